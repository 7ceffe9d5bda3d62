/*
 * Builds the waves of a run from one randomly drawn family, a boss and three normal kinds. Health
 * and attack are products of a level ratio and a wave ratio, each read from a table or, where the
 * row is missing, worked out by a rule. BuildWaves copies the run's enhancements into the records,
 * so they must be drawn before it is called, as StartBattle does.
 */
using static Quillmoor.Game.Combat.EnemyAttributeType;

namespace Quillmoor.Game.Modes;

// Who comes, and how strong.
public sealed partial class TreasureHouseBuilder
{
    /// <summary>
    /// Counts each of the three normal kinds, so a wave has 90 normal enemies before any bonus.
    /// </summary>
    private const int EnemiesOfAKind = 30;

    /// <summary>
    /// End is the bound of the draw. A new family goes before it and needs an entry in families, or
    /// drawing it throws.
    /// </summary>
    public enum EnemyWaveCategory { 史莱姆, 娜迦, 兽人巫师, 魔石, 冰巨人, End }

    private sealed record Kind(EnemyIndex Index, float Speed, float HealthFactor, EnemyAttributeType? Resistance = null);

    private sealed record Family(Kind Boss, params Kind[] Normals);

    private static readonly float[] EarlyWaveRatios = [1, 1, 3, 6, 12, 24, 48];

    private static readonly Dictionary<EnemyWaveCategory, Family> families = new()
    {
        [EnemyWaveCategory.史莱姆] = new(new(EnemyIndex.LargeThornSlime, -0.24f, 185),
            new(EnemyIndex.SmallGolem, -0.48f, 1.2f, 抵抗毒性伤害),
            new(EnemyIndex.IronSlime, -0.48f, 1.2f, 抵抗打击伤害),
            new(EnemyIndex.RavaSlime, -0.48f, 1.2f, 抵抗火焰伤害)),
        [EnemyWaveCategory.娜迦] = new(new(EnemyIndex.MaleNagaBlack, -0.33f, 160),
            new(EnemyIndex.FemaleNagaBlack, -0.6f, 1, 抵抗火焰伤害),
            new(EnemyIndex.Harpy, -0.72f, 0.85f, 抵抗暗影伤害),
            new(EnemyIndex.Reptile, -0.48f, 1.25f, 抵抗打击伤害)),
        [EnemyWaveCategory.兽人巫师] = new(new(EnemyIndex.WizardOrk, -0.36f, 150),
            new(EnemyIndex.DjinnBandit, -0.6f, 1, 抵抗火焰伤害),
            new(EnemyIndex.ThiefOrk, -0.66f, 0.9f, 抵抗暗影伤害),
            new(EnemyIndex.RedOgre, -0.51f, 1.15f, 抵抗打击伤害)),
        [EnemyWaveCategory.魔石] = new(new(EnemyIndex.MechaStoneGolem, -0.3f, 165),
            new(EnemyIndex.MetalMonsterBlue, -0.6f, 1, 抵抗冰冷伤害),
            new(EnemyIndex.MetalMonsterLila, -0.6f, 1, 抵抗暗影伤害),
            new(EnemyIndex.MetalMonsterWhite, -0.6f, 1, 抵抗斩击伤害)),
        [EnemyWaveCategory.冰巨人] = new(new(EnemyIndex.IceWalker, -0.33f, 160),
            new(EnemyIndex.IceSlime, -0.6f, 1, 抵抗冰冷伤害),
            new(EnemyIndex.PhantomKnight, -0.69f, 0.8f, 抵抗撕裂伤害),
            new(EnemyIndex.WaterWisp, -0.54f, 1, 抵抗冰冷伤害)),
    };

    /// <summary>The boss of each family.</summary>
    public static IEnumerable<EnemyIndex> Bosses => families.Values.Select(family => family.Boss.Index);

    public static float Health(int level, int wave) =>
        LevelValueRatio(level) * EndlessModeBuilder.BaseEnemyHealth(1) * WaveValueRatio(wave);

    public static float Damage(int level, int wave) => LevelValueRatio(level) * 1.5f * WaveValueRatio(wave);

    /// <summary>
    /// Without rows, level 1 gives 0.95 + 0.05 = 1 and level 4 gives 1.15; each later level adds
    /// 0.05 to the one before, so level 5 gives 1.2. If the level before has a row, the step starts
    /// from that row's ratio.
    /// </summary>
    public static float LevelValueRatio(int level) =>
        L_lwbk_rcnd.GetLwbkData(level)?.GetLevelRatio() ?? (level <= 4 ? 0.95f + 0.05f * level : LevelValueRatio(level - 1) + 0.05f);

    /// <summary>
    /// Without rows, wave 7 gives 48 and later waves double: 96, 192, then 384 for wave 10. Waves
    /// count from 1, as a lower one without a row would index outside the array.
    /// </summary>
    public static float WaveValueRatio(int wave) => L_lwbk_lxtznd.GetDataByTime(wave)?.GetLevelRatio()
        ?? (wave <= EarlyWaveRatios.Length ? EarlyWaveRatios[wave - 1] : 2 * WaveValueRatio(wave - 1));

    /// <summary>The ten waves of a run, all of one family.</summary>
    public List<ChallengeEnemyBuilder.Wave> BuildWaves(int level)
    {
        var family = families[(EnemyWaveCategory)Dice.Rules.Below((int)EnemyWaveCategory.End)];
        // The run's starting level goes into all the waves, so within a run only the wave ratio
        // makes them stronger.
        return [.. Enumerable.Range(1, WaveCount).Select(wave => BuildWave(family, Health(level, wave), Damage(level, wave)))];
    }

    private ChallengeEnemyBuilder.Wave BuildWave(Family family, float health, float attack)
    {
        var boss = Record(family.Boss, attack * 25, defence: 0.4f, evasion: 0.3f).Ranked(EnemyType.Boss);
        // With 海量小怪 in force the bonus is 0.5 and each kind comes (0.5 + 1) × 30 = 45 times,
        // otherwise 30.
        var count = (int)((小怪数量加成 + 1) * EnemiesOfAKind);
        var normals = family.Normals.Select(kind => Record(kind, attack, defence: 0.2f, evasion: 0.15f)).ToArray();
        var wave = new ChallengeEnemyBuilder.Wave(count, normals[0], count, normals[1], count, normals[2]) { boss_meta_data = boss };
        // Adds to the kind's own resistance, if it has one. Record makes a new list each time, so
        // the families table stays unchanged.
        foreach (var record in wave.Records)
            record.attributes.AddRange(enemy_attrs);
        return wave;

        // The attack parameter hides the outer one, which lets the boss pass its 25-fold value,
        // while health is the wave's for all kinds and differs only by HealthFactor.
        EnemyMetaData Record(Kind kind, float attack, float defence, float evasion) => new(kind.Index)
        {
            生命 = (long)(health * kind.HealthFactor),
            攻击力 = attack,
            移动速度 = kind.Speed,
            物理防御 = defence,
            魔法防御 = defence,
            闪避率 = evasion,
            attributes = kind.Resistance is { } type ? [EnemyAttributeFactory.Create(type, 0.1f)!] : [],
        };
    }
}
