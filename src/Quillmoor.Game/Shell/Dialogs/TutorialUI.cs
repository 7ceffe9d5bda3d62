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
        // The cross goes on as well: a step closed without its answer would hold back every tutorial after it.
        continue_button.Clicked = CloseButton.Clicked = Hide + onContinue;
    }
}
