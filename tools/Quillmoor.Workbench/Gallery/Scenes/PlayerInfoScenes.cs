/*
 * Gives the role a ten-character name and opens its details from the header, then pictures the
 * recent and the full server lists, each once a text expected in it is on screen.
 */
namespace Quillmoor.Workbench.Gallery;

static class PlayerInfoScenes
{
    [GalleryScene]
    static void PlayerInfo(Album album) => Journey.Play(game =>
    {
        game.Start(NamedRole.Late, turn => turn.Role.Identity.Name = new string('长', 10));
        game.Press(UiQuery.All<Button>(HeaderBar.instance).First(button => button.Skin == Skin.SelectedCell));
        album.Take("player-info");
        game.Press("切换服务器");
        game.Sees("刚刚");
        album.Take("player-info-recent-servers");
        game.Press("全部服务器");
        game.Sees("爆满");
        album.Take("player-info-all-servers");
    });
}
