namespace Quillmoor.Game.GameData;

// The lucky find's five records live beside the others for the whole run.
public sealed partial class PlayerData
{
    private readonly LuckyFindData luckyFindData = new();
    private readonly LuckyTaskData luckyTaskData = new();
    private readonly LuckyStoreData luckyStoreData = new();
    private readonly LuckySignData luckySignData = new();
    private readonly LuckyGiftData luckyGiftData = new();

    public LuckyFindData LuckyFindData() => luckyFindData;

    public LuckyTaskData LuckyTaskData() => luckyTaskData;

    public LuckyStoreData LuckyStoreData() => luckyStoreData;

    public LuckySignData LuckySignData() => luckySignData;

    public LuckyGiftData LuckyGiftData() => luckyGiftData;
}
