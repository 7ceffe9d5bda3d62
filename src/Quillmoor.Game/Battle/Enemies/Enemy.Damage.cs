/*
 * Turns a hit or a tick into the damage an enemy takes. TakeHit calls DamageFromDamageItem once;
 * TakeDOTDamage adds up DOTDamageFromDamageItem over its stacks; both then put the result through
 * Reduced. The two paths share the rank, target and final factors, but only a hit looks at
 * defence, resistance and crits. Working out damage is not free of effects: it draws from the
 * seeded dice and marks the attacking hero as having struck this enemy, so it must run just once
 * for each hit or stack.
 */
namespace Quillmoor.Game.Battle;

// The damage law. Factors are single precision and running totals double; the order of the rolls is part of a seed's battle.
public abstract partial class Enemy
{
    /// <summary>
    /// TypedDamage treats each type numbered below this as physical and the rest as magic, so the
    /// order of DamageType matters here.
    /// </summary>
    private const int FirstMagicType = (int)DamageType.火焰;

    // The questions that every hit asks the shot's riders. Each is read before the next hit can be dealt, so each enemy keeps one.
    private readonly MsgE亡命暴击 gamble_check = new();
    private readonly MsgE对眩晕目标暴击率加成 stunned_crit_check = new();
    private readonly MsgE对冰冻目标暴击伤害加成 frozen_crit_check = new();
    private readonly Msg对眩晕冰冻增伤 held_bonus_check = new();
    private readonly MsgE比例掉血 health_share_check = new();
    private readonly MsgE减速增伤 slowed_bonus_check = new(1);
    private readonly MsgE距离伤害加成 distance_check = new(0, 0);
    private MsgEDOT伤害比例? dot_ratio_check;

    private long DamageFromDamageItem(DamageData data, out bool critical)
    {
        var cache = GetAttributeCache();
        var riders = data.attributes;
        // Flat damage skips the type factors and the spread, but not what follows: with 100 typed
        // after the spread, 20 flat, a rank bonus of 0.5 and 持续易伤 of 0.2, this gives 120 * 1.5 *
        // 1.2 = 216.
        var damage = (TypedDamage(data, cache) * Spread() + data.纯粹伤害) * RankFactor(data) * (1 + cache.持续易伤);

        var gamble = riders.Pass(gamble_check.Reset());
        var chance = data.暴击率 + cache.标记暴击率;
        if (cache.负面效果.眩晕)
            chance += riders.Pass(stunned_crit_check.Reset()).bouns;
        critical = Dice.Rules.Value() <= chance - cache.抵抗暴击率;

        if (critical)
        {
            var multiplier = data.暴击倍率 - cache.降低暴击伤害;
            if (gamble.found)
                multiplier += gamble.暴击倍率加成;
            if (cache.负面效果.冰冻)
                multiplier += riders.Pass(frozen_crit_check.Reset()).bouns;
            // The floor of 1 keeps a crit from weakening a hit: a multiplier of 2 less a reduction
            // of 1.5 would otherwise halve it.
            damage *= Math.Max(1, multiplier * cache.破绽倍率);
        }
        else if (cache.未暴击仅造成1点伤害)
        {
            // Leaves before WithTargetBonuses, so the hero's first-hit bonus is not used up.
            return 1;
        }
        else if (gamble.found)
        {
            damage *= gamble.伤害缩减;
        }

        damage = WithTargetBonuses(damage, data, cache.负面效果);
        if (EnemyType != EnemyType.Normal)
            damage *= riders.Pass(new MsgE对精英伤害倍率()).倍率;
        damage *= riders.Pass(held_bonus_check.Reset()).ratio;
        damage *= FinalFactor(data);

        var shares = riders.Pass(health_share_check.Reset());
        // The share of maximum health joins after the factors above, so neither crits nor bonuses
        // scale it; the cast drops the fraction.
        return (long)(damage + (EnemyType == EnemyType.Normal ? shares.小怪比例 : shares.精英比例) * max_health);
    }

