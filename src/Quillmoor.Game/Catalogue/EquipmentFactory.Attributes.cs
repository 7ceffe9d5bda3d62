/*
 * Makes the single attributes that CreateEquipment puts on a piece. Basic and additional ones take
 * the same path: fetch fresh start values, roll a tier or accept a given one, scale the values in
 * place with AdjustValues, then wrap them with Attribute. Mythical ones skip both the roll and the
 * scaling. The only state that changes is the set of slot lists, which InitializeRandomTypes
 * completes under a lock before AdditionalAttributeTypes hands one out.
 */
using static Quillmoor.Game.Combat.AttributeType;

namespace Quillmoor.Game.Catalogue;

// Rolling and scaling single attributes.
public sealed partial class EquipmentFactory
{
    // By tier, T1 to T7: a higher tier raises a bonus and shrinks a drawback.
    static readonly float[] TierScales = [0.6f, 0.7f, 0.8f, 0.9f, 1, 1.3f, 1.6f];
    /// <summary>
    /// Indexed by tier like TierScales, so both tables need an entry for each tier, in the same
    /// order.
    /// </summary>
    static readonly float[] DrawbackTierScales = [1, 0.9f, 0.8f, 0.7f, 0.6f, 0.5f, 0.4f];

    // The additional attributes: those that any slot can roll, and each slot's own, which the common ones join on first use.
    static readonly List<AttributeType> common_normal_types =
    [
        概率无视物理防御, 概率无视魔法防御, 经验加成, 对高生命目标伤害加成, 对低生命目标伤害加成, 对目标首次伤害加成,
        城墙满血伤害加成, 城墙低生命伤害加成, 城墙满血时提高攻速, 城墙低生命提高攻速, 城墙受伤提高攻速,
        力量点比例纯粹伤害, 敏捷点比例纯粹伤害, 智力点比例纯粹伤害, 普攻强化, 技能强化, 对眩晕目标暴击率加成, 对冰冻目标暴击伤害加成,
    ];

    static readonly List<AttributeType> halmet_normal_types = [金币加成, 概率减速];
    static readonly List<AttributeType> necklace_normal_types = [金币加成, 概率眩晕, 概率冰冻];
    static readonly List<AttributeType> clothing_normal_types = [概率虚弱, 概率迟缓];
    static readonly List<AttributeType> glove_normal_types = [金币加成, 概率破甲, 概率破法];
    static readonly List<AttributeType> pants_normal_types = [概率击中脆弱];
    static readonly List<AttributeType> shoes_normal_types = [金币加成, 概率造成范围伤害];
    static readonly List<AttributeType> ring_normal_types = [金币加成, 普攻概率攻速加成];

    static readonly List<AttributeType> weapon_normal_types =
    [
        普攻概率触发隔空斩击, 普攻概率触发巨石打击, 周期释放撕裂爪击, 周期释放神圣之箭, 释放技能时释放冰刺, 周期释放火焰爆炸,
        普攻概率释放电火花, 普攻概率触发暗影打击, 释放技能时释放毒泡,
    ];

    /// <summary>
    /// Read and written only while common_normal_types is locked.
    /// </summary>
    static bool random_types_initialized;

    /// <summary>Appends the common types to every slot's own list, once. The server rolls on several threads, hence the lock.</summary>
    static void InitializeRandomTypes()
    {
        // The flag is checked inside the lock, so a second thread waits until all the lists are
        // complete and can't append the common types again.
        lock (common_normal_types)
        {
            if (random_types_initialized)
                return;
            // A new slot needs its list both here and in the switch of AdditionalAttributeTypes;
            // left out here, it would roll only its own types.
            foreach (var own in (List<AttributeType>[])[halmet_normal_types, necklace_normal_types, clothing_normal_types,
                glove_normal_types, pants_normal_types, shoes_normal_types, ring_normal_types, weapon_normal_types])
                own.AddRange(common_normal_types);
            random_types_initialized = true;
        }
    }

    /// <summary>The additional attributes that a slot can roll. The list is shared: do not change it.</summary>
    public static List<AttributeType> AdditionalAttributeTypes(EquipmentSlot slot)
    {
        // Must come before a list is returned. Once filled, the lists are not written again here,
        // so callers can read them without the lock.
        InitializeRandomTypes();
        return slot switch
        {
            EquipmentSlot.Halmet => halmet_normal_types,
            EquipmentSlot.Necklace => necklace_normal_types,
            EquipmentSlot.Clothing => clothing_normal_types,
            EquipmentSlot.Glove => glove_normal_types,
            EquipmentSlot.Pants => pants_normal_types,
            EquipmentSlot.Ring => ring_normal_types,
            EquipmentSlot.Shoes => shoes_normal_types,
            EquipmentSlot.Weapon => weapon_normal_types,
            _ => [],
        };
    }

