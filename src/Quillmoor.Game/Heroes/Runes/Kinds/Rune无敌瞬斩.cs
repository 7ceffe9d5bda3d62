/*
 * Defines a rune that lets the silver blade's hits start a storm of cuts on the victim. The epic
 * tier creates the attribute, the legendary one raises its chance and length, and the mythical one
 * gives it a chance to kill. HitRune holds the trigger chance, while Cast builds the blade and,
 * once there is a kill chance, adds a rider to it.
 */
namespace Quillmoor.Game.Heroes;

/// <summary>The silver blade's rune: a storm of cuts around an enemy that was hit.</summary>
public sealed class Rune无敌瞬斩(List<L_ozt_jxxt> rows) : RuneMetaData(
    rows,
    new EpicMetaAttribute(rows[2]),
    new LegendaryMetaAttribute(rows[3]),
    new MythicalMetaAttribute(rows[4]))
{
    private const string Name = "无敌瞬斩", HolyName = Name + RuneAttribute.Holy;

    public sealed class EpicMetaAttribute(L_ozt_jxxt row) : EpicTier
    {
        private readonly float chance = row.GetSkillValues()[0], duration = row.GetSkillValues()[1];

        protected override FormattableString Text => $"击中敌人时有{chance * 100}%概率（击中流血敌人时概率翻倍）触发[{Name}]，持续{duration}秒";

        protected override RuneAttribute Create() => new Attr概率触发无敌瞬斩(chance, duration);
    }

    public sealed class LegendaryMetaAttribute(L_ozt_jxxt row) : LegendaryTier<Attr概率触发无敌瞬斩>
    {
        private readonly float chance = row.GetSkillValues()[0], increase_duration = row.GetSkillValues()[1];

        protected override FormattableString Text => $"[{Name}]触发概率提升至{chance * 100}%，持续时间增加{increase_duration}秒";

        protected override void Upgrade(Attr概率触发无敌瞬斩 rune)
        {
            rune.触发_chance = chance;
            // The chance is replaced but the time is added: 3 seconds with an increase of 1 become
            // 4.
            rune.duration += increase_duration;
        }
    }

    public sealed class MythicalMetaAttribute(L_ozt_jxxt row) : MythicalTier<Attr概率触发无敌瞬斩>
    {
        private readonly float chance = row.GetSkillValues()[0], multiplier = row.GetSkillValues()[1];

        protected override FormattableString Text =>
            $"升级成[{HolyName}]有{chance * 100}%概率直接秒杀敌人（对精英敌人和BOSS则变更为造成{multiplier}倍伤害）";

        protected override void Upgrade(Attr概率触发无敌瞬斩 rune) => (rune.秒杀_chance, rune.对精英伤害倍率) = (chance, multiplier);
    }

    public sealed class Attr概率触发无敌瞬斩(float 触发_chance, float seconds) : HitRune<SilverBlade>(Name, 触发_chance)
    {
        /// <summary>
        /// The kill chance is zero and the multiplier 1 until the mythical tier sets both.
        /// </summary>
        public float duration = seconds, 秒杀_chance, 对精英伤害倍率 = 1;

        /// <summary>
        /// Passes straight through to the chance inherited from HitRune, so there is no second copy
        /// to keep in step.
        /// </summary>
        public float 触发_chance
        {
            get => chance;
            set => chance = value;
        }

        protected override int DoublingStacks(MsgE负面属性收集 statuses) => statuses.流血;

        protected override DamageItem Cast(SilverBlade hero, Enemy enemy)
        {
            var blade = hero.Create无敌瞬斩(duration, enemy);
            // Without the mythical tier the blade goes out with no kill rider.
            if (秒杀_chance > 0)
                blade.data.attributes.Add(new Attr概率秒杀(秒杀_chance, 对精英伤害倍率));
            return blade;
        }
    }

    /// <summary>A chance to kill a normal enemy outright, or to hit a stronger one much harder.</summary>
    public sealed class Attr概率秒杀(float chance, float 对精英伤害倍率) : HeroAttribute<MsgE击中目标, MsgE对精英伤害倍率>
    {
        public readonly float chance = chance, 对精英伤害倍率 = 对精英伤害倍率;

        /// <summary>
        /// The kill flag is only ever raised here, so a kill already granted by another rider
        /// survives a failed roll or a stronger enemy.
        /// </summary>
        protected override void Answer(MsgE击中目标 m) => m.秒杀 |= Roll.Below(chance) && m.enemy.EnemyType == EnemyType.Normal;

        /// <summary>
        /// This roll is separate from the one for the kill. If it fails, the factor is 1 and the
        /// message keeps its multiplier; if it succeeds, a multiplier of 1 becomes 5 when the row
        /// says 5.
        /// </summary>
        protected override void Answer(MsgE对精英伤害倍率 m) => m.倍率 *= Roll.Below(chance) ? 对精英伤害倍率 : 1;
    }
}
