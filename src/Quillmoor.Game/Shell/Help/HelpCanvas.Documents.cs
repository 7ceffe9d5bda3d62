/*
 * Builds the texts of the help window as strings with colour and size tags. Each Doc method
 * returns one whole document, which the matching Show method hands to the label. Tags are never
 * closed: a colour holds until the next one, so the helpers end a coloured word by switching back
 * to Body. The tables of names and explanations are plain display text, and no combat code reads
 * its values from them. Only the equipment document asks the game's factories for its attribute
 * lists.
 */
namespace Quillmoor.Game.Shell;

// The five documents. The equipment one is put together from the tables each time, so it lists what the game really rolls.
public sealed partial class HelpCanvas
{
    const string Body = "<color=#C4C4C4>", Term = "<color=#208080>";

    /// <summary>
    /// These words are built once, when the class is first used, and then shared by the documents.
    /// Each already ends in the body colour, so it can be dropped into a sentence without another
    /// tag.
    /// </summary>
    static readonly string strength_text = Coloured("B4572D", "力量"), agility_text = Coloured("2DB443", "敏捷"), intelligence_text = Coloured("2D79B4", "智力");
    static readonly string strength_bouns_text = Coloured("B4572D", "力量加成"), agility_bouns_text = Coloured("2DB443", "敏捷加成");
    static readonly string intelligence_bouns_text = Coloured("2D79B4", "智力加成");
    static readonly string 普攻text = Coloured("DBDBDB", "普攻"), 主动技能text = Coloured("00B400", "主动技能");
    static readonly string 被动技能text = Coloured("DC467F", "被动技能"), 绝招text = Coloured("E06E12", "绝招");
    static readonly string normal_text = QualityText(EquipmentQuality.Normal), fine_text = QualityText(EquipmentQuality.Fine);
    static readonly string rare_text = QualityText(EquipmentQuality.Rare), epic_text = QualityText(EquipmentQuality.Epic);
    static readonly string legendary_text = QualityText(EquipmentQuality.Legendary), mythical_text = QualityText(EquipmentQuality.Mythical);

    /// <summary>
    /// Body is appended because the quality name brings its own colour, which would otherwise run
    /// on into the following text.
    /// </summary>
    static string QualityText(EquipmentQuality quality) => EquipmentFilterCanvas.QualityTextWithColor(quality) + Body;

    /// <summary>
    /// The order here is the order on screen. EquipmentDoc walks the list twice, so a slot added
    /// here appears in both the purification and the additional sections.
    /// </summary>
    static readonly (EquipmentSlot Slot, string Name)[] slots =
    [
        (EquipmentSlot.Weapon, "武器"), (EquipmentSlot.Halmet, "头盔"), (EquipmentSlot.Clothing, "盔甲"), (EquipmentSlot.Glove, "护手"),
        (EquipmentSlot.Pants, "护腿"), (EquipmentSlot.Shoes, "鞋子"), (EquipmentSlot.Necklace, "项链"), (EquipmentSlot.Ring, "戒指"),
    ];

    /// <summary>
    /// BattleAttrDoc prints these in order, one per line. The last entry must stay last: its text
    /// has no object of its own and is completed by the words that follow the list, so that it
    /// reads as reducing the cooldown of active skills. New entries belong above it.
    /// </summary>
    static readonly (string Name, string Text)[] glossary =
    [
        ("暴击", "造成暴击伤害，详见伤害计算公式"),
        ("穿透", "攻击弹道在击中目标后可以穿透敌人攻击其后方的目标，部分装备和套装可以增加穿透的数量"),
        ("绝对穿透", "穿透数量无限"),
        ("准确率", "准确率减去目标闪避率后低于100%时，攻击可能会丢失，不会命中目标"),
        ("物理伤害提高", "按百分比提高斩击、打击、穿刺、撕裂伤害"),
        ("魔法伤害提高", "按百分比提高闪电、火焰、冰冷、暗影、毒性伤害"),
        ("对精英伤害加成", "按百分比提高对精英怪和Boss的伤害"),
        ("对小怪伤害加成", "按百分比提高对小怪的伤害"),
        ("伤害增强", "按百分比提高所有伤害"),
        ("忽略物理防御", "详见伤害计算公式"),
        ("忽略魔法防御", "详见伤害计算公式"),
        ("无视物理防御", "有概率忽略目标所有的物理防御，非线性叠加"),
        ("无视魔法防御", "有概率忽略目标所有的魔法防御，非线性叠加"),
        ("附加斩击伤害", "所有攻击附加斩击伤害"),
        ("附加打击伤害", "所有攻击附加打击伤害"),
        ("附加穿刺伤害", "所有攻击附加穿刺伤害"),
        ("附加撕裂伤害", "所有攻击附加撕裂伤害"),
        ("附加闪电伤害", "所有攻击附加闪电伤害"),
        ("附加火焰伤害", "所有攻击附加火焰伤害"),
        ("附加冰冷伤害", "所有攻击附加冰冷伤害"),
        ("附加暗影伤害", "所有攻击附加暗影伤害"),
        ("附加毒性伤害", "所有攻击附加毒性伤害"),
        ("流血概率", "所有攻击有概率对目标施加流血状态"),
        ("燃烧概率", "所有攻击有概率对目标施加燃烧状态"),
        ("中毒概率", "所有攻击有概率对目标施加中毒状态"),
        ("技能冷却时间减少", "非线性减少"),
    ];

