/*
 * Supplies the shared ticket panel with the coin instance's progress, advert count and chest
 * records. The preview and the battle take their builders from the same CreateBuilder, which reads
 * CurrentLevel on each call, so both follow the level chosen at that moment.
 */
namespace Quillmoor.Game.Modes;

/// <summary>The coin instance's panel: its level and the chests that come in it.</summary>
public sealed class CoinInstanceMode()
    : InstancePanel(BattleUI.Mode.CoinInstance, new("每日只能看广告获取一次金币入场券", "金币入场券", "额外获得一张金币入场券"),
        current_level_key, MaxLevel)
{
    public const int UnlockedLevel = 30;
    public const int MaxLevel = BattleData.MaxCoinInstanceLevel;
    public const string current_level_key = "coin-instance-current-level";

    int current_level = 1;

    protected override int Selected { get => current_level; set => current_level = value; }

    protected override int Frontier { get => Progress.CoinInstanceLevel; set => Progress.CoinInstanceLevel = value; }

    protected override int AdvertsToday => Progress.AdCoinEntranceCount;

    /// <summary>
    /// One builder is made per read, and its CreateRecord turns the indexes 0 to ChestKinds - 1
    /// into records as the sequence is enumerated.
    /// </summary>
    protected override IEnumerable<EnemyMetaData> Enemies =>
        Enumerable.Range(0, CoinInstanceBuilder.ChestKinds).Select(CreateBuilder().CreateRecord);

    public override CoinInstanceBuilder CreateBuilder() => new() { instance_level = CurrentLevel };

}
