namespace Quillmoor.Harness;

// The daily round of the screens around the tabs: mail, the event hub, the shops, runes, a name and a title. Each is done only
// once its button is there and something on it is ready, as a player would who looks for red dots.
public sealed partial class SimplePlayer
{
    /// <summary>The features that the diary lists as used, by name, with the day of first use.</summary>
    readonly SortedDictionary<string, int> used = new(StringComparer.Ordinal);

    /// <summary>
    /// Further rounds that join the day once their screens exist, such as draws, rushes, hero supply, funds and trigger packs. Each
    /// returns the name of what it used, or none.
    /// </summary>
    public List<Func<SimplePlayer, GameDriver, string?>> DailyRounds { get; } = [];

    public IReadOnlyDictionary<string, int> Used => used;

    void Use(string feature) => used.TryAdd(feature, diary.Day);

    void DoTheRounds()
    {
        ClaimMail();
        CheckIn();
        ClaimThePass();
        ClaimTheAdvertTrack();
        ClaimCarnivalTasks();
        TakeTheShopsFreePack();
        TakeTheBlackShopsSupply();
        DrawAndWearRunes();
        RenameOnce();
        WearATitle();
        Smith();
        PlayTheLotteries();
        PlayTheRushes();
        TakeTheHeroSupply();
        ClaimTheFunds();
        TakeTheTriggerPacks();
        foreach (var round in DailyRounds)
        {
            ClosePopups();
            if (round(this, game) is { } name)
                Use(name);
        }
    }

    /// <summary>Opens the list that a button of the bar opens beside the tabs, unless it is open, and presses an entry of it.</summary>
    void PressInList(string list, string entry)
    {
        game.Settle();
        if (!UiQuery.All<Label>().Exists(label => label.PlainText == entry && UiQuery.CanReach(label)))
            game.Press(list, game.Find<HeaderBar>());
        game.Press(entry);
    }

    HeaderBarButton? BarButton(string text) =>
        UiQuery.All<HeaderBarButton>().Find(button => button.button_text.Text == text && UiQuery.CanReach(button));

    void ClaimMail()
    {
        ClosePopups();
        if (BarButton("邮件") is not { hint_mark.Active: true } || Player.Backpack().IsFull())
            return;
        game.Press("邮件", game.Find<HeaderBar>());
        game.Settle();
        if (game.Shows("一键领取"))
        {
            game.Press("一键领取");
            Use("mail");
        }
        ClosePopups();
    }

    bool OpenEvents(string? page = null)
    {
        ClosePopups();
        if (BarButton("活动") is null)
            return false;
        game.Press("活动", game.Find<HeaderBar>());
        if (page is not null)
        {
            if (!game.Shows(page))
                return false;
            game.Press(page);
        }
        game.Settle();
        return true;
    }

    void CheckIn()
    {
        if (!OpenEvents("每日签到"))
            return;
        var days = Player.EventData().CheckedInDays;
        if (UiQuery.All<CheckInRewardButton>().Find(cell => cell.Day == days + 1 && cell.IsLit) is { } due)
        {
            game.Press(due);
            game.Until(() => Player.EventData().CheckedInDays > days, what: "the check-in");
            Use("check-in");
        }
        ClosePopups();
    }

    void ClaimThePass()
    {
        // The page is built again as it is opened, so each reward is looked for afresh.
        for (var claimed = 0; claimed < MostPopups && OpenEvents() && !Player.Backpack().IsFull(); claimed++)
        {
            var entries = UiQuery.Find<PassRewardUI>()?.Entries ?? [];
            if (entries.SelectMany(entry => (EventRewardButton[])[entry.free_reward_button, entry.advanced_reward_button])
                .FirstOrDefault(button => button.IsLit) is not { } button)
                break;
            game.Press(button);
            game.Until(() => button.IsClaimed || !button.IsLit, what: "the pass's reward");
            Use("pass");
        }
        ClosePopups();
    }

    void ClaimTheAdvertTrack()
    {
        while (OpenEvents("广告奖励") && !Player.Backpack().IsFull()
            && UiQuery.All<WatchAdRewardButton>().Find(tier => tier.IsLit) is { } tier)
        {
            game.Press(tier);
            game.Until(() => tier.IsClaimed || !tier.IsAlive(), what: "the advert track's reward");
            Use("advert track");
        }
        ClosePopups();
    }

