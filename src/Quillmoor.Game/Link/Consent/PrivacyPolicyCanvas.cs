namespace Quillmoor.Game.Link;

/// <summary>The gate that must be accepted once. Nothing is sent anywhere before it is.</summary>
public sealed partial class PrivacyPolicyCanvas : Popup
{
    const string AcceptedKey = "privacy_policy_accepted";

    /// <summary>Runs after consent.</summary>
    public static Action? InitKVSDK { get; set; }

    public static bool IsAccepted => Preferences.GetInt(AcceptedKey) == 1;

    /// <summary>Runs an action at once if consent is stored, and otherwise puts up the gate first.</summary>
    public static void AfterConsent(Action goOn)
    {
        if (IsAccepted)
        {
            goOn();
            return;
        }
        InitKVSDK = goOn;
        World.Scene.Add(new PrivacyPolicyCanvas());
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
