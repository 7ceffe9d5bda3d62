/*
 * Plays the regalia requests against a server driven in-process: artifacts use 3102 for the normal
 * one and 3103 for the advanced ones, flags use 3100 and 3101. Both kinds follow the same rules,
 * so two of the tests are theories that run one script for each and pick the state and material by
 * message id. Items come either from battles, sent as a 3020 start and a 3021 result, or from a
 * direct grant inside Run. Refusals go through Refused, which also checks that states and purse
 * stayed as they were.
 */
using System.Text.Json;
using static Quillmoor.Server.Tests.BattleRequests;

namespace Quillmoor.Server.Tests;

public sealed class RegaliaRequestTests
{
    const int FirstArtifact = 501001, FirstFlag = 401001;

    [Fact]
    public void TheFirstPassOfStageFiftyGivesTheFirstItemsAndFillsBothScreens()
    {
        using var server = new ServerDriver(NamedRole.Mid);
        Refused(server, 3102, new { type = 1 }, "关后解锁");
        Refused(server, 3101, new { id = FirstFlag, type = 0 }, "关后解锁");
        // Type 0 is answered even before the unlock, with class 0, while type 1 was refused just
        // above.
        Assert.Equal(0, server.Send(3102, new { type = 0 }).Last(3102).Int("class"));

        // With 49 stages passed, the battle below is the first pass of stage 50.
        server.Run(turn => turn.Role.Progress.ChallengeLevelPass = 49);
        server.Send(3020, Start(BattleUI.Mode.ChallengeMode, 50));
        var passed = server.Send(3021, Result(BattleUI.Mode.ChallengeMode)).Ids();
        int[] told = [3100, 3101, 3102, 3103];
        // Where keeps the order of the reply, so a missing, repeated or misplaced message among
        // the four fails here.
        Assert.Equal(told, passed.Where(told.Contains));
        Assert.True(Array.IndexOf(passed, 1401) < Array.IndexOf(passed, 3100));
        Assert.Equal((1, 1), (server.Role.Purse[(ItemID)5101], server.Role.Purse[(ItemID)4101]));

        server.Send(3020, Start(BattleUI.Mode.ChallengeMode, 50));
        Assert.DoesNotContain(3100, server.Send(3021, Result(BattleUI.Mode.ChallengeMode)).Ids());
    }

    /// <summary>
    /// Fourteen runs cover seven kinds of two items each, 4101 to 4107 and 5101 to 5107. A count of
    /// exactly 1 fails both when an item is skipped and when it is paid twice.
    /// </summary>
    [Fact]
    public void TreasureRunsPayAdvancedItemsFlagAndArtifactInTurnThroughEveryKind()
    {
        using var server = new ServerDriver(NamedRole.Late);
        server.Run(turn =>
        {
            turn.OpenTreasureHouse();
            turn.Grant((ItemID)208, 20);
        });
        for (var run = 0; run < 14; run++)
        {
            server.Send(3020, Start(BattleUI.Mode.TreasureHouse));
            server.Send(3021, Result(BattleUI.Mode.TreasureHouse));
        }
        Assert.Equal("", string.Join("|", server.Refusals));
        var paid = Enumerable.Range(1, 7).SelectMany(kind => new[] { 4100 + kind, 5100 + kind });
        Assert.All(paid, item => Assert.Equal(1, server.Role.Purse[(ItemID)item]));
    }

