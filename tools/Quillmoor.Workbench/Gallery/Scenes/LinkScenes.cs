/*
 * Starts in developer mode while socket addresses fail, to picture the server picker, the login
 * and the retry prompt. The web is mended before the retry, which can then reach the game, where
 * the connecting canvas is shown by a direct call.
 */
namespace Quillmoor.Workbench.Gallery;

static class LinkScenes
{
    [GalleryScene]
    static void TroubledStart(Album album) => Journey.Play(game =>
    {
        game.Dev = true;
        game.Web.Fail("ws://");
        game.Launch();
        game.Press("选服");
        album.Take("link-server-picker");
        game.Escape();
        game.Type("tester");
        album.Take("link-developer-login");
        game.Press("登录");
        game.Sees("错误3");
        album.Take("link-retry");
        game.Web.Mend();
        game.Press("重试");
        game.UntilInGame();
        game.SeesNo("登录成功");
        GameAssets.ShowConnectingCanvas();
        album.Take("link-connecting");
    });
}
