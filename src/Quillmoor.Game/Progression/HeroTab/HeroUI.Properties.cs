/*
 * Fills the property list from a sample hero that HeroUI lends for one redraw. SetupProperties
 * reads the battle numbers and passes each to a Create method, which finds its row by
 * KVPropertyEnum or makes it through RowOf, then writes the name and value. The three dictionaries
 * remember the rows across redraws. The calls therefore also settle the layout: rows are added in
 * the order in which they are first asked for.
 */
using static Quillmoor.Game.Progression.KVPropertyEnum;
using static Quillmoor.Game.Progression.KVPropertyNames;

namespace Quillmoor.Game.Progression;

// A hero's numbers, in groups. Each row is made the first time that it is needed, and only rewritten after that.
public sealed partial class HeroUI
{
    /// <summary>In the order of their rows, which has cold before fire.</summary>
    static readonly DamageType[] DamageTypes =
    [
        DamageType.斩击, DamageType.打击, DamageType.穿刺, DamageType.撕裂,
        DamageType.冰冷, DamageType.火焰, DamageType.闪电, DamageType.暗影, DamageType.毒性,
    ];

    // The rows made so far, by kind.
    readonly Dictionary<KVPropertyEnum, Widget> categorypf = [];
    /// <summary>
    /// Plain and slider rows are kept apart, so a property should stay with one kind; asked for as
    /// both, it would get two rows.
    /// </summary>
    readonly Dictionary<KVPropertyEnum, PropertyEntry> entrypf = [];
    readonly Dictionary<KVPropertyEnum, SliderPropertyEntry> sliderpf = [];

    /// <summary>
    /// True until the first redraw has emptied the list.
    /// </summary>
    bool isPropertySetupFirst = true;

    static Widget property_category_pf(string text) => Label.Heading(text).Tall(62);

    static PropertyEntry property_entry_pf() => new();

    static SliderPropertyEntry slider_property_entry_pf() => new();

    /// <summary>
    /// An exact zero is written here as "0%"; other values take the format of ToPercent.
    /// </summary>
    public static string PercentText(float value) => value == 0 ? "0%" : value.ToPercent();

