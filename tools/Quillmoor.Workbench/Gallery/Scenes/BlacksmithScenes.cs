namespace Quillmoor.Workbench.Gallery;

static class BlacksmithScenes
{
    /// <summary>Each mode with the adorned piece of the longest texts in the slot, and the popups of the modes.</summary>
    [GalleryScene]
    static void Blacksmith(Album album) => Journey.Play(game =>
    {
        long uid = 0;
        game.Start(NamedRole.Late, turn =>
        {
            var longest = EquipmentMetaDataQuery.All
                .Where(row => row.quality == EquipmentQuality.Mythical)
                .Select(row => EquipmentFactory.CreateEquipment(60, row.equipment_id, 1, 0.5f, 0, turn.Dice))
                .MaxBy(piece => piece.Attributes().Sum(attribute => AttributeFactory.CreateDescription(attribute, 12).Length))!;
            uid = turn.Adorn(turn.Grant(longest)).uid;
        });
        game.Press("锻造");
        album.Take("blacksmith-empty");
        game.Press(game.Find<EquipmentButton>(cell => cell.Piece?.uid == uid));
        Take(album, game, "blacksmith-backpack-piece");
        game.Press(game.Find<EquipmentButton>(cell => cell.Piece?.uid == uid));
        game.Press("放入");
        album.Take("blacksmith-reforge");
        game.PressNamed("ToolTip");
        Take(album, game, "blacksmith-reforge-tooltip");
        game.PressNamed("BlacksmithSlot");
        Take(album, game, "blacksmith-slot-piece");
        game.Press("洗炼");
        album.Take("blacksmith-refinement");
        game.PressNamed("LockAttribute");
        Take(album, game, "blacksmith-refinement-lock");
        game.Press("强化");
        album.Take("blacksmith-enhancement");
        game.PressNamed("ToolTip");
        Take(album, game, "blacksmith-enhancement-tooltip");
    });

    static void Take(Album album, GameDriver game, string popup)
    {
        album.Take(popup);
        game.Escape();
    }
}
