namespace Quillmoor.Workbench.Gallery;

static class GonggaoScenes
{
    [GalleryScene]
    static void Announcements(Album album) => Journey.Play(game =>
    {
        game.Start();
        foreach (var row in L_gonggao.Rows)
        {
            var page = (GonggaoCanvas)Template.Get(GonggaoCanvas.TemplatePath).Build();
            var frame = World.Scene.Add(new Panel { page.Sized(1800, 800) }.At(Anchor.Centre));
            page.Setup();
            game.Press(row.Name);
            album.Take("announcement-" + row.Id);
            frame.DestroyNow();
        }
    });
}
