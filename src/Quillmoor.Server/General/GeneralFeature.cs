namespace Quillmoor.Server;

/// <summary>The player's settings, and the tutorial steps already shown (by step number + 1).</summary>
public sealed class PlayerChoices
{
    public Dictionary<SystemSetting, int> Settings = [];
    public SortedSet<int> TutorialsDone = [];
}

/// <summary>The messages that belong to no one feature: settings, tutorials and what has opened on this server.</summary>
public sealed class GeneralFeature : Feature
{
    public const int PetsOpenOnDay = 4, RunesOpenOnDay = 7;

    public override void OnLogin(Turn turn) => TellWhatIsOpen(turn);

    public override void OnNewDay(Turn turn) => TellWhatIsOpen(turn);

    public override void Describe(Role role, JsonObject detail) => detail["ChallengeLevelPass"] = role.Progress.ChallengeLevelPass;

    [Handles(1402)]
    static void TellWhatIsOpen(Turn turn)
    {
        var day = Calendar.DayNumber(turn.Server.OpenedAt, turn.Now);
        turn.Send(1402, new { pet = day >= PetsOpenOnDay, fuwen = day >= RunesOpenOnDay });
    }

    [Handles(1443)]
    static void Setting(Turn turn, Args args)
    {
        var settings = turn.Get<PlayerChoices>().Settings;
        var id = args.Enum<SystemSetting>("id");
        if (id != SystemSetting.None)
            settings[id] = args.Int("value", 0, 1);
        turn.Reply(new { setting = settings.Count == 0 ? Wire.Nothing : settings });
    }

    // A report is not answered: any reply makes the client show the current step again.
    [Handles(4007)]
    static void Tutorial(Turn turn, Args args)
    {
        var done = turn.Get<PlayerChoices>().TutorialsDone;
        if (args.Flag("type"))
            done.Add((int)args.Enum<TutorialStep>("index", offset: 1) + 1);
        else
            turn.Reply(new { list = done.Count == 0 ? Wire.Nothing : done.ToDictionary(step => step, _ => 1) });
    }

    // The lotteries are the timed events of this server.
    [Handles(7040)]
    static void ActivityWindows(Turn turn) => turn.Reply(new { list = LotteryRules.Windows(turn.Now) });
}
