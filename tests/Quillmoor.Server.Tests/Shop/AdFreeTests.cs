/*
 * Runs the advert requests under the four mixes of permanent flag and timed card. Watch plays one
 * advert for a purpose and tells whether it was granted, and the test counts the grants against
 * the daily limits.
 */
namespace Quillmoor.Server.Tests.Shop;

public sealed class AdFreeTests
{
    // The permanent flag and the timed card: either skips an advert, only both lift the daily limits.
    [Theory]
    [InlineData(false, 0, false, false)]
    [InlineData(true, 0, true, false)]
    [InlineData(false, 3, true, false)]
    [InlineData(true, 3, true, true)]
    public void EitherPrivilegeSkipsTheAdvertAndOnlyBothLiftTheDailyLimits(bool adFree, int days, bool skips, bool unlimited)
    {
        using var server = new ServerDriver(NamedRole.Mid);
        server.Run(turn => (turn.Get<Purchases>().AdFree, turn.Get<Purchases>().NewAdDays) = (adFree, days));
        Assert.Equal(days, server.Send(4004, new { type = 0 }).Last(4004).Int("vip2_1"));

        var before = server.Role.Get<PieceLedger>().Capacity[Page.Backpack];
        // Tries once more than the daily limit. The extra try succeeds only when both privileges
        // are held, so the count is the limit or one above it.
        var widened = Enumerable.Range(0, BackpackData.MaxUnlockCapacityInDay + 1).Count(_ => Watch("1:1"));
        // Ties the count to real effect: each granted advert must have widened the backpack by one
        // step.
        Assert.Equal(server.Role.Get<PieceLedger>().Capacity[Page.Backpack], before + widened * BackpackData.SizeOfOnceUnlock);
        Assert.Equal(BackpackData.MaxUnlockCapacityInDay + (unlimited ? 1 : 0), widened);
        Assert.Equal(PlayerData.MaxResetHeroSkillCountInDay + (unlimited ? 1 : 0),
            Enumerable.Range(0, PlayerData.MaxResetHeroSkillCountInDay + 1).Count(_ => Watch($"101:{HeroID.LeafRanger:D}")));
        Assert.Equal(skips, Watch($"1:{Page.Last}"));

        // A skipped advert is granted on its start, so none is left playing to finish.
        bool Watch(string purpose)
        {
            var start = new { extras_params = $"1;{server.Role.Id};{purpose}" };
            if (skips)
                return !server.Refuses(21667, start);
            // Without a privilege the start only marks the advert as playing. The reward, or its
            // refusal, comes with the finish request 21668.
            server.Send(21667, start);
            Assert.NotNull(server.Role.Get<AdvertLog>().Playing);
            return !server.Refuses(21668);
        }
    }
}
