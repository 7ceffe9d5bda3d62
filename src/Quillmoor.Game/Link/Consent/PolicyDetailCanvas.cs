namespace Quillmoor.Game.Link;

/// <summary>Shows one of the policy texts, from its top. Each screen that links to them keeps one, hidden until asked.</summary>
public sealed class PolicyDetailCanvas : Popup
{
    public const string Agreement = "Policy/用户服务协议", Privacy = "Policy/用户隐私协议", AgeNotice = "Policy/适龄提示";

    readonly ScrollView policy_detail_scroll_bar = new();
    readonly Label policy_detail_text = new("");

    public PolicyDetailCanvas()
    {
        policy_detail_scroll_bar.Add(policy_detail_text);
        Frame("", width: 1500, content: new Well(padding: (32, 12)) { policy_detail_scroll_bar });
        Hide();
    }

    public override void Close() => Hide();

    /// <summary>A missing text opens nothing.</summary>
    public void SetUp(string path)
    {
        if (ResourcesLoader.Get<string>(path) is not { } text)
            return;
        policy_detail_text.Text = text;
        Show();
        StartTask(BackToTop());
    }

    public static string Link(string target, string name) => $"<link=\"{target}\"><color=#7FC8FF>《{name}》</color></link>";

    // Once the frame has laid the new text out, so that the last reading's place is gone.
    IEnumerable<Wait> BackToTop()
    {
        yield return Wait.EndOfFrame;
        policy_detail_scroll_bar.Offset = 0;
    }
}
