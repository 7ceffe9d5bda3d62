/*
 * Fills the lookup from which GetByHeroID serves a hero's rebirth choices. That method calls
 * Initialize while the shared meta_data_dict is still empty; Initialize prepares the trap entry,
 * has Table build a row for each hero and copies the rows into the dictionary. A row hands five
 * pairs to the private constructor, which splits them into left_attrs and right_attrs, and Entry
 * later reads those by rebirth level minus one. The position of a pair is therefore its rebirth
 * level, and the static imports only let the rows use bare names.
 */
using static Quillmoor.Game.Combat.AttributeType;
using static Quillmoor.Game.Progression.RebirthAttribute;
using static Quillmoor.Game.Progression.RebirthAttributeValue;

namespace Quillmoor.Game.Progression;

public sealed partial class RebirthMetaData
{
    // For each hero, the left and the right choice of rebirths one to five.
    public static void Initialize()
    {
        // The text has four placeholders, {0} to {3}, while three values are passed here: a trap
        // every 2 seconds, 12 needles, and damage of Percent(0.5f). The value for {3}, the cap on
        // the number of traps, is appended in the next step, which is why this entry is built
        // outside the table.
        var traps = CreateSpecial("每{0}秒放置一个陷阱，碰到敌人后向周围发射{1}根针刺造成{2}撕裂伤害，绝对穿透，陷阱数量不超过{3}个", 2, 12, Percent(0.5f));
        // Appending puts 50 behind the three values above, at index 3, where {3} looks for it. It
        // has to happen before Table runs, so that the entry is complete when it goes into the
        // BloodAssassin row.
        traps.values.Add(50);
        // Table returns its whole dictionary before the first row is copied, so if building an
        // entry throws, meta_data_dict stays empty and the next GetByHeroID tries again. Assigning
        // through the indexer lets a second run overwrite rows, where Add would throw on the
        // duplicate key. A hero without a row here is not noticed until GetByHeroID looks it up
        // and throws.
        foreach (var (hero, entry) in Table(traps))
            meta_data_dict[hero] = entry;
    }

