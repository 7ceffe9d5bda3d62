namespace Quillmoor.Game.Battle;

// Filling damage packets from the hero's stats.
public abstract partial class Hero
{
    /// <summary>The type of an attack's damage, and the multiple of the hero's attack that it deals.</summary>
    public readonly record struct TypeDamageMultiplers(DamageType type, float multipler);

    internal const int EndlessPierce = 10000;

    /// <summary>The message that gathers an attack's riders; none while it is being passed, so that an attack inside it asks anew.</summary>
    private Msg附着在攻击上? kept_riders;
    private const float AllDefence = 10000;
    protected const float NeverMisses = 1000;

    /// <summary>Fills the item's packet and registers the item with the field.</summary>
    /// <param name="skill_attributes">Asked, before the hero's own attributes, whether they ride on this attack.</param>
    public void SetupDamageItem(AttackType type, DamageItem item, TypeDamageMultiplers multiplier, List<IAttribute> skill_attributes)
    {
        var data = item.data;
        data.battle_field_manager = battle_field_manager;
        data.hero = this;
        battle_field_manager.AddDamageItem(item);

        var attack = data_in_battle.攻击力();
        data.类型伤害[(int)multiplier.type] = multiplier.multipler * attack;
        var added = data_in_battle.附加类型伤害();
        for (var i = 0; i < added.Length; i++)
            data.类型伤害[i] += added[i];

        // The riders are gathered in one kept message and copied into the packet at their count: a list grown rider by rider
        // left three or four arrays behind at every attack.
        var riders = (kept_riders ?? new(false)).Reset(type == AttackType.普攻);
        kept_riders = null;
        data_in_battle.PassMsgForAllAttributes(skill_attributes.Pass(riders));
        if (data.attributes.Count == 0)
            data.attributes.AddRange(riders.attributes);
        else
            data.attributes = [.. riders.attributes];
        riders.attributes.Clear();
        kept_riders = riders;
        SetupBounsDamageData(data, attack);

        data.最终伤害倍率 *= type switch
        {
            AttackType.普攻 => data_in_battle.普攻伤害倍率(),
            AttackType.技能 => 1 + data_in_battle.技能伤害加成(spendCharge: true),
            AttackType.绝招 => 1 + data_in_battle.绝招伤害加成(),
            _ => 1,
        };
        ApplySkillRange(type, item);
    }

    /// <summary>Gives a further item of a volley the first one's packet. The item is not registered with the field.</summary>
    public void SetupDamageItem(AttackType type, DamageItem item, DamageData prepared)
    {
        prepared.CloneTo(item.data);
        ApplySkillRange(type, item);
    }

    public void SetupAttackItem(AttackType type, AttackItem item, TypeDamageMultiplers multiplier, List<IAttribute> skill_attributes)
    {
        SetupDamageItem(type, item, multiplier, skill_attributes);
        RollPierce(item);
    }

    public void SetupAttackItem(AttackType type, AttackItem item, DamageData prepared)
    {
        SetupDamageItem(type, item, prepared);
        RollPierce(item);
    }

    public void SetupBounsDamageData(DamageData data, long attack)
    {
        var combat = data_in_battle.战斗属性();
        data.TakeTypeBonuses(combat.类型伤害加成);
        data.物理伤害加成 = combat.物理伤害加成;
        data.魔法伤害加成 = combat.魔法伤害加成;
        data.对小怪伤害加成 = combat.对小怪伤害加成;
        data.对精英伤害加成 = combat.对精英伤害加成;
        data.对高生命目标伤害加成 = combat.对高生命目标伤害加成;
        data.对低生命目标伤害加成 = combat.对低生命目标伤害加成;
        data.对目标首次伤害加成 = combat.对目标首次伤害加成;
        data.对负面属性伤害加成 = combat.对负面属性伤害加成;
        data.对流血目标伤害加成 = combat.对流血目标伤害加成;
        data.对燃烧目标伤害加成 = combat.对燃烧目标伤害加成;
        data.对中毒目标伤害加成 = combat.对中毒目标伤害加成;
        data.暴击率 = combat.暴击率;
        data.穿透增伤 = combat.穿透增伤;
        var (accuracy, certain) = (combat.准确率, combat.百发百中);
        var (fullWall, lowWall) = (combat.城墙满血伤害增强, combat.城墙低生命伤害增强);
        var (physical, magic) = (combat.忽略物理防御, combat.忽略魔法防御);

        data.纯粹伤害 = data_in_battle.附加纯粹伤害(attack);
        data.伤害增强 = data_in_battle.伤害增强(accuracy, data.暴击率);
        if (Wall is { IsAtFullHealth: true })
            data.伤害增强 += fullWall;
        if (Wall?.HealthRatio <= Attr城墙低生命伤害加成.health_ratio)
            data.伤害增强 += lowWall;

        var ignored = data_in_battle.无视防御();
        data.忽略物理防御 = ignored.Physical ? AllDefence : physical;
        data.忽略魔法防御 = ignored.Magic ? AllDefence : magic;

        data.暴击倍率 = data_in_battle.暴击伤害(data.暴击率);
        data.准确率 = certain ? NeverMisses : accuracy;
        data.最终伤害倍率 *= data_in_battle.最终伤害();
    }

    private void ApplySkillRange(AttackType type, DamageItem item)
    {
        if (type == AttackType.技能)
            item.Object.LocalScale *= 1 + data_in_battle.技能范围加成();
    }

    private void RollPierce(AttackItem item)
    {
        if (Dice.Rules.Value() <= data_in_battle.穿透概率())
            item.穿透数量 += data_in_battle.穿透次数();
        if (Dice.Rules.Value() <= data_in_battle.绝对穿透概率())
            item.穿透数量 += EndlessPierce;
    }
}
