namespace Quillmoor.Game.GameData;

// The hero list and the three team presets.
public sealed partial class PlayerData
{
    [Saved] public HeroID currentSelecltHeroId;
    [Saved] public int reset_hero_skill_count_in_day;
    [Saved] public DateTime last_reset_hero_skill_dt = Never;

    [Saved] private List<HeroData> heroes = [];
    [Saved] private HeroID[] team_setting0 = new HeroID[HeroSizeInTeam];
    [Saved] private HeroID[] team_setting1 = new HeroID[HeroSizeInTeam];
    [Saved] private HeroID[] team_setting2 = new HeroID[HeroSizeInTeam];
    [Saved] private int current_team_index;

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
