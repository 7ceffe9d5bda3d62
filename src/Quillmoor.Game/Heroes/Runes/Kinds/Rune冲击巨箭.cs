/*
 * Defines a rune that answers a finished normal attack with several volleys of arrows. Rows 2, 3
 * and 4 feed the epic, legendary and mythical tiers: the epic one creates the attribute, and the
 * others change that attribute in place. When it receives a message, the attribute checks the hero
 * and its chance, then starts one task for each volley.
 */
namespace Quillmoor.Game.Heroes;

/// <summary>The divine eagle's rune: volleys of great arrows after a normal attack.</summary>
public sealed class Rune冲击巨箭(List<L_ozt_jxxt> rows) : RuneMetaData(
    rows,
    new EpicMetaAttribute(rows[2]),
    new LegendaryMetaAttribute(rows[3]),
    new MythicalMetaAttribute(rows[4]))
{
    private const string Name = "冲击巨箭", HolyName = Name + RuneAttribute.Holy;

    public sealed class EpicMetaAttribute(L_ozt_jxxt row) : EpicTier
    {
        private readonly float chance = row.GetSkillValues()[0], damage_ratio = row.GetSkillValues()[1];

        protected override FormattableString Text =>
            $"普攻时有{chance * 100}%概率释放连射2次[{Name}]，绝对穿透，造成{damage_ratio * 100}%穿刺伤害（对眩晕、冰冻敌人伤害翻倍）";

        protected override RuneAttribute Create() => new Attr冲击巨箭(chance, damage_ratio);
    }

    public sealed class LegendaryMetaAttribute(L_ozt_jxxt row) : LegendaryTier<Attr冲击巨箭>
    {
        private readonly float chance = row.GetSkillValues()[0], damage_ratio = row.GetSkillValues()[1];

        protected override FormattableString Text => $"[{Name}]触发概率提升至{chance * 100}%，连射+1，提升至{damage_ratio * 100}%穿刺伤害";

        protected override void Upgrade(Attr冲击巨箭 rune)
        {
            (rune.chance, rune.damage_ratio) = (chance, damage_ratio);
            // Chance and damage are replaced, but the volleys are counted up: from the starting 2
            // to 3.
            rune.连射_count++;
        }
    }

    public sealed class MythicalMetaAttribute(L_ozt_jxxt row) : MythicalTier<Attr冲击巨箭>
    {
        private readonly int increase_count = (int)row.GetSkillValues()[0];
        private readonly float damage_ratio = row.GetSkillValues()[1];

        protected override FormattableString Text =>
            $"升级成[{HolyName}]，连射+1，同时散射+{increase_count}，提升至{damage_ratio * 100}%穿刺伤害";

        protected override void Upgrade(Attr冲击巨箭 rune)
        {
            // The chance is left as it stands, so what the legendary tier set still holds.
            rune.damage_ratio = damage_ratio;
            // Arrows add to the starting 1: an increase of 2 gives volleys of three.
            rune.arrow_count += increase_count;
            rune.连射_count++;
        }
    }

    public sealed class Attr冲击巨箭(float chance, float ratio) : RuneAttribute(Name)
    {
        private const float VolleyInterval = 0.25f;

        public float chance = chance, damage_ratio = ratio;
        public int arrow_count = 1, 连射_count = 2;

        public override void ReceiveMessage(IMessage message)
        {
            // The message and hero are tested before the roll, so other messages never use one up.
            if (message is not MsgPost普攻 { hero: DivineEagle hero } || !Roll.Below(chance))
                return;

            Announce(hero);
            // One list serves all the volleys of this trigger.
            List<IAttribute> riders = [new Attr对眩晕冰冻增伤()];
            // Three volleys are started at once with 0, 0.25 and 0.5 seconds, and it is this first
            // argument that spaces them out.
            for (var i = 0; i < 连射_count; i++)
                hero.StartTask(hero.Create冲击巨箭(i * VolleyInterval, arrow_count, damage_ratio, riders));
        }
    }

    /// <summary>Every hit asks, so this doubles against free enemies as well as held ones.</summary>
    public sealed class Attr对眩晕冰冻增伤 : HeroAttribute<Msg对眩晕冰冻增伤>
    {
        /// <summary>
        /// It multiplies the ratio already in the message, so bonuses from other riders are kept.
        /// </summary>
        protected override void Answer(Msg对眩晕冰冻增伤 m) => m.ratio *= 2;
    }
}
