/*
 * Checks the growth funds, the trigger packs, the gift-code grants and the fund screen, each
 * against the player that PlayerTest provides. Fund tests store server data first, then derive
 * open flags and reward states from it, and only then read the dot or open a screen. Gift-code
 * tests follow grants either into the player's own data and a queue of popups, or into a CDKeyRoll
 * that records them instead.
 */
using Quillmoor.Game.Tests.GameData;

namespace Quillmoor.Game.Tests.Shop;

public sealed class FundsAndTriggerPackTests : PlayerTest
{
    static FundsData Funds => Player.Activity().FundsData;

    static TriggerPackData Packs => Player.TriggerPackData();

    /// <summary>
    /// Each counter defaults to 1, so a test names only what its condition reads. The ids in bought
    /// are the funds that count as paid for.
    /// </summary>
    static FundFacts Facts(int challenge = 1, int wall = 1, int treasure = 1, int endless = 1, params int[] bought) =>
        new(challenge, wall, false, treasure, endless, bought.Contains);

    /// <summary>
    /// Setting Condition parses it at once, so a malformed text throws here and not later in
    /// IsOpen.
    /// </summary>
    static L_jijin Fund(string condition) => new() { Condition = condition };

    /// <summary>
    /// Kind 1 opens when the level reaches the value, so 20 is enough for 20. Kinds 5 and 6 need to
    /// be past it: 3 is not enough for 3, but 4 is. An unknown kind such as 9 keeps a fund closed
    /// on its own but not after a condition that was met, and a third part is ignored.
    /// </summary>
    [Theory]
    [InlineData("1;20", 20, 1, 1, true)]
    [InlineData("1;20", 19, 1, 1, false)]
    [InlineData("5;3", 1, 3, 1, false)]
    [InlineData("5;3", 1, 4, 1, true)]
    [InlineData("6;3", 1, 1, 3, false)]
    [InlineData("6;3", 1, 1, 4, true)]
    [InlineData("9;1", 99, 99, 99, false)]
    [InlineData("1;1|9;1", 1, 1, 1, true)]
    [InlineData("1;1;7", 1, 1, 1, true)]
    public void TheOpenTestWalksTheConditionsInOrder(string condition, int challenge, int treasure, int endless, bool open) =>
        Assert.Equal(open, FundKinds.IsOpen(Fund(condition), done: false, Facts(challenge, treasure: treasure, endless: endless)));

    [Fact]
    public void AClaimableFundCellClaimsItsFundByItsPressAndNeverByTheSharedClaimPath()
    {
        List<int> claimed = [];
        var cell = new FundsAwardBtn();
        // The fund id and the award id differ on purpose: the press must report 3, the fund, and
        // not 7.
        cell.SetupAwardClaimed(fundid: 3, id: 7, new ItemData(ItemID.Tier1SpriteStone, 5), FundsDataStruct.Claimable, claimed.Add);

        cell.Clicked!();

        Assert.Equal([3], claimed);
        // The cast calls the claim through the shared button type, which has to throw and leave
        // the list as it was.
        Assert.Throws<NotSupportedException>(((EventRewardButton)cell).ClaimReward);
        Assert.Equal([3], claimed);
    }

    [Fact]
    public void NoConditionsOrTheLastPaidClaimCloseAFundAndTheSecondWaitsForTheFirstBought()
    {
        // A row without conditions is closed; one whose conditions are written empty does not load.
        Assert.False(FundKinds.IsOpen(new L_jijin(), false, Facts(99)));
        Assert.Throws<FormatException>(() => Fund(""));
        // The trailing bar leaves an empty second condition, which is as malformed as an empty
        // text.
        Assert.Throws<FormatException>(() => Fund("1;20|"));
        // The level of 99 meets the condition easily, so only done can be what closes the fund.
        Assert.False(FundKinds.IsOpen(Fund("1;1"), done: true, Facts(99)));
        // Both conditions must hold: wall 5 and fund 2 bought. The three lines miss the purchase,
        // then the wall by one, and then meet both.
        Assert.False(FundKinds.IsOpen(Fund("2;5|4;2"), false, Facts(wall: 5)));
        Assert.False(FundKinds.IsOpen(Fund("2;5|4;2"), false, Facts(wall: 4, bought: 2)));
        Assert.True(FundKinds.IsOpen(Fund("2;5|4;2"), false, Facts(wall: 5, bought: 2)));
    }

