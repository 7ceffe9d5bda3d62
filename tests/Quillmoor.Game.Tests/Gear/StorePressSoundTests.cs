/*
 * Presses the store's and the bulk sale panel's buttons and compares the sounds that Earshot
 * returns for each press. The store test is one long sequence: the toggle pressed early on and the
 * coins set before each purchase decide what the later presses do.
 */
using Quillmoor.Game.Tests.Battle;
using Quillmoor.Game.Tests.GameData;

namespace Quillmoor.Game.Tests.Gear;

/// <summary>In the store only the refresh, a purchase made and a sale made have a sound; every other press is silent.</summary>
public sealed class StorePressSoundTests : PlayerTest
{
    const string Coins = "购买和售卖";

    static Button Captioned(SceneObject screen, string caption) => screen.FindAll<Button>().First(button => button.Text == caption);

    [Fact]
    public void OnlyTheRefreshAndThePurchasesAndSalesMadeSound()
    {
        var ears = new Earshot();
        Template.RegisterAll(typeof(MessageBox).Assembly);
        var store = World.Scene.Add(new StoreUI());
        World.Step(0.02);
        store.DoRefresh(1);
        // A good sold for coins, so that the coin balance alone decides whether the purchase goes
        // through, and not an empty place on the shelf.
        var cell = store.FindAll<StoreItemButton>().First(cell => !cell.Good.UsingDiamond() && cell.Good.item_id != ItemID.InvalidItemID);

        // The toggle is pressed last and stays on: from here a press on a cell buys at once, which
        // the next purchases rely on.
        foreach (var press in (Button[])[Captioned(store, "全部卖出"), Captioned(store, "批量卖出"), .. store.FindAll<TimedButton>().Where(button => button.Name != "Refresh"),
                     store.FindAll<Toggle>().Single(toggle => toggle.Text == "点击购买道具")])
            Assert.Empty(ears.Of(press.PerformClick));
        Assert.Equal(["LightClick"], ears.Of(((Button)store.Find("Refresh")!).PerformClick));

        Player.UpdateCoin(0);
        // With no coins the purchase is refused, and a refusal is silent.
        Assert.Empty(ears.Of(cell.PerformClick));
        Player.UpdateCoin(1_000_000_000);
        Assert.Equal([Coins], ears.Of(cell.PerformClick));

        // Without one-click buying the cell shows the good, and the panel's button buys it.
        store.FindAll<Toggle>().Single(toggle => toggle.Text == "点击购买道具").PerformClick();
        Assert.Empty(ears.Of(cell.PerformClick));
        Assert.Equal([Coins], ears.Of(Captioned(store.FindAll<StoreItemDetail>().Single(), "购买").PerformClick));
        // With the coins gone again, the cell is pressed once more to show its good, and the
        // panel's button must stay silent.
        Player.UpdateCoin(0);
        cell.PerformClick();
        Assert.Empty(ears.Of(Captioned(store.FindAll<StoreItemDetail>().Single(), "购买").PerformClick));
    }

    [Fact]
    public void InTheBulkSalePanelOnlyTheTogglesClickLightly()
    {
        var ears = new Earshot();
        var panel = World.Scene.Add(new BulkSellCanvas());
        // The callback ignores its argument, since only the sounds count here.
        panel.Show(_ => { });
        World.Step(0.02);

        Assert.Equal(["LightClick"], ears.Of(panel.FindAll<Toggle>().First().PerformClick));
        Assert.Empty(ears.Of(((Button)panel.Find("BulkSell")!).PerformClick));
    }
}
