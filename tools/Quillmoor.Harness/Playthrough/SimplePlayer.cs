using Mode = Quillmoor.Game.Lobby.BattleUI.Mode;

namespace Quillmoor.Harness;

/// <summary>
/// Plays a new role as an attentive but unskilled player would: twice a day until the energy is gone, never aiming, never paying.
/// It reads the client's record to decide, and acts only by pressing what is on screen.
/// </summary>
public sealed partial class SimplePlayer(GameDriver game, Diary diary)
{
    /// <summary>After a loss it goes back a stage for this much energy before it tries again.</summary>
    const int EnergyToTrain = 4;

    const int MostPopups = 30;

    static readonly TimeSpan[] Sittings = [TimeSpan.Zero, TimeSpan.FromHours(10)];

    int trainingLeft;

    NamedRole startedFrom;

    /// <summary>Everything that the diary means to see used, by the names it notes them under.</summary>
    static readonly string[] Features =
    [
        "mail", "check-in", "pass", "advert track", "carnival tasks", "carnival milestones", "shop", "shop payment", "black shop",
        "rune packs", "rune draws", "rune wearing", "rename", "title", "reforge", "refine", "enhance", "gem holes", "gems", "mythicalize",
        "set attributes", "relics", "rebirth", "potential", "pet summons", "pet levels", "pet team", "神器", "旗帜", "lucky star wheel", "lucky find sign-in",
        "lucky find", "rush targets", "rush packs", "rush shop", "hero supply draws", "hero supply packs", "funds", "trigger packs",
    ];

    PlayerData Player => game.Player;

    BattleData Progress => Player.BattleData();

    int StagesPassed => Progress.passChallengeLevel;

    List<HeroData> Team => [.. Player.TeamSettings(Player.CurrentTeamIndex)!.Select(Player.GetHeroDataByID).OfType<HeroData>()];

    /// <summary>Plays for some days, or until that stage has fallen.</summary>
    /// <param name="role">Where it starts. From a later role every feature is open at once, so a day of play must use them all.</param>
    public void Play(int days, int lastStage = int.MaxValue, NamedRole role = NamedRole.New)
    {
        game.ShowsTutorials = true;

        // A player meets the trigger packs as the server opens them.
        game.Switches["triggerPack"] = 1;
        startedFrom = role;
        game.Start(role, role == NamedRole.New ? null : OpenEverything);
        for (var day = 0; day < days && StagesPassed < lastStage; day++)
        {
            diary.Day = day + 1;
            doneToday.RemoveWhere(mode => mode != Mode.DummyMode);
            foreach (var hour in Sittings)
            {
                var wait = HandClock.Start + TimeSpan.FromDays(day) + hour - game.Clock.GetUtcNow();
                if (wait > TimeSpan.Zero)
                    game.Skip(wait);
                Sit(lastStage);
            }
            diary.CloseDay(Standing());
            diary.Evening(StagesPassed, Player.AllHeroesData().Sum(hero => hero.RebirthLevel()),
                Player.AllHeroesData().Where(hero => hero.IsUnlocked()).Select(NameOf));

            // The client's mirror of the role must be the server's at the end of each day.
            game.CheckInStep();
            if (day == 0 && role == NamedRole.New && diary.MissedAims(lastStage).ToList() is [_, ..] missed)
                throw new JourneyFailure(string.Join('\n', missed));
        }
        diary.WriteStretches();
        diary.Write("used: " + string.Join(", ", used.Select(feature => $"{feature.Key} (day {feature.Value})")));
        var unused = Features.Except(used.Keys).ToList();
        diary.Write("never used: " + (unused is [_, ..] ? string.Join(", ", unused) : "none"));
        if (role != NamedRole.New && unused is [_, ..])
            throw new JourneyFailure($"A {role} role left features unused: {string.Join(", ", unused)}");
    }

    /// <summary>
    /// What a later role lacks for every feature to be open on its first day: a server old enough for pets and runes, and an
    /// endless mode deep enough for relics.
    /// </summary>
    static void OpenEverything(Turn turn)
    {
        turn.OpenRunes();
        turn.Role.Progress.HighestEndlessLevel = Math.Max(turn.Role.Progress.HighestEndlessLevel, BlacksmithUI.UnlockRelicLevel);
    }

    void Sit(int lastStage)
    {
        GrowStronger(advertRefreshes: 3);
        DoTheRounds();
        while (StagesPassed < lastStage && (PlayADailyMode() || Challenge()))
            GrowStronger();
    }

    bool Challenge()
    {
        if (!CanPlay(Mode.ChallengeMode))
            return false;

        if (trainingLeft <= 0 && StagesPassed < BattleData.MaxChallengeLevel)
        {
            trainingLeft = Fight(Mode.ChallengeMode, StagesPassed + 1) ? 0 : EnergyToTrain;
            return true;
        }

        var before = Player.Energy();
        Fight(Mode.ChallengeMode, Math.Max(StagesPassed, 1), multiplies: true);
        trainingLeft -= (int)(before - Player.Energy());
        return true;
    }

    string Standing() => $"levels {string.Join(' ', Team.Select(hero => hero.Level()))}, "
        + $"rebirth {string.Join(' ', Team.Select(hero => hero.RebirthLevel()))}, potential {string.Join(' ', Team.Select(hero => hero.PotentialLevel()))}, "
        + $"{Player.AllHeroesData().Count(hero => hero.IsUnlocked())} of {Player.AllHeroesData().Count()} heroes, wall {Player.CityWall().Level}, "
        + $"{Player.Coin()} coins, {Player.Diamond()} diamonds, {Player.Energy()} energy{CompanionStanding()}";

    void OpenTab(string name)
    {
        ClosePopups();
        // The shop stays over the tabs until it is closed.
        if (InAppPurchaseCanvas.instance is { IsShown: true })
            game.PressNamed("CloseShop");
        // The store lies in the list that the market's button opens beside the tabs.
        if (name == "商店")
            game.Press("集市", game.Find<HeaderBar>());
        game.Press(name, game.Find<HeaderBar>());
        ClosePopups();
    }

    /// <summary>Reads lessons, rewards and whatever else is open, and closes them.</summary>
    void ClosePopups()
    {
        game.Settle();
        for (var closed = 0; closed < MostPopups && UiQuery.Find<Popup>() is { } popup; closed++)
            CloseTop(popup);
        game.Until(() => UiQuery.Find<Popup>() is null, what: "the popups to close");
        if (game.Refusals.TryPeek(out var refusal))
            throw new JourneyFailure($"The server refused what a screen offered: {refusal}");
    }

    /// <summary>A tutorial step goes on by its button and a question is answered no; the rest close by their cross.</summary>
    void CloseTop(Popup popup)
    {
        if (popup is TutorialUI)
            game.Press("继续", popup);
        else if (popup is MessageBox && !popup.CloseButton.IsShown)
            game.Press("取消", popup);
        else
            game.Escape();
    }
}
