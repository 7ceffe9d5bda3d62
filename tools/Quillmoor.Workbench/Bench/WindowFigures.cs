using System.Diagnostics;
using System.IO.Compression;
using Quillmoor.Desktop.Window;
using static Quillmoor.Workbench.Bench.WindowedGame;

namespace Quillmoor.Workbench.Bench;

/// <summary>The measurements taken in the real window.</summary>
static class WindowFigures
{
    /// <summary>The first battle of a run, from its second frame on: no picture of it has been drawn before.</summary>
    public static double[] Heavy() => Play(HeavyBattle.Equip, async () =>
    {
        const int Seconds = 25, Frames = Seconds * 60, BareSeconds = 5;

        // The floor, in this window and on this machine's load of the moment.
        List<TimeSpan> bare = [];
        using (var scene = new BareScene())
        {
            await Until(scene.Ready);
            await Pass(1);
            for (var watch = Stopwatch.StartNew(); watch.Elapsed.TotalSeconds < BareSeconds;)
                bare.Add(Whole(await NextFrame()));
        }

        HeavyBattle.Arm();
        MainService.Pet.Req5000(0);
        MainService.Pet.Req5002();
        await Press("战斗");
        await Press("开始战斗");
        await Until(() => GameAssets.InBattle);
        World.Scene.Add(new HeavyBattle(HeavyBattle.UsualCrowd));

        List<FrameCost> costs = new(Frames);
        List<TimeSpan> pauses = new(Frames), blanks = new(Frames);
        var mostSteps = 0;
        List<double> calls = new(Frames), overdraws = new(Frames);
        Stopwatch played = Stopwatch.StartNew(), blank = Stopwatch.StartNew();
        while (played.Elapsed.TotalSeconds < Seconds)
        {
            var (paused, blankDraws) = (GC.GetTotalPauseDuration(), Rasteriser.BlankDraws);
            costs.Add(await NextFrame());
            mostSteps = Math.Max(mostSteps, World.LastFrames);
            calls.Add(DrawCounters.LastFrameCalls);
            overdraws.Add(DrawCounters.LastFrameOverdraw);
            pauses.Add(GC.GetTotalPauseDuration() - paused);
            if (Rasteriser.BlankDraws == blankDraws)
                blank.Restart();
            blanks.Add(blank.Elapsed);
        }

        var cpu = costs.ConvertAll(cost => cost.Simulating + cost.Drawing);
        var whole = costs.Select(Whole).ToList();
        var median = cpu.Percentile(50);
        return
        [
            cpu.Percentile(99), whole.Percentile(95), pauses.Percentile(100), cpu.Percentile(100), blanks.Percentile(100),
            median, cpu.Percentile(99) / median, cpu.Percentile(100) / median, mostSteps, calls.Median(), overdraws.Median(),
            bare.Percentile(95), whole.Percentile(95) / bare.Percentile(95),
        ];

        static TimeSpan Whole(FrameCost cost) => cost.Simulating + cost.Drawing + cost.Presenting;
    });

    public static double[] Start() => Play(prepare: null, async () =>
    {
        const double PollSeconds = 0.5;
        var taken = DateTime.Now - Process.GetCurrentProcess().StartTime;
        using var tables = new ZipArchive(new MemoryStream(ResourcesLoader.Get<byte[]>("Config/Xls/config")!));
        var floor = (tables.Entries.Count + ResourcesLoader.PreloadCount) / 60.0 + 2 * PollSeconds;
        await Pass(3);
        return [taken.TotalSeconds / floor, await ShareOfACore(seconds: 5)];
    });

    public static double[] Memory() => Play(AllowAutoBattles, async () =>
    {
        await StartAutoBattle();
        await FastForward(battles: 20);
        double early = GC.GetTotalMemory(forceFullCollection: true);
        await FastForward(battles: 180);
        var megabytes = Processes.Sum(ResidentMegabytes);
        return [megabytes, GC.GetTotalMemory(forceFullCollection: true) / early];
    });

    public static double[] Minimised() => Play(AllowAutoBattles, async () =>
    {
        await StartAutoBattle();

        // A virtual screen has no window manager to minimise with, and to the game an unmapped window is the same.
        Process.Start("xdotool", ["search", "--name", GameWindow.Title, "windowunmap"]).WaitForExit();
        await Pass(20);
        return [await ShareOfACore(seconds: 40)];
    });

    static void AllowAutoBattles(Turn turn)
    {
        const int Plenty = 1000;
        HeavyBattle.RunAtTripleSpeed(turn);
        turn.Grant(ItemID.Energy, Plenty);
        turn.Get<BattleState>().AutoBattles = Plenty;
        Preferences.Set("challenge-current-level", 30);
    }

    static async Task StartAutoBattle()
    {
        await Press("战斗");
        await Press("自动战斗");
        await Press("开始");
        await Until(() => GameAssets.InBattle);
    }

    /// <summary>Plays many seconds for each frame that is drawn, and sells the loot so that the backpack never stops the run.</summary>
    static async Task FastForward(int battles)
    {
        for (; battles > 0; battles--)
        {
            await Until(() => Hurry(seconds: 10, () => !GameAssets.InBattle));
            await Until(() => UiQuery.Find<BattleSettlement>() is { isDone: true });
            await Until(() => Hurry(seconds: 10, () => GameAssets.InBattle));
            MainService.Store.Req4003([.. PlayerData.Instance.Backpack().AllEquipments().OfType<EquipmentData>().Select(piece => piece.uid)]);
        }

        static bool Hurry(double seconds, Func<bool> isDone)
        {
            for (; seconds > 0 && !isDone(); seconds -= World.LongestStep)
                World.Step(World.LongestStep);
            return isDone();
        }
    }

    /// <summary>A page that processes share, as these two share the runtime, is divided between them.</summary>
    static double ResidentMegabytes(Process process) => File.ReadLines($"/proc/{process.Id}/smaps_rollup")
        .Select(line => line.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        .Where(words => words[0] == "Pss:")
        .Sum(words => double.Parse(words[1]) / 1024);

    /// <summary>Of the game and the server together.</summary>
    static async Task<double> ShareOfACore(double seconds)
    {
        var before = BusySeconds();
        await Pass(seconds);
        return (BusySeconds() - before) / seconds;

        static double BusySeconds() => Processes.Sum(process => process.TotalProcessorTime.TotalSeconds);
    }
}
