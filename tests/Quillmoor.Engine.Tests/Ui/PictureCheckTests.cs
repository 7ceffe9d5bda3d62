/*
 * Checks how TextCheck judges text against the pictures around it, and which area an Image really
 * covers. The constructor writes one square SVG into a temporary folder and makes that folder the
 * content source, so the picture's shape is known exactly. Content.Source is static, so Dispose
 * must put the former source back before the next test uses it.
 */
using SkiaSharp;

namespace Quillmoor.Engine.Tests.Ui;

public sealed class PictureCheckTests : UiTest, IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();
    /// <summary>
    /// Field initialisers run before the constructor body, so this holds the source from before the
    /// swap.
    /// </summary>
    readonly ContentSource usual = Content.Source;

    public PictureCheckTests()
    {
        folder.CreateSubdirectory("art");
        File.WriteAllText(Path.Combine(folder.FullName, "art", "Square.svg"),
            """<svg viewBox="0 0 40 40"><rect width="40" height="40" fill="#808080" class="flat"/></svg>""");
        Content.Source = ContentSource.FromFolder(folder.FullName);
    }

    public void Dispose()
    {
        Content.Source = usual;
        folder.Delete(recursive: true);
    }

    [Fact]
    public void A_caption_wider_than_its_face_and_a_mark_laid_over_a_price_are_faults()
    {
        // A square face in a wide button leaves a three-letter caption hanging over both its sides.
        Show(new Stack { new Image("Square").Sized(230, 80), new Label("未完成", 30).At(Anchor.Centre) }.Sized(230, 80).At(Anchor.TopLeft, 40, 40));
        // A padlock the size of the price, drawn after it.
        Show(new Stack { new Label("30元", 34).At(Anchor.Centre), new Image("Square").Sized(72).At(Anchor.Centre) }.Sized(260, 76).At(Anchor.TopLeft, 40, 300));

        var faults = TextCheck.Faults();
        Assert.Equal(2, faults.Count);
        Assert.Contains(faults, fault => fault.Contains("\"未完成\"") && fault.Contains("spills out of its picture Square"));
        Assert.Contains(faults, fault => fault.Contains("\"30元\"") && fault.Contains("drawn over by the picture Square"));
    }

    [Fact]
    public void A_count_on_the_corner_of_an_icon_and_a_cover_far_larger_than_its_text_are_meant()
    {
        // These are near misses of the faults above: a count hanging 14 past the icon's corner, a
        // cover of 160 drawn over a tiny text, and a two-character caption of about 60 inside a
        // face of 80.
        Show(new Stack { new Image("Square").Sized(100), new Label("x50", 26).At(Anchor.BottomRight, -14, 0) }.Sized(100).At(Anchor.TopLeft, 40, 40));
        Show(new Stack { new Label("x2", 26).At(Anchor.Centre), new Image("Square").Sized(160) }.Sized(160).At(Anchor.TopLeft, 40, 300));
        Show(new Stack { new Image("Square").Sized(80, 80), new Label("领取", 30).At(Anchor.Centre) }.Sized(230, 80).At(Anchor.TopLeft, 400, 40));

        Assert.Empty(TextCheck.Faults());
    }

    [Fact]
    public void A_stretched_picture_covers_its_whole_box_and_a_fitted_one_keeps_its_shape()
    {
        var stretched = Show(new Image("Square") { Stretches = true }.Sized(230, 80).At(Anchor.TopLeft, 40, 40));
        var fitted = Show(new Image("Square").Sized(230, 80).At(Anchor.TopLeft, 40, 300));

        Assert.Equal(stretched.CanvasBounds, stretched.ShownArea);
        // Scaled to the height of 80, the square leaves 230 - 80 = 150 free, half on each side: x
        // = 40 + 75 = 115.
        Assert.Equal(SKRect.Create(115, 300, 80, 80), fitted.ShownArea);
    }
}
