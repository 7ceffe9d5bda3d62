using System.Buffers;
using System.Text;
using Quillmoor.Engine.Drawing;
using SkiaSharp;

namespace Quillmoor.Engine.Ui;

/// <summary>
/// Outlined text in the world, centred on its object. It has no layout, and each text is drawn into a picture once for each size
/// and colour, which then goes into the world's batches as a picture does, so hundreds cost little.
/// </summary>
public sealed class WorldText : Renderer
{
    const int SizesPerDoubling = 8;

    /// <summary>The rim is never thinner than this on the canvas, however small the text is drawn.</summary>
    public const float LeastOutline = 2.5f;

    // The rim's width for the size of the letters; a pale number needs a broad dark rim to stand out on sand.
    const float OutlineForSize = 0.13f;

    // Bold letters are thickened as well, for a face heavier than the font's own bold.
    const float HeavyThickening = 0.05f;
    const float RegularThickening = 0.035f;

    // A shadow a little below the rim, so that the text lifts off the field.
    const float ShadowDrop = 0.6f;

    // Damage numbers are rarely alike, so the pictures are dropped wholesale now and then; those still shown come back at once.
    const int MostPictures = 2048;

    static readonly Dictionary<(string Text, float Size, bool IsBold, SKColor Colour, float Scale), Cutout> Pictures = [];

    static readonly List<WorldText> drawn = [];

    // A number is drawn glyph by glyph from pictures of its characters, since a burst of hits brings thousands of numbers that
    // are each new, and a picture for each would be drawn, trimmed and uploaded on the frame thread.
    static readonly SearchValues<char> NumberCharacters = SearchValues.Create("0123456789.,+-%KMB");
    const int Phases = 4;
    static readonly Dictionary<(char Character, float Size, bool IsBold, SKColor Colour, float Scale, int Phase), (Cutout Rim, Cutout Letter)> GlyphPictures = [];
    static readonly Dictionary<(char Character, float Size, bool IsBold), TextBlock> GlyphBlocks = [];

    // Until its whole picture is made beside the frame loop: a number's parts and pixels are about half as many from one picture.
    // Numbers repeat a lot, so each string in each style is made once. A frame only gathers what the worker needs, and a burst
    // of new ones is spread over a few frames, both the asking and the copying of made ones into the atlas. The atlas sends a
    // frame's new pictures up together, so it takes in twice as many as are asked: fewer left a backlog drawn glyph by glyph.
    const int MostAskedAFrame = 64, MostTakenInAFrame = 128;
    static readonly Dictionary<(string Text, float Size, bool IsBold, SKColor Colour, float Scale), WholeNumber> WholePictures = [];
    static int askedThisFrame, takenInThisFrame;
    WholeNumber? whole;
    (float Scale, SKColor Colour) wholeFor;

    /// <summary>Drawn glyph by glyph even once its whole picture is there, for the checks that compare the two.</summary>
    internal bool KeepsToGlyphs { get; set; }

    // Each character's left edge in the text's own units, and the text's size, as its whole block would lay it out.
    float[] lefts = [];
    Vector2 numberSize;

    // The pictures of each character for the size and colour last drawn, with the whole pixel that it stands on, found again on
    // every frame until either changes.
    (Cutout Rim, Cutout Letter, float Whole)[] glyphs = [];
    (float Scale, SKColor Colour) glyphsFor;
    bool? isNumber;

    // A text that grows or shrinks, as a damage number does, is drawn from a picture a little larger than it is shown, at one of a
    // few sizes, rather than from a new picture at every size it passes: those would crowd the atlas out.
    const int MovingSizesPerDoubling = 2;
    const int StillAfterFrames = 4;

    // Where and how it was last drawn, for the checks.
    SKRect? drawnBox;
    (float Outline, SKColor Rim)? drawnOutline;
    (SKRect OnDevice, SKMatrix ToSurface, float Scale, float Stretch, float Alpha) drawnAs;

    TextBlock? block;
    float lastShown;
    int stillFrames;

    public WorldText() => SortingOrder = 10_000;

