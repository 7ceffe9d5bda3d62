using SkiaSharp;

namespace Quillmoor.Engine.Tests.Ui;

public sealed class ChangedAreaTests : UiTest
{
    static readonly SKSizeI Pixels = new(1600, 720);

    // A class of the game's own that paints can change at any time, so the kit cannot tell that it stayed the same.
    sealed class Spinner : Widget
    {
        protected override void Paint(Painter painter) => painter.Canvas.DrawCircle(10, 10, 10, new SKPaint());
    }

    // Draws a ring whose place depends on a count that the test moves on, as a figure breathes.
    sealed class Turner : Widget
    {
        public int Turn { get; set; }

        protected override void Paint(Painter painter)
        {
            using var paint = new SKPaint { Color = new SKColor(250, 200, 40, 170), IsAntialias = true, IsStroke = true, StrokeWidth = 9 };
            painter.Canvas.DrawCircle(BoxSize.X / 2 + 12 * MathF.Cos(Turn), BoxSize.Y / 2 + 12 * MathF.Sin(Turn), BoxSize.X / 3, paint);
        }
    }

    // A widget in no other is a sheet, laid out on the whole canvas, as a screen is.
    static T InScreen<T>(T widget) where T : Widget
    {
        Show(new Widget()).Add(widget);
        return widget;
    }

    static List<SKRectI> Changes() => [.. FrameRenderer.Changes(Pixels)];

    static SKRectI PixelsOf(Widget widget)
    {
        var box = FrameRenderer.Fit(Pixels).MapRect(widget.CanvasBounds);
        return SKRectI.Ceiling(box);
    }

    [Fact]
    public void A_still_screen_changes_nowhere_and_a_change_only_where_it_is()
    {
        var label = InScreen(new Label("一").Sized(200, 60).At(Anchor.TopLeft, 20, 20));
        var far = InScreen(new Widget { Skin = Skin.Flat(Colour.White) }.Sized(100).At(Anchor.BottomRight, 20, 20));

        Assert.Equal([SKRectI.Create(Pixels)], Changes());
        Assert.Empty(Changes());

        label.Text = "二";
        var areas = Changes();
        Assert.NotEmpty(areas);
        Assert.All(areas, area => Assert.True(area.IntersectsWith(PixelsOf(label)) && !area.IntersectsWith(PixelsOf(far))));
        Assert.Empty(Changes());

        far.Hide();
        Assert.Contains(Changes(), area => area.Contains(PixelsOf(far)));
        Assert.Empty(Changes());
    }

    [Fact]
    public void What_moves_on_its_own_changes_at_every_frame()
    {
        var spinner = InScreen(new Spinner().Sized(50).At(Anchor.Centre));
        var moving = InScreen(new Image { Motion = "idle" }.Sized(50).At(Anchor.TopLeft));
        Changes();
        for (var frame = 0; frame < 3; frame++)
        {
            var areas = Changes();
            Assert.Contains(areas, area => area.Contains(PixelsOf(spinner)));
            Assert.Contains(areas, area => area.Contains(PixelsOf(moving)));
        }
    }

    [Fact]
    public void Widgets_that_move_mark_where_they_were_and_where_they_are()
    {
        var moved = InScreen(new Widget { Skin = Skin.Flat(Colour.White) }.Sized(80).At(Anchor.TopLeft, 20, 20));
        Changes();
        var before = PixelsOf(moved);
        moved.LocalPosition = new Vector2(600, -300);
        var areas = Changes();
        Assert.Contains(areas, area => area.Contains(before));
        Assert.Contains(areas, area => area.Contains(PixelsOf(moved)));
    }

    /// <summary>
    /// Movers under, between and over still layers with see-through and solid parts: a frame drawn from kept layers matches one drawn whole
    /// but for rounding, since a see-through layer is laid on a picture of what is under it rather than drawn there,
    /// and nothing else is drawn again while only they move.
    /// </summary>
    [Fact]
    public void Layers_kept_around_what_moves_draw_what_a_whole_frame_draws()
    {
        var page = InScreen(new Widget { Skin = Skin.Panel }.Sized(900, 600).At(Anchor.Centre));
        var under = new Turner().Sized(300);
        page.Add(under.At(Anchor.Centre, -60, 0));
        page.Add(new Widget { Skin = Skin.Dim }.Sized(500, 240).At(Anchor.Centre));
        page.Add(new Widget { Skin = Skin.Flat(Colour.Hex(0x302a4a), 0) }.Sized(400, 300).At(Anchor.Centre, -40, 40));
        var over = new Turner().Sized(260);
        page.Add(over.At(Anchor.Centre, 90, 30));
        page.Add(new Label("静").Sized(200, 60).At(Anchor.Centre, 60, 60));

        using var kept = SKSurface.Create(new SKImageInfo(Pixels.Width, Pixels.Height));
        using var whole = SKSurface.Create(new SKImageInfo(Pixels.Width, Pixels.Height));
        for (var frame = 0; frame < 5; frame++)
        {
            (under.Turn, over.Turn) = (frame, 2 * frame);
            var areas = Changes();
            if (frame > 1)
            {
                // Each with the margin that a box is given for what may hang over its edge.
                var moved = SKRectI.Inflate(SKRectI.Union(PixelsOf(under), PixelsOf(over)), 41, 41);
                Assert.All(areas, area => Assert.True(moved.Contains(area), $"{area} is drawn again"));
            }
            FrameRenderer.DrawChanges(kept.Canvas, Pixels);
            FrameRenderer.Draw(whole.Canvas, Pixels);

            using var a = kept.PeekPixels();
            using var b = whole.PeekPixels();
            var left = a.GetPixelSpan<uint>();
            var right = b.GetPixelSpan<uint>();
            var (worst, off) = (0, 0);
            for (var i = 0; i < left.Length; i++)
            {
                var most = 0;
                for (var shift = 0; shift < 32 && left[i] != right[i]; shift += 8)
                    most = Math.Max(most, Math.Abs((int)((left[i] >> shift) & 0xff) - (int)((right[i] >> shift) & 0xff)));
                (worst, off) = (Math.Max(worst, most), off + (most > 4 ? 1 : 0));
            }

            // A figure cut at the edge of a solid panel that hides the rest of it is smoothed a little differently there.
            Assert.True(worst <= 16 && off <= 20, $"frame {frame}: a channel differs by {worst}, {off} pixels by more than 4");
        }
    }
}
