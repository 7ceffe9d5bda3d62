/*
 * Lists the rings as a table of rows and hands it to Kind together with RingStartID, the ring slot
 * and the text for the ring count. A row gives a quality, a name and pairs of attribute and
 * number; the bare names resolve through the two static usings. Rows run from Normal up to
 * Mythical, and only the Mythical ones set Myth. No row carries an id of its own, so check what
 * Kind does with the start id and the row order before inserting or moving one.
 */
using static Quillmoor.Game.Combat.AttributeType;
using static Quillmoor.Game.GameData.EquipmentQuality;

namespace Quillmoor.Game.Catalogue;

public static partial class EquipmentMetaDataQuery
{
    /// <summary>
    /// The table is evaluated again on each call, as nothing here caches it. From Fine upward the
    /// first pair is a point attribute. A negative number offsets the others: 琉璃戒指 has 1 + 1.5 - 1
    /// = 1.5, the same total as three pairs of 0.5. Each Mythical ring has one pair at 0.65, while
    /// 被动等级 and 绝招等级 stand at 1 wherever they occur.
    /// </summary>
    public static List<EquipmentMetaData> GenerateRings() => Kind(RingStartID, EquipmentSlot.Ring, "ring", "戒指数量: {0}",
    [
        new(Normal, "黄铜戒指", [(攻击力, 0.5f)]),
        new(Fine, "青铜戒指", [(力量点, 0.5f), (准确率, 0.5f)]),
        new(Fine, "花岗岩戒指", [(敏捷点, 0.5f), (暴击率, 0.5f)]),
        new(Fine, "水晶戒指", [(智力点, 0.5f), (暴击率, 0.5f)]),
        new(Rare, "虎眼戒指", [(力量点, 0.5f), (斩击伤害加成, 0.5f)]),
        new(Rare, "翡翠戒指", [(力量点, 0.5f), (打击伤害加成, 0.5f)]),
        new(Rare, "银戒指", [(敏捷点, 0.5f), (撕裂伤害加成, 0.5f)]),
        new(Rare, "蓝宝石戒指", [(敏捷点, 0.5f), (穿刺伤害加成, 0.5f)]),
        new(Rare, "珊瑚戒指", [(智力点, 0.5f), (火冰电伤害加成, 0.5f)]),
        new(Rare, "黑玛瑙戒指", [(智力点, 0.5f), (暗毒伤害加成, 0.5f)]),
        new(Epic, "珍珠戒指", [(力量点, 0.5f), (物理伤害加成, 0.5f), (被动等级, 1)]),
        new(Epic, "玉石戒指", [(力量点, 0.5f), (连击率, 0.5f), (绝招等级, 1)]),
        new(Epic, "象牙戒指", [(力量点, 0.5f), (准确率, 0.5f), (攻击速度, 0.5f)]),
        new(Epic, "玛瑙戒指", [(敏捷点, 0.5f), (攻击速度, 0.5f), (被动等级, 1)]),
        new(Epic, "黄金戒指", [(敏捷点, 0.5f), (暴击率, 0.5f), (绝招等级, 1)]),
        new(Epic, "红宝石戒指", [(敏捷点, 0.5f), (准确率, 0.5f), (攻击速度, 0.5f)]),
        new(Epic, "陨石戒指", [(智力点, 0.5f), (攻击速度, 0.5f), (被动等级, 1)]),
        new(Epic, "扭曲戒指", [(智力点, 0.5f), (智力加成, 0.5f), (绝招等级, 1)]),
        new(Epic, "暗影戒指", [(智力点, 0.5f), (准确率, 0.5f), (魔法伤害加成, 0.5f)]),
        new(Legendary, "黑铁戒指", [(力量点, 0.5f), (力量加成, 0.5f), (被动等级, 1)]),
        new(Legendary, "流光戒指", [(力量点, 0.5f), (攻击力, 0.5f), (绝招等级, 1)]),
        new(Legendary, "琉璃戒指", [(力量点, 1), (攻击速度, 1.5f), (暴击率, -1)]),
        new(Legendary, "幸运戒指", [(力量点, 1), (暴击率, 1.5f), (攻击速度, -1)]),
        new(Legendary, "星光", [(敏捷点, 0.5f), (敏捷加成, 0.5f), (被动等级, 1)]),
        new(Legendary, "使者戒指", [(敏捷点, 0.5f), (攻击力, 0.5f), (绝招等级, 1)]),
        new(Legendary, "血石戒指", [(敏捷点, 0.5f), (附加撕裂伤害, 0.5f), (忽略物理防御, 0.5f)]),
        new(Legendary, "誓约戒指", [(敏捷点, 0.5f), (附加闪电伤害, 0.5f), (准确率, 0.5f)]),
        new(Legendary, "月光戒指", [(智力点, 0.5f), (智力加成, 0.5f), (被动等级, 1)]),
        new(Legendary, "傲法戒指", [(智力点, 0.5f), (攻击力, 0.5f), (绝招等级, 1)]),
        new(Legendary, "天使戒指", [(智力点, 0.5f), (火冰电伤害加成, 0.5f), (准确率, 0.5f)]),
        new(Legendary, "绯红戒指", [(智力点, 0.5f), (暗毒伤害加成, 0.5f), (准确率, 0.5f)]),
        new(Mythical, "魔眼戒指", [(力量点, 0.65f), (力量加成, 0.5f), (被动等级, 1)], Myth: 忽略物理防御II),
        new(Mythical, "君主戒指", [(力量点, 0.5f), (攻击力, 0.65f), (绝招等级, 1)], Myth: 破甲光环),
        new(Mythical, "戒律指环", [(敏捷点, 0.5f), (物理伤害加成, 0.65f), (被动等级, 1)], Myth: 技能冷却时间减少),
        new(Mythical, "时光戒指", [(敏捷点, 0.5f), (连击率, 0.65f), (绝招等级, 1)], Myth: 普攻概率触发死神斩击),
        new(Mythical, "命运之环", [(智力点, 0.5f), (魔法伤害加成, 0.65f), (被动等级, 1)], Myth: 忽略魔法防御II),
        new(Mythical, "炼狱戒指", [(智力点, 0.5f), (智力加成, 0.65f), (绝招等级, 1)], Myth: 破法光环),
        new(Mythical, "庇护戒指", [(全属性点, 0.65f), (连击率, 0.5f), (暴击率, 0.5f)], Myth: 技能狂暴),
        new(Mythical, "强者戒指", [(全属性点, 0.65f), (技能范围, 0.5f), (技能伤害加成, 0.5f)], Myth: 击杀增伤),
    ]);
}
