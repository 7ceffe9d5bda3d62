namespace Quillmoor.Game.GameData;

/// <summary>The catalogue of the thirteen hero kinds with their skills.</summary>
public static partial class HeroMetaDataQuery
{
    /// <summary>Seconds between the normal attacks of a hero whose attack factor is 1.</summary>
    public const float AttackIntervalRatio = 0.85f;

    static readonly Dictionary<HeroID, HeroMetaData> hero_meta_data_dict = [];

    /// <summary>Every hero, in id order.</summary>
    public static IReadOnlyCollection<HeroMetaData> All => hero_meta_data_dict.Values;

    public static void Initialize()
    {
        HeroMetaData[] heroes =
        [
            Knight(), SilverBlade(), Viking(), Smasher(),
            LeafRanger(), DivineEagle(), PhantomAssassin(), BloodAssassin(),
            Thunder(), FlameHaze(), Icewind(), UmbralSorcerer(), LadyVenom(),
        ];
        // The local server builds the catalogue too, and where it shares the game's process a second build must not fail.
        hero_meta_data_dict.Clear();
        foreach (var hero in heroes)
        {
            ByMainAttribute(hero);
            hero_meta_data_dict.Add(hero.hero_id, hero);
        }
    }

    /// <summary>Every hero draws its attack from its main attribute alone, and its first two potentials follow from it.</summary>
    static void ByMainAttribute(HeroMetaData hero)
    {
        var main = hero.main_attribute;
        hero.StrengthBouns = main == MainAttribute.Strength ? 1 : 0;
        hero.AgilityBouns = main == MainAttribute.Agility ? 1 : 0;
        hero.IntelligenceBouns = main == MainAttribute.Intelligence ? 1 : 0;
        hero.potential1_attribute = AttributeType.全属性点;
        hero.potential2_attribute = main switch
        {
            MainAttribute.Strength => AttributeType.力量点,
            MainAttribute.Agility => AttributeType.敏捷点,
            _ => AttributeType.智力点,
        };
    }

    public static HeroMetaData GetHeroMetaData(HeroID hero_id) => hero_meta_data_dict[hero_id];

    /// <summary>The row, or none for a hero whose id the catalogue lacks, for the screens that then leave their picture be.</summary>
    public static HeroMetaData? FindHeroMetaData(HeroID hero_id) => hero_meta_data_dict.GetValueOrDefault(hero_id);

    public static string HeroClassName(HeroClass hero_class) => hero_class switch
    {
        HeroClass.Mage => "法师",
        HeroClass.Warlock => "术士",
        HeroClass.Assassin => "刺客",
        HeroClass.Archer => "弓箭手",
        HeroClass.Swordmaster => "剑士",
        HeroClass.Berserker => "狂战士",
        _ => "",
    };

    static List<SkillMetaData> WithIcons(string folder, params List<SkillMetaData> skills)
    {
        foreach (var (index, skill) in skills.Index())
        {
            skill.sprite_name = $"skill{index + 1}";
            skill.sprite_file = $"Heroes/{folder}/SkillIcons/{skill.sprite_name}";
        }

        return skills;
    }

    static SkillMetaData Attack(float factor, string text, params List<SKillValueMetaData> values) =>
        Active("", AttackIntervalRatio * factor, text, values);

    static SkillMetaData Active(string name, float coolDown, string text, params List<SKillValueMetaData> values) =>
        new() { name = name, cool_down = coolDown, description = text, values = values };

    static SkillMetaData Passive(string text, params List<SKillValueMetaData> values) => Active("", 0, text, values);
    static SkillMetaData Ultimate(string name, string text, params List<SKillValueMetaData> values) => Active(name, 0, text, values);

    static AdvancedAbilityMetaData Ability(string text, params List<SKillValueMetaData> values) =>
        new() { description = text, values = values };

    static SKillValueMetaData Number(float start, float step = 0) => new() { base_value = start, increase = step };
    static SKillValueMetaData Percent(float start, float step = 0) => new() { base_value = start, increase = step, is_percent = true };
    static SKillValueMetaData Count(float start, float step = 0) => new() { base_value = start, increase = step, is_integer = true };
}
