/*
 * Tests login, role ownership and message framing without a network, by handing messages straight
 * to the server. ServerDriver brings one client that is already logged in; further WireClients
 * play strangers, second logins and new accounts. A login goes through 1300 for the account, 1301
 * for its roles, 1304 to enter one and 1400 for its details, and the tests stop or go wrong at
 * different steps of that path.
 */
namespace Quillmoor.Server.Tests.Core;

public sealed class LoginTests : IDisposable
{
    readonly ServerDriver server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public void ANewRoleIsDescribedWholeAndToldWhatItNeverAsksFor()
    {
        var heard = server.Client.Heard;
        var detail = heard.Last(1400);

        // The default of -1 tells a missing field from a real 0.
        Assert.Equal((PurseFeature.StartingEnergy, 0), (detail.Int("tili"), detail.Int("ChallengeLevelPass", -1)));
        Assert.Equal((30, 20), (detail.Int("bag_capacity_1"), detail.Int("bag_capacity_2")));
        Assert.True(detail.Has("shuzi_huobi"));
        Assert.Equal(HandClock.Start.AddHours(14).ToUnixTimeMilliseconds(), heard.Last(1313).Long("nextDay"));
        Assert.False(heard.Last(1402).Bool("pet"));
        var heroes = server.Send(3000, new { heroid = 0, equipindex = "0" }).Last(3000).Items("hero_data").ToList();
        // Single also fails if a second hero is unlocked.
        Assert.Equal((13, (int)HeroID.LeafRanger), (heroes.Count, heroes.Single(hero => hero.Bool("unlocked")).Int("hero_id")));
    }

    [Fact]
    public void OnlyTheHeartbeatIsAnsweredBeforeLoginAndNobodyEntersAnotherAccountsRole()
    {
        var stranger = new WireClient(server.Server);

        Assert.Equal([1310], stranger.Send(1310).Ids());
        Assert.Empty(stranger.Send(1732, new { page = 1 }));
        Assert.Empty(stranger.Send(1301));
        Assert.Equal(-1, stranger.Send(1300).Last(1300).Int("result"));
        Assert.Equal(-2, stranger.Send(1300, new { accout = 5 }).Last(1300).Int("result"));
        // From here the stranger has a valid account, so the refusal of 1304 rests on the role
        // belonging to someone else. Had it worked, the owner would have been sent 1307.
        stranger.Send(1300, new { accout = "stranger" });
        stranger.Send(1301);
        Assert.Empty(stranger.Send(1304, new { uid = server.Client.RoleId }));
        Assert.Empty(stranger.Send(1400, new { first = true }));
        Assert.DoesNotContain(1307, server.Client.Heard.Ids());
    }

    [Fact]
    public void ASecondLoginEndsTheFirstAndAReloginGetsPagesAndHeroesAgain()
    {
        var second = WireClient.LogIn(server.Server, first: false);

        Assert.Equal(0, server.Client.Heard.Last(1307).Int("code", -1));
        Assert.Empty(server.Send(1732, new { page = 1 }));
        Assert.Equal([1, 2, 3, 4, 5], second.Heard.Where(packet => packet.Id == 1732).Select(packet => packet.Data.Int("page")));
        Assert.Contains(3000, second.Heard.Ids());
    }

    /// <summary>
    /// The limit counts roles made within the past hour. They are made at minutes 0 and 10, so the
    /// third account is told to return at minute 60, when the first stops counting. Accounts that
    /// already have a role still get in meanwhile.
    /// </summary>
    [Fact]
    public void LoginsMakeSoManyRolesAnHourAndThosePastThemAreToldWhenToComeBack()
    {
        using var folder = new ScratchFolder();
        var clock = new HandClock(HandClock.Start);
        using var game = new GameServer(new ServerOptions(folder.Path) { Clock = clock, MostNewRoles = 2, Note = _ => { } });
        WireClient.LogIn(game, "first");
        clock.Advance(TimeSpan.FromMinutes(10));
        WireClient.LogIn(game, "second");

        var third = new WireClient(game);
        third.Send(1300, new { accout = "third" });
        var refused = third.Send(1301).Last(1301);

        Assert.Equal((3, HandClock.Start.AddHours(1).ToUnixTimeMilliseconds()), (refused.Int("error_result"), refused.Long("time")));
        Assert.False(game.HasRole("third"));
        Assert.Contains(1400, WireClient.LogIn(game, "first").Heard.Ids());
        // This reaches minute 60 exactly, which shows that the time given in the refusal is itself
        // late enough.
        clock.Advance(TimeSpan.FromMinutes(50));
        Assert.Contains(1400, WireClient.LogIn(game, "third").Heard.Ids());
    }

    /// <summary>
    /// The first four fail on the prefix: none, negative, beyond an int, or longer than the text.
    /// The last four state their true length and fail on the content: no cmdid, an array, a cmdid
    /// that is a string, and a duplicate one.
    /// </summary>
    [Theory]
    [InlineData("hello")]
    [InlineData("-5^^^{}")]
    [InlineData("99999999999^^^{}")]
    [InlineData("50^^^{}")]
    [InlineData("2^^^{}")]
    [InlineData("5^^^[1,2]")]
    [InlineData("16^^^{\"cmdid\":\"1310\"}")]
    [InlineData("21^^^{\"cmdid\":1,\"cmdid\":2}")]
    public void GarbageIsDroppedAndTheSessionGoesOn(string message)
    {
        Assert.Empty(server.Client.SendText(message));
        Assert.StartsWith("Dropped", Assert.Single(server.Refusals));
        Assert.Equal([1310], server.Send(1310).Ids());
    }

    [Fact]
    public void WeightedFramesAreReadBackToBack()
    {
        // The text mixes characters of one to four UTF-8 bytes and a separator sign, so a
        // miscounted length would make the second frame start in the wrong place.
        var frames = MainSocket.Frame(new { text = "中^·é😀" }, 1310) + MainSocket.Frame(null, 7040);

        Assert.Equal([1310, 7040], server.Client.SendText(frames).Ids());
    }

    [Fact]
    public void NoHandlerFailsOnArgumentsOfTheWrongShape()
    {
        string[] names = ["page", "heroid", "equipindex", "id", "value", "type", "index", "msg", "uid", "list", "num", "slot", "playId"];
        JsonNode?[] values = [null, -1, long.MaxValue, int.MaxValue, 1.5, "x", "", true, new JsonArray(), new JsonObject()];
        foreach (var id in Features.MessageIds.Append(424242))
        {
            server.Send(id, "text");
            // The same node stands under all the names at once. That works in a dictionary, while
            // a JsonObject would reject a node that already has a parent.
            foreach (var value in values)
                server.Send(id, names.ToDictionary(name => name, _ => value));
        }

        // A failure would have thrown.
        Assert.Contains(server.Refusals, refusal => refusal.StartsWith("Refused message 424242"));
    }
}
