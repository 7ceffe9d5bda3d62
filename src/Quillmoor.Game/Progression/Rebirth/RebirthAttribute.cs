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

    public static RebirthAttribute CreateNormal(AttributeType type) => Normal(type, []);

    public static RebirthAttribute CreateNormal(AttributeType type, float value) => Normal(type, [value]);

    public static RebirthAttribute CreateNormal(AttributeType type, float value1, float value2) => Normal(type, [value1, value2]);

    public static RebirthAttribute Normal(AttributeType type, float[] values) =>
        new() { type = Type.Normal, normal_attr_type = type, normal_attr_values = values };

    public static RebirthAttribute CreateAdditionalAttr() =>
        new() { type = Type.SelectAdditionalAttr, description_template = "装备一个T6品质的附加词条" };

    public static RebirthAttribute CreateMythicalAttr() =>
        new() { type = Type.SelectMythicalAttr, description_template = "装备一个神话词条(重复不生效)" };

    public static RebirthAttribute CreateSpecial(string template) => Special(template, []);

    public static RebirthAttribute CreateSpecial(string template, RebirthAttributeValue value1) => Special(template, [value1]);

    public static RebirthAttribute CreateSpecial(string template, RebirthAttributeValue value1, RebirthAttributeValue value2) =>
        Special(template, [value1, value2]);

    public static RebirthAttribute CreateSpecial(
        string template, RebirthAttributeValue value1, RebirthAttributeValue value2, RebirthAttributeValue value3) =>
        Special(template, [value1, value2, value3]);

    public static RebirthAttribute Special(string template, List<RebirthAttributeValue> values) =>
        new() { type = Type.Special, description_template = template, values = values };

    /// <summary>A placeholder with no number behind it is left as it stands.</summary>
    public string Description()
    {
        if (type == Type.Normal)
            return AttributeFactory.CreateDescription(normal_attr_type, normal_attr_values);
        var text = description_template;
        foreach (var (index, value) in values.Index())
            text = text.Replace($"{{{index}}}", value.ToString());
        return text;
    }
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
