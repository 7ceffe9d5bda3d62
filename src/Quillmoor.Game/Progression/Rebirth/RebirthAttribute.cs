namespace Quillmoor.Game.Progression;

/// <summary>One entry of the rebirth table: an attribute, a free choice of one, or an effect that the hero's code carries out.</summary>
public sealed class RebirthAttribute
{
    public enum Type { Normal, SelectAdditionalAttr, SelectMythicalAttr, Special }

    public Type type;
    public AttributeType normal_attr_type;
    public float[] normal_attr_values = [];

    /// <summary>The text of every entry but a normal one; "{n}" stands for entry n of <see cref="values"/>.</summary>
    public string description_template = "";

    public List<RebirthAttributeValue> values = [];

    public static RebirthAttribute CreateNormal(AttributeType type, params float[] values) =>
        new() { type = Type.Normal, normal_attr_type = type, normal_attr_values = values };

    public static RebirthAttribute CreateAdditionalAttr() =>
        new() { type = Type.SelectAdditionalAttr, description_template = "装备一个T6品质的附加词条" };

    public static RebirthAttribute CreateMythicalAttr() =>
        new() { type = Type.SelectMythicalAttr, description_template = "装备一个神话词条(重复不生效)" };

    public static RebirthAttribute CreateSpecial(string template, params List<RebirthAttributeValue> values) =>
        new() { type = Type.Special, description_template = template, values = values };

    public string Description() => type == Type.Normal
        ? AttributeFactory.CreateDescription(normal_attr_type, normal_attr_values)
        : string.Format(description_template, [.. values]);
}

/// <summary>A number of a special rebirth effect. A percentage is held as a fraction.</summary>
public sealed class RebirthAttributeValue(float value, bool is_percent)
{
    public readonly float value = value;
    public readonly bool is_percent = is_percent;

    public static RebirthAttributeValue Percent(float fraction) => new(fraction, true);
    public static implicit operator RebirthAttributeValue(float value) => new(value, false);

    public override string ToString() => is_percent ? value.ToPercent("G7") : value.ToText();
}
