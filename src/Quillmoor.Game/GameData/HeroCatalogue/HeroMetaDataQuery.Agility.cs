/*
 * Describes the four agility heroes, one method to a hero, each building a new row when called. A
 * row lists its skills in the order that HeroMetaData.Skills lays down: attack, active, passive,
 * ultimate, each with three abilities attached by With. The numbers after a text fill its
 * placeholders by position, so a placeholder and its number have to be added, moved or removed
 * together. Base attributes, attack power per point and the first two potentials are not set in
 * these rows and start at the defaults of HeroMetaData.
 */
namespace Quillmoor.Game.GameData;

// The agility heroes. A number is its value at level 0, then what each level adds.
public static partial class HeroMetaDataQuery
{
    /// <summary>
    /// Leaves UnlockCondition null, which marks the hero that players start with; giving it a text
    /// would end that. A number with one argument does not grow: the attack ability always shoots 3
    /// arrows, while its chance goes from 16% to 20% at level 1. The last ultimate ability has its
    /// (+1) written into the text, so changing that bonus means editing the text, not a number.
    /// </summary>
    static HeroMetaData LeafRanger() => new()
    {
        main_attribute = MainAttribute.Agility,
        hero_id = HeroID.LeafRanger,
        hero_class = HeroClass.Archer,
        Name = "森林游侠",
        SpriteFile = "Heroes/LeafRanger/sprite",
        SpriteName = "sprite",
        potential3_left_attribute = AttributeType.攻击速度,
        potential3_right_attribute = AttributeType.攻击速度光环,
        Skills = WithIcons("LeafRanger",
            Attack(1.1f, "造成{0}穿刺伤害", Percent(120, 6)).With(
                Ability("普攻额外造成{0}穿刺伤害", Percent(12, 3)),
                Ability("普攻有{0}概率射出{1}支箭", Percent(16, 4), Count(3)),
                Ability("敏捷加成{0}", Percent(6, 1.5f))),
            Active("荆棘箭雨", 6.5f, "造成{0}穿刺伤害, 持续{1}秒", Percent(150, 7.5f), Number(3)).With(
                Ability("技能范围{0}增加", Percent(9.6f, 2.4f)),
                Ability("箭雨区域范围减速{0}", Percent(4, 1)),
                Ability("使用技能时，全队攻速提高{0}，持续{1}秒", Percent(3.2f, 0.8f), Number(2))),
            Passive("攻击速度提高{0}, 准确率提高{1}", Percent(20, 1), Percent(20, 1)).With(
                Ability("每秒额外获得{0}怒气", Number(0.08f, 0.02f)),
                Ability("全属性加成{0}", Percent(6, 1.5f)),
                Ability("全队攻击速度提高{0}", Percent(4, 1))),
            Ultimate("森林祝福", "全队攻击速度提高{0}, 持续{1}秒", Percent(30, 1.5f), Number(6)).With(
                Ability("森林祝福额外提高全队准确率{0}", Percent(12, 3)),
                Ability("森林祝福额外增加全队怒气{0}点", Number(4.8f, 1.2f)),
                Ability("森林祝福额外增加全队{0}概率穿透(+1)", Percent(12, 3)))),
    };

    /// <summary>
    /// The third attack ability replaces the single shot with 5 arrows at 30% plus 2.5% a level, so
    /// at level 4 each deals 40%, or 200% if all of them hit. The ultimate fires 7 arrows every 0.2
    /// seconds for 5.6 seconds: 28 volleys, 196 arrows. Its last ability holds a fractional count,
    /// 1.6 at level 0 and a whole 2 at level 1; this row does not round it.
    /// </summary>
    static HeroMetaData DivineEagle() => new()
    {
        main_attribute = MainAttribute.Agility,
        hero_id = HeroID.DivineEagle,
        hero_class = HeroClass.Archer,
        Name = "神鹰猎手",
        SpriteFile = "Heroes/NewHeroSprites/NewDivineEagle",
        SpriteName = "NewDivineEagle",
        UnlockCondition = "累计签到5天后解锁",
        potential3_left_attribute = AttributeType.伤害增强,
        potential3_right_attribute = AttributeType.攻击速度,
        Skills = WithIcons("DivineEagle",
            Attack(1.15f, "造成{0}穿刺伤害", Percent(120, 6)).With(
                Ability("普攻有{0}概率穿透(+{1})", Percent(8, 2), Count(1)),
                Ability("敏捷加成{0}", Percent(6, 1.5f)),
                Ability("普攻改为射出{0}支箭，每支造成{1}伤害", Count(5), Percent(30, 2.5f))),
            Active("穿云箭", 5, "发射{0}支箭，造成{1}穿刺伤害，穿云箭穿透+1", Count(3), Percent(150, 7.5f)).With(
                Ability("技能额外增加{0}穿刺伤害", Percent(12, 3)),
                Ability("{0}概率额外发射{1}支箭", Percent(24, 6), Count(2)),
                Ability("技能冷却时间减少{0}", Percent(10, 2.4f))),
            Passive("穿刺伤害提高{0}, 穿透率提高{1}", Percent(20, 1), Percent(12, 0.6f)).With(
                Ability("每秒自动对随机目标发射{0}支箭，造成{1}穿刺伤害", Count(1), Percent(80, 20)),
                Ability("敏捷加成{0}", Percent(6, 1.5f)),
                Ability("连击率提高{0}", Percent(5.2f, 1.3f))),
            Ultimate("高速扫射", "{0}秒内每隔{1}秒发射{2}支弓箭, 每支造成{3}穿刺伤害", Number(5.6f), Number(0.2f), Count(7), Percent(40, 2)).With(
                Ability("每秒额外获得{0}怒气", Number(0.08f, 0.02f)),
                Ability("全属性加成{0}", Percent(8, 2)),
                Ability("高速扫射射出的箭增加穿透(+{0})", Count(1.6f, 0.4f)))),
    };

