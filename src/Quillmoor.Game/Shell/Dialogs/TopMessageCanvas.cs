namespace Quillmoor.Game.Shell;

/// <summary>The marquee of server notices. It exists only while it has something to show.</summary>
[Template(TemplatePath)]
public sealed partial class TopMessageCanvas : Widget
{
    const string TemplatePath = "GUI/TopMessageCanvas";
    readonly float speed = 300;

    static TopMessageCanvas? canvas;

    readonly Queue<string> MsgList = [];
    bool isMoving;

    public static void Popup(string message)
    {
        if (!canvas.IsAlive())
            canvas = ResourcesLoader.Get<Template>(TemplatePath)!.Create<TopMessageCanvas>();
        canvas.SetUp(message);
    }

    protected override void OnFrame()
    {
        // Gone at once, so that a notice arriving later in this frame makes a new marquee and is not lost with this one.
        if (MsgList.Count == 0)
            DestroyNow();
        else if (isMoving)
            MoveMessage();
        else
            StartMoving();
    }

    void SetUp(string message) => MsgList.Enqueue(message);

    void StartMoving()
    {
        message_text.Text = MsgList.Peek();
        message_text.Width = null;
        message_text.Width = message_text.Measure().X;
        message_text.LocalPosition = new Vector2(StripWidth, 0);
        isMoving = true;
    }

    void MoveMessage()
    {
        message_text.LocalPosition -= new Vector2(speed * GameTime.RealDelta, 0);
        if (message_text.LocalPosition.X + message_text.Width >= 0)
            return;

        MsgList.Dequeue();
        message_text.Text = "";
        isMoving = false;
    }
}
