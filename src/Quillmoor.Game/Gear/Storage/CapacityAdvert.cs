namespace Quillmoor.Game.Gear;

/// <summary>The advert that widens the backpack or a warehouse, within a daily limit. The server raises the capacity.</summary>
static class CapacityAdvert
{
    static PlayerData Player => PlayerData.Instance;

    public static void ForBackpack()
    {
        var backpack = Player.Backpack();
        Offer("背包", BackpackService.BackpackPage, BackpackData.MaxUnlockCapacityInDay,
            () => Today(backpack.unlock_capacity_in_day, backpack.last_unlock_capacity_dt),
            count => (backpack.unlock_capacity_in_day, backpack.last_unlock_capacity_dt) = (count, TQDateTimeUtil.Now));
    }

    public static void ForWarehouse(int page) => Offer("仓库", page, PlayerData.MaxUnlockWarehouseCapacityInDay,
        () => Today(Player.unlock_warehouse_capacity_in_day, Player.last_unlock_warehouse_capacity_dt),
        count => (Player.unlock_warehouse_capacity_in_day, Player.last_unlock_warehouse_capacity_dt) = (count, TQDateTimeUtil.Now));

    static int Today(int count, DateTime last) => TQDateTimeUtil.Now.Date > last.Date ? 0 : count;

    static void Offer(string place, int page, int limit, Func<int> usedToday, Action<int> store)
    {
        if (usedToday() >= limit && !(Player.InAppPurchase.IsAdFree() && Player.InAppPurchase.IsNewAdFree()))
        {
            MessageBox.Message("提示", $"每日只能解锁{limit}次{place}容量");
            return;
        }

        var purpose = WatchAdvertisementUI.CreateExtraParams(WatchAdvertisementUI.ADType.背包仓库扩容, page);
        WatchAdvertisementUI.ShowAD($"扩充{place}", $"解锁更多{place}容量", "", Reward, purpose);

        void Reward()
        {
            AudioManager.PlayRewardAudio();
            store(usedToday() + 1);
            PlayerData.SetChanged();
        }
    }
}
