/*
 * Exercises the ticketed instances, the treasure house keys and the endless mode with its locks,
 * redraws and level jumps. Fight plays a whole run through messages 3020 and 3021, Ask reads or
 * locks the endless stage through 3022, and Advert grants a reward directly inside a turn. Because
 * of that last shortcut, a refused advert appears as a thrown Refusal and not as an answer. Levels
 * and privileges are set through server.Run before the requests that depend on them.
 */
using static Quillmoor.Server.Tests.BattleRequests;
using Mode = Quillmoor.Game.Lobby.BattleUI.Mode;

namespace Quillmoor.Server.Tests.Modes;

public sealed class InstanceTests : IDisposable
{
    readonly ServerDriver server = new(NamedRole.Late);

    public void Dispose() => server.Dispose();

    [Theory]
    [InlineData(Mode.CoinInstance, ItemID.CoinEntrance, 30)]
    [InlineData(Mode.GemStoneInstance, ItemID.GemEntrance, 15)]
    [InlineData(Mode.PetInstance, ItemID.PetEntrance, 100)]
    public void AnInstanceNeedsItsLevelAndATicketAndStopsAtItsLastLevel(Mode mode, ItemID ticket, int last)
    {
        // The level is not yet reached, and the refusal must not take a ticket.
        Assert.True(server.Refuses(3020, Start(mode, last)));
        Assert.Equal(TicketFeature.DailyTickets, server.Role.Purse[ticket]);

        server.Run(turn => turn.Get<InstanceLevels>().Frontiers[mode] = last);
        // Winning the last level must not push the frontier past it, and replaying level 1 must
        // not pull it back. These two fights use up the day's tickets, so the next start fails
        // although its level is open.
        Fight(mode, last, win: 1);
        Fight(mode, 1, win: 1);

        Assert.True(server.Refuses(3020, Start(mode, 1)));
        Assert.Equal((0, last), (server.Role.Purse[ticket], server.Role.Get<InstanceLevels>().Frontiers[mode]));
    }

    [Fact]
    public void ANewDayTopsTicketsUpAndRenewsAdvertsAndKeys()
    {
        Assert.True(server.Refuses(3023, new { type = 1 }));
        // The same request was refused just above; passing challenge level 60 opens it. Two
        // purchases cost 500 diamonds together and the third is refused.
        server.Run(turn => turn.Role.Progress.ChallengeLevelPass = 60);
        var diamonds = server.Role.Purse[ItemID.Diamond];
        server.Send(3023, new { type = 1 });
        Assert.Equal(2, server.Send(3023, new { type = 1 }).Last(3023).Int("times"));
        Assert.True(server.Refuses(3023, new { type = 1 }));
        Advert("409:209");
        Assert.All(["409:209", "409:208", "409:201"], purpose => Assert.Throws<Refusal>(() => Advert(purpose)));
        // Even a lost fight costs a gem ticket. Three days later the count is 2, so the new day
        // fills up to the daily number and does not add a round for each day missed.
        Fight(Mode.GemStoneInstance, 1, win: 0);

        server.Skip(TimeSpan.FromDays(3));
        Advert("409:209");

        var purse = server.Role.Purse;
        Assert.Equal(0, server.Send(3023, new { type = 0 }).Last(3023).Int("times"));
        Assert.Equal((4, 2, 3), (purse[ItemID.CoinEntrance], purse[ItemID.GemEntrance], purse[ItemID.TreasureHouseEntrance]));
        Assert.Equal(diamonds - 500, purse[ItemID.Diamond]);
    }

    [Fact]
    public void TheEndlessStageChangesOnlyWithAnUnlockedWinOrAnAdvert()
    {
        var stage = Ask(@lock: 1).ToJsonString();
        Assert.True(server.Refuses(3020, Start(Mode.EndlessMode, 6)));
        // Without an advert or the privilege the redraw is refused, and the lock has to survive
        // the attempt: the win below still returns the same stage.
        Assert.True(server.Refuses(3022, new { @lock = 0, type = 1 }));
        Assert.Equal(stage, Fight(Mode.EndlessMode, 5, win: 1).Last(3022).ToJsonString());
        server.Restart();
        Assert.Equal(stage, Ask().ToJsonString());

        // Lock 2 releases the stage, while 0 leaves the lock alone. The loss keeps level 5, which
        // the next start relies on, and the win then moves to 6.
        var theme = Ask(@lock: 2).Int("type");
        Fight(Mode.EndlessMode, 5, win: 0);
        var next = Fight(Mode.EndlessMode, 5, win: 1).Last(3022);
        Assert.Equal((6, 6), (next.Int("current_level"), server.Role.Progress.HighestEndlessLevel));
        Assert.NotEqual(theme, next.Int("type"));
    }

