using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Quillmoor.Workbench.Faults;

/// <summary>Prints each different fault once, with the steps that led to it. Its fields are of types that journeys share.</summary>
sealed class Findings
{
    const int StepsKept = 12, MostLines = 24, MostColumns = 600;

    static readonly TimeSpan hangLimit = TimeSpan.FromMinutes(2);

    /// <summary>
    /// The resident memory that a run may reach. A sound full run peaks near 3.7 GB; a message that makes either side build something
    /// of the size it names, unchecked, passes the bound in seconds.
    /// </summary>
    public const long MostResidentBytes = 6L << 30;

    readonly HashSet<string> seen = [];
    readonly Queue<string> steps = new();
    readonly Stopwatch sinceLastStep = Stopwatch.StartNew();

    public int Count => seen.Count;

    /// <summary>Notes what is about to be done.</summary>
    public void Step(string what)
    {
        lock (steps)
        {
            steps.Enqueue(what);
            if (steps.Count > StepsKept)
                steps.Dequeue();
            sinceLastStep.Restart();
        }
    }

    public void Report(string where, string fault)
    {
        var lines = fault.Split('\n');
        var gist = Regex.Replace(string.Concat(lines.Take(2)), @"\d+", "");
        lock (steps)
        {
            if (!seen.Add(gist[..Math.Min(gist.Length, 120)]))
                return;
            string[] report = [$"FOUND in {where}:", .. lines.Take(MostLines), "After:", .. steps.Select(step => "  " + step), ""];
            foreach (var line in report)
                Console.Error.WriteLine(line[..Math.Min(line.Length, MostColumns)]);
        }
    }

    /// <summary>Reports what the work throws, and returns whether it went well.</summary>
    public bool Try(string where, Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception failure)
        {
            // By name, since each act of a journey has a copy of the type.
            Report(where, failure.GetType().Name == nameof(JourneyFailure) ? failure.Message : failure.ToString());
            return false;
        }
    }

    /// <summary>Ends the process, as a finding, when its resident memory passes <see cref="MostResidentBytes"/>.</summary>
    public IDisposable WatchMemory() => new Timer(_ =>
    {
        if (Environment.WorkingSet <= MostResidentBytes)
            return;
        Report("the last step", $"Its resident memory, {Megabytes(Environment.WorkingSet)}, passes the bound of {Megabytes(MostResidentBytes)}.");
        Environment.Exit(1);
    }, null, TimeSpan.Zero, TimeSpan.FromMilliseconds(100));

    /// <summary>The most that the process has held resident, as the system counts it.</summary>
    public static long PeakResidentBytes
    {
        get
        {
            using var self = Process.GetCurrentProcess();
            return self.PeakWorkingSet64;
        }
    }

    public static string Megabytes(long bytes) => $"{bytes >> 20} MB";

    /// <summary>Ends the process when a step never returns.</summary>
    public IDisposable WatchForHangs() => new Timer(_ =>
    {
        if (sinceLastStep.Elapsed < hangLimit)
            return;
        Report("the last step", "It hangs.");
        Environment.Exit(1);
    }, null, TimeSpan.Zero, TimeSpan.FromSeconds(1));
}
