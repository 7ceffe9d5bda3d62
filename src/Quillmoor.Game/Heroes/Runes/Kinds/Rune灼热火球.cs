/*
 * Rolls one to three burning balls on a cooldown, depending on the tier. Cast reads the fields
 * that the tiers have set, spaces the balls evenly around the middle, and hangs the extras on
 * each: a burn, a task that drops flames along its way, and an explosion on hit. Each of the last
 * two has a switch, which its tier sets together with its number.
 */
namespace Quillmoor.Game.Heroes;

/// <summary>The flame mage's rune: great fire balls that roll across the field side by side.</summary>
public sealed class Rune灼热火球(List<L_ozt_jxxt> rows) : RuneMetaData(
    rows,
    new EpicMetaAttribute(rows[2]),
    new LegendaryMetaAttribute(rows[3]),
    new MythicalMetaAttribute(rows[4]))
{
    private const string Name = "灼热火球", HolyName = Name + RuneAttribute.Holy;

    public sealed class EpicMetaAttribute(L_ozt_jxxt row) : EpicTier
    {
        private readonly float damage_ratio = row.GetSkillValues()[0], cooldown = row.GetSkillValues()[1];

        protected override FormattableString Text => $"释放[{Name}]，造成{damage_ratio * 100}%火焰伤害，施加一层燃烧状态，冷却{cooldown}秒";

        protected override RuneAttribute Create() => new Attr灼热火球(damage_ratio, cooldown);
    }

    public sealed class LegendaryMetaAttribute(L_ozt_jxxt row) : LegendaryTier<Attr灼热火球>
    {
        private readonly float duration = row.GetSkillValues()[0];

        protected override FormattableString Text => $"[{Name}]数量提升至2，并且会在地上留下[烈焰灼烧]，持续{duration}秒";

        protected override void Upgrade(Attr灼热火球 rune)
        {
            (rune.留下烈焰灼烧, rune.烈焰灼烧duration) = (true, duration);
            // Counts up from 1, so the 2 in this text and the 3 in the Mythical one hold only if
            // each upper tier is applied once.
            rune.火球count++;
        }
    }

    public sealed class MythicalMetaAttribute(L_ozt_jxxt row) : MythicalTier<Attr灼热火球>
    {
        private readonly float damage_ratio = row.GetSkillValues()[0], explosion_damage_ratio = row.GetSkillValues()[1];

        protected override FormattableString Text =>
            $"升级成[{HolyName}]，提升至{damage_ratio * 100}%火焰伤害，数量提升至3，且额外造成目标燃烧层数*{explosion_damage_ratio * 100}%的范围伤害";

        protected override void Upgrade(Attr灼热火球 rune)
        {
            rune.damage_ratio = damage_ratio;
            (rune.碰撞爆炸, rune.碰撞爆炸ratio) = (true, explosion_damage_ratio);
            rune.火球count++;
        }
    }

    public sealed class Attr灼热火球(float ratio, float cooldown) : TimedRune<FlameHaze>(Name, cooldown)
    {
        private const float FlameInterval = 0.3f;

        public float damage_ratio = ratio, 烈焰灼烧duration, 碰撞爆炸ratio;
        public bool 留下烈焰灼烧, 碰撞爆炸;
        public float 火球count = 1;

        protected override void Cast(FlameHaze hero)
        {
            Announce(hero);
            for (var i = 0; i < 火球count; i++)
            {
                // Offsets are centred on 0: one ball gets 0, two get -0.5 and 0.5, three get -1, 0
                // and 1.
                var ball = hero.Create灼热火球(damage_ratio, i - (火球count - 1) / 2f);
                ball.data.attributes.Add(new Attr概率燃烧(1, 1));
                if (留下烈焰灼烧)
                    ball.StartTask(Create烈焰灼烧(hero, ball));
                if (碰撞爆炸)
                    ball.data.attributes.Add(new Attr碰撞爆炸(碰撞爆炸ratio));
            }
        }

        /// <summary>The task belongs to the ball, and ends with it.</summary>
        private IEnumerable<Wait> Create烈焰灼烧(FlameHaze hero, AttackItem ball)
        {
            while (true)
            {
                // The wait comes first, so no flame appears at the start, and a ball that ends
                // within 0.3 seconds leaves none.
                yield return Wait.Seconds(FlameInterval);
                // The random part runs from -0.3 to 0.3 and then loses 0.2, so flames lie at a y
                // offset between -0.5 and 0.1.
                var at = ball.Position + new Vector2(0, Dice.Rules.Range(-0.3f, 0.3f) - 0.2f);
                hero.Create烈焰灼烧(at.X, at.Y, 0, 烈焰灼烧duration);
            }
        }
    }

    /// <summary>An explosion at each hit, as strong as the enemy has burn stacks.</summary>
    public sealed class Attr碰撞爆炸(float 碰撞爆炸ratio) : HeroAttribute<MsgE击中目标>
    {
        public readonly float 碰撞爆炸ratio = 碰撞爆炸ratio;

        /// <summary>
        /// Strength is the ratio times the burn stacks in the enemy's cache: 0.5 with 4 stacks
        /// gives 2, and with none the explosion is created with 0. For a hero of another kind
        /// nothing is created.
        /// </summary>
        protected override void Answer(MsgE击中目标 m) =>
            (m.damage_data.hero as FlameHaze)?.Create碰撞爆炸(碰撞爆炸ratio * m.enemy.GetAttributeCache().负面效果.燃烧, m.enemy);
    }
}
