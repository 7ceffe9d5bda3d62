/*
 * Checks rename request 4010: which names are turned down, what a rename costs, and that names
 * stay unique between roles. A refused name is answered with success 0 and no 1930 toast. Further
 * logins on the same server supply the other roles that a name can collide with. The diamond
 * balance and the Renames counters show whether a failed attempt was charged.
 */
namespace Quillmoor.Server.Tests.Shell;

public sealed class RenameTests : IDisposable
{
    readonly ServerDriver server = new();

    public void Dispose() => server.Dispose();

    string Name => server.Role.Identity.Name;

    (int Success, string? Toast) Rename(object data)
    {
        // The toast is null when no 1930 packet came, which lets a test compare the success and
        // the silence in one tuple.
        var heard = server.Send(4010, data);
        return (heard.Last(4010).Int("success"), heard.Where(packet => packet.Id == 1930).Select(packet => packet.Data.Text("msg")).LastOrDefault());
    }

    /// <summary>
    /// In order: empty, one over the limit of 24, a space, an underscore, a name another role
    /// holds, a very long one and half a surrogate pair.
    /// </summary>
    public static TheoryData<string> BadNames => new()
    {
        "",
        new string('长', 25),
        "a b",
        "a_b",
        "守城者",
        new string('长', 1001),
        // As it stands in the message: the client's writer never makes a lone surrogate.
        @"守\ud800",
    };

    [Theory]
    [MemberData(nameof(BadNames))]
    public void A_name_the_popup_refuses_or_another_role_has_is_answered_no_without_a_toast_and_changes_nothing(string name)
    {
        var other = WireClient.LogIn(server.Server, "other");
        // Gives the second role the name used in one of the rows, so that row fails only because
        // the name is taken.
        server.Server.Run(other.RoleId, turn => turn.Role.Identity.Name = "守城者");
        var before = Name;
        var payload = $"{{\"cmdid\":4010,\"data\":{{\"newname\":\"{name}\"}}}}";
        var heard = server.Client.SendText(MainSocket.GetLen(payload) + Framing.Separator + payload);
        Assert.Equal(0, heard.Last(4010).Int("success"));
        Assert.DoesNotContain(heard, packet => packet.Id == 1930);
        Assert.Equal(before, Name);
        // A refused name must not use up the free rename or count as a paid one.
        Assert.Equal((0, 0), (server.Role.Get<Renames>().FreeUsed, server.Role.Get<Renames>().Used));
    }

    [Fact]
    public void The_first_rename_is_free_two_more_cost_diamonds_and_the_next_day_starts_again()
    {
        // A balance of 400 covers exactly two paid renames at 200 each.
        server.Run(turn => turn.Grant(ItemID.Diamond, 400 - turn.Role.Purse[ItemID.Diamond]));
        // Renaming to the current name is answered no, also without a toast.
        Assert.Equal((0, null), Rename(new { newname = Name }));
        Assert.Equal(0, Rename(new { }).Success);

        // 24 characters is the longest name accepted; 25 is among the bad names.
        var heard = server.Send(4010, new { newname = new string('长', 24) });
        Assert.Equal(1, heard.Last(4010).Int("success"));
        var detail = heard.Last(1401);
        Assert.Equal((new string('长', 24), 1, 1), (detail.Text("name"), detail.Int("change_name_free"), detail.Int("change_name_cost")));
        Assert.Equal(400, server.Role.Purse[ItemID.Diamond]);

        Assert.Equal((1, null), Rename(new { newname = "Second2" }));
        Assert.Equal(200, server.Role.Purse[ItemID.Diamond]);
        // Leaves 199, one short of the price. Giving the diamond back makes the same name succeed.
        server.Run(turn => turn.Spend(ItemID.Diamond, 1));
        Assert.Equal((0, null), Rename(new { newname = "Third" }));
        server.Run(turn => turn.Grant(ItemID.Diamond, 1));
        Assert.Equal(1, Rename(new { newname = "Third" }).Success);
        Assert.Equal((0, null), Rename(new { newname = "Fourth" }));
        Assert.Equal(("Third", 0L), (Name, server.Role.Purse[ItemID.Diamond]));

        var reset = server.Skip(TimeSpan.FromDays(1));
        Assert.Equal(0, reset.Last(1401).Int("change_name_cost"));
        // The balance is 0, so this can only succeed because the free rename is back.
        Assert.Equal(1, Rename(new { newname = "Fourth" }).Success);
    }

    [Fact]
    public void A_new_role_never_takes_a_name_that_a_role_has_renamed_itself_to()
    {
        // Ids run on by one, so the next role's id, and the name built from it, can be foretold
        // and taken first.
        var next = server.Role.Id + 1;
        Assert.Equal((1, null), Rename(new { newname = $"守城者{next}" }));
        server.Server.Run(WireClient.LogIn(server.Server, "other").RoleId, turn => Assert.Equal(next, turn.Role.Id));
        var names = server.Server.Run(next, turn => turn.Server.AllRoles.Select(role => role.Identity.Name).ToList());
        Assert.Equal(names.Count, names.Distinct().Count());
        Assert.StartsWith("守城者", names[^1]);

        // And the other way round: the new role may not take back the name it would have had.
        var other = WireClient.LogIn(server.Server, "other");
        // The second role asks for the name that matches its own id, but the first role holds it.
        var heard = other.Send(4010, new { newname = $"守城者{next}" });
        Assert.Equal(0, heard.Last(4010).Int("success"));
    }
}
