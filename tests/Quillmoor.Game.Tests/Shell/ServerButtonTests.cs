/*
 * Checks the texts on the server list. The first class covers the two pure functions, which take
 * the current time as an argument and so need no clock or scene. The second places a developer row
 * in a scene and checks its texts, pictures and action.
 */
namespace Quillmoor.Game.Tests.Shell;

public class ServerButtonTests
{
    /// <summary>
    /// Times are in milliseconds, and Now is a fixed moment that the cases count back from.
    /// </summary>
    const long Minute = 60_000, Hour = 60 * Minute, Now = 1_767_000_000_000;

    /// <summary>
    /// Up to 5 minutes still reads as just now, and so does a login in the future. Larger units
    /// round down: 1 hour 59 minutes is 1 hour, 25 hours is 1 day.
    /// </summary>
    [Theory]
    [InlineData(5 * Minute, "刚刚")]
    [InlineData(6 * Minute, "6分钟前")]
    [InlineData(Hour + 59 * Minute, "1小时前")]
    [InlineData(25 * Hour, "1天前")]
    [InlineData(-Hour, "刚刚")]
    public void The_last_login_is_told_from_two_unix_times(long ago, string text) =>
        Assert.Equal(text, ServerButton.AgoText(Now - ago, Now));

    /// <summary>
    /// The cases sit on both sides of each border: the first state holds at 6 days, the second from
    /// 7 to 14, the third from 15.
    /// </summary>
    [Theory]
    [InlineData(6, "爆满")]
    [InlineData(7, "繁忙")]
    [InlineData(14, "繁忙")]
    [InlineData(15, "顺畅")]
    public void A_server_is_busy_while_it_is_young(int days, string text)
    {
        var now = new DateTime(2026, 3, 1, 12, 0, 0);
        Assert.Equal(text, ServerButton.StateOf(now.AddDays(-days), now).Text);
    }
}

public class DeveloperServerRowTests
{
    [Fact]
    public void A_developer_row_shows_the_address_and_runs_its_own_action()
    {
        World.Begin(1);
        var chosen = 0;
        var row = new ServerButton();
        row.SetGMServerInfo("开发服", "127.0.0.1:9000", isCurrent: true, () => chosen++);
        // Name and address must be the first two texts; the row may hold others after them.
        Assert.Equal(["开发服", "127.0.0.1:9000"], UiQuery.Texts(World.Scene.Add(row)).Take(2));
        // The current server is told by its picture alone, the row keeps its frame.
        Assert.Contains(UiQuery.All<Image>(row), image => image.Sprite?.Path.EndsWith("bg_m1", StringComparison.Ordinal) == true);
        Assert.Equal(Skin.Well, row.Skin);
        row.Clicked!();
        Assert.Equal(1, chosen);
    }
}
