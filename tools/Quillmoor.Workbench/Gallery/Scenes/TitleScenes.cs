/*
 * Grants three title items and wears one title, then goes from the header through the player's
 * details to the title list and photographs entries in different states.
 */
namespace Quillmoor.Workbench.Gallery;

static class TitleScenes
{
    [GalleryScene]
    static void Titles(Album album) => Journey.Play(game =>
    {
        game.Start(NamedRole.Mid, turn =>
        {
            foreach (var item in new[] { 9101, 9102, 9105 })
                turn.Grant((ItemID)item, 1);
            turn.Get<Titles>().Worn = 2;
        });
        // The button is picked by its skin, and First throws if the header has none with it.
        var crown = UiQuery.All<Button>(HeaderBar.instance).First(button => button.Skin == Skin.SelectedCell);
        game.Press(crown);
        album.Take("titles-player-info");
        game.Press("更换称号");
        game.Find<FashionTitleItem>();
        album.Take("titles-list");
        game.Press(UiQuery.All<FashionTitleItem>()[0]);
        album.Take("titles-worn");
        game.Press(UiQuery.All<FashionTitleItem>()[1]);
        album.Take("titles-owned");
        // Takes the last entry, however long the list is.
        game.Press(UiQuery.All<FashionTitleItem>()[^1]);
        album.Take("titles-locked");
    });
}
