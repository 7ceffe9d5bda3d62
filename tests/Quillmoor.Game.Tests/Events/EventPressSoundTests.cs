using Quillmoor.Game.Tests.Battle;
using Quillmoor.Game.Tests.GameData;

namespace Quillmoor.Game.Tests.Events;

/// <summary>On the rush pages and the shop only some presses have a sound; every other press of those screens is silent.</summary>
public sealed class EventPressSoundTests : PlayerTest
{
    [Fact]
    public void TheRushCardCountsAndRewardCellsAreSilent()
    {
        var ears = new Earshot();
        var shop = World.Scene.Add(new RushShopCanvas());

        Assert.Empty(ears.Of(shop.silverCardButton.PerformClick));
        Assert.Empty(ears.Of(shop.goldCardButton.PerformClick));
        Assert.False(new RushTargetPage(new Widget()).itemPrefreb().Sounds);
        Assert.False(new RushTargetItem().itemButtonPrefab().Sounds);
        Assert.False(new RushGiftPackItem().itemPrefab().Sounds);
    }

    [Fact]
    public void TheShopTabsAndCloseAreSilent()
    {
        var ears = new Earshot();
        var canvas = World.Scene.Add(new InAppPurchaseCanvas());
        foreach (var press in (Button[])[canvas.daily_button, canvas.weekly_button, canvas.discount_button, canvas.vip_button, canvas.accumulated_button,
                     canvas.diamond_button, canvas.other_button, canvas.new_button, canvas.CloseButton])
            Assert.Empty(ears.Of(press.PerformClick));
    }
}
