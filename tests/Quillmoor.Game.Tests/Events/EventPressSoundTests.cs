/*
 * Listens to single presses on the lucky find, rush and shop screens. A test puts a screen or cell
 * into World.Scene, fills it from player records, server messages or setup arguments, and hands a
 * PerformClick to Earshot.Of, which answers with the names of the sounds heard. An empty answer is
 * silence, and a list of one "Click" means exactly one sound. Records and messages must be in
 * place before the page is set up.
 */
using Quillmoor.Game.Tests.Battle;
using Quillmoor.Game.Tests.GameData;

namespace Quillmoor.Game.Tests.Events;

/// <summary>On these event and shop screens only some presses have a sound; every other press of those screens is silent.</summary>
public sealed class EventPressSoundTests : PlayerTest
{
    public EventPressSoundTests() => Template.RegisterAll(typeof(MessageBox).Assembly);

    [Fact]
    public void ALuckyFindTaskButtonIsSilentWhileItsRewardCellClicksOnce()
    {
        var ears = new Earshot();
        // The record goes straight into NeeddataDic, the dictionary of tasks that the page lists.
        // It must stay the only task with only one reward, because both lookups below use Single,
        // which throws on a second match.
        Player.LuckyTaskData().NeeddataDic[1] = new LuckyTaskStruct(1, LuckyTaskStruct.Claimable, 5) { name = "寻宝", valueMax = 5 };
        Player.LuckyTaskData().NeeddataDic[1].itemDict[216] = 3;
        var page = World.Scene.Add(new TaskLuckyFindUI());
        page.setupItems();
        var task = page.FindAll<NormalTaskItem>().Single();

        Assert.Empty(ears.Of(task.ActionButton.PerformClick));
        Assert.Equal(["Click"], ears.Of(task.FindAll<NormalItemButton>().Single().PerformClick));
    }

    // The ladders name no sound, so a goods gift clicks like the rune gifts beside it, whether it opens its detail or claims.
    [Fact]
    public void AMilestoneGoodsGiftClicksOnceForItsDetailAndItsClaim()
    {
        var ears = new Earshot();
        var cell = World.Scene.Add(new AwardsItemBtn());
        // While the milestone is still ahead, the press opens the reward's detail and leaves the
        // claim handler alone; the Single check below shows that the press did work.
        cell.SetupAwardClaimed(new ItemData(ItemID.Coin, 100), luckyAwards.Ahead, () => { });
        Assert.Equal(["Click"], ears.Of(cell.PerformClick));
        Assert.Single(UiQuery.All<CheckInRewardDetailUI>());

        // Setting up the same cell again as claimable swaps what its press does, and the sound
        // must stay one click.
        cell.SetupAwardClaimed(new ItemData(ItemID.Coin, 100), luckyAwards.Claimable, () => { });
        Assert.Equal(["Click"], ears.Of(cell.PerformClick));
    }

    [Fact]
    public void ALuckyFindStoreGoodsOpensItsDetailSilently()
    {
        var ears = new Earshot();
        var store = World.Scene.Add(new LuckyStoreItem());
        store.UpdateItem(1, 0, BlackItemStruct.Priced, "古币", 0, 1, false, [216, 3], [215, 5], _ => { });

        Assert.Empty(ears.Of(store.itemBtn.PerformClick));
        // Finding the canvas shows that the press was silent and yet took effect.
        Assert.Single(UiQuery.All<ItemDetailsCanvas>());
    }

    [Fact]
    public void AClaimableRushRoundCellClicksOnceAndAnotherOnlyForItsDetail()
    {
        var ears = new Earshot();
        // The clock counts milliseconds and the message wants seconds, so the time sent for key 4
        // lies one hour ahead.
        var now = TQDateTimeUtil.Timestamp / 1000;
        Receive(7010, $"{{\"list\": {{\"4\": {now + 3600}}}}}");
        // A Value of 999999 with RoundReward 0 stands for a round that is reached and not yet
        // claimed, so the first cell's press is a claim.
        Receive(7012, "{\"list\": {\"4\": {\"ID\": 4, \"Round\": 1, \"RoundReward\": 0, \"Value\": 999999, \"ValueReward\": {}}}}");
        var page = World.Scene.Add(new RushTargetPage(new Widget()));
        page.Setup(InfinityRushEntranceType.ArtifactRush);
        Assert.Equal(["Click"], ears.Of(page.roundContent.FindAll<NormalItemButton>().First().PerformClick));

        // With Value 0 the round is not reached and the press can only open the detail. The page
        // is set up again and its first cell looked up afresh, so that the press meets the new
        // state.
        Receive(7012, "{\"list\": {\"4\": {\"ID\": 4, \"Round\": 1, \"RoundReward\": 0, \"Value\": 0, \"ValueReward\": {}}}}");
        page.Setup(InfinityRushEntranceType.ArtifactRush);
        Assert.Equal(["Click"], ears.Of(page.roundContent.FindAll<NormalItemButton>().First().PerformClick));
    }

    [Fact]
    public void TheRushShopsCardCountsAreSilent()
    {
        var ears = new Earshot();
        var shop = World.Scene.Add(new RushShopCanvas());

        Assert.Empty(ears.Of(shop.silverCardButton.PerformClick));
        Assert.Empty(ears.Of(shop.goldCardButton.PerformClick));
    }

    [Fact]
    public void TheShopTabsAndCloseAreSilentWhileTheDiamondPageTabClicksOnce()
    {
        var ears = new Earshot();
        var canvas = World.Scene.Add(new InAppPurchaseCanvas());
        // The diamond tab is pressed last, so its page is the one open when the page tab is looked
        // up below.
        foreach (var press in (Button[])[canvas.daily_button, canvas.weekly_button, canvas.discount_button, canvas.vip_button, canvas.accumulated_button,
                     canvas.other_button, canvas.new_button, canvas.diamond_button])
            Assert.Empty(ears.Of(press.PerformClick));
        World.Step(0.02);
        var pageTab = canvas.FindAll<BlackPageBtn>().Single();
        Assert.Equal(["Click"], ears.Of(pageTab.button.PerformClick));
        // Closing comes last because the presses above need the canvas open.
        Assert.Empty(ears.Of(canvas.CloseButton.PerformClick));
    }

    [Fact]
    public void TheShopsDiamondGoodsAndPackPressesAreSilent()
    {
        var ears = new Earshot();
        // Daily packs count as not yet bought before the canvas is built, so that the lookup at
        // the end finds one with an interactable button.
        foreach (var row in L_shop.GetShopDataByPage(L_shop.DailyPage))
            Player.InAppPurchase.SetPackagePurchaseTimes(row.Id, 0);
        var canvas = World.Scene.Add(new InAppPurchaseCanvas());
        World.Step(0.02);
        var diamond = canvas.FindAll<PurchaseDiamondButton>().First();
        Assert.Empty(ears.Of(diamond.PerformClick));

        canvas.ShowOther();
        // First throws when no entry is interactable, so the test cannot pass by pressing a
        // disabled button.
        var goods = canvas.other_content.Entries.First(entry => entry.button.Interactable);
        Assert.Empty(ears.Of(goods.button.PerformClick));

        canvas.ShowDaily();
        var pack = canvas.daily_content.Cells.First(cell => cell.button.Interactable);
        Assert.Empty(ears.Of(pack.button.PerformClick));
    }
}