    void ClaimCarnivalTasks()
    {
        // The page is built again as it is opened, so each day's button is looked for afresh.
        CarnivalUI? Carnival() => OpenEvents("七日狂欢") ? UiQuery.Find<CarnivalUI>() : null;
        for (var day = 0; Carnival() is { } carnival && day < carnival.DayButtons.Count; day++)
        {
            for (var claimed = 0; claimed < MostPopups && !Player.Backpack().IsFull(); claimed++)
            {
                if (Carnival()?.DayButtons[day] is not { islock: false } button)
                    break;
                game.Press(button);
                game.Settle();
                if (UiQuery.Find<CarnivalUI>()?.ShownItems.FirstOrDefault(item => item.ButtonText == "领取") is not { } row)
                    break;
                var id = row.Id;
                game.Press("领取", row);
                game.Until(() => UiQuery.Find<CarnivalUI>()?.ShownItems.FirstOrDefault(item => item.Id == id)?.ButtonText != "领取",
                    what: "the carnival's task");
                Use("carnival tasks");
            }
        }
        if (Carnival()?.Progress.eventRewardButtons.FirstOrDefault(button => button.IsLit) is { } milestone)
        {
            game.Press(milestone);
            game.Until(() => milestone.IsClaimed || !milestone.IsLit, what: "the carnival's milestone");
            Use("carnival milestones");
        }
        ClosePopups();
    }

    void TakeTheShopsFreePack()
    {
        ClosePopups();
        if (BarButton("商城") is null)
            return;
        game.Press("商城", game.Find<HeaderBar>());
        game.Press("每日礼包");
        if (UiQuery.All<DailyPackage>().Find(cell => cell.name_text.Text == "每日免费礼包") is { hint_mark.Active: true } free
            && free.button.Interactable)
        {
            game.Press(free.button);
            game.Settle();
            Use("shop");
        }

        // It pays once, the least there is, to see the payment through.
        if (!used.ContainsKey("shop payment"))
        {
            ClosePopups();
            if (InAppPurchaseCanvas.instance is not { } shop || !UiQuery.CanReach(shop))
                game.Press("商城", game.Find<HeaderBar>());
            game.Press("钻石", InAppPurchaseCanvas.instance);
            var diamonds = Player.Diamond();
            game.Press(UiQuery.All<PurchaseDiamondButton>().MinBy(button => button.price_text.Text.Length)!);
            game.Find<Desktop.Host.PaymentQuestion>();
            game.Press("确认支付");
            game.Sees("支付成功");
            game.Until(() => Player.Diamond() > diamonds, what: "the paid diamonds");
            Use("shop payment");
        }

        OpenTab("战斗");
    }

    void TakeTheBlackShopsSupply()
    {
        ClosePopups();
        if (!BlackShopData.canOpen || Player.BlackShopData().tabHasRedDic.GetValueOrDefault(1) != true)
            return;
        OpenTab("战斗");
        PressInList("集市", "黑市");
        if (UiQuery.All<BlackShopItem>().Find(cell => cell.titleName.Text == "每日补给" && cell.IsShown) is { } supply
            && UiQuery.ByName("TakeGoods", supply) is Widget take)
        {
            game.Press(take);
            game.Until(() => Player.BlackShopData().tabHasRedDic.GetValueOrDefault(1) != true, what: "the black shop's supply");
            Use("black shop");
        }
        ClosePopups();
    }

