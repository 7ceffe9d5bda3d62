namespace Quillmoor.Server;

/// <summary>What the blacksmith's server had to decide for itself. docs/server-rules/blacksmith.md says the same in words.</summary>
public static class BlacksmithRules
{
    /// <summary>A reforged attribute takes one of these, each as likely.</summary>
    public static readonly EquipmentAttributeQuality[] ReforgeTiers =
    [
        EquipmentAttributeQuality.T1, EquipmentAttributeQuality.T2, EquipmentAttributeQuality.T3, EquipmentAttributeQuality.T4,
        EquipmentAttributeQuality.T5,
    ];

    /// <summary>A failed enhancement falls to the highest multiple of this not above the level it had.</summary>
    public const int EnhancementFloorStep = 5;

    public const string EnhancementFailedText = "强化失败，强化等级降至{0}级";
}
