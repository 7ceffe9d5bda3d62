using static Quillmoor.Game.Combat.AttributeType;

namespace Quillmoor.Game.Combat;

/// <summary>The relic that a piece can carry: one of a few types for its slot, worth a fixed amount per relic level.</summary>
public static class RelicAttribute
{
    private static readonly Dictionary<EquipmentSlot, List<RelicAttrValue>> relic_attr_value_dict = new()
    {
        [EquipmentSlot.Weapon] = [new(攻击力, 5000), new(攻击力光环, 1000)],
        [EquipmentSlot.Halmet] = [new(主属性点, 1600), new(准确率, 0.12f)],
        [EquipmentSlot.Clothing] = [new(全属性点, 1200), new(全属性点光环, 240)],
        [EquipmentSlot.Pants] = [new(全属性点, 1200), new(暴击倍率, 0.12f), new(暴击倍率光环, 0.024f)],
        [EquipmentSlot.Shoes] = [new(主属性点, 1600), new(主属性点光环, 320)],
        [EquipmentSlot.Glove] = [new(攻击力, 2500), new(忽略物理防御, 0.12f), new(忽略魔法防御, 0.12f)],
        [EquipmentSlot.Ring] = [new(主属性点, 800), new(绝招伤害加成, 0.06f), new(脆弱光环, 0.02f)],
        [EquipmentSlot.Necklace] = [new(主属性点, 800), new(伤害增强, 0.04f), new(攻击速度, 0.06f)],
    };

    public static bool IsRelicActived(int hero_rebirth_level) => hero_rebirth_level > 0;

    /// <summary>The value per level; 0 for a type that the slot does not offer.</summary>
    public static float GetBaseValue(EquipmentSlot slot, AttributeType type) =>
        relic_attr_value_dict[slot].Find(entry => entry.type == type)?.value ?? 0;

    public static List<AttributeType> GetAttributeTypes(EquipmentSlot slot) => [.. relic_attr_value_dict[slot].Select(entry => entry.type)];

    /// <summary>The battle attribute. One rebirth wakes the whole relic, though its line counts only a level per rebirth.</summary>
    public static IAttribute? CreateRelicAttr(int hero_rebirth_level, EquipmentData eq_data) =>
        IsRelicActived(hero_rebirth_level) && HasRelic(eq_data)
            ? AttributeFactory.Create(
                eq_data.RelicAttributeType, GetBaseValue(eq_data.slot, eq_data.RelicAttributeType) * eq_data.RelicLevel)
            : null;

    /// <summary>The line for a wearer: the levels that their rebirths cover (at least one), and in grey those they lack.</summary>
    public static string CreateRelicDescription(int hero_rebirth_level, EquipmentData eq_data)
    {
        if (!HasRelic(eq_data))
            return "";
        int covered = Math.Max(1, Math.Min(eq_data.RelicLevel, hero_rebirth_level));
        int lacking = eq_data.RelicLevel - hero_rebirth_level;
        string text = CreateRelicRawDescription(covered, eq_data.slot, eq_data.RelicAttributeType);
        return lacking > 0 ? $"{text}<color=#808080>(-{lacking}级)" : text;
    }

    public static string CreateRelicRawDescription(int relic_level, EquipmentSlot slot, AttributeType relic_attr_type) =>
        AttributeFactory.CreateDescription(relic_attr_type, GetBaseValue(slot, relic_attr_type) * relic_level);

    private static bool HasRelic(EquipmentData piece) => piece.RelicAttributeType != None && piece.RelicLevel != 0;

    /// <summary>One type that a slot's relic may have, and its worth per relic level.</summary>
    public sealed class RelicAttrValue(AttributeType type, float value)
    {
        public readonly AttributeType type = type;
        public readonly float value = value;
    }
}
