/*
 * Raises heroes in three ways: UseBooks turns books into experience, while Raise spends skill
 * points on a skill or stones on an ability. ForgetSkills undoes the last two; Reset calls it
 * within a daily limit, and a rebirth calls it as well. It does not push the hero, so its caller
 * has to.
 */
namespace Quillmoor.Server;

public sealed class SkillResets
{
    /// <summary>
    /// Counted up by Reset, zeroed by OnNewDay and reported by Describe.
    /// </summary>
    public int Today;
}

/// <summary>Experience books, skills and their advanced abilities, and the reset that takes the last two back.</summary>
public sealed class TrainingFeature : Feature
{
    const int MostBooksAtOnce = 10;

    public override void OnNewDay(Turn turn) => turn.Get<SkillResets>().Today = 0;

    public override void Describe(Role role, JsonObject detail) => detail["gg_heroskill"] = role.Get<SkillResets>().Today;

    /// <summary>Takes back every skill and ability, and returns the stones.</summary>
    internal static void ForgetSkills(Turn turn, HeroState hero)
    {
        // Abilities lie three to a skill, so the remainder gives the ability: place 7 is skill 2,
        // ability 1.
        foreach (var (place, level) in hero.Abilities.Index())
            turn.Grant(SpriteStones.SpriteStoneID((AbilityIndex)(place % HeroState.AbilitiesPerSkill)), SpriteStones.SpriteStoneCount(level));
        // A new HeroState supplies the starting values: first skill at 1, the rest and all
        // abilities at 0.
        var fresh = new HeroState();
        (hero.Skills, hero.Abilities) = (fresh.Skills, fresh.Abilities);
    }

    [Handles(3003)]
    static void UseBooks(Turn turn, Args args)
    {
        var hero = turn.Role.Heroes.Owned(args.Enum<HeroID>("heroid"));
        var (book, value) = args.Int("type", 1, 2) == 1
            ? (ItemID.ExpBook, ItemMetaDataQuery.ExpBookValue)
            : (ItemID.HighLevelExpBook, ItemMetaDataQuery.HighLevelExpBookValue);
        // At the top level no experience is missing, and the count below would come to 0.
        Refuse.If(hero.Level >= LevelUtil.MaxHeroLevel(), "英雄已达最高等级");

        // Books that would give nothing stay in the backpack.
        var toTop = Enumerable.Range(hero.Level, LevelUtil.MaxHeroLevel() - hero.Level).Sum(LevelUtil.LevelUpExprience) - hero.Experience;
        // Rounds up, so the last book may be used in part: with 250 missing and books worth 100, a
        // request for 5 uses 3.
        var count = Math.Min(args.Int("num", 1, MostBooksAtOnce), (toTop + value - 1) / value);
        turn.Spend(book, count);
        // Pushes the hero too, so no push follows here.
        turn.GrantExperience(count * value, hero);
    }

    [Handles(3004)]
    static void Raise(Turn turn, Args args)
    {
        var hero = turn.Role.Heroes.Owned(args.Enum<HeroID>("heroid"));
        var skill = args.Int("type", 1, (int)SkillIndex.End) - 1;
        // 0 means the skill itself; 1 and up mean its abilities, which are stored from 0.
        var index = args.Int("index", 0, (int)AbilityIndex.End);
        Refuse.If(hero.Level < LevelUtil.SkillUnlockLevel((SkillIndex)skill), "技能尚未解锁");
        if (index == 0)
            RaiseSkill(hero, skill);
        else
            RaiseAbility(turn, hero, skill, (AbilityIndex)index - 1);
        turn.PushHeroes(hero);
    }

    [Advert(WatchAdvertisementUI.ADType.重置英雄技能等级, "hero")]
    static void Reset(Turn turn, Args args)
    {
        const int Limit = PlayerData.MaxResetHeroSkillCountInDay;
        var hero = turn.Role.Heroes.Owned(args.Enum<HeroID>("hero"));
        // Counts before comparing, so the reset numbered Limit still passes and the next needs
        // Unlimited. Unlimited roles are counted as well.
        Refuse.If(++turn.Get<SkillResets>().Today > Limit && !turn.Get<Purchases>().Unlimited(), $"每日只能重置{Limit}次技能");
        ForgetSkills(turn, hero);
        turn.PushHeroes(hero);
    }

    static void RaiseSkill(HeroState hero, int skill)
    {
        Refuse.If(hero.Skills[skill] >= LevelUtil.MaxSkillLevel(), "已达最高等级。");
        // Points are not stored but derived from the level less the sum of the skills, so raising
        // the skill is what spends one.
        Refuse.If(hero.UnspentSkillPoints() == 0, "技能点不足");
        hero.Skills[skill]++;
    }

    // The skill level that opens an ability is not asked for: it counts bonuses that only the stat engine knows.
    static void RaiseAbility(Turn turn, HeroState hero, int skill, AbilityIndex ability)
    {
        // A ref into the array, so the increment below changes the hero and not a copy.
        ref var level = ref hero.Abilities[skill * HeroState.AbilitiesPerSkill + (int)ability];
        Refuse.If(level >= LevelUtil.MaxAdvancedAbilityLevel(), "已达最高等级。");
        // Price gets the level before the increment.
        turn.Spend(SpriteStones.SpriteStoneID(ability), SpriteStones.Price(level++));
    }
}
