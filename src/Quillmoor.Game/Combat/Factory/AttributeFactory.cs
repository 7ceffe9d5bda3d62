using static Quillmoor.Game.Combat.AttributeType;

namespace Quillmoor.Game.Combat;

/// <summary>Turns a stored attribute, which is a type and a few numbers, into its working object or into its text.</summary>
public static partial class AttributeFactory
{
    public static float EnhancementPerLevel = 0.04f;
    private const float MythicalWallBonus = EquipmentMetaDataQuery.mythical_city_wall_health_bouns;

    /// <summary>The types that grow when their piece is enhanced.</summary>
    public static readonly List<AttributeType> enhancement_types =
    [
        力量点, 敏捷点, 智力点, 全属性点, 攻击力,
        附加斩击伤害, 附加打击伤害, 附加穿刺伤害, 附加撕裂伤害, 附加火焰伤害, 附加冰冷伤害, 附加闪电伤害, 附加暗影伤害, 附加毒性伤害,
    ];

    /// <summary>A new attribute, or null for a type that has no class (markers, rune tiers).</summary>
    public static IAttribute? Create(AttributeType type, params IReadOnlyList<float> values) => Build(BaseType(type), values);

    public static IAttribute? Create(AttributeType type, float value) => Create(type, [value]);

    /// <summary>The line that a player reads, or the empty text for a type that has none.</summary>
    public static string CreateDescription(AttributeType type, params IReadOnlyList<float> values)
    {
        if (Describe(BaseType(type), values) is { } text)
            return text;
        Log.Info($"No description for attribute type {type}");
        return "";
    }

    public static string CreateDescription(EquipmentAttributeData entry, int enhancementLevel) =>
        CreateDescription(entry.type, GetAttributeValues(entry, enhancementLevel));

    public static bool IsEnhancable(AttributeType type) => enhancement_types.Contains(type);

    /// <summary>A copy of the entry's values. Enhancement scales only the first: chances and durations never grow.</summary>
    public static float[] GetAttributeValues(EquipmentAttributeData entry, int enhancementLevel)
    {
        float[] values = [.. (entry.Values() ?? []).Select(value => value.Value())];
        if (values.Length > 0 && IsEnhancable(entry.type))
            values[0] *= 1 + EnhancementPerLevel * enhancementLevel;
        return values;
    }

    public static string PercentText(float value) => value.ToPercent();

    public static string SinglePercentText(IReadOnlyList<float> values) => PercentText(values[0]);

    private static string Short(float value) => value.ToText("0.##");

    private static int Ceiling(float value) => (int)MathF.Ceiling(value);

    private static int Nearest(float value) => (int)MathF.Round(value);

    private static AttributeType BaseType(AttributeType type) => type switch
    {
        斩击伤害加成II => 斩击伤害加成,
        打击伤害加成II => 打击伤害加成,
        穿刺伤害加成II => 穿刺伤害加成,
        撕裂伤害加成II => 撕裂伤害加成,
        火冰电伤害加成II => 火冰电伤害加成,
        暗毒伤害加成II => 暗毒伤害加成,
        暴击率II => 暴击率,
        连击率II => 连击率,
        穿透率II => 穿透率,
        力量加成II => 力量加成,
        敏捷加成II => 敏捷加成,
        智力加成II => 智力加成,
        技能伤害加成II => 技能伤害加成,
        暴击倍率II => 暴击倍率,
        准确率II => 准确率,
        经验加成II => 经验加成,
        忽略物理防御II => 忽略物理防御,
        忽略魔法防御II => 忽略魔法防御,
        _ => type,
    };
}
