namespace Quillmoor.Game.Lobby;

// The hero list and the five slots. A change is only ever a request: both are drawn from the server's answer.
public sealed partial class BattleUI
{
    readonly Dictionary<HeroID, BattleHeroBriefButton> heroBriefButtonDict = [];

    static HeroID[] Preset => Player.TeamSettings(Player.CurrentTeamIndex)!;

    public bool HasHeroInTeamSlot(int slot) => team_hero_slots[slot].Hero != HeroID.None;

    static int GetHeroIndexInCurrent(HeroID heroID) => Array.IndexOf(Preset, heroID);

    static void RequestSlot(int slot, HeroID hero) => MainService.Battle.Req3009(Player.CurrentTeamIndex, hero, slot);

    static void RequestRemoval(HeroID hero) => RequestSlot(GetHeroIndexInCurrent(hero), HeroID.None);

    static void PreviousTeamSettings() => MainService.Battle.StepTeam(-1);

    static void NextTeamSettings() => MainService.Battle.StepTeam(1);

    void SetupHeroListView()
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
        nextHero.Redraw(heroBriefButtonDict.Keys);
    }

    void AddToSlot(BattleHeroBriefButton entry, HeroData hero, int slot)
    {
        entry.ToggleOn = true;
        var figure = new DraggableHeroSlotButton(HeroMetaDataQuery.GetHeroMetaData(hero.hero_id), SwapHero);
        team_hero_slots[slot].Add(figure.OnClick(() => RequestRemoval(hero.hero_id)));
    }

    void ToggleHero(BattleHeroBriefButton entry, HeroID hero)
    {
        if (entry.ToggleOn)
            RequestRemoval(hero);
        else
            RequestSlot(GetFirstEmptySlotIndex(), hero);
    }

    int GetFirstEmptySlotIndex() => Array.FindIndex(team_hero_slots, slot => slot.Hero == HeroID.None);

    /// <summary>Asks for what a drag has made of the slots: first all that it emptied, so that no hero is ever in two.</summary>
    void SwapHero()
    {
        var changed = Enumerable.Range(0, Preset.Length).Where(slot => team_hero_slots[slot].Hero != Preset[slot]).ToList();
        foreach (var slot in changed.Where(slot => Preset[slot] != HeroID.None))
            RequestSlot(slot, HeroID.None);
        foreach (var slot in changed.Where(HasHeroInTeamSlot))
            RequestSlot(slot, team_hero_slots[slot].Hero);
    }

    void CheckWorldBossTag()
    {
        foreach (var (hero, entry) in heroBriefButtonDict)
            entry.ShowWorldBossTag(current_mode == Mode.WorldBoss && Progress.WorldBossData.TodayHero.Contains(hero));
    }
}
