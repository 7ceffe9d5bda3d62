namespace Quillmoor.Game.GameData;

/// <summary>A description in which "{n}" stands for entry n of <see cref="Values"/>.</summary>
public interface IDescribedValues
{
    List<SKillValueMetaData> Values { get; }

    /// <summary>The description at a level. <paramref name="decorate"/> may wrap the text of each value, say in colour tags.</summary>
    string Describe(int level, Func<string, string>? decorate = null);

    /// <summary>Each "{n}" with a value behind it is filled; any other brace is text and stays as written.</summary>
    internal static string Format(string description, List<SKillValueMetaData> values, int level, Func<string, string>? decorate)
    {
        foreach (var (index, value) in values.Index())
            description = description.Replace($"{{{index}}}", decorate?.Invoke(value.Text(level)) ?? value.Text(level));
        return description;
    }
}

/// <summary>One of a hero's four skills.</summary>
public sealed class SkillMetaData : IDescribedValues
{
    /// <summary>Empty for the normal attack and the passive.</summary>
    public string name = "";

    public string description = "";
    public List<SKillValueMetaData> values = [];

    /// <summary>Seconds: the normal attack's interval at attack speed 1, or the active skill's cool-down.</summary>
    public float cool_down;

    public string sprite_file = "";
    public string sprite_name = "";
    public AdvancedAbilityMetaData[] advanced_abilities = new AdvancedAbilityMetaData[3];

    public List<SKillValueMetaData> Values => values;

    public string Describe(int level, Func<string, string>? decorate = null) =>
        IDescribedValues.Format(description, values, level, decorate);

    internal SkillMetaData With(AdvancedAbilityMetaData first, AdvancedAbilityMetaData second, AdvancedAbilityMetaData third)
    {
        advanced_abilities = [first, second, third];
        return this;
    }
}

/// <summary>One of a skill's three advanced abilities.</summary>
public sealed class AdvancedAbilityMetaData : IDescribedValues
{
    public string description = "";
    public List<SKillValueMetaData> values = [];

    public List<SKillValueMetaData> Values => values;

    public string Describe(int level, Func<string, string>? decorate = null) =>
        IDescribedValues.Format(description, values, level, decorate);
}

/// <summary>A number of a skill or an ability, which grows with the level.</summary>
public sealed class SKillValueMetaData
{
    public bool is_integer;

    /// <summary>Whether the two numbers below are percent points.</summary>
    public bool is_percent;

    public float base_value;
    public float increase;

    /// <summary>The number at a level, a percentage as a fraction. Each level above the maximum counts twice.</summary>
    public float Value(int level)
    {
        if (level > LevelUtil.MaxSkillLevel())
            level = 2 * level - LevelUtil.MaxSkillLevel();
        var value = base_value + increase * level;
        return is_percent ? value / 100 : value;
    }

    /// <summary>The number as a count. Here no level counts twice.</summary>
    public int IntValue(int level) => (int)(base_value + increase * level);

    public string Text(int level) =>
        is_integer ? ((int)Value(level)).ToString() : is_percent ? Value(level).ToPercent() : Value(level).ToText("0.##");
}
