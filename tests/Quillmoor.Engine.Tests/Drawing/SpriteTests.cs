/*
 * Checks sprites from their source text to the pixels on the canvas: lookup, variants, sorting,
 * motion, tint, reach and the cached pixels. The constructor writes the Art table into a temporary
 * folder and points the global Content.Source at it, and disposal puts the former source back.
 * Most checks spawn a renderer and read single pixels through PixelAt, which draws the world; the
 * others draw a Sprite straight onto a small canvas.
 */
using Quillmoor.Engine.Drawing;
using SkiaSharp;

namespace Quillmoor.Engine.Tests.Drawing;

public sealed class SpriteTests : WorldTest, IDisposable
{
    /// <summary>
    /// The tests rely on these numbers. Box is 40 by 40 around its middle, and the fist travels 30
    /// with its parent and 70 by itself, 100 in total. The rows Loop and Unpainted are wrong on
    /// purpose, and the other rows have to load in spite of them.
    /// </summary>
    static readonly Dictionary<string, string> Art = new()
    {
        ["Box.svg"] = """
            <svg viewBox="-20 -20 40 40" palette="paint=#ff0000">
              <rect x="-20" y="-20" width="40" height="40" fill="$paint" class="flat"/>
            </svg>
            """,
        ["Puncher.svg"] = """
            <svg viewBox="-20 -20 40 40" motion="punch" strike=".8" class="flat">
              <g id="fist" pivot="0 0" parent="body"><circle r="8" fill="#ff0000"/></g>
              <g id="body" pivot="0 0"/>
            </svg>
            """,
        ["_Trims.svg"] = """<svg><symbol id="glove"><g id="fist"><circle r="6" fill="#0000ff" class="flat"/></g></symbol></svg>""",
        ["Motions/punch.motion"] = "attack\n  body x 0:0 .5:30 1:0\n  fist x 0:0 .5:70 1:0",
        ["all.variants"] = """
            @sea | paint=#0000ff
            Blue        | Box                    | sea
            Green       | Blue                   | paint=#00ff00 | scale=2
            Sheet/left  | Box                    |               | crop=-20,-20,10,40
            Boxer       | Puncher + _Trims#glove
            Loop        | Loop
            Unpainted   | Box                    | paint=$gold
            """,
    };

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();
    /// <summary>
    /// Read before the constructor body replaces the source, so that it can be restored.
    /// </summary>
    readonly ContentSource usual = Content.Source;

    public SpriteTests()
    {
        folder.CreateSubdirectory("art/Motions");
        foreach (var (file, text) in Art)
            File.WriteAllText(Path.Combine(folder.FullName, "art", file), text);
        Content.Source = ContentSource.FromFolder(folder.FullName);
    }

    /// <summary>
    /// Naming IDisposable again on this class makes a call through the interface land here. The
    /// inner Dispose() is the inherited one, as an explicit implementation cannot be called by its
    /// plain name, so this does not recurse.
    /// </summary>
    void IDisposable.Dispose()
    {
        Content.Source = usual;
        folder.Delete(recursive: true);
        Dispose();
    }

    [Fact]
    public void PicturesAreFoundByPathOrSheetAndAMissingOneIsReported()
    {
        Assert.Same(Sprite.Load("Box"), Sprite.Load("bOX"));
        Assert.Same(Sprite.Load("Box"), Sprite.Load("Box", "Box_0"));
        // The crop of Sheet/left is 10 wide and 40 high.
        Assert.Equal(new Vector2(10, 40), Sprite.Load("Sheet", "left")!.Size);

        Assert.Null(Sprite.Load("Box", "lid"));
        Assert.Contains("picture Box/lid", Content.Missing);
    }

    [Fact]
    public void AVariantWinsOverWhatItIsMadeFrom()
    {
        Spawn(new SpriteRenderer("Green"));

        // Green takes Blue's picture with its own paint and twice the scale, so its half width is
        // 40: 35 is inside and 45 outside.
        Assert.Equal(SKColors.Lime, PixelAt(35, 0));
        Assert.Equal(0, PixelAt(45, 0).Alpha);
    }

    [Theory]
    [InlineData("Loop", "made from itself")]
    [InlineData("Unpainted", "$gold")]
    public void ABadRowSaysWhatIsWrong(string path, string complaint) =>
        Assert.Contains(complaint, Assert.Throws<InvalidDataException>(() => Sprite.Load(path)!.Size).Message);

    [Fact]
    public void OrderDecidesWhatLiesOnTopAndThenHeightDoes()
    {
        var low = new SpriteRenderer("Blue");
        // A shift this small leaves both boxes over the middle pixel. With equal order the lower
        // one lies on top.
        Spawn(low).LocalPosition = new Vector2(0, -0.02f);
        Spawn(new SpriteRenderer("Box"));
        Assert.Equal(SKColors.Blue, PixelAt(0, 0));

        // A lower order now outweighs the lower position.
        low.SortingOrder = -1;
        Assert.Equal(SKColors.Red, PixelAt(0, 0));
    }

