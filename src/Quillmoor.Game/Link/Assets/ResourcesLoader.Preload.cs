/*
 * Loads a list of shared assets while a bar shows the progress. Load is an iterator: whoever steps
 * it gets one asset loaded through Get, then the frame is given back, so the screen can keep
 * drawing. The results go into a static dictionary, whose references keep them from being
 * collected when UnloadAsset runs between battles.
 */
namespace Quillmoor.Game.Link;

public static partial class ResourcesLoader
{
    /// <summary>
    /// Paths as Get takes them. The prefix decides the type an asset is loaded as, so a sound has
    /// to be listed under SoundPrefabs/.
    /// </summary>
    static readonly string[] resource_files =
    [
        "Enemies/Tools/EnemyHalo", "DOTEffects/BleedEffectPF", "DOTEffects/BurningEffectPF", "DOTEffects/PoisonedEffectPF",
        "Enemies/Tools/FrozenIceBlock", "Enemies/Tools/StunEffect", "DamageItems/CityWallArrow", "DamageItems/CityWallBomb",
        "DamageItems/CityWallDagger", "DamageItems/CityWallSpike", "DamageItems/ElectricDevice",
        "DamageItems/LightningShieldStrike", "BattleField/RandomUpgradeCanvas", "BattleField/TrialStoreCanvas",
        "BattleField/TrialUpgradeCanvas", "BattleField/TreasureHouseUpgradeCanvas", "BattleField/TreasureHouseAttrsCanvas",
        "DamageItems/BodyExplosion", "DamageItems/ClawAttack", "DamageItems/ChaosBullet", "DamageItems/DeathSlash",
        "DamageItems/FireBomb", "DamageItems/HolyArrow", "DamageItems/HolyBeam", "DamageItems/IceExplosion",
        "DamageItems/IceShard", "DamageItems/LightningSpark", "DamageItems/PoisonBubble", "DamageItems/RangeAttack",
        "DamageItems/RockSmash", "DamageItems/SwordSlash", "DamageItems/星辰爆炸", "DamageItems/锐气斩击", "DamageItems/魔眼",
        "GUI/AchieveRewardUI", "BattleField/BattleText", "BattleField/DroppedCoin", "BattleField/DroppedEquipment",
        "BattleField/DroppedAncientCoin", "BattleField/TrialUpgradeDetailsCanvas", "GUI/Equipment/GemStoneButtonSlot",
        "GUI/Equipment/RelicAttributeButton", "GUI/Equipment/SetAttributeButton", "GUI/Equipment/RelicAttributeDetailsCanvas",
        "GUI/Equipment/RewardEquipmentDetailCanvas", "GUI/MessageBox", "GUI/ErrorReportDialog", "GUI/ToolTipCanvas",
        "GUI/TutorialUI", "GUI/UnlockHeroCanvas", "GUI/WatchAdvertisementUI", "GUI/PopupMessageCanvas", "SoundPrefabs/Click",
        "SoundPrefabs/LightClick", "SoundPrefabs/升级", "SoundPrefabs/射箭", "SoundPrefabs/攻击", "SoundPrefabs/力量攻击",
        "SoundPrefabs/技能", "SoundPrefabs/FireBall", "SoundPrefabs/FireExplosion", "SoundPrefabs/FallingRock",
        "SoundPrefabs/MountainImpact", "SoundPrefabs/敌人死亡", "SoundPrefabs/Victory", "SoundPrefabs/掉落物品", "SoundPrefabs/掉落金币",
        "SoundPrefabs/解锁英雄", "SoundPrefabs/购买和售卖", "SoundPrefabs/锻造失败", "SoundPrefabs/锻造成功", "SoundPrefabs/领取奖励",
        "SoundPrefabs/BattleMusic", "Heroes/Common/暴击光环特效PF", "Heroes/Common/攻速光环特效PF", "Heroes/Common/伤害增强光环特效PF",
        "KV/Prefabs/Battle/WorldBossBackground",
    ];

    /// <summary>
    /// Get may return null, and that is stored too: the key alone marks a path as done, so a
    /// missing asset is not tried again.
    /// </summary>
    static readonly Dictionary<string, object?> resource_dict = [];
    static bool initialized;

    public static int PreloadCount => resource_files.Length;

    /// <summary>A task that loads the shared assets, one a frame, and keeps them for the rest of the run.</summary>
    /// <param name="start_button">The start scene hands it over too; the preload leaves it alone.</param>
    public static IEnumerable<Wait> Load(Label text, Bar bar, Button start_button)
    {
        void Show(int loaded, float size) => (text.Text, bar.Value) = ($"正在加载游戏资源 {loaded}/{resource_files.Length}", size);

        // A later run gets an empty list, skips the loop and goes straight to the full bar.
        var paths = initialized ? [] : resource_files;
        // Set at the iterator's first step, not when Load is called, because the body does not run
        // before that.
        initialized = true;
        foreach (var (index, path) in paths.Index())
        {
            if (resource_dict.ContainsKey(path))
                continue;
            resource_dict[path] = path.StartsWith("SoundPrefabs/") ? Get<Sound>(path) : Get<Template>(path);
            Sprite.Prepare(path);
            // The text counts the asset just loaded but the bar does not, so the first shows 1
            // beside an empty bar, and the call after the loop fills it. Without the cast the
            // integer division would give 0 each time.
            Show(index + 1, (float)index / resource_files.Length);
            yield return Wait.NextFrame;
        }
        Show(resource_files.Length, 1);
    }
}
