namespace Quillmoor.Game.Modes;

/// <summary>The gem instance's panel: its level and the golems that come in it.</summary>
public sealed class GemStoneInstanceMode()
    : InstancePanel(BattleUI.Mode.GemStoneInstance, new("每日只能看广告获取一次宝石入场券", "宝石入场券", "额外获得一张宝石入场券"),
        current_level_key, MaxLevel)
{
    public const int UnlockedLevel = 40;
    public const int MaxLevel = BattleData.MaxGemInstanceLevel;
    public const string current_level_key = "gem-stone-instance-current-level";

    int current_level = 1;

    protected override int Selected { get => current_level; set => current_level = value; }

    protected override int Frontier { get => Progress.GemStoneInstanceLevel; set => Progress.GemStoneInstanceLevel = value; }

    protected override int AdvertsToday => Progress.AdGemEntranceCount;

    // All four colours while there is one tier, and then a colour for each tier.
    protected override IEnumerable<EnemyMetaData> Enemies =>
        KindsOf(CreateBuilder(), (colours, tier) => CurrentLevel == 1 ? colours : [colours[tier]]);

    public override GemStoneInstanceBuilder CreateBuilder() => new() { instance_level = CurrentLevel };

}
