using static Quillmoor.Game.Combat.AttributeType;

namespace Quillmoor.Game.Catalogue;

/// <summary>Which items are gems, and what a gem gives in each slot.</summary>
public static partial class GemStoneMetaData
{
    public static readonly int MaxGemStoneLevel = 8;

    const int FirstId = (int)ItemID.RedGemStone1;
    const int IdsPerColour = ItemID.GreenGemStone1 - ItemID.RedGemStone1;

    // The attribute and its value per gem level. A line a colour; the columns are helmet and shoes, necklace and ring,
    // clothing and pants, glove and weapon.
    static readonly (AttributeType Type, float Step)[][] Effects =
    [
        [(暴击率, 0.02f), (忽略物理防御, 0.04f), (力量加成, 0.025f), (物理伤害加成, 0.025f)],
        [(攻击速度, 0.03f), (准确率, 0.04f), (敏捷加成, 0.025f), (暴击倍率, 0.04f)],
        [(连击率, 0.017f), (忽略魔法防御, 0.04f), (智力加成, 0.025f), (魔法伤害加成, 0.025f)],
        [(穿透率, 0.0225f), (技能冷却时间减少, 0.015f), (全属性加成, 0.015f), (伤害增强, 0.025f)],
    ];

    public enum GemStoneType { Red, Green, Blue, Yellow }

    /// <summary>The attribute that a socketed gem gives, its value as a fraction.</summary>
    public sealed class GemAttributeData(AttributeType type, float value)
    {
        public readonly AttributeType type = type;
        public readonly float value = value;
        public readonly string changing_value_text = value.ToPercent();
    }

    public static bool IsGemStoneID(int id) => GetGemStoneLevel(id) >= 1 && GetGemStoneLevel(id) <= MaxGemStoneLevel;

    /// <summary>The colour of a gem. An id that is no gem reads as yellow.</summary>
    public static GemStoneType GetGemStoneType(int id) => (ItemID)id switch
    {
        >= ItemID.RedGemStone1 and <= ItemID.RedGemStone8 => GemStoneType.Red,
        >= ItemID.GreenGemStone1 and <= ItemID.GreenGemStone8 => GemStoneType.Green,
        >= ItemID.BlueGemStone1 and <= ItemID.BlueGemStone8 => GemStoneType.Blue,
        _ => GemStoneType.Yellow,
    };

    public static int GetGemStoneLevel(int id) => id - GemStoneID(GetGemStoneType(id), 0);

    public static int GemStoneID(GemStoneType colour, int level) => FirstId + IdsPerColour * (int)colour + level - 1;

    public static GemAttributeData? CreateValues(int id, EquipmentSlot slot)
    {
        var column = slot switch
        {
            EquipmentSlot.Halmet or EquipmentSlot.Shoes => 0,
            EquipmentSlot.Necklace or EquipmentSlot.Ring => 1,
            EquipmentSlot.Clothing or EquipmentSlot.Pants => 2,
            EquipmentSlot.Glove or EquipmentSlot.Weapon => 3,
            _ => -1,
        };
        if (column < 0)
            return null;
        var (type, step) = Effects[(int)GetGemStoneType(id)][column];
        return new GemAttributeData(type, GetGemStoneLevel(id) * step);
    }

    public static bool IsGemStoneID(ItemID id) => IsGemStoneID((int)id);
    public static GemStoneType GetGemStoneType(ItemID id) => GetGemStoneType((int)id);
    public static int GetGemStoneLevel(ItemID id) => GetGemStoneLevel((int)id);
    public static GemAttributeData? CreateValues(ItemID id, EquipmentSlot slot) => CreateValues((int)id, slot);
}
