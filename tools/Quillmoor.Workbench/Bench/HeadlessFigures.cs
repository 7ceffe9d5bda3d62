/*
 * Runs the game or its server inside this process and returns figures in the order in which
 * BenchVerb names them. Growth, Speed, FullBackpack and LongPages play through a GameDriver and
 * carry their samples out of the callback in captured locals, while Settlement sends requests to a
 * ServerDriver. Where first-time work would distort a figure, early rounds are run and dropped.
 * The checks on what was shown or refused throw a JourneyFailure, so that a figure is not printed
 * for the wrong work.
 */
using System.Diagnostics;
using SkiaSharp;

namespace Quillmoor.Workbench.Bench;

/// <summary>The measurements that need no window.</summary>
static class HeadlessFigures
{
    /// <summary>How the cost grows, and how the hits do: an area attack that sets off others multiplies in a denser crowd.</summary>
    public static double[] Growth()
    {
        double[] ratios = [];
        Journey.PlayHere(game =>
        {
            game.Switches["pet"] = 1;
            game.Start(NamedRole.Late, HeavyBattle.Equip);
            HeavyBattle.Arm();

            // The first bout only lets the compiler finish its work.
            CostOfCrowd(game, HeavyBattle.UsualCrowd);
            // The tuple is evaluated from left to right, so the usual crowd is measured before the
            // one four times its size.
            var (usual, large) = (CostOfCrowd(game, HeavyBattle.UsualCrowd), CostOfCrowd(game, 4 * HeavyBattle.UsualCrowd));
            // A time ratio near 4 means that the cost grows in step with the crowd, and near 16
            // with its square. The hits ratio is returned beside it, because more hits per enemy
            // also raise the time. The last three figures are averages per frame of the usual
            // crowd, the allocation in kilobytes.
            ratios =
            [
                large.Time / usual.Time, (double)large.Hits / usual.Hits,
                (double)usual.PairTests / usual.Frames, (double)usual.AttributeCalls / usual.Frames, usual.Allocated / 1024.0 / usual.Frames,
            ];
        });
        return ratios;
    }

    /// <summary>
    /// Game time over real time, summed over the battles before dividing: 300 game seconds played
    /// in 2 real ones give 150. A long battle therefore weighs more than a short one.
    /// </summary>
    public static double[] Speed()
    {
        const int Stage = 30, Battles = 5;
        TimeSpan played = default, taken = default;
        Journey.PlayHere(game =>
        {
            Preferences.Set("challenge-current-level", Stage);
            game.Start(NamedRole.Late);
            game.OpenLobby();
            for (var battle = 0; battle < Battles; battle++)
            {
                game.StartBattle();
                // Both clocks are read once the battle has been started and again when it ends, so
                // the lobby and the settlement count in neither sum.
                var (gameStart, start) = (GameTime.Now, Stopwatch.GetTimestamp());
                game.Until(() => !GameAssets.InBattle, within: 600);
                (played, taken) = (played + TimeSpan.FromSeconds(GameTime.Now - gameStart), taken + Stopwatch.GetElapsedTime(start));
                game.UntilSettled();
                game.LeaveSettlement();
            }
        });
        return [played / taken];
    }

