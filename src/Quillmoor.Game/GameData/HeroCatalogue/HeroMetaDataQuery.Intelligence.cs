/*
 * Describes the five intelligence heroes, one method to a hero, each building a new row when
 * called. The skills follow the order attack, active, passive, ultimate, and With hangs three
 * abilities on each. Numbers fill the placeholders of the text before them by position, so the two
 * have to be changed together. With steady growth, Percent(110, 5.5f) reads 110% at level 0 and
 * 132% at level 4, and a single argument stays the same at every level.
 */
namespace Quillmoor.Game.GameData;

// The intelligence heroes. A number is its value at level 0, then what each level adds.
public static partial class HeroMetaDataQuery
{
    /// <summary>
    /// The third attack ability has a negative step because its second number is a loss: each pass
    /// of the lightning costs 42% of the damage at level 0 but 32% at level 5. There a hit of 100
    /// passes on 68, then about 46. The 80% chance to pass stays fixed. The ultimate hits every 0.2
    /// seconds for 6 seconds, 30 times; its second ability adds 1 second at level 1, which is 5
    /// more hits.
    /// </summary>
    static HeroMetaData Thunder() => new()
    {
        main_attribute = MainAttribute.Intelligence,
        hero_id = HeroID.Thunder,
        hero_class = HeroClass.Mage,
        Name = "雷电",
        SpriteFile = "Heroes/NewHeroSprites/NewThunder",
        SpriteName = "NewThunder",
        UnlockCondition = "通过魔域征途第15关后解锁",
        potential3_left_attribute = AttributeType.伤害增强,
        potential3_right_attribute = AttributeType.攻击速度,
        Skills = WithIcons("Thunder",
            Attack(1, "造成{0}闪电伤害", Percent(110, 5.5f)).With(
                Ability("攻击速度提高{0}", Percent(8, 2)),
                Ability("智力加成{0}", Percent(6, 1.5f)),
                Ability("{0}概率传递给另一个目标，每次传递后造成的伤害降低{1}", Percent(80), Percent(42, -2))),
            Active("雷暴", 6, "造成{0}闪电伤害", Percent(200, 10)).With(
                Ability("技能范围增加{0}", Percent(12, 3)),
                Ability("使用技能后获得{0}点怒气", Number(0.6f, 0.15f)),
                Ability("技能冷却时间减少{0}", Percent(8, 2))),
            Passive("攻击速度提高{0}, 魔法伤害提高{1}", Percent(20, 1), Percent(15, 0.75f)).With(
                Ability("连击率提高{0}", Percent(5.2f, 1.3f)),
                Ability("智力加成{0}", Percent(6, 1.5f)),
                Ability("每秒在随机目标身上落下雷电，造成范围{0}闪电伤害", Percent(32, 8))),
            Ultimate("雷神之怒", "持续{0}秒发射强大的电流激光, 每{1}造成{2}闪电伤害", Number(6), Number(0.2f), Percent(200, 10)).With(
                Ability("雷神之怒额外增加{0}闪电伤害", Percent(40, 10)),
                Ability("雷神之怒持续时间增加{0}秒", Number(0.8f, 0.2f)),
                Ability("全属性加成{0}", Percent(8, 2)))),
    };

    /// <summary>
    /// SpriteName carries the suffix "_0" that SpriteFile lacks, so neither can be copied from the
    /// other. The ultimate drops 12 meteors, and its first ability adds 2.4 at level 0 and 3 at
    /// level 1, for 15 in all. The second ability keeps its 3-second interval while damage and
    /// layers grow: 120% and 0.8 layers at level 0, 150% and one whole layer at level 1. The
    /// fractions are kept as they are in this row.
    /// </summary>
    static HeroMetaData FlameHaze() => new()
    {
        main_attribute = MainAttribute.Intelligence,
        hero_id = HeroID.FlameHaze,
        hero_class = HeroClass.Mage,
        Name = "火岚",
        SpriteFile = "Heroes/FlameHaze/FlameHazeIdle",
        SpriteName = "FlameHazeIdle_0",
        UnlockCondition = "通过闯关模式第10关后解锁",
        potential3_left_attribute = AttributeType.伤害增强,
        potential3_right_attribute = AttributeType.攻击速度,
        Skills = WithIcons("FlameHaze",
            Attack(1, "造成{0}火焰伤害", Percent(100, 5)).With(
                Ability("魔法伤害提高{0}", Percent(6, 1.5f)),
                Ability("击中目标后产生小范围爆炸伤害，造成{0}火焰伤害", Percent(12.8f, 3.2f)),
                Ability("普攻有{0}概率对目标施加{1}层燃烧状态", Percent(16, 4), Count(1))),
            Active("烈焰灼烧", 7, "掷出一团火焰持续{0}秒, 每秒造成{1}火焰伤害, 施加{2}层燃烧状态", Number(3), Percent(100, 5), Count(1)).With(
                Ability("技能额外提高{0}火焰伤害", Percent(12, 3)),
                Ability("{0}概率额外使用一次", Percent(20, 5)),
                Ability("使用技能后获得{0}点怒气", Number(0.8f, 0.2f))),
            Passive("攻击速度提高{0}，火焰伤害提高{1}", Percent(15, 0.75f), Percent(15, 0.75f)).With(
                Ability("燃烧状态下的目标死亡时产生小范围爆炸，造成{0}火焰伤害", Percent(48, 12)),
                Ability("智力加成{0}", Percent(6, 1.5f)),
                Ability("爆炸伤害有{0}概率对目标施加{1}层燃烧状态", Percent(9.6f, 2.4f), Count(1))),
            Ultimate("流星陨石", "随机落下{0}颗陨石, 造成范围{1}火焰伤害, 对范围内目标施加{2}层燃烧状态", Count(12), Percent(150, 7.5f), Count(2)).With(
                Ability("增加{0}颗陨石", Count(2.4f, 0.6f)),
                Ability("每{0}秒自动落下一颗陨石，造成范围{1}火焰伤害，施加{2}层燃烧状态", Number(3), Percent(120, 30), Count(0.8f, 0.2f)),
                Ability("全属性加成{0}", Percent(10, 2.5f)))),
    };

