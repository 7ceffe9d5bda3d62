namespace Quillmoor.Game.GameData;

/// <summary>The store's offer, and when its chests and its free refresh are ready again.</summary>
public sealed class StoreData
{
    public const int MaxStoreItemsCount = 18;
    public const int low_chest_cd_hours = 1;
    public const int middle_chest_cd_hours = 4;
    public const int high_chest_cd_hours = 8;
    public const int refresh_cd_minutes = 15;
    public const int MaxRefreshCountInDay = 10;

    [Saved] public int refresh_count_in_day;
    [Saved] private StoreItemData?[] store_items = new StoreItemData?[MaxStoreItemsCount];

    // Despite their names, these are the Unix milliseconds at which each is next ready.
    public long lastOpenLowLevelChest;
    public long lastOpenMiddleLevelChest;
    public long lastOpenHighLevelChest;
    public long lastRefresh;

    public int refreshDiamondCost = 10;

    public StoreItemData?[] StoreItems() => store_items;

    public void SetStoreItems(StoreItemData?[] items) => PlayerData.Change(ref store_items, items);

    public int LowLevelChestCountdown() => SecondsUntil(lastOpenLowLevelChest);

    public int MiddleLevelChestCountdown() => SecondsUntil(lastOpenMiddleLevelChest);

    public int HighLevelChestCountdown() => SecondsUntil(lastOpenHighLevelChest);

    public int RefreshCountdown() => SecondsUntil(lastRefresh);

    private static int SecondsUntil(long ready) => (int)Math.Max(0, (ready - TQDateTimeUtil.Timestamp) / 1000);
}
