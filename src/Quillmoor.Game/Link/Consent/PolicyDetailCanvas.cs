namespace Quillmoor.Game.Link;

/// <summary>Shows one of the policy texts, from its top.</summary>
public sealed class PolicyDetailCanvas : Popup
{
    public const string Agreement = "Policy/用户服务协议", Privacy = "Policy/用户隐私协议", AgeNotice = "Policy/适龄提示";

    PolicyDetailCanvas(string title, string policy_detail_text) =>
        Frame(title, width: 1500, content: new Well(padding: (32, 12)) { new ScrollView { new Label(policy_detail_text) } });

    /// <summary>The first line of a policy is its title.</summary>
    public static void SetUp(string path)
    {
        if (ResourcesLoader.Get<string>(path)?.Split('\n', 2) is [var title, var text])
            World.Scene.Add(new PolicyDetailCanvas(title, text.Trim()));
    }

    public static string Link(string target, string name) => $"<link=\"{target}\"><color=#7FC8FF>《{name}》</color></link>";
}