    /// <summary>An empty text also lets go of its characters' pictures, so that a text kept in a pool holds nothing made lately.</summary>
    public string Text
    {
        get;
        set
        {
            Restyle(ref field, value);
            if (value.Length == 0)
                Array.Clear(glyphs);
        }
    } = "";

    /// <summary>
    /// Makes ahead the lists that drawing up to this many characters glyph by glyph fills, so that a text kept in a pool before it
    /// is first shown makes nothing when it is.
    /// </summary>
    public void MakeRoomFor(int characters)
    {
        if (lefts.Length < characters)
            lefts = new float[characters];
        if (glyphs.Length < characters)
            glyphs = new (Cutout, Cutout, float)[characters];
    }

    /// <summary>In canvas pixels, when the object's scale is 1.</summary>
    public float FontSize { get; set => Restyle(ref field, value); } = Theme.BodySize;

    public bool IsBold { get; set => Restyle(ref field, value); }

    public Colour Colour { get; set; } = Colour.White;

    /// <summary>The world texts drawn in the last frame, for the checks that look at a picture.</summary>
    public static IReadOnlyList<WorldText> Drawn => drawn;

    /// <summary>Where the letters were last drawn, in canvas pixels, rim and all.</summary>
    public SKRect DrawnBox => drawnBox ??= drawnAs.ToSurface.ScaleX == 0 ? SKRect.Empty : drawnAs.ToSurface.Invert().MapRect(drawnAs.OnDevice);

    /// <summary>How far the dark rim stood out from the letters when last drawn, in canvas pixels.</summary>
    public float DrawnOutline => (drawnOutline ??= DrawnRimFromPicture()).Outline;

    /// <summary>The rim's colour when last drawn, with its fade.</summary>
    public SKColor DrawnRim => (drawnOutline ??= DrawnRimFromPicture()).Rim;

    internal static void ForgetDrawn()
    {
        drawn.Clear();
        (askedThisFrame, takenInThisFrame) = (0, 0);
        WholeNumbers.NextFrame();
    }

    internal override bool DrawsInBatches => true;

    internal override void Draw(SKCanvas canvas, in Matrix3x2 toDevice)
    {
        if (Colour.A <= 0 || string.IsNullOrEmpty(Text))
            return;

        // A turned or sheared text is drawn as it stands.
        if (toDevice.M12 != 0 || toDevice.M21 != 0 || toDevice.M22 == 0)
        {
            QuadBatch.Flush();
            base.Draw(canvas, toDevice);
            return;
        }

        var atlas = Atlas.Of(canvas);
        var brush = Brush.Tinted(Colour.White.WithAlpha(Colour.A));
        var centre = new Vector2(MathF.Round(toDevice.M31), MathF.Round(toDevice.M32));
        float scale = ScaleAt(toDevice, out var stretch);
        SKRect box;
        if (IsNumber && WholeAt(scale, atlas) is { } made)
            box = DrawPicture(canvas, brush, made, stretch, centre, atlas);
        else if (IsNumber)
        {
            // All the rims before any letter, as the whole text is drawn: a rim never covers its neighbour's letter.
            box = SKRect.Empty;
            var found = GlyphsAt(scale);
            for (int i = 0; i < Text.Length; i++)
            {
                var placed = GlyphMatrix(found[i].Whole, stretch, centre);
                brush.Draw(canvas, placed, found[i].Rim, 1, atlas);
                box = box.IsEmpty ? Placed(found[i].Rim, placed) : SKRect.Union(box, Placed(found[i].Rim, placed));
            }
            for (int i = 0; i < Text.Length; i++)
                brush.Draw(canvas, GlyphMatrix(found[i].Whole, stretch, centre), found[i].Letter, 1, atlas);
        }
        else
            box = DrawPicture(canvas, brush, PictureAt(scale), stretch, centre, atlas);
        Remember(box, scale, stretch);

        float shown = MathF.Abs(toDevice.M22);
        stillFrames = shown == lastShown ? stillFrames + 1 : 0;
        lastShown = shown;
    }