    /// <summary>
    /// Type 1 spends one item; type 2 spends what the next star still lacks, or is refused whole.
    /// Of 5 items one becomes 1 exp and 4 remain, too few. With 10 more there are 14, of which 10
    /// complete the star, so 11 are spent in all and 4 are left.
    /// </summary>
    [Theory]
    [InlineData(3102, 3102)]
    [InlineData(3100, 3100)]
    public void TheNormalOneTakesOneItemOrAllThatTheNextStarLacks(int id, int reply)
    {
        using var server = new ServerDriver(NamedRole.Late);
        var material = id == 3102 ? ItemID.ArtifactSmithStone : ItemID.FlagFragment;
        Refused(server, id, new { type = 1 }, "升级所需道具不足");
        server.Run(turn => turn.Grant(material, 5));
        var once = server.Send(id, new { type = 1 });
        Assert.Equal([1715, reply], once.Ids().Where(at => at is 1715 or 3100 or 3102));
        Assert.Equal((1, 0, 1), Standing(once.Last(reply)));
        Refused(server, id, new { type = 2 }, "升级所需道具不足");
        server.Run(turn => turn.Grant(material, 10));
        Assert.Equal((1, 1, 0), Standing(server.Send(id, new { type = 2 }).Last(reply)));
        Assert.Equal(15 - 11, server.Role.Purse[material]);
        Refused(server, id, new { type = 3 }, "操作类型不存在");

        RegaliaState state = id == 3102 ? server.Role.Get<ArtifactState>() : server.Role.Get<FlagState>();
        server.Run(turn => ((RegaliaState)(id == 3102 ? turn.Get<ArtifactState>() : turn.Get<FlagState>())).Star = 10);
        server.Run(turn => turn.Grant(material, 1000));
        // From star 10 the next step leads to star 1 of the following class, not to star 11.
        Assert.Equal((2, 1, 0), Standing(server.Send(id, new { type = 2 }).Last(reply)));
        server.Run(turn => ((RegaliaState)(id == 3102 ? turn.Get<ArtifactState>() : turn.Get<FlagState>())).Class = 15);
        server.Run(turn => ((RegaliaState)(id == 3102 ? turn.Get<ArtifactState>() : turn.Get<FlagState>())).Star = 10);
        Refused(server, id, new { type = 1 }, "已满阶满星");
        Assert.NotNull(state);

        static (int, int, int) Standing(JsonNode reply) => (reply.Int("class"), reply.Int("star"), reply.Int("exp"));
    }

    /// <summary>
    /// Unlocking costs 1 item and gives star 1; stars 2 to 5 then cost 1, 2, 3 and 5, which uses up
    /// the 12 granted exactly.
    /// </summary>
    [Theory]
    [InlineData(3103, FirstArtifact, 5101, "shenqi")]
    [InlineData(3101, FirstFlag, 4101, "flag")]
    public void AnAdvancedOneIsUnlockedStarredWornAndTakenOff(int id, int icon, int item, string wornKey)
    {
        using var server = new ServerDriver(NamedRole.Late);
        Refused(server, id, new { id = icon, type = 0 }, "升级所需道具不足");
        Refused(server, id, new { id = icon, type = 1 }, "未解锁");
        Refused(server, id, new { id = 999, type = 0 }, "没有这件");
        Refused(server, id, new { id = icon, type = 3 }, "操作类型不存在");

        server.Run(turn => turn.Grant((ItemID)item, 12));
        var unlocked = server.Send(id, new { id = icon, type = 0 });
        Assert.Equal([1715, id], unlocked.Ids().Where(at => at is 1715 || at == id));
        Assert.Equal((1, 1), Entry(unlocked.Last(id)));
        Refused(server, id, new { id = icon, type = 2 }, "未穿戴");
        Assert.Equal(icon, server.Send(id, new { id = icon, type = 1 }).Last(id).Int(wornKey));
        for (var star = 2; star <= 5; star++)
            Assert.Equal((1, star), Entry(server.Send(id, new { id = icon, type = 0 }).Last(id)));
        Assert.Equal(12 - 1 - 1 - 2 - 3 - 5, server.Role.Purse[(ItemID)item]);
        // The purse is empty by now, so this reason shows that full stars are checked before the
        // price.
        Refused(server, id, new { id = icon, type = 0 }, "已满星");
        Assert.Equal(0, server.Send(id, new { id = icon, type = 2 }).Last(id).Int(wornKey));

        (int, int) Entry(JsonNode reply)
        {
            var entry = reply.Items("list").Single(listed => listed.Int("icon") == icon);
            return (entry.Int("active"), entry.Int("star"));
        }
    }

    static void Refused(ServerDriver server, int id, object request, string reason)
    {
        var before = State();
        var answer = server.Send(id, request);
        Assert.Contains(reason, answer.Last(1930).Text("msg"));
        Assert.Equal(before, State());

        // Text freezes the values, where the live objects would only be compared with themselves.
        // As elements of an object array, they are written by their runtime types.
        string State() => JsonSerializer.Serialize<object[]>(
            [server.Role.Get<ArtifactState>(), server.Role.Get<FlagState>(), server.Role.Purse], Wire.Json);
    }
}
