/*
 * Lets untimed debuffs weaken an enemy, beside two plain attributes that cut the damage it takes
 * or raise the damage it deals. Each debuff passes its strength and panel text to EnemyDebuff,
 * which routes messages: the class named as its type argument reaches Answer, the flag collection
 * reaches Flag, and the base adds the panel line itself. Debuffs write only into the message, and
 * whoever sent it reads the result. The last two classes implement IAttribute directly, so an
 * AttributeList hands them every message and they must filter for their own.
 */
namespace Quillmoor.Game.Combat;

// Debuffs that keep no time of their own: the enemy or the adder removes them.
public static partial class EnemyAttributeFactory
{
    public sealed class Attr范围减速(float bouns) : EnemyDebuff<MsgE移动速度比例>("减速：降低移动速度", bouns)
    {
        public readonly float bouns = bouns;

        protected override void Answer(MsgE移动速度比例 m) => m.减速(Strength);
        protected override void Flag(MsgE负面属性收集 m) => m.减速 = true;
    }

    public sealed class Attr范围迟缓(float bouns) : EnemyDebuff<MsgE攻击速度比例>("迟缓：降低攻击速度", bouns)
    {
        public readonly float bouns = bouns;

        protected override void Answer(MsgE攻击速度比例 m) => m.减速(Strength);
        protected override void Flag(MsgE负面属性收集 m) => m.迟缓 = true;
    }

    public sealed class Attr迟缓(float bouns) : EnemyDebuff<MsgE攻击速度比例>("迟缓：降低攻击速度", bouns)
    {
        public readonly float bouns = bouns;

        protected override void Answer(MsgE攻击速度比例 m) => m.减速(Strength);
        protected override void Flag(MsgE负面属性收集 m) => m.迟缓 = true;
    }

    public sealed class Attr虚弱(float bouns) : EnemyDebuff<MsgE攻击力比例>("虚弱：降低攻击力", bouns)
    {
        public readonly float bouns = bouns;

        protected override void Answer(MsgE攻击力比例 m) => m.减攻(Strength);
        protected override void Flag(MsgE负面属性收集 m) => m.虚弱 = true;
    }

    public sealed class Attr破甲(float bouns) : EnemyDebuff<MsgE战斗属性>("破甲：降低物理防御", bouns)
    {
        public readonly float bouns = bouns;

        /// <summary>
        /// Adds rather than sets, so debuffs of 0.2 and 0.3 on one enemy put 0.5 into the message.
        /// </summary>
        protected override void Answer(MsgE战斗属性 m) => m.破甲 += Strength;
        protected override void Flag(MsgE负面属性收集 m) => m.破甲 = true;
    }

    public sealed class Attr破法(float bouns) : EnemyDebuff<MsgE战斗属性>("破法：降低魔法防御", bouns)
    {
        public readonly float bouns = bouns;

        protected override void Answer(MsgE战斗属性 m) => m.破法 += Strength;
        protected override void Flag(MsgE负面属性收集 m) => m.破法 = true;
    }

    public sealed class Attr持续脆弱(float 易伤) : EnemyDebuff<MsgE战斗属性>("脆弱：受到的伤害增加", 易伤)
    {
        public readonly float 易伤 = 易伤;

        protected override void Answer(MsgE战斗属性 m) => m.持续易伤 += Strength;
        protected override void Flag(MsgE负面属性收集 m) => m.脆弱 = true;
    }

    /// <summary>Takes a share off every hit. Battle modes give it, and may retune it in mid-battle.</summary>
    public sealed class Attr比例减伤(float ratio) : IAttribute
    {
        public float ratio = ratio;

        /// <summary>
        /// Nothing is cached, so the next combat question already uses the new ratio.
        /// </summary>
        public void Set减伤(float value) => ratio = value;

        public void ReceiveMessage(IMessage message)
        {
            if (message is MsgE战斗属性 m)
                m.减伤比例 += ratio;
        }
    }

    /// <summary>Makes the enemy stronger with every attack, for good.</summary>
    public sealed class Attr攻击后提高伤害(float bouns) : IAttribute
    {
        public readonly float bouns = bouns;

        public void ReceiveMessage(IMessage message)
        {
            // Written to the enemy itself, not the message, so removing the attribute takes
            // nothing back; at 0.05, three attacks leave 0.15 more.
            if (message is MsgEPost敌人攻击 m)
                m.enemy.damage_bouns += bouns;
        }
    }
}
