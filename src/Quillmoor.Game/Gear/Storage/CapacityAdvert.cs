namespace Quillmoor.Game.Gear;

/// <summary>The advert that widens the backpack or a warehouse, within a daily limit. The server raises the capacity.</summary>
static class CapacityAdvert
{
    static PlayerData Player => PlayerData.Instance;

    public static void ForBackpack()
    {
        var backpack = Player.Backpack();
        if (backpack.IsMaxCapacity())
            return;
        Offer(new("每日只能解锁{0}次背包容量", "扩充背包", "解锁更多背包容量"), BackpackService.BackpackPage, BackpackData.MaxUnlockCapacityInDay,
            () => Today(backpack.unlock_capacity_in_day, backpack.last_unlock_capacity_dt),
            count => (backpack.unlock_capacity_in_day, backpack.last_unlock_capacity_dt) = (count, TQDateTimeUtil.Now));
    }

    public static void ForWarehouse(int page)
    {
        if (Player.Warehouse(page - BackpackService.FirstWarehousePage) is not { } house || house.IsMaxCapacity())
            return;
        Offer(new("每日只能解锁{0}次仓库容量", "扩充仓库", "解锁更多仓库容量"), page, PlayerData.MaxUnlockWarehouseCapacityInDay,
            () => Today(Player.unlock_warehouse_capacity_in_day, Player.last_unlock_warehouse_capacity_dt),
            count => (Player.unlock_warehouse_capacity_in_day, Player.last_unlock_warehouse_capacity_dt) = (count, TQDateTimeUtil.Now));
    }

    static int Today(int count, DateTime last) => TQDateTimeUtil.Now.Date > last.Date ? 0 : count;

    /// <summary>The refusal past the daily limit (the limit for {0}), and the advert's title and description.</summary>
    readonly record struct Texts(string Limit, string Title, string Description);

    static void Offer(Texts texts, int page, int limit, Func<int> usedToday, Action<int> store)
    {
        if (usedToday() >= limit && !(Player.InAppPurchase.IsAdFree() && Player.InAppPurchase.IsNewAdFree()))
        {
            MessageBox.Message("提示", string.Format(texts.Limit, limit));
            return;
        }

        var purpose = WatchAdvertisementUI.CreateExtraParams(WatchAdvertisementUI.ADType.背包仓库扩容, page);
        WatchAdvertisementUI.ShowAD(texts.Title, texts.Description, "", Reward, null, purpose);

        void Reward()
        {
            AudioManager.PlayRewardAudio();
            // No message tells how many unlocks today has had, so they are counted here: uncounted, the eleventh advert would play,
            // and sound its reward, for an unlock that the server refuses.
            store(usedToday() + 1);
            PlayerData.SetChanged();
        }
    }
}
