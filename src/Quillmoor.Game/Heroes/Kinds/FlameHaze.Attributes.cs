/*
 * Holds the riders that FlameHaze puts in her passive and aura lists, which answer messages about
 * hits, deaths and burning by changing the message or setting off an explosion.
 */
namespace Quillmoor.Game.Heroes;

// What she makes of a burning enemy.
public sealed partial class FlameHaze
{
    public static bool Find燃烧DOTAttr(Enemy enemy) =>
        enemy.attributes.Exists(status => status is EnemyAttributeFactory.AttrDOT { DOT_type: EnemyAttributeFactory.AttrDOT.DOTType.燃烧 });

    /// <summary>Stays on every enemy that she hits, which explodes if it dies burning, whoever kills it.</summary>
    public sealed class Attr死亡后爆炸(FlameHaze hero, float multipler) : Rider<MsgE击中目标>
    {
        public readonly FlameHaze hero = hero;
        public readonly float multipler = multipler;

        public override void ReceiveMessage(IMessage message)
        {
            // Deaths reach this rider because Answer has put it on the enemy. Everything else, a
            // death without burning included, goes on to the base, which has to see hits for
            // Answer to run.
            if (message is MsgE目标死亡 m && Find燃烧DOTAttr(m.enemy))
                hero.CreateExplosion(multipler).Position = m.enemy.Centre;
            else
                base.ReceiveMessage(message);
        }

        protected override void Answer(MsgE击中目标 m)
        {
            // Once on an enemy is enough: a second copy would make one death explode twice.
            if (!m.enemy.attributes.Contains(this))
                m.enemy.attributes.Add(this);
        }
    }

    public sealed class Attr额外燃烧次数(int stack) : HeroAttribute<MsgDOT额外次数>
    {
        public readonly int stack = stack;

        protected override void Answer(MsgDOT额外次数 m) => m.燃烧次数 += stack;
    }

    public sealed class Attr每层燃烧提高火焰伤害(RebirthAttribute rebirth_attr) : RebirthAura<MsgE每层燃烧提高火焰伤害>(rebirth_attr)
    {
        public readonly RebirthAttribute rebirth_attr = rebirth_attr;

        protected override void Answer(MsgE每层燃烧提高火焰伤害 m) => m.bouns += Value;
    }
}
