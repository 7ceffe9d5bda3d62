using Quillmoor.Game.Tests.Battle;

namespace Quillmoor.Game.Tests.Heroes;

/// <summary>A battle with a real hero, who never misses and whose every hit is noted.</summary>
public abstract class HeroFixture : BattleFixture
{
    protected const int Left = 1, Right = 2;

    protected List<Blow> Blows { get; } = [];

    /// <summary>All four skills at one level, and nothing else.</summary>
    protected static HeroData Build(HeroID id, int skills = 15)
    {
        var data = Record(id);
        data.setskill_levels([skills, skills, skills, skills]);
        return data;
    }

    /// <summary>The hero, left to fight by itself.</summary>
    protected Hero Fighting(HeroData data)
    {
        var hero = AddHero(BattlePrefabManager.GetHeroPrefab(data.hero_id)!, data);
        Field.AddAuraAttributes(hero.CreateAuraAttributes(), Constants.Permanent);
        hero.AddAttributes([new Attr百发百中(), new Witness(Blows)], Constants.Permanent);
        Run(Frame);
        return hero;
    }

    /// <summary>The hero, doing only what the test asks of it.</summary>
    protected Hero Waiting(HeroData data)
    {
        var hero = Fighting(data);
        hero.Enabled = false;
        return hero;
    }

    /// <summary>One normal attack, and the hits that came of it.</summary>
    protected List<Blow> Attack(Hero hero, float seconds = 2) => HitsOf(() => hero.StartAttack(additional: false), seconds);

    protected List<Blow> HitsOf(Action action, float seconds)
    {
        Blows.Clear();
        action();
        Run(seconds);
        return [.. Blows];
    }

    /// <summary>A hit by the item of that template name; <paramref name="Multiplier"/> is of the hero's attack.</summary>
    protected sealed record Blow(string Item, Enemy Enemy, DamageType Type, float Multiplier, float Final, bool Critical);

    private sealed class Witness(List<Blow> blows) : Rider<MsgE击中目标>
    {
        protected override void Answer(MsgE击中目标 m)
        {
            var (data, most) = (m.damage_data, m.damage_data.类型伤害.Max());
            blows.Add(new Blow(m.damage_item?.Object.Name ?? "", m.enemy, (DamageType)Array.IndexOf(data.类型伤害, most),
                most / data.hero!.data_in_battle.攻击力(), data.最终伤害倍率, m.critical));
        }
    }
}

internal static class HeroBuilds
{
    public static HeroData Learnt(this HeroData data, int skill, int ability, int level = 1)
    {
        data.SetAdvancedAbilityLevel((SkillIndex)skill, (AbilityIndex)ability, level);
        return data;
    }

    public static HeroData Reborn(this HeroData data, int level, int side)
    {
        data.setrebirth_level(HeroData.MaxRebirthLevel);
        data.rebirth_selections[level - 1].selected_attr = side;
        return data;
    }

    /// <summary>Every ability at its best, and one side of every rebirth.</summary>
    public static HeroData Mastered(this HeroData data, int side)
    {
        data.setadvanced_abilities_level([.. Enumerable.Repeat(LevelUtil.MaxAdvancedAbilityLevel(), 12)]);
        for (var level = 1; level <= HeroData.MaxRebirthLevel; level++)
            data.Reborn(level, side);
        return data;
    }
}