    /// <summary>
    /// The icon key is "Assassin", unlike the hero id and the sprite name, so the three cannot be
    /// derived from one another. In the passive's second ability the chance is fixed at 20% and
    /// only the damage grows: 320% at level 0, 400% at level 1, which averages 80% for each
    /// critical hit. Its text rules out critical hits for that spike, so by the description one
    /// spike cannot set off the next.
    /// </summary>
    static HeroMetaData PhantomAssassin() => new()
    {
        main_attribute = MainAttribute.Agility,
        hero_id = HeroID.PhantomAssassin,
        hero_class = HeroClass.Assassin,
        Name = "幻刺",
        SpriteFile = "Heroes/NewHeroSprites/NewAssassin",
        SpriteName = "NewAssassin",
        UnlockCondition = "通过闯关模式第15关后解锁",
        potential3_left_attribute = AttributeType.暴击倍率,
        potential3_right_attribute = AttributeType.暴击倍率光环,
        Skills = WithIcons("Assassin",
            Attack(1.15f, "造成{0}撕裂伤害", Percent(130, 6.5f)).With(
                Ability("普攻额外增加{0}撕裂伤害", Percent(12, 3)),
                Ability("{0}概率额外攻击一个随机目标", Percent(16, 4)),
                Ability("敏捷加成{0}", Percent(6, 1.5f))),
            Active("尖刺", 7, "在地面产生{0}次尖刺, 每次造成{1}撕裂伤害", Count(3), Percent(160, 8)).With(
                Ability("技能冷却时间减少{0}", Percent(8, 2)),
                Ability("{0}概率额外增加一次尖刺", Percent(32, 8)),
                Ability("每次尖刺造成{0}秒眩晕", Number(0.06f, 0.015f))),
            Passive("暴击率提高{0}, 暴击伤害提高{1}", Percent(12, 0.6f), Percent(30, 1.5f)).With(
                Ability("敏捷加成{0}", Percent(6, 1.5f)),
                Ability("对目标造成暴击伤害时有{0}概率在其下方产生一次尖刺，造成{1}撕裂伤害，此伤害不造成暴击", Percent(20), Percent(320, 80)),
                Ability("全队暴击率提高{0}，暴击伤害提高{1}", Percent(3.2f, 0.8f), Percent(8, 2))),
            Ultimate("狂潮", "全队暴击率提高{0}, 暴击伤害提高{1}, 持续{2}秒", Percent(20, 1), Percent(30, 1.5f), Number(6)).With(
                Ability("造成暴击伤害时获得{0}点怒气", Number(0.08f, 0.02f)),
                Ability("终极技能持续时间增加{0}秒", Number(0.8f, 0.2f)),
                Ability("全属性加成{0}", Percent(8, 2)))),
    };

    /// <summary>
    /// The ultimate strikes every 0.2 seconds for 6 seconds, so 30 times, and each strike deals
    /// 120% and adds one layer of bleeding. Per-strike numbers are therefore multiplied by 30: the
    /// second ability's 16% chance at level 1 averages 4.8 further layers on a target that every
    /// strike hits. The agility bonus stands under both the attack and the active skill as separate
    /// abilities, each with its own numbers to edit.
    /// </summary>
    static HeroMetaData BloodAssassin() => new()
    {
        main_attribute = MainAttribute.Agility,
        hero_id = HeroID.BloodAssassin,
        hero_class = HeroClass.Assassin,
        Name = "血刺",
        SpriteFile = "Heroes/NewHeroSprites/NewBloodAssassin",
        SpriteName = "NewBloodAssassin",
        UnlockCondition = "累计观看25次广告后解锁",
        potential3_left_attribute = AttributeType.伤害增强,
        potential3_right_attribute = AttributeType.攻击速度,
        Skills = WithIcons("BloodAssassin",
            Attack(1, "造成{0}撕裂伤害", Percent(110, 5.5f)).With(
                Ability("敏捷加成{0}", Percent(6, 1.5f)),
                Ability("普攻有{0}概率发出{1}道攻击", Percent(3.2f, 0.8f), Count(3)),
                Ability("普攻有{0}的概率对目标施加一层流血", Percent(16, 4))),
            Active("蝙蝠炸弹", 6.5f, "掷出一个蝙蝠炸弹, 造成{0}撕裂伤害, 施加{1}层流血状态", Percent(120, 6), Count(1)).With(
                Ability("敏捷加成{0}", Percent(6, 1.5f)),
                Ability("蝙蝠炸弹{0}概率额外造成1层流血", Percent(32, 8)),
                Ability("技能冷却时间减少{0}", Percent(9.6f, 2.4f))),
            Passive("撕裂伤害提高{0}", Percent(24, 1.2f)).With(
                Ability("连击率提高{0}", Percent(5.2f, 1.3f)),
                Ability("所有攻击有{0}概率施加1层流血", Percent(4.8f, 1.2f)),
                Ability("流血伤害提高{0}", Percent(12, 3))),
            Ultimate("嗜血手里剑", "掷出旋转手里剑持续{0}秒, 每{1}秒造成{2}撕裂伤害, 施加{3}层流血状态", Number(6), Number(0.2f), Percent(120, 6), Count(1)).With(
                Ability("手里剑额外造成{0}撕裂伤害", Percent(12, 3)),
                Ability("手里剑造成伤害时有{0}概率额外施加1层流血状态", Percent(12.8f, 3.2f)),
                Ability("全属性加成{0}", Percent(8, 2)))),
    };
}
