/*
 * Holds the auras that a hero carries but that act on enemies. EnemyAura answers the two hero-side
 * questions itself, the collecting of auras and the hero's status lines, and leaves the rest to
 * EnemyDebuff. Each concrete aura only says what Strength does to its one message and which flag
 * reports the debuff.
 */
namespace Quillmoor.Game.Combat.Attrs;

/// <summary>A debuff that a hero brings and that every enemy created afterwards carries for life.</summary>
public abstract class EnemyAura<T>(AttributeType type, string effect, float bouns)
    : EnemyDebuff<T>($"{type}：{effect}", bouns), IAuraAttributeToEnemy where T : IMessage
{
    /// <summary>
    /// Must name the same two messages that ReceiveMessage handles itself; a type missing here is
    /// denied although the switch has a case for it.
    /// </summary>
    public override bool Answers(Type message) =>
        message == typeof(Msg收集光环属性) || message == typeof(MsgHero状态说明收集) || base.Answers(message);

    /// <summary>
    /// The collecting case hands over this very object, not a copy. A null message matches no case
    /// and goes on to the base.
    /// </summary>
    public override void ReceiveMessage(IMessage message)
    {
        switch (message)
        {
            case Msg收集光环属性 m: m.aura_list.Add(this); break;
            case MsgHero状态说明收集 m: m.descriptions.Add(Description.Create(type, Strength)); break;
            default: base.ReceiveMessage(message); break;
        }
    }
}

public sealed class Attr减速光环(float bouns) : EnemyAura<MsgE移动速度比例>(AttributeType.减速光环, "降低移动速度", bouns)
{
    /// <summary>
    /// Keeps the number as constructed, whereas the effect and the status line read Strength.
    /// </summary>
    public readonly float bouns = bouns;

    protected override void Answer(MsgE移动速度比例 m) => m.减速(Strength);
    protected override void Flag(MsgE负面属性收集 m) => m.减速 = true;
}

public sealed class Attr迟缓光环(float bouns) : EnemyAura<MsgE攻击速度比例>(AttributeType.迟缓光环, "降低攻击速度", bouns)
{
    public readonly float bouns = bouns;

    protected override void Answer(MsgE攻击速度比例 m) => m.减速(Strength);
    protected override void Flag(MsgE负面属性收集 m) => m.迟缓 = true;
}

public sealed class Attr虚弱光环(float bouns) : EnemyAura<MsgE攻击力比例>(AttributeType.虚弱光环, "降低攻击力", bouns)
{
    public readonly float bouns = bouns;

    protected override void Answer(MsgE攻击力比例 m) => m.减攻(Strength);
    protected override void Flag(MsgE负面属性收集 m) => m.虚弱 = true;
}

public sealed class Attr破甲光环(float bouns) : EnemyAura<MsgE战斗属性>(AttributeType.破甲光环, "降低物理防御", bouns)
{
    public readonly float bouns = bouns;

    /// <summary>
    /// Added to the message, so several sources of 破甲 sum up.
    /// </summary>
    protected override void Answer(MsgE战斗属性 m) => m.破甲 += Strength;
    protected override void Flag(MsgE负面属性收集 m) => m.破甲 = true;
}

public sealed class Attr破法光环(float bouns) : EnemyAura<MsgE战斗属性>(AttributeType.破法光环, "降低魔法防御", bouns)
{
    public readonly float bouns = bouns;

    protected override void Answer(MsgE战斗属性 m) => m.破法 += Strength;
    protected override void Flag(MsgE负面属性收集 m) => m.破法 = true;
}

public sealed class Attr脆弱光环(float bouns) : EnemyAura<MsgE战斗属性>(AttributeType.脆弱光环, "受到的伤害增加", bouns)
{
    public readonly float bouns = bouns;

    protected override void Answer(MsgE战斗属性 m) => m.持续易伤 += Strength;
    protected override void Flag(MsgE负面属性收集 m) => m.脆弱 = true;
}
