namespace Quillmoor.Game.Battle;

// The stats. Each call asks the attributes afresh, and some of those roll dice as they answer.
public sealed partial class HeroDataInBattle
{
    private const float MostCooldownReduction = 0.97f;
    private const float LeastDurationBonus = -0.99f;

    public float 攻击间隔() => hero_meta_data.Skills[(int)SkillIndex.First].cool_down;
    public float 攻击速度() => 1 + Ask<Msg攻击速度>().bouns;
    public float 城墙满血攻速加成() => Ask<Msg城墙满血>().攻速加成;
    public float 城墙低生命攻速加成() => Ask<Msg城墙低生命>().攻速加成;
    public float 连击率() => Ask<Msg连击率>().bouns;
    public int 连击次数() => Ask<Msg连击次数>().times + 1;
    public float 穿透概率() => Ask<Msg穿透率>().chance;
    public int 穿透次数() => Ask<Msg增加穿透次数>().count + 1;
    public float 绝对穿透概率() => Ask<Msg绝对穿透概率>().chance;

    public Msg战斗属性 战斗属性() => Ask<Msg战斗属性>();

    public long[] 附加类型伤害() => Ask<Msg附加类型伤害>().damages;

    public float 暴击伤害(float criticalChance) => 基础暴击伤害 + PassMsgForAllAttributes(new Msg暴击倍率(criticalChance)).bouns;
    public float 伤害增强(float 准确率, float 暴击率) => PassMsgForAllAttributes(new Msg伤害增强(准确率, 暴击率, Rage)).bouns;
    public float 流血概率() => Ask<MsgDOT概率>().流血chance;
    public float 燃烧概率() => Ask<MsgDOT概率>().燃烧chance;
    public float 中毒概率() => Ask<MsgDOT概率>().中毒chance;

    public int SkillLevel(SkillIndex skill) => hero_data.SkillLevel(skill) + Ask<Msg技能等级>().levels[(int)skill];
    public float 技能冷却时间减少() => Math.Min(1 - Ask<Msg冷却时间比例>().ratio, MostCooldownReduction);
    public int 多重技能次数() => Ask<Msg多重技能次数>().times;
    public float 技能范围加成() => Ask<Msg技能范围>().bouns;
    public float 绝招伤害加成() => Ask<Msg绝招伤害>().bouns;
    public float 增加绝招持续时间() => Math.Max(Ask<Msg增加绝招持续时间>().bouns, LeastDurationBonus);
    public float 每秒获得怒气() => 每秒获得怒气基础值 + Ask<Msg每秒额外获得怒气>().value;

    public float 金币加成() => Ask<Msg金币加成>().bouns;
    public float 经验加成() => Ask<Msg经验加成>().bouns;

    /// <summary>
    /// Only a skill that is being set up spends a stored charge; panels and samplers just look. A sample that spent it would take
    /// the boost that the next skill was promised.
    /// </summary>
    public float 技能伤害加成(bool spendCharge = false) => PassMsgForAllAttributes(new Msg技能伤害 { spendCharge = spendCharge }).bouns;

    public float 普攻伤害倍率()
    {
        var answer = Ask<Msg普攻伤害加成>();
        return (1 + answer.bouns) * answer.ratio;
    }

    public long 附加纯粹伤害(long attack)
    {
        var perPoint = Ask<Msg属性点比例纯粹伤害>();
        var (strength, agility, intelligence) = (perPoint.strength_scale, perPoint.agility_scale, perPoint.intelligence_scale);
        long damage = PassMsgForAllAttributes(new Msg攻击力比例纯粹伤害(attack)).damage;
        var points = 属性点();
        float fromPoints = strength * points.strength + agility * points.agility + intelligence * points.intelligence;
        return damage + (long)fromPoints;
    }

    /// <summary>Whether the attack's packet ignores either defence altogether.</summary>
    internal (bool Physical, bool Magic) 无视防御()
    {
        var answer = Ask<Msg无视物理魔法防御>();
        return (answer.无视物理防御, answer.无视魔法防御);
    }

    /// <summary>The last factor on an attack's packet.</summary>
    internal float 最终伤害() => Ask<Msg最终伤害>().ratio;

    /// <summary>The tiers that attributes add to the abilities of a skill.</summary>
    internal int 进阶阶数(SkillIndex skill) => Ask<Msg进阶阶数>().levels[(int)skill];

    /// <summary>Whether an attribute keeps the hero from its ultimate skill.</summary>
    internal bool 心如止水() => Ask<Msg心如止水>().found;

    // Each question is a message of its own, so an answer may be kept while others are asked.
    private T Ask<T>() where T : IMessage, new() => PassMsgForAllAttributes(new T());
}