    [Fact]
    public void AReplyRebuildsTheStatesOfEveryFundAndKeepsTheFundsItDoesNotList()
    {
        Player.BattleData().passChallengeLevel = 60;
        // The value of 60 reaches all twelve milestones. freeId 12 means the free side is claimed
        // to the end, while costId 3 leaves the first three paid rewards claimed and the other
        // nine claimable.
        Funds.SetOrAddFundsData(1, new FundsDataStruct(pay: 1, value: 60, freeId: 12, costId: 3));
        // The value of 10 reaches only the first milestone, so one free reward is claimable. With
        // pay at 0 the whole paid side stays locked.
        Funds.SetOrAddFundsData(6, new FundsDataStruct(pay: 0, value: 10, freeId: 0, costId: 0));
        // Both calls derive their results from the stored data, so they have to come after it and
        // again after each change.
        Funds.SetFundsOpen();
        Funds.SetOrAddFundsRewardState();
        var first = Funds.fundsRewardStateDic[1];
        Assert.Equal([2, 2, 2, 1, 1, 1, 1, 1, 1, 1, 1, 1], first.costStateDic.Values);
        Assert.All(first.freeStateDic.Values, state => Assert.Equal(FundsDataStruct.Claimed, state));
        Assert.Equal([1, 0, 0], Funds.fundsRewardStateDic[6].freeStateDic.Values.Take(3));
        Assert.All(Funds.fundsRewardStateDic[6].costStateDic.Values, state => Assert.Equal(FundsDataStruct.Locked, state));
        Assert.True(FundsPart.HasRed);

        // A fund the server has not listed stays closed and has no states.
        Assert.False(Funds.fundsOpenDic[3]);
        Assert.False(Funds.fundsRewardStateDic.ContainsKey(3));
    }

    [Fact]
    public void AReplyWithABadEntryStoresNoneOfItsFunds()
    {
        MainService.Init();
        // Entry 1 is valid and entry 2 is not. Nothing may be stored and no refresh raised, so the
        // whole list has to be read before the first fund is written.
        var raised = Receive(7020, """{"list": {"1": {"pay": 1, "value": 5, "freeId": 0, "costId": 0}, "2": {"pay": "x"}}}""");
        Assert.Empty(Funds.fundsDataDic);
        Assert.DoesNotContain(EventName.refresh_Funds, raised);

        // A valid reply afterwards is still taken in, so the failed one has left nothing blocked.
        raised = Receive(7020, """{"list": {"1": {"pay": 1, "value": 5, "freeId": 0, "costId": 0}}}""");
        Assert.Equal((1, 5), (Funds.fundsDataDic[1].pay, Funds.fundsDataDic[1].value));
        Assert.Contains(EventName.refresh_Funds, raised);
    }

    [Fact]
    public void AClosedFundNeverLightsTheFundsDot()
    {
        // The value is 60 as in the test of the rebuilt states, but the player's challenge level
        // is not raised here, so the fund stays closed.
        Funds.SetOrAddFundsData(1, new FundsDataStruct(pay: 0, value: 60, freeId: 0, costId: 0));
        Funds.SetFundsOpen();
        Funds.SetOrAddFundsRewardState();
        Assert.False(Funds.fundsOpenDic[1]);
        // A free reward is claimable all the same, which proves that the dot looks at the open
        // flag and not at the states alone.
        Assert.Contains(FundsDataStruct.Claimable, Funds.fundsRewardStateDic[1].freeStateDic.Values);
        Assert.False(FundsPart.HasRed);
    }

    [Fact]
    public void AFundEntryShowsNoTextButItsValueAndItsButton()
    {
        var part = new FundsPart();
        // The value label and the button's caption are left out by identity; any other label in
        // the entry has to be empty.
        var others = part.BattleEntry.FindAll<Label>().Where(label => label != part.text_chaozhi_1 && label != part.battleFundsBtn.Caption);
        Assert.DoesNotContain(others, label => label.Text.Length > 0);
    }

    [Fact]
    public void TheGroupAndPackTablesParseTheirGoodsAndGroups()
    {
        Assert.Equal([11, 12, 13, 14], L_shop_cflb_jl.GetShopCflbJlData(1)!.Select(pack => pack.ID));
        Assert.Null(L_shop_cflb_jl.GetShopCflbJlData(99));
        // The part 5 has no count and is dropped. Goods 3 appears twice and stays as two entries
        // in the written order, without being added up.
        var pack = new L_shop_cflb_jl { ID = 5, Txt = "3;10|5|7;2|3;1" };
        Assert.Equal(["3:10", "7:2", "3:1"], pack.Rewards.Select(goods => $"{goods["id"]}:{goods["num"]}"));
    }

