namespace Quillmoor.Server;

/// <summary>Grants heroes and experience, and sends heroes to the client.</summary>
public static class Roster
{
    /// <summary>Does nothing for a hero that the role has already.</summary>
    public static void UnlockHero(this Turn turn, HeroID id)
    {
        var hero = turn.Role.Heroes[id];
        if (hero.Unlocked)
            return;
        hero.Unlocked = true;
        turn.PushHeroes(hero);
    }

    /// <summary>Gives each of the heroes the whole amount. What is left over at the top level is dropped.</summary>
    public static void GrantExperience(this Turn turn, long amount, params IReadOnlyList<HeroState> heroes)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(amount);
        foreach (var hero in heroes)
        {
            var experience = hero.Experience + Math.Min(amount, int.MaxValue);
            while (hero.Level < LevelUtil.MaxHeroLevel() && experience >= LevelUtil.LevelUpExprience(hero.Level))
                experience -= LevelUtil.LevelUpExprience(hero.Level++);
            hero.Experience = hero.Level < LevelUtil.MaxHeroLevel() ? (int)experience : 0;
        }
        turn.PushHeroes(heroes);
    }

    /// <summary>Changes the owned hero that a request names, and pushes it whether or not the change is refused.</summary>
    public static void ChangeHero(this Turn turn, Args args, Action<HeroState> change)
    {
        var hero = turn.Role.Heroes.Owned(args.Enum<HeroID>("heroid"));
        turn.Answering(after => after.PushHeroes(after.Role.Heroes[hero.Id]), () => change(hero));
    }

    /// <summary>Always whole heroes: the client reads a missing member as 0.</summary>
    public static void PushHeroes(this Turn turn, params IEnumerable<HeroState> heroes) =>
        turn.Send(3000, new { hero_data = heroes.ToDictionary(hero => hero.Id, hero => Describe(hero, turn.Role)) });

    static object Describe(HeroState hero, Role role) => new
    {
        hero_id = hero.Id,
        unlocked = hero.Unlocked ? 1 : 0,
        level = hero.Level,
        exprience = hero.Experience,
        skill_point = hero.UnspentSkillPoints(),
        skill_levels = Wire.Numbered(hero.Skills),
        advanced_abilities_level = hero.Abilities.Select(level => new { level }),
        current_equipment_suit_index = hero.SuitIndex + 1,
        equipments = DescribeSuit(hero.Suits[0], role),
        equipments1 = DescribeSuit(hero.Suits[1], role),
        equipments2 = DescribeSuit(hero.Suits[2], role),
        potential_level = hero.Potential,
        selected_potential3_left = hero.ThirdPotentialLeft ? 0 : 1,
        rebirth_level = hero.Rebirth,
        rebirth_selections = Wire.Numbered(hero.RebirthSides),
        rebirth_values1 = Wire.Numbered(hero.RebirthAdditional),
        rebirth_values2 = Wire.Numbered(hero.RebirthMythical),
    };

    static Dictionary<int, object> DescribeSuit(long[] suit, Role role) =>
        Wire.Numbered(suit.Select(uid => uid == 0 ? Wire.Nothing : role.Pieces.Owned(uid)));
}
