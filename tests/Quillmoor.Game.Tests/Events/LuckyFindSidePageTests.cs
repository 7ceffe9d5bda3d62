/*
 * Puts the lucky-find task page and the sign-in, store and gift rows into a scene and drives them
 * as a player would. A row is filled by UpdateItem, which also hands it the callback to run on a
 * press. The tests then press the row's button or read its text, skin or sound. Several call
 * UpdateItem repeatedly on one row, because what a second call keeps or changes is the thing under
 * test.
 */
using Quillmoor.Game.Tests.GameData;

namespace Quillmoor.Game.Tests.Events;

public sealed class LuckyFindSidePageTests : PlayerTest
{
    /// <summary>
    /// Counts the presses that reach a row's callback. xUnit builds a new instance for each test,
    /// so the count starts at zero every time.
    /// </summary>
    int taken;

    public LuckyFindSidePageTests() => Template.RegisterAll(typeof(MessageBox).Assembly);

    // The bar copes with an empty target on its own; the label says what the table says.
    [Fact]
    public void ATaskLabelShowsItsTargetAsTheTableHasIt()
    {
        Player.LuckyTaskData().NeeddataDic[1] = new LuckyTaskStruct(1, 0, 0) { name = "寻宝", valueMax = 0 };
        var page = World.Scene.Add(new TaskLuckyFindUI());
        page.setupItems();
        Assert.Contains("0/0", UiQuery.Texts(page));
    }

    // Each row knows three states, or two; any other keeps the row's look and takes no press.
    [Fact]
    public void ARowInAStateThePageDoesNotKnowTakesNoPress()
    {
        var sign = World.Scene.Add(new LuckySignItem());
        // The first call puts the row in a known state, and the second passes 3, which the row
        // does not know. Without the first there would be no earlier look to keep.
        sign.UpdateItem(1, 1, LuckySignStruct.Signable, [[216, 3]], _ => taken++);
        sign.UpdateItem(1, 1, 3, [[216, 3]], _ => taken++);
        UiQuery.Click(sign.claimBtn);

        var store = World.Scene.Add(new LuckyStoreItem());
        store.UpdateItem(1, 0, BlackItemStruct.Free, "古币", 0, 1, false, [216, 3], [215, 0], _ => taken++);
        store.UpdateItem(1, 0, 3, "古币", 0, 1, false, [216, 3], [215, 0], _ => taken++);
        UiQuery.Click(store.eventBtn);

        var gift = World.Scene.Add(new LuckyGiftItem());
        gift.UpdateItem(1, 0, "礼包", GiftPrice.Free, 0, 1, [[216, 3]], _ => taken++, LuckyGiftStruct.OnSale, 0, 0);
        gift.UpdateItem(1, 0, "礼包", GiftPrice.Free, 0, 1, [[216, 3]], _ => taken++, 2, 0, 0);
        Assert.Equal(("签到", "免费领取"), (sign.ButtonText, gift.ButtonText));
        // The button is looked up by the text of the earlier free state, so the press lands only
        // because the unknown state 2 left that text standing.
        UiQuery.Click(UiQuery.ByText("免费领取", gift)!);

        Assert.Equal(0, taken);
        Assert.Null(UiQuery.Find<MessageBox>());
    }
    // The states show through the texts, panels and marks the rows give them; the buttons themselves keep one look.
    [Fact]
    public void ARowsButtonKeepsItsSkinInEveryState()
    {
        var sign = World.Scene.Add(new LuckySignItem());
        // Select is lazy: the row is updated and its skin read when the assertion walks the query,
        // one state after another on the same row.
        var signSkins = new[] { LuckySignStruct.Signable, LuckySignStruct.Signed }.Select(status =>
        {
            sign.UpdateItem(1, 1, status, [[216, 3]], _ => taken++);
            return sign.claimBtn.Skin;
        });
        Assert.Single(signSkins.Distinct());

        var store = World.Scene.Add(new LuckyStoreItem());
        var storeSkins = new[] { BlackItemStruct.Free, BlackItemStruct.Priced, BlackItemStruct.SoldOut }.Select(status =>
        {
            store.UpdateItem(1, 0, status, "古币", 0, 1, false, [216, 3], [215, 5], _ => taken++);
            return store.eventBtn.Skin;
        });
        Assert.Single(storeSkins.Distinct());

        var gift = World.Scene.Add(new LuckyGiftItem());
        var giftLooks = new[] { LuckyGiftStruct.OnSale, LuckyGiftStruct.SoldOut }.Select(status =>
        {
            gift.UpdateItem(1, 0, "礼包", GiftPrice.Diamonds, 0, 1, [[216, 3]], _ => taken++, status, 60, 0);
            // Skin and text colour are compared as a pair, so a change in either one between the
            // two states makes a second distinct value and fails the test.
            return (gift.ButtonSkin, gift.ButtonTextColour);
        });
        Assert.Single(giftLooks.Distinct());
    }
    // The tabs and a pack's purchase click; the store's, the sign-in's and a sold-out pack's presses are silent.
    [Fact]
    public void OnlyAPacksPurchaseClicksAmongTheRows()
    {
        var ears = new Quillmoor.Game.Tests.Battle.Earshot();
        var sign = World.Scene.Add(new LuckySignItem());
        sign.UpdateItem(1, 1, LuckySignStruct.Signable, [[216, 3]], _ => taken++);
        var store = World.Scene.Add(new LuckyStoreItem());
        store.UpdateItem(1, 0, BlackItemStruct.SoldOut, "古币", 1, 1, false, [216, 3], [215, 5], _ => taken++);
        var soldOut = World.Scene.Add(new LuckyGiftItem());
        soldOut.UpdateItem(1, 0, "礼包", GiftPrice.Free, 1, 1, [[216, 3]], _ => taken++, LuckyGiftStruct.SoldOut, 0, 0);
        var free = World.Scene.Add(new LuckyGiftItem());
        free.UpdateItem(2, 0, "礼包", GiftPrice.Free, 0, 1, [[216, 3]], _ => taken++, LuckyGiftStruct.OnSale, 0, 0);

        // The press is passed as a delegate, so that Of can run it and report the sounds it made.
        Assert.Empty(ears.Of(sign.claimBtn.PerformClick));
        Assert.Empty(ears.Of(store.eventBtn.PerformClick));
        Assert.Empty(ears.Of(soldOut.ButtonPress));
        Assert.Equal(["Click"], ears.Of(free.ButtonPress));
    }
}
