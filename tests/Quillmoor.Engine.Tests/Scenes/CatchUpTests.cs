/*
 * Checks how the world catches up with real time when a drawn frame may spend only so much on
 * simulation. StepDrawn takes the real time passed and a function that tells the time already
 * spent; what it cannot run is owed to later frames. The tests feed made-up times, so they do not
 * depend on the machine, and compare GameTime.Now with the sum expected. SimulationBudget works
 * out the next frame's allowance from what drawing cost.
 */
namespace Quillmoor.Engine.Tests.Scenes;

public class CatchUpTests : WorldTest
{
    /// <summary>
    /// With no time spent, the number of steps is the limit and not the clock.
    /// </summary>
    static readonly TimeSpan NoTimeSpent = TimeSpan.Zero;

    [Fact]
    public void ADrawnFrameRunsAtMostItsBudgetAndOwesTheRestToTheNext()
    {
        GameTime.Scale = 3;
        // At scale 3 these 0.2 seconds are 0.6 of game time, more than one drawn frame may run.
        World.StepDrawn(0.2, () => NoTimeSpent);
        Assert.Equal(World.MostFramesDrawn, World.LastFrames);
        Assert.Equal(World.MostFramesDrawn * World.LongestFrame, GameTime.Now, 9);

        // Nothing is lost: the debt is run off over the next frames, and the game has then moved by all the time that passed.
        var frames = 0;
        for (var drawn = 0; drawn < 20; drawn++)
        {
            World.StepDrawn(FrameLength, () => NoTimeSpent);
            Assert.InRange(World.LastFrames, 1, World.MostFramesDrawn);
            frames += World.LastFrames;
        }
        Assert.Equal(3 * (0.2 + 20 * FrameLength), GameTime.Now, 9);
        Assert.True(frames < 3 * 21, $"{frames} frames");
    }

    [Fact]
    public void AFrameThatTookItsTimeRunsOneStepAndADebtPastAQuarterOfASecondIsForgotten()
    {
        GameTime.Scale = 3;
        // The budget is reported as used up, so the one step that is guaranteed is all that runs.
        World.StepDrawn(0.1, () => World.DrawnFrameBudget);
        Assert.Equal(1, World.LastFrames);

        World.StepDrawn(1, () => NoTimeSpent);
        for (var drawn = 0; drawn < 30; drawn++)
            World.StepDrawn(0, () => NoTimeSpent);
        // The first call ran one LongestFrame. The debt after the second is cut to LongestStep of
        // real time, tripled by the scale, and the thirty empty frames pay it off.
        Assert.Equal(World.LongestFrame + 3 * World.LongestStep, GameTime.Now, 9);
        // Real time counts in full, even where game time was forgotten.
        Assert.Equal(1.1, GameTime.Real, 9);
    }

    [Fact]
    public void AnUnbudgetedStepPaysTheDebtAndAnEasyFrameRunsAsItWouldUnbudgeted()
    {
        GameTime.Scale = 3;
        World.StepDrawn(FrameLength, () => NoTimeSpent);
        Assert.Equal(2, World.LastFrames);
        Assert.Equal(3 * FrameLength, GameTime.Now, 9);

        World.StepDrawn(0.2, () => NoTimeSpent);
        // Step has no budget, so it runs its own time and the whole debt in one call.
        World.Step(FrameLength);
        Assert.Equal(3 * (0.2 + 2 * FrameLength), GameTime.Now, 9);
    }

    [Fact]
    public void AFrameWithNoBudgetLeftRunsOneStepAndOwesTheRest()
    {
        GameTime.Scale = 3;
        World.StepDrawn(0.1, () => NoTimeSpent, TimeSpan.Zero);
        Assert.Equal(1, World.LastFrames);

        // A budget above the frame's own is the frame's own: three steps at most, as ever.
        World.StepDrawn(0.1, () => NoTimeSpent, TimeSpan.FromSeconds(1));
        Assert.Equal(World.MostFramesDrawn, World.LastFrames);
        Assert.Equal(4 * World.LongestFrame, GameTime.Now, 9);
    }

    /// <summary>
    /// The usual cost is 7 ms and the full budget 10. A drawing of 12 is 5 over and leaves 5; one
    /// of 30 is 23 over and leaves zero, not less; one of 3 earns nothing extra.
    /// </summary>
    [Theory]
    [InlineData(new[] { 7.0, 7, 7, 7 }, 10.0)]
    [InlineData(new[] { 7.0, 7, 7, 12 }, 5.0)]
    [InlineData(new[] { 7.0, 7, 7, 30 }, 0.0)]
    [InlineData(new[] { 7.0, 7, 7, 3 }, 10.0)]
    public void AFrameWhoseDrawingCostMoreThanUsualLeavesTheNextOneLessSimulation(double[] drawings, double budgetMs)
    {
        var budget = new SimulationBudget();
        Assert.Equal(World.DrawnFrameBudget, budget.Next);
        foreach (var drawing in drawings)
            budget.Drew(TimeSpan.FromMilliseconds(drawing));
        // 0.6 is a tolerance in milliseconds, whereas the 9 in the tests above is a number of
        // decimals.
        Assert.Equal(budgetMs, budget.Next.TotalMilliseconds, 0.6);
    }

    [Fact]
    public void TheUsualDrawingFollowsALastingChangeSoTheBudgetComesBack()
    {
        var budget = new SimulationBudget();
        budget.Drew(TimeSpan.FromMilliseconds(7));
        // The first of these is 13 ms above the usual, but after 300 of them 20 ms is the usual
        // and nothing is taken off.
        for (var frame = 0; frame < 300; frame++)
            budget.Drew(TimeSpan.FromMilliseconds(20));
        Assert.Equal(World.DrawnFrameBudget.TotalMilliseconds, budget.Next.TotalMilliseconds, 0.1);
    }
}
