/*
 * Plays the store screen by pressing what a player sees, then checks the screen, the client's
 * player data and the requests it sent. Each journey hands Journey.Play one or two stages; a
 * second stage starts the game again and must find what the first one left, which is how saved
 * state is tested. OnServer changes the server's side of the state directly, so it comes before
 * the presses that depend on it. Sold, at the end, is the shared check after a purchase.
 */
namespace Quillmoor.Journeys.Gear;

public sealed class StoreJourneys
{
    [Fact]
    public void AGoodAChestAndThreeRefreshesAreThereAfterARestart()
    {
        // Declared outside both stages because the first works it out and the second compares the
        // reloaded balance with it.
        long coins = 0;
        Journey.Play(game =>
        {
            game.Start(NamedRole.Mid);
            game.Press("集市");
            game.Press("商店");
            game.PressNamed("Refresh");
            game.PressNamed("Refresh");
            game.Press("消耗10钻石刷新");
            game.Sees("商店已刷新");
            game.Press("确定");
            game.PressNamed("Refresh");
            game.Press("今日已用0/10次");
            game.WatchAdvert();
            game.Press("确定");
            // The role starts with 3100 diamonds and only the refresh for 10 takes any, so 3100 -
            // 10 = 3090. Three refreshes leave a day's count of just 1.
            Assert.Equal((3090, 1), (game.Player.Diamond(), game.Player.Store().refresh_count_in_day));

            var cell = game.Find<StoreItemButton>();
            coins = game.Player.Coin() - cell.Good.Price();
            game.Press(cell);
            game.Press("购买");
            Sold(game);
            game.Press("中级宝箱");
            game.Press("确定", game.Find<RewardEquipmentDetail>());
            // The second press comes while the chest is counting down, so it must send nothing:
            // request 4002 stays single.
            game.Press("中级宝箱");
            Assert.Single(game.Requests, request => request.Id == 4002);
            game.CheckInStep();
        }, game =>
        {
            game.Start();
            game.Press("集市");
            game.Press("商店");
            Sold(game);
            game.Sees("14/30");
            Assert.Equal(coins, game.Player.Coin());
            // Leaves 3726 seconds on the countdown, which is 1 hour, 2 minutes and 6 seconds. The
            // label is awaited one second later, as 1:2:5, with no padding zeros.
            game.Skip(TimeSpan.FromSeconds(game.Player.Store().MiddleLevelChestCountdown() - 3726));
            game.Sees("1:2:5");
        });
    }

    [Fact]
    public void ASoldOutItemStillShowsItsCountOfNone() => Journey.Play(game =>
    {
        game.Start(NamedRole.Mid);
        game.Press("集市");
        game.Press("商店");
        // Every shelf has one sprite stone, of one tier or another.
        game.Press(game.Find<StoreItemButton>(cell => cell.Good.item_id is >= ItemID.Tier1SpriteStone and <= ItemID.Tier3SpriteStone));
        game.Press("购买");
        Sold(game);
        game.Sees("x0");
    });

    [Fact]
    public void AMysteryChestForDiamondsIsAskedForEvenWithTheBackpackFull() => Journey.Play(game =>
    {
        game.Start(NamedRole.Mid, turn => turn.FillBackpack(30));
        game.OnServer(turn =>
        {
            var goods = turn.Get<StoreShelf>().Goods;
            // FindIndex gives -1 when the shelf has no mystery chest, and the indexer below then
            // throws, so the journey needs a starting shelf that holds one.
            var chest = goods.FindIndex(good => good.Item == ItemID.MysteryChest);
            goods[chest] = goods[chest] with { ForDiamonds = true, Price = 100 };
        });
        game.Press("集市");
        game.Press("商店");
        game.Press(game.Find<StoreItemButton>(cell => cell.Good.item_id == ItemID.MysteryChest));
        game.Press("购买");
        // Request 4001 is the proof that the client let the purchase through. A piece stopped by
        // the full backpack sends none, as the next journey checks.
        game.Until(() => game.Requests.Any(request => request.Id == 4001));
        Assert.False(game.Shows("背包已满，请清理背包后再购买。"));
    });