    [Fact]
    public void AMutatedEliteIsPaidAsAnEliteButOnlyAsOftenAsAllowed()
    {
        // The lock holds the stage through all three wins; a new stage could pay differently and
        // spoil the comparison.
        Ask(@lock: 1);
        long[] paid = [Paid(elites: 1), Paid(elites: 2), Paid(elites: 50)];

        // 297 normal enemies, an elite worth 8 and a boss worth 20; a mutation is worth 7 more.
        Assert.Equal(332.0 / 325, (double)paid[1] / paid[0], 0.001);
        // Fifty reported elites earn no more than two, so only one mutation is counted.
        Assert.Equal(paid[1], paid[2]);

        long Paid(int elites)
        {
            var before = server.Role.Purse[ItemID.Coin];
            // The run claims the largest coin count that the start allowed, which leaves the
            // elites as the only difference between the payments.
            var most = server.Send(3020, Start(Mode.EndlessMode, 5)).Last(3020).Long("maxCoin");
            server.Send(3021, Result(Mode.EndlessMode, coins: most, elites: elites));
            return server.Role.Purse[ItemID.Coin] - before;
        }
    }

    [Fact]
    public void ThePrivilegeRedrawsTheEndlessStageForFree()
    {
        var theme = Ask().Int("type");
        server.Run(turn => turn.Get<Purchases>().PrivilegeUntil = turn.Now + Calendar.Day);

        var redrawn = server.Send(3022, new { @lock = 0, type = 1 }).Last(3022);

        Assert.NotEqual(theme, redrawn.Int("type"));
        Assert.Equal(5, redrawn.Int("current_level"));
    }

    [Fact]
    public void RollingBackAndJumpingKeepToTheLadder()
    {
        server.Run(turn => turn.Get<EndlessState>().Level = turn.Role.Progress.HighestEndlessLevel = 100);
        // Refused in turn are a step too large, a step not on offer, a negative one, and a jump to
        // the highest level while already standing there.
        Assert.All(["304:1000", "304:7", "304:-20", "305"], purpose => Assert.Throws<Refusal>(() => Advert(purpose)));

        // The purposes run in order, each from the level the last one left: 100 - 100 stops at 1,
        // 305 returns to the highest level 100, 20 back gives 80, and 303 stays at 80.
        Assert.Equal([1, 100, 80, 80],
            new[] { "304:100", "305", "304:20", "303" }.Select(purpose => Advert(purpose).Last(3022).Int("current_level")));
    }

    [Fact]
    public void EveryModifierThatIsDrawnIsOneThatTheClientCanMake()
    {
        // The fixed seed repeats the same draws, and 200 of them at level 500 are enough to meet
        // all 35 modifiers.
        var dice = new Dice(1);
        var drawn = Enumerable.Range(0, 200).SelectMany(_ => EndlessStage.Draw(dice, 500, null).Modifiers)
            .DistinctBy(modifier => modifier.Id).ToList();

        Assert.Equal(26 + 9, drawn.Count);
        Assert.DoesNotContain(drawn, modifier => modifier.Id == (int)EnemyAttributeType.生命强化);
        // IsBoost decides which enum the id belongs to, and so which factory must know it; null
        // would mean that the client cannot build the modifier.
        Assert.All(drawn, modifier => Assert.NotNull(modifier.IsBoost
            ? EnemyAttributeFactory.Create((EnemyAttributeType)modifier.Id, 1)
            : AttributeFactory.Create((AttributeType)modifier.Id, 1)));
    }

    JsonNode Ask(int @lock = 0) => server.Send(3022, new { @lock, type = 0 }).Last(3022);

    List<Packet> Advert(string purpose) => server.Run(turn => turn.RewardAdvert(purpose));

    List<Packet> Fight(Mode mode, int level, int win)
    {
        Assert.False(server.Refuses(3020, Start(mode, level)));
        return server.Send(3021, Result(mode, win));
    }
}
