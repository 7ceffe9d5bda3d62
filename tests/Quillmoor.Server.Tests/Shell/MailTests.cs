/*
 * Checks the mailbox through its requests: 2701 lists, 2702 acts on one mail with type 1 to read
 * and type 2 to claim, and 2705 clears mail that is done with. A new role already holds the
 * welcome mail as id 1, and the tests build on that.
 */
namespace Quillmoor.Server.Tests.Shell;

public sealed class MailTests : IDisposable
{
    readonly ServerDriver server = new();

    public void Dispose() => server.Dispose();

    List<Mail> Mails => server.Role.Get<MailBox>().Mails;

    [Fact]
    public void The_welcome_mail_comes_once_newest_first_with_ids_never_reused()
    {
        // The welcome mail has id 1, so this one gets 2 and heads the list.
        server.Run(turn => turn.SendMail("二", "b", ""));
        var list = server.Send(2701).Last(2701)["list"]!.AsArray();
        Assert.Equal(["2", "1"], list.Select(mail => mail.Text("id")));
        Assert.Equal("系统", list[1].Text("author"));
        Assert.Matches(@"^\d{4}-\d\d-\d\d \d\d:\d\d:\d\d$", list[1].Text("time"));

        // Mail 2 is read and then removed, while the unread welcome mail stays. The next mail gets
        // 3 even after a restart, so a freed id does not return.
        server.Send(2702, new { id = "2", type = 1 });
        server.Send(2705);
        server.Restart();
        server.Run(turn => turn.SendMail("三", "c", ""));
        Assert.Equal([1, 3], Mails.Select(mail => mail.Id));
    }

    /// <summary>
    /// An unknown id, an unknown action, a missing action, and an id sent as a number where text is
    /// expected.
    /// </summary>
    public static TheoryData<object> BadRequests => new()
    {
        new { id = "9", type = 1 },
        new { id = "1", type = 3 },
        new { id = "1" },
        new { id = 1, type = 2 },
    };

    [Theory]
    [MemberData(nameof(BadRequests))]
    public void An_unknown_mail_or_action_changes_nothing(object data)
    {
        Assert.True(server.Refuses(2702, data));
        Assert.Equal(MailFeature.Unread, Assert.Single(Mails).Type);
    }

    [Fact]
    public void A_mail_is_claimed_once_and_reading_twice_is_refused()
    {
        var coins = server.Role.Purse[ItemID.Coin];
        Assert.Equal(MailFeature.Claimed, server.Send(2702, new { id = "1", type = 2 }).Last(2702).Int("type"));
        Assert.True(server.Refuses(2702, new { id = "1", type = 2 }));
        Assert.True(server.Refuses(2702, new { id = "1", type = 1 }));
        Assert.True(server.Refuses(2703));
        // Checked last, so it also proves that the three refused requests paid nothing more.
        Assert.Equal(coins + MailFeature.WelcomeCoins, server.Role.Purse[ItemID.Coin]);
    }
}
