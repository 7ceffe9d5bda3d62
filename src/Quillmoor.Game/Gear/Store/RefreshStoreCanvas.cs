/*
 * Offers a refresh by advert or for diamonds and leaves the work to the two actions that the store
 * screen passes in. Each showing replaces both actions and reads the day's count and the diamond
 * cost anew from the store data.
 */
namespace Quillmoor.Game.Gear;

/// <summary>The two ways to refresh the store before the free refresh is due.</summary>
public sealed class RefreshStoreCanvas : KeptPopup
{
    readonly Button by_advert = Choice(Skin.Blue, "Icons/Advert"), by_diamonds = Choice(Skin.Gold, "Icons/Diamond");

    public RefreshStoreCanvas()
    {
        var rules = "商店规则:\n1.钻石刷新的价格每10次会递增一次\n2.钻石刷新的价格每天早上6点重置回10钻石\n"
            + $"3.观看广告和消耗钻石刷新的高品质道县概率提高{StoreUI.PaidRefreshPercent}%";
        Frame("", width: 960, new Column(gap: 28) { new Well { Label.Muted(rules) }, new Row(gap: 28) { by_advert, by_diamonds } });
    }

    public void Show(Action byAdvert, Action byDiamonds)
    {
        var store = PlayerData.Instance.Store();
        (by_advert.Clicked, by_diamonds.Clicked) = (byAdvert, byDiamonds);
        by_advert.Text = $"观看广告刷新\n<size=85%>今日已用{store.refresh_count_in_day}/{StoreData.MaxRefreshCountInDay}次";
        by_diamonds.Text = $"消耗{store.refreshDiamondCost}钻石刷新";
        // The inherited Show without arguments, called last so that the popup appears with its
        // texts already current.
        Show();
    }

    static Button Choice(Skin skin, string icon) => new Button(skin, "").WithIcon(new Image(icon).Sized(72)).Tall(132).Grow();
}