    /// <summary>One stack's tick. Ticks ignore defence and resistance, and never crit.</summary>
    private long DOTDamageFromDamageItem(DamageData data, EnemyAttributeFactory.AttrDOT.DOTType type)
    {
        var cache = GetAttributeCache();
        if (cache.未暴击仅造成1点伤害)
            return 1;

        // Without a hero the attack counts as 0, which leaves only the flat part.
        double attack = data.hero?.data_in_battle.攻击力() ?? 0;
        var rolled = attack * Spread();
        var ratios = data.attributes.Pass((dot_ratio_check ??= new(cache.负面效果)).Reset());
        var bonus = data.类型伤害加成;
        // A third of the flat damage goes into each stack's tick, outside the spread and the
        // ratios. The last arm, for poison, also adds a share of the attack that has no spread.
        var damage = data.纯粹伤害 / 3 + type switch
        {
            EnemyAttributeFactory.AttrDOT.DOTType.流血 =>
                rolled * (1 + bonus[(int)DamageType.撕裂]) * (1 + data.物理伤害加成) * ratios.流血比例,
            EnemyAttributeFactory.AttrDOT.DOTType.燃烧 =>
                rolled * (1 + bonus[(int)DamageType.火焰] + cache.火焰伤害加成) * (1 + data.魔法伤害加成) * ratios.燃烧比例,
            _ => (rolled * (1 + bonus[(int)DamageType.毒性]) * (1 + data.魔法伤害加成) + attack * cache.中毒附带纯粹伤害比例) * ratios.中毒比例,
        };

        damage = damage * RankFactor(data) * (1 + cache.持续易伤);
        return (long)(WithTargetBonuses(damage, data, cache.负面效果) * FinalFactor(data));
    }

    private static float Spread() => Dice.Rules.Range(0.9f, 1.1f);

    private static double TypedDamage(DamageData data, AttributeCache cache)
    {
        // Ignoring more defence than there is gains nothing, but a defence above 1 turns the share negative.
        var physical = Math.Min(1, 1 + data.忽略物理防御 - cache.物理防御);
        // Defence 0.3 with 0.1 ignored lets 0.8 through; with 0.5 ignored the cap holds it at 1.
        var magic = Math.Min(1, 1 + data.忽略魔法防御 - cache.魔法防御);
        double sum = 0;
        for (var type = 0; type < DamageData.TypeCount; type++)
        {
            var (school, defence) = type < FirstMagicType ? (data.物理伤害加成, physical) : (data.魔法伤害加成, magic);
            var fire = type == (int)DamageType.火焰 ? cache.火焰伤害加成 : 0;
            // Base 100 with a type bonus of 0.2, a school bonus of 0.5, 0.8 let through and a
            // resistance of 0.1 adds 100 * 1.2 * 1.5 * 0.8 * 0.9 = 129.6.
            sum += data.类型伤害[type] * (1 + data.类型伤害加成[type] + fire) * (1 + school) * defence * (1 - cache.抵抗类型伤害[type]);
        }
        return sum;
    }

    private float RankFactor(DamageData data) => 1 + (EnemyType == EnemyType.Normal ? data.对小怪伤害加成 : data.对精英伤害加成);

    /// <summary>The bonuses that depend on the state this enemy is in.</summary>
    private double WithTargetBonuses(double damage, DamageData data, MsgE负面属性收集 statuses)
    {
        damage *= 1 + OtherDamageBouns(data, statuses);
        // Held at 0 or above, so that large penalties cannot make the damage negative.
        damage *= Math.Max(0, 1 + data.伤害增强 + data.attributes.Pass(slowed_bonus_check.Reset(移速_ratio_every_frame)).bouns);
        if (statuses.流血 > 0)
            damage *= 1 + data.对流血目标伤害加成;
        if (statuses.燃烧 > 0)
            damage *= 1 + data.对燃烧目标伤害加成;
        if (statuses.中毒 > 0)
            damage *= 1 + data.对中毒目标伤害加成;
        return damage;
    }

    private float OtherDamageBouns(DamageData data, MsgE负面属性收集 statuses)
    {
        // Health as it stands before this damage is taken off.
        var healthLeft = (float)current_health / max_health;
        var bonus = 0f;
        if (healthLeft >= Attr对高生命目标伤害加成.health_ratio)
            bonus += data.对高生命目标伤害加成;
        if (healthLeft <= Attr对低生命目标伤害加成.health_ratio)
            bonus += data.对低生命目标伤害加成;
        // The first damage worked out for a hero takes the bonus and records him, so in a tick of
        // several stacks only the first can have it.
        if (!attacked_heroes.Contains(data.hero))
        {
            attacked_heroes.Add(data.hero);
            bonus += data.对目标首次伤害加成;
        }
        if (data.对负面属性伤害加成 != 0)
            bonus += data.对负面属性伤害加成 * statuses.负面属性数量;
        return bonus;
    }

    private float FinalFactor(DamageData data)
    {
        var distance = distance_check.Reset(battle_field_manager.battle_field_bound.Width, Position.X - city_wall.Position.X);
        return data.attributes.Pass(distance).ratio * data.最终伤害倍率;
    }

    /// <summary>The enemy's flat and proportional reductions, which never take a hit below 1.</summary>
    private long Reduced(long damage)
    {
        var cache = GetAttributeCache();
        // The flat part comes off first: 100 less 10, with a share of 0.2, leaves 72. A tick is
        // reduced once as a sum, not stack by stack.
        return Math.Max(1, (long)((1 - cache.减伤比例) * (damage - cache.减少受到伤害)));
    }
}