    static SKRect DrawPicture(SKCanvas canvas, Brush brush, Cutout picture, float stretch, Vector2 centre, Atlas? atlas)
    {
        var placed = Matrix3x2.CreateScale(stretch) * Matrix3x2.CreateTranslation(centre);
        brush.Draw(canvas, placed, picture, 1, atlas);
        return Placed(picture, placed);
    }

    internal override void Prepare(in Matrix3x2 toDevice, Atlas atlas)
    {
        if (Colour.A <= 0 || string.IsNullOrEmpty(Text) || toDevice is not { M12: 0, M21: 0 } || toDevice.M22 == 0)
            return;
        float scale = ScaleAt(toDevice, out _);
        if (!IsNumber)
        {
            atlas.Find(PictureAt(scale));
            return;
        }
        if (WholeAt(scale, atlas) is not null)
            return;
        var found = GlyphsAt(scale);
        for (int i = 0; i < Text.Length; i++)
        {
            atlas.Find(found[i].Rim);
            atlas.Find(found[i].Letter);
        }
    }

    static SKRect Placed(Cutout picture, in Matrix3x2 placed) =>
        SKRect.Create(placed.M31 + picture.Area.Left * placed.M11, placed.M32 + picture.Area.Top * placed.M22,
            picture.Area.Width * placed.M11, picture.Area.Height * placed.M22);

    /// <summary>Where the letters were drawn, rim and shadow and all, for the checks that look at a picture.</summary>
    void Remember(SKRect onDevice, float scale, float stretch)
    {
        // Only the checks read these, and a burst draws thousands of texts a frame: they are worked out when asked for.
        drawnAs = (onDevice, FrameRenderer.ToSurface, scale, stretch, Colour.A);
        (drawnBox, drawnOutline) = (null, null);
        drawn.Add(this);
    }

    (float Outline, SKColor Rim) DrawnRimFromPicture()
    {
        // The pictures hold a rim at full strength, and fade with the text as they are drawn.
        var (_, toSurface, scale, stretch, alpha) = drawnAs;
        var (rim, _) = RimFor(scale / toSurface.ScaleX);
        return (rim * scale * stretch / toSurface.ScaleX, new SKColor(0x1d, 0x16, 0x26, (byte)MathF.Round(alpha * 255)));
    }

    TextBlock BlockOf() => block ??= new TextBlock(RichText.Parse(Text, new TextStyle(FontSize, IsBold)), alignment: 0.5f);

    bool IsNumber
    {
        get
        {
            if (isNumber is null && (isNumber = Text.AsSpan().IndexOfAnyExcept(NumberCharacters) < 0) is true)
                Lay();
            return isNumber.Value;
        }
    }

    /// <summary>Lays the characters out with their advances, as the text's block would, so that the glyphs stand where its letters do.</summary>
    void Lay()
    {
        if (lefts.Length < Text.Length)
            lefts = new float[Math.Max(Text.Length, 8)];
        float left = 0;
        for (int i = 0; i < Text.Length; i++)
        {
            lefts[i] = left;
            left += Fonts.GlyphOf(new Rune(Text[i]), IsBold).Advance * FontSize;
        }
        numberSize = new Vector2(MathF.Ceiling(left), GlyphBlock(Text[0]).Size.Y);
    }

    static Matrix3x2 GlyphMatrix(float whole, float stretch, Vector2 centre) =>
        Matrix3x2.CreateScale(stretch) * Matrix3x2.CreateTranslation(centre.X + whole * stretch, centre.Y);

    /// <summary>Each character's pictures at a size on the device, and the whole pixel left of the text's centre that it stands on.</summary>
    ReadOnlySpan<(Cutout Rim, Cutout Letter, float Whole)> GlyphsAt(float scale)
    {
        var colour = (SKColor)Colour.WithAlpha(1);
        if (glyphsFor == (scale, colour) && glyphs.Length >= Text.Length && !IsAnyLost())
            return glyphs.AsSpan(0, Text.Length);

        if (glyphs.Length < Text.Length)
            glyphs = new (Cutout, Cutout, float)[Math.Max(Text.Length, 8)];
        glyphsFor = (scale, colour);
        for (int i = 0; i < Text.Length; i++)
        {
            var (whole, phase) = PlaceOf(i, scale);
            var key = (Text[i], FontSize, IsBold, colour, scale, phase);
            if (!GlyphPictures.TryGetValue(key, out var pictures) || pictures.Rim.IsLost || pictures.Letter.IsLost)
            {
                if (GlyphPictures.Count >= MostPictures && pictures.Rim is null)
                    GlyphPictures.Clear();
                pictures = GlyphPictures[key] = MakeGlyphPictures(Text[i], scale, phase / (float)Phases);
            }
            glyphs[i] = (pictures.Rim, pictures.Letter, whole);
        }
        return glyphs.AsSpan(0, Text.Length);
    }

