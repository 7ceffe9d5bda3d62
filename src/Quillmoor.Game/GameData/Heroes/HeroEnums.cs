namespace Quillmoor.Game.GameData;

/// <summary>The thirteen hero kinds.</summary>
public enum HeroID
{
    None,
    Knight,
    SilverBlade,
    Viking,
    Smasher,
    LeafRanger,
    DivineEagle,
    PhantomAssassin,
    BloodAssassin,
    Thunder,
    FlameHaze,
    Icewind,
    UmbralSorcerer,
    LadyVenom,
}

/// <summary>The class of a hero or of a weapon; armour has none.</summary>
public enum HeroClass
{
    None,
    Mage,
    Warlock,
    Assassin,
    Archer,
    Swordmaster,
    Berserker,
    End,
}

/// <summary>One of a hero's four skills; the fourth is the ultimate.</summary>
public enum SkillIndex
{
    First,
    Second,
    Third,
    Fourth,
    End,
}

/// <summary>One of a skill's three advanced abilities.</summary>
public enum AbilityIndex
{
    First,
    Second,
    Third,
    End,
}
