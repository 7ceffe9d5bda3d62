namespace Quillmoor.Game.Link;

// What screens may ask of a host that this game does not run on: ratings, sharing, invites, the game club and live streams. The
// game expects nothing of them; a host that cares hears of the call and no more.
public static partial class KVManager
{
    public static void ReportPayment(double price) => Unserved(nameof(ReportPayment), price.ToText());

    public static void ReportTutorialFinish() => Unserved(nameof(ReportTutorialFinish));

    public static void MiniRate(int rate) => Unserved(nameof(MiniRate), $"{rate}");

    public static void MiniSetBoard(string text) => Unserved(nameof(MiniSetBoard), text);

    public static void ShareAppMessage() => Unserved(nameof(ShareAppMessage));

    public static void GetInviteGUID() => Unserved(nameof(GetInviteGUID));

    public static void MiniSetInviteGUID(string param) => Unserved(nameof(MiniSetInviteGUID), param);

    public static void CreateWxGameClubButton(float x, float y, int width, int height) =>
        Unserved(nameof(CreateWxGameClubButton), $"{x.ToText()},{y.ToText()},{width},{height}");

    public static void DestroyWxGameClubButton() => Unserved(nameof(DestroyWxGameClubButton));

    public static void GetWxGameClubData() => Unserved(nameof(GetWxGameClubData));

    public static void MiniSetWxGameClubData(string param) => Unserved(nameof(MiniSetWxGameClubData), param);

    public static void MiniGameClubButtonTap(string param) => Unserved(nameof(MiniGameClubButtonTap), param);

    public static void OpenChannelsLiveCollection() => Unserved(nameof(OpenChannelsLiveCollection));

    public static void StartstartGameLive() => Unserved(nameof(StartstartGameLive));

    public static void MiniCheckGameLiveEnabled(string param) => Unserved(nameof(MiniCheckGameLiveEnabled), param);

    public static void MiniStartGameLive(string param) => Unserved(nameof(MiniStartGameLive), param);

    static void Unserved(string operation, string? argument = null) => KvKitSender.Instance.kvaKit?.Unserved(operation, argument);
}
