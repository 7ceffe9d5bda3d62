/*
 * Works out what a blessing gives in a slot, as a number, an attribute or a text. All three forms
 * come from Value, which multiplies the blessing's base value by RatioByIndex, so shown and
 * applied strengths agree. The ratio depends on the player's current wall level and on Data.Wall,
 * so results must be asked for again when either changes.
 */
namespace Quillmoor.Game.Progression;

// What a blessing is worth in each of the wall's five slots.
public sealed partial class CityWallBlessing
{
    public const float RecoverInterval = 5;

    private static readonly float[] SlotStrengths = [0.5f, 0.625f, 0.75f, 0.875f, 1];

    /// <summary>The two blessings without an aura act on the wall itself.</summary>
    private static readonly Dictionary<CityWallBlessingType, (string Name, float Value, AttributeType? Aura)> Blessings = new()
    {
        [CityWallBlessingType.每n秒恢复生命] = ("恢复祝福", 0.01f, null),
        [CityWallBlessingType.提高城墙生命上限] = ("生命祝福", 0.1f, null),
        [CityWallBlessingType.攻速光环] = ("攻速祝福", 0.075f, AttributeType.攻击速度光环),
        [CityWallBlessingType.暴击光环] = ("暴击祝福", 0.05f, AttributeType.暴击率光环),
        [CityWallBlessingType.连击光环] = ("连击祝福", 0.042f, AttributeType.连击率光环),
        [CityWallBlessingType.穿透光环] = ("穿透祝福", 0.06f, AttributeType.穿透率光环),
        [CityWallBlessingType.准确光环] = ("准确祝福", 0.125f, AttributeType.准确光环),
        [CityWallBlessingType.破甲光环] = ("破甲祝福", 0.125f, AttributeType.破甲光环),
        [CityWallBlessingType.破法光环] = ("破法祝福", 0.125f, AttributeType.破法光环),
        [CityWallBlessingType.减速光环] = ("减速祝福", 0.06f, AttributeType.减速光环),
        [CityWallBlessingType.伤害增强光环] = ("增伤祝福", 0.06f, AttributeType.伤害增强光环),
        [CityWallBlessingType.怒气光环] = ("怒气祝福", 0.15f, AttributeType.怒气光环),
    };

    public static string BlessingName(CityWallBlessingType type) => Blessings.TryGetValue(type, out var row) ? row.Name : "";

    /// <summary>
    /// With Data.Wall set, every slot counts in full. Otherwise growth is 1 up to DefaultMaxLevel,
    /// rises by a fixed step per level and stops at the level limit. At growth 1, slot 1 gives
    /// 0.625, so the attack speed blessing is worth 0.075 * 0.625 = 0.046875.
    /// </summary>
    public static float RatioByIndex(int slot)
    {
        if (Data.Wall)
            return 1;
        var level = PlayerData.Instance.CityWall().Level;
        var growth = Math.Max(Math.Min(level, CityWallLevelCanvas.BlessingBounsLevelLimit) - CityWallData.DefaultMaxLevel, 0)
            * CityWallLevelCanvas.blessing_bouns_every_level + 1;
        // A slot outside 0 to 4 yields 0 instead of throwing.
        return growth * SlotStrengths.ElementAtOrDefault(slot);
    }

    public static float[]? CreateValues(CityWallBlessingType type, int slot) =>
        Blessings.ContainsKey(type) ? [Value(type, slot)] : null;

    public static float 每n秒恢复生命百分比(int slot) => Value(CityWallBlessingType.每n秒恢复生命, slot);

    public static float 提高城墙生命上限(int slot) => Value(CityWallBlessingType.提高城墙生命上限, slot);

    /// <summary>
    /// A type without a row gives a default tuple whose Aura is null, so it returns null just as
    /// the two wall blessings do, and Value is not reached.
    /// </summary>
    public static IAttribute? CreateAttribute(CityWallBlessingType type, int slot) =>
        Blessings.GetValueOrDefault(type).Aura is { } aura ? AttributeFactory.Create(aura, Value(type, slot)) : null;

    public static string CreateDescription(CityWallBlessingType type, int slot) => type switch
    {
        CityWallBlessingType.None => "(未选择)",
        CityWallBlessingType.每n秒恢复生命 => $"城墙每{RecoverInterval}秒恢复{Value(type, slot).ToPercent("G7")}生命",
        CityWallBlessingType.提高城墙生命上限 => $"提高城墙生命上限{Value(type, slot).ToPercent("G7")}",
        _ => Blessings.GetValueOrDefault(type).Aura is { } aura ? AttributeFactory.CreateDescription(aura, [Value(type, slot)]) : "",
    };

    /// <summary>
    /// Throws for a type without a row, such as None, so callers test the type first.
    /// </summary>
    private static float Value(CityWallBlessingType type, int slot) => Blessings[type].Value * RatioByIndex(slot);
}
