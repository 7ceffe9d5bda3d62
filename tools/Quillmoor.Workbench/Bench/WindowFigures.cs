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
        const int Frames = BattleSeconds * 60;
        var bare = await BareFloor();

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
        while (played.Elapsed.TotalSeconds < BattleSeconds)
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
    });

    /// <summary>The late role raised to endless floor 150, with its own team.</summary>
    public static double[] LateEndless() => Late(BattleUI.Mode.EndlessMode, turn =>
        turn.Get<EndlessState>().Level = turn.Role.Progress.HighestEndlessLevel = 150);

    public static double[] LateTreasure() => Late(BattleUI.Mode.TreasureHouse, turn =>
    {
        turn.OpenTreasureHouse();
        turn.Get<TreasureHouseState>().Level = 70;
    });

    /// <summary>The boss grows a stage with each goal that the battle's damage reaches, so its last seconds are measured.</summary>
    public static double[] LateBoss() => Late(BattleUI.Mode.WorldBoss, BossRoles.OpenWorldBoss);

    const int BattleSeconds = 25;

    /// <summary>
    /// A battle of a mode that the late role fights, with its own team, the battle speed that it has switched on and its
    /// ultimates on auto: the frame thread's 99th percentile, the window's 95th over the bare scene's, and the largest crowd.
    /// It stops early if the battle ends, as the treasure house at level 70 does when its wall falls.
    /// </summary>
    static double[] Late(BattleUI.Mode mode, Action<Turn> raise) => Play(turn =>
    {
        turn.Get<PlayerChoices>().Settings[SystemSetting.IsAutoUseUtlimate] = 1;
        Preferences.Set(BattleField.battle_speed_key, 1);
        raise(turn);
    }, async () =>
    {
        var bare = await BareFloor();

        await Press("战斗");
        await PressOn(() => UiQuery.All<ModeButton>().FirstOrDefault(button => button.Mode == mode));
        await Press("开始战斗");
        await Until(() => GameAssets.InBattle);
        var field = World.Scene.FindAll<BattleFieldManager>().Single();
        if (mode != BattleUI.Mode.EndlessMode)
            await PickUpgrades();
        if (mode == BattleUI.Mode.WorldBoss)
            await Pass(Math.Max(0, WorldBossBuilder.countdown / GameTime.Scale - BattleSeconds - 1));

        List<FrameCost> costs = new(BattleSeconds * 60);
        var (crowd, picksLookedFor) = (0, 0.0);
        for (var played = Stopwatch.StartNew(); played.Elapsed.TotalSeconds < BattleSeconds && GameAssets.InBattle;)
        {
            costs.Add(await NextFrame());
            var alive = 0;
            foreach (var enemy in field.AllEnemies)
            {
                if (enemy.CurrentHealth > 0)
                    alive++;
            }
            crowd = Math.Max(crowd, alive);

            // The treasure house offers more picks as it climbs, and the battle waits for them.
            if (played.Elapsed.TotalSeconds > picksLookedFor + 0.5)
            {
                picksLookedFor = played.Elapsed.TotalSeconds;
                if (UiQuery.All<TreasureHouseUpgradeButton>() is [_, ..] offers)
                    UiQuery.Click(GameDriver.FavouriteOf(offers));
            }
        }
        if (costs.Count < 60)
            throw new JourneyFailure($"The battle of {mode} lasted {costs.Count} frames.");

        var cpu = costs.ConvertAll(cost => cost.Simulating + cost.Drawing);
        return [cpu.Percentile(99), costs.Select(Whole).ToList().Percentile(95) / bare.Percentile(95), crowd];
    });

    /// <summary>The floor, in this window and on this machine's load of the moment.</summary>
    static async Task<List<TimeSpan>> BareFloor()
    {
        const int BareSeconds = 5;
        List<TimeSpan> bare = [];
        using var scene = new BareScene();
        await Until(scene.Ready);
        await Pass(1);
        for (var watch = Stopwatch.StartNew(); watch.Elapsed.TotalSeconds < BareSeconds;)
            bare.Add(Whole(await NextFrame()));
        return bare;
    }

    /// <summary>Makes the picks that open the treasure house and the world boss, once they are offered.</summary>
    static async Task PickUpgrades()
    {
        await Pass(1);
        if (UiQuery.Find<TreasureHouseAttrsCanvas>() is not null)
            await PressOn(() => UiQuery.All<Widget>().FirstOrDefault(widget => widget.Name == "Continue"));
        while (UiQuery.All<TreasureHouseUpgradeButton>() is [_, ..] offers)
        {
            await Pass(0.5);
            UiQuery.Click(GameDriver.FavouriteOf(offers));
            await Pass(0.5);
        }
    }

    static TimeSpan Whole(FrameCost cost) => cost.Simulating + cost.Drawing + cost.Presenting;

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
