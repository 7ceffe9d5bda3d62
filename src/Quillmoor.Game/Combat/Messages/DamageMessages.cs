namespace Quillmoor.Game.Combat;

/// <summary>Flat damage of each type, added to every attack.</summary>
public sealed class Msg附加类型伤害 : IMessage
{
    public readonly long[] damages = new long[DamageData.TypeCount];
}

/// <summary>A normal attack deals (1 + bouns) × ratio. Asking spends charges, so only an attack asks.</summary>
public sealed class Msg普攻伤害加成 : IMessage
{
    public float bouns;
    public float ratio = 1;
}

/// <summary>The skill damage bonus. A stored charge is spent only by a skill that is really cast.</summary>
public sealed class Msg技能伤害 : IMessage
{
    public float bouns;

    /// <summary>Set only by a real cast, so that a panel or a sample looking at the bonus takes no charge.</summary>
    internal bool spendCharge;
}

/// <summary>The ultimate's damage bonus.</summary>
public sealed class Msg绝招伤害 : IMessage
{
    public float bouns;
}

/// <summary>The general damage boost, which may depend on the hero's state.</summary>
public sealed class Msg伤害增强(float 准确率, float 暴击率, float rage) : IMessage
{
    public float 准确率 = 准确率;
    public float 暴击率 = 暴击率;
    public float rage = rage;
    public float bouns;
}

/// <summary>Critical damage above the base.</summary>
public sealed class Msg暴击倍率(float critical_chance) : IMessage
{
    public float critical_chance = critical_chance;
    public float bouns;
}

/// <summary>Pure damage per attribute point.</summary>
public sealed class Msg属性点比例纯粹伤害 : IMessage
{
    public float strength_scale, agility_scale, intelligence_scale;
}

/// <summary>Pure damage in proportion to the attack.</summary>
public sealed class Msg攻击力比例纯粹伤害(long 攻击力) : IMessage
{
    public long 攻击力 = 攻击力;
    public long damage;
}

/// <summary>Whether this attack ignores a defence altogether.</summary>
public sealed class Msg无视物理魔法防御 : IMessage
{
    public bool 无视物理防御, 无视魔法防御;
}

/// <summary>The last factor on an attack.</summary>
public sealed class Msg最终伤害 : IMessage
{
    public float ratio = 1;
}

/// <summary>The hero's combat record, copied into the packet of every attack.</summary>
public sealed class Msg战斗属性 : IMessage
{
    public readonly float[] 类型伤害加成 = new float[DamageData.TypeCount];
    public float 物理伤害加成, 魔法伤害加成;
    public float 对精英伤害加成, 对小怪伤害加成;
    public float 城墙满血伤害增强, 城墙低生命伤害增强;
    public float 忽略物理防御, 忽略魔法防御;
    public float 对高生命目标伤害加成, 对低生命目标伤害加成, 对目标首次伤害加成;
    public float 对负面属性伤害加成, 对流血目标伤害加成, 对燃烧目标伤害加成, 对中毒目标伤害加成;
    public float 暴击率;
    public float 准确率 = 0.9f;
    public bool 百发百中;
    public float 穿透增伤 = 1;
}
