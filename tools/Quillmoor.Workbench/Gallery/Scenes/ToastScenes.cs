/*
 * Raises toasts over the start screen, two text inputs and a reward popup, the places where they
 * could hide something in use. Most scenes call the popup directly after bringing up what it may
 * cover, then play a moment before the shot. ToastCheck looks for the same overlaps by comparing
 * bounds.
 */
namespace Quillmoor.Workbench.Gallery;

/// <summary>Toasts over what the player is using, which they must leave readable.</summary>
static class ToastScenes
{
    [GalleryScene]
    static void ToastOnTheStartScreen(Album album) => Journey.Play(game =>
    {
        game.Launch();
        game.Sees("登录成功");
        album.Take("toast-start");
    });

    [GalleryScene]
    static void ToastOverTheAccountInput(Album album) => Journey.Play(game =>
    {
        // Dev is set before Launch, so it already holds when the start screen comes up with its
        // account input.
        game.Dev = true;
        game.Launch();
        game.Type("tester");
        PopupMessageCanvas.Popup("服务器没回应");
        game.Play(0.3);
        album.Take("toast-account-input");
    });

    [GalleryScene]
    static void ToastOverTheNameInput(Album album) => Journey.Play(game =>
    {
        game.Start(NamedRole.Mid);
        // The search is limited to the header bar, so another widget named Plus elsewhere cannot
        // be pressed instead.
        game.PressNamed("Plus", HeaderBar.instance);
        game.Press("改名");
        // Typing first means that the toast appears over an input that is in use and holds text.
        game.Type("长名字");
        PopupMessageCanvas.Popup("今日改名次数已用完");
        game.Play(0.3);
        album.Take("toast-name-input");
    });

    [GalleryScene]
    static void ToastOverARewardPopup(Album album) => Journey.Play(game =>
    {
        game.Start();
        game.OnServer(turn =>
        {
            turn.Grant(ItemID.Coin, 1_250_000, show: true);
            turn.Grant(ItemID.RandomGemStone3, 12, show: true);
            foreach (var item in new[] { ItemID.HighLevelExpBook, ItemID.RebirthStone, ItemID.ArtifactStarStick })
                turn.Grant(item, 2, show: true);
        });
        game.Play(0.5);
        // Two at once, as two grants in one reply make them: they lie over each other.
        PopupMessageCanvas.Popup("领取成功");
        PopupMessageCanvas.Popup("已放入背包");
        game.Play(0.3);
        album.Take("toast-reward");
    });
}
