namespace Quillmoor.Workbench.Playthrough;

/// <summary>Lets the simple player loose on a new role, or on one of the harness's later ones. See <c>docs/balance.md</c>.</summary>
sealed class PlaythroughVerb : IVerb
{
    public string Name => "playthrough";

    public string Help =>
        "[--seed N] [--days N] [--stage N] [--role new|mid|late]: play a role (a new one unless said) for 30 days, or up to a stage, "
        + "and print its progress";

    public int Run(string[] args)
    {
        Dictionary<string, int> options = new() { ["--seed"] = 1, ["--days"] = 30, ["--stage"] = int.MaxValue };
        var role = NamedRole.New;
        foreach (var pair in args.Chunk(2))
        {
            var known = false;
            if (pair is ["--role", var named])
                known = !int.TryParse(named, out _) && Enum.TryParse(named, ignoreCase: true, out role);
            else if (pair is [var name, var text] && options.ContainsKey(name) && int.TryParse(text, out var value))
                (known, options[name]) = (true, value);
            if (!known)
            {
                Console.Error.WriteLine($"Usage: {Name} {Help}");
                return 2;
            }
        }

        var (seed, days, stage) = (options["--seed"], options["--days"], options["--stage"]);
        try
        {
            Journey.Play(game =>
            {
                game.Seed = seed;
                new SimplePlayer(game, new Diary(Console.WriteLine)).Play(days, stage, role);
            });
            return 0;
        }
        catch (Exception failure) when (failure.GetType().Name == nameof(JourneyFailure))
        {
            // Matched by name, since the journey ran in a copy of the program with types of its own.
            Console.Error.WriteLine(failure);
            return 1;
        }
    }
}
