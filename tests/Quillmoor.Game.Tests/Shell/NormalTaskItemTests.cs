/*
 * Checks the progress bar, button caption and reward cells of a NormalTaskItem placed in a live
 * scene. The constructor loads the fixed data and registers templates before any item is built,
 * because the reward cells depend on both.
 */
namespace Quillmoor.Game.Tests.Shell;

public class NormalTaskItemTests
{
    public NormalTaskItemTests()
    {
        // The reward cells come from their template and the goods table, which a test run alone has not loaded yet.
        FixedData.Load();
        Template.RegisterAll(typeof(NormalTaskItem).Assembly);
        World.Begin(1);
    }

    /// <summary>
    /// The value is capped at the goal before it is shown, so 12 of 10 reads 10/10 and fills the
    /// bar. A goal of zero gives 0/0 and an empty bar, where a plain division would give no usable
    /// share.
    /// </summary>
    [Theory]
    [InlineData(5, 10, "5/10", 0.5f)]
    [InlineData(12, 10, "10/10", 1f)]
    [InlineData(0, 10, "0/10", 0f)]
    [InlineData(3, 0, "0/0", 0f)]
    [InlineData(0, 0, "0/0", 0f)]
    public void Progress_shows_at_most_the_goal_and_fills_the_bar_by_its_share(int value, int maximum, string shown, float fill)
    {
        var task = World.Scene.Add(new NormalTaskItem());
        task.SetProgressBar(value, maximum);
        var bar = UiQuery.Find<Bar>(task)!;
        Assert.Equal((shown, fill), (bar.Text, bar.Value));
    }

    [Fact]
    public void The_button_waits_for_its_caption_and_rewards_follow_the_map()
    {
        var task = World.Scene.Add(new NormalTaskItem());
        Assert.Equal("", task.ButtonText);

        // The second map holds the same goods in another order. Its cells must replace the first
        // ones: two cells are expected, 300 then 5, and not four.
        task.SetItemReward(new Dictionary<int, int> { [2] = 5, [1] = 300 });
        task.SetItemReward(new Dictionary<int, int> { [1] = 300, [2] = 5 });
        World.Step(0.01f);
        Assert.Equal([300, 5], UiQuery.All<NormalItemButton>(task).Select(cell => cell.GetItemCount()));
    }
}
