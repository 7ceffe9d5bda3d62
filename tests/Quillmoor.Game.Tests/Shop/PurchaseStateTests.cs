/*
 * Sends raw server replies and tells from the player's state and the raised events how far each
 * one was applied. A malformed purchase reply (4004) must leave the month card untouched and raise
 * no refresh, while a malformed pass reply (7003) has already cleared the claims when it stops.
 */
using Quillmoor.Game.Tests.GameData;

namespace Quillmoor.Game.Tests.Shop;

public sealed class PurchaseStateTests : PlayerTest
{
    /// <summary>
    /// The bad value is in turn an array for shouchong, an array and a number for leichong, and a
    /// missing shouchong. The vip of 9 would show as 9 month card days, so reading 0 proves the
    /// reply stopped earlier.
    /// </summary>
    [Theory]
    [InlineData("""{"shouchong": [], "libao": [], "leichong": {}, "vip": 9, "vip2": 0, "vip4": 0}""")]
    [InlineData("""{"shouchong": {}, "libao": [], "leichong": [], "vip": 9, "vip2": 0, "vip4": 0}""")]
    [InlineData("""{"shouchong": {}, "libao": [], "leichong": 3, "vip": 9, "vip2": 0, "vip4": 0}""")]
    [InlineData("""{"libao": [], "leichong": {}, "vip": 9, "vip2": 0, "vip4": 0}""")]
    public void APurchaseReplyWithAMapThatIsNoObjectOrWithoutARequiredKeyStopsBeforeTheRest(string reply)
    {
        MainService.Init();
        var raised = Receive(4004, reply);
        Assert.Equal(0, Player.InAppPurchase.MonthCardDays());
        Assert.DoesNotContain(EventName.Refresh_InAppPurchase, raised);
    }

    [Fact]
    public void EmptyObjectsAreApplied()
    {
        MainService.Init();
        var raised = Receive(4004, """{"shouchong": {}, "libao": [], "leichong": {"3": 1, "7": 1}, "vip": 9, "vip2": 0, "vip4": 0}""");
        Assert.Equal(9, Player.InAppPurchase.MonthCardDays());
        Assert.Contains(EventName.Refresh_InAppPurchase, raised);
    }

    /// <summary>
    /// A status that is present but null stops the reply like an array or a number does; only
    /// leaving the key out lets reset 3 through.
    /// </summary>
    [Theory]
    [InlineData("""{"status": [], "reset": 3}""", 0, false)]
    [InlineData("""{"status": 5, "reset": 3}""", 0, false)]
    [InlineData("""{"status": null, "reset": 3}""", 0, false)]
    [InlineData("""{"reset": 3}""", 3, true)]
    public void APassReplyWhoseStatusIsNoObjectStopsAfterEmptyingTheClaims(string reply, int reset, bool refreshed)
    {
        MainService.Init();
        // Claimed beforehand, so that the false below can only come from the reply.
        Player.EventData().SetFreePassRewardClaimed(1);
        var raised = Receive(7003, reply);
        Assert.False(Player.EventData().IsFreePassRewardClaimed(1));
        Assert.Equal((reset, refreshed), (Player.EventData().PassResetState, raised.Contains(EventName.Refresh_InAppPurchase)));
    }
}
