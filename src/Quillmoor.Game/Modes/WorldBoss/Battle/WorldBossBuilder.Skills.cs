/*
 * Holds the boss skills that change how the boss is hurt, and the factory that turns a skill's
 * number into its object. BuildBoss calls CreateWorldBossAttr for each id in the record and adds
 * the results to the boss as permanent attributes. From then on a skill acts only through
 * ReceiveMessage: it picks out the message types it cares about, changes the numbers in them or
 * acts on the enemy, and ignores the rest. The skills here keep no state between messages, unlike
 * the summoning ones, which also need the builder.
 */
namespace Quillmoor.Game.Modes;

// The skills that change what hurts the boss.
public sealed partial class WorldBossBuilder
{
    public enum WorldBossAttrType
    {
        /// <summary>
        /// The numbers run on from 1 (弱点穿刺) to 14 (狂暴压制) and are matched by casting the ids in
        /// Record.BossSkillIDList, so inserting or reordering a name would give stored ids another
        /// skill.
        /// </summary>
        弱点穿刺 = 1, 弱点撕裂, 弱点打击, 弱点斩击, 弱点元素, 弱点咒术, 再生甲壳, 群魔乱舞, 幻影分身, 虚幻神识, 负面之主, 主宰意识, 无名肉质, 狂暴压制,
    }

    /// <param name="builder">Null for a skill that is only to be described.</param>
    public static WorldBossAttr? CreateWorldBossAttr(WorldBossAttrType type, WorldBossBuilder? builder) => type switch
    {
        WorldBossAttrType.弱点穿刺 => new Attr弱点伤害(DamageType.穿刺),
        WorldBossAttrType.弱点撕裂 => new Attr弱点伤害(DamageType.撕裂),
        WorldBossAttrType.弱点打击 => new Attr弱点伤害(DamageType.打击),
        WorldBossAttrType.弱点斩击 => new Attr弱点伤害(DamageType.斩击),
        WorldBossAttrType.弱点元素 => new Attr弱点伤害(DamageType.火焰, DamageType.闪电, DamageType.冰冷),
        WorldBossAttrType.弱点咒术 => new Attr弱点伤害(DamageType.暗影, DamageType.毒性),
        WorldBossAttrType.再生甲壳 => new Attr再生甲壳(),
        WorldBossAttrType.群魔乱舞 => new Attr群魔乱舞(builder),
        WorldBossAttrType.幻影分身 => new Attr幻影分身(builder),
        WorldBossAttrType.虚幻神识 => new Attr虚幻神识(),
        WorldBossAttrType.负面之主 => new Attr负面之主(),
        WorldBossAttrType.主宰意识 => new Attr主宰意识(),
        WorldBossAttrType.无名肉质 => new Attr无名肉质(),
        WorldBossAttrType.狂暴压制 => new Attr狂暴压制(),
        _ => null,
    };

    public abstract class WorldBossAttr : IAttribute
    {
        /// <summary>The skill's line for the player.</summary>
        public virtual string Description() => "";

        /// <summary>
        /// Does nothing unless overridden, so a skill handles just the messages it needs.
        /// </summary>
        public virtual void ReceiveMessage(IMessage message) { }
    }

    /// <summary>
    /// One class serves six skills, which differ only in the damage types passed in; 弱点元素 passes
    /// three, and each gets the full change.
    /// </summary>
    public sealed class Attr弱点伤害(params DamageType[] 弱点类型) : WorldBossAttr
    {
        public readonly List<DamageType> 弱点类型 = [.. 弱点类型];
        private const float 弱点伤害 = 0.8f;

        public override string Description() => $"受到的{string.Join('、', 弱点类型)}伤害增加{弱点伤害.ToPercent()}";

        public override void ReceiveMessage(IMessage message)
        {
            if (message is not MsgE战斗属性 stats)
                return;
            // The weakness is a lowered resistance, indexed by the damage type's number: an entry
            // of 0 becomes -0.8. It is subtracted rather than set, so it adds to what other
            // attributes put into the same message.
            foreach (var type in 弱点类型)
                stats.抵抗类型伤害[(int)type] -= 弱点伤害;
        }
    }

    public sealed class Attr再生甲壳 : WorldBossAttr
    {
        private const float chance = 0.06f;

        public override string Description() => $"受到伤害时有{chance.ToPercent()}概率生成一层护盾";

        public override void ReceiveMessage(IMessage message)
        {
            // The die is rolled only once the pattern has matched, so other messages use up no
            // random number. A boss below 0 health gets no shield, one at exactly 0 still can.
            if (message is MsgEPost受到伤害 { enemy: { CurrentHealth: >= 0 } enemy } && Dice.Rules.Value() <= chance)
                enemy.AddShield(1);
        }
    }

    public sealed class Attr虚幻神识 : WorldBossAttr
    {
        private const float 闪避率 = 1;

        public override string Description() => $"闪避率提高{闪避率.ToPercent()}";

        public override void ReceiveMessage(IMessage message) => (message as MsgE战斗属性)?.闪避率 += 闪避率;
    }

    public sealed class Attr负面之主 : WorldBossAttr
    {
        public override string Description() => "不会受到燃烧、中毒、流血效果";

        /// <summary>
        /// A message of another type casts to null, and the conditional assignment then skips its
        /// line, so no type check is needed first.
        /// </summary>
        public override void ReceiveMessage(IMessage message)
        {
            (message as MsgE抵抗燃烧率)?.bouns += 1;
            (message as MsgE抵抗中毒率)?.bouns += 1;
            (message as MsgE抵抗流血率)?.bouns += 1;
        }
    }

    public sealed class Attr主宰意识 : WorldBossAttr
    {
        public override string Description() => "不会受到减速、迟缓、冰冻、眩晕效果";

        public override void ReceiveMessage(IMessage message)
        {
            (message as MsgE抵抗减速)?.bouns += 1;
            (message as MsgE抵抗迟缓)?.bouns += 1;
            (message as MsgE抵抗冰冻)?.bouns += 1;
            (message as MsgE抵抗眩晕)?.bouns += 1;
        }
    }

    public sealed class Attr无名肉质 : WorldBossAttr
    {
        public override string Description() => "不会受到虚弱、脆弱、破甲、破法效果";

        public override void ReceiveMessage(IMessage message)
        {
            (message as MsgE抵抗虚弱)?.bouns += 1;
            // These three are flags in the stats message, while 虚弱 has a resistance message of its
            // own, hence the two ways of blocking.
            if (message is MsgE战斗属性 stats)
                stats.无视脆弱 = stats.无视破甲 = stats.无视破法 = true;
        }
    }

    public sealed class Attr狂暴压制 : WorldBossAttr
    {
        private const float 降低 = 1;

        public override string Description() => $"受到的暴击伤害降低{降低.ToPercent()}";

        public override void ReceiveMessage(IMessage message) => (message as MsgE战斗属性)?.降低暴击伤害 += 降低;
    }
}
