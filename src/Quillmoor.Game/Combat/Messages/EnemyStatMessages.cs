namespace Quillmoor.Game.Combat;

/// <summary>The share of extra health that an enemy starts with.</summary>
public sealed class MsgE生命强化 : IMessage
{
    public float bouns;
}

/// <summary>The shield layers that an enemy starts with.</summary>
public sealed class MsgE护盾 : IMessage
{
    public int count;
}

/// <summary>Extra fire damage taken per burn stack.</summary>
public sealed class MsgE每层燃烧提高火焰伤害 : IMessage
{
    public float bouns;
}

/// <summary>The factor on an enemy's movement. Resistance softens reductions only.</summary>
public sealed class MsgE移动速度比例(float 抵抗减速) : IMessage
{
    public float 抵抗减速 = 抵抗减速;
    public float ratio = 1;

    public float Ratio => ratio;

    public void 加速(float bouns) => ratio *= 1 + bouns;

    public void 减速(float bouns) => ratio *= 1 - Math.Max(0, 1 - 抵抗减速) * bouns;
}

/// <summary>The factor on an enemy's attack speed.</summary>
public sealed class MsgE攻击速度比例(float 抵抗迟缓) : IMessage
{
    public float 抵抗迟缓 = 抵抗迟缓;
    public float ratio = 1;

    public float Ratio => ratio;

    public void 加速(float bouns) => ratio *= 1 + bouns;

    public void 减速(float bouns) => ratio *= 1 - Math.Max(0, 1 - 抵抗迟缓) * bouns;
}

/// <summary>The factor on an enemy's damage.</summary>
public sealed class MsgE攻击力比例(float 抵抗虚弱) : IMessage
{
    public readonly float 抵抗虚弱 = 抵抗虚弱;
    public float ratio = 1;

    public float Ratio => ratio;

    public void 加攻(float bouns) => ratio *= 1 + bouns;

    public void 减攻(float bouns) => ratio *= 1 - Math.Max(0, 1 - 抵抗虚弱) * bouns;
}

/// <summary>An enemy's combat record for this frame.</summary>
public sealed class MsgE战斗属性(MsgE负面属性收集 负面属性) : IMessage
{
    public readonly MsgE负面属性收集 负面属性 = 负面属性;
    public float 物理防御, 破甲;
    public float 魔法防御, 破法;
    public float 持续易伤;
    public float 闪避率;
    public long 减少受到伤害;
    public float 减伤比例;
    public float 降低暴击伤害, 抵抗暴击率, 标记暴击率;
    public bool 未暴击仅造成1点伤害;
    public float 中毒附带纯粹伤害比例;
    public readonly float[] 抵抗类型伤害 = new float[DamageData.TypeCount];
    public float 破绽倍率 = 1;
    public bool 无视脆弱, 无视破甲, 无视破法;
    public float 命中率 = 1;

    public float 实际物理防御 => 无视破甲 ? 物理防御 : 物理防御 - 破甲;
    public float 实际魔法防御 => 无视破法 ? 魔法防御 : 魔法防御 - 破法;
    public float 实际持续易伤 => 无视脆弱 ? 0 : 持续易伤;
}