    /// <summary>The glyph stands on a whole pixel, and a quarter pixel more or less is drawn into its picture, as the font places it.</summary>
    (float Whole, int Phase) PlaceOf(int character, float scale)
    {
        float x = (lefts[character] - numberSize.X / 2) * scale, whole = MathF.Floor(x);
        int phase = (int)MathF.Round((x - whole) * Phases);
        return phase == Phases ? (whole + 1, 0) : (whole, phase);
    }

    /// <summary>
    /// The number's whole picture where it is made and, on a window, in the atlas; none while the glyphs stand in for it. The
    /// first frame that shows it asks for it.
    /// </summary>
    internal Cutout? WholeAt(float scale, Atlas? atlas)
    {
        if (KeepsToGlyphs)
            return null;
        var colour = (SKColor)Colour.WithAlpha(1);
        if (whole is null || wholeFor != (scale, colour))
        {
            var key = (Text, FontSize, IsBold, colour, scale);
            if (!WholePictures.TryGetValue(key, out whole))
            {
                if (WholePictures.Count >= MostPictures)
                    ForgetUnasked();
                WholePictures[key] = whole = new WholeNumber();
            }
            wholeFor = (scale, colour);
        }
        whole.Asked();
        if (!whole.IsAsked)
        {
            if (askedThisFrame >= MostAskedAFrame)
                return null;
            askedThisFrame++;
            var (recipe, area) = WholeRecipe(scale);
            whole.Ask(recipe, area);
        }
        if (whole.Picture is not { } picture)
            return null;
        if (atlas is null)
            return picture;
        if (picture.Image is not null && takenInThisFrame++ >= MostTakenInAFrame)
            return null;
        return atlas.Find(picture) is not null ? picture : null;
    }

    static void ForgetUnasked()
    {
        foreach (var (key, number) in WholePictures)
        {
            if (number.LetGoUnplaced() || !number.IsAsked)
                WholePictures.Remove(key);
        }
        if (WholePictures.Count > MostPictures * 3 / 4)
            WholePictures.Clear();
    }

    /// <summary>
    /// What the worker draws: the glyphs' rims and then their letters, each where its own picture puts it, into one picture. At
    /// full opacity it looks as the glyphs do, to the quarter pixel, so that the number does not move when it changes over.
    /// </summary>
    (Action<SKCanvas> Recipe, SKRect Area) WholeRecipe(float scale)
    {
        var (rim, thickening) = RimFor(scale / FrameRenderer.DeviceScale);
        var outline = rim + thickening / 2;
        int margin = Margin(rim, thickening, scale);
        float lineHeight = GlyphBlock(Text[0]).Size.Y;
        int height = (int)MathF.Ceiling(lineHeight * scale) + 2 * margin, top = (int)MathF.Round(height / 2f);
        var blocks = new TextBlock[Text.Length];
        var wholes = new float[Text.Length];
        var phases = new int[Text.Length];
        float left = float.MaxValue, right = float.MinValue;
        for (int i = 0; i < Text.Length; i++)
        {
            (wholes[i], phases[i]) = PlaceOf(i, scale);
            blocks[i] = GlyphBlock(Text[i]);
            blocks[i].Shape();
            left = MathF.Min(left, wholes[i] - margin);
            right = MathF.Max(right, wholes[i] + MathF.Ceiling(blocks[i].Size.X * scale) + margin + 1);
        }
        var colour = Colour.WithAlpha(1);
        return (canvas =>
        {
            foreach (bool isRim in (ReadOnlySpan<bool>)[true, false])
            {
                for (int i = 0; i < blocks.Length; i++)
                {
                    canvas.Save();
                    canvas.Translate(wholes[i] - left + phases[i] / (float)Phases, top);
                    canvas.Scale(scale);
                    canvas.Translate(0, -blocks[i].Size.Y / 2);
                    blocks[i].Draw(canvas, colour, SKColors.White, outline, thickening, rim * ShadowDrop, rims: isRim, fills: !isRim);
                    canvas.Restore();
                }
            }
        }, new SKRect(left, -top, right, height - top));
    }