    [Fact]
    public void AFreePackOfAnUnexpiredGroupLightsTheDotEvenWhereTheGroupIsNotShown()
    {
        Assert.False(Packs.isShow());
        Assert.False(Packs.isRed(0));
        var group = new TriggerPackTypeDataStruct { id = 1, time = TQDateTimeUtil.Timestamp + 60_000 };
        (Packs.triggerPackTypeData[1], Packs.triggerPackTypeDataByType[1]) = (group, group);
        // Pack 11 is one of the packs 11 to 14 that the table lists for group 1, which is how the
        // dot finds its way to the group.
        Packs.triggerPackData[11] = new TriggerPackDataStruct { id = 11, state = TriggerPackDataEnum.isopen };
        Assert.True(Packs.isShow());
        // Group 1 lights the dot for 0 and for itself, but not for group 2.
        Assert.True(Packs.isRed(0));
        Assert.True(Packs.isRed(1));
        Assert.False(Packs.isRed(2));

        // Both dictionaries hold this same object, so one write ends the group in each of them. An
        // end time that is no longer ahead of the clock counts as expired.
        group.time = TQDateTimeUtil.Timestamp;
        Assert.False(Packs.isShow());
        Assert.False(Packs.isRed(0));
    }
}

public sealed class CDKeyMirrorTests : PlayerTest
{
    public CDKeyMirrorTests() => Template.RegisterAll(typeof(CDKeyHelper).Assembly);

    [Fact]
    public void APackagesGrantsShowOnePopupAfterAnotherAndAnUnknownIdDoesNothing()
    {
        // The balances are read first because the test checks what was added, not a total.
        var (diamonds, coins) = (Player.Diamond(), Player.Coin());
        CDKeyHelper.GetPackage("99");
        Assert.Equal(0, CDKeyHelper.QueuedPopups);
        CDKeyHelper.GetPackage("14");
        // The goods arrive as soon as the package is granted; only the three popups wait in the
        // queue.
        Assert.Equal((diamonds + 80, coins + 60000), (Player.Diamond(), Player.Coin()));
        Assert.Equal(10, Player.Backpack().GetItemCount(ItemID.HighLevelExpBook));

        // The queue moves only while a CDKeyHelper is in the scene and the world is stepped.
        World.Scene.Add(new CDKeyHelper());
        for (var shown = 1; shown <= 3; shown++)
        {
            World.Step(0.1);
            var popup = Assert.Single(UiQuery.All<AchieveRewardUI>());
            // The first popup leaves two waiting, the second one and the third none, so no two are
            // taken at once.
            Assert.Equal(3 - shown, CDKeyHelper.QueuedPopups);
            // The popup is removed and the world stepped before the next round, where Single would
            // fail if the old one were still there.
            popup.Hide();
            popup.Destroy();
            World.Step(0.1);
        }
    }

    [Fact]
    public void AnUnknownRewardShowsTheDialogAndThePassPackageSetsThePassAlone()
    {
        var diamonds = Player.Diamond();
        CDKeyHelper.GetReward("NoSuchReward", 1);
        Assert.NotNull(UiQuery.Find<MessageBox>());
        // Package 26 switches the pass on and must leave the diamonds as they were before the
        // call.
        CDKeyHelper.GetPackage("26");
        Assert.True(Player.EventData().AdvancedActived);
        Assert.Equal(diamonds, Player.Diamond());
    }

    [Fact]
    public void ANamedRewardMakesItsPiecesAndOffersEveryLockedHero()
    {
        CDKeyHelper.GetReward("RandomLegendaryEquipment", 2);
        Assert.Equal(2, CDKeyHelper.QueuedPopups);
        World.Scene.Add(new CDKeyHelper());
        // The pieces follow the highest hero level but never fall below 30.
        var level = Math.Max(30, StoreUI.CurrentHeroesMaxLevel());
        for (var shown = 0; shown < 2; shown++)
        {
            World.Step(0.1);
            var popup = Assert.Single(UiQuery.All<RewardEquipmentDetail>());
            Assert.Equal((EquipmentQuality.Legendary, level), (popup.GetEquipmentData().Quality(), popup.GetEquipmentData().Level()));
            popup.Hide();
            popup.Destroy();
            World.Step(0.1);
        }

        var locked = Player.AllHeroesData().Count(hero => !hero.IsUnlocked());
        // Without this check the comparison below would also pass with no locked hero at all.
        Assert.True(locked > 0);
        CDKeyHelper.GetReward("UnlockAllHeroes", 1);
        // The world is not stepped after the call, so these popups open together and at once
        // instead of going through the queue.
        Assert.Equal(locked, UiQuery.All<UnlockHeroUI>().Count());
    }
}

