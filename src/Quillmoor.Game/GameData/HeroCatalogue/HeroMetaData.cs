namespace Quillmoor.Game.GameData;

/// <summary>The fixed description of a hero kind. Rows are shared: read them, never change them.</summary>
public sealed class HeroMetaData
{
    public HeroID hero_id;
    public HeroClass hero_class;
    public string Name = "";
    public string SpriteFile = "";
    public string SpriteName = "";

    /// <summary>How the hero is won; null for the hero that every player starts with.</summary>
    public string? UnlockCondition;

    public MainAttribute main_attribute;
    public int BaseStrength = 20;
    public int BaseAgility = 20;
    public int BaseIntelligence = 20;

    // The attack power that one point of each attribute gives.
    public float StrengthBouns;
    public float AgilityBouns;
    public float IntelligenceBouns;

    public AttributeType potential1_attribute;
    public AttributeType potential2_attribute;
    public AttributeType potential3_left_attribute;
    public AttributeType potential3_right_attribute;

    /// <summary>The normal attack, the active skill, the passive and the ultimate.</summary>
    public List<SkillMetaData> Skills = [];
}
