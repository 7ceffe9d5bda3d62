namespace Quillmoor.Workbench.Gallery;

static class GonggaoScenes
{
    // Each notice as a player reads it: on the notice tab of the share screen.
    [GalleryScene]
    static void Announcements(Album album) => Journey.Play(game =>
    {
        game.Start(NamedRole.Mid);
        game.Press("分享");
        game.Find<ShareCanvas>();
        game.Settle();
        foreach (var row in L_gonggao.Rows)
        {
            game.Press(row.Name);
            game.Play(0.2);
            album.Take("announcement-" + row.Id);
        }
    });
}