    /// <summary>
    /// The right-hand third potential is the all-attribute aura, where the other four intelligence
    /// heroes have attack speed. The ultimate's text names the slow before the interval, so its
    /// numbers run duration, slow, interval, damage: 6 seconds at one hit a second make 6 hits of
    /// 160%, or 960% at level 0. The freeze chance applies to each hit; at level 1 it is 10%, which
    /// over 6 independent hits freezes a target at least once about 47% of the time.
    /// </summary>
    static HeroMetaData Icewind() => new()
    {
        main_attribute = MainAttribute.Intelligence,
        hero_id = HeroID.Icewind,
        hero_class = HeroClass.Mage,
        Name = "冰风",
        SpriteFile = "Heroes/NewHeroSprites/NewIcewind",
        SpriteName = "NewIcewind",
        UnlockCondition = "通过闯关模式第25关后解锁",
        potential3_left_attribute = AttributeType.伤害增强,
        potential3_right_attribute = AttributeType.全属性比例光环,
        Skills = WithIcons("Icewind",
            Attack(1.1f, "造成{0}冰冷伤害", Percent(120, 6)).With(
                Ability("普攻有{0}概率增加穿透(+{1})", Percent(4, 1), Count(2)),
                Ability("智力加成{0}", Percent(6, 1.5f)),
                Ability("普攻有{0}概率减速目标{1}，持续{2}秒", Percent(8, 2), Percent(20), Number(2))),
            Active("冰雪暴", 8, "在指定区域落下冰球, 造成{0}冰冷伤害, 减速目标{1}, 持续{2}秒", Percent(200, 10), Percent(12, 0.6f), Number(3)).With(
                Ability("技能额外增加{0}冰冷伤害", Percent(16, 4)),
                Ability("降低技能击中目标的攻击速度{0}，持续{1}秒", Percent(8, 2), Number(2)),
                Ability("使用技能后获得{0}点怒气", Number(0.8f, 0.2f))),
            Passive("攻击速度提高{0}", Percent(20, 1)).With(
                Ability("准确率提高{0}", Percent(8, 2)),
                Ability("冰冷伤害提高{0}", Percent(8, 2)),
                Ability("全属性加成{0}", Percent(8, 2))),
            Ultimate("冰骷寒环", "持续{0}秒, 减速{1}, 全屏范围每{2}秒造成{3}冰冷伤害", Number(6), Percent(45), Number(1), Percent(160, 8)).With(
                Ability("冰骷寒环额外降低目标攻击速度{0}", Percent(12, 3)),
                Ability("冰骷寒环额外额外降低移动速度{0}", Percent(6, 1.5f)),
                Ability("冰骷寒环造成伤害时有{0}概率冰冻{1}秒", Percent(8, 2), Number(1)))),
    };

