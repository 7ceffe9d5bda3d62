namespace Quillmoor.Game.Combat.Attrs;

// Extra levels of skills and of their advanced abilities.

public sealed class Attr技能等级(AttributeType type, int level) : HeroAttribute<Msg技能等级>
{
    public readonly AttributeType type = type;
    public readonly int level = level;

    protected override void Answer(Msg技能等级 m)
    {
        for (int skill = 0; skill < m.levels.Length; skill++)
            if (type == AttributeType.所有技能等级提升 || type == AttributeType.普攻等级 + skill)
                m.levels[skill] += level;
    }
}

public sealed class Attr进阶阶数(AttributeType type, int level) : HeroAttribute<Msg进阶阶数>
{
    public readonly AttributeType type = type;
    public readonly int level = level;

    protected override void Answer(Msg进阶阶数 m)
    {
        for (int skill = 0; skill < m.levels.Length; skill++)
            if (type == AttributeType.所有进阶能力阶数 || type == AttributeType.普攻进阶能力阶数 + skill)
                m.levels[skill] += level;
    }
}

public sealed class Attr普攻等级和伤害(int level, float bouns) : HeroAttribute<Msg技能等级, Msg普攻伤害加成>
{
    public readonly int level = level;
    public readonly float bouns = bouns;

    protected override void Answer(Msg技能等级 m) => m.levels[(int)SkillIndex.First] += level;
    protected override void Answer(Msg普攻伤害加成 m) => m.bouns += bouns;
}

public sealed class Attr技能等级和伤害(int level, float bouns) : HeroAttribute<Msg技能等级, Msg技能伤害>
{
    public readonly int level = level;
    public readonly float bouns = bouns;

    protected override void Answer(Msg技能等级 m) => m.levels[(int)SkillIndex.Second] += level;
    protected override void Answer(Msg技能伤害 m) => m.bouns += bouns;
}

public sealed class Attr绝招等级和伤害(int level, float bouns) : HeroAttribute<Msg技能等级, Msg绝招伤害>
{
    public readonly int level = level;
    public readonly float bouns = bouns;

    protected override void Answer(Msg技能等级 m) => m.levels[(int)SkillIndex.Fourth] += level;
    protected override void Answer(Msg绝招伤害 m) => m.bouns += bouns;
}

public sealed class Attr绝招等级和持续时间(int level, float bouns) : HeroAttribute<Msg技能等级, Msg增加绝招持续时间>
{
    public readonly int level = level;
    public readonly float bouns = bouns;

    protected override void Answer(Msg技能等级 m) => m.levels[(int)SkillIndex.Fourth] += level;
    protected override void Answer(Msg增加绝招持续时间 m) => m.bouns += bouns;
}
