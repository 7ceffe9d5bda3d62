/*
 * Holds the two skills that bring further enemies into the fight, one in repeated bands and one a
 * single time. Both add up frame time on the boss's timer message, and when their interval is
 * reached they build a record from the boss's own numbers and pass it to the builder to create,
 * place and add the enemies. Their health comes from TotalDamageByHeroes, so it depends on how the
 * fight has gone up to the summons.
 */
namespace Quillmoor.Game.Modes;

// The skills that summon. What comes is as tough as the team has shown itself strong, but has at least 1 health: with none it could be
// neither targeted nor killed.
public sealed partial class WorldBossBuilder
{
    public sealed class Attr群魔乱舞(WorldBossBuilder? builder) : WorldBossAttr
    {
        public readonly WorldBossBuilder? builder = builder;

        public static readonly IReadOnlyList<EnemyIndex> 小怪index =
            [EnemyIndex.Kobold, EnemyIndex.LitterReaper, EnemyIndex.ShardsoulSlayer, EnemyIndex.WindWisp];

        private const float interval = 10;
        private const int 小怪count = 12;

        private float time;
        /// <summary>
        /// Health for every band, 0 until it has been measured.
        /// </summary>
        private long 小怪生命值;

        public override string Description() => $"每{interval.ToText()}秒召唤一群小怪";

        public override void ReceiveMessage(IMessage message)
        {
            // The time is added only when the message is the timer's, because the left side of the
            // test is decided first.
            if (message is not MsgEnemy计时器 tick || (time += GameTime.Delta) < interval)
                return;
            time -= interval;
            Create小怪(tick.enemy);
        }

        private void Create小怪(Enemy boss)
        {
            // Measured once and then kept: 1,000,000 damage at the first band gives 200,000 health
            // to later bands too. Under 5 damage divides to 0, so the next band measures again.
            // Attack is read anew each time and follows what ArmBoss last set.
            if (小怪生命值 == 0)
                小怪生命值 = boss.TotalDamageByHeroes / 5;
            // One record for the whole band, whatever each of them looks like.
            var record = new EnemyMetaData(小怪index[0])
            {
                生命 = Math.Max(1, 小怪生命值),
                攻击力 = Math.Max(1, boss.meta_data.攻击力 / 20),
                闪避率 = 0.2f,
                物理防御 = 0.2f,
                魔法防御 = 0.2f,
            };
            for (var i = 0; i < 小怪count; i++)
            {
                // A skill created without a builder may describe itself but must not be sent timer
                // messages, as the builder is used here unchecked.
                var minion = builder!.CreateEnemy(record, Dice.Rules.Pick(小怪index));
                minion.Position = builder.CreateRandomEnemyStartPosition(minion);
                builder.AddEnemy(minion);
            }
        }
    }

    public sealed class Attr幻影分身(WorldBossBuilder? builder) : WorldBossAttr
    {
        private const float interval = 20, Distance = 0.8f, Scale = 0.75f;

        public readonly WorldBossBuilder? builder = builder;
        private float time;
        private long 分身生命值;

        public override string Description() => $"{interval.ToText()}秒后召唤两个小型分身进攻";

        public override void ReceiveMessage(IMessage message)
        {
            if (message is not MsgEnemy计时器 tick || (time += GameTime.Delta) < interval)
                return;
            // Makes the summons happen once: at about -2.1 billion a float is too coarse to
            // register a frame's delta, so the time stays there and does not reach the interval
            // again.
            time = int.MinValue;
            Create分身(tick.enemy);
        }

        private void Create分身(Enemy boss)
        {
            if (分身生命值 == 0)
                分身生命值 = boss.TotalDamageByHeroes / 2;
            var record = boss.meta_data.Copy();
            // Without this the clones' record would list the boss's attributes as well.
            record.attributes.Clear();
            (record.生命, record.攻击力) = (Math.Max(1, 分身生命值), Math.Max(1, record.攻击力 / 10));
            // The record comes from one ranked as Boss, so the rank has to be set again for the
            // clones.
            record.Ranked(EnemyType.Elite);
            foreach (var offset in (float[])[-Distance, Distance])
            {
                var clone = builder!.CreateEnemy(record);
                clone.Position = boss.Position + new Vector2(0, offset);
                clone.Object.LocalScale *= Scale;
                builder.AddEnemy(clone);
            }
        }
    }
}