    /// <summary>
    /// The passive's first ability uses Number, not Percent, because the text multiplies by it: at
    /// level 1 the factor is 0.75, so 1000 points of attributes give 750 pure damage. A shadow wave
    /// can come from two abilities with separate numbers. At level 1 the active skill's has a 30%
    /// chance of 80% damage, 24% on average for each hit, and the ultimate's a 20% chance of 100%,
    /// 20% on average. The ultimate hits 30 times in 6 seconds, which multiplies the latter.
    /// </summary>
    static HeroMetaData UmbralSorcerer() => new()
    {
        main_attribute = MainAttribute.Intelligence,
        hero_id = HeroID.UmbralSorcerer,
        hero_class = HeroClass.Warlock,
        Name = "幽冥术士",
        SpriteFile = "Heroes/NewHeroSprites/NewUmbralSorcerer",
        SpriteName = "NewUmbralSorcerer",
        UnlockCondition = "通过闯关模式全部关卡后解锁",
        potential3_left_attribute = AttributeType.伤害增强,
        potential3_right_attribute = AttributeType.攻击速度,
        Skills = WithIcons("UmbralSorcerer",
            Attack(1.15f, "造成{0}暗影伤害", Percent(130, 6.5f)).With(
                Ability("普攻额外造成{0}暗影伤害", Percent(14, 3.5f)),
                Ability("暗影伤害提高{0}", Percent(9.6f, 2.4f)),
                Ability("连击率提高{0}", Percent(6, 1.5f))),
            Active("恶魔灵魂", 8, "释放一个恶魔灵魂，造成{0}暗影伤害，提高暗影伤害{1}持续{2}秒", Percent(160, 8), Percent(8, 0.4f), Number(4)).With(
                Ability("{0}概率额外使用一次", Percent(20, 5)),
                Ability("智力加成{0}", Percent(8, 2)),
                Ability("恶魔灵魂击中目标有{0}概率释放暗影波，对范围内目标造成{1}的暗影伤害", Percent(24, 6), Percent(80))),
            Passive("暗影伤害提高{0}, 攻击速度提高{1}", Percent(16, 0.8f), Percent(16, 0.8f)).With(
                Ability("附加全属性*{0}的纯粹伤害", Number(0.6f, 0.15f)),
                Ability("魔法伤害提高{0}", Percent(10, 2.5f)),
                Ability("暴击率提高{0}，暴击伤害提高{1}", Percent(4.8f, 1.2f), Percent(10, 2.5f))),
            Ultimate("暗影环", "持续{0}秒, 每{1}秒造成{2}暗影伤害", Number(6), Number(0.2f), Percent(300, 15)).With(
                Ability("暗影环击中目标有{0}概率释放暗影波，对范围内目标造成{1}的暗影伤害", Percent(16, 4), Percent(100)),
                Ability("暗影环持续时间增加{0}秒", Number(0.8f, 0.2f)),
                Ability("全属性加成{0}", Percent(10, 2.5f)))),
    };

    /// <summary>
    /// SpriteName is "sprite" although the file is named Idle, so the pair has to be kept as it
    /// stands. The ultimate hits every half second for 5.5 seconds: 11 hits of 60%, 660% at level
    /// 0, with 11 layers of poison on a target hit each time. Its second ability adds 1 second at
    /// level 1, so 2 more hits. The passive's last ability keeps its 1-second interval, and its
    /// layers grow from 0.8 to 1 at level 1 and 2 at level 6.
    /// </summary>
    static HeroMetaData LadyVenom() => new()
    {
        main_attribute = MainAttribute.Intelligence,
        hero_id = HeroID.LadyVenom,
        hero_class = HeroClass.Warlock,
        Name = "毒夫人",
        SpriteFile = "Heroes/LadyVenom/Idle",
        SpriteName = "sprite",
        UnlockCondition = "通过闯关模式第30关后解锁",
        potential3_left_attribute = AttributeType.伤害增强,
        potential3_right_attribute = AttributeType.攻击速度,
        Skills = WithIcons("LadyVenom",
            Attack(1, "造成{0}毒性伤害", Percent(100, 5)).With(
                Ability("普攻有{0}概率穿透(+{1})", Percent(9.6f, 2.4f), Count(1)),
                Ability("智力加成{0}", Percent(6, 1.5f)),
                Ability("普攻有{0}概率对目标施加{1}层中毒状态", Percent(16, 4), Count(1))),
            Active("毒性骷髅", 6, " 造成{0}毒性伤害, 附加{1}层中毒状态，绝对穿透", Percent(150, 7.5f), Count(1)).With(
                Ability("毒性骷髅额外提高{0}毒性伤害", Percent(16, 4)),
                Ability("{0}概率额外使用一次", Percent(20, 5)),
                Ability("毒性骷髅击中目标有{0}概率造成减速{1}，持续{2}秒", Percent(24, 6), Percent(20), Number(2))),
            Passive("攻击速度提高{0}, 中毒伤害提高{1}", Percent(15, 0.75f), Percent(12, 0.6f)).With(
                Ability("魔法伤害提高{0}", Percent(8, 2)),
                Ability("每秒额外获得{0}怒气", Number(0.08f, 0.02f)),
                Ability("每{0}秒随机对一个目标施加{1}层中毒状态", Number(1), Count(0.8f, 0.2f))),
            Ultimate("巨骷毒环", "持续{0}秒, 全屏范围每{1}秒造成{2}毒性伤害, 施加{3}层中毒状态", Number(5.5f), Number(0.5f), Percent(60, 3), Count(1)).With(
                Ability("巨型骷髅区域造成减速{0}", Percent(6, 1.5f)),
                Ability("巨型骷髅持续时间增加{0}秒", Number(0.8f, 0.2f)),
                Ability("全属性加成{0}", Percent(8, 2)))),
    };
}
