/*
 * Times three things in one game, in this order: the hero screen as the floor, the lucky wheel for
 * as long as it turns, and the treasure board refreshed on every frame. Steps and draws are timed
 * apart, and the draws are divided by the floor's median, which makes those figures depend less on
 * the machine's speed.
 */
using System.Diagnostics;
using SkiaSharp;

namespace Quillmoor.Workbench.Bench;

/// <summary>
/// The lotteries' two busy screens at 1600 × 720: the step of a frame and its drawing in software, which
/// is compared with drawing the hero screen, the floor of any frame here.
/// </summary>
static class LotteryFigures
{
    /// <summary>
    /// Rounds run before any is kept, and rounds kept: 65 are played and the last 60 count.
    /// </summary>
    const int Warm = 5, Redraws = 60;

    public static double[] Frames()
    {
        List<TimeSpan> redrawSteps = [], redrawDraws = [], turnSteps = [], turnDraws = [], floor = [];
        Journey.PlayHere(game =>
        {
            game.Start(NamedRole.Mid, turn => turn.Grant(ItemID.LuckyPoint, 100));
            var size = new SKSizeI(1600, 720);
            using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
            void Draw() => FrameRenderer.Draw(surface.Canvas, size);

            for (var frame = 0; frame < Warm + Redraws; frame++)
            {
                World.Step(1 / 60.0);
                var time = Time(Draw);
                if (frame >= Warm)
                    floor.Add(time);
            }

            game.Press("限时");
            var wheel = game.Find<LuckyStarUI>();
            // Draws the wheel at rest once, untimed, so that its first drawing does not count as a
            // frame of the turn.
            Draw();
            game.Press("开始抽奖");
            game.Until(() => wheel.IsTurning);
            // Every frame of the turn is kept, so the number of samples follows from how long the
            // wheel turns.
            while (wheel.IsTurning)
            {
                turnSteps.Add(Time(() => World.Step(1 / 60.0)));
                turnDraws.Add(Time(Draw));
            }

            game.Press("愚人节特辑-欢乐寻宝");
            var board = game.Find<FindLuckyFindUI>();
            game.Settle();
            for (var redraw = 0; redraw < Warm + Redraws; redraw++)
            {
                var step = Time(() =>
                {
                    // Raised inside the timed work, so that each step includes a refresh of the
                    // board.
                    Eventer.Ins.Run(EventName.refresh_LuckyFindUI);
                    World.Step(1 / 60.0);
                });
                var draw = Time(Draw);
                if (redraw < Warm)
                    continue;
                redrawSteps.Add(step);
                redrawDraws.Add(draw);
            }
            if (board.HiddenCells.Count(cell => cell.IsCovered) != 25)
                throw new JourneyFailure("the board was not shown");
        });
        var floorMedian = floor.Percentile(50);
        // The board comes before the wheel here, though it is measured after it, to match the
        // names in BenchVerb. A median draw of 6 ms over a floor of 4 ms gives 1.5.
        return [redrawSteps.Percentile(100), turnSteps.Percentile(100), redrawDraws.Percentile(50) / floorMedian, turnDraws.Percentile(50) / floorMedian, floorMedian];
    }

    static TimeSpan Time(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start);
    }
}
