/*
 * Shows a hero's battle numbers as headed groups of rows in a scroll view. SetupProperties is the
 * way in: it reads the stats and passes each number to a Create method, directly or through
 * Percent. These find the row in a dictionary by its property, or make and append it, and then
 * write the text. Rows therefore stand in the order in which they were first asked for, and the
 * order of the calls in SetupProperties is the layout of the list.
 */
using static Quillmoor.Game.Progression.KVPropertyEnum;
using static Quillmoor.Game.Progression.KVPropertyNames;

namespace Quillmoor.Game.Progression;

/// <summary>A hero's numbers, in groups. Each row is made the first time that it is needed, and only rewritten after that.</summary>
public sealed class PropertyList() : ScrollView(gap: 0)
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
    /// Plain rows and slider rows are kept apart because their Setup methods take different
    /// arguments. A property must stay with one kind, or it would get a row of each.
    /// </summary>
    readonly Dictionary<KVPropertyEnum, PropertyEntry> entrypf = [];
    readonly Dictionary<KVPropertyEnum, SliderPropertyEntry> sliderpf = [];

    /// <summary>
    /// True until the first setup, which clears the view before any row is made.
    /// </summary>
    bool isPropertySetupFirst = true;

    static Widget property_category_pf(string text, string icon) =>
        new Row(gap: 10) { new Image(icon).Sized(44), Label.Heading(text) }.Tall(62);

    static PropertyEntry property_entry_pf() => new();

    static SliderPropertyEntry slider_property_entry_pf() => new();

    public void SetupProperties(HeroDataInBattle stats)
    {
        // Clearing again later would destroy rows that the dictionaries still hold, and the list
        // would go on writing to them.
        if (isPropertySetupFirst)
        {
            DestroyChildren();
            isPropertySetupFirst = false;
        }
        // Read once for the whole pass, so that rows which share a figure, such as the crit rate
        // and the crit damage worked out from it, agree with each other.
        var (points, bonus, combat) = (stats.属性点(), stats.属性加成(), stats.战斗属性());
        CreatePropertyCategory(BASE, "Icons/Hero");
        CreatePropertyEntry(PROFESSION, HeroMetaDataQuery.HeroClassName(stats.hero_meta_data.hero_class));
        CreatePropertyEntry(STRENGTH, $"{points.strength}");
        CreatePropertyEntry(AGILITY, $"{points.agility}");
        CreatePropertyEntry(INTELLIGENCE, $"{points.intelligence}");
        CreateSliderProperyEntry(STRENGTH_BONUS, bonus.strength, MainAttribute.Strength);
        CreateSliderProperyEntry(AGILITY_BONUS, bonus.agility, MainAttribute.Agility);
        CreateSliderProperyEntry(INTELLIGENCE_BONUS, bonus.intelligence, MainAttribute.Intelligence);

        CreatePropertyCategory(COMBAT, "Icons/Attack");
        CreatePropertyEntry(ATTACK_POWER, $"{stats.攻击力()}");
        Percent(ATTACK_SPEED, stats.攻击速度());
        Percent(COMBO_RATE, stats.连击率());
        Percent(CRIT_RATE, combat.暴击率);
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

        CreatePropertyCategory(TYPE_DAMAGE, "Icons/Battle");
        // The offset picks the row and the number of the type picks the value, so the rows need
        // not follow the numbering of DamageType. Fire, at offset 5, lands on
        // FIRE_DAMAGE_INCREASE.
        foreach (var (offset, type) in DamageTypes.Index())
            Percent(SLASH_DAMAGE_INCREASE + offset, combat.类型伤害加成[(int)type]);
        var added = stats.附加类型伤害();
        foreach (var (offset, type) in DamageTypes.Index())
            CreatePropertyEntry(ADDITIONAL_SLASH_DAMAGE + offset, $"{added[(int)type]}");

        CreatePropertyCategory(DOT, "Icons/Skull");
        Percent(BLEED_CHANCE, stats.流血概率());
        Percent(BURN_CHANCE, stats.燃烧概率());
        Percent(POISON_CHANCE, stats.中毒概率());

        CreatePropertyCategory(SKILL, "Icons/Skill");
        Percent(SKILL_COOLDOWN_REDUCTION, stats.技能冷却时间减少());
        Percent(SKILL_RANGE_INCREASE, stats.技能范围加成());
        Percent(SKILL_DAMAGE_INCREASE, stats.技能伤害加成());

        CreatePropertyCategory(ULTIMATE, "Icons/Rage");
        CreatePropertyEntry(RAGE_GAIN_PER_SECOND, stats.每秒获得怒气().ToText("0.##"));
        Percent(ULTIMATE_DURATION_INCREASE, stats.增加绝招持续时间());
        Percent(ULTIMATE_DAMAGE_INCREASE, stats.绝招伤害加成());

        CreatePropertyCategory(OTHER, "Icons/Coins");
        // The city wall adds to the hero's own gain only when Data.Wall is set; otherwise the row
        // shows the hero's part alone.
        Percent(BATTLE_EXP_GAIN, stats.经验加成() + (Data.Wall ? CityWall.城墙经验加成() : 0));
        Percent(BATTLE_GOLD_GAIN, stats.金币加成() + (Data.Wall ? CityWall.城墙金币加成() : 0));
        // This row may first be made on a later call than the others. It is still in its place
        // then, because it is the last row of the last group and new rows go to the end.
        if (Data.Wall)
            Percent(BATTLE_PRESTIGE_GAIN, CityWall.城墙声望加成());
        Offset = 0;
    }

    void CreatePropertyCategory(KVPropertyEnum property, string icon)
    {
        // A heading's text and icon do not change, so a heading that exists is left as it is.
        if (!categorypf.ContainsKey(property))
            categorypf[property] = Add(property_category_pf(GetPropertyName(property), icon));
    }

    void CreatePropertyEntry(KVPropertyEnum property, string value) =>
        RowOf(entrypf, property, property_entry_pf).Setup(GetPropertyName(property), value);

    void Percent(KVPropertyEnum property, float value) => CreatePropertyEntry(property, value.ToPercent());

    /// <summary>
    /// The value goes in twice, as the share that the bar shows and as the percentage written on
    /// it.
    /// </summary>
    void CreateSliderProperyEntry(KVPropertyEnum property, float value, MainAttribute attribute) =>
        RowOf(sliderpf, property, slider_property_entry_pf)
            .Setup(GetPropertyName(property), value, value.ToPercent(), HeroFigure.ColourOf(attribute));

    /// <summary>The row of a property, made the first time; the lines stripe alternately below each heading.</summary>
    T RowOf<T>(Dictionary<KVPropertyEnum, T> made, KVPropertyEnum property, Func<T> template) where T : PropertyEntry
    {
        // Looks the row up before calling the template, so a refresh reuses the widget and keeps
        // its stripe.
        if (!made.TryGetValue(property, out var row))
        {
            // Striped unless the last child is a striped line. A heading is no PropertyEntry, so
            // the first line below it is striped, the second plain, the third striped. Sliders
            // count as lines too. Children must not be empty here, which holds because a heading
            // is created before the first line.
            var isStriped = Children[^1] is not PropertyEntry { Skin: not null };
            row = made[property] = Add(template());
            (row.Name, row.Skin) = ($"{property}", isStriped ? Skin.Stripe : null);
        }
        return row;
    }
}
