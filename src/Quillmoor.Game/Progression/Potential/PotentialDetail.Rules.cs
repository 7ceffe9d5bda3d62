namespace Quillmoor.Game.Progression;

// What a hero's potential level costs and is worth.
public sealed partial class PotentialDetail
{
    public const int tier1_to_potential_count = 1, tier2_to_potential_count = 4, tier3_to_potential_count = 8;
    public const int level_up_cost = 4;
    public const int base_potential_level = 120;
    public const float base_endless_ratio = 0.5f, endless_ratio_every_level = 0.1f;

    /// <summary>The sprite stones, and the potential stones that one of each turns into.</summary>
    public static readonly (ItemID Stone, int Yield)[] Conversions =
    [
        (ItemID.Tier1SpriteStone, tier1_to_potential_count),
        (ItemID.Tier2SpriteStone, tier2_to_potential_count),
        (ItemID.Tier3SpriteStone, tier3_to_potential_count),
    ];

    public static int MaxTotalPotentialLevel(HeroData hero) =>
        MaxTotalPotentialLevel(hero.RebirthLevel(), PlayerData.Instance.BattleData().HighestEndlessLevel);

    public static int MaxTotalPotentialLevel(int rebirthLevel, int highestEndlessLevel) =>
        (int)((endless_ratio_every_level * rebirthLevel + base_endless_ratio) * highestEndlessLevel) + base_potential_level;

    public static string PotentialAttrName(AttributeType type) => type.ToString();

    public static string PotentialBaseValueText(AttributeType type) => PotentialBaseValue(type) switch
    {
        0 => "",
        >= 1 and var points => $"{(int)points}",
        var fraction => fraction.ToPercent(),
    };

    /// <summary>The levels of one of the three potentials (0 to 2), which take the hero's potential levels in turn.</summary>
    public static int LevelsOf(int potential, int potentialLevel) => (potentialLevel + 2 - potential) / 3;

    /// <summary>The worth of one level of a potential of that type.</summary>
    public static float PotentialBaseValue(AttributeType type) => type switch
    {
        AttributeType.力量点 or AttributeType.敏捷点 or AttributeType.智力点 => 10,
        AttributeType.全属性点 => 5,
        AttributeType.攻击速度 or AttributeType.伤害增强 => 0.0005f,
        AttributeType.暴击倍率 => 0.00075f,
        AttributeType.攻击速度光环 => 0.0001f,
        AttributeType.暴击倍率光环 => 0.00015f,
        AttributeType.攻击力比例光环 => 0.000025f,
        AttributeType.主属性比例光环 => 0.000032f,
        AttributeType.全属性比例光环 => 0.0000275f,
        _ => 0,
    };
}