    /// <summary>Won battles of a role whose four warehouses are full and whose backpack nearly is.</summary>
    public static double[] Settlement()
    {
        const int Battles = 300, Stage = 55, Kept = 100;
        using var server = new ServerDriver(NamedRole.Late);
        server.Run(turn =>
        {
            // Granted once for the whole run: 3000 for the 300 battles.
            turn.Grant(ItemID.Energy, 10 * Battles);
            turn.Get<PieceLedger>().Capacity[Page.Backpack] = BackpackData.MaxCapacity;
            for (var page = Page.FirstWarehouse; page <= Page.Last; page++)
            {
                turn.Get<PieceLedger>().Capacity[page] = WarehouseData.MaxCapacity;
                // Each piece granted is moved on to the page at once, which uses up its room until
                // none is left.
                while (turn.Role.RoomOn(page) > 0)
                    turn.Move(turn.GrantPiece(EquipmentSlot.Halmet, EquipmentQuality.Mythical, 60), page);
            }
            turn.FillBackpack(Kept);
        });

        var times = new List<TimeSpan>();
        while (times.Count < Battles)
        {
            // The server decides the loot here, and the result below has to name the uids of that
            // offer, so each battle needs a fresh one.
            var offer = server.Send(3020, new { playId = 1, challenge_level = Stage, teamid = 1, auto = 0, db = 0 }).Last(3020);
            var pieces = offer.Members("equipments").Concat(offer.Members("fixed_reward_equipments"));
            var loot = pieces.Select(piece => piece.Value.Long("uid")).ToList();
            var result = new
            {
                elite = 0,
                playId = 1, win = 1, getCoin = offer.Long("maxCoin"), getExp = 1000, bunny = false, getshengwang = 100, longwang = 0, hurt = 0,
                getequiplist = loot.ToDictionary(uid => uid), getitemlist = new Dictionary<int, int>(),
            };
            // Only the request that settles the battle is timed, not the offer before it or the
            // sale after it.
            var start = Stopwatch.GetTimestamp();
            server.Send(3021, result);
            times.Add(Stopwatch.GetElapsedTime(start));
            // Selling the loot keeps the backpack from filling up over the 300 battles, so late
            // requests meet about the same load as early ones.
            server.Send(4003, new { list = loot });
            // The answers heard would otherwise pile up from battle to battle.
            server.Client.Heard.Clear();
        }
        // Refusals are looked at before any figure is given, since a refused request does not do
        // the work being timed. Of 300 times the 99th percentile is the 297th in order, so the
        // three slowest are left out.
        return server.Refusals is [var refusal, ..] ? throw new JourneyFailure(refusal) : [times.Percentile(99)];
    }

