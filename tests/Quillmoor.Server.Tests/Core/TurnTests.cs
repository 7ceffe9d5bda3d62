/*
 * Exercises the turn, the unit in which role state changes, by running work on a driven server and
 * checking the packets it pushes, the role in memory and what a restart loads back. Run executes
 * code as a turn and returns its pushes, while Send goes the client's way and returns the answer.
 * Time moves through the hand clock: Skip advances it and returns what was pushed meanwhile, and
 * Restart reloads from the store and logs in again. xUnit builds a new instance for each test, so
 * no state passes from one to the next.
 */
namespace Quillmoor.Server.Tests.Core;

public sealed class TurnTests : IDisposable
{
    readonly ServerDriver server = new(dev: true);

    public void Dispose() => server.Dispose();

    [Fact]
    public void CountsAreAbsoluteAndGoOutBeforeThePieceTheyPayFor()
    {
        // Five books less two must be told as 3, the new total, and not as a change of -2.
        server.Run(turn => turn.Grant(ItemID.ExpBook, 5));
        var pushes = server.Run(turn =>
        {
            turn.Spend(ItemID.ExpBook, 2);
            turn.Spend(ItemID.Coin, 400);
            turn.GrantPiece(EquipmentSlot.Weapon, EquipmentQuality.Rare, level: 5);
        });

        // The order is part of the contract: the book count (1715), then the piece (1711), then
        // the purse (1401). The purse packet names just the members that changed.
        Assert.Equal([1715, 1711, 1401], pushes.Ids());
        Assert.Equal(3, pushes.Last(1715).Int("num"));
        Assert.Equal(["coin", "unlocked_equipments_id"], pushes.Last(1401).Members().Select(member => member.Key).Order());
    }

    [Fact]
    public void DiamondsAlsoStandInTheBackpackWhereverTheyChangeOrAreTold()
    {
        // Picks the last 1715 about diamonds, since one turn may push counts of several items.
        static JsonNode Diamonds(IEnumerable<Packet> pushes) =>
            pushes.Last(packet => packet.Id == 1715 && packet.Data.Int("item_id") == (int)ItemID.Diamond).Data!;

        Assert.Equal(PurseFeature.StartingDiamonds, server.Client.Heard.Last(1400)["shuzi_huobi"]!.Int("201"));

        // The figures imply a start of 100: 100 - 41 = 59, then 59 - 59 = 0, which is still told
        // rather than left out, then 0 + 60 = 60.
        var spent = server.Run(turn => turn.Spend(ItemID.Diamond, 41));
        Assert.Equal(59, Diamonds(spent).Int("num"));
        Assert.Equal(59, spent.Last(1401).Long("ingot"));
        Assert.Equal(0, Diamonds(server.Run(turn => turn.Spend(ItemID.Diamond, 59))).Int("num"));
        Assert.Equal(60, Diamonds(server.Run(turn => turn.Grant(ItemID.Diamond, 60))).Int("num"));

        // The backpack counts in 32 bits, the purse does not.
        Assert.Equal(int.MaxValue, Diamonds(server.Run(turn => turn.Grant(ItemID.Diamond, int.MaxValue))).Int("num"));
        // A restart logs in again, so the limit has to hold in the login message 1400 as well as
        // in the pushes.
        server.Restart();
        Assert.Equal(int.MaxValue, server.Client.Heard.Last(1400)["shuzi_huobi"]!.Int("201"));

        // A refusal tells the real purse, this stack with it; coins and energy stay out of the backpack.
        var refused = server.Send(3000, new { heroid = HeroID.Knight, equipindex = "2" }).Last(1401)["shuzi_huobi"]!.AsObject();
        Assert.Equal([$"{(int)ItemID.Diamond}"], refused.Select(member => member.Key));
        var others = server.Run(turn =>
        {
            turn.Spend(ItemID.Coin, 1);
            turn.Spend(ItemID.Energy, 1);
        });
        // The or joins two patterns after is, so both item ids stay under the 1715 test.
        Assert.DoesNotContain(others, packet => packet.Id == 1715 && packet.Data.Int("item_id") is (int)ItemID.Coin or (int)ItemID.Energy);
    }

    [Fact]
    public void ARefusedTurnLeavesNothingBehindInMemoryOrInTheStore()
    {
        var heard = server.Client.Heard.Count;
        // The overspend comes last, one coin beyond the balance, so the piece and the diamonds
        // have already been given within the turn when it is refused.
        var refusal = Assert.Throws<Refusal>(() => server.Run(turn =>
        {
            turn.GrantPiece(EquipmentSlot.Ring, EquipmentQuality.Epic, level: 5);
            turn.Grant(ItemID.Diamond, 5);
            turn.Spend(ItemID.Coin, PurseFeature.StartingCoins + 1);
        }));

        // An unchanged count of heard packets shows that the pushes of the failed turn were
        // dropped too.
        Assert.Equal(("金币不足", heard), (refusal.Message, server.Client.Heard.Count));
        // The first pass checks memory; the restart in the loop's step makes the second pass check
        // what the store holds.
        for (var run = 0; run < 2; run++, server.Restart())
            Assert.Equal((0, PurseFeature.StartingDiamonds), (server.Role.Pieces.All.Count, server.Role.Purse[ItemID.Diamond]));
    }

