namespace Quillmoor.Harness;

/// <summary>The hero supply of the event hub: a draw while keys are held, and its free pack.</summary>
public sealed partial class SimplePlayer
{
    void TakeTheHeroSupply()
    {
        ClosePopups();
        if (!OpenEvents("英雄补给"))
        {
            ClosePopups();
            return;
        }
        game.Until(() => UiQuery.Find<EventCanvas>()?.HeroSupplyPage is not null, what: "the hero supply's page");
        var page = UiQuery.Find<EventCanvas>()!.HeroSupplyPage!;
        if (Held(ItemID.LuckRewardKey) >= HeroSupplyData.RewardOneCount)
        {
            var keys = Held(ItemID.LuckRewardKey);
            game.Press("抽一次", page);
            // The cursor waits for the won reward to be closed before it stops, and a reward may hold keys again.
            game.Until(() => UiQuery.Find<AchieveRewardUI>() is not null || Held(ItemID.LuckRewardKey) < keys && !page.IsRunning && !page.IsDrawing,
                within: 20, what: "the hero supply's draw");
            Use("hero supply draws");
            game.Settle();
            while (UiQuery.Find<AchieveRewardUI>() is not null)
                game.Escape();
        }

        game.Press("任务礼包", page);
        var window = game.Find<HeroSupplyTaskMain>();
        game.Press("补给礼包", window);
        game.Settle();
        // The free pack asks for nothing, not even an advert.
        if (window.GiftPage.Cells.FirstOrDefault(cell => L_yxbjx_lb.GetData(cell.Id)?.Price_type == L_yxbjx_lb.Free && cell.BuyButton.Interactable)
            is { BuyButton: var buy })
        {
            game.Press(buy);
            game.Until(() => UiQuery.Find<AchieveRewardUI>() is not null || !buy.Interactable, what: "the hero supply's free pack");
            Use("hero supply packs");
        }
        ClosePopups();
    }
}
