namespace Quillmoor.Game.GameData;

/// <summary>Where a piece is worn. The wire counts from 1.</summary>
public enum EquipmentSlot
{
    Halmet,
    Necklace,
    Clothing,
    Glove,
    Pants,
    Ring,
    Shoes,
    Weapon,
    End,
}

/// <summary>The rarity of a piece.</summary>
public enum EquipmentQuality
{
    Normal,
    Fine,
    Rare,
    Epic,
    Legendary,
    Mythical,
}

/// <summary>The block of a piece's description that an attribute belongs to.</summary>
public enum EquipmentAttributeCategory
{
    Basic,
    Additional,
    Mythical,
}

/// <summary>The rolled tier of an attribute.</summary>
public enum EquipmentAttributeQuality
{
    T1,
    T2,
    T3,
    T4,
    T5,
    T6,
    T7,
}

/// <summary>The equipment set that a piece belongs to.</summary>
public enum SetAttributeType
{
    None,
    力量专精,
    敏捷专精,
    智力专精,
    全能,
    狂怒,
    技能专精,
    多重技能,
    练级狂人,
    淘金者,
    连击专精,
    暴击专精,
    穿透专精,
    迅影,
    百发百中,
    血腥印记,
    烈焰审判,
    剧毒之心,
    End,
}
