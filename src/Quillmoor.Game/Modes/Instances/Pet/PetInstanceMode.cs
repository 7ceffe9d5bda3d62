namespace Quillmoor.Game.Modes;

/// <summary>The pet instance's panel: the level's enemies, and its bundles for a win and for a loss.</summary>
public sealed class PetInstanceMode()
    : InstancePanel(BattleUI.Mode.PetInstance, new("每日只能看广告获取一次宠物入场券", "宠物入场券", "额外获得一张宠物入场券"),
        "pet-instance-current-level", MaxLevel)
{
    public const int MaxLevel = BattleData.MaxPetInstanceLevel;

    protected override int Frontier { get => Progress.PetInstanceLevel; set => Progress.PetInstanceLevel = value; }

    protected override int AdvertsToday => Progress.AdPetEntranceCount;

    protected override IEnumerable<EnemyMetaData> Enemies => KindsOf(CreateBuilder(), (kinds, _) => kinds);

    public override PetInstanceBuilder CreateBuilder() => new() { instance_level = CurrentLevel };

    protected override IEnumerable<Widget> CreateRewards() =>
        [Label.Heading("胜利奖励"), .. Bundle(won: true), new Spacer(), Label.Muted("失败奖励"), .. Bundle(won: false)];

    IEnumerable<Widget> Bundle(bool won) => PetInstanceBuilder.Bundle(CurrentLevel, won).Select(item => Reward(item.Key, item.Value));
}
