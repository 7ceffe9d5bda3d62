namespace Quillmoor.Game.Catalogue;

/// <summary>A row of the equipment catalogue: what every piece with this id has in common. Rows are shared and never changed.</summary>
public sealed class EquipmentMetaData
{
    public int equipment_id;
    public EquipmentSlot slot;
    public EquipmentQuality quality;

    /// <summary>Who can wield a weapon; None for everything else.</summary>
    public HeroClass hero_class;

    public string name = "";
    public string? description;
    public string sprite_file = "";
    public string sprite_name = "";
    public List<EquipmentDefaultAttribute> basic_attributes = [];
    public EquipmentDefaultAttribute? mythical_attribute;
}

/// <summary>The template from which the factory rolls one attribute of a piece.</summary>
public sealed class EquipmentDefaultAttribute(AttributeType type, List<DefaultAttributeValue> values)
{
    public AttributeType type = type;
    public List<DefaultAttributeValue> values = values;

    public EquipmentDefaultAttribute() : this(AttributeType.None, [])
    {
    }

    public EquipmentDefaultAttribute(AttributeType type, float value, bool is_percent)
        : this(type, [new DefaultAttributeValue(value, is_percent, false)])
    {
    }

    public EquipmentDefaultAttribute(AttributeType type, float value1, bool is_percent1, float value2, bool is_percent2)
        : this(type, [new DefaultAttributeValue(value1, is_percent1, false), new DefaultAttributeValue(value2, is_percent2, false)])
    {
    }
}

/// <summary>One number of a template.</summary>
public sealed class DefaultAttributeValue(float value, float increase_per_level, bool is_percent, bool is_fixed)
{
    public float base_value = value;

    /// <summary>The factor by which each equipment level multiplies the value.</summary>
    public float increase_per_level = increase_per_level;

    /// <summary>Whether the value is in percent points, which a piece holds as a fraction.</summary>
    public bool is_percent = is_percent;

    /// <summary>Whether quality and tier leave the value alone.</summary>
    public bool is_fixed = is_fixed;

    public DefaultAttributeValue() : this(0, 1, false, false)
    {
    }

    public DefaultAttributeValue(float value, bool is_percent, bool is_fixed) : this(value, 1, is_percent, is_fixed)
    {
    }

    public float Value(int level) => base_value * MathF.Pow(increase_per_level, level - 1);
}
