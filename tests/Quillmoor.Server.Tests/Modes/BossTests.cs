/*
 * Covers treasure house runs, world boss challenges and the weekly ranking that follows them. A
 * run takes two messages, 3020 to start and 3021 to report the result, and the payment depends on
 * both. Most tests drive the late-game role through the server; the board and tier tests call
 * WorldBossBoard and WorldBossFeature directly. Time matters throughout, so the hours skipped are
 * to be read from the clock's start.
 */
using static Quillmoor.Game.Lobby.BattleUI.Mode;
using static Quillmoor.Server.Tests.BattleRequests;

namespace Quillmoor.Server.Tests.Modes;

/// <summary>The treasure house and the world boss. The clock starts on a Monday at 10:00.</summary>
public sealed class BossTests : IDisposable
{
    readonly ServerDriver server = new(NamedRole.Late);

    /// <summary>
    /// Team numbers in requests count from 1: the named team, Viking alone, and Thunder alone. They
    /// share no hero, so the boss's rule on reused heroes does not block a second team; zeros are
    /// empty places.
    /// </summary>
    public BossTests() => server.Run(turn =>
    {
        turn.OpenTreasureHouse();
        turn.OpenWorldBoss();
        turn.Get<Teams>().Presets = [[.. NamedRoles.Team], [HeroID.Viking, 0, 0, 0, 0], [HeroID.Thunder, 0, 0, 0, 0]];
    });

    /// <summary>
    /// Every read sends a fresh 3024 request, so the value follows the latest change.
    /// </summary>
    JsonNode Boss => server.Send(3024).Last(3024);

    public void Dispose() => server.Dispose();

    /// <summary>
    /// A win pays waves + 1 levels, at most 10, and moves on by the waves, at most 9 and not past
    /// 100. From level 5, 3 waves pay levels 5 to 8 and lead to 8; 500 waves pay 5 to 14 and lead
    /// to 14. A loss pays nothing.
    /// </summary>
    [Theory]
    [InlineData(5, 0, 3, 0, 5)]
    [InlineData(5, 1, 0, 1, 5)]
    [InlineData(5, 1, 3, 4, 8)]
    [InlineData(5, 1, 500, 10, 14)]
    [InlineData(98, 1, 9, 10, 100)]
    public void ARunIsPaidItsClearedLevelsOnce(int level, int win, int waves, int paidLevels, int next)
    {
        server.Run(turn => turn.Get<TreasureHouseState>().Level = level);
        var diamonds = server.Role.Purse[ItemID.Diamond];
        Assert.False(server.Refuses(3020, Start(TreasureHouse, level: level)));
        server.Send(3021, Result(TreasureHouse, win, waves));
        // The same result again must add nothing, since the first one closed the run.
        server.Send(3021, Result(TreasureHouse, win, waves));
        diamonds += Enumerable.Range(level, paidLevels).Sum(paid => L_lwbk_rcnd.GetLwbkData(paid)!.GetRewardDict()[(int)ItemID.Diamond]);
        Assert.Equal((diamonds, next), (server.Role.Purse[ItemID.Diamond], server.Role.Get<TreasureHouseState>().Level));
    }

    [Fact]
    public void BadRunsAreRefusedAndLoseNothing()
    {
        Assert.True(server.Refuses(3020, Start(TreasureHouse, level: 2)));
        Assert.False(server.Refuses(3020, Start(TreasureHouse)));
        // The negative count is refused without ending the run, so the next result still settles
        // it and moves level 1 to 3. The next start then fails for want of a key.
        Assert.True(server.Refuses(3021, Result(TreasureHouse, waves: -1)));
        server.Send(3021, Result(TreasureHouse, waves: 2));
        Assert.Equal(3, server.Role.Get<TreasureHouseState>().Level);
        Assert.True(server.Refuses(3020, Start(TreasureHouse, level: 3)));
        Assert.Contains("宝库钥匙不足", server.Refusals[^1]);
    }