    /// <summary>
    /// Opening the warehouse tab on a backpack of 240 pieces, once every icon has been drawn before: the frame that opens it, and
    /// the drawing of that frame and of the next one in software.
    /// </summary>
    public static double[] FullBackpack()
    {
        const int Openings = 40, Warm = 5, Pieces = 240;
        List<TimeSpan> steps = [], firstDraws = [], laterDraws = [];
        Journey.PlayHere(game =>
        {
            game.Start(NamedRole.New, turn =>
            {
                turn.Get<PieceLedger>().Capacity[Page.Backpack] = Pieces;
                turn.FillBackpack(Pieces);
            });
            var size = new SKSizeI(1600, 720);
            using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height));

            for (var opening = 0; opening < Warm + Openings; opening++)
            {
                // Leaves the warehouse tab of the round before, so that the click below opens it
                // anew.
                game.Press("英雄");
                FrameRenderer.Draw(surface.Canvas, size);
                var tab = UiQuery.All<Label>().First(label => label.Text == "仓库");
                // The click and the step are timed together, as the work of opening may fall in
                // either.
                var step = Time(() =>
                {
                    UiQuery.Click(tab);
                    World.Step(1 / 60.0);
                });
                // No step runs between the two draws, so both draw the same state, and the first
                // alone bears what has to be prepared for a page just opened.
                var (first, later) = (Time(Draw), Time(Draw));
                game.Settle();
                if (opening < Warm)
                    continue;
                steps.Add(step);
                firstDraws.Add(first);
                laterDraws.Add(later);
            }
            // Checked after the last round: with fewer pieces, or another page in view, the times
            // would look better than they are.
            if (game.Player.Backpack().UsedCapacity() != Pieces || !game.Shows("背包（装备）"))
                throw new JourneyFailure("the full backpack was not shown");

            void Draw() => FrameRenderer.Draw(surface.Canvas, size);
        });
        // The slowest opening, but the median of the draws: the 20th in order of 40.
        return [steps.Percentile(100), firstDraws.Percentile(50), laterDraws.Percentile(50)];
    }

    /// <summary>The frames that open the energy pass (30 rows), the check-in (60 cells) and the pets (every kind), icons drawn before.</summary>
    public static double[] LongPages()
    {
        const int Openings = 20, Warm = 5;
        List<TimeSpan> pass = [], checkIn = [], pets = [];
        Journey.PlayHere(game =>
        {
            game.Start(NamedRole.Mid, turn => turn.KeepPets());
            game.Skip(TimeSpan.FromDays(3));
            var size = new SKSizeI(1600, 720);
            using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
            for (var opening = 0; opening < Warm + Openings; opening++)
            {
                var toPass = Opening("活动");
                // Counted now, because the next opening leaves this page.
                var passRows = UiQuery.All<PassRewardEntry>().Count(row => row.Active);
                var toCheckIn = Opening("每日签到");
                if (passRows != PassRewards.Levels || UiQuery.All<CheckInRewardButton>().Count(cell => cell.Active) != 60)
                    throw new JourneyFailure($"the pages were not whole: {passRows} pass rows");
                game.Press("英雄");
                game.Press("进阶");
                var toPets = Opening("宠物");
                if (UiQuery.Find<PetCanvas>() is null || UiQuery.All<PetItemButton>().Count(cell => cell.Active && cell.FindAbove<PetCanvas>() is not null) < L_Pet_Basic.All.Count)
                    throw new JourneyFailure($"the pets were not all listed: {UiQuery.Find<PetCanvas>() is not null} {UiQuery.All<PetItemButton>().Count(cell => cell.Active && cell.FindAbove<PetCanvas>() is not null)} {game.Player.Pet().PetList.Count}");
                // Skipped only after the checks, so the warm rounds must show whole pages too.
                if (opening < Warm)
                    continue;
                (pass, checkIn, pets) = ([.. pass, toPass], [.. checkIn, toCheckIn], [.. pets, toPets]);
            }

            TimeSpan Opening(string button)
            {
                // These two are reached from the page already open, the check-in from the
                // activities and the pets from the page pressed just before. The hero page would
                // lead away from them.
                if (button != "每日签到" && button != "宠物")
                    game.Press("英雄");
                game.Settle();
                FrameRenderer.Draw(surface.Canvas, size);
                // A label with the same text may exist on a page that is not in view, so only a
                // shown one is clicked.
                var label = UiQuery.All<Label>().First(label => label.Text == button && label.IsShown);
                var time = Time(() =>
                {
                    UiQuery.Click(label);
                    World.Step(1 / 60.0);
                });
                // Untimed, but needed: it draws the opened page's icons, so that the rounds after
                // the warm ones find them drawn before.
                FrameRenderer.Draw(surface.Canvas, size);
                return time;
            }
        });
        return [pass.Percentile(100), checkIn.Percentile(100), pets.Percentile(100)];
    }

    /// <summary>
    /// Wall-clock time, so a garbage collection or another process that interrupts the work is
    /// included.
    /// </summary>
    static TimeSpan Time(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start);
    }

    /// <summary>The time and the hits of four seconds with a crowd, and what an average frame of the world asked for.</summary>
    static Cost CostOfCrowd(GameDriver game, int crowd)
    {
        game.OpenLobby();
        game.StartBattle();
        var battle = World.Scene.Add(new HeavyBattle(crowd));
        // Three seconds go by unmeasured, so that the start of the battle is not in the figures.
        game.Play(3);
        // The counters are running totals that are not reset here, so each is read before and
        // after and the difference is kept.
        var (start, earlierHits, frame) = (Stopwatch.GetTimestamp(), battle.Hits, GameTime.Frame);
        var (pairTests, attributeCalls, allocated) = (Contacts.PairTests, MessagePassing.Calls, game.StepAllocated);
        game.Play(4);
        var cost = new Cost(Stopwatch.GetElapsedTime(start), battle.Hits - earlierHits, GameTime.Frame - frame,
            Contacts.PairTests - pairTests, MessagePassing.Calls - attributeCalls, game.StepAllocated - allocated);

        // Switched off before quitting, so that it is not still at work while the battle closes.
        // Leaving the settlement then lets the next call begin from the lobby.
        battle.Enabled = false;
        World.Scene.FindAll<BattleFieldManager>().Single().QuitBattle();
        game.UntilSettled();
        game.LeaveSettlement();
        return cost;
    }

    /// <param name="Allocated">Bytes that the world's steps allocated, without the driver's polling or the in-process server's ticks.</param>
    readonly record struct Cost(TimeSpan Time, int Hits, long Frames, long PairTests, long AttributeCalls, long Allocated);
}
