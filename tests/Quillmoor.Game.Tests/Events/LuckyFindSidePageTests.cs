using Quillmoor.Game.Tests.GameData;

namespace Quillmoor.Game.Tests.Events;

public sealed class LuckyFindSidePageTests : PlayerTest
{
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
        UiQuery.Click(UiQuery.ByText("免费领取", gift)!);

        Assert.Equal(0, taken);
        Assert.Null(UiQuery.Find<MessageBox>());
    }
}