    [Fact]
    public void APieceForDiamondsIsBoughtLikeAnyOtherGood() => Journey.Play(game =>
    {
        game.Start(NamedRole.Mid, turn => turn.FillBackpack(30));
        game.OnServer(turn =>
        {
            // The first good is made payable in diamonds. The second costs more coins than the
            // role owns, and its odd price doubles as the text by which the journey finds and
            // presses it.
            var goods = turn.Get<StoreShelf>().Goods;
            goods[0] = goods[0] with { ForDiamonds = true, Price = 100 };
            goods[1] = goods[1] with { Price = 9_000_000 };
        });
        game.Press("集市");
        game.Press("商店");
        game.Press("9000000");
        game.Press("购买");
        game.Sees("金币不足");
        Assert.IsType<PurchaseOtherUI>(InAppPurchaseCanvas.instance!.OpenPage);
        game.Press(game.Find<Button>(button => button.Name == "CloseShop"));

        var cell = game.Find<StoreItemButton>();
        Assert.Equal(ItemID.Diamond, UiQuery.Find<PriceTag>(cell)!.Currency);
        game.Press(cell);
        Assert.Equal(ItemID.Coin, UiQuery.Find<PriceTag>(game.Find<StoreItemDetail>())!.Currency);
        game.Press("购买");
        game.Sees("背包已满，请清理背包后再购买。");
        // The refusal happens in the client: no diamonds are gone and the server was not asked.
        Assert.Equal(3100, game.Player.Diamond());
        Assert.DoesNotContain(game.Requests, request => request.Id == 4001);
        game.Escape();

        // Selling one piece brings the backpack from 30 to 29, so the same purchase now fits. It
        // fills the backpack again and costs 3100 - 100 = 3000.
        game.Press(game.Find<EquipmentButton>());
        game.Press("卖出");
        game.Press(game.Find<StoreItemButton>());
        game.Press("购买");
        game.Sees("30/30");
        Assert.Equal(3000, game.Player.Diamond());

        // An item's popup stays its own when the piece that was shown before it changes.
        game.Press(game.Find<EquipmentButton>());
        game.Escape();
        game.Press(game.Find<StoreItemButton>(cell => cell.Good.item_id == ItemID.ExpBook));
        game.OnServer(turn => turn.Update(turn.Role.Pieces.OnPage(Page.Backpack).First()));
        game.Settle();
        Assert.Contains("经验书", UiQuery.Texts(game.Find<StoreItemDetail>()));
        game.Escape();

        game.Press("点击购买道具");
        game.Press(game.Find<StoreItemButton>(cell => cell.Good.item_id == ItemID.ExpBook));
        Assert.InRange(game.Player.Backpack().GetItemCount(ItemID.ExpBook), 28, 31);
        game.CheckInStep();
    });

    [Fact]
    public void AFullBackpackIsSoldOffExceptForWhatIsLockedOrSpared() => Journey.Play(game =>
    {
        game.Start(NamedRole.Mid, turn => turn.FillBackpack(30));
        var (backpack, coins) = (game.Player.Backpack(), game.Player.Coin());
        // Both are read before anything is sold, since the pieces are gone afterwards. The first
        // piece is the one that gets locked, so the expected income is the sum over the other 29.
        var (kept, worth) = (backpack.Pieces().First().uid, backpack.Pieces().Skip(1).Sum(StoreUI.SellEquipmentPrice));
        game.Press("集市");
        game.Press("商店");
        game.Press(game.Find<EquipmentButton>());
        game.PressNamed("Lock");
        game.Press("卖出");
        game.Sees("装备已被锁定，请解锁后再操作");
        game.Escape();

        game.Press("批量卖出");
        // The result is dropped because finding the toggle is itself the check.
        game.Find<EquipmentFilterToggle>(toggle => toggle.Text == "全部保留");
        // Pressing a quality here unticks it, and what is unticked gets sold.
        game.Press("普通");
        game.Press("稀有");
        Assert.False(game.Find<EquipmentFilterToggle>(toggle => toggle.Text == "传说").Interactable);
        game.Press("卖出");
        var unticked = backpack.Pieces().Where(piece => piece.Quality() is EquipmentQuality.Normal or EquipmentQuality.Rare);
        // The locked piece is of an unticked quality, so only its lock can have kept it. The Fine
        // piece below was spared by its tick instead.
        Assert.Equal(kept, Assert.Single(unticked).uid);
        Assert.Contains(backpack.Pieces(), piece => piece.Quality() == EquipmentQuality.Fine);

        game.Press("全部卖出");
        game.Press("确定");
        game.Sees("1/30");
        // Covers both sales together: the bulk sale by quality and the sale of all the rest.
        Assert.Equal(coins + worth, game.Player.Coin());
        game.CheckInStep();
    }, game =>
    {
        game.Start();
        Assert.True(Assert.Single(game.Player.Backpack().Pieces()).IsLocked());
        game.Press("集市");
        game.Press("商店");
        game.Press("批量卖出");
        // The tick taken off in the first stage must still be off after the restart.
        Assert.False(game.Find<EquipmentFilterToggle>(toggle => toggle.Text.Contains("稀有")).IsOn);
    });

