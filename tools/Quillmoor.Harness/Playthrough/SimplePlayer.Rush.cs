namespace Quillmoor.Harness;

/// <summary>The infinity rush of the event hub: each open rush's reached targets and free pack.</summary>
public sealed partial class SimplePlayer
{
    void PlayTheRushes()
    {
        ClosePopups();
        if (!OpenEvents("无限冲刺") || UiQuery.Find<InfinityRushMainUI>() is not { } hub)
        {
            ClosePopups();
            return;
        }
        var names = hub.Entries.Where(UiQuery.CanReach).Select(entry => entry.titleLabel.PlainText).ToList();
        foreach (var name in names)
        {
            if (!OpenEvents("无限冲刺") || !game.Shows(name))
                break;
            game.Press(name);
            var screen = game.Find<RushMainCanvas>();
            game.Settle();

            // The rushes of the modes have only their rankings.
            if (!game.Shows("冲刺目标"))
            {
                ClosePopups();
                continue;
            }
            game.Press("冲刺目标", screen);
            game.Settle();
            for (var claimed = 0; claimed < MostPopups
                && screen.targetPage.Rows.FirstOrDefault(row => row.buttonLabel.Text == "领取" && UiQuery.CanReach(row)) is { } row; claimed++)
            {
                game.Press("领取", row);
                game.Until(() => UiQuery.Find<AchieveRewardUI>() is not null || row.buttonLabel.Text != "领取", what: "the rush's target");
                Use("rush targets");
                game.Settle();

                // The rush's screen is itself a popup, so only the rewards are closed.
                while (UiQuery.Find<AchieveRewardUI>() is not null)
                    game.Escape();
            }

            // The free pack asks for nothing, not even an advert; a sold-out pack can no longer be pressed.
            game.Press("冲刺礼包", screen);
            game.Settle();
            if (screen.giftPackPage.Rows.FirstOrDefault(row => row.data?.GetPriceType() == 5 && row.buyButton.Interactable) is { } free)
            {
                game.Press(free.buyButton);
                game.Until(() => UiQuery.Find<AchieveRewardUI>() is not null || !free.IsAlive() || !free.buyButton.Interactable, what: "the rush's free pack");
                Use("rush packs");
            }
            ClosePopups();
        }
        BuyAtTheRushShop();
        ClosePopups();
    }

    /// <summary>Spends the rushes' cards on one good a day that they pay for and that is not sold out.</summary>
    void BuyAtTheRushShop()
    {
        if (rushShopOn == diary.Day || !OpenEvents("无限冲刺") || !game.Shows("冲刺商店"))
            return;
        game.Press("冲刺商店");
        var shop = game.Find<RushShopCanvas>();
        game.Settle();
        bool Affords(RushShopItem row) => L_wxcc_shop.GetShopItemData(row.id) is { } good
            && Held((ItemID)good.GetCostItemID()) >= good.GetCostItemCount();
        if (!Player.Backpack().IsFull() && shop.Rows.FirstOrDefault(row => !row.soldOutMark.Active && Affords(row)) is { } row)
        {
            var cost = (ItemID)L_wxcc_shop.GetShopItemData(row.id)!.GetCostItemID();
            var held = Held(cost);
            game.Press(row.buyButton);
            game.Press("确定");
            game.Until(() => Held(cost) < held, what: "the rush shop's good");
            Use("rush shop");
            rushShopOn = diary.Day;
        }
        ClosePopups();
    }

    int rushShopOn;
}
