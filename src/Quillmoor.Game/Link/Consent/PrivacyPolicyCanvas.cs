namespace Quillmoor.Game.Link;

/// <summary>The gate that must be accepted once. It covers every screen until it is, while the start goes on beneath it.</summary>
public sealed partial class PrivacyPolicyCanvas : Popup
{
    const string AcceptedKey = "privacy_policy_accepted";

    static PrivacyPolicyCanvas? gate;

    /// <summary>Runs after consent; the game sets none.</summary>
    public static Action? InitKVSDK { get; set; }

    public static bool IsAccepted => Preferences.GetInt(AcceptedKey) == 1;

    /// <summary>
    /// Puts up the gate unless consent is stored or it is up already: outside the scenes, so that it outlasts the start scene, and
    /// above the game's own popups.
    /// </summary>
    public static void Gate()
    {
        if (!IsAccepted && !gate.IsAlive())
            gate = World.Persistent.Add(new PrivacyPolicyCanvas { SheetLayer = UiLayer.Host });
    }

    protected override void OnCreated()
    {
        reject_button.Clicked = Reject;
        accept_button.Clicked = Accept;
        text_content.LinkClicked = policy_detail_canvas.SetUp;
    }

    public static void Reject() => AppInfo.Quit();

    public void Accept()
    {
        if (!accept_toggle.IsOn)
        {
            PopupMessageCanvas.Popup("请先阅读《用户服务协议》和《用户隐私政策》，并勾选同意");
            return;
        }
        Preferences.Set(AcceptedKey, 1);
        Close();
        InitKVSDK?.Invoke();
    }
}
