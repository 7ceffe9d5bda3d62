/*
 * Checks the advert reward messages: 7001 brings the watch total and the claim flags, 7002 marks
 * one flag as claimed. Events reads the player's data after each reply.
 */
using Quillmoor.Game.Tests.Companions;

namespace Quillmoor.Game.Tests.Events;

public sealed class ActivityMessageTests : CompanionTest
{
    static EventData Events => Player.EventData();

    [Fact]
    public void TheAdvertTrackTakesEveryFlagInItsPlace()
    {
        // A null flag reads as false; 1 and true both read as true.
        Receive(7001, """{"gg_watch_total": 12, "status": {"1": 1, "2": null, "3": true, "4": 0}}""");
        Assert.Equal(12, Events.ValidWatchedAdTimes());
        Assert.Equal([true, false, true, false], Events.getWatchadstatus());

        // A status that is an array discards the whole reply, so the total stays 12. An empty
        // object is valid and clears the flags.
        Assert.Empty(Receive(7001, """{"gg_watch_total": 13, "status": []}"""));
        Assert.Empty(Receive(7001, """{"gg_watch_total": 13, "status": [1]}"""));
        Assert.Equal(12, Events.ValidWatchedAdTimes());
        Assert.Equal([true, false, true, false], Events.getWatchadstatus());

        Receive(7001, """{"gg_watch_total": 13, "status": {}}""");
        Assert.Equal(13, Events.ValidWatchedAdTimes());
        Assert.Empty(Events.getWatchadstatus());
    }

    [Fact]
    public void AClaimSetsOneFlagAndABadReplyWritesNothing()
    {
        Receive(7001, """{"gg_watch_total": 20, "status": {"1": 0, "2": 0}}""");
        Assert.Equal([EventName.Refresh_WatchAdReward], Receive(7002, """{"id": 1}"""));
        Assert.Equal([true, false], Events.getWatchadstatus());

        // There is no third flag to set, and the unreadable flag in the next reply keeps its total
        // of 30 from being written too.
        Assert.Empty(Receive(7002, """{"id": 3}"""));
        Assert.Empty(Receive(7001, """{"gg_watch_total": 30, "status": {"1": "x"}}"""));
        Assert.Equal(20, Events.ValidWatchedAdTimes());
        Assert.Equal([true, false], Events.getWatchadstatus());
    }
}