    /// <summary>
    /// Printed by EnemyDoc through Entry, in this order, under the first of its two headings.
    /// </summary>
    static readonly (string Name, string Text)[] enemy_strengths =
    [
        ("移速强化", "提高移动速度"), ("抵抗减速", "降低减速效果，不缩短减速时间"), ("抵抗迟缓", "降低迟缓效果，不缩短迟缓时间"),
        ("抵抗虚弱", "降低虚弱效果，不缩短虚弱时间"), ("抵抗眩晕", "缩短眩晕时间"), ("抵抗冰冻", "缩短冰冻时间"), ("攻速强化", "提高攻击速度"),
        ("攻击力强化", "提高攻击力"), ("物理防御强化", "提高物理防御"), ("魔法防御强化", "提高魔法防御"), ("减少受到伤害", "减少最终受到的伤害"),
        ("闪避率", "提高躲避攻击的概率"), ("生命强化", "提高生命值"), ("护盾", "抵消一次伤害"), ("抵抗斩击伤害", "降低受到的斩击伤害"),
        ("抵抗打击伤害", "降低受到的打击伤害"), ("抵抗穿刺伤害", "降低受到的穿刺伤害"), ("抵抗撕裂伤害", "降低受到的撕裂伤害"),
        ("抵抗闪电伤害", "降低受到的闪电伤害"), ("抵抗冰冷伤害", "降低受到的冰冷伤害"), ("抵抗火焰伤害", "降低受到的火焰伤害"),
        ("抵抗暗影伤害", "降低受到的暗影伤害"), ("抵抗毒性伤害", "降低受到的毒性伤害"),
    ];

    static readonly (string Name, string Text)[] enemy_weaknesses =
    [
        ("减速", "降低移动速度"), ("眩晕", "无法移动，无法攻击"), ("冰冻", "无法移动，无法攻击"), ("迟缓", "降低攻击速度"), ("虚弱", "降低攻击力"),
        ("破甲", "降低物理防御"), ("破法", "降低魔法防御"), ("脆弱", "提高受到的伤害"), ("流血", "每秒受到撕裂伤害"), ("燃烧", "每秒受到火焰伤害"),
        ("中毒", "每秒受到毒性伤害"),
    ];

