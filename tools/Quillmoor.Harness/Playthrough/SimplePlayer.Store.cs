namespace Quillmoor.Harness;

// Buying and selling.
public sealed partial class SimplePlayer
{
    /// <summary>The gain in rating for which a piece is bought, or kept until a hero has grown into it.</summary>
    const float WorthHaving = 0.15f;

    const int MostPiecesKept = 15;

    void Shop(int advertRefreshes)
    {
        SellTheRest();
        var store = Player.Store();
        (string Name, int Wait)[] offers =
        [
            ("初级宝箱", store.LowLevelChestCountdown()), ("中级宝箱", store.MiddleLevelChestCountdown()),
            ("高级宝箱", store.HighLevelChestCountdown()),
        ];
        foreach (var chest in offers.Where(chest => chest.Wait == 0))
        {
            OpenTab("商店");
            game.Press(chest.Name);
        }

        Buy();
        while (store.RefreshCountdown() == 0 || advertRefreshes-- > 0)
        {
            OpenTab("商店");
            game.PressNamed("Refresh");
            if (UiQuery.Find<RefreshStoreCanvas>() is not null)
            {
                game.Press("今日已用");
                game.WatchAdvert();
            }
            Buy();
        }
    }

    void Buy()
    {
        Dress();
        while (!Player.Backpack().IsFull() && Player.Store().StoreItems().OfType<StoreItemData>().FirstOrDefault(IsWanted) is { } good)
        {
            OpenTab("商店");
            game.Press(game.Find<StoreItemButton>(cell => cell.Good.Index == good.Index));
            game.Press("购买", game.Find<StoreItemDetail>());
            ReadBooks();
            Dress();
        }
    }

    bool IsWanted(StoreItemData good)
    {
        if (good.IsSelled() || good.Price() > (good.UsingDiamond() ? Player.Diamond() : Player.Coin()))
            return false;
        return good.EquipmentData() is { } piece
            ? Team.Exists(hero => CanUse(hero, piece) && Gain(hero, piece) > WorthHaving)
            : good.item_id is ItemID.Tier1SpriteStone || (good.item_id is ItemID.ExpBook && !Team.TrueForAll(hero => hero.IsMaxLevel()))
            // The dearer stones give as much potential for the diamond, but they are bought only once there is potential to raise.
            || (good.item_id is ItemID.Tier2SpriteStone or ItemID.Tier3SpriteStone && Team.Exists(CanGainPotential));
    }

    void SellTheRest()
    {
        var pieces = Player.Backpack().Pieces().ToList();
        var kept = pieces.Where(piece => Team.Exists(hero => Gain(hero, piece) > WorthHaving)).OrderBy(piece => piece.Level());

        // The highest of the rest stays for the forge.
        var forged = pieces.Except(kept).MaxBy(piece => piece.Level());
        if (pieces.Except(kept.Take(MostPiecesKept)).Where(piece => piece != forged).ToList() is not [_, ..] spare)
            return;

        OpenTab("商店");
        foreach (var piece in spare)
        {
            game.Press(ScrollTo(piece));
            game.Press("卖出", game.Find<StoreItemDetail>());
        }
    }

    /// <summary>The backpack has a cell for every slot; pressing one scrolls it into view.</summary>
    EquipmentButton ScrollTo(EquipmentData piece) =>
        UiQuery.All<EquipmentButton>(game.Find<BackpackView>()).Find(cell => cell.Piece?.uid == piece.uid)
        ?? throw new JourneyFailure($"The backpack has no cell for piece {piece.uid}.");
}
