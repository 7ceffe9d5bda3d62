/*
 * Checks how titles are earned and worn. Progress that meets a condition sends a mail with the
 * title, and owning the title's item allows it to be put on with request 4012. There type 1 is a
 * title, type 2 a head frame, and id 0 takes it off. What is worn is read back from the detail
 * packet 1401.
 */
namespace Quillmoor.Server.Tests.Shell;

public sealed class TitleTests : IDisposable
{
    readonly ServerDriver server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public void A_condition_met_sends_its_title_mail_once()
    {
        server.Run(turn => turn.Role.Progress.ChallengeLevelPass = 5);
        server.Send(2701);
        // The second fetch would bring the mails again if sending were not remembered.
        server.Send(2701);
        var titles = server.Role.Get<MailBox>().Mails.Where(mail => mail.Title.StartsWith("获得称号", StringComparison.Ordinal)).ToList();
        Assert.Equal(["获得称号：初出茅庐", "获得称号：守城新兵"], titles.Select(mail => mail.Title));
        Assert.Equal("1_9101;1|1_201;50", titles[0].Reward);
    }

    /// <summary>
    /// An unknown id, a title sent as a head frame, a title not owned, and an unknown type.
    /// </summary>
    public static TheoryData<object> BadWears => new()
    {
        new { id = 99, type = 1 },
        new { id = 1, type = 2 },
        new { id = 1, type = 1 },
        new { id = 0, type = 3 },
    };

    [Theory]
    [MemberData(nameof(BadWears))]
    public void An_unknown_unowned_or_mistyped_title_is_not_worn(object data)
    {
        Assert.True(server.Refuses(4012, data));
        Assert.Equal(0, server.Role.Get<Titles>().Worn);
    }

    [Fact]
    public void An_owned_title_is_worn_and_taken_off_through_the_detail()
    {
        // Item 9101 stands for title 1, so granting it makes the title owned without meeting its
        // condition.
        server.Run(turn => turn.Grant((ItemID)9101, 1));
        Assert.Equal(1, server.Send(4012, new { id = 1, type = 1 }).Last(1401).Int("shizhuang_title"));
        Assert.Equal(0, server.Send(4012, new { id = 0, type = 1 }).Last(1401).Int("shizhuang_title"));
    }

    [Fact]
    public void The_worn_head_frame_is_told_in_the_detail()
    {
        // The shipped table has no head frames, so one is put on by hand before it is taken off.
        server.Run(turn => turn.Get<Titles>().WornHead = 7);
        Assert.Equal(0, server.Send(4012, new { id = 0, type = 2 }).Last(1401).Int("shizhuang_icon"));
    }
}
