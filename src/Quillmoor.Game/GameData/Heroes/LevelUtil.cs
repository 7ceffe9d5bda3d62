namespace Quillmoor.Game.GameData;

/// <summary>The rules of a hero's progression: experience, skill points and what opens when.</summary>
public static class LevelUtil
{
    private static readonly int[] EarlyExperience = [120, 240, 400, 580, 700, 820, 1000, 1200, 1440, 1700];

    public static int MaxHeroLevel() => 60;

    public static int MaxSkillLevel() => 15;

    public static int MaxAdvancedAbilityLevel() => 6;

    /// <summary>The experience needed to leave a level. Single precision is meant: double gives other numbers.</summary>
    public static int LevelUpExprience(int level) =>
        level is >= 1 and <= 10 ? EarlyExperience[level - 1] : (int)((float)Math.Pow(1.12f, level - 10) * 1700f);

    /// <summary>All the points that a hero of this level has, spent or not.</summary>
    public static int SkillPoints(int level) => level <= 20 ? (level - 1) / 2 + 1 : level - 10;

    /// <summary>The hero level that opens a skill.</summary>
    public static int SkillUnlockLevel(SkillIndex index) => index switch
    {
        SkillIndex.First => 1,
        SkillIndex.Second => 3,
        SkillIndex.Third => 9,
        SkillIndex.Fourth => 15,
        _ => 0,
    };

    /// <summary>The skill level from which an advanced ability takes effect.</summary>
    public static int UnlockedAdvancedAbilityLevel(AbilityIndex index) =>
        index is >= AbilityIndex.First and < AbilityIndex.End ? 5 * ((int)index + 1) : 0;
}
