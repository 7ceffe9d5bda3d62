namespace Quillmoor.Game.GameData;

/// <summary>One rolled attribute of a piece.</summary>
public sealed class EquipmentAttributeData(AttributeType type, EquipmentAttributeCategory category)
{
    [Saved] public readonly AttributeType type = type;
    [Saved] public readonly EquipmentAttributeCategory category = category;

    [Saved] private EquipmentAttributeQuality quality;

    // Whoever makes an attribute gives it its values right after; until then it has none.
    [Saved] private EquipmentAttributeValue[]? values;

    /// <summary>Refinement keeps a locked attribute.</summary>
    [Saved] public bool locked;

    public EquipmentAttributeData() : this(default, default) { }

    public EquipmentAttributeQuality Quality() => quality;

    public void SetQuality(EquipmentAttributeQuality tier) => quality = tier;

    /// <summary>The values array itself; null only on an attribute that was never given one.</summary>
    public EquipmentAttributeValue[]? Values() => values;

    public void SetValues(EquipmentAttributeValue[] numbers) => values = numbers;
}

/// <summary>One number of an attribute; a percentage is held as a fraction. A fixed number does not grow with quality or tier.</summary>
public sealed class EquipmentAttributeValue(float value, bool is_fixed)
{
    [Saved] public readonly bool is_fixed = is_fixed;
    [Saved] private float value = value;

    public EquipmentAttributeValue() : this(0, false) { }

    public float Value() => value;

    public void SetValue(float number) => value = number;
}