    /// <summary>How many additional attributes a piece of a quality has.</summary>
    public static int RandomAttributeCount(EquipmentQuality quality) => quality switch
    {
        EquipmentQuality.Rare or EquipmentQuality.Epic => 1,
        EquipmentQuality.Legendary or EquipmentQuality.Mythical => 2,
        _ => 0,
    };

    public static AttributeType RandomAdditionalAttributeType(EquipmentSlot slot, List<AttributeType> exist_types) =>
        RandomAdditionalAttributeType(slot, exist_types, Dice.Rules);

    /// <summary>
    /// Only reads exist_types; the caller adds the result before asking for the next one, as
    /// CreateEquipment does, and so a piece gets no type twice.
    /// </summary>
    public static AttributeType RandomAdditionalAttributeType(EquipmentSlot slot, List<AttributeType> exist_types, Dice dice)
    {
        var candidates = AdditionalAttributeTypes(slot);
        // Without this check the loop below would never end once every candidate is taken. It also
        // catches an unknown slot, because TrueForAll is true for an empty list.
        if (candidates.TrueForAll(exist_types.Contains))
            throw new ArgumentException($"The slot {slot} has no additional attribute left to roll.");
        // Draws again on each duplicate, so the number of dice draws varies. Pants have 1 type of
        // their own and 18 common ones, so with one taken 18 remain and repeats are rare.
        while (true)
        {
            var type = dice.Pick(candidates);
            if (!exist_types.Contains(type))
                return type;
        }
    }

    public static List<EquipmentAttributeData> CreateBasicAttributes(EquipmentMetaData meta_data, int level, float T6_chance, float T7_chance) =>
        CreateBasicAttributes(meta_data, level, T6_chance, T7_chance, Dice.Rules);

    /// <summary>
    /// Rolls one tier per template and keeps the template order. RollGemHoles depends on both: it
    /// passes a T7 chance of 1 and takes the first result to replace the first attribute.
    /// </summary>
    public static List<EquipmentAttributeData> CreateBasicAttributes(
        EquipmentMetaData meta_data, int level, float T6_chance, float T7_chance, Dice dice) =>
        meta_data.basic_attributes.ConvertAll(template =>
        {
            var (values, tier) = (ValuesAt(template, level), RandomEquipmentAttributeQuality(T6_chance, T7_chance, dice));
            AdjustValues(values, meta_data.quality, tier);
            return Attribute(template.type, EquipmentAttributeCategory.Basic, values, tier);
        });

    /// <summary>A basic attribute of a template at a tier, as the blacksmith's reforge rolls it again.</summary>
    public static EquipmentAttributeData CreateBasicAttribute(
        EquipmentDefaultAttribute template, int level, EquipmentQuality quality, EquipmentAttributeQuality attr_quality)
    {
        var values = ValuesAt(template, level);
        AdjustValues(values, quality, attr_quality);
        return Attribute(template.type, EquipmentAttributeCategory.Basic, values, attr_quality);
    }

    public static EquipmentAttributeData CreateAdditionalAttribute(
        AttributeType attr_type, int level, EquipmentQuality quality, float T6_chance, float T7_chance) =>
        CreateAdditionalAttribute(attr_type, level, quality, T6_chance, T7_chance, Dice.Rules);

    public static EquipmentAttributeData CreateAdditionalAttribute(
        AttributeType attr_type, int level, EquipmentQuality quality, float T6_chance, float T7_chance, Dice dice) =>
        CreateAdditionalAttribute(attr_type, level, quality, RandomEquipmentAttributeQuality(T6_chance, T7_chance, dice));

    /// <summary>
    /// A type that CreateAdditionalValues doesn't list gets an empty array, and so an attribute
    /// without values. A type added to a slot list therefore needs an entry there too.
    /// </summary>
    public static EquipmentAttributeData CreateAdditionalAttribute(
        AttributeType attr_type, int level, EquipmentQuality quality, EquipmentAttributeQuality attr_quality)
    {
        var values = EquipmentAttributeQuery.CreateAdditionalValues(attr_type, level);
        AdjustValues(values, quality, attr_quality);
        return Attribute(attr_type, EquipmentAttributeCategory.Additional, values, attr_quality);
    }

