namespace Quillmoor.Game.Battle;

/// <summary>The damage packet of one attack: filled once by the attacker, read at every hit.</summary>
public sealed class DamageData
{
    public const int TypeCount = 9;

    public BattleFieldManager? battle_field_manager;

    /// <summary>The attacker. The wall's own weapons have none.</summary>
    public Hero? hero;

    /// <summary>Whether any enemy that touches the item takes a hit; false while it is aimed at one enemy, or used up.</summary>
    public bool valid = true;

    /// <summary>Makes the packet valid again; kept so that a targeted item's pause after each hit allocates nothing.</summary>
    internal Action Revalidate => revalidate ??= MakeValid;

    private Action? revalidate;

    /// <summary>Base damage by <see cref="DamageType"/>.</summary>
    public float[] 类型伤害 = new float[TypeCount];

    public float 纯粹伤害;

    /// <summary>Bonus by <see cref="DamageType"/>. <see cref="TakeTypeBonuses"/> fills it.</summary>
    public float[] 类型伤害加成;

    /// <summary>The bonus array this packet made, and whether a copy of the packet shares it.</summary>
    private float[] own_type_bonuses;
    private bool lent_type_bonuses;

    public DamageData() => 类型伤害加成 = own_type_bonuses = new float[TypeCount];

    public float 物理伤害加成;
    public float 魔法伤害加成;
    public float 对小怪伤害加成;
    public float 对精英伤害加成;
    public float 伤害增强;
    public float 忽略魔法防御;
    public float 忽略物理防御;
    public float 对高生命目标伤害加成;
    public float 对低生命目标伤害加成;
    public float 对目标首次伤害加成;
    public float 对负面属性伤害加成;
    public float 对流血目标伤害加成;
    public float 对燃烧目标伤害加成;
    public float 对中毒目标伤害加成;
    public float 暴击率;
    public float 暴击倍率;
    public float 准确率;
    public float 最终伤害倍率 = 1;

    /// <summary>A piercing item multiplies <see cref="最终伤害倍率"/> by this at every hit, the first included.</summary>
    public float 穿透增伤 = 1;

    /// <summary>The attributes that ride on the attack: they shape its damage and hear of its hits.</summary>
    public List<IAttribute> attributes = [];

    /// <summary>
    /// 0 for the items of an attack; for an item that a hit set off, one more than the item that hit. A rune's skill and the
    /// assassin's critical effects count it, so that a chain of them can end. An area that repeats a hit copies it unchanged.
    /// </summary>
    public int generation;

    /// <summary>Copies this packet into another. The two then share their arrays, but not their list of attributes.</summary>
    public void CloneTo(DamageData target)
    {
        target.battle_field_manager = battle_field_manager;
        target.hero = hero;
        target.valid = valid;
        target.类型伤害 = 类型伤害;
        target.类型伤害加成 = 类型伤害加成;
        lent_type_bonuses |= 类型伤害加成 == own_type_bonuses;
        target.纯粹伤害 = 纯粹伤害;
        target.物理伤害加成 = 物理伤害加成;
        target.魔法伤害加成 = 魔法伤害加成;
        target.对小怪伤害加成 = 对小怪伤害加成;
        target.对精英伤害加成 = 对精英伤害加成;
        target.伤害增强 = 伤害增强;
        target.忽略魔法防御 = 忽略魔法防御;
        target.忽略物理防御 = 忽略物理防御;
        target.对高生命目标伤害加成 = 对高生命目标伤害加成;
        target.对低生命目标伤害加成 = 对低生命目标伤害加成;
        target.对目标首次伤害加成 = 对目标首次伤害加成;
        target.对负面属性伤害加成 = 对负面属性伤害加成;
        target.对流血目标伤害加成 = 对流血目标伤害加成;
        target.对燃烧目标伤害加成 = 对燃烧目标伤害加成;
        target.对中毒目标伤害加成 = 对中毒目标伤害加成;
        target.暴击率 = 暴击率;
        target.暴击倍率 = 暴击倍率;
        target.准确率 = 准确率;
        target.最终伤害倍率 = 最终伤害倍率;
        target.穿透增伤 = 穿透增伤;
        target.attributes = [.. attributes];
        target.generation = generation;
    }

    /// <summary>
    /// Takes the type bonuses of an asking that will be reused: into the packet's own array while no copy shares it,
    /// otherwise into a new one, which becomes its own, so that a copy made earlier keeps the values it had.
    /// </summary>
    internal void TakeTypeBonuses(float[] bonuses)
    {
        if (类型伤害加成 != own_type_bonuses || lent_type_bonuses)
        {
            own_type_bonuses = new float[TypeCount];
            (类型伤害加成, lent_type_bonuses) = (own_type_bonuses, false);
        }
        bonuses.CopyTo(类型伤害加成, 0);
    }

    private void MakeValid() => valid = true;
}