    /// <summary>Lists the numbers of the hero lent for this redraw.</summary>
    public void SetupProperties(Hero hero)
    {
        if (isPropertySetupFirst)
        {
            // Clears what the list held before the first rows. It must not run again later, since
            // the dictionaries would go on handing out destroyed rows.
            property_content.DestroyChildren();
            isPropertySetupFirst = false;
        }
        // The sample is removed as soon as the reading ends, so only finished texts and numbers go
        // into the rows, never the hero or its stats.
        var stats = hero.data_in_battle;
        var (points, bonus, combat) = (stats.属性点(), stats.属性加成(), stats.战斗属性());
        CreatePropertyCategory(BASE);
        CreatePropertyEntry(PROFESSION, HeroMetaDataQuery.HeroClassName(stats.hero_meta_data.hero_class));
        CreatePropertyEntry(STRENGTH, $"{points.strength}");
        CreatePropertyEntry(AGILITY, $"{points.agility}");
        CreatePropertyEntry(INTELLIGENCE, $"{points.intelligence}");
        // The slider takes the raw fraction and the text the same value as a percentage. The last
        // four arguments are red, green, blue and alpha from 0 to 1, hence the division by 255.
        CreateSliderProperyEntry(STRENGTH_BONUS, bonus.strength, PercentText(bonus.strength), 180 / 255f, 87 / 255f, 45 / 255f, 1);
        CreateSliderProperyEntry(AGILITY_BONUS, bonus.agility, PercentText(bonus.agility), 45 / 255f, 180 / 255f, 67 / 255f, 1);
        CreateSliderProperyEntry(INTELLIGENCE_BONUS, bonus.intelligence, PercentText(bonus.intelligence), 45 / 255f, 121 / 255f, 180 / 255f, 1);

        CreatePropertyCategory(COMBAT);
        CreatePropertyEntry(ATTACK_POWER, $"{stats.攻击力()}");
        Percent(ATTACK_SPEED, stats.攻击速度());
        Percent(COMBO_RATE, stats.连击率());
        Percent(CRIT_RATE, combat.暴击率);
        // Crit damage is worked out from the crit rate, so the rate read above is passed in;
        // damage enhance below takes accuracy and crit rate likewise.
        Percent(CRIT_DAMAGE, stats.暴击伤害(combat.暴击率));
        Percent(PENETRATION_RATE, stats.穿透概率());
        Percent(ACCURACY, combat.准确率);
        Percent(PHYSICAL_DAMAGE_INCREASE, combat.物理伤害加成);
        Percent(MAGIC_DAMAGE_INCREASE, combat.魔法伤害加成);
        Percent(ELITE_DAMAGE_INCREASE, combat.对精英伤害加成);
        Percent(MINION_DAMAGE_INCREASE, combat.对小怪伤害加成);
        Percent(DAMAGE_ENHANCE, stats.伤害增强(combat.准确率, combat.暴击率));
        Percent(IGNORE_PHYSICAL_DEFENSE, combat.忽略物理防御);
        Percent(IGNORE_MAGIC_DEFENSE, combat.忽略魔法防御);

        CreatePropertyCategory(TYPE_DAMAGE);
        // The offset picks the row and the type picks the number. Offset 4 is cold, so it fills
        // the fifth row from SLASH_DAMAGE_INCREASE with the entry at cold's own enum value. The
        // enum rows must stay consecutive and in the order of DamageTypes.
        foreach (var (offset, type) in DamageTypes.Index())
            Percent(SLASH_DAMAGE_INCREASE + offset, combat.类型伤害加成[(int)type]);
        var added = stats.附加类型伤害();
        // The same pairing for the flat amounts, counted from ADDITIONAL_SLASH_DAMAGE.
        foreach (var (offset, type) in DamageTypes.Index())
            CreatePropertyEntry(ADDITIONAL_SLASH_DAMAGE + offset, $"{added[(int)type]}");

        CreatePropertyCategory(DOT);
        Percent(BLEED_CHANCE, stats.流血概率());
        Percent(BURN_CHANCE, stats.燃烧概率());
        Percent(POISON_CHANCE, stats.中毒概率());

        CreatePropertyCategory(SKILL);
        Percent(SKILL_COOLDOWN_REDUCTION, stats.技能冷却时间减少());
        Percent(SKILL_RANGE_INCREASE, stats.技能范围加成());
        Percent(SKILL_DAMAGE_INCREASE, stats.技能伤害加成());

        CreatePropertyCategory(ULTIMATE);
        CreatePropertyEntry(RAGE_GAIN_PER_SECOND, stats.每秒获得怒气().ToText("0.##"));
        Percent(ULTIMATE_DURATION_INCREASE, stats.增加绝招持续时间());
        Percent(ULTIMATE_DAMAGE_INCREASE, stats.绝招伤害加成());

        CreatePropertyCategory(OTHER);
        // The city wall's share belongs to no hero, so it is added here, and only where Data.Wall
        // is on.
        Percent(BATTLE_EXP_GAIN, stats.经验加成() + (Data.Wall ? CityWall.城墙经验加成() : 0));
        Percent(BATTLE_GOLD_GAIN, stats.金币加成() + (Data.Wall ? CityWall.城墙金币加成() : 0));
        if (Data.Wall)
            Percent(BATTLE_PRESTIGE_GAIN, CityWall.城墙声望加成());
        // Each redraw sets the scroll offset back to 0, even if the same hero is drawn again.
        property_content.Offset = 0;
    }

    /// <summary>
    /// A heading has no value, so once made it needs no rewriting.
    /// </summary>
    public void CreatePropertyCategory(KVPropertyEnum row)
    {
        if (!categorypf.ContainsKey(row))
            categorypf[row] = property_content.Add(property_category_pf(GetPropertyName(row)));
    }

    public void CreatePropertyEntry(KVPropertyEnum row, string value) =>
        RowOf(entrypf, row, property_entry_pf).Setup(GetPropertyName(row), value);

    void Percent(KVPropertyEnum row, float value) => CreatePropertyEntry(row, PercentText(value));

    public void CreateSliderProperyEntry(KVPropertyEnum row, float slider, string value, float r, float g, float b, float a) =>
        RowOf(sliderpf, row, slider_property_entry_pf).Setup(GetPropertyName(row), slider, value, r, g, b, a);

    /// <summary>The row of a property, made the first time.</summary>
    T RowOf<T>(Dictionary<KVPropertyEnum, T> made, KVPropertyEnum row, Func<T> template) where T : PropertyEntry
    {
        if (!made.TryGetValue(row, out var entry))
        {
            // Stored as it is added, so the next redraw finds this row and template is not called
            // again.
            entry = made[row] = property_content.Add(template());
            entry.Name = $"{row}";
        }
        return entry;
    }
}
