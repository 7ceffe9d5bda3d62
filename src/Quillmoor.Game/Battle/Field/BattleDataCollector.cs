/*
 * Keeps running extremes of combat stats: one record of the enemies' worst values and one record
 * of highs for each hero. BattleFieldManager starts a fresh collector with each battle and,
 * whenever its timer passes ten seconds, hands over the heroes in their slots and the living
 * enemies. A sample can only widen an extreme, and a peak that comes and goes between two samples
 * is not seen.
 */
namespace Quillmoor.Game.Battle;

/// <summary>The extremes of the combatants' stats over one battle, sampled by the field.</summary>
public sealed class BattleDataCollector
{
    /// <summary>
    /// One record serves all enemies whatever their kind, so its fields may come from different
    /// enemies.
    /// </summary>
    public readonly EnemyBattleData enemy_data = new();
    public readonly Dictionary<HeroID, HeroBattleData> hero_data_dict = [];

    public void RecordHero(Hero hero)
    {
        // The record is made at the hero's first sample, so a hero who has not been sampled has no
        // entry, and a reader must allow for the missing key.
        if (!hero_data_dict.TryGetValue(hero.HeroID, out var record))
            hero_data_dict[hero.HeroID] = record = new HeroBattleData();
        record.Sample(hero);
    }

    public void RecordEnemy(Enemy enemy) => enemy_data.Sample(enemy);
}

/// <summary>The weakest and slowest that any enemy has been.</summary>
public sealed class EnemyBattleData
{
    public int min_damage = 1;
    /// <summary>
    /// The starting values take part in the comparison: an interval of 0.8 leaves
    /// max_attack_interval at 1, and one of 1.5 raises it.
    /// </summary>
    public float max_attack_interval = 1, min_attack_range = 1, min_move_speed = 1;

    internal void Sample(Enemy enemy)
    {
        min_damage = Math.Min(min_damage, enemy.Damage());
        max_attack_interval = Math.Max(max_attack_interval, enemy.AttackInterval);
        min_attack_range = Math.Min(min_attack_range, enemy.AttackRange());
        // Enemies walk left, so the minus sign turns a speed of -0.4 into a pace of 0.4. One in
        // range has stopped and would drag the minimum to 0, so it is left out, as is one with
        // less than 1 health.
        if (enemy.CurrentHealth >= 1 && !enemy.IsInAttackRange())
            min_move_speed = Math.Min(min_move_speed, -enemy.MoveSpeed);
    }
}

/// <summary>The highest that each stat of one hero has been.</summary>
public sealed class HeroBattleData
{
    public long max_damage = 1;
    public float max_attack_speed = 1, max_lianji = 1, max_baoji = 1, max_baojishanghai = 1, max_chuantou = 1;
    public float max_zhunque = 1, max_wuli = 1, max_mofa = 1, max_jingying = 1, max_xiaoguai = 1;
    public float max_shanghaizengqiang = 1, max_huluewuli = 1, max_huluemofa = 1;
    public float max_zhanji = 1, max_daji = 1, max_chuanci = 1, max_silie = 1, max_huoyan = 1;
    public float max_bingleng = 1, max_shandian = 1, max_anying = 1, max_duxing = 1;
    public float max_fujiazhanji = 1, max_fujiadaji = 1, max_fujiachuanci = 1, max_fujiasilie = 1, max_fujiabingleng = 1;
    public float max_fujiahuoyan = 1, max_fujiashandian = 1, max_fujiaanying = 1, max_fujiaduxing = 1;
    /// <summary>
    /// These start at 0, so a value such as 0.25 is recorded; the fields above stay at 1 until a
    /// stat exceeds it.
    /// </summary>
    public float max_liuxue, max_ranshao, max_zhongdu, max_lengque, max_fanwei;
    public float max_jinengshanghai, max_meimiaonuqi, max_juezhaoshijian;

    internal void Sample(Hero hero)
    {
        var stats = hero.data_in_battle;
        // One call here and one for the added damage serve all the reads below, instead of a call
        // for each stat.
        var combat = stats.战斗属性();
        var added = stats.附加类型伤害();
        max_damage = Math.Max(max_damage, stats.攻击力());
        Raise(ref max_attack_speed, hero.实际攻击速度);
        Raise(ref max_lianji, stats.连击率());
        Raise(ref max_baoji, combat.暴击率);
        // Takes the 暴击率 just read, so both figures of a sample describe the same state of the
        // hero.
        Raise(ref max_baojishanghai, stats.暴击伤害(combat.暴击率));
        Raise(ref max_chuantou, stats.穿透概率());
        Raise(ref max_zhunque, combat.准确率);
        Raise(ref max_wuli, combat.物理伤害加成);
        Raise(ref max_mofa, combat.魔法伤害加成);
        Raise(ref max_jingying, combat.对精英伤害加成);
        Raise(ref max_xiaoguai, combat.对小怪伤害加成);
        Raise(ref max_shanghaizengqiang, stats.伤害增强(combat.准确率, combat.暴击率));
        Raise(ref max_huluewuli, combat.忽略物理防御);
        Raise(ref max_huluemofa, combat.忽略魔法防御);
        // The index is the number behind the DamageType member, so the collection needs a slot for
        // each type named here. A further type would need a field and a line both here and in the
        // added group below.
        Raise(ref max_zhanji, combat.类型伤害加成[(int)DamageType.斩击]);
        Raise(ref max_daji, combat.类型伤害加成[(int)DamageType.打击]);
        Raise(ref max_chuanci, combat.类型伤害加成[(int)DamageType.穿刺]);
        Raise(ref max_silie, combat.类型伤害加成[(int)DamageType.撕裂]);
        Raise(ref max_huoyan, combat.类型伤害加成[(int)DamageType.火焰]);
        Raise(ref max_bingleng, combat.类型伤害加成[(int)DamageType.冰冷]);
        Raise(ref max_shandian, combat.类型伤害加成[(int)DamageType.闪电]);
        Raise(ref max_anying, combat.类型伤害加成[(int)DamageType.暗影]);
        Raise(ref max_duxing, combat.类型伤害加成[(int)DamageType.毒性]);
        Raise(ref max_fujiazhanji, added[(int)DamageType.斩击]);
        Raise(ref max_fujiadaji, added[(int)DamageType.打击]);
        Raise(ref max_fujiachuanci, added[(int)DamageType.穿刺]);
        Raise(ref max_fujiasilie, added[(int)DamageType.撕裂]);
        Raise(ref max_fujiabingleng, added[(int)DamageType.冰冷]);
        Raise(ref max_fujiahuoyan, added[(int)DamageType.火焰]);
        Raise(ref max_fujiashandian, added[(int)DamageType.闪电]);
        Raise(ref max_fujiaanying, added[(int)DamageType.暗影]);
        Raise(ref max_fujiaduxing, added[(int)DamageType.毒性]);
        Raise(ref max_liuxue, stats.流血概率());
        Raise(ref max_ranshao, stats.燃烧概率());
        Raise(ref max_zhongdu, stats.中毒概率());
        Raise(ref max_lengque, stats.技能冷却时间减少());
        Raise(ref max_fanwei, stats.技能范围加成());
        Raise(ref max_jinengshanghai, stats.技能伤害加成());
        Raise(ref max_meimiaonuqi, stats.每秒获得怒气());
        Raise(ref max_juezhaoshijian, stats.增加绝招持续时间());
    }

    /// <summary>
    /// The ref parameter updates the caller's field in place. It fits only floats, which is why
    /// max_damage, a long, has its own Math.Max.
    /// </summary>
    private static void Raise(ref float highest, float value) => highest = Math.Max(highest, value);
}