public sealed class CDKeyRollTests : PlayerTest
{
    // What a roll hands out, as the server's roll would store it.
    sealed class Recording(long seed, params HeroClass[] classes) : CDKeyRoll
    {
        public readonly List<(ItemID Item, int Count)> Items = [];
        public readonly List<EquipmentData> Pieces = [];

        /// <summary>
        /// The dice are made once per roll, so successive draws move along one sequence instead of
        /// starting again from the seed.
        /// </summary>
        public override Dice Dice { get; } = new(seed);
        public override IReadOnlyList<HeroClass> Classes => classes;
        public override void Item(ItemID id, int count) => Items.Add((id, count));
        public override void Equipment(EquipmentData piece) => Pieces.Add(piece);
    }

    [Fact]
    public void DrawnScrollsAndGemsAreCountedPerKindAndGoToTheRollNotTheClient()
    {
        var scrolls = new Recording(7, HeroClass.Mage);
        CDKeyHelper.GetRandomScroll(60, scrolls);
        Assert.Equal(60, scrolls.Items.Sum(item => item.Count));
        // As many entries as distinct kinds means that repeated draws of a kind are added to its
        // entry and not listed again.
        Assert.Equal(scrolls.Items.Count, scrolls.Items.Select(item => item.Item).Distinct().Count());
        // With a single kind the check above would pass without proving anything, so the seed has
        // to give at least two.
        Assert.True(scrolls.Items.Count > 1);

        var gems = new Recording(7, HeroClass.Mage);
        CDKeyHelper.GetRandomGem(6, 18, gems);
        Assert.Equal(18, gems.Items.Sum(item => item.Count));
        Assert.Equal(gems.Items.Count, gems.Items.Select(item => item.Item).Distinct().Count());

        // Nothing of it reached the client's own copy or its popups.
        Assert.Equal(0, CDKeyHelper.QueuedPopups);
        Assert.All(scrolls.Items, item => Assert.Equal(0, Backpack.GetItemCount(item.Item)));
    }

    [Fact]
    public void TheMythicAndPerfectPiecesAreMadeAsTheirCodesSay()
    {
        var roll = new Recording(11, HeroClass.Archer);
        CDKeyHelper.GetRandomT7MythicalEquipment(roll);
        var mythic = Assert.Single(roll.Pieces);
        Assert.Equal((EquipmentQuality.Mythical, 60), (mythic.Quality(), mythic.Level()));
        Assert.True(mythic.Attributes()[0].Quality() >= EquipmentAttributeQuality.T7);

        // With HeroClass.None the class comes from the roll, and this roll offers only Archer,
        // which each of the three pieces must then belong to.
        CDKeyHelper.GetPerfectEquipment(EquipmentSlot.Weapon, HeroClass.None, 3, roll);
        // One mythic piece from before and three new ones; the loop skips the first.
        Assert.Equal(4, roll.Pieces.Count);
        foreach (var piece in roll.Pieces.Skip(1))
        {
            Assert.Equal((EquipmentSlot.Weapon, EquipmentQuality.Mythical), (piece.slot, piece.Quality()));
            Assert.Equal(HeroClass.Archer, EquipmentMetaDataQuery.GetEquipment(piece.equipment_id)!.hero_class);
            Assert.True(piece.HasGemSlot1() && piece.HasGemSlot2() && piece.HasGemSlot3());
            Assert.Equal(1, piece.RelicLevel);
        }

        // The same dice make the same pieces, so the one draw is the server's.
        var again = new Recording(11, HeroClass.Archer);
        // This has to be the first draw on the new dice, as it was on the first roll, because any
        // earlier draw would move the sequence on.
        CDKeyHelper.GetRandomT7MythicalEquipment(again);
        Assert.Equal(mythic.equipment_id, again.Pieces[0].equipment_id);
    }
}

/// <summary>
/// Opens the dragon fund's screen from its template over stored fund data and checks its texts,
/// scroll position and claim cells.
/// </summary>
public sealed class FundScreenTests : PlayerTest
{
    public FundScreenTests() => Template.RegisterAll(typeof(BaseFundsUI).Assembly);

    static FundsData Funds => Player.Activity().FundsData;

