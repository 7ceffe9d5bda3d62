namespace Quillmoor.Game.Tests.Shell;

public class NormalTaskItemTests
{
    public NormalTaskItemTests() => World.Begin(1);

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
}
