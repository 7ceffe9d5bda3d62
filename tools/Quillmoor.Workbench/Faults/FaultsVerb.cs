/*
 * Runs the chosen fault parts in turn under two watchdogs, all reporting to one Findings, whose
 * count decides between exit codes 0 and 1. Started with DoomedServer.Argument, the same verb is
 * instead the child server that a DoomedServer launches and kills.
 */
namespace Quillmoor.Workbench.Faults;

/// <summary>Kills the server, garbles messages and presses things at random, and fails on any finding.</summary>
sealed class FaultsVerb : IVerb
{
    /// <summary>A short run does a tenth of each part.</summary>
    const int ShortShare = 10;

    /// <summary>
    /// The two numbers that Run takes are the seed and then the count; both are int, so the
    /// compiler would not notice a swap.
    /// </summary>
    static readonly (string Name, int Count, Action<Findings, int, int> Run)[] parts =
    [
        ("kills", 100, ServerKills.Run),
        ("messages", 200, GarbledMessages.Run),
        ("clicks", 20_000, RandomClicks.Run),
    ];

    public string Name => "faults";

    public string Help => "[--seed N] [--short] [kills] [messages] [clicks]: kill the server, garble messages, click at random";

    public int Run(string[] args)
    {
        // This must come before the parsing below, which would refuse the child's folder and port
        // as unknown words.
        if (args is [DoomedServer.Argument, .. var life])
            return DoomedServer.Serve(life);

        var (seed, isShort, words) = (1, args.Contains("--short"), args.Where(word => word != "--short").ToList());
        // A seed that is missing or does not parse leaves its words in the list, so the next check
        // answers with the usage.
        if (words.IndexOf("--seed") is >= 0 and var at && int.TryParse(words.ElementAtOrDefault(at + 1), out seed))
            words.RemoveRange(at, 2);
        if (words.Except(parts.Select(part => part.Name)).Any())
        {
            Console.Error.WriteLine($"Usage: {Name} {Help}");
            return 2;
        }

        var findings = new Findings();
        using var watchdog = findings.WatchForHangs();
        using var memoryWatch = findings.WatchMemory();
        Console.WriteLine($"Resident memory bound: {Findings.Megabytes(Findings.MostResidentBytes)}.");
        // Parts run in the order of the table, not of the arguments, and no names means all of
        // them.
        foreach (var (name, count, run) in parts.Where(part => words.Count == 0 || words.Contains(part.Name)))
            findings.Try(name, () => run(findings, seed, isShort ? count / ShortShare : count));
        var peak = Findings.PeakResidentBytes;
        // The memory watch samples every 100 ms and can miss a brief peak, which the system's own
        // record still shows.
        if (peak > Findings.MostResidentBytes)
            findings.Report("the run", $"Its resident memory peaked at {Findings.Megabytes(peak)}, past the bound of {Findings.Megabytes(Findings.MostResidentBytes)}.");
        Console.WriteLine($"Peak resident memory: {Findings.Megabytes(peak)} of the bound of {Findings.Megabytes(Findings.MostResidentBytes)}.");
        Console.WriteLine($"Seed {seed}: {findings.Count} findings.");
        return findings.Count == 0 ? 0 : 1;
    }
}
