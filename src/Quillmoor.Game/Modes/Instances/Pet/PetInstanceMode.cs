/*
 * Supplies the shared ticket panel with the pet instance's progress, advert count and enemies,
 * building a fresh preview from CurrentLevel each time Enemies is read.
 */
namespace Quillmoor.Game.Modes;

/// <summary>The pet instance's panel: its level and the enemies that come in it.</summary>
public sealed class PetInstanceMode()
    : InstancePanel(BattleUI.Mode.PetInstance, new("每日只能看广告获取一次宠物入场券", "宠物入场券", "额外获得一张宠物入场券"),
        current_level_key, MaxLevel)
{
    public const int UnlockedLevel = 25;
    public const int MaxLevel = BattleData.MaxPetInstanceLevel;
    public const string current_level_key = "pet-instance-current-level";

    int current_level = 1;

    protected override int Selected { get => current_level; set => current_level = value; }

    protected override int Frontier { get => Progress.PetInstanceLevel; set => Progress.PetInstanceLevel = value; }

    protected override int AdvertsToday => Progress.AdPetEntranceCount;

    /// <summary>
    /// Shows all kinds of each tier that comes: 2 + 2 = 4 records below level 5, 6 once elites
    /// come, and 7 from level 15 on with the boss.
    /// </summary>
    protected override IEnumerable<EnemyMetaData> Enemies => KindsOf(CreateBuilder(), (kinds, _) => kinds);

    public override PetInstanceBuilder CreateBuilder() => new() { instance_level = CurrentLevel };

}
