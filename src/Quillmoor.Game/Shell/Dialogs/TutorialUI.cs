namespace Quillmoor.Game.Shell;

/// <summary>One step of the tutorial: a text and a button to go on.</summary>
[Template(TemplatePath)]
public sealed partial class TutorialUI : Popup
{
    const string TemplatePath = "GUI/TutorialUI";

    public static void Show(string text, Action? onContinue = null) =>
        ResourcesLoader.Get<Template>(TemplatePath)!.Create<TutorialUI>().SetUp(text, onContinue);

    protected override void OnHidden() => Destroy();

    void SetUp(string text, Action? onContinue)
    {
        description.Text = text;
        // Only the continue button answers a step, so the step has no cross: one closed without its answer would hold back
        // every tutorial after it.
        CloseButton.Hide();
        continue_button.Clicked = Hide + onContinue;
    }
}
