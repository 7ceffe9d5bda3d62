namespace Quillmoor.Game.Shell;

/// <summary>A toast: one line that rises and vanishes.</summary>
[Template(TemplatePath)]
public sealed partial class PopupMessageCanvas : Widget
{
    const string TemplatePath = "GUI/PopupMessageCanvas";
    const float Lifetime = 1.2f;
    const float RiseSpeed = 0.4f * Camera.PixelsPerUnit;

    public static void Popup(string message) =>
        ResourcesLoader.Get<Template>(TemplatePath)!.Create<PopupMessageCanvas>().SetUp(message);

    protected override void OnFrame()
    {
        // What is on screen may change under a toast, as a popup that opens with it.
        Place();
        content.LocalPosition += new Vector2(0, RiseSpeed * GameTime.Delta);
    }

    void SetUp(string message)
    {
        message_text.Text = message;
        UiRoot.LayOut();
        Place();

        // Real time, or it would hang in a paused battle and flash by in a fast one.
        AfterReal(Lifetime, () => Destroy());
    }
}
