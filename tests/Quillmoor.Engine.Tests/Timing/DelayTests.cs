/*
 * Checks when delayed work runs and what ends it early. Work can hang on a component as a task
 * (After) or a call (CallLater), or on nothing but the clock (GameTimer), and the Unheld forms
 * must behave like the plain ones. The tests schedule work that writes into a list or a flag, move
 * time on with Seconds, Frames or World.Step, and compare what ran and in which order.
 */
namespace Quillmoor.Engine.Tests.Timing;

public class DelayTests : WorldTest
{
    /// <summary>
    /// Disabling the owner stops nothing, hiding it ends the task for good even if it is shown
    /// again, CancelCalls drops the calls alone, and destroying it leaves only the timer. A task
    /// asked for while the owner is hidden does not run either.
    /// </summary>
    [Theory]
    [InlineData("disable", "task call timer", false)]
    [InlineData("hide", "call timer", false)]
    [InlineData("hide and show", "call timer", false)]
    [InlineData("cancel calls", "task timer", false)]
    [InlineData("destroy", "timer", false)]
    [InlineData("hidden first", "call timer", false)]
    [InlineData("disable", "task call timer", true)]
    [InlineData("hide", "call timer", true)]
    [InlineData("cancel calls", "task timer", true)]
    [InlineData("destroy", "timer", true)]
    [InlineData("hidden first", "call timer", true)]
    public void EachKindOfDelayHasItsOwnLifetimeAndAReusedOneKeepsIt(string fate, string expected, bool reused)
    {
        Probe owner = Spawn().Add(new Probe());
        owner.Object.Active = fate != "hidden first";
        List<string> ran = [];
        if (reused)
        {
            owner.AfterUnheld(0.5f, () => ran.Add("task"));
            owner.CallLaterUnheld(0.5f, () => ran.Add("call"));
            GameTimer.AfterUnheld(0.5f, () => ran.Add("timer"));
        }
        else
        {
            owner.After(0.5f, () => ran.Add("task"));
            owner.CallLater(0.5f, () => ran.Add("call"));
            GameTimer.After(0.5f, () => ran.Add("timer"));
        }

        owner.Enabled = fate != "disable";
        // Covers "hide" and "hide and show" but not "hidden first", whose owner was hidden before
        // anything was scheduled.
        if (fate.StartsWith("hide"))
            owner.Object.Active = false;
        if (fate == "hide and show")
            owner.Object.Active = true;
        if (fate == "cancel calls")
            owner.CancelCalls();
        if (fate == "destroy")
            owner.Destroy();

        Seconds(1);
        Assert.Equal(expected, string.Join(' ', ran));
    }

    [Fact]
    public void AReusedDelayRunsOnceAndTheCallsMadeInsideItRunInTheirTurn()
    {
        Probe owner = Spawn().Add(new Probe());
        List<string> ran = [];
        for (var round = 0; round < 3; round++)
        {
            var name = $"{round}";
            // This call runs at 0.1 and asks for another 0.2 later, at 0.3, while the one below is
            // due at 0.2: round 0 gives 0, 0+, 0'. The inner request comes while the outer call is
            // still running.
            owner.CallLaterUnheld(0.1f, () =>
            {
                ran.Add(name);
                owner.CallLaterUnheld(0.2f, () => ran.Add(name + "'"));
            });
            owner.CallLaterUnheld(0.2f, () => ran.Add(name + "+"));
            Seconds(0.5f);
        }

        // A call cancelled while it waits is dropped, and the one reused after it is not.
        owner.CallLaterUnheld(0.2f, () => ran.Add("cancelled"));
        owner.CancelCalls();
        owner.CallLaterUnheld(0.2f, () => ran.Add("last"));
        Seconds(0.5f);
        Assert.Equal("0 0+ 0' 1 1+ 1' 2 2+ 2' last", string.Join(' ', ran));
    }

    [Fact]
    public void DelaysFollowTheTimeScaleUnlessTheyWaitOnRealTime()
    {
        bool game = false, real = false;
        GameTimer.After(3, () => game = true);
        GameTimer.AfterReal(1, () => real = true);

        GameTime.Scale = 0;
        Seconds(5);
        Assert.Equal((false, true), (game, real));

        GameTime.Scale = 3;
        // At three times the speed, 3 game seconds take one real second, which 59 frames just miss
        // and the sixtieth reaches.
        Frames(59);
        Assert.False(game);
        Frames();
        Assert.True(game);
    }

    [Fact]
    public void ADelayOfZeroIsALaterFrameAndTheEndOfTheFrameIsThisOne()
    {
        List<long> frames = [];
        Probe probe = Spawn().Add(new Probe());
        // The task starts in frame 1 and notes the frame before each wait and at its end: the end
        // of the frame is still 1, zero seconds gives 2, the next frame 3, and the condition holds
        // at 6. Clearing EachFrame keeps a second task from starting.
        probe.EachFrame = () =>
        {
            probe.EachFrame = null;
            probe.StartTask(Steps());
        };
        Frames(9);
        Assert.Equal([1, 1, 2, 3, 6], frames);

        IEnumerable<Wait> Steps()
        {
            foreach (Wait wait in new[] { Wait.EndOfFrame, Wait.Seconds(0), Wait.NextFrame, Wait.Until(() => GameTime.Frame == 6) })
            {
                frames.Add(GameTime.Frame);
                yield return wait;
            }
            frames.Add(GameTime.Frame);
        }
    }

    [Fact]
    public void AStallMovesTheRealClockFullyAndTheGameOnlyALittle()
    {
        World.Step(3600);
        Assert.Equal(World.LongestStep, GameTime.Now, 1e-9);
        // No step lies between these two readings, so the real clock has to run on within a frame.
        double sent = GameTime.Real, answered = GameTime.Real;
        Assert.Equal(3600, sent, 1e-6);
        Assert.True(answered > sent);
    }

    [Fact]
    public async Task WorkPostedFromAnotherThreadRunsOnTheFrame()
    {
        int? thread = null;
        await Task.Run(() => World.Post(() => thread = Environment.CurrentManagedThreadId));
        Assert.Null(thread);
        Frames();
        // The id is read here, not before the await, since the test may go on by another thread
        // after it; what counts is the thread that ran Frames.
        Assert.Equal(Environment.CurrentManagedThreadId, thread);
    }
}
