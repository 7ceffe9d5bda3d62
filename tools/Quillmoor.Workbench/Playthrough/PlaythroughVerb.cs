namespace Quillmoor.Workbench.Playthrough;

/// <summary>Lets the simple player loose on a new role. See <c>docs/balance.md</c>.</summary>
sealed class PlaythroughVerb : IVerb
{
    public string Name => "playthrough";

    public string Help => "[--seed N] [--days N] [--stage N]: play a new role for 30 days, or up to a stage, and print its progress";

    public int Run(string[] args)
    {
        Dictionary<string, int> options = new() { ["--seed"] = 1, ["--days"] = 30, ["--stage"] = int.MaxValue };
        foreach (var pair in args.Chunk(2))
        {
            if (pair is not [var name, var text] || !options.ContainsKey(name) || !int.TryParse(text, out var value))
            {
                Console.Error.WriteLine($"Usage: {Name} {Help}");
                return 2;
            }
            options[name] = value;
        }

        var (seed, days, stage) = (options["--seed"], options["--days"], options["--stage"]);
        try
        {
            Journey.Play(game =>
            {
                game.Seed = seed;
                new SimplePlayer(game, new Diary(Console.WriteLine)).Play(days, stage);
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
