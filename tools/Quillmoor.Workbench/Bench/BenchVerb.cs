using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Quillmoor.Workbench.Bench;

/// <summary>Measures the game. Each measurement gets a process of its own, so that it starts as cold as a player's game does.</summary>
sealed class BenchVerb : IVerb
{
    const string InThisProcess = "--here";

    static readonly Measurement[] all =
    [
        new(WindowFigures.Heavy, Runs.GameWindow,
            "heavy_cpu_p99_ms", "heavy_window_p95_ms", "heavy_gc_pause_max_ms", "heavy_cpu_max_ms", "heavy_blank_max_ms",
            "heavy_cpu_median_ms", "heavy_cpu_p99_over_median", "heavy_cpu_max_over_median", "heavy_steps_max",
            "heavy_draw_calls", "heavy_overdraw", "bare_window_p95_ms", "heavy_window_over_floor"),
        new(WindowFigures.LateEndless, Runs.GameWindow, "late_endless_cpu_p99_ms", "late_endless_window_over_floor", "late_endless_crowd"),
        new(WindowFigures.LateTreasure, Runs.GameWindow, "late_treasure_cpu_p99_ms", "late_treasure_window_over_floor", "late_treasure_crowd"),
        new(WindowFigures.LateBoss, Runs.GameWindow, "late_boss_cpu_p99_ms", "late_boss_window_over_floor", "late_boss_crowd"),
        new(HeadlessFigures.Growth, Runs.Game, "growth_4x", "growth_4x_hits",
            "step_pair_tests", "step_attribute_calls", "step_alloc_kb"),
        new(HeadlessFigures.Speed, Runs.Game, "headless_speed"),
        new(WindowFigures.Start, Runs.GameWindow, "start_over_floor", "idle_cpu"),
        new(HeadlessFigures.Settlement, Runs.Server, "request_p99_ms"),
        new(HeadlessFigures.FullBackpack, Runs.Game, "backpack_open_max_ms", "backpack_first_draw_ms", "backpack_next_draw_ms"),
        new(HeadlessFigures.LongPages, Runs.Game, "pass_open_max_ms", "checkin_open_max_ms", "pets_open_max_ms"),
        new(WindowFigures.Memory, Runs.GameWindow, "memory_mb", "memory_growth"),
        new(WindowFigures.Minimised, Runs.GameWindow, "minimised_cpu"),
        new(LotteryFigures.Frames, Runs.Game, "lottery_board_step_max_ms", "lottery_wheel_step_max_ms",
            "lottery_board_draw_over_floor", "lottery_wheel_draw_over_floor", "lottery_floor_draw_ms"),
        new(LinkFigures.ManyFrames, Runs.Game, "reply_16k_frames_ms", "reply_64k_frames_ms", "reply_64k_over_16k"),
    ];

    /// <summary>What a measurement stands for, and so whose collector it runs with.</summary>
    enum Runs { Game, GameWindow, Server }

    public string Name => "bench";

    public string Help => "[figure...] Measures speed and memory, a figure a line. Needs a Release build, Linux and xvfb-run.";

    public int Run(string[] args)
    {
        if (args is [InThisProcess, var first])
        {
            all.Single(measurement => measurement.Figures[0] == first).Print();
            return 0;
        }

        var known = all.SelectMany(measurement => measurement.Figures).ToList();
        if (args.Except(known).FirstOrDefault() is { } unknown)
            return Refuse($"There is no figure \"{unknown}\". There are: {string.Join(' ', known)}");
        if (typeof(World).Assembly.GetCustomAttributes(inherit: false).OfType<DebuggableAttribute>().Any(mark => mark.IsJITOptimizerDisabled))
            return Refuse("A Debug build says nothing about speed. Run it with --configuration Release.");

        var failures = all.Where(measurement => args.Length == 0 || measurement.Figures.Intersect(args).Any()).Count(Fails);
        return failures == 0 ? 0 : 1;
    }

    static bool Fails(Measurement measurement)
    {
        string[] command =
        [
            .. measurement.Where == Runs.GameWindow ? ["xvfb-run", "--auto-servernum", "--server-args=-screen 0 1920x1080x24"] : Array.Empty<string>(),
            "dotnet", typeof(BenchVerb).Assembly.Location, "bench", InThisProcess, measurement.Figures[0],
        ];
        var start = new ProcessStartInfo(command[0], command[1..]);
        foreach (var (name, value) in Collector(measurement.Where == Runs.Server ? "Quillmoor.Server" : "Quillmoor.Desktop"))
            start.Environment[name] = value;
        using var child = Process.Start(start)!;
        child.WaitForExit();
        return child.ExitCode != 0;
    }

    /// <summary>
    /// The figures run the game or the server inside this program, whose own collector blocks for the journeys' sake. They are
    /// to measure the program they stand for, so its runtime settings are handed on as the variables that override this one's:
    /// a blocking full collection in one of twenty timed frames had read as a slow screen.
    /// </summary>
    static IEnumerable<(string, string)> Collector(string program)
    {
        var settings = JsonNode.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, $"{program}.runtimeconfig.json")))!
            ["runtimeOptions"]?["configProperties"];
        bool On(string name, bool unset) => settings?[name]?.GetValue<bool>() ?? unset;
        yield return ("DOTNET_gcConcurrent", On("System.GC.Concurrent", unset: true) ? "1" : "0");
        yield return ("DOTNET_gcServer", On("System.GC.Server", unset: false) ? "1" : "0");
        // The variable takes the same bytes in hexadecimal; unset, the runtime picks its own budget.
        if (settings?["System.GC.Gen0MaxBudget"]?.GetValue<long>() is { } budget)
            yield return ("DOTNET_GCGen0MaxBudget", budget.ToString("x"));
        if (settings?["System.GC.ConserveMemory"]?.GetValue<int>() is { } conserve)
            yield return ("DOTNET_GCConserveMemory", conserve.ToString("x"));
    }

    static int Refuse(string reason)
    {
        Console.Error.WriteLine(reason);
        return 2;
    }

    /// <param name="Take">Returns one value for each of the figures.</param>
    sealed record Measurement(Func<double[]> Take, Runs Where, params string[] Figures)
    {
        public void Print()
        {
            foreach (var (name, value) in Figures.Zip(Take()))
                Console.WriteLine($"{name} {value:0.###}");
        }
    }
}
