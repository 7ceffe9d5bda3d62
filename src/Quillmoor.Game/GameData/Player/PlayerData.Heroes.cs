/*
 * Finds, adds and unlocks heroes in one ordered list, and stores the team presets by index. The
 * list's order matters because GetHeroByIndex reads by position and UnlockHero moves entries.
 */
namespace Quillmoor.Game.GameData;

// The hero list and the three team presets.
public sealed partial class PlayerData
{
    public int CurrentTeamIndex { get => current_team_index; set => Change(ref current_team_index, value); }

    public List<HeroData> AllHeroesData() => heroes;

    public int HeroCount() => heroes.Count;

    public HeroData GetHeroByIndex(int index) => heroes[index];

    public HeroData? GetHeroDataByID(HeroID hero_id) => heroes.Find(hero => hero.hero_id == hero_id);

    public void AddHeroData(HeroData hero) => heroes.Add(hero);

    /// <summary>Unlocks the hero and moves it to the end of the leading run of unlocked heroes.</summary>
    public void UnlockHero(HeroData hero)
    {
        hero.Unlock();
        heroes.Remove(hero);
        // Searched after the removal, so the index fits the shortened list. With A and B unlocked,
        // unlocking D in A, B, C, D finds C at 2 and gives A, B, D, C.
        int firstLocked = heroes.FindIndex(other => !other.IsUnlocked());
        heroes.Insert(firstLocked < 0 ? heroes.Count : firstLocked, hero);
    }

    public HeroID[]? TeamSettings(int index) => index switch
    {
        0 => team_setting0,
        1 => team_setting1,
        2 => team_setting2,
        _ => null,
    };

    /// <summary>
    /// The array itself is stored, not a copy, so editing it later also edits the preset.
    /// </summary>
    public void SetTeamSettings(int index, HeroID[] team_settings)
    {
        switch (index)
        {
            case 0: team_setting0 = team_settings; break;
            case 1: team_setting1 = team_settings; break;
            case 2: team_setting2 = team_settings; break;
        }
        SetChanged();
    }
}
