/*
 * Builds the four strength rows of the catalogue, a fresh HeroMetaData per call. Initialize calls
 * each builder, lets ByMainAttribute fill the attack shares and first two potentials from
 * main_attribute, then stores the row under its hero_id, so lookups find these heroes only after
 * that. Skills are listed as normal attack, active, passive and ultimate, because WithIcons
 * numbers the icons skill1 to skill4 by position. With attaches the three advanced abilities of a
 * skill. The values after a text fill {0}, {1} and so on by position, so text and values must be
 * reordered together.
 */
namespace Quillmoor.Game.GameData;

// The strength heroes. A number is its value at level 0, then what each level adds.
public static partial class HeroMetaDataQuery
{
    /// <summary>
    /// A factor of 1 makes the attack interval AttackIntervalRatio itself, 0.85 seconds. The
    /// attack's Percent(100, 5) comes to 105% at level 1 and 175% at level 15; past that a level
    /// counts twice, so level 16 is read as 17 and gives 185%. A value without a step stays fixed:
    /// in the attack's second ability the chance grows from 12% at level 1 to 24% at level 6, while
    /// 200%, 10% and 1.6 seconds hold.
    /// </summary>
    static HeroMetaData Knight() => new()
    {
        main_attribute = MainAttribute.Strength,
        hero_id = HeroID.Knight,
        hero_class = HeroClass.Swordmaster,
        Name = "骑士",
        SpriteFile = "Heroes/Knight/Sprites/Idle",
        SpriteName = "Idle_0",
        UnlockCondition = "通过闯关模式第5关后解锁",
        potential3_left_attribute = AttributeType.伤害增强,
        potential3_right_attribute = AttributeType.攻击力比例光环,
        Skills = WithIcons("Knight",
            Attack(1, "造成{0}斩击伤害", Percent(100, 5)).With(
                Ability("普攻额外造成{0}斩击伤害", Percent(12, 3)),
                Ability("{0}概率使用单体惩戒，造成{1}斩击伤害，施加{2}的易伤持续{3}秒", Percent(9.6f, 2.4f), Percent(200), Percent(10), Number(1.6f)),
                Ability("力量加成{0}", Percent(6, 1.5f))),
            Active("蓄力斩", 8, "发出一道巨大斩击，造成{0}斩击伤害，绝对穿透", Percent(120, 6)).With(
                Ability("{0}概率额外使用一次", Percent(20, 5)),
                Ability("技能冷却时间减少{0}", Percent(4.8f, 1.2f)),
                Ability("使用技能后获得{0}点怒气", Number(0.8f, 0.2f))),
            Passive("攻击速度提高{0}，斩击伤害提高{1}", Percent(15, 0.75f), Percent(15, 0.75f)).With(
                Ability("全属性加成{0}", Percent(6, 1.5f)),
                Ability("普攻有{0}概率额外释放两道斩击，每道造成{1}伤害", Percent(20, 5), Percent(50)),
                Ability("全队伤害增强{0}", Percent(4, 1))),
            Ultimate("高级惩戒", "惩戒所有目标, 造成{0}斩击伤害, 施加{1}的易伤持续{2}秒", Percent(300, 15), Percent(24, 1.2f), Number(6)).With(
                Ability("高级惩戒额外造成{0}斩击伤害", Percent(40, 10)),
                Ability("高级惩戒击中的目标受到的下一次伤害提高{0}", Percent(60, 15)),
                Ability("全队伤害增强{0}，持续{1}秒", Percent(6, 1.5f), Number(6)))),
    };

    /// <summary>
    /// The factor of 1.2 gives an attack interval of 1.02 seconds. SpriteFile lies outside
    /// Heroes/SilverBlade, the folder from which WithIcons builds the icon paths, so the two are
    /// changed separately. Count(3) shows as a whole number. The multiplier of the three-slash
    /// ability is a plain Number, 0.55 at level 1 and 0.7 at level 6, and is not divided by 100 as
    /// a Percent is.
    /// </summary>
    static HeroMetaData SilverBlade() => new()
    {
        main_attribute = MainAttribute.Strength,
        hero_id = HeroID.SilverBlade,
        hero_class = HeroClass.Swordmaster,
        Name = "银刃",
        SpriteFile = "Heroes/NewHeroSprites/NewSliveBlade",
        SpriteName = "NewSliveBlade",
        UnlockCondition = "激活高级通行证后的第一个奖励解锁",
        potential3_left_attribute = AttributeType.伤害增强,
        potential3_right_attribute = AttributeType.攻击速度,
        Skills = WithIcons("SilverBlade",
            Attack(1.2f, "造成{0}斩击伤害", Percent(120, 6)).With(
                Ability("普攻额外造成{0}斩击伤害", Percent(12, 3)),
                Ability("普攻改为释放三道斩击，每道斩击造成{0}倍伤害", Number(0.52f, 0.03f)),
                Ability("力量加成{0}", Percent(8, 2))),
            Active("混沌斩", 6.5f, "释放{0}道混沌斩击, 造成{1}斩击伤害", Count(3), Percent(100, 5)).With(
                Ability("技能范围增加{0}", Percent(12, 3)),
                Ability("{0}概率额外使用一次", Percent(20, 5)),
                Ability("力量加成{0}", Percent(8, 2))),
            Passive("提高{0}斩击伤害, 普攻有{1}概率额外释放一道混沌斩, 造成{2}斩击伤害", Percent(15, 0.75f), Percent(10, 0.5f), Percent(100)).With(
                Ability("{0}概率无视物理防御", Percent(12, 3)),
                Ability("普攻触发混沌斩时获得{0}点怒气", Number(1.2f, 0.3f)),
                Ability("力量加成{0}", Percent(8, 2))),
            Ultimate("无敌斩", "快速斩击目标{0}秒, 斩击间隔{1}秒, 造成{2}斩击伤害", Number(5.5f), Number(0.1f), Percent(150, 5)).With(
                Ability("保留{0}点怒气", Number(4.8f, 1.2f)),
                Ability("无敌斩额外造成伤害{0}斩击伤害", Percent(12, 3)),
                Ability("全属性加成{0}", Percent(9.6f, 2.4f)))),
    };