    /// <summary>
    /// Keep the pairs in rebirth order: Entry(4, 2) for Knight reads right_attrs[3], the big slash
    /// with Percent(0.3f), and a pair inserted earlier would shift it to level five. The third pair
    /// has the mythical choice on the left for every hero. In special entries the values after the
    /// text fill {0}, {1} and so on by position, so text and values must change together. Thunder's
    /// spark text is interpolated when the table is built, and its doubled braces leave a literal
    /// {0} for the later value. Repeating a hero key would silently replace the earlier row.
    /// </summary>
    static Dictionary<HeroID, RebirthMetaData> Table(RebirthAttribute traps) => new()
    {
        [HeroID.Knight] = new(
            (CreateNormal(力量点, 3000), CreateNormal(所有技能等级提升, 1)),
            (CreateNormal(脆弱光环, 0.08f), CreateNormal(被动进阶能力阶数, 2)),
            (CreateMythicalAttr(), CreateSpecial("释放绝招时召唤{0}把飞剑射向随机目标，造成{1}斩击伤害", 20, Percent(2))),
            (CreateSpecial("蓄力斩变大，造成{0}倍伤害", 1.6f), CreateSpecial("普攻{0}概率变成大斩击，造成范围伤害", Percent(0.3f))),
            (CreateNormal(每秒额外获得怒气, 1.5f), CreateNormal(力量点, 20000))),
        [HeroID.SilverBlade] = new(
            (CreateNormal(对小怪伤害加成, 0.1f), CreateSpecial("[普攻]二阶的三道斩击可以集中到一个目标")),
            (CreateNormal(对精英伤害加成, 0.15f), CreateNormal(普攻进阶能力阶数, 2)),
            (CreateMythicalAttr(), CreateSpecial("取消绝招施法时间")),
            (CreateNormal(百发百中), CreateNormal(所有技能等级提升, 3)),
            (CreateSpecial("连击率{0}，触发连击时连击次数+{1}", Percent(0.25f), 1), CreateNormal(力量加成, 1))),
        [HeroID.Viking] = new(
            (CreateNormal(普攻等级, 4), CreateNormal(技能等级, 4)),
            (CreateNormal(力量点, 5000), CreateNormal(全属性点, 2500)),
            (CreateMythicalAttr(), CreateSpecial("取消绝招施法时间")),
            (CreateNormal(对近距离目标伤害提高, 1.8f),
                CreateSpecial("掷出的斧头有{0}概率变大，造成{1}倍伤害，绝对穿透", Percent(0.2f), 1.5f)),
            (CreateNormal(力量加成, 1), CreateSpecial("普攻和绝招有{0}概率发出{1}道攻击", Percent(0.3f), 3))),
        [HeroID.Smasher] = new(
            (CreateNormal(所有技能等级提升, 1), CreateAdditionalAttr()),
            (CreateNormal(忽略眩晕抗性, 0.16f), CreateNormal(技能进阶能力阶数, 2)),
            (CreateMythicalAttr(), CreateSpecial("绝招忽略眩晕抗性{0}", Percent(0.32f))),
            (CreateSpecial("普攻有{0}概率发出{1}道攻击", Percent(0.2f), 3), CreateNormal(虚弱光环, 0.15f)),
            (CreateNormal(概率绝对穿透, 0.3f), CreateNormal(城墙生命加成, 0.35f))),
        [HeroID.LeafRanger] = new(
            (CreateNormal(技能等级, 4), CreateNormal(绝招等级, 4)),
            (CreateNormal(准确光环, 0.12f), CreateNormal(绝招进阶能力阶数, 2)),
            (CreateMythicalAttr(), CreateSpecial("绝招恢复城墙生命值{0}", Percent(0.1f))),
            (CreateSpecial("普攻有{0}概率发出{1}道攻击", Percent(0.1f), 5), CreateSpecial("箭雨伤害造成{0}倍伤害", 2)),
            (CreateSpecial("普攻击中首个目标后分裂成{0}支箭，分裂后的箭伤害为{1}", 2, Percent(0.5f)), CreateNormal(敏捷点, 20000))),
        [HeroID.DivineEagle] = new(
            (CreateAdditionalAttr(), CreateNormal(穿刺伤害加成, 0.1f)),
            (CreateNormal(对精英伤害加成, 0.12f), CreateNormal(敏捷点, 5000)),
            (CreateMythicalAttr(), CreateSpecial("取消绝招施法时间")),
            (CreateSpecial("[普攻]三阶增加{0}支箭，散射角度变窄", 2), CreateSpecial("[技能]穿云箭数量{0}概率增加{1}", Percent(0.6f), 2)),
            (CreateSpecial("穿透概率{0}，触发穿透时穿透数量+{1}", Percent(0.4f), 1), CreateNormal(对远距离目标伤害提高, 2.5f))),
        [HeroID.PhantomAssassin] = new(
            (CreateNormal(技能范围, 0.12f), CreateNormal(全属性加成, 0.06f)),
            (CreateNormal(技能进阶能力阶数, 2), CreateNormal(敏捷点, 5000)),
            (CreateMythicalAttr(), CreateSpecial("城墙生命值首次低于{0}时立即释放一次绝招", Percent(0.4f))),
            (CreateSpecial("造成{0}次暴击伤害后下释放{1}个匕首造成{2}撕裂伤害，绝对穿透，此伤害不造成暴击", 20, 3, Percent(5)),
                CreateNormal(敏捷加成, 0.6f)),
            (CreateNormal(暴击倍率, 1.5f), CreateSpecial("普攻{0}概率弹跳到附近敌人，最多{1}次", Percent(0.25f), 2))),
        [HeroID.BloodAssassin] = new(
            (CreateAdditionalAttr(), CreateNormal(敏捷加成, 0.1f)),
            (CreateNormal(概率流血, 0.12f, 1), CreateNormal(宝石效果, 0.1f)),
            (CreateMythicalAttr(), CreateSpecial("取消绝招施法时间")),
            (traps,
                CreateSpecial("施加流血时{0}概率额外施加一层流血状态", Percent(0.6f))),
            (CreateSpecial("击中目标时有{0}概率对目标造成流血层数*{1}的撕裂伤害，此伤害无视目标物理防御", Percent(0.1f), Percent(3)),
                CreateSpecial("{0}概率复制一次技能，指向随机敌人", Percent(1)))),
        [HeroID.Thunder] = new(
            (CreateNormal(绝招等级, 4), CreateNormal(连击率, 0.08f)),
            (CreateSpecial("普功有{0}概率释放落雷，小范围造成{1}闪电伤害", Percent(0.15f), Percent(1)),
                CreateSpecial($"释放技能时释放{Attr技能释放电火花.min_count}-{Attr技能释放电火花.max_count}个电火花，造成{{0}}闪电伤害", Percent(0.8f))),
            (CreateMythicalAttr(), CreateSpecial("取消绝招施法时间")),
            (CreateSpecial("普攻有{0}概率发出{1}道攻击", Percent(0.2f), 3),
                CreateSpecial("在战场放置导电装置，对碰到的敌人造成{0}闪电伤害并降低其闪避率{1}持续{2}秒", Percent(2.5f), Percent(0.3f), 3)),
            (CreateSpecial("普攻有{0}概率触发雷神之怒，持续{1}秒", Percent(0.1f), 1), CreateNormal(智力加成, 1.2f))),
        [HeroID.FlameHaze] = new(
            (CreateNormal(智力点, 3000), CreateNormal(所有技能等级提升, 1)),
            (CreateSpecial("普攻有{0}概率释放一颗陨石，造成范围{1}火焰伤害，施加{2}层燃烧状态", Percent(0.06f), Percent(1.5f), 1),
                CreateSpecial("释放技能有{0}概率释放一颗陨石，造成范围{1}火焰伤害，施加{2}层燃烧状态", Percent(0.2f), Percent(1.5f), 1)),
            (CreateMythicalAttr(), CreateSpecial("取消绝招施法时间")),
            (CreateSpecial("普攻有{0}概率发出{1}道攻击", Percent(0.1f), 5),
                CreateSpecial("目标身上每有一层燃烧状态，其受到的火焰伤害提高{0}", Percent(0.03f))),
            (CreateSpecial("燃烧造成的伤害次数增加{0}", 2), CreateSpecial("[绝招]流星陨石增加{0}个陨石", 20))),
        [HeroID.Icewind] = new(
            (CreateAdditionalAttr(), CreateNormal(攻击速度, 0.1f)),
            (CreateNormal(减速光环, 0.1f), CreateNormal(绝招进阶能力阶数, 2)),
            (CreateMythicalAttr(), CreateSpecial("取消绝招施法时间")),
            (CreateNormal(智力点, 12000), CreateNormal(概率冰冻, 0.1f, 0.6f)),
            (CreateSpecial("普攻有{0}概率发出{1}道攻击", Percent(0.3f), 3), CreateNormal(穿透率, 0.6f))),
        [HeroID.UmbralSorcerer] = new(
            (CreateNormal(魔法伤害加成, 0.08f), CreateNormal(智力点, 3000)),
            (CreateSpecial("击中目标后有{0}概率释放暗影波，造成{1}暗影伤害", Percent(0.08f), Percent(0.75f)), CreateNormal(技能等级, 6)),
            (CreateMythicalAttr(), CreateSpecial("取消绝招施法时间")),
            (CreateSpecial("普攻{0}概率弹跳到附近敌人，最多{1}次", Percent(0.2f), 2), CreateSpecial("暗影波的最终伤害提高{0}倍", 1.75f)),
            (CreateSpecial("所有攻击附带{0}纯粹伤害", Percent(1)),
                CreateSpecial("累计释放{0}个暗影波时召唤魔神降临，范围内每{1}秒造成{2}暗影伤害", 30, 0.3f, Percent(3)))),
        [HeroID.LadyVenom] = new(
            (CreateNormal(攻击速度, 0.1f), CreateAdditionalAttr()),
            (CreateNormal(智力点, 5000), CreateNormal(技能冷却时间减少, 0.12f)),
            (CreateMythicalAttr(), CreateSpecial("取消绝招施法时间")),
            (CreateSpecial("触发中毒DOT伤害时额外造成{0}的纯粹伤害", Percent(1.2f)), CreateSpecial("技能额外附加{0}层中毒状态", 2)),
            (CreateSpecial("普攻有{0}概率发出{1}道攻击", Percent(0.3f), 3), CreateSpecial("套装所需数量减1，最低为2"))),
    };
}
