namespace Quillmoor.Game.Shell;

/// <summary>A toast: one line that rises and vanishes.</summary>
[Template(TemplatePath)]
public sealed partial class PopupMessageCanvas : Widget
{
    const string TemplatePath = "GUI/PopupMessageCanvas";
    const float Lifetime = 1.2f;
    const float RiseSpeed = 0.4f * Camera.PixelsPerUnit;

    float age;

    public static void Popup(string message) =>
        ResourcesLoader.Get<Template>(TemplatePath)!.Create<PopupMessageCanvas>().SetUp(message);

    protected override void OnFrame()
    {
        // What is on screen may change under a toast, as a popup that opens with it.
        Place();
        content.LocalPosition += new Vector2(0, RiseSpeed * GameTime.Delta);
        // Game time, as the toast rises; in a pause that would be never, so there the real clock counts.
        age += GameTime.Scale > 0 ? GameTime.Delta : GameTime.RealDelta;
        if (age >= Lifetime)
            Destroy();
    }

    void SetUp(string message)
    {
        message_text.Text = message;
        UiRoot.LayOut();
        Place();
    }
}
