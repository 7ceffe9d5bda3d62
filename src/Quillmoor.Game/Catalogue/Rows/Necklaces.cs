/*
 * Lists the necklaces, which Kind turns into catalogue rows with ids from 8000 to 8038 in the
 * order written here. They belong to no hero class, and the rows lean towards strength, agility or
 * intelligence instead. No row names a Sheet, so each icon comes from a file in the necklace
 * folder that bears the row's name, and a new name needs a picture to match.
 */
using static Quillmoor.Game.Combat.AttributeType;
using static Quillmoor.Game.GameData.EquipmentQuality;

namespace Quillmoor.Game.Catalogue;

public static partial class EquipmentMetaDataQuery
{
    /// <summary>
    /// Half shares are the norm: 力量点 at 0.5 starts at 2.5 and 攻击速度 at 0.5 gives 6 percent points.
    /// The 1 beside 普攻等级 or 技能等级 has no effect, as DefaultAttr starts these at 2 whatever the
    /// share. In 诅咒项链, 30 points of 忽略魔法防御 are paid for with 8 points of 暴击率. The eight Mythical
    /// rows use each type that MythicalAttrTypesOfSlot lists for necklaces exactly once.
    /// </summary>
    public static List<EquipmentMetaData> GenerateNecklaces() => Kind(NecklaceStartID, EquipmentSlot.Necklace, "necklace", "项链数量: {0}",
    [
        new(Normal, "绿宝石项链", [(全属性点, 0.5f)]),
        new(Fine, "骨头项链", [(力量点, 0.5f), (攻击速度, 0.5f)]),
        new(Fine, "白水晶项链", [(敏捷点, 0.5f), (暴击率, 0.5f)]),
        new(Fine, "魔力项链", [(智力点, 0.5f), (准确率, 0.5f)]),
        new(Rare, "狼牙项链", [(附加斩击伤害, 0.5f), (暴击率, 0.5f)]),
        new(Rare, "灰质项链", [(附加打击伤害, 0.5f), (暴击率, 0.5f)]),
        new(Rare, "雕文项链", [(附加穿刺伤害, 0.5f), (准确率, 0.5f)]),
        new(Rare, "风吟项链", [(附加撕裂伤害, 0.5f), (攻击速度, 0.5f)]),
        new(Rare, "红水晶项链", [(附加火焰伤害, 0.5f), (攻击速度, 0.5f)]),
        new(Rare, "绿水晶项链", [(附加毒性伤害, 0.5f), (穿透率, 0.5f)]),
        new(Epic, "琥珀项链", [(力量点, 0.5f), (攻击速度, 0.5f), (普攻等级, 1)]),
        new(Epic, "恶魔之角项链", [(力量点, 0.5f), (穿透率, 0.5f), (附加暗影伤害, 0.5f)]),
        new(Epic, "玉环项链", [(力量点, 0.5f), (连击率, 0.5f), (技能等级, 1)]),
        new(Epic, "蓝宝石项链", [(敏捷点, 0.5f), (攻击速度, 0.5f), (攻击力, 0.5f)]),
        new(Epic, "云翼项链", [(敏捷点, 0.5f), (技能范围, 0.5f), (普攻等级, 1)]),
        new(Epic, "精致项链", [(敏捷点, 0.5f), (忽略物理防御, 0.5f), (技能等级, 1)]),
        new(Epic, "红宝石项链", [(智力点, 0.5f), (暴击率, 0.5f), (普攻等级, 1)]),
        new(Epic, "秘语项链", [(智力点, 0.5f), (智力加成, 0.5f), (技能等级, 1)]),
        new(Epic, "庇护胸针", [(智力点, 0.5f), (准确率, 0.5f), (魔法伤害加成, 0.5f)]),
        new(Legendary, "活力项链", [(力量点, 0.5f), (力量加成, 0.5f), (普攻等级, 1)]),
        new(Legendary, "金曜项链", [(力量点, 0.5f), (附加火焰伤害, 0.5f), (技能等级, 1)]),
        new(Legendary, "领域项链", [(力量点, 0.5f), (攻击速度, 0.5f), (物理伤害加成, 0.5f)]),
        new(Legendary, "琉璃项链", [(力量点, 0.5f), (忽略物理防御, 0.5f), (准确率, 0.5f)]),
        new(Legendary, "龙牙项链", [(敏捷点, 0.5f), (忽略物理防御, 0.5f), (普攻等级, 1)]),
        new(Legendary, "龙眼项链", [(敏捷点, 0.5f), (物理伤害加成, 0.5f), (技能等级, 1)]),
        new(Legendary, "神秘项链", [(敏捷点, 0.5f), (攻击速度, 0.5f), (准确率, 0.5f)]),
        new(Legendary, "人面项链", [(敏捷点, 0.5f), (连击率, 0.5f), (准确率, 0.5f)]),
        new(Legendary, "魔法石项链", [(智力点, 0.5f), (智力加成, 0.5f), (普攻等级, 1)]),
        new(Legendary, "星辰项链", [(智力点, 0.5f), (攻击力, 0.5f), (技能等级, 1)]),
        new(Legendary, "诅咒项链", [(智力点, 1), (忽略魔法防御, 1.5f), (暴击率, -1)]),
        new(Legendary, "心愿项链", [(智力点, 0.5f), (攻击速度, 0.5f), (暴击率, 0.5f)]),
        new(Mythical, "梦渊项链", [(力量点, 0.6f), (全属性点, 0.55f), (普攻等级, 1)], Myth: 经验加成II),
        new(Mythical, "启明项链", [(力量点, 0.5f), (攻击力, 0.65f), (技能等级, 1)], Myth: 增加绝招持续时间),
        new(Mythical, "嗜血项链", [(敏捷点, 0.65f), (概率流血, 0.5f), (普攻等级, 1)], Myth: 所有技能等级提升),
        new(Mythical, "月澜项链", [(敏捷点, 0.6f), (暴击率, 0.55f), (技能等级, 1)], Myth: 迟缓光环),
        new(Mythical, "五星芒项链", [(智力点, 0.65f), (概率燃烧, 0.5f), (普攻等级, 1)], Myth: 全属性点比例纯粹伤害),
        new(Mythical, "灾厄项链", [(智力点, 0.65f), (概率中毒, 0.5f), (技能等级, 1)], Myth: 虚弱光环),
        new(Mythical, "统御项链", [(全属性点, 0.65f), (暴击率, 0.5f), (暴击倍率, 0.5f)], Myth: 副属性转主属性),
        new(Mythical, "幸运项链", [(全属性点, 0.65f), (技能范围, 0.5f), (忽略物理防御, 0.5f)], Myth: 幸运抽签),
    ]);
}
