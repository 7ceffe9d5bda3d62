/*
 * Runs the statuses that wear off with time or use. The messages they answer drive them: a slow
 * advances when asked for movement speed, a stun when its state is checked, a damage stack on its
 * trigger, and a per-hit vulnerability whenever it is asked for. A spent status adds itself to the
 * message's removal list, so the enemy's list stays unchanged while it is being walked.
 * AttributeList remembers each Answers result per class, so Answers must depend on the message
 * class alone, never on an object's state.
 */
namespace Quillmoor.Game.Combat;

// Statuses that count themselves down. An object serves one application on one enemy.
public static partial class EnemyAttributeFactory
{
    /// <summary>A timed slow. Its time runs only while the enemy could move, so a freeze does not eat it.</summary>
    public sealed class Attr减速(float bouns, float duration) : EnemyDebuff<MsgE移动速度比例>("减速：降低移动速度", bouns)
    {
        public readonly float bouns = bouns;
        public readonly float duration = duration;

        private float timer;
        private bool start;

        /// <summary>The attribute that gave the slow, which gives no second one while this runs.</summary>
        public IAttribute? Source { get; init; }

        public bool IsRunning => timer < duration;

        /// <summary>
        /// AttributeList relies on this because the class also overrides ReceiveMessage; a message
        /// handled there but missing here would not be delivered.
        /// </summary>
        public override bool Answers(Type message) => message == typeof(MsgEnemy计时器) || base.Answers(message);

        public override void ReceiveMessage(IMessage message)
        {
            if (message is MsgEnemy计时器 m && !IsRunning)
                m.about_to_destory_attributes.Add(this);
            else
                base.ReceiveMessage(message);
        }

        protected override void Answer(MsgE移动速度比例 m)
        {
            float shareOfFrame = 1;
            // The first answer starts the clock without moving it, so that frame is slowed in
            // full. Each later answer adds a whole frame, so the question belongs once in a frame.
            if (start)
            {
                timer += GameTime.Delta;
                // With a duration of 1, a frame of 0.05 and a timer of 1.02, the overshoot is 0.4
                // of the frame, so 0.6 of the strength applies. Max stops a later answer from
                // going negative.
                if (timer > duration)
                    shareOfFrame = Math.Max(0, 1 - (timer - duration) / GameTime.Delta);
            }
            start = true;
            m.减速(Strength * shareOfFrame);
        }

        protected override void Flag(MsgE负面属性收集 m) => m.减速 = true;
    }

    /// <summary>Vulnerability to the next few hits that land.</summary>
    public sealed class Attr按次脆弱(float 易伤, int count) : EnemyDebuff<MsgE按次易伤>("脆弱：受到的伤害增加", 易伤)
    {
        public readonly float 易伤 = 易伤;
        public int count = count;

        protected override void Answer(MsgE按次易伤 m)
        {
            m.易伤 += Strength;
            // Each answer spends one hit, the last still at full strength. The test is for exactly
            // 0, so count must start at 1 or more.
            if (--count == 0)
                m.about_to_destory_attributes.Add(this);
        }

        protected override void Flag(MsgE负面属性收集 m) => m.脆弱 = true;
    }

    /// <summary>Holds the enemy still. In the frame in which it ends, the enemy gets what is left of that frame.</summary>
    public sealed class Attr眩晕或冰冻(Attr眩晕或冰冻.Type type, float duration) : IAnswersFew
    {
        public enum Type { 眩晕, 冰冻 }

        public readonly Type type = type;
        public readonly float duration = duration;
        private float timer;
        private bool start;

        /// <summary>
        /// System.Type is spelled out because the nested enum Type hides it here.
        /// </summary>
        public bool Answers(System.Type message) => message == typeof(MsgEnemy计时器) || message == typeof(MsgE检查眩晕和冰冻状态)
            || message == typeof(MsgE负面属性收集) || message == typeof(MsgE状态说明收集);

        public void ReceiveMessage(IMessage message)
        {
            switch (message)
            {
                case MsgEnemy计时器 m when timer >= duration:
                    m.about_to_destory_attributes.Add(this);
                    break;
                case MsgE检查眩晕和冰冻状态 m:
                    if (start)
                        timer += GameTime.Delta;
                    start = true;
                    m.in_state = true;
                    // The smallest overshoot wins: beside a stun that is 0.02 over, one still
                    // running writes 0, and no time is left to move.
                    m.time_exceeded = Math.Min(m.time_exceeded, Math.Max(0, timer - duration));
                    break;
                case MsgE负面属性收集 m:
                    m.眩晕 |= type == Type.眩晕;
                    m.冰冻 |= type == Type.冰冻;
                    break;
                case MsgE状态说明收集 m:
                    m.descriptions.Add(type == Type.眩晕 ? "眩晕" : "冰冻");
                    break;
            }
        }
    }

    /// <summary>One stack of bleed, burn or poison. It ticks with the packet of the attack that applied it.</summary>
    public sealed class AttrDOT(DamageData damage_data, AttrDOT.DOTType DOT_type, int extraTicks) : IAnswersFew
    {
        public enum DOTType { 流血, 燃烧, 中毒 }

        public const float interval = 1;
        private const int BaseTicks = 3;

        public readonly DamageData damage_data = damage_data;
        public readonly DOTType DOT_type = DOT_type;
        public int count = BaseTicks + extraTicks;
        private float timer;

        public bool Answers(Type message) => message == typeof(MsgEDOT触发器) || message == typeof(MsgEnemy计时器)
            || message == typeof(MsgE负面属性收集) || message == typeof(MsgE状态说明收集) || message == typeof(MsgE收集流血);

        public void ReceiveMessage(IMessage message)
        {
            switch (message)
            {
                case MsgEDOT触发器 m: Advance(m); break;
                case MsgEnemy计时器 m when count <= 0: m.about_to_destory_attributes.Add(this); break;
                case MsgE负面属性收集 m: CountStack(ref m.流血, ref m.燃烧, ref m.中毒); break;
                case MsgE状态说明收集 m: CountStack(ref m.流血层数, ref m.燃烧层数, ref m.中毒层数); break;
                case MsgE收集流血 m when DOT_type == DOTType.流血: m.流血_attrs.Add(this); break;
            }
        }

        private void Advance(MsgEDOT触发器 m)
        {
            timer += m.delta_time;
            if (timer < interval)
                return;
            // Keeps the remainder: steps of 0.3 tick at 1.2 and carry 0.2 on. One message gives at
            // most one tick, however long its step.
            timer -= interval;
            count--;
            // The tick is already spent here, so a stack without a hero still runs out but is
            // never listed as due.
            if (damage_data.hero is not { } hero)
                return;
            if (!m.dot_attr_dict.TryGetValue(hero, out var due))
                m.dot_attr_dict[hero] = due = m.NewList();
            due.Add(this);
        }

        private void CountStack(ref int bleed, ref int burn, ref int poison)
        {
            switch (DOT_type)
            {
                case DOTType.流血: bleed++; break;
                case DOTType.燃烧: burn++; break;
                case DOTType.中毒: poison++; break;
            }
        }
    }
}
