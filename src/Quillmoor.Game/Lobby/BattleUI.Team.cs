namespace Quillmoor.Game.Lobby;

// The hero list and the five slots. A change is only ever a request: both are drawn from the server's answer.
public sealed partial class BattleUI
{
    readonly Dictionary<HeroID, BattleHeroBriefButton> heroBriefButtonDict = [];

    static HeroID[] Preset => Player.TeamSettings(Player.CurrentTeamIndex)!;

    public bool HasHeroInTeamSlot(int slot) => team_hero_slots[slot].Hero != HeroID.None;

    public static int GetHeroIndexInCurrent(HeroID heroID) => Array.IndexOf(Preset, heroID);

    static void RequestSlot(int slot, HeroID hero) => MainService.Battle.Req3009(Player.CurrentTeamIndex, hero, slot);

    static void RequestRemoval(HeroID hero) => RequestSlot(GetHeroIndexInCurrent(hero), HeroID.None);

    public static void PreviousTeamSettings()
    {
        MainService.Battle.StepTeam(-1);
        AudioManager.PlayLightClickAudio();
    }

    public static void NextTeamSettings()
    {
        MainService.Battle.StepTeam(1);
        AudioManager.PlayLightClickAudio();
    }

    public void RefreshTeamView() => SetupHeroListView();

    public void SetupHeroListView()
    {
        teamLabel.Text = $"队伍{Player.CurrentTeamIndex + 1}";
        heroBriefButtonDict.Clear();
        heroList.DestroyChildren();
        foreach (var slot in team_hero_slots)
            slot.Occupant?.DestroyNow();

        foreach (var hero in Player.AllHeroesData().Where(hero => hero.IsUnlocked()))
        {
            var entry = heroBriefButtonDict[hero.hero_id] = heroList.Add(new BattleHeroBriefButton()).SetUp(hero);
            entry.Clicked = () => ToggleHero(entry, hero.hero_id);
            if (GetHeroIndexInCurrent(hero.hero_id) is >= 0 and var slot)
                AddToSlot(entry, hero, slot);
        }
        CheckWorldBossTag();
    }

    /// <summary>Puts the hero into a slot from 0 to 4; any other index does nothing.</summary>
    public void AddToSlot(BattleHeroBriefButton entry, HeroData hero, int slot)
    {
        if (slot is < 0 or >= PlayerData.HeroSizeInTeam)
            return;
        entry.ToggleOn = true;
        var figure = new DraggableHeroSlotButton(HeroMetaDataQuery.GetHeroMetaData(hero.hero_id), SwapHero) { LocalPosition = new(0, -20) };
        team_hero_slots[slot].Add(figure.OnClick(() => RequestRemoval(hero.hero_id)));
    }

    /// <summary>Puts the hero into the first free slot, unless the hero already stands in one.</summary>
    public void AddToSlot(BattleHeroBriefButton entry, HeroData hero)
    {
        if (!IsInTheTeam(hero.hero_id) && FindFirstEmptySlot() is { } slot)
            AddToSlot(entry, hero, Array.IndexOf(team_hero_slots, slot));
    }

    public HeroSlot? FindFirstEmptySlot() => team_hero_slots.FirstOrDefault(slot => slot.Occupant is null);

    public bool IsInTheTeam(HeroID hero) => team_hero_slots.Any(slot => slot.Hero == hero);

    public void RemoveFromTeam(HeroID hero)
    {
        foreach (var slot in team_hero_slots.Where(slot => slot.Hero == hero))
            slot.Occupant?.DestroyNow();
    }

    /// <summary>Writes what the slots show into the current preset here only, with no request.</summary>
    public void SaveTeamSettings() => Player.SetTeamSettings(Player.CurrentTeamIndex, [.. team_hero_slots.Select(slot => slot.Hero)]);

    void ToggleHero(BattleHeroBriefButton entry, HeroID hero)
    {
        if (entry.ToggleOn)
            RequestRemoval(hero);
        else
            RequestSlot(GetFirstEmptySlotIndex(), hero);
        AudioManager.PlayLightClickAudio();
    }

    public int GetFirstEmptySlotIndex() => Array.FindIndex(team_hero_slots, slot => slot.Occupant is null);

    /// <summary>
    /// Asks for what a drag has made of the slots: first all that it emptied, so that no hero is ever in two, and the heroes' new
    /// places only when something was emptied.
    /// </summary>
    public void SwapHero()
    {
        var changed = Enumerable.Range(0, Preset.Length).Where(slot => team_hero_slots[slot].Hero != Preset[slot]).ToList();
        var cleared = changed.Where(slot => Preset[slot] != HeroID.None).ToList();
        foreach (var slot in cleared)
            RequestSlot(slot, HeroID.None);
        if (cleared.Count == 0)
            return;
        foreach (var slot in changed.Where(HasHeroInTeamSlot))
            RequestSlot(slot, team_hero_slots[slot].Hero);
    }

    public void CheckWorldBossTag()
    {
        foreach (var (hero, entry) in heroBriefButtonDict)
            entry.ShowWorldBossTag(current_mode == Mode.WorldBoss && Progress.WorldBossData.TodayHero.Contains(hero));
    }
}
