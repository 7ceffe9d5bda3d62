/*
 * Tests invitation codes, daily sharing and community tasks by sending messages to a ServerDriver.
 * Other roles on the same server act through Bind, which calls the handler in their name. Bindings
 * and claims build on one another within a test, so the steps cannot be reordered.
 */
namespace Quillmoor.Server.Tests.Events;

public sealed class SharingTests
{
    /// <summary>
    /// Runs in the invitee's own turn, so a refusal is thrown as a Refusal instead of being
    /// answered with a packet.
    /// </summary>
    static void Bind(ServerDriver server, int invitee, int code) =>
        server.Server.Run(invitee, turn => Features.Handle(turn, 7032, new Args(new JsonObject { ["invited"] = code })));

    [Fact]
    public void ACodeBindsOnceToAnotherRoleOfThisServerAndCountsForTheInvitersDay()
    {
        using var server = new ServerDriver(NamedRole.Mid);
        var me = server.Role.Id;
        var (friend, stranger) = (server.Server.RoleOf("friend"), server.Server.RoleOf("stranger"));

        // One's own code and an unknown code are both refused.
        Assert.True(server.Refuses(7032, new { invited = me }));
        Assert.True(server.Refuses(7032, new { invited = 99999 }));
        Bind(server, friend, me);
        Assert.Throws<Refusal>(() => Bind(server, friend, stranger));
        // The friend is already bound to this role, so binding back is refused and no pair can
        // invite each other.
        Assert.True(server.Refuses(7032, new { invited = friend }));
        Assert.Contains("你邀请的好友", server.Refusals[^1]);

        var share = server.Send(7030, new { type = 0 }).Last(7030);
        Assert.Equal((1, 0), (share["num"]!.GetValue<int>(), share["reward"]!.GetValue<int>()));
        Assert.Equal(1, server.Send(7030, new { type = 1 }).Last(7030)["reward"]!.GetValue<int>());
        Assert.True(server.Refuses(7030, new { type = 1 }));

        var invite = server.Send(7031, new { type = 0 }).Last(7031);
        // Being an inviter leaves one's own invitedGuid at 0.
        Assert.Equal(0, invite["invitedGuid"]!.GetValue<int>());
        Assert.Equal(1, invite["reward"]!["1"]!["jindu"]!.GetValue<int>());
        Assert.Equal(1, server.Send(7031, new { type = 1 }).Last(7031)["reward"]!["1"]!["get"]!.GetValue<int>());
        Assert.True(server.Refuses(7031, new { type = 1 }));
        Assert.True(server.Refuses(7031, new { type = -1 }));

        // The share count belongs to the day and is 0 after midnight.
        server.Skip(TimeSpan.FromDays(1));
        Assert.Equal(0, server.Send(7030, new { type = 0 }).Last(7030)["num"]!.GetValue<int>());
    }

    [Fact]
    public void CommunityTasksListEveryRowAndRefuseWhatIsNotFinished()
    {
        using var server = new ServerDriver();
        var clubs = server.Send(7050).Last(7050)["list"]!.AsObject();
        Assert.Equal(L_shequ_pyq.All.Count, clubs.Count);
        Assert.True(server.Refuses(7052, new { id = 1 }));
        Assert.True(server.Refuses(7051, new { type = 1, add = 1 }));
        // One step of progress for the first task kind is enough to make row 7 claimable, once.
        server.Run(turn => turn.Get<SharingState>().LiveProgress[L_shequ_zb.FirstTaskKind] = 1);
        server.Send(7062, new { id = 7 });
        Assert.True(server.Refuses(7062, new { id = 7 }));
        Assert.Equal(1, server.Send(7060).Last(7060)["list"]!["7"]!["get"]!.GetValue<int>());
    }
}
