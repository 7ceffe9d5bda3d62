namespace Quillmoor.Game.Combat.Attrs;

// Extra levels of skills and of their advanced abilities.

public sealed class Attr技能等级(AttributeType type, int level) : HeroAttribute<Msg技能等级>
{
    /// <summary>The levels it adds, by skill: normal attack, skill, passive, ultimate.</summary>
    public readonly int[] levels = SkillLevels.Of(type, AttributeType.普攻等级, AttributeType.所有技能等级提升, level);

    protected override void Answer(Msg技能等级 m) => SkillLevels.Add(m.levels, levels);
}

public sealed class Attr进阶阶数(AttributeType type, int level) : HeroAttribute<Msg进阶阶数>
{
    /// <summary>The tiers it adds to the advanced abilities, by skill.</summary>
    public readonly int[] levels = SkillLevels.Of(type, AttributeType.普攻进阶能力阶数, AttributeType.所有进阶能力阶数, level);

    protected override void Answer(Msg进阶阶数 m) => SkillLevels.Add(m.levels, levels);
}

internal static class SkillLevels
{
    /// <summary>The level in the entry of the skill that the type names, counted from the first; in all four for the type of all.</summary>
    public static int[] Of(AttributeType type, AttributeType first, AttributeType all, int level)
    {
        var levels = new int[(int)SkillIndex.End];
        for (var skill = 0; skill < levels.Length; skill++)
            if (type == all || type == first + skill)
                levels[skill] = level;
        return levels;
    }

    public static void Add(int[] into, int[] levels)
    {
        for (var skill = 0; skill < into.Length; skill++)
            into[skill] += levels[skill];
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