    [Fact]
    public void RefusedRequestsWriteNothingAndAreAnsweredAsEver()
    {
        // The first request goes out before the log is measured, so anything it causes to be
        // written is already in the baseline.
        var first = server.Send(7074, new { id = 2 });
        // SQLite appends committed changes to this write-ahead log, so an unchanged length is
        // taken to mean that nothing was written.
        var log = new FileInfo(Path.Combine(server.DataFolder, "server.db-wal"));
        var written = log.Length;

        for (var sent = 0; sent < 20; sent++, server.Clock.Advance(TimeSpan.FromMilliseconds(100)))
            Assert.Equal(first.Ids(), server.Send(7074, new { id = 2 }).Ids());
        // FileInfo caches the length it read earlier; without Refresh the comparison would hold
        // whatever had happened.
        log.Refresh();

        Assert.Equal([1401, 1930, 7074], first.Ids());
        Assert.Equal(written, log.Length);
    }

    [Fact]
    public void ARefusedRequestIsExplainedWithTheRealPurse()
    {
        var answer = server.Send(3000, new { heroid = HeroID.Knight, equipindex = "2" });

        Assert.Equal("英雄尚未解锁", answer.Last(1930).Text("msg"));
        Assert.Equal(PurseFeature.StartingCoins, answer.Last(1401).Int("coin"));
    }

    [Fact]
    public void PiecesSurviveTheStoreExactlyAndUidsAreNeverReused()
    {
        EquipmentData? made = null;
        long sold = 0;
        server.Run(turn =>
        {
            // Sets values away from a new piece's usual ones, so that a field lost in storage
            // shows up in the JSON comparison.
            made = turn.GrantPiece(EquipmentSlot.Necklace, EquipmentQuality.Mythical, level: 40);
            (made.SetAttributeType, made.RelicLevel, made.CanAdRefresh, made.Attributes()[1].locked) = (SetAttributeType.全能, 3, true, true);
            made.RelicAttributeType = AttributeType.暴击率;
            made.SetLocked(true);
            made.SetEnhancementLevel(7);
            made.SetGemHole(0, ItemID.BlueGemStone3);
            turn.Move(made, Page.FirstWarehouse);
            // This later piece is removed again, so after the restart no stored piece carries its
            // uid. A counter rebuilt from the surviving pieces would hand that uid out again.
            var other = turn.GrantPiece(EquipmentSlot.Shoes, EquipmentQuality.Normal, level: 1);
            sold = other.uid;
            turn.Remove(other);
        });

        server.Restart();

        // Compares the object kept from before the restart with the one loaded after it.
        // Assert.Single also proves that the removed shoes did not come back.
        Assert.Equal(SaveLoad.ToJson(made!), SaveLoad.ToJson(Assert.Single(server.Role.Pieces.All)));
        server.Run(turn => Assert.True(turn.GrantPiece(EquipmentSlot.Shoes, EquipmentQuality.Normal, level: 1).uid > sold));
    }

    [Fact]
    public void ExperienceRaisesLevelsAndStopsAtTheTop()
    {
        JsonNode Ranger(long amount) =>
            server.Run(turn => turn.GrantExperience(amount, turn.Role.Heroes[HeroID.LeafRanger])).Last(3000).Items("hero_data").Single();

        // For a fresh hero, 400 points reach level 3 with 40 left over. The next grant of
        // long.MaxValue lands on top of those 40, so the sum must not overflow; at level 60 the
        // surplus is dropped to 0.
        var third = Ranger(400);
        Assert.Equal((3, 40, 1), (third.Int("level"), third.Int("exprience"), third.Int("skill_point")));
        var top = Ranger(long.MaxValue);
        Assert.Equal((60, 0), (top.Int("level"), top.Int("exprience")));
    }

