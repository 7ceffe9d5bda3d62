namespace Quillmoor.Workbench.Gallery;

static class RenameScenes
{
    [GalleryScene]
    static void Rename(Album album) => Journey.Play(game =>
    {
        game.Start(NamedRole.Mid);
        game.PressNamed("Plus", HeaderBar.instance);
        game.Press("改名");
        game.Sees("今日首次改名免费");
        album.Take("rename-free");
        // The bar has room for ten characters; a longer name is squeezed there.
        game.Type(new string('长', 10));
        game.Press("确定");
        game.SeesNo("今日首次改名免费");
        album.Take("rename-paid");
    });
}