    /// <summary>
    /// In the passive, the speed per hit and its cap grow in step, so the cap is worth five hits
    /// whatever the level: 12% and 60% at level 10. Changing one pair alone breaks that ratio. The
    /// ultimate's 5 seconds and 0.2 second interval are values of its text; its cool_down is 0, as
    /// Ultimate sets it. UnlockCondition is only a text, which HeroData.Unlock does not consult.
    /// </summary>
    static HeroMetaData Viking() => new()
    {
        main_attribute = MainAttribute.Strength,
        hero_id = HeroID.Viking,
        hero_class = HeroClass.Berserker,
        Name = "维京战士",
        SpriteFile = "Heroes/Viking/Sprites/Sprite",
        SpriteName = "Sprite",
        UnlockCondition = "累计充值500元后解锁",
        potential3_left_attribute = AttributeType.伤害增强,
        potential3_right_attribute = AttributeType.暴击倍率,
        Skills = WithIcons("Viking",
            Attack(1, "造成{0}打击伤害", Percent(140, 7)).With(
                Ability("普攻额外造成{0}打击伤害", Percent(18, 4.5f)),
                Ability("连击率提高{0}", Percent(5.2f, 1.3f)),
                Ability("力量加成{0}", Percent(12, 3))),
            Active("暴怒", 10, "暴击率提高{0}, 暴击伤害提高{1}, 持续{2}秒", Percent(12, 0.6f), Percent(24, 1.2f), Number(4)).With(
                Ability("暴怒额外提高暴击伤害{0}", Percent(8, 2)),
                Ability("暴怒额外提高暴击率{0}", Percent(4, 1)),
                Ability("暴怒延长持续时间{0}秒", Number(0.48f, 0.12f))),
            Passive("连续攻击一个目标时获得{0}攻击速度, 最高获得{1}, 切换目标后清零", Percent(8, 0.4f), Percent(40, 2)).With(
                Ability("攻击速度提高{0}", Percent(10, 2.5f)),
                Ability("最高获得的攻速上限增加{0}", Percent(12, 3)),
                Ability("物理伤害提高{0}", Percent(10, 2.5f))),
            Ultimate("狂怒", "急速攻击最近的目标, 持续{0}秒, 攻击间隔{1}秒, 造成{2}打击伤害", Number(5), Number(0.2f), Percent(300, 15)).With(
                Ability("使用此技能时额外造成伤害{0}打击伤害", Percent(24, 6)),
                Ability("{0}概率造成重击，额外造成{1}打击伤害，并附加{2}秒眩晕", Percent(8, 2), Percent(80, 20), Number(0.1f)),
                Ability("全属性加成{0}", Percent(10, 2.5f)))),
    };

    /// <summary>
    /// The factor of 1.5 gives an attack interval of 1.275 seconds, the longest of the four. The
    /// "+1" in the passive's piercing ability is plain text with no value behind it, so only the
    /// chance before it grows. The rock's stun is 1 second at each level; its second ability adds
    /// 0.125 seconds at level 1 and 0.25 at level 6.
    /// </summary>
    static HeroMetaData Smasher() => new()
    {
        main_attribute = MainAttribute.Strength,
        hero_id = HeroID.Smasher,
        hero_class = HeroClass.Berserker,
        Name = "重锤",
        SpriteFile = "Heroes/Smasher/sprite",
        SpriteName = "sprite",
        UnlockCondition = "通过闯关模式第20关后解锁",
        potential3_left_attribute = AttributeType.暴击倍率,
        potential3_right_attribute = AttributeType.主属性比例光环,
        Skills = WithIcons("Smasher",
            Attack(1.5f, "造成{0}打击伤害", Percent(150, 7.5f)).With(
                Ability("准确率提高{0}", Percent(8, 2)),
                Ability("力量加成{0}", Percent(6, 1.5f)),
                Ability("普攻有{0}的概率眩晕目标{1}秒", Percent(3.2f, 0.8f), Number(0.5f))),
            Active("落石", 10, "落下一块巨石, 造成{0}打击伤害, 击中后眩晕{1}秒", Percent(200, 10), Number(1)).With(
                Ability("{0}概率额外对一个随机目标使用", Percent(20, 5)),
                Ability("增加眩晕时间{0}秒", Number(0.1f, 0.025f)),
                Ability("对技能击中的目标造成{0}减速{1}秒", Percent(8, 2), Number(3))),
            Passive("打击伤害提高{0}, 暴击率提高{1}", Percent(20, 1), Percent(8, 0.4f)).With(
                Ability("{0}概率穿透(+1)", Percent(8, 2)),
                Ability("城墙生命上限提高{0}", Percent(4, 1)),
                Ability("每秒额外获得{0}点怒气", Number(0.4f, 0.1f))),
            Ultimate("山川", "对所有目标造成{0}打击伤害, 眩晕{1}秒", Percent(300, 15), Number(3)).With(
                Ability("山川额外造成{0}打击伤害", Percent(48, 12)),
                Ability("力量加成{0}", Percent(8, 2)),
                Ability("山川造成的眩晕时间延长{0}秒", Number(0.48f, 0.12f)))),
    };
}