    /// <summary>
    /// The floor text is the level minus one, so level 5 shows 4 floors cleared. The scroll
    /// position depends on the fund's value instead: at 50 the list starts at row 6, which puts row
    /// 9 fourth from the top, and at 12 it stays at 0.
    /// </summary>
    [Theory]
    [InlineData(1, 12, "0层", 0)]
    [InlineData(5, 12, "4层", 0)]
    [InlineData(5, 50, "4层", 6)]
    public void ADragonFundShowsTheFloorsClearedAndBringsTheLastReachedMilestoneFourthFromTheTop(int floor, int value, string shown, int top)
    {
        Player.BattleData().TreasureHouseLevel = floor;
        Funds.SetOrAddFundsData(3, new FundsDataStruct(pay: 1, value: value, freeId: 0, costId: 0));
        Template.Get("KV/Prefabs/Activity/Funds/DragonFundsCanvas").Create(World.Scene);
        World.Step(0.1);
        var screen = Assert.IsType<DragonFundsUI>(UiQuery.Find<BaseFundsUI>());
        Assert.Contains(UiQuery.All<Label>(screen), label => label.Text == shown);
        Assert.Contains(UiQuery.All<Label>(screen), label => label.Text == "已激活");
        Assert.Equal(top, screen.curIndex);
        var list = Assert.Single(UiQuery.All<PooledList<Fundsitem>>(screen));
        // The offset has to match the index: six rows down is six times the row height plus the
        // gap.
        Assert.Equal(top * (Fundsitem.RowHeight + list.Gap), list.Offset, 1);
    }

    [Fact]
    public void AReplyWithNoMilestoneReachedStepsBackFromTheLastScrollPositionInsteadOfLeavingItAtTheTop()
    {
        Funds.SetOrAddFundsData(3, new FundsDataStruct(pay: 1, value: 50, freeId: 0, costId: 0));
        Template.Get("KV/Prefabs/Activity/Funds/DragonFundsCanvas").Create(World.Scene);
        World.Step(0.1);
        var screen = Assert.IsType<DragonFundsUI>(UiQuery.Find<BaseFundsUI>());
        Assert.Equal(6, screen.curIndex);

        // Storing the data does not change the open screen; the event makes it read the fund
        // again, and it does so within the call, without a step.
        Funds.SetOrAddFundsData(3, new FundsDataStruct(pay: 1, value: 0, freeId: 0, costId: 0));
        Eventer.Ins.Run(EventName.refresh_Funds);
        // With nothing reached the screen goes from row 6 to row 2, four back from where it was,
        // and not to row 0.
        Assert.Equal(2, screen.curIndex);
    }

    [Fact]
    public void AboveItsMilestonesAFundScreenShowsOnlyItsTitleItsProgressAndItsBuyButton()
    {
        Player.BattleData().TreasureHouseLevel = 5;
        Funds.SetOrAddFundsData(3, new FundsDataStruct(pay: 1, value: 12, freeId: 0, costId: 0));
        Template.Get("KV/Prefabs/Activity/Funds/DragonFundsCanvas").Create(World.Scene);
        World.Step(0.1);
        var screen = UiQuery.Find<BaseFundsUI>()!;
        var rows = UiQuery.Texts(Assert.Single(UiQuery.All<PooledList<Fundsitem>>(screen)));
        // Except takes away every text that also occurs in the rows. Both sides are sorted, so the
        // test does not depend on the order of the labels.
        Assert.Equal(new[] { "已激活", "当前龙王层数: ", "4层", FundKinds.Title(3) }.Order(), UiQuery.Texts(screen).Except(rows).Order());
    }

    [Fact]
    public void ARecycledRowHidesTheSurplusPaidCellsAndAPaidClaimNamesTheFund()
    {
        var row = new Fundsitem();
        List<int> claims = [];
        // awardsList holds the paid cells, three here. The free reward is not among them.
        row.Setup(3, 7, "35", true, [201, 60], [[201, 320], [21, 6], [20, 5]], FundsDataStruct.Claimed, FundsDataStruct.Claimable, claims.Add);
        Assert.Equal(3, row.awardsList.Count(cell => cell.Active));
        // A press on the third paid cell reports fund 3, not row 7.
        row.awardsList[2].Clicked!();
        Assert.Equal([3], claims);

        // The same row is set up again with a single paid reward, as happens when a list reuses
        // its rows. The two spare cells must be switched off or they would still show the goods of
        // the earlier milestone.
        row.Setup(3, 8, "40", false, [201, 60], [[201, 320]], FundsDataStruct.Locked, FundsDataStruct.Locked, claims.Add);
        Assert.Equal([true, false, false], row.awardsList.Select(cell => cell.Active));
        Assert.True(row.awardsList[0].lockMark.Active);
    }
}