    /// <summary>
    /// Each element becomes one line, and tags carry over from one to the next. The second line
    /// sets the size to 80%, the third inherits it, and the fourth returns to 100%; the last line
    /// does the same after the closing notes. Moving or removing a line can therefore change the
    /// look of those below it. The formulas are only words, so a change in the damage calculation
    /// has to be copied here by hand.
    /// </summary>
    static readonly string[] damage_lines =
    [
        "<color=#208080>基础伤害倍率<color=#C4C4C4> = (1+对小怪伤害加成) x (1+对精英伤害加成) x 暴击伤害 x (1+敌人易伤) x (1+伤害增强) x (1+首次对目标伤害加成+对高生命目标伤害加成+对低生命目标伤害加成+对负面属性伤害加成) x (1+对流血|燃烧|中毒目标伤害加成) x 最终伤害倍率",
        "<color=#808080><size=80%>注：最终伤害倍率受多种词条影响，包括：对远距离目标倍率、对近距离目标倍率等",
        "注：忽略物理|魔法防御高于目标的物理|魔法防御时不会增伤",
        "<color=#C4C4C4><size=100%><color=#DBDBDB>普攻基础伤害<color=#C4C4C4> = (攻击力 x 普攻等级伤害倍率 + 附加类型伤害) x (1+类型伤害加成) x (1+物理|魔法伤害加成) x (1+忽略物理|魔法防御-敌人物理|魔法防御) x (1-敌人类型伤害抵抗) + 纯粹伤害",
        "<color=#DBDBDB>普攻总伤害<color=#C4C4C4> = 普攻基础伤害 x 基础伤害倍率 x 普攻倍率",
        "<color=#00B400>技能基础伤害<color=#C4C4C4> = (攻击力 x 技能等级伤害倍率 + 附加类型伤害) x (1+类型伤害加成) x (1+物理|魔法伤害加成) x (1+忽略物理|魔法防御-敌人物理|魔法防御) x (1-敌人类型伤害抵抗) + 纯粹伤害",
        "<color=#00B400>技能总伤害<color=#C4C4C4> = 技能基础伤害 x 基础伤害倍率 x (1+技能伤害加成)",
        "<color=#E06E12>绝招基础伤害<color=#C4C4C4> = (攻击力 x 绝招等级伤害倍率 + 附加类型伤害) x (1+类型伤害加成) x (1+物理|魔法伤害加成) x (1+忽略物理|魔法防御-敌人物理|魔法防御) x (1-敌人类型伤害抵抗) + 纯粹伤害",
        "<color=#E06E12>绝招总伤害<color=#C4C4C4> = 绝招基础伤害 x 基础伤害倍率 x (1+绝招伤害加成)",
        "<color=#208080>DOT基础伤害<color=#C4C4C4> = 攻击力 x (1+撕裂|火焰|毒性伤害加成) x (1+流血|燃烧|中毒伤害加成) x (1+物理|魔法伤害加成) + (纯粹伤害 / 3)",
        "<color=#208080>一次DOT伤害<color=#C4C4C4> = DOT基础伤害 x (1+对小怪伤害加成) x (1+对精英伤害加成) x (1+敌人易伤) x (1+伤害增强) x (1+对流血|燃烧|中毒目标伤害加成) x (1+首次对目标伤害加成+对高生命目标伤害加成+对低生命目标伤害加成+对负面属性伤害加成) x 最终伤害倍率",
        "<color=#808080><size=80%>注：对目标施加一次DOT状态，能持续三秒，每秒造成一次伤害，部分词条可以提高DOT伤害次数",
        "注：DOT伤害不计算暴击，0.2秒内的DOT合并为一次伤害",
        "",
        "<color=#C4C4C4><size=100%>注：战斗中光环效果可叠加",
    ];

    /// <summary>
    /// The six classes, nine damage types and unlock levels 5, 10 and 15 are typed into the text
    /// and do not follow the tables.
    /// </summary>
    static string HeroDoc() => string.Concat(
        "<color=#C4C4C4>1. 英雄分为6个职业，分别是：剑士、狂战士、弓箭手、刺客、法师、术士\n2. 基本属性包括：", strength_text, "、", agility_text, "、",
        intelligence_text, "，剑士和狂战士的主属性是", strength_text, "，弓箭手和刺客的主属性是", agility_text, "，法术和术士的主属性是", intelligence_text,
        "\n3. 游戏中主要包含9种类型伤害，分别是：斩击、打击、穿刺、撕裂、闪电、火焰、冰冷、暗影、毒性，其中斩击、打击、穿刺和撕裂是物理伤害，闪电、火焰、冰冷、暗影、毒性是魔法伤害\n4. 每个英雄有四个技能，分别是：",
        普攻text, "、", 主动技能text, "、", 被动技能text, "、", 绝招text,
        "\n5. 每个技能有三个进阶能力，分别在技能达到5、10、15级时解锁，通过装备词条提高的技能等级也能解锁进阶能力，技能等级低于解锁等级时进阶能力不生效，技能等级超出15级后每级提升的数值翻倍\n");

    /// <summary>
    /// The newline is added to every element, so the empty one in the list comes out as a blank
    /// line before the last note.
    /// </summary>
    static string DamageDoc() => string.Concat(damage_lines.Select(line => line + "\n"));

