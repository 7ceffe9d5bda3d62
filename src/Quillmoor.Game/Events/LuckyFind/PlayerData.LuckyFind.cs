namespace Quillmoor.Game.GameData;

// The lucky find's five records live beside the others for the whole run.
public sealed partial class PlayerData
{
    public LuckyFindData LuckyFindData() => luckyFindData;

    public LuckyTaskData LuckyTaskData() => luckyTaskData;

    public LuckyStoreData LuckyStoreData() => luckyStoreData;

    public LuckySignData LuckySignData() => luckySignData;

    public LuckyGiftData LuckyGiftData() => luckyGiftData;
}