    static int Margin(float rim, float thickening, float scale) => (int)MathF.Ceiling((rim * (1 + ShadowDrop) + thickening) * scale) + 2;

    bool IsAnyLost()
    {
        for (int i = 0; i < Text.Length; i++)
        {
            if (glyphs[i].Rim.IsLost || glyphs[i].Letter.IsLost)
                return true;
        }
        return false;
    }

    /// <summary>The character alone, laid out as a line of the text: its letter's left edge at 0, its baseline where the line's is.</summary>
    TextBlock GlyphBlock(char character)
    {
        if (!GlyphBlocks.TryGetValue((character, FontSize, IsBold), out var glyph))
            GlyphBlocks[(character, FontSize, IsBold)] = glyph = new TextBlock(RichText.Parse(character.ToString(), new TextStyle(FontSize, IsBold)));
        return glyph;
    }

    /// <summary>
    /// One character's rim and its letter, apart, at a size on the device and shifted right by a part of a pixel; its origin is its
    /// left edge on the line's middle, as in the whole text's picture.
    /// </summary>
    (Cutout Rim, Cutout Letter) MakeGlyphPictures(char character, float scale, float phase)
    {
        var glyph = GlyphBlock(character);
        var (rim, thickening) = RimFor(scale / FrameRenderer.DeviceScale);
        var outline = rim + thickening / 2;
        int margin = Margin(rim, thickening, scale);
        var size = new SKSizeI((int)MathF.Ceiling(glyph.Size.X * scale) + 2 * margin + 1, (int)MathF.Ceiling(glyph.Size.Y * scale) + 2 * margin);
        int top = (int)MathF.Round(size.Height / 2f);
        var area = new SKRect(-margin, -top, size.Width - margin, size.Height - top);
        var info = new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var rims = SKSurface.Create(info);
        using var letters = SKSurface.Create(info);
        foreach (var (surface, isRim) in new[] { (rims, true), (letters, false) })
        {
            surface.Canvas.Clear();
            surface.Canvas.Translate(margin + phase, top);
            surface.Canvas.Scale(scale);
            surface.Canvas.Translate(0, -glyph.Size.Y / 2);
            glyph.Draw(surface.Canvas, Colour.WithAlpha(1), SKColors.White, outline, thickening, rim * ShadowDrop, rims: isRim, fills: !isRim);
        }

        // Under a wholly covered letter its rim cannot show, and would only show through it as it fades.
        using (var rimPixels = rims.PeekPixels())
        using (var letterPixels = letters.PeekPixels())
        {
            var under = rimPixels.GetPixelSpan<uint>();
            var over = letterPixels.GetPixelSpan<uint>();
            for (int i = 0; i < under.Length; i++)
            {
                if (over[i] >> 24 == 0xff)
                    under[i] = 0;
            }
        }
        return (Cutout.Trimmed(-1, rims, area, isPassing: true), Cutout.Trimmed(-1, letters, area, isPassing: true));
    }

    /// <summary>The size on the device that the text's pictures are made at, and how far they are stretched to the size shown.</summary>
    float ScaleAt(in Matrix3x2 toDevice, out float stretch)
    {
        // Whole device pixels, so that the letters are as sharp as when they were drawn.
        float shown = MathF.Abs(toDevice.M22), scale = Snap(shown);
        stretch = 1;
        if (stillFrames < StillAfterFrames)
        {
            scale = MathF.Pow(2, MathF.Ceiling(MathF.Log2(shown) * MovingSizesPerDoubling) / MovingSizesPerDoubling);
            stretch = shown / scale;
        }
        return scale;
    }

