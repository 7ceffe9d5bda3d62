namespace Quillmoor.Game.GameData;

// The lucky find's five records live beside the others for the whole run.
public sealed partial class PlayerData
{
    public readonly LuckyFindData luckyFindData = new();
    public readonly LuckyTaskData luckyTaskData = new();
    public readonly LuckySignData luckySignData = new();
    public readonly LuckyStoreData luckyStoreData = new();
    public readonly LuckyGiftData luckyGiftData = new();
}
