/*
 * Puts a lasting damage cloud on an enemy by chance when the hero hits it. HitRune rolls and calls
 * Cast; the Mythical tier turns on 继续传播, which lets the hits of a cloud cast further ones. MayCast
 * limits only hits dealt by a cloud, so the hero's other attacks may add one however many the
 * enemy has.
 */
namespace Quillmoor.Game.Heroes;

/// <summary>The blood assassin's rune: a plague that clings to an enemy and hurts all around it.</summary>
public sealed class Rune血疫传播(List<L_ozt_jxxt> rows) : RuneMetaData(
    rows,
    new EpicMetaAttribute(rows[2]),
    new LegendaryMetaAttribute(rows[3]),
    new MythicalMetaAttribute(rows[4]))
{
    private const string Name = "血疫传播", HolyName = Name + RuneAttribute.Holy;

    public sealed class EpicMetaAttribute(L_ozt_jxxt row) : EpicTier
    {
        private readonly float chance = row.GetSkillValues()[0], duration = row.GetSkillValues()[1], damage_ratio = row.GetSkillValues()[2];

        protected override FormattableString Text =>
            $"击中敌人时有{chance * 100}%概率（攻击中毒敌人概率翻倍）施加[{Name}]持续{duration}秒，对范围内敌人每秒造成{damage_ratio * 100}%撕裂伤害";

        /// <summary>
        /// The row gives duration before damage and the constructor takes them the other way round;
        /// both are floats, so the compiler would not catch a swap.
        /// </summary>
        protected override RuneAttribute Create() => new Attr血疫传播(chance, damage_ratio, duration);
    }

    public sealed class LegendaryMetaAttribute : LegendaryTier<Attr血疫传播>
    {
        /// <summary>Its row has nothing that this tier reads.</summary>
        public LegendaryMetaAttribute(L_ozt_jxxt _) { }

        protected override FormattableString Text => $"[{Name}]对目标造成伤害时施加一层流血状态";

        protected override void Upgrade(Attr血疫传播 rune) => rune.流血 = true;
    }

    public sealed class MythicalMetaAttribute(L_ozt_jxxt row) : MythicalTier<Attr血疫传播>
    {
        private readonly string spell_name = HolyName;
        private readonly float chance = row.GetSkillValues()[0];

        protected override FormattableString Text => $"升级成[{spell_name}]，触发概率提升至{chance * 100}%，且[{spell_name}]会继续传播给周围的目标";

        /// <summary>
        /// The same text as the rune's holy_name, since both put Holy after Name.
        /// </summary>
        protected override string MythicalSpellName(Attr血疫传播 rune) => spell_name;

        protected override void Upgrade(Attr血疫传播 rune) => (rune.继续传播, rune.chance) = (true, chance);
    }

    public sealed class Attr血疫传播(float chance, float damage_ratio, float duration) : HitRune<BloodAssassin>(Name, chance)
    {
        public float damage_ratio = damage_ratio, duration = duration;
        public bool 流血, 继续传播;

        /// <summary>
        /// While this is false, HitRune removes the rune from each new cloud; once it is true the
        /// rune is left there.
        /// </summary>
        protected override bool Spreads => 继续传播;

        protected override int DoublingStacks(MsgE负面属性收集 statuses) => statuses.中毒;

        /// <summary>A plague does not spread to an enemy that has two already, or a crowd would breed them without end.</summary>
        protected override bool MayCast(MsgE击中目标 hit) =>
            hit.damage_item is not Skill血疫传播 || hit.enemy.Object.Children.Count(child => child.Get<Skill血疫传播>() != null) <= 1;

        protected override DamageItem Cast(BloodAssassin hero, Enemy enemy)
        {
            var cloud = hero.Create血疫传播(damage_ratio, duration, enemy);
            if (流血)
                cloud.data.attributes.Add(new Attr概率流血(1, 1));
            // HitRune then gives the cloud a generation one above that of the hit that caused it.
            return cloud;
        }
    }
}
