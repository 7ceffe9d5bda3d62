namespace Quillmoor.Game.Battle;

// The stats. Each call asks the attributes afresh, and some of those roll dice as they answer.
public sealed partial class HeroDataInBattle
{
    public const float 基础暴击伤害 = 1.8f;
    public static float 每秒获得怒气基础值 = 2;
    private const float MostCooldownReduction = 0.97f;
    private const float LeastDurationBonus = -0.99f;

    public float 攻击间隔() => hero_meta_data.Skills[(int)SkillIndex.First].cool_down;
    public float 攻击速度() => 1 + Ask(ref asked.Msg攻击速度, MessageStarts.Reset).bouns;
    public float 城墙满血攻速加成() => Ask(ref asked.Msg城墙满血, MessageStarts.Reset).攻速加成;
    public float 城墙低生命攻速加成() => Ask(ref asked.Msg城墙低生命, MessageStarts.Reset).攻速加成;
    public float 连击率() => Ask(ref asked.Msg连击率, MessageStarts.Reset).bouns;
    public int 连击次数() => Ask(ref asked.Msg连击次数, MessageStarts.Reset).times + 1;
    public float 穿透概率() => Ask(ref asked.Msg穿透率, MessageStarts.Reset).chance;
    public int 穿透次数() => Ask(ref asked.Msg增加穿透次数, MessageStarts.Reset).count + 1;
    public float 绝对穿透概率() => Ask(ref asked.Msg绝对穿透概率, MessageStarts.Reset).chance;

    public Msg战斗属性 战斗属性() => Ask<Msg战斗属性>();

    /// <summary>As <see cref="战斗属性"/>, for filling a packet, which copies what it keeps before the next question.</summary>
    internal Msg战斗属性 战斗属性ForAttack() => Ask(ref asked.Msg战斗属性, MessageStarts.Reset);
    public long[] 附加类型伤害() => Ask<Msg附加类型伤害>().damages;

    /// <summary>As <see cref="附加类型伤害"/>, for an attack that adds the damages to its packet at once and keeps the array no longer.</summary>
    internal long[] 附加类型伤害ForAttack() => Ask(ref asked.Msg附加类型伤害, MessageStarts.Reset).damages;
    public float 暴击伤害(float criticalChance) => 基础暴击伤害 + Ask(ref asked.Msg暴击倍率, (asked.Msg暴击倍率 ?? new(0)).Asking(criticalChance)).bouns;
    public float 伤害增强(float 准确率, float 暴击率) => Ask(ref asked.Msg伤害增强, (asked.Msg伤害增强 ?? new(0, 0, 0)).Asking(准确率, 暴击率, Rage)).bouns;
    public float 流血概率() => Ask(ref asked.MsgDOT概率, MessageStarts.Reset).流血chance;
    public float 燃烧概率() => Ask(ref asked.MsgDOT概率, MessageStarts.Reset).燃烧chance;
    public float 中毒概率() => Ask(ref asked.MsgDOT概率, MessageStarts.Reset).中毒chance;

    public int SkillLevel(SkillIndex skill) => hero_data.SkillLevel(skill) + Ask(ref asked.Msg技能等级, MessageStarts.Reset).levels[(int)skill];
    public float 技能冷却时间减少() => Math.Min(1 - Ask(ref asked.Msg冷却时间比例, MessageStarts.Reset).ratio, MostCooldownReduction);
    public int 多重技能次数() => Ask(ref asked.Msg多重技能次数, MessageStarts.Reset).times;
    public float 技能范围加成() => Ask(ref asked.Msg技能范围, MessageStarts.Reset).bouns;
    public float 绝招伤害加成() => Ask(ref asked.Msg绝招伤害, MessageStarts.Reset).bouns;
    public float 增加绝招持续时间() => Math.Max(Ask(ref asked.Msg增加绝招持续时间, MessageStarts.Reset).bouns, LeastDurationBonus);
    public float 每秒获得怒气() => 每秒获得怒气基础值 + Ask(ref asked.Msg每秒额外获得怒气, MessageStarts.Reset).value;

    public float 金币加成() => Ask(ref asked.Msg金币加成, MessageStarts.Reset).bouns;
    public float 经验加成() => Ask(ref asked.Msg经验加成, MessageStarts.Reset).bouns;

    /// <summary>
    /// Only a skill that is being set up spends a stored charge; panels and samplers just look. A sample that spent it would take
    /// the boost that the next skill was promised.
    /// </summary>
    public float 技能伤害加成(bool spendCharge = false) => Ask(ref asked.Msg技能伤害, (asked.Msg技能伤害 ?? new()).Asking(spendCharge)).bouns;