    void DrawAndWearRunes()
    {
        ClosePopups();
        if (!AwakenData.isOpen)
            return;
        TakeTheFreeScrolls();
        if (Held(ItemID.RunicCoin) > 0)
        {
            OpenTab("英雄");
            game.Press("觉醒");
            game.Press("符文抽奖");
            var draws = Player.RunicData().daytimes;
            game.Press("抽一次");
            game.Until(() => Player.RunicData().daytimes > draws, what: "the rune draw");
            Use("rune draws");
            ClosePopups();
        }

        // The tab works out its dot only as it switches heroes, so a hero that wears none is looked at whenever runes are held.
        if (!AwakenCanvas.Red && (!used.ContainsKey("rune draws") || used.ContainsKey("rune wearing")))
            return;
        OpenTab("英雄");
        game.Press("觉醒");
        string Worn() => string.Join(' ', Player.AllHeroesData().Select(hero => Player.AwakenData().GetHeroWearAwakenID((int)hero.hero_id)));
        var worn = Worn();
        // A rune fits one hero only, so when none fits the hero on show it looks at the others in turn.
        AwakenItem? Fitting() => UiQuery.All<AwakenItem>().Find(tile => tile.IsShown && tile.Interactable && !tile.IsEquipTagShow()
            && tile.FindAbove<AwakenCanvas>()?.InLists(tile) != false);
        foreach (var hero in Player.AllHeroesData().Where(hero => hero.IsUnlocked()))
        {
            if (Fitting() is not null)
                break;
            OpenHero(hero);
            game.Press("觉醒");
        }
        if (Fitting() is { } tile)
        {
            game.Press(tile);
            game.Press("穿戴", game.Find<AwakenDetailCanvas>());
            game.Until(() => Worn() != worn, what: "the rune to be worn");
            Use("rune wearing");
        }
        ClosePopups();
    }

    /// <summary>The draw's packs hold a free one a day, which is where the scrolls for the draws come from.</summary>
    void TakeTheFreeScrolls()
    {
        if (scrollsTakenOn == diary.Day || Player.Backpack().IsFull())
            return;
        scrollsTakenOn = diary.Day;
        OpenTab("英雄");
        game.Press("觉醒");
        game.Press("符文抽奖");
        game.Press("礼包", game.Find<RunicLotteryUI>());
        var packs = game.Find<GiftRunicUI>();
        game.Settle();
        if (UiQuery.All<LuckyGiftItem>(packs).Find(pack => pack.ButtonText == "免费领取" && UiQuery.CanReach(pack)) is { } free)
        {
            var scrolls = Held(ItemID.RunicCoin);
            game.Press("免费领取", free);
            game.Until(() => Held(ItemID.RunicCoin) > scrolls, what: "the free scrolls");
            Use("rune packs");
        }
        ClosePopups();
    }

    int scrollsTakenOn;

    void RenameOnce()
    {
        ClosePopups();
        if (used.ContainsKey("rename") || (diary.Day < 2 && startedFrom == NamedRole.New))
            return;
        game.Press(UiQuery.All<Button>(HeaderBar.instance).First(button => button.Skin == Skin.SelectedCell));
        game.Press("改名");
        game.Type($"守城人{game.Seed}号");
        game.Press("确定");
        game.Sees("改名成功");
        Use("rename");
        ClosePopups();
    }

    void WearATitle()
    {
        ClosePopups();
        if (Player.FashionData().currentTitle != 0)
            return;
        game.Press(UiQuery.All<Button>(HeaderBar.instance).First(button => button.Skin == Skin.SelectedCell));
        game.Press("更换称号");
        if (UiQuery.All<FashionTitleItem>().Find(cell => !cell.IsLocked) is { } title)
        {
            game.Press(title);
            game.Press("穿戴");
            game.Until(() => Player.FashionData().currentTitle != 0, what: "the title to be worn");
            Use("title");
        }
        ClosePopups();
    }

    /// <summary>Coins that it keeps for the shop before it spends on the forge.</summary>
    const int CoinsBeforeSmithing = 5_000;

