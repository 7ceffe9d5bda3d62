/*
 * Leads a scripted player through the store, the warehouse and the equipment views and hands the
 * album a named picture at each stop. The role is prepared first, in the turn given to Start or
 * through OnServer. The presses follow in a fixed order, since each one works on the screen that
 * the step before it left open. The local Take is for pictures of a popup that has to be gone
 * before the next press.
 */
namespace Quillmoor.Workbench.Gallery;

static class GearScenes
{
    [GalleryScene]
    static void GearStore(Album album) => Journey.Play(game =>
    {
        // First throws when nothing matches, so the scene needs a role whose backpack page holds a
        // mythical piece.
        game.Start(NamedRole.Late, turn => turn.Adorn(turn.Role.Pieces.OnPage(Page.Backpack).First(IsMythical)));
        game.Press("集市");
        album.Take("store-list");
        game.Press("商店");
        game.Press("初级宝箱");
        album.Take("store-chest");
        game.Press("确定", game.Find<RewardEquipmentDetail>());
        game.Press(game.Find<StoreItemButton>());
        album.Take("store-piece");
        game.Press("购买", game.Find<StoreItemDetail>());
        album.Take("store");
        game.Press(game.Find<StoreItemButton>(cell => GemStoneMetaData.IsGemStoneID(cell.Good.item_id)));
        Take(album, game, "store-item");
        // An empty cell has no piece, and comparing null with 0 gives false, so only a cell whose
        // piece has a relic level of 1 or more can match.
        game.Press(game.Find<EquipmentButton>(cell => cell.Piece?.RelicLevel > 0));
        game.PressNamed("Lock");
        Take(album, game, "store-sell");
        game.Press("批量卖出");
        game.Press("普通");
        Take(album, game, "store-bulk-sell");
        game.PressNamed("Refresh");
        game.PressNamed("Refresh");
        Take(album, game, "store-refresh");
        game.Press("道具");
        album.Take("store-backpack-items");
    });

    [GalleryScene]
    static void GearWarehouse(Album album) => Journey.Play(game =>
    {
        game.Start(NamedRole.Mid, turn =>
        {
            turn.FillBackpack(38);
            // ToList fixes the fourteen pieces before the first one moves, so that taking pieces
            // off the page cannot disturb the enumeration.
            foreach (var piece in turn.Role.Pieces.OnPage(Page.Backpack).Take(14).ToList())
                turn.Move(piece, Page.FirstWarehouse);
            // Comes after the moves, so the choice falls on a piece that is still in the backpack.
            turn.Adorn(turn.Role.Pieces.OnPage(Page.Backpack).First(IsMythical));
        });
        game.Press("仓库");
        album.Take("warehouse");
        game.Press("整理");
        album.Take("warehouse-sort");
        game.Find<SortMethodUI>().Backdrop.PerformClick();
        game.Press(game.Find<EquipmentButton>(cell => cell.Piece?.RelicLevel > 0));
        album.Take("warehouse-piece");
        game.Press(game.Find<RelicAttributeButton>());
        Take(album, game, "piece-relic");
        game.Press(game.Find<SetAttributeButton>());
        album.Take("piece-set");
    });

    [GalleryScene]
    static void GearEquipping(Album album) => Journey.Play(game =>
    {
        game.Start(NamedRole.Mid, turn =>
        {
            // Grants one piece for each quality. The last argument rises by 2 with the quality's
            // number: 18 for value 0, 24 for value 3.
            foreach (var quality in Enum.GetValues<EquipmentQuality>())
                turn.GrantPiece(EquipmentSlot.Halmet, quality, 18 + 2 * (int)quality);
        });
        game.PressNamed(nameof(EquipmentSlot.Halmet));
        album.Take("piece-worn");
        game.Press("更换");
        album.Take("piece-list");
        game.Press("卸下", game.Find<EquipmentDetailListViewUI>());
        album.Take("piece-list-nothing-worn");
    });

    /// <summary>The mythical piece whose texts are the longest of the catalogue, with every row that a piece can have.</summary>
    [GalleryScene]
    static void GearLongestPiece(Album album) => Journey.Play(game =>
    {
        game.Start(NamedRole.Late);
        game.OnServer(turn =>
        {
            // Makes a piece from each catalogue row and adds up the lengths of its attribute
            // descriptions, so texts of 20 and 15 characters score 35. MaxBy keeps the highest
            // score, and the first of equals. The ! holds as long as the catalogue has a row.
            var longest = EquipmentMetaDataQuery.All
                .Select(row => EquipmentFactory.CreateEquipment(60, row.equipment_id, 1, 0.5f, 0, turn.Dice))
                .MaxBy(piece => piece.Attributes().Sum(attribute => AttributeFactory.CreateDescription(attribute, 12).Length))!;
            turn.Adorn(turn.Grant(longest));
        });
        // Relies on the piece granted just above being the last one in the player's backpack.
        RewardEquipmentDetail.Create(game.Player.Backpack().Pieces().Last(), random_enabled: true);
        album.Take("piece-longest");
    });

    static bool IsMythical(EquipmentData piece) => piece.Quality() == EquipmentQuality.Mythical;

    /// <summary>
    /// Takes the picture before it escapes; the other way round, the popup would be missing from
    /// it. Callers go on pressing on the screen behind the popup.
    /// </summary>
    static void Take(Album album, GameDriver game, string popup)
    {
        album.Take(popup);
        game.Escape();
    }
}
