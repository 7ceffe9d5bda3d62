/*
 * Lists the assassin's daggers, which Weapons and Kind turn into catalogue rows when Initialize
 * builds the catalogue. Position alone sets the id: 简易匕首 is 5000, 生铁匕首 is 5001 and the last row,
 * 血煞匕首, is 5031. A basic type must be one that DefaultAttr knows, or a null lands in the row's
 * attributes.
 */
using static Quillmoor.Game.Combat.AttributeType;
using static Quillmoor.Game.GameData.EquipmentQuality;

namespace Quillmoor.Game.Catalogue;

public static partial class EquipmentMetaDataQuery
{
    /// <summary>
    /// The shares of each Legendary row add up to 4 and those of each Mythical row to 4.3, so a
    /// drawback pays for larger shares elsewhere. 蚀魂匕首 starts with 2.2 * 8 = 17.6 攻击力 and loses 0.6
    /// * 20 = 12 points of 准确率. With a Sheet, the icon is still looked up by the row's name, so
    /// renaming a row also changes which sprite it asks for.
    /// </summary>
    public static List<EquipmentMetaData> GenerateDaggers() => Weapons(DaggerStartID, HeroClass.Assassin, "dagger", "匕首数量: {0}",
    [
        new(Normal, "简易匕首", [(攻击力, 2)]),
        new(Fine, "生铁匕首", [(攻击力, 2), (暴击率, 1)]),
        new(Fine, "铜质匕首", [(攻击力, 2), (连击率, 1)], Sheet: "WeaponSet"),
        new(Fine, "精钢匕首", [(攻击力, 2), (附加斩击伤害, 1)], Sheet: "WeaponSet"),
        new(Fine, "小巧匕首", [(攻击力, 2), (敏捷点, 1)]),
        new(Fine, "锋利小刀", [(攻击力, 2), (敏捷加成, 1)]),
        new(Rare, "优质小刀", [(攻击力, 2), (准确率, 1)]),
        new(Rare, "强化小刀", [(攻击力, 2), (攻击速度, 1)]),
        new(Rare, "毒蛇之牙", [(攻击力, 2), (附加毒性伤害, 1)], Sheet: "WeaponSet"),
        new(Rare, "银质匕首", [(攻击力, 2), (物理伤害加成, 1)], Sheet: "WeaponSet"),
        new(Rare, "精良小刀", [(攻击力, 2), (连击率, 1)], Sheet: "WeaponSet"),
        new(Rare, "精炼匕首", [(攻击力, 2), (穿透率, 1)]),
        new(Rare, "腐蚀匕首", [(攻击力, 2), (暴击率, 1)]),
        new(Epic, "针刺", [(攻击力, 2), (附加穿刺伤害, 1), (物理伤害加成, 1)]),
        new(Epic, "黑曜石小刀", [(攻击力, 2), (撕裂伤害加成, 1), (攻击速度, 1)]),
        new(Epic, "精密短刃", [(攻击力, 2), (敏捷点, 1), (准确率, 1)], Sheet: "WeaponSet"),
        new(Epic, "苦无", [(攻击力, 2), (敏捷加成, 1), (攻击速度, 1)], Sheet: "WeaponSet"),
        new(Epic, "夜幕匕首", [(攻击力, 2), (暴击率, 1), (敏捷点, 1)]),
        new(Epic, "恶魔之牙", [(攻击力, 2), (附加暗影伤害, 1.1f), (连击率, 1)]),
        new(Epic, "破晓之刃", [(攻击力, 2), (穿透率, 1), (攻击速度, 1)]),
        new(Epic, "暗夜匕首", [(攻击力, 1.8f), (攻击速度, 0.8f), (连击率, 0.8f), (暴击率, 0.8f)]),
        new(Legendary, "蚀魂匕首", [(攻击力, 2.2f), (攻击速度, 1.2f), (连击率, 1.2f), (准确率, -0.6f)]),
        new(Legendary, "魔龙匕首", [(攻击力, 2.2f), (撕裂伤害加成, 1.2f), (攻击速度, 1.2f), (暴击率, -0.6f)]),
        new(Legendary, "红莲小刀", [(攻击力, 2), (攻击速度, 1), (连击率, 0.5f), (准确率, 0.5f)]),
        new(Legendary, "锋利之风", [(攻击力, 2.2f), (攻击速度, 2.4f), (暴击率, -0.6f)], Sheet: "WeaponSet"),
        new(Legendary, "神威匕首", [(攻击力, 2.2f), (暴击率, 2.4f), (攻击速度, -0.6f)]),
        new(Legendary, "龙吟匕首", [(攻击力, 2.1f), (暴击率, 0.9f), (忽略物理防御, 0.5f), (敏捷加成, 0.5f)]),
        new(Legendary, "灾厄匕首", [(攻击力, 2), (附加暗影伤害, 1), (攻击速度, 1)]),
        new(Legendary, "王者之刃", [(攻击力, 2), (连击率, 0.8f), (攻击速度, 0.8f), (准确率, 0.4f)]),
        new(Mythical, "双生", [(攻击力, 2), (敏捷点, 0.8f), (敏捷加成, 0.8f), (撕裂伤害加成, 0.7f)], Myth: 撕裂伤害加成II),
        new(Mythical, "月芒", [(攻击力, 2.2f), (攻击速度, 0.7f), (连击率, 0.7f), (暴击率, 0.7f)], Myth: 概率连击次数加1),
        new(Mythical, "血煞匕首", [(攻击力, 2), (敏捷加成, 0.8f), (概率流血, 0.8f), (连击率, 0.7f)], Myth: 连击率II),
    ]);
}