    [Fact]
    public void TwoTriesWithDifferentHeroesComeBackAtSix()
    {
        Challenge(team: 1, damage: 10);
        // A used team gets return code 9 in the normal 3020 answer, not a refusal, and does not
        // lose the second try.
        Assert.Equal(9, server.Send(3020, Start(WorldBoss, team: 1)).Last(3020).Int("retCode"));
        Challenge(team: 2, damage: 20);
        // Six heroes are spent: the five of team 1 and Viking.
        Assert.Equal((0, 30, 6), (Boss.Int("daytimes"), Boss.Int("allhurt"), Boss.Items("todayhero").Count()));

        // From 10:00, 15 hours lead to 01:00, where midnight has not renewed the tries, and 4 more
        // to 05:00, when the boss is closed. One further hour reaches 06:00 and both tries return,
        // while the week's damage stays: 30 + 40 = 70.
        foreach (var (hours, refusal) in new[] { (15, "挑战次数不足"), (4, "5点-6点无法挑战") })
        {
            server.Skip(TimeSpan.FromHours(hours));
            Assert.True(server.Refuses(3020, Start(WorldBoss, team: 3)));
            Assert.Contains(refusal, server.Refusals[^1]);
        }

        Assert.Equal(2, server.Skip(TimeSpan.FromHours(1)).Last(3024).Int("daytimes"));
        Challenge(team: 1, damage: 40);
        Assert.Equal(70, Boss.Int("allhurt"));
    }

    /// <summary>
    /// The rows lie one point below the first stage, exactly on the third, and far above the
    /// fortieth. Zero stages still needs a goal, so it borrows that of stage 1.
    /// </summary>
    [Theory]
    [InlineData(0, -1)]
    [InlineData(3, 0)]
    [InlineData(40, 5_000_000_000_000)]
    public void DamagePaysTheStagesThatItReachesAndRanksAsSent(int stages, long excess)
    {
        var coins = server.Role.Purse[ItemID.Coin];
        var goal = WorldBossBuilder.GetStageDamage(Math.Max(stages, 1));
        server.Send(3020, Start(WorldBoss));
        // Both impossible damages are refused and leave the run open for the real result.
        Assert.True(server.Refuses(3021, Result(WorldBoss, damage: -1)));
        Assert.True(server.Refuses(3021, Result(WorldBoss, damage: WorldBossFeature.MostReportedDamage + 1)));
        var answer = server.Send(3021, Result(WorldBoss, damage: goal + excess));
        coins += L_sjboss_ljsh_mb.All.Take(stages).Sum(stage => stage.Gift[(int)ItemID.Coin]);
        Assert.Equal((coins, goal + excess), (server.Role.Purse[ItemID.Coin], Boss.Long("allhurt")));

        // The client counted one stage a hit, so the answer tells it the true counts of what the gifts hold.
        Assert.Equal(coins, answer.Last(1401).Long("coin"));
        var gifts = L_sjboss_ljsh_mb.All.Take(stages).SelectMany(stage => stage.Gift.Keys).Distinct().Select(id => (ItemID)id).ToList();
        if (gifts.Contains(ItemID.Diamond))
            Assert.Equal(server.Role.Purse[ItemID.Diamond], answer.Last(packet => packet.Data.Has("ingot")).Data.Long("ingot"));
        // Currencies are reported in other messages; other items come as 1715 pushes. The last
        // push for an item is read because it holds the final count.
        foreach (var item in gifts.Where(id => !Purse.IsCurrency(id)).Select(id => (int)id))
            Assert.Equal(server.Role.Purse[(ItemID)item], answer.Last(push => push.Id == 1715 && push.Data.Int("item_id") == item).Data.Long("num"));
    }

    [Fact]
    public void AWeekOfDamageStopsAtTheLargestCount()
    {
        var board = new WorldBossBoard();
        board.Add(1, tier: 1, damage: long.MaxValue - 1);
        // The sum would pass the largest long and wrap to a negative number; the board must stop
        // at the maximum.
        board.Add(1, tier: 1, damage: WorldBossFeature.MostReportedDamage);
        Assert.Equal(long.MaxValue, board.DamageOf(1));
    }

