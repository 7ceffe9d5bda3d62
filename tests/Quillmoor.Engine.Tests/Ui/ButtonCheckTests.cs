namespace Quillmoor.Engine.Tests.Ui;

public sealed class ButtonCheckTests : UiTest, IDisposable
{
    static readonly Colour LightGrey = new(0.8f, 0.8f, 0.8f, 1);

    readonly string picture = Path.Combine(Path.GetTempPath(), $"button-check-{Guid.NewGuid():N}.png");

    public void Dispose() => File.Delete(picture);

    static Widget Mark() => new Widget().Sized(28).At(Anchor.TopRight, -8, -8).Skinned(Skin.HintDot);

    static Button OnceSwitchedOff(Button button)
    {
        (button.Interactable, button.Interactable) = (false, true);
        return button;
    }

    [Fact]
    public void A_faint_caption_a_live_body_that_passes_for_grey_and_a_dot_in_the_air_are_faults()
    {
        Show(new Button(Skin.Gold, "合成") { Ink = LightGrey }.At(Anchor.TopLeft, 40, 40));
        Show(OnceSwitchedOff(new Button(Skin.Dark, "转生")).At(Anchor.TopLeft, 400, 40));
        // A bare box with a small picture in its middle: the dot sits on the box's corner, far from anything drawn.
        Show(new Button { new Image("Icons/Gift").Sized(48).At(Anchor.Centre), Mark() }.Sized(300, 130).At(Anchor.TopLeft, 40, 300));
        // A colour tag makes it faint, though the label's own colour reads.
        Show(new Button(Skin.Blue, "<color=#F28E00>领取</color>").At(Anchor.TopLeft, 400, 300));

        var faults = FrameRenderer.SavePng(picture);
        Assert.Contains(faults, fault => fault.Contains("\"合成\"") && fault.Contains("on its ground"));
        Assert.Contains(faults, fault => fault.Contains("\"转生\"") && fault.Contains("switched-off"));
        Assert.Contains(faults, fault => fault.Contains("hint mark") && fault.Contains("stands off"));
        Assert.Contains(faults, fault => fault.Contains("caption \"领取\""));
        Assert.Equal(4, faults.Count);
    }

    [Fact]
    public void A_readable_caption_a_live_blue_body_a_dot_on_a_body_and_a_dimmed_tab_pass()
    {
        Show(OnceSwitchedOff(new Button(Skin.DeepBlue, "合成") { Ink = LightGrey }).At(Anchor.TopLeft, 40, 40));
        Show(new Button(Skin.Blue, "礼包") { Mark() }.At(Anchor.TopLeft, 400, 40));
        // Dimmed as a whole, caption and body alike, a locked tab says so on purpose.
        Show(new Button(Skin.Dark, "进阶") { Tint = new Colour(0.5f, 0.5f, 0.5f) }.At(Anchor.TopLeft, 40, 300));
        // The switched-off look itself is not judged.
        Show(new Button(Skin.Gold, "已售罄") { Interactable = false, Ink = LightGrey }.At(Anchor.TopLeft, 400, 300));
        // The same tag with a dark rim around the letters, and a faint caption under the veil of a locked pack.
        Show(new Button(Skin.Blue, "<color=#F28E00>领取</color>").Also(button => button.Caption.Outlined()).At(Anchor.TopLeft, 760, 40));
        Show(new Button(Skin.Gold, "30元") { Ink = LightGrey }.Holding(new Stack().Sized(232, 88).At(Anchor.Centre).Skinned(Skin.Dim)).At(Anchor.TopLeft, 760, 300));

        Assert.Empty(FrameRenderer.SavePng(picture));
    }
}
