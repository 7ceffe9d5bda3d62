/*
 * Checks how the server opens a battle on a start request (3020) and settles it on a result
 * (3021). Start and Report send those requests and return the packets that came back; the tests
 * then compare the reply, the role's purse, pieces and progress, and the open battle held in
 * BattleState. What a start promises in its reply bounds what a result can claim, so most tests
 * read the reply first and build the claim from it. The role begins with challenge level 22
 * passed, which makes 23 its frontier.
 */
namespace Quillmoor.Server.Tests.Battles;

public sealed class BattleTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test and each theory row, so none of them sees
    /// another's role.
    /// </summary>
    readonly ServerDriver server = new(NamedRole.Mid);

    long Energy => server.Role.Purse[ItemID.Energy];

    public void Dispose() => server.Dispose();

    [Fact]
    public void AStartIsChargedOnceAndItsResultPaidOnceEvenAcrossARestart()
    {
        var (energy, coins, pieces) = (Energy, server.Role.Purse[ItemID.Coin], server.Role.Pieces.All.Count);
        var reply = Start(level: 23, auto: 1).Last(3020);
        server.Restart();
        // The same start sent again finds the battle already open, even after a restart: the reply
        // is identical, nothing is drawn anew, and the two starts together cost 2 energy and one
        // auto battle.
        Assert.Equal(reply.ToJsonString(), Start(level: 23, auto: 1).Last(3020).ToJsonString());
        Assert.Equal((energy - 2, BattleFeature.StartingAutoBattles - 1), (Energy, server.Role.Get<BattleState>().AutoBattles));

        var fixedRewards = Uids(reply, "fixed_reward_equipments");
        // The budget hangs on the open battle, so it is read before the result is reported.
        var budget = server.Role.Get<BattleState>().Open!.Budget.Coins;
        var pushes = Report(win: 1, reply.Long("maxCoin"), fixedRewards);
        Assert.Equal(24, pushes.First(packet => packet.Data.Has("ChallengeLevel")).Data.Int("ChallengeLevel"));
        server.Restart();
        // A repeated result still gets its 3021 as the last packet, but the totals below have the
        // coins and the two pieces in them only once.
        Assert.Equal(3021, Report(win: 1, reply.Long("maxCoin"), fixedRewards)[^1].Id);

        Assert.Equal((coins + budget, pieces + 2), (server.Role.Purse[ItemID.Coin], server.Role.Pieces.All.Count));
    }

    [Fact]
    public void AGreedyLossIsCutToTheBudgetAndGetsNoneOfAWinsCoinsOrProgress()
    {
        var reply = Start(level: 5, db: 2).Last(3020);
        var (coins, hero) = (server.Role.Purse[ItemID.Coin], server.Role.Heroes[HeroID.Knight].Experience);
        // One dropped piece, one fixed piece, and 42, a uid that the reply did not offer and that
        // must not be granted.
        long[] claimed = [Uids(reply, "equipments")[0], Uids(reply, "fixed_reward_equipments")[0], 42];

        Report(win: 0, coins: long.MaxValue, claimed, experience: 7, bunny: true);

        var role = server.Role;
        // The most that is paid is one less than the reply's maxCoin, so a claim of long.MaxValue
        // comes down to maxCoin - 1.
        Assert.Equal(coins + reply.Long("maxCoin") - 1, role.Purse[ItemID.Coin]);
        // Report claims 1,000,000 prestige and 99 books; the reply's shengwang and 20 books are
        // what remains after the cut.
        Assert.Equal((reply.Long("shengwang"), 20L), (role.Purse[ItemID.Prestige], role.Purse[ItemID.ExpBook]));
        // The pass's pieces drop before the end, so a loss keeps what it picked up of them.
        Assert.Equal([true, true, false], claimed.Select(uid => role.Pieces.Find(uid) is not null));
        Assert.Equal((hero + 7, 22), (role.Heroes[HeroID.Knight].Experience, role.Progress.ChallengeLevelPass));
    }

    [Fact]
    public void AFirstPassPrizeThatALossPickedUpIsNotOfferedAgain()
    {
        var first = Uids(Start(level: 23).Last(3020), "fixed_reward_equipments");
        Report(win: 0, coins: 0, first);
        Assert.Equal((22, true), (server.Role.Progress.ChallengeLevelPass, first.All(uid => server.Role.Pieces.Find(uid) is not null)));

        var again = Uids(Start(level: 23).Last(3020), "fixed_reward_equipments");
        // The loss left level 23 unpassed but its first-pass pieces are already owned, so the
        // second start offers that many fewer.
        Assert.Equal(first.Length - ChallengeFeature.PiecesOfAFirstPass, again.Length);
        Report(win: 1, coins: 0, again);
        Assert.Equal(23, server.Role.Progress.ChallengeLevelPass);
    }

    [Fact]
    public void TheBunnysShareIsPaidOnlyWhenItWasKilled()
    {
        foreach (var killed in new[] { false, true })
        {
            server.Run(turn => turn.Grant(ItemID.Energy, 500));
            // First stops the lazy sequence at the first start with a bunny, so that battle is the
            // one left open for the report. The levels alternate between 11 and 12 because asking
            // for the same start again would only return the same reply.
            var reply = Enumerable.Range(0, 200).Select(i => Start(level: 11 + i % 2).Last(3020)).First(start => start.Int("bunny") == 1);
            var (coins, books) = (server.Role.Purse[ItemID.Coin], server.Role.Purse[ItemID.ExpBook]);

            Report(win: 1, reply.Long("maxCoin"), [], bunny: killed);

            // The claim is the same both times. It reaches the full maxCoin - 1 only with the
            // bunny killed, and the kill is also worth the single book.
            Assert.Equal(killed, server.Role.Purse[ItemID.Coin] - coins == reply.Long("maxCoin") - 1);
            Assert.Equal(books + (killed ? 1 : 0), server.Role.Purse[ItemID.ExpBook]);
        }
    }

    [Fact]
    public void AMultipleStartedUnderAPrivilegeCardThatRunsOutFindsItsBattleWhenAskedAgain()
    {
        // Chosen under a privilege card that runs out before the start is asked for again.
        server.Run(turn => turn.Get<Purchases>().PrivilegeUntil = turn.Now + Calendar.Day);
        var reply = Start(level: 1, db: 10).Last(3020);
        var energy = Energy;
        server.Run(turn => turn.Get<Purchases>().PrivilegeUntil = turn.Now);
        server.Restart();
        // A multiple of 10 needs the card, yet the repeat is answered from the open battle after
        // the card has run out, with no refusal and no second charge.
        Assert.Equal(reply.ToJsonString(), Start(level: 1, db: 10).Last(3020).ToJsonString());
        Assert.Equal((10, energy), (server.Role.Get<BattleState>().Open!.Multiple, Energy));
    }

    /// <summary>
    /// In the first five rows the arguments are themselves the fault: level 24, for instance, lies
    /// beyond the frontier of 23. The last three ask for a start that would be fine and get their
    /// fault from the setup.
    /// </summary>
    [Theory]
    [InlineData("a locked level", 24, 1, 0)]
    [InlineData("an empty team", 1, 2, 0)]
    [InlineData("a multiple on a new stage", 23, 1, 2)]
    [InlineData("a multiple above the role's most", 1, 1, 3)]
    [InlineData("no level", 0, 1, 0)]
    [InlineData("no energy", 1, 1, 0)]
    [InlineData("a full backpack", 1, 1, 0)]
    [InlineData("no auto battles", 1, 1, 0)]
    public void ARefusedStartCostsNothingAndEndsTheWait(string fault, int level, int team, int db)
    {
        server.Run(turn =>
        {
            // One energy is left, not none, and that is still too little for a start.
            if (fault == "no energy")
                turn.Spend(ItemID.Energy, Energy - 1);
            if (fault == "a full backpack")
                turn.Get<PieceLedger>().Capacity[Page.Backpack] = 1;
            if (fault == "no auto battles")
                turn.Get<BattleState>().AutoBattles = 0;
        });
        // Read after the setup, which may itself have spent energy.
        var energy = Energy;

        var reply = Start(level, team, db, auto: 1).Last(3020);

        Assert.Equal((2, 0, energy), (reply.Int("retCode"), reply.Int("auto"), Energy));
        Assert.Null(server.Role.Get<BattleState>().Open);
    }

    [Fact]
    public void TheLastStageStaysTheFrontierOncePassedAndAReplayMovesNothing()
    {
        server.Run(turn => turn.Role.Progress.ChallengeLevelPass = BattleData.MaxChallengeLevel - 1);
        foreach (var level in new[] { BattleData.MaxChallengeLevel, 5 })
        {
            var reply = Start(level).Last(3020);
            // Assert.All passes on an empty list, so a replay may send no ChallengeLevel at all;
            // if it sends one, it has to be the last stage.
            var details = Report(win: 1, reply.Long("maxCoin"), []).Where(packet => packet.Data.Has("ChallengeLevel"));

            Assert.All(details, detail => Assert.Equal(BattleData.MaxChallengeLevel, detail.Data.Int("ChallengeLevel")));
            Assert.Equal(BattleData.MaxChallengeLevel, server.Role.Progress.ChallengeLevelPass);
            Assert.Equal(BattleData.MaxChallengeLevel, ChallengeFeature.Frontier(server.Role));
        }

        Assert.Equal(2, Start(BattleData.MaxChallengeLevel + 1).Last(3020).Int("retCode"));
    }

    [Fact]
    public void AMalformedResultIsAnsweredAndLeavesTheBattleOpen()
    {
        Start(level: 1);

        Assert.Equal(3021, Report(win: 1, coins: -5, [])[^1].Id);
        Assert.NotNull(server.Role.Get<BattleState>().Open);
    }

    [Fact]
    public void TheAutoBattleCountFollowsTheReplyAndAdvertsRefillItTenTimesADay()
    {
        var pushes = Start(level: 1, auto: 1);
        // FindIndex gives -1 for a missing packet, so a count that was not sent fails here as well
        // as one sent too early.
        Assert.True(pushes.FindIndex(packet => packet.Data.Has("auto_battle_count")) > pushes.FindIndex(packet => packet.Id == 3020));

        for (var advert = 0; advert < 10; advert++)
            server.Run(turn => turn.RewardAdvert("201"));
        Assert.Throws<Refusal>(() => server.Run(turn => turn.RewardAdvert("201")));
        server.Skip(TimeSpan.FromDays(1));
        server.Run(turn => turn.RewardAdvert("201"));

        // One auto battle went on the start, and eleven adverts, ten on the first day and one on
        // the next, gave 30 each: 330 in all.
        Assert.Equal(BattleFeature.StartingAutoBattles - 1 + 11 * 30, server.Role.Get<BattleState>().AutoBattles);
    }

    [Fact]
    public void ATeamChangedAroundTheStartLeavesTheClientInStep()
    {
        server.Send(3009, new { index = 2, heroid = HeroID.Knight, pos = 1 });
        Assert.Equal(2, Start(level: 5, team: 2).Last(3008).Int("current_team_index"));

        // Smasher joins after the battle has begun, so the result has to tell the client of him,
        // with no experience, and Assert.Single lets no other hero into that list.
        server.Send(3009, new { index = 2, heroid = HeroID.Smasher, pos = 2 });
        var latecomer = Assert.Single(Report(win: 1, coins: 0, pieces: []).Last(3000).Items("hero_data"));

        Assert.Equal(((int)HeroID.Smasher, 0), (latecomer.Int("hero_id"), latecomer.Int("exprience")));
    }

    [Fact]
    public void AHeroStandsInOneSlotAndOnlyIfUnlocked()
    {
        Assert.True(server.Refuses(3009, new { index = 2, heroid = HeroID.Knight, pos = 0 }));
        Assert.True(server.Refuses(3009, new { index = 2, heroid = HeroID.Icewind, pos = 1 }));

        server.Send(3009, new { index = 2, heroid = HeroID.Knight, pos = 1 });
        var preset = server.Send(3009, new { index = 2, heroid = HeroID.Knight, pos = 4 }).Last(3008)["list"]!["2"];

        // Placing the Knight in position 4 empties position 1, so he is moved and not doubled.
        Assert.Equal((0, (int)HeroID.Knight), (preset.Int("pos1"), preset.Int("pos4")));
    }

    // A loss claims what the settlement screen shows, and that counts the set's bonus, so a budget without it cut an honest claim.
    [Fact]
    public void AWornSetAddsItsBonusForThePiecesOfItThatAreWorn()
    {
        var worn = server.Role.Heroes[HeroID.Knight].CurrentSuit().Where(uid => uid != 0).ToArray();
        // Round n puts the first n worn pieces in the set and resets the others to None, so
        // nothing carries over from the round before.
        float[] bonuses = [.. Enumerable.Range(0, 4).Select(inSet =>
        {
            var bonus = 0f;
            server.Run(turn =>
            {
                foreach (var (index, uid) in worn.Index())
                    turn.Role.Pieces.Owned(uid).SetAttributeType = index < inSet ? SetAttributeType.淘金者 : SetAttributeType.None;
                bonus = BattleRewards.BonusesOf(turn, [HeroID.Knight]).Coin;
            });
            return bonus;
        })];

        Assert.True(worn.Length >= 3);
        // Subtracting round 0 removes bonuses from other sources. One piece adds nothing, two add
        // 0.08 and three add 0.13; rounding hides the noise of float subtraction.
        Assert.Equal([0, 0, 0.08f, 0.13f], bonuses.Select(bonus => MathF.Round(bonus - bonuses[0], 4)));
    }

    static long[] Uids(JsonNode reply, string key) => [.. reply.Members(key).Select(piece => piece.Value.Long("uid"))];

    List<Packet> Start(int level, int team = 1, int db = 0, int auto = 0) =>
        server.Send(3020, new { playId = 1, challenge_level = level, teamid = team, auto, db });

    /// <summary>
    /// Prestige and books are overclaimed in each report, so tests that look at them also test the
    /// cut. The pieces must be distinct, or ToDictionary throws.
    /// </summary>
    List<Packet> Report(int win, long coins, long[] pieces, int experience = 0, bool bunny = false) => server.Send(3021, new
    {
        elite = 0,
        playId = 1, win, getCoin = coins, getExp = experience, bunny, getshengwang = 1_000_000, longwang = 0, hurt = 0,
        getequiplist = pieces.ToDictionary(uid => uid),
        getitemlist = new Dictionary<int, int> { [(int)ItemID.ExpBook] = 99 },
    });
}