    /// <summary>
    /// The values stay unscaled. T5 fits them, since at that tier a Mythical piece's scale is 1 × 2
    /// × 0.5 = 1.
    /// </summary>
    public static EquipmentAttributeData CreateMythicalAttribute(EquipmentDefaultAttribute default_attr, int level) =>
        Attribute(default_attr.type, EquipmentAttributeCategory.Mythical, ValuesAt(default_attr, level), EquipmentAttributeQuality.T5);

    /// <summary>Scales, in place, the values that are not fixed. A legendary piece at T5 has them unchanged.</summary>
    public static void AdjustValues(EquipmentAttributeValue[] values, EquipmentQuality quality, EquipmentAttributeQuality attr_quality)
    {
        // Fixed values, such as the second and third of 概率减速, stay the same at every quality and
        // tier.
        foreach (var value in values.Where(value => !value.is_fixed))
        {
            // Zero also takes the drawback scale, which leaves it at zero.
            var scale = value.Value() > 0 ? ScaleOfAttributeQuality(attr_quality) : ScaleOfNegativeAttributeQuality(attr_quality);
            // The 0.5 cancels the top quality factor of 2. A bonus of 0.03 on a Rare piece at T6
            // becomes 1.3 × 0.03 × 1.5 × 0.5 = 0.02925; a drawback of -10 on an Epic piece at T7
            // becomes 0.4 × -10 × 1.75 × 0.5 = -3.5. A second call on the same values would scale
            // them again.
            value.SetValue(scale * (value.Value() * QualityBouns(quality) * 0.5f));
        }
    }

    /// <summary>
    /// A tier outside the table gives 0, which wipes out the value instead of throwing.
    /// </summary>
    public static float ScaleOfAttributeQuality(EquipmentAttributeQuality tier) => TierScales.ElementAtOrDefault((int)tier);

    static float ScaleOfNegativeAttributeQuality(EquipmentAttributeQuality tier) => DrawbackTierScales.ElementAtOrDefault((int)tier);

    /// <summary>
    /// Qualities not named here get 1, which AdjustValues halves: at T5 such a piece has half the
    /// start value.
    /// </summary>
    static float QualityBouns(EquipmentQuality quality) => quality switch
    {
        EquipmentQuality.Fine => 1.25f,
        EquipmentQuality.Rare => 1.5f,
        EquipmentQuality.Epic => 1.75f,
        EquipmentQuality.Legendary or EquipmentQuality.Mythical => 2,
        _ => 1,
    };

    /// <summary>
    /// One roll is compared with rising limits, and the first match wins, so T7 must be tested
    /// before T6. With chances of 0.02 and 0, a roll of 0.01 gives T6 and one from 0.02 up to 0.2
    /// gives T5. A T6 chance above 0.2 leaves no room for T5 and eats into T4.
    /// </summary>
    static EquipmentAttributeQuality RandomEquipmentAttributeQuality(float T6_chance, float T7_chance, Dice dice) =>
        dice.Value() switch
        {
            var roll when roll < T7_chance => EquipmentAttributeQuality.T7,
            var roll when roll < T6_chance => EquipmentAttributeQuality.T6,
            < 0.2f => EquipmentAttributeQuality.T5,
            < 0.4f => EquipmentAttributeQuality.T4,
            < 0.6f => EquipmentAttributeQuality.T3,
            < 0.8f => EquipmentAttributeQuality.T2,
            _ => EquipmentAttributeQuality.T1,
        };

    /// <summary>
    /// Builds new value objects, so that AdjustValues can change them without touching the shared
    /// template. Percent entries are divided by 100 to become fractions, the form in which
    /// additional values already start.
    /// </summary>
    static EquipmentAttributeValue[] ValuesAt(EquipmentDefaultAttribute template, int level) =>
        [.. template.values.Select(one => new EquipmentAttributeValue(one.Value(level) / (one.is_percent ? 100 : 1), one.is_fixed))];

    static EquipmentAttributeData Attribute(
        AttributeType type, EquipmentAttributeCategory category, EquipmentAttributeValue[] values, EquipmentAttributeQuality tier)
    {
        var attribute = new EquipmentAttributeData(type, category);
        attribute.SetValues(values);
        attribute.SetQuality(tier);
        return attribute;
    }
}