    [Fact]
    public void ConditionsNarrowABulkSaleAndSellingEverythingAsksFirst() => Journey.Play(game =>
    {
        game.Start(NamedRole.Late, turn => turn.Adorn(turn.Role.Pieces.OnPage(Page.Backpack).First()));
        game.Press("集市");
        game.Press("商店");
        game.Press("批量卖出");
        // Pressing each condition once clears them all, which leads to the question about selling
        // everything. The list comes from KeepRule, so a condition added there is cleared here
        // too.
        foreach (var condition in new KeepRule("", "").Conditions)
            game.Press(condition.Text);
        game.Press("卖出");
        game.Sees("未勾选条件，是否卖出全部装备？");
        game.Press("取消");
        game.Press("两孔装备");
        game.Press("卖出");
        // Checked first because Assert.All also passes on an empty backpack.
        Assert.NotEmpty(game.Player.Backpack().Pieces());
        Assert.All(game.Player.Backpack().Pieces(), piece => Assert.True(piece.HasGemSlot2()));
    });

    [Fact]
    public void TheBestRewardsAreRolledAgainOnceForAnAdvert() => Journey.Play(game =>
    {
        game.Start();
        game.OnServer(turn =>
        {
            var piece = EquipmentFactory.Create(40, EquipmentSlot.Ring, EquipmentQuality.Legendary, HeroClass.Archer, 0, 0, 0, turn.Dice);
            piece.CanAdRefresh = true;
            turn.Grant(piece, show: true);
        });
        var first = game.Find<RewardEquipmentDetail>().GetEquipmentData();
        game.Press("随机装备");
        game.WatchAdvert();
        var second = game.Find<RewardEquipmentDetail>().GetEquipmentData();
        // The new roll is a different object with the same equipment id and level. It takes the
        // first one's place, so the backpack still holds a single piece.
        Assert.NotSame(first, second);
        Assert.Equal((first.equipment_id, 40), (second.equipment_id, second.Level()));
        Assert.Same(second, Assert.Single(game.Player.Backpack().Pieces()));
        game.SeesNo("随机装备");
        game.CheckInStep();
    });

    [Fact]
    public void TheStoreOpensAfterStageTenAndExplainsItself() => Journey.Play(game =>
    {
        game.Start();
        game.Press("集市");
        game.Press("商店");
        game.Sees("通过闯关模式第10关后解锁");
        game.OnServer(turn =>
        {
            // The server gets stage 10 as passed, while the client's own data is set to level 11
            // below. The tutorial's mark is removed from the finished ones so that it can play
            // again.
            turn.Role.Progress.ChallengeLevelPass = 10;
            turn.Get<PlayerChoices>().TutorialsDone.Remove((int)TutorialStep.UnlockStore + 1);
        });
        game.Player.BattleData().ChallengeLevel = 11;
        game.Player.AddTutorialStep(TutorialStep.UnlockStore);

        // A locked store leaves its list open.
        game.Press("商店");
        game.Sees("商店已解锁");
        game.Press("继续");
        game.Sees("商店的宝箱会定时刷新");
        Assert.Equal(0, game.Find<StoreItemButton>().Good.Index);
        // The tab's button names the store; the screen itself carries no heading.
        Assert.DoesNotContain("商店", UiQuery.All<Label>(game.Find<StoreUI>()).Select(label => label.Text));
    });

    /// <summary>A sold good draws as sold: its cell is disabled.</summary>
    static void Sold(GameDriver game) => game.Find<StoreItemButton>(cell => cell.Good.IsSelled() && !cell.Interactable);
}
