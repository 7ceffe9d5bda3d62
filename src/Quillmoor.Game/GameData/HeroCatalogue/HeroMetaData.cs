namespace Quillmoor.Game.GameData;

/// <summary>The fixed description of a hero kind. Rows are shared: read them, never change them.</summary>
public sealed class HeroMetaData(MainAttribute main)
{
    public HeroID hero_id;
    public HeroClass hero_class;
    public string Name = "";
    public string SpriteFile = "";
    public string SpriteName = "";

    /// <summary>How the hero is won; null for the hero that every player starts with.</summary>
    public string? UnlockCondition;

    public MainAttribute main_attribute = main;
    public int BaseStrength = 20;
    public int BaseAgility = 20;
    public int BaseIntelligence = 20;

    // The attack power that one point of each attribute gives.
    public float StrengthBouns = main == MainAttribute.Strength ? 1 : 0;
    public float AgilityBouns = main == MainAttribute.Agility ? 1 : 0;
    public float IntelligenceBouns = main == MainAttribute.Intelligence ? 1 : 0;

    public AttributeType potential1_attribute = AttributeType.全属性点;

    public AttributeType potential2_attribute = main switch
    {
        MainAttribute.Strength => AttributeType.力量点,
        MainAttribute.Agility => AttributeType.敏捷点,
        _ => AttributeType.智力点,
    };

    public AttributeType potential3_left_attribute;
    public AttributeType potential3_right_attribute;

    /// <summary>The normal attack, the active skill, the passive and the ultimate.</summary>
    public List<SkillMetaData> Skills = [];
}