    /// <summary>Once a day it reforges the piece that it keeps longest in the backpack, and tries to enhance it.</summary>
    void Smith()
    {
        ClosePopups();
        if (smithedOn == diary.Day || !BlacksmithUI.IsReforgeUnlocked() || Player.Coin() < CoinsBeforeSmithing
            || !UiQuery.All<MainMenuButton>().Exists(UiQuery.CanReach)
            || Player.Backpack().Pieces().MaxBy(piece => (piece.Level(), piece.Quality())) is not { } piece)
            return;
        smithedOn = diary.Day;
        OpenTab("锻造");
        game.Settle();

        // A piece put in on an earlier day is still in the forge's slot, and so not among the backpack's cells.
        if (UiQuery.All<EquipmentButton>(game.Find<BlacksmithUI>()).Find(cell => cell.Piece?.uid == piece.uid && cell.IsShown) is { } cell)
        {
            game.Press(cell);
            game.Press("放入");
        }
        // The forge opens on the mode that was last used.
        game.Press(UiQuery.All<Button>(game.Find<BlacksmithUI>()).First(button => button.Caption.PlainText == "重铸"));
        var coins = Player.Coin();
        game.PressNamed("Reforge");

        // A piece whose entries are all of the top tier is not reforged, and the forge says so.
        game.Until(() => Player.Coin() < coins || UiQuery.Find<Popup>() is not null, what: "the reforge");
        if (Player.Coin() < coins)
            Use("reforge");
        game.Settle();
        CloseEveryPopup();

        // A piece that the team wore may come back to the backpack enhanced to the top, and the forge then refuses it.
        if (BlacksmithUI.IsEnhancementUnlocked() && piece.EnhancementLevel() < EquipmentData.MaxEnhancementLevel(piece))
        {
            game.Press("强化", game.Find<BlacksmithUI>());
            coins = Player.Coin();
            game.PressNamed("Enhance");
            game.Until(() => Player.Coin() < coins, what: "the enhancement");
            Use("enhance");
        }

        // Refinement takes rare pieces and better; the forge is left on the reforge, which takes any piece, for the next day.
        if (BlacksmithUI.IsRefinementUnlocked() && piece.Quality() >= RefinementMode.required_equipment_quality)
        {
            game.Press(UiQuery.All<Button>(game.Find<BlacksmithUI>()).First(button => button.Caption.PlainText == "洗炼"));
            coins = Player.Coin();
            game.PressNamed("Refine");
            game.Until(() => Player.Coin() < coins || UiQuery.Find<Popup>() is not null, what: "the refinement");
            if (Player.Coin() < coins)
                Use("refine");
            game.Settle();
            CloseEveryPopup();
            game.Press(UiQuery.All<Button>(game.Find<BlacksmithUI>()).First(button => button.Caption.PlainText == "重铸"));
        }

        // The record of a piece is made anew as the server answers, so it is looked up again.
        EquipmentData? Slotted() => Player.Backpack().Pieces().FirstOrDefault(held => held.uid == piece.uid);

        if (Slotted() is { } slotted)
            OpenAGemHole(slotted);

        // A gem goes into the first hole when it is open and empty; the forge is left on the reforge again.
        if (BlacksmithUI.IsGemStoneUnlocked() && piece.Quality() >= GemStoneMode.required_equipment_quality
            && Slotted()?.GemHoles() is [{ IsOpen: true } first, ..] && !GemStoneMetaData.IsGemStoneID(first.Stone))
        {
            game.Press(UiQuery.All<Button>(game.Find<BlacksmithUI>()).First(button => button.Caption.PlainText == "宝石"));
            game.Settle();
            if (UiQuery.All<InsertableGemInBackpack>().Find(UiQuery.CanReach) is { } gem)
            {
                game.Press("镶嵌", gem);
                game.Until(() => Slotted()?.GemHoles()[0].Stone is { } stone && GemStoneMetaData.IsGemStoneID(stone), what: "the gem to be set");
                Use("gems");
            }
            ClosePopups();
            game.Press(UiQuery.All<Button>(game.Find<BlacksmithUI>()).First(button => button.Caption.PlainText == "重铸"));
        }

        // When the day's piece has its hole already, the highest spare piece that has none gets one; this comes after the gem,
        // which goes into whatever piece is in the forge.
        if (Slotted()?.HasGemSlot1() == true && Player.Backpack().Pieces()
            .Where(held => held.Quality() >= GemStoneMode.required_equipment_quality && !held.HasGemSlot1())
            .MaxBy(held => (held.Level(), held.Quality())) is { } holeless)
            OpenAGemHole(holeless);

        WorkTheBestPiece();
        ChooseForgeMode("重铸");
        ClosePopups();
    }

    int smithedOn;

    /// <summary>Closes what the forge left open.</summary>
    void CloseEveryPopup()
    {
        for (var closed = 0; closed < MostPopups && UiQuery.Find<Popup>() is { } popup; closed++)
            CloseTop(popup);
    }
}
