namespace Quillmoor.Game.Modes;

/// <summary>The coin instance's panel: its level and the chests that come in it.</summary>
public sealed class CoinInstanceMode()
    : InstancePanel(BattleUI.Mode.CoinInstance, new("每日只能看广告获取一次金币入场券", "金币入场券", "额外获得一张金币入场券"),
        "coin-instance-current-level", MaxLevel)
{
    public const int MaxLevel = BattleData.MaxCoinInstanceLevel;

    protected override int Frontier { get => Progress.CoinInstanceLevel; set => Progress.CoinInstanceLevel = value; }

    protected override int AdvertsToday => Progress.AdCoinEntranceCount;

    protected override IEnumerable<EnemyMetaData> Enemies =>
        Enumerable.Range(0, CoinInstanceBuilder.ChestKinds).Select(CreateBuilder().CreateRecord);

    public override CoinInstanceBuilder CreateBuilder() => new() { instance_level = CurrentLevel };

}