    public float 普攻伤害倍率()
    {
        var answer = Ask(ref asked.Msg普攻伤害加成, MessageStarts.Reset);
        return (1 + answer.bouns) * answer.ratio;
    }

    public long 附加纯粹伤害(long attack)
    {
        var perPoint = Ask(ref asked.Msg属性点比例纯粹伤害, MessageStarts.Reset);
        var (strength, agility, intelligence) = (perPoint.strength_scale, perPoint.agility_scale, perPoint.intelligence_scale);
        long damage = Ask(ref asked.Msg攻击力比例纯粹伤害, (asked.Msg攻击力比例纯粹伤害 ?? new(0)).Asking(attack)).damage;
        var points = 属性点();
        float fromPoints = strength * points.strength + agility * points.agility + intelligence * points.intelligence;
        return damage + (long)fromPoints;
    }

    /// <summary>Whether the attack's packet ignores either defence altogether.</summary>
    internal (bool Physical, bool Magic) 无视防御()
    {
        var answer = Ask(ref asked.Msg无视物理魔法防御, MessageStarts.Reset);
        return (answer.无视物理防御, answer.无视魔法防御);
    }

    /// <summary>The last factor on an attack's packet.</summary>
    internal float 最终伤害() => Ask(ref asked.Msg最终伤害, MessageStarts.Reset).ratio;

    /// <summary>The tiers that attributes add to the abilities of a skill.</summary>
    internal int 进阶阶数(SkillIndex skill) => Ask(ref asked.Msg进阶阶数, MessageStarts.Reset).levels[(int)skill];

    /// <summary>Whether an attribute keeps the hero from its ultimate skill.</summary>
    internal bool 心如止水() => Ask(ref asked.Msg心如止水, MessageStarts.Reset).found;

    private readonly Asked asked = new();

    /// <summary>The questions kept for asking again, one of each class.</summary>
    private sealed class Asked
    {
        public Msg战斗属性? Msg战斗属性;
        public Msg攻击速度? Msg攻击速度;
        public Msg城墙满血? Msg城墙满血;
        public Msg城墙低生命? Msg城墙低生命;
        public Msg连击率? Msg连击率;
        public Msg连击次数? Msg连击次数;
        public Msg穿透率? Msg穿透率;
        public Msg增加穿透次数? Msg增加穿透次数;
        public Msg绝对穿透概率? Msg绝对穿透概率;
        public MsgDOT概率? MsgDOT概率;
        public Msg技能等级? Msg技能等级;
        public Msg冷却时间比例? Msg冷却时间比例;
        public Msg多重技能次数? Msg多重技能次数;
        public Msg技能范围? Msg技能范围;
        public Msg绝招伤害? Msg绝招伤害;
        public Msg增加绝招持续时间? Msg增加绝招持续时间;
        public Msg每秒额外获得怒气? Msg每秒额外获得怒气;
        public Msg金币加成? Msg金币加成;
        public Msg经验加成? Msg经验加成;
        public Msg普攻伤害加成? Msg普攻伤害加成;
        public Msg属性点比例纯粹伤害? Msg属性点比例纯粹伤害;
        public Msg主副属性点转换? Msg主副属性点转换;
        public Msg主属性比例光环? Msg主属性比例光环;
        public Msg各属性比例光环? Msg各属性比例光环;
        public Msg全属性比例光环? Msg全属性比例光环;
        public Msg攻击力? Msg攻击力;
        public Msg攻击力比例提高? Msg攻击力比例提高;
        public Msg暴击倍率? Msg暴击倍率;
        public Msg伤害增强? Msg伤害增强;
        public Msg技能伤害? Msg技能伤害;
        public Msg攻击力比例纯粹伤害? Msg攻击力比例纯粹伤害;
        public Msg无视物理魔法防御? Msg无视物理魔法防御;
        public Msg最终伤害? Msg最终伤害;
        public Msg附加类型伤害? Msg附加类型伤害;
        public Msg进阶阶数? Msg进阶阶数;
        public Msg心如止水? Msg心如止水;
    }

    private T Ask<T>() where T : IMessage, new() => PassMsgForAllAttributes(new T());

    /// <summary>
    /// Asks the question that was asked last time, made new. A battle asks these of every hero on every frame and at every attack;
    /// each answer is read before the next question, and an attribute that asks the same question while answering it gets an
    /// object of its own.
    /// </summary>
    private T Ask<T>(ref T? kept, Func<T, T> reset) where T : IMessage, new() => Ask(ref kept, reset(kept ?? new T()));

    private T Ask<T>(ref T? kept, T question) where T : IMessage
    {
        kept = null;
        PassMsgForAllAttributes(question);
        kept = question;
        return question;
    }
}
