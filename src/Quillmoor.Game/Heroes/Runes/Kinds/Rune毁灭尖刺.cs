/*
 * Rolls a chance when the hero hits an enemy and answers with an area attack there. HitRune adds
 * the rune to the hero's attacks, asks MayCast, rolls, and calls Cast. From the Legendary tier the
 * spike also carries Attr破绽, which moves on to the enemies it hits. Tiers must be applied in
 * ascending order, since the upper ones overwrite fields set below them.
 */
namespace Quillmoor.Game.Heroes;

/// <summary>The phantom assassin's rune: spikes under an enemy that was hit, which lay it open to critical hits.</summary>
public sealed class Rune毁灭尖刺(List<L_ozt_jxxt> rows) : RuneMetaData(
    rows,
    new EpicMetaAttribute(rows[2]),
    new LegendaryMetaAttribute(rows[3]),
    new MythicalMetaAttribute(rows[4]))
{
    private const string Name = "毁灭尖刺", HolyName = Name + RuneAttribute.Holy;

    public sealed class EpicMetaAttribute(L_ozt_jxxt row) : EpicTier
    {
        private readonly float chance = row.GetSkillValues()[0], damage_ratio = row.GetSkillValues()[1];

        protected override FormattableString Text =>
            $"击中敌人时有{chance * 100}%概率（攻击中毒敌人概率翻倍）释放[{Name}]，对范围敌人造成{damage_ratio * 100}%撕裂伤害";

        protected override RuneAttribute Create() => new Attr毁灭尖刺(chance, damage_ratio);
    }

    public sealed class LegendaryMetaAttribute(L_ozt_jxxt row) : LegendaryTier<Attr毁灭尖刺>
    {
        private readonly float ratio = row.GetSkillValues()[0], duration = row.GetSkillValues()[1], damage_ratio = row.GetSkillValues()[2];

        protected override FormattableString Text =>
            $"[{Name}]附带破绽效果，使敌人受到的暴击伤害提高{ratio.ToText("0.##")}倍，持续{duration}秒，撕裂伤害提升至{damage_ratio * 100}%";

        protected override void Upgrade(Attr毁灭尖刺 rune)
        {
            rune.damage_ratio = damage_ratio;
            (rune.破绽倍率, rune.破绽持续时间) = (ratio, duration);
        }
    }

    public sealed class MythicalMetaAttribute(L_ozt_jxxt row) : MythicalTier<Attr毁灭尖刺>
    {
        private readonly float chance = row.GetSkillValues()[0], ratio = row.GetSkillValues()[1];

        protected override FormattableString Text =>
            $"升级成[{HolyName}]，触发概率概率提升至{chance * 100}%，破绽效果提升至{ratio.ToText("0.##")}倍";

        /// <summary>
        /// This row has no duration for the flaw, so the one from the Legendary tier stays.
        /// </summary>
        protected override void Upgrade(Attr毁灭尖刺 rune) => (rune.chance, rune.破绽倍率) = (chance, ratio);
    }

    public sealed class Attr毁灭尖刺(float chance, float ratio) : HitRune<PhantomAssassin>(Name, chance)
    {
        public float damage_ratio = ratio, 破绽倍率, 破绽持续时间;

        /// <summary>
        /// HitRune only asks whether this is above 0, so five poison stacks double the chance no
        /// more than one does: 0.15 becomes 0.3 either way.
        /// </summary>
        protected override int DoublingStacks(MsgE负面属性收集 statuses) => statuses.中毒;

        protected override bool MayCast(MsgE击中目标 hit) => PhantomAssassin.MaySetOff(hit);

        protected override DamageItem Cast(PhantomAssassin hero, Enemy enemy)
        {
            var spike = hero.Create毁灭尖刺(enemy, damage_ratio);
            // The factor is 0 below Legendary, and Attr破绽 sets it rather than multiplying, so
            // without this check a spike would write 0 into the enemy's battle attributes.
            if (破绽倍率 > 1)
                spike.data.attributes.Add(new Attr破绽(破绽倍率, 破绽持续时间));
            // HitRune takes this rune off the returned spike, as Spreads is false here, so spikes
            // do not set off more spikes.
            return spike;
        }
    }

    /// <summary>Passes from the spike to the enemies it hits, each for its own time. It sets the factor, so two flaws do not add up.</summary>
    public sealed class Attr破绽(float ratio, float duration) : HeroAttribute<MsgE击中目标, MsgE战斗属性>
    {
        public readonly float ratio = ratio, duration = duration;

        /// <summary>
        /// Serves while the attribute rides on the spike; the answer below serves once it sits on
        /// the enemy.
        /// </summary>
        protected override void Answer(MsgE击中目标 m) => m.enemy.AddAttribute(this, duration);

        protected override void Answer(MsgE战斗属性 m) => m.破绽倍率 = ratio;
    }
}