    /// <summary>
    /// The glossary sits in the middle of two sentences. Prepend supplies the end of the combo line
    /// as the first joined item, so it follows directly on the basic attack word, and the text
    /// after the join finishes the last glossary entry. Join puts newlines only between items,
    /// which is what keeps both sentences whole.
    /// </summary>
    static string BattleAttrDoc() => string.Concat(
        "<color=#208080>攻击力<color=#C4C4C4> = ", strength_text, "x", strength_bouns_text, " + ", agility_text, "x", agility_bouns_text, " + ",
        intelligence_text, "x", intelligence_bouns_text, " + 装备上的攻击力 + 光环提供的攻击力\n<color=#208080>攻击速度<color=#C4C4C4>：影响", 普攻text, "速度，",
        普攻text, "间隔 = 基础间隔 / 攻击速度\n<color=#208080>连击<color=#C4C4C4>：", 普攻text,
        string.Join("\n", glossary.Select(entry => Term + entry.Name + Body + "：" + entry.Text).Prepend("时额外攻击一次，部分装备和套装可以增加连击次数")),
        主动技能text, "的冷却时间\n<color=#208080>技能范围增加<color=#C4C4C4>：增加", 主动技能text, "的范围\n<color=#208080>技能伤害加成<color=#C4C4C4>：提高", 主动技能text,
        "的伤害\n<color=#208080>每秒获得怒气<color=#C4C4C4>：每秒获得怒气，怒气值100时可以释放", 绝招text, "\n<color=#208080>绝招伤害加成<color=#C4C4C4>：提高", 绝招text, "的伤害");

    /// <summary>
    /// After a typed introduction come two passes over the slots: purification attributes with a
    /// single newline between slots, then additional attributes with a blank line between them. The
    /// lists are generated on each call, but the part names and socket chances in the introduction
    /// are fixed text.
    /// </summary>
    static string EquipmentDoc() => string.Concat(
        "装备部位包括：武器、头盔、胸甲、护手、护腿、鞋子、项链、戒指，除武器外的其他装备不区分职业\n装备的品质包括：", string.Join("、", normal_text, fine_text, rare_text, epic_text, legendary_text, mythical_text),
        "\n装备可以镶嵌宝石，较高概率出现1孔装备，较低概率出现2孔装备，极低概率出现3孔装备\n\n",
        string.Join("\n", slots.Select(slot => CreateSlotRelicAttrDescription(slot.Slot, slot.Name))),
        "\n\n",
        string.Join("\n\n", slots.Select(slot => CreateSlotAdditionalAttrDescription(slot.Slot, slot.Name))));

    /// <summary>
    /// Heading, 23 strengths, an empty line, second heading and 11 weaknesses make 37 lines, each
    /// ended by a newline. Entry is applied to the table rows only, so the headings are not
    /// indented.
    /// </summary>
    static string EnemyDoc() => string.Concat(
        new[] { "敌人强化词条包括：" }.Concat(enemy_strengths.Select(Entry)).Append("").Append("敌人负面词条包括：").Concat(enemy_weaknesses.Select(Entry))
            .Select(line => line + "\n"));

    /// <summary>
    /// Asks RelicAttribute which types the slot can have and puts each description on its own line,
    /// indented by two spaces. The indent is part of the separator, so the first item takes its own
    /// from the heading. A slot without types yields the heading alone.
    /// </summary>
    public static string CreateSlotRelicAttrDescription(EquipmentSlot slot, string slot_name) =>
        $"{Term}{slot_name}{Term}净化词条包括：\n  " +
        string.Join("\n  ", RelicAttribute.GetAttributeTypes(slot).Select(type => RelicAttribute.CreateRelicRawDescription(1, slot, type)));

    /// <summary>
    /// Creates an actual attribute for each type the slot allows and prints its description, so the
    /// wording comes from the same factory classes. The heading names T5 in plain text; if the
    /// quality passed below changes, the heading must change with it.
    /// </summary>
    public static string CreateSlotAdditionalAttrDescription(EquipmentSlot slot, string slot_name) =>
        $"{Term}{slot_name}{Term}附加词条包括（T5品质）：\n  " + string.Join("\n  ", EquipmentFactory.AdditionalAttributeTypes(slot).Select(type =>
            AttributeFactory.CreateDescription(EquipmentFactory.CreateAdditionalAttribute(type, 60, EquipmentQuality.Legendary, EquipmentAttributeQuality.T5), 0)));

    /// <summary>
    /// Makes an indented row with the name in the term colour and the rest in the body colour: 减速
    /// with 降低移动速度 becomes two spaces, 减速, a full-width colon and 降低移动速度.
    /// </summary>
    static string Entry((string Name, string Text) entry) => "  " + Term + entry.Name + Body + "：" + entry.Text;

    /// <summary>
    /// Takes the six hex digits without the number sign, which is added here. It returns to Body
    /// and not to the colour before it, so it suits words inside body text only.
    /// </summary>
    static string Coloured(string hex, string word) => $"<color=#{hex}>{word}{Body}";
}
