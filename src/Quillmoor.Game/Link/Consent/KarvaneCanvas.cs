namespace Quillmoor.Game.Link;

/// <summary>The small print of the start scene: the age notice, the two policies and the version.</summary>
public sealed class KarvaneCanvas : Stack
{
    readonly Button CADPA_button;
    readonly Label user_argreement, privacy_policy;
    public readonly PolicyDetailCanvas policy_detail_canvas = new();
    readonly Label version_number2 = Label.Badge($"v{AppInfo.Version}");

    public KarvaneCanvas() : base(padding: 28)
    {
        CADPA_button = new Button(Skin.Dark, "适龄提示 8+").Small().OnClick(() => policy_detail_canvas.SetUp(PolicyDetailCanvas.AgeNotice));
        user_argreement = PolicyLink("用户服务协议", Settings.Current.userAgreementUrl, Url.AgreementPage);
        privacy_policy = PolicyLink("用户隐私政策", Settings.Current.privacyPolicyUrl, Url.PrivacyPage);

        Add(CADPA_button.At(Anchor.BottomLeft));
        Add(new Row { user_argreement, privacy_policy, version_number2 }.At(Anchor.BottomRight));
        Add(policy_detail_canvas);
    }

    // With no address in the settings, the page that the web service serves.
    static Label PolicyLink(string name, string address, string page) =>
        Label.Badge(PolicyDetailCanvas.Link(address.Length > 0 ? address : Url.PolicyPage(page), name)).Also(label => label.LinkClicked = url => AppInfo.OpenUrl(url));
}
