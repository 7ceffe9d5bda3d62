/*
 * Defines a rune that lets the viking's hits set off a whirling axe at the victim. The epic tier
 * creates the attribute, and the later tiers overwrite its numbers. HitRune holds the chance and
 * calls Cast, which leaves building the axe to the hero.
 */
namespace Quillmoor.Game.Heroes;

/// <summary>The viking's rune: axes whirling around an enemy that was hit.</summary>
public sealed class Rune旋风飞斧(List<L_ozt_jxxt> rows) : RuneMetaData(
    rows,
    new EpicMetaAttribute(rows[2]),
    new LegendaryMetaAttribute(rows[3]),
    new MythicalMetaAttribute(rows[4]))
{
    private const string Name = "旋风飞斧", HolyName = Name + RuneAttribute.Holy;

    public sealed class EpicMetaAttribute(L_ozt_jxxt row) : EpicTier
    {
        private readonly float chance = row.GetSkillValues()[0], damage_ratio = row.GetSkillValues()[1];

        protected override FormattableString Text =>
            $"击中敌人时有{chance * 100}%概率（击中燃烧敌人时概率翻倍）在目标周围释放[{Name}]，对范围内敌人造成{damage_ratio * 100}%打击伤害";

        protected override RuneAttribute Create() => new Attr概率触发旋风飞斧(chance, damage_ratio);
    }

    public sealed class LegendaryMetaAttribute(L_ozt_jxxt row) : LegendaryTier<Attr概率触发旋风飞斧>
    {
        private readonly float chance = row.GetSkillValues()[0], damage_ratio = row.GetSkillValues()[1];

        protected override FormattableString Text => $"[{Name}]触发概率提升至{chance * 100}%，变为造成{damage_ratio * 100}%打击伤害";

        /// <summary>
        /// Both numbers are final values that replace the epic ones; nothing is added up.
        /// </summary>
        protected override void Upgrade(Attr概率触发旋风飞斧 rune) => (rune.chance, rune.damage_ratio) = (chance, damage_ratio);
    }

    public sealed class MythicalMetaAttribute(L_ozt_jxxt row) : MythicalTier<Attr概率触发旋风飞斧>
    {
        private readonly float range_bouns = row.GetSkillValues()[0], damage_ratio = row.GetSkillValues()[1];

        protected override FormattableString Text => $"升级成[{HolyName}]，范围增大{range_bouns * 100}%，变为造成{damage_ratio * 100}%打击伤害";

        /// <summary>
        /// The chance is not touched, so the one set before stays in force.
        /// </summary>
        protected override void Upgrade(Attr概率触发旋风飞斧 rune) => (rune.range_bouns, rune.damage_ratio) = (range_bouns, damage_ratio);
    }

    public sealed class Attr概率触发旋风飞斧(float chance, float ratio) : HitRune<Viking>(Name, chance)
    {
        /// <summary>
        /// The range bonus is zero until the mythical tier; the hero scales the axe by 1 plus this,
        /// so zero means normal size.
        /// </summary>
        public float damage_ratio = ratio, range_bouns;

        /// <summary>
        /// Hands over the victim's burning count, on which the doubled chance promised in the epic
        /// text depends.
        /// </summary>
        protected override int DoublingStacks(MsgE负面属性收集 statuses) => statuses.燃烧;

        protected override DamageItem Cast(Viking hero, Enemy enemy) => hero.Create旋风飞斧(enemy, damage_ratio, range_bouns);
    }
}