    [Fact]
    public void EnergyComesBackAPointAtATimeUpToFull()
    {
        // Leaves exactly 55 points, whatever the starting amount is, so the first returning point
        // makes 56.
        var spent = server.Run(turn => turn.Spend(ItemID.Energy, PurseFeature.StartingEnergy - 55));

        // The lucky star's points (1715) and state (7041) ride along with any spent energy.
        Assert.Equal([4013, 1401], spent.Ids().Where(id => id is not (1715 or 7041)));
        Assert.Equal(server.Clock.GetUtcNow().ToUnixTimeSeconds() + 600, spent.Last(4013).Long("time"));

        Assert.DoesNotContain(1401, server.Skip(TimeSpan.FromSeconds(599)).Ids());
        Assert.Equal(56, server.Skip(TimeSpan.FromSeconds(1)).Last(1401).Int("tili"));
        // 25 minutes are 1500 seconds: two points of 600 and 300 seconds over, giving 58. The
        // restart must keep that remainder, since five more minutes then complete the next point.
        // Five hours would bring 30 points, but 60 is full.
        server.Clock.Advance(TimeSpan.FromMinutes(25));
        server.Restart();
        Assert.Equal(58, server.Client.Heard.Last(1400).Int("tili"));
        Assert.Equal(59, server.Skip(TimeSpan.FromMinutes(5)).Last(1401).Int("tili"));
        Assert.Equal(60, server.Skip(TimeSpan.FromHours(5)).Last(1401).Int("tili"));
    }

    [Fact]
    public void ATickCalledWhileTheLastStillWaitsReturnsAtOnceRatherThanQueueBehindIt()
    {
        var first = new Thread(server.Server.Tick);
        // The running turn holds the first tick back until it ends. The second tick is called from
        // inside the same turn, so if it queued too, it and the turn would wait for each other;
        // the five-second limits turn that into a failure rather than a hang.
        server.Run(_ =>
        {
            first.Start();
            SpinWait.SpinUntil(() => first.ThreadState.HasFlag(ThreadState.WaitSleepJoin), TimeSpan.FromSeconds(5));
            var second = Task.Run(server.Server.Tick);
            Assert.True(second.Wait(TimeSpan.FromSeconds(5)), "The second tick waited for the first.");
        });
        Assert.True(first.Join(TimeSpan.FromSeconds(5)));
    }

    [Fact]
    public void TheDayTurnsAtMidnightAndOpensPetsAndRunes()
    {
        // The clock starts 14 hours before the day turns, that is at 10:00 game time, so this
        // stops one second short of midnight.
        Assert.DoesNotContain(1313, server.Skip(TimeSpan.FromHours(14) - TimeSpan.FromSeconds(1)).Ids());
        Assert.Contains(1313, server.Skip(TimeSpan.FromSeconds(1)).Ids());

        // The first midnight began day 2, so these are days 3 to 7: pets open on day 4 and runes
        // on day 7. ToList matters because the query moves the clock; left lazy, it would skip
        // five more days for each assertion that reads it.
        var days = Enumerable.Range(3, 5).Select(_ => server.Skip(TimeSpan.FromDays(1)).Last(1402)).ToList();
        Assert.Equal([false, true, true, true, true], days.Select(open => open.Bool("pet")));
        Assert.Equal([false, false, false, false, true], days.Select(open => open.Bool("fuwen")));
    }

    /// <summary>
    /// The first case is a Monday at midnight, which yields the Monday after and not itself. The
    /// second is the last minute of a Sunday, and the third crosses the year for both week and
    /// month.
    /// </summary>
    [Theory]
    [InlineData("2026-01-05 00:00", "2026-01-12", "2026-02-01")]
    [InlineData("2026-01-11 23:59", "2026-01-12", "2026-02-01")]
    [InlineData("2026-12-31 07:00", "2027-01-04", "2027-01-01")]
    public void WeeksBeginOnMondayAndMonthsOnTheFirst(string now, string week, string month)
    {
        // Reads the text as UTC+8 whatever zone the test machine is in.
        static long At(string time) => new DateTimeOffset(DateTime.Parse(time), TimeSpan.FromHours(8)).ToUnixTimeMilliseconds();

        Assert.Equal((At(week), At(month)), (Calendar.NextWeek(At(now)), Calendar.NextMonth(At(now))));
    }

    [Fact]
    public void DeveloperCommandsActOnlyUnderDevAndAMovedClockStaysMoved()
    {
        using var ordinary = new ServerDriver();
        Assert.True(ordinary.Refuses(1902, new { msg = "item 200 5" }));
        // Tried under dev, so these fail for their content: an empty text, a missing or negative
        // count, an unknown item or hero, a negative shift.
        Assert.All(["", "item 200", "item 200 -5", "item 987654 1", "hero 0", "clock -1"],
            msg => Assert.True(server.Refuses(1902, new { msg })));

        server.Send(1902, new { msg = "item 1002 9" });
        server.Send(1902, new { msg = "clock 24" });
        server.Restart();

        var purse = server.Role.Purse;
        ItemID[] gems = [ItemID.RedGemStone2, ItemID.GreenGemStone2, ItemID.BlueGemStone2, ItemID.YellowGemStone2];
        // The nine are spread over the four colours in a way the test does not fix, so the sum is
        // checked.
        Assert.Equal(9, gems.Sum(gem => purse[gem]));
        Assert.Equal(HandClock.Start.AddDays(1).ToUnixTimeMilliseconds(), server.Send(1310).Last(1310).Long("time"));
    }
}
