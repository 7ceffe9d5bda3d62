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
}
