/*
 * Feeds server messages to the client and checks what they change in the store and the backpack.
 * Receive takes a message number and its JSON and returns the events raised, so a test sees both
 * the new state and whether the screens were told. MainService.Init has to run before the first
 * message. The countdowns are checked without a message, by setting the store's times directly.
 */
using Quillmoor.Game.Tests.GameData;

namespace Quillmoor.Game.Tests.Gear;

public sealed class StoreServiceTests : PlayerTest
{
    public StoreServiceTests() => MainService.Init();

    /// <summary>
    /// The JSON of one good. The text in piece is put in just before the closing brace, so it must
    /// bring its own leading comma.
    /// </summary>
    static string Good(int index, int item, string piece = "") =>
        $$"""{"index": {{index}}, "item_id": {{item}}, "count": 3, "price": 50, "using_diamond": true{{piece}}}""";

    [Fact]
    public void A_store_message_keeps_the_refresh_cost_it_lacks_and_one_it_cannot_read_changes_only_that_cost()
    {
        var store = Player.Store();
        // The message has no refreshDiamond, so the cost must stay at the 10 it had before.
        Assert.Contains(EventName.Refresh_Store, Receive(4000, """{"ggtimes": 2, "time": 5000, "time1": 1, "time2": 2, "time3": 3, "list": {"a": """ + Good(7, 1) + "}}"));
        Assert.Equal((10, 2, 5000L, 1L, 2L, 3L), (store.refreshDiamondCost, store.refresh_count_in_day, store.lastRefresh,
            store.lastOpenLowLevelChest, store.lastOpenMiddleLevelChest, store.lastOpenHighLevelChest));
        var good = Assert.Single(store.StoreItems());
        Assert.Equal((7, (ItemID)1, 3, 50, true), (good!.Index, good.item_id, good.Count, good.Price(), good.UsingDiamond()));

        // A piece without its record spoils the whole message, after the cost has been taken.
        Assert.DoesNotContain(EventName.Refresh_Store, Receive(4000, """{"ggtimes": 9, "refreshDiamond": 30, "list": {"a": """ + Good(0, 0) + "}}"));
        // Only the cost moved, from 10 to 30. The 9 in ggtimes was not taken over, and the shelf
        // still holds the good of the first message.
        Assert.Equal((30, 2, good), (store.refreshDiamondCost, store.refresh_count_in_day, store.StoreItems().Single()));

        Receive(4000, """{"ggtimes": 0, "time": 0, "time1": 0, "time2": 0, "time3": 0, "list": {}}""");
        // An empty list is a valid message and clears the shelf, unlike the unreadable one above.
        Assert.Empty(store.StoreItems());
    }

    [Fact]
    public void A_sale_packs_the_backpack_in_its_order()
    {
        var pieces = Pieces(6);
        foreach (var (slot, piece) in pieces.Index())
            Backpack.AllEquipments()[slot] = piece;
        Assert.Contains(EventName.Refresh_BackpackEquip, Receive(4003, """{"sold_list": [2, 4, 5]}"""));
        // TakeWhile stops at the first empty slot, so this proves that 1, 3 and 6 moved up without
        // a gap; the count after it proves that nothing lies beyond.
        Assert.Equal([1L, 3L, 6L], Backpack.AllEquipments().TakeWhile(piece => piece is not null).Select(piece => piece!.uid));
        Assert.Equal(3, Backpack.Pieces().Count());

        // A sale of nothing raises no event and leaves the backpack as it was.
        Assert.Empty(Receive(4003, """{"sold_list": []}"""));
        Assert.Equal(3, Backpack.Pieces().Count());
    }

    /// <summary>
    /// The time ahead is in milliseconds and is cut down, not rounded: 999 gives 0 and 1999 gives
    /// 1. A time already past gives 0, not a negative number.
    /// </summary>
    [Theory]
    [InlineData(-5000, 0)]
    [InlineData(999, 0)]
    [InlineData(1999, 1)]
    [InlineData(3_600_000, 3600)]
    public void A_countdown_is_the_whole_seconds_left(long ahead, int seconds)
    {
        var store = Player.Store();
        store.lastOpenHighLevelChest = store.lastRefresh = TQDateTimeUtil.Timestamp + ahead;
        Assert.Equal((seconds, seconds), (store.HighLevelChestCountdown(), store.RefreshCountdown()));
    }
}
