/*
 * Lists the mage's staffs as a table of rows and hands it to Weapons together with StaffStartID,
 * the hero class and the text for the staff count. Rows climb from Normal to Mythical, and each
 * begins with 攻击力 at 2 or more, followed by the pairs that set the staff apart. Like the rings,
 * the rows hold no ids, so their order deserves care when one is added.
 */
using static Quillmoor.Game.Combat.AttributeType;
using static Quillmoor.Game.GameData.EquipmentQuality;

namespace Quillmoor.Game.Catalogue;

public static partial class EquipmentMetaDataQuery
{
    /// <summary>
    /// Totals help to balance a new row: the Legendary staffs each add up to 4, negatives included,
    /// as in 守护者法杖 with 2.2 + 1.2 + 1.2 - 0.6, and the Mythical ones to 4.3. Sheet is named on some
    /// rows only and does not follow quality; a row without it takes the parameter's default.
    /// </summary>
    public static List<EquipmentMetaData> GenerateStaffs() => Weapons(StaffStartID, HeroClass.Mage, "staffs", "法杖数量: {0}",
    [
        new(Normal, "学徒法杖", [(攻击力, 2)], Sheet: "StaffSet"),
        new(Fine, "老旧法杖", [(攻击力, 2), (魔法伤害加成, 1)], Sheet: "StaffSet"),
        new(Fine, "巫师之杖", [(攻击力, 2), (智力点, 1)], Sheet: "StaffSet"),
        new(Fine, "红宝石法杖", [(攻击力, 2), (暴击率, 1)]),
        new(Fine, "蓝宝石法杖", [(攻击力, 2), (攻击速度, 1)]),
        new(Fine, "导师法杖", [(攻击力, 2), (火冰电伤害加成, 1)], Sheet: "StaffSet"),
        new(Rare, "水晶法杖", [(攻击力, 2), (忽略魔法防御, 1)], Sheet: "StaffSet"),
        new(Rare, "智者手杖", [(攻击力, 2), (智力点, 1)], Sheet: "StaffSet"),
        new(Rare, "翡翠法杖", [(攻击力, 2), (连击率, 1)], Sheet: "StaffSet"),
        new(Rare, "智慧之杖", [(攻击力, 2), (魔法伤害加成, 1)]),
        new(Rare, "祝福法杖", [(攻击力, 2), (智力加成, 1)]),
        new(Rare, "圣女之杖", [(攻击力, 2), (攻击速度, 1)]),
        new(Rare, "共鸣法杖", [(攻击力, 2), (火冰电伤害加成, 1)]),
        new(Epic, "月明法杖", [(攻击力, 2), (暴击率, 1), (智力点, 1)]),
        new(Epic, "紫霄法杖", [(攻击力, 2), (智力加成, 1), (攻击速度, 1)]),
        new(Epic, "涌动法杖", [(攻击力, 2), (火冰电伤害加成, 1), (魔法伤害加成, 1)]),
        new(Epic, "虹光法杖", [(攻击力, 2), (智力点, 1.05f), (对小怪伤害加成, 1)], Sheet: "StaffSet"),
        new(Epic, "神圣法杖", [(攻击力, 2), (智力加成, 1), (智力点, 1)]),
        new(Epic, "奇幻法仗", [(攻击力, 2), (智力加成, 1), (忽略魔法防御, 1)]),
        new(Epic, "翠影法杖", [(攻击力, 2), (智力加成, 1), (火冰电伤害加成, 1)]),
        new(Epic, "旋律法杖", [(攻击力, 2), (连击率, 1), (攻击速度, 1)]),
        new(Legendary, "大魔导师之杖", [(攻击力, 2), (忽略魔法防御, 0.4f), (魔法伤害加成, 0.8f), (火冰电伤害加成, 0.8f)]),
        new(Legendary, "星光之触", [(攻击力, 2), (准确率, 1), (攻击速度, 1)]),
        new(Legendary, "雷霆之杖", [(攻击力, 2), (暴击率, 1), (附加闪电伤害, 1)], Sheet: "StaffSet"),
        new(Legendary, "恶魔支配法杖", [(攻击力, 2), (魔法伤害加成, 1), (对小怪伤害加成, 1)]),
        new(Legendary, "守护者法杖", [(攻击力, 2.2f), (暴击率, 1.2f), (魔法伤害加成, 1.2f), (攻击速度, -0.6f)]),
        new(Legendary, "生命之藤法杖", [(攻击力, 2), (暴击率, 1.5f), (智力点, 0.5f)]),
        new(Legendary, "金炼法杖", [(攻击力, 2), (攻击速度, 1.4f), (连击率, 1.4f), (暴击率, -0.8f)]),
        new(Legendary, "灾厄法杖", [(攻击力, 2), (穿透率, 1), (攻击速度, 1)]),
        new(Mythical, "龙吟法杖", [(攻击力, 2.1f), (攻击速度, 0.8f), (暴击率, 0.8f), (准确率, 0.6f)], Myth: 火冰电伤害加成II),
        new(Mythical, "神之谕", [(攻击力, 2.2f), (智力点, 0.7f), (智力加成, 0.7f), (魔法伤害加成, 0.7f)], Myth: 亡命暴击),
        new(Mythical, "太阳法杖", [(攻击力, 2.5f), (攻击速度, 0.3f), (概率燃烧, 0.75f), (火冰电伤害加成, 0.75f)], Myth: 概率普攻伤害X5),
    ]);
}
