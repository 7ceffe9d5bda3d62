/*
 * Defines a rune that may launch an ice crystal after the mage's skill. The tiers build and then
 * upgrade one rune attribute, and each launch copies its current numbers into riders on a new
 * crystal. One rider steers the crystal: on a hit it turns it to another enemy, or ends it in an
 * ice storm once the bounces or the enemies run out. Other riders may freeze, and after the
 * legendary tier slow, the enemies that it hits.
 */
namespace Quillmoor.Game.Heroes;

/// <summary>The ice mage's rune: after a skill, a crystal that bounces between enemies and bursts on the last.</summary>
public sealed class Rune弹射冰晶(List<L_ozt_jxxt> rows) : RuneMetaData(
    rows,
    new EpicMetaAttribute(rows[2]),
    new LegendaryMetaAttribute(rows[3]),
    new MythicalMetaAttribute(rows[4]))
{
    private const string Name = "弹射冰晶", HolyName = Name + RuneAttribute.Holy;

    public sealed class EpicMetaAttribute(L_ozt_jxxt row) : EpicTier
    {
        private readonly float 触发chance = row.GetSkillValues()[0];
        private readonly int count = (int)row.GetSkillValues()[1];
        private readonly float damage_ratio = row.GetSkillValues()[2], 冰冻chance = row.GetSkillValues()[3], 冰冻duration = row.GetSkillValues()[4];

        protected override FormattableString Text =>
            $"使用技能时有{触发chance * 100}%概率发射[{Name}]，在敌人之间弹射{count}次，造成{damage_ratio * 100}%冰冷伤害，{冰冻chance * 100}%概率冰冻{冰冻duration}秒";

        protected override RuneAttribute Create() => new Attr弹射冰晶(触发chance, damage_ratio, count, 冰冻chance, 冰冻duration);
    }

    public sealed class LegendaryMetaAttribute(L_ozt_jxxt row) : LegendaryTier<Attr弹射冰晶>
    {
        private readonly float 减速bouns = row.GetSkillValues()[0], 减速duration = row.GetSkillValues()[1], 冰冻duration = row.GetSkillValues()[2];

        protected override FormattableString Text =>
            $"[{Name}]击中敌人时降低{减速bouns * 100}%移动速度，持续{减速duration}秒，弹射结束时对范围内敌人造成冰冻，持续{冰冻duration}秒";

        protected override void Upgrade(Attr弹射冰晶 rune)
        {
            (rune.减速bouns, rune.减速duration) = (减速bouns, 减速duration);
            // This is the freeze of the closing storm, kept apart from the freeze of the crystal's
            // own hits.
            rune.结束冰冻duration = 冰冻duration;
        }
    }

    public sealed class MythicalMetaAttribute(L_ozt_jxxt row) : MythicalTier<Attr弹射冰晶>
    {
        private readonly float damage_ratio = row.GetSkillValues()[0];
        private readonly int additional_count = (int)row.GetSkillValues()[1];
        private readonly float 冰冻duration_modifier = row.GetSkillValues()[2];

        protected override FormattableString Text =>
            $"升级成[{HolyName}]，提升至{damage_ratio * 100}%冰冷伤害，弹射次数+{additional_count}次，冰冻时间+{冰冻duration_modifier}秒";

        protected override void Upgrade(Attr弹射冰晶 rune)
        {
            rune.damage_ratio = damage_ratio;
            rune.count += additional_count;
            rune.冰冻duration += 冰冻duration_modifier;
            // Added to the value that the legendary tier assigns, so that tier must come first, or
            // its assignment would wipe this out. A storm freeze of 2 with a modifier of 1 becomes
            // 3.
            rune.结束冰冻duration += 冰冻duration_modifier;
        }
    }

    public sealed class Attr弹射冰晶(float 触发chance, float ratio, int bounces, float 冰冻chance, float freeze) : RuneAttribute(Name)
    {
        /// <summary>
        /// The slow and the storm's freeze are not set at creation; they stay zero until the
        /// legendary tier fills them.
        /// </summary>
        public float 触发chance = 触发chance, damage_ratio = ratio, 冰冻chance = 冰冻chance, 冰冻duration = freeze, 减速bouns, 减速duration, 结束冰冻duration;
        public int count = bounces;

        public override void ReceiveMessage(IMessage message)
        {
            if (message is not MsgPost技能 { hero: Icewind hero } || !Roll.Below(触发chance))
                return;

            Announce(hero);
            var crystal = hero.Create弹射冰晶(damage_ratio);
            var riders = crystal.data.attributes;
            // The rider gets the crystal itself, since it must steer and end that one, and its own
            // copy of the bounce count, so that crystals in flight at once do not use up each
            // other's.
            riders.Add(new Attr弹跳(count, damage_ratio, 结束冰冻duration, crystal));
            riders.Add(new Attr概率冰冻(冰冻chance, 冰冻duration));
            // Before the legendary tier there is no slow, and so no rider; after it, the chance of
            // 1 makes each hit slow.
            if (减速bouns > 0)
                riders.Add(new Attr概率减速(1, 减速bouns, 减速duration));
        }
    }

    /// <summary>Steers its crystal from enemy to enemy.</summary>
    public sealed class Attr弹跳(int count, float damage_ratio, float 结束冰冻duration, AttackItem attack_item) : HeroAttribute<MsgE击中目标>
    {
        /// <summary>
        /// Below this length the way to the next enemy is too short to give a meaningful angle.
        /// </summary>
        private const float NoDistance = 1e-5f;

        /// <summary>
        /// The bounces left, lowered as the crystal hits.
        /// </summary>
        public int count = count;
        public readonly float damage_ratio = damage_ratio, 结束冰冻duration = 结束冰冻duration;
        public readonly AttackItem attack_item = attack_item;

        protected override void Answer(MsgE击中目标 m)
        {
            var next = m.enemy.battle_field_manager.GetRandomEnemy(m.enemy);
            // The count is tested before it is lowered: with 2, the first and second hits send the
            // crystal on and the third bursts it. With no other enemy to go to, it bursts early,
            // whatever is left.
            if (count-- > 0 && next != null)
            {
                // A crystal already on its next target has no way to go: it stays there until it hits.
                if (next.Centre - attack_item.Position is var way && way.Length() > NoDistance)
                    attack_item.FlyAt(way.Angle());
                else
                    attack_item.SetDirection(Vector2.Zero);
                // Needed in both cases, for turning the crystal does not tell it whom to hit next.
                attack_item.SetTarget(next);
                return;
            }

            // The crystal is there until the frame ends, and must not burst on more of a crowd meanwhile.
            (attack_item.data.valid, attack_item.target_enemy) = (false, null);
            attack_item.Destroy();
            // The storm breaks out at the last victim with the crystal's own damage ratio. Damage
            // without a hero makes no storm, and the null then skips the freeze below as well.
            var storm = m.damage_data.hero?.Strike(RuneSkills.IceStorm, DamageType.冰冷, damage_ratio, m.enemy.Centre);
            storm?.data.attributes.Add(new Attr概率冰冻(1, 结束冰冻duration));
        }
    }
}
