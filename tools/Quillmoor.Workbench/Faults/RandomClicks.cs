namespace Quillmoor.Workbench.Faults;

/// <summary>Lets the monkey loose, with a lost link or a lost night now and then. It must always find the main tabs again.</summary>
static class RandomClicks
{
    const int ActionsARound = 250, ActionsAPicture = 50, ActionsATour = 30;

    /// <param name="count">The actions over the mid-game role, half with each wall. The other two roles get half as many each.</param>
    public static void Run(Findings findings, int seed, int count)
    {
        var popups = typeof(MessageBox).Assembly.GetTypes().Where(type => typeof(Popup).IsAssignableFrom(type) && type.IsSealed);
        var unopened = popups.Select(type => type.Name).ToHashSet();
        foreach (var setting in Setting.All)
        {
            var actions = count / (setting.Role == NamedRole.Mid ? 2 : 4);
            findings.Try($"clicks, {setting}", () =>
                Journey.Play(game => unopened.ExceptWith(Play(game, findings, setting, seed, actions))));
        }
        Console.WriteLine($"clicks never opened: {string.Join(", ", unopened.Order())}");
    }

    /// <returns>The kinds of popup that were seen.</returns>
    static HashSet<string> Play(GameDriver game, Findings findings, Setting setting, int seed, int actions)
    {
        // As in the recording, so that the header's 礼包 can open once the role's progress meets a pack.
        game.Switches["triggerPack"] = 1;
        var (monkey, dice) = (setting.Start(game, seed, findings), new Dice(seed));
        for (var action = 1; action <= actions; action++)
        {
            var where = $"clicks, {setting}, action {action}";
            findings.Try(where, () =>
            {
                Disturb(game, dice, findings);
                monkey.Act();
                if (action % ActionsAPicture == 0)
                    monkey.Look();
            });
            if (action % ActionsARound != 0)
                continue;

            game.CutLinkAt(0);
            findings.Try(where, () =>
            {
                game.Play(2);
                monkey.GoHome();
                game.CheckInStep();

                // And from home into one of the newer screens, which idle play seldom finds.
                monkey.Tour(dice.Pick(Monkey.Tours), ActionsATour);
            });
        }

        Console.WriteLine($"clicks, {setting}: {actions} actions, {game.Requests.Count} requests ({game.Refusals.Count} refused), "
            + $"{game.Requests.Count(request => request.Id == 3021)} battles, {monkey.PopupsSeen.Count} kinds of popup");
        return monkey.PopupsSeen;
    }

    static void Disturb(GameDriver game, Dice dice, Findings findings)
    {
        if (dice.Chance(0.004f))
        {
            var id = dice.Pick([.. game.Requests.Select(request => request.Id).Distinct()]);
            findings.Step($"lose the next answer to {id}");
            game.CutLinkAt(id);
        }
        else if (dice.Chance(0.002f))
        {
            findings.Step("sleep");
            game.Skip(TimeSpan.FromHours(dice.Range(0f, 30)));
        }
    }
}