    internal Cutout PictureAt(float scale)
    {
        var key = (Text, FontSize, IsBold, (SKColor)Colour.WithAlpha(1), scale);
        if (!Pictures.TryGetValue(key, out Cutout? picture) || picture.IsLost)
        {
            if (Pictures.Count >= MostPictures && picture is null)
                Pictures.ForgetLost(MostPictures);
            picture = Pictures[key] = Picture(scale);
        }
        return picture;
    }

    protected override void Draw(SKCanvas canvas)
    {
        // Glyphs are cached for each exact size, so a pulsing number has to keep to a few sizes or be outlined afresh every frame.
        if (MathF.Abs(canvas.TotalMatrix.ScaleY) is > 0 and var scale && canvas.TotalMatrix is { SkewX: 0, SkewY: 0 } matrix)
        {
            var snapped = Snap(scale);
            canvas.SetMatrix(SKMatrix.CreateScaleTranslation(snapped, snapped, matrix.TransX, matrix.TransY));
        }
        var (outline, rim, shown) = DrawLetters(canvas, Colour);

        var box = canvas.TotalMatrix.MapRect(SKRect.Create(-outline, -outline, block!.Size.X + outline * 2, block.Size.Y + outline * 2));
        drawnBox = FrameRenderer.ToSurface.Invert().MapRect(box);
        drawnOutline = (rim * ToCanvas(canvas), shown);
        drawn.Add(this);
    }

    static float Snap(float scale) => MathF.Pow(2, MathF.Round(MathF.Log2(scale) * SizesPerDoubling) / SizesPerDoubling);

    // The text's own pixels against the canvas's, so that the rim keeps its width however small the text is shown.
    static float ToCanvas(SKCanvas canvas) => MathF.Abs(canvas.TotalMatrix.ScaleY) / FrameRenderer.DeviceScale;

    (float Rim, float Thickening) RimFor(float toCanvas)
    {
        float thickening = FontSize * (IsBold ? HeavyThickening : RegularThickening);
        float rim = MathF.Max(FontSize * OutlineForSize, toCanvas > 0 ? LeastOutline / toCanvas : 0);
        return (rim, thickening);
    }

    /// <summary>The text at full opacity and at a size on the device, centred in a picture with room for its rim and shadow.</summary>
    Cutout Picture(float scale)
    {
        var block = BlockOf();
        var (rim, thickening) = RimFor(scale / FrameRenderer.DeviceScale);
        var margin = (rim * (1 + ShadowDrop) + thickening) * scale + 2;
        var size = new SKSizeI((int)MathF.Ceiling(block.Size.X * scale + 2 * margin), (int)MathF.Ceiling(block.Size.Y * scale + 2 * margin));
        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        var (halfWidth, halfHeight) = (MathF.Round(size.Width / 2f), MathF.Round(size.Height / 2f));
        surface.Canvas.Clear();
        surface.Canvas.Translate(halfWidth, halfHeight);
        surface.Canvas.Scale(scale);
        DrawLetters(surface.Canvas, Colour.WithAlpha(1));
        return Cutout.Trimmed(-1, surface, new SKRect(-halfWidth, -halfHeight, size.Width - halfWidth, size.Height - halfHeight), isPassing: true);
    }

    (float Outline, float Rim, SKColor Shown) DrawLetters(SKCanvas canvas, Colour colour)
    {
        block ??= new TextBlock(RichText.Parse(Text, new TextStyle(FontSize, IsBold)), alignment: 0.5f);
        canvas.Translate(-block.Size.X / 2, -block.Size.Y / 2);

        var (rim, thickening) = RimFor(ToCanvas(canvas));
        var outline = rim + thickening / 2;
        var shown = block.Draw(canvas, colour, SKColors.White, outline, thickening, shadow: rim * ShadowDrop);
        return (outline, rim, shown);
    }

    void Restyle<T>(ref T current, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(current, value))
            (current, block, isNumber, glyphsFor, whole) = (value, null, null, default, null);
    }
}