    [Fact]
    public void APartAndItsTrimFollowTheirParentAndStrikeWhenTheFigureSays()
    {
        var figure = new SpriteRenderer("Boxer");
        Spawn(figure, new Animator(new Clip("attack", 1)));

        // The motion has its peak at .5, but the figure's strike of .8 moves that peak to 0.8
        // seconds of this one-second clip.
        Seconds(0.8);

        // The glove is blue and smaller than the red fist, so blue here shows that the trim moved
        // along and lies on top.
        Assert.Equal(SKColors.Blue, PixelAt(100, 0));
        figure.FlipX = true;
        Assert.Equal(SKColors.Blue, PixelAt(-100, 0));
    }

    [Fact]
    public void SizeTintAndOutlineChangeWhatIsDrawn()
    {
        Spawn(new SpriteRenderer("Box") { Size = new Vector2(1, 0.5f), Colour = Colour.Black, Outline = Colour.White });

        // Size is in world units and replaces the 40 by 40 of the art. The fill reaches past 130
        // to the side, the outline lies just outside it, and 75 below the middle is beyond both.
        Assert.Equal(SKColors.Black, PixelAt(130, 60));
        Assert.Equal(SKColors.White, PixelAt(136, 0));
        Assert.Equal(0, PixelAt(0, 75).Alpha);
    }

    [Fact]
    public void AMotionReachesAsFarAsItsPartsGoAndAStillPictureItsBox()
    {
        using var surface = SKSurface.Create(new SKImageInfo(40, 40));
        var (boxer, box) = (Sprite.Load("Boxer")!, Sprite.Load("Box")!);
        // The reach is not known until the picture has been drawn once.
        Assert.Null(boxer.ReachOf("attack"));
        boxer.Draw(surface.Canvas, SKRect.Create(40, 40));
        box.Draw(surface.Canvas, SKRect.Create(40, 40));

        // The fist, 8 across its middle, goes 100 to the right at the height of the punch and back.
        var reach = boxer.ReachOf("attack")!.Value;
        // The exact edge is 100 + 8 = 108 on the right and -8 on the left and top; the ranges
        // leave a few pixels for the margin.
        Assert.InRange(reach.Right, 107.5f, 112);
        Assert.InRange(reach.Left, -12, -7.5f);
        Assert.InRange(reach.Top, -12, -7.5f);
        var still = box.ReachOf("idle")!.Value;
        Assert.True(SKRect.Inflate(box.Box, 2, 2).Contains(still) && still.Contains(SKRect.Inflate(box.Box, -1, -1)), $"{still}");
    }

    [Fact]
    public void APictureThatTheAtlasLetGoIsMadeAgainAndOneItHoldsStillDrawsOnACanvasInMemory()
    {
        var box = Sprite.Load("Box")!;
        var pixels = box.Pixels;
        // The parts of the picture for scale 1. The test follows this one list to tell reuse from
        // remaking.
        var held = pixels.For(1);
        Assert.All(held, part => Assert.NotNull(part.Image));

        // Held by the atlas, whose copy is the only one: the same parts serve, and a canvas with no atlas still gets the picture.
        foreach (var part in held)
            part.DropPixels();
        Assert.Same(held, pixels.For(1));
        Assert.Equal(SKColors.Red, DrawnAtItsOwnSize(box));
        // Drawing on the bitmap did not put the images back into the parts.
        Assert.All(held, part => Assert.Null(part.Image));

        // Let go by the atlas as well: it is made again at once, at the same size.
        held[0].Forget();
        // Forgetting one part is enough for the whole list to be made anew.
        var again = pixels.For(1);
        Assert.NotSame(held, again);
        Assert.Equal(held.Select(part => part.Size), again.Select(part => part.Size));
        Assert.All(again, part => Assert.NotNull(part.Image));
        Assert.Equal(SKColors.Red, DrawnAtItsOwnSize(box));
    }

    /// <summary>The middle pixel of the picture, drawn at one pixel to one.</summary>
    static SKColor DrawnAtItsOwnSize(Sprite picture)
    {
        using var bitmap = new SKBitmap(40, 40);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        picture.Draw(canvas, SKRect.Create(40, 40));
        return bitmap.GetPixel(20, 20);
    }

    /// <summary>The pixel so far from the middle of the canvas.</summary>
    static SKColor PixelAt(int x, int y)
    {
        using var bitmap = new SKBitmap(1, 1);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        // Moves the wanted pixel onto the single pixel of the bitmap. Positive y is downwards
        // here, unlike in world positions.
        canvas.Translate(-Camera.CanvasSize.X / 2 - x, -Camera.CanvasSize.Y / 2 - y);
        WorldRenderer.Draw(canvas);
        return bitmap.GetPixel(0, 0);
    }
}