    [Fact]
    public void TheWeekRanksTheRealRolesWhoeverComesBackFirst()
    {
        // The rival goes straight onto the shared board without a fight. A role with no damage has
        // rank 0, not last place.
        var rival = server.Server.RoleOf("rival");
        server.Server.Run(rival, turn => turn.Server.Shared.Get<WorldBossBoard>().Add(rival, tier: 1, damage: 500));
        Assert.Equal(0, server.Send(3025).Last(3025).Int("my_rank"));
        Challenge(team: 1, damage: 100);
        var ranking = server.Send(3025).Last(3025);
        Assert.Equal(2, ranking.Int("my_rank"));
        Assert.Equal([(rival, 500), (server.Role.Id, 100)], ranking.Items("list").Select(line => (line.Int("guid"), line.Int("hurt"))));

        var (boss, diamonds) = (Boss.Int("boss"), server.Role.Purse[ItemID.Diamond]);
        // From Monday 10:00, 21 days less 9 hours lead to Monday 01:00 three weeks later. The
        // rival returns first, and that must not cost this role its second place or its gift.
        server.Clock.Advance(TimeSpan.FromDays(21) - TimeSpan.FromHours(9));
        Assert.Equal(1, server.Server.Run(rival, turn => turn.Get<WorldBossState>().UnpaidRank));
        server.Restart();
        Assert.Equal((2, 0), (Boss.Int("duanwei"), Boss.Int("allhurt")));
        Assert.NotEqual(boss, Boss.Int("boss"));
        // Position 1 of the gift list belongs to rank 2, and row 1 is the tier held during the
        // ranked week, not the new tier 2.
        var gift = L_brenv_gift_s.GetGiftData(L_sjboss_dw.GetData(1)!.GetGiftIDList()[1])!;
        Assert.Equal(diamonds + gift.GetItemCount((int)ItemID.Diamond), server.Role.Purse[ItemID.Diamond]);
        Assert.True(server.Refuses(3020, Start(WorldBoss)));
        Assert.Contains("每周一", server.Refusals[^1]);
    }

    [Fact]
    public void ATierIsRankedInGroupsOfFifty()
    {
        var board = new WorldBossBoard();
        // Role 1 is alone in tier 2. In tier 1, roles 2 to 51 fill the first group in order of
        // arrival and 52 and 53 open the next. More damage ranks higher, so 51 is first, 2 is
        // fiftieth, and 52 is second behind 53.
        for (var role = 1; role <= 53; role++)
            board.Add(role, tier: role == 1 ? 2 : 1, damage: role);
        Assert.Equal([1, 50, 1, 2], [board.RankOf(1, 2), board.RankOf(2, 1), board.RankOf(51, 1), board.RankOf(52, 1)]);
    }

    /// <summary>
    /// The rows mark the edges: tier 4 keeps even rank 50, tier 5 keeps rank 21 but drops at 36,
    /// and tier 11 cannot rise further.
    /// </summary>
    [Theory]
    [InlineData(1, 30, 2)]
    [InlineData(4, 50, 4)]
    [InlineData(5, 21, 5)]
    [InlineData(5, 36, 4)]
    [InlineData(10, 15, 11)]
    [InlineData(10, 35, 10)]
    [InlineData(11, 1, 11)]
    [InlineData(11, 31, 10)]
    public void TiersChangeAsTheRulesSay(int tier, int rank, int next) => Assert.Equal(next, WorldBossFeature.TierAfter(tier, rank));

    /// <summary>
    /// The start is asserted because a result without an open run would leave the later totals
    /// wrong for an unclear reason.
    /// </summary>
    void Challenge(int team, long damage)
    {
        Assert.False(server.Refuses(3020, Start(WorldBoss, team: team)));
        server.Send(3021, Result(WorldBoss, damage: damage));
    }
}
