/*
 * Turns one task or pack of the carnival into a reusable row. UpdateItem stores the values it is
 * handed, refills the reward cells, and picks a caption and click action from the row's state
 * through DrawTaskButton or DrawPackButton. A click sends a request, starts a payment or opens
 * another page; it never changes the row itself. New looks come when the server's reply makes the
 * page call UpdateItem again.
 */
namespace Quillmoor.Game.Events;

/// <summary>A task row, whose button goes to where the task is done or claims it, or a pack row, whose button takes or buys it.</summary>
[Template("KV/Prefabs/Activity/Carnival/Carnivalitem")]
public sealed partial class CarnivalItem : Widget
{
    const int Coins = 1, Diamonds = 2, Money = 3, Advert = 4, Free = 5;
    const string CellPath = "KV/Prefabs/Common/NormalItemButton";

    readonly List<NormalItemButton> awardsList = [];
    int dataType, id, tiaozhuan, statetype, type, price, payid;
    string currencyName = "";
    List<int[]> giftsArray = [];

    public int Id => id;
    public string ButtonText => btnText.Text;
    public Skin? ButtonSkin => eventBtn.Skin;

    public void ButtonPress() => eventBtn.PerformClick();

    /// <summary>
    /// Gives the unit written straight after a price: price 60 with type 2 reads "60钻石". An unknown
    /// type logs a warning and leaves the bare number.
    /// </summary>
    public static string switchCurrency(int type)
    {
        switch (type)
        {
            case Coins: return "金币";
            case Diamonds: return "钻石";
            case Money: return "元";
            case Advert: return "看广告";
            case Free: return "免费";
            default:
                Log.Warning("购买货币值无效" + type);
                return "";
        }
    }

    public void UpdateItem(int rowType, int rowId, string title, string progress, List<int[]> gifts, int state, int jump, int kind, int cost, int product)
    {
        (dataType, id, statetype, tiaozhuan, type, price, payid, giftsArray) = (rowType, rowId, state, jump, kind, cost, product, gifts);
        (titleText.Text, progressText.Text) = (title, progress);
        // A payment row replaces the price passed in, so the caption and the later Pay call both
        // use its Money. This must come before the button is drawn, since the caption is built
        // from price.
        if (L_payid.GetPayData(payid) is { } product_row)
            (price, currencyName) = (product_row.Money, product_row.Beizhu);

        // A pack for money has no place while payments are off; a task of the same kind number goes with it.
        Active = !(type == Money && !Data.ShowPay);

        // Cells are kept between calls and only hidden when spare: after a row with three gifts,
        // one with a single gift leaves cells 1 and 2 inactive.
        while (awardsList.Count < giftsArray.Count)
            awardsList.Add(awardsRoot.Add(Template.Get(CellPath).Build().Require<NormalItemButton>()));
        for (var i = 0; i < awardsList.Count; i++)
        {
            awardsList[i].Active = i < giftsArray.Count;
            if (i < giftsArray.Count)
                awardsList[i].Setup(giftsArray[i][0], giftsArray[i][1]);
        }

        if (dataType == 1)
            DrawPackButton();
        else
            DrawTaskButton();
    }

    public void ClaimReward() => MainService.Carnival.Req3200(id);

    public void ClaimFreeReward() => MainService.Carnival.Req3202(id);

    /// <summary>
    /// Coins, diamonds and free packs go to the server as 3202, while money goes to KVManager.Pay
    /// with the price and name that UpdateItem took from the payment row.
    /// </summary>
    public void OnBuy()
    {
        AudioManager.PlayClickAudio();
        switch (type)
        {
            case Coins or Diamonds or Free:
                MainService.Carnival.Req3202(id);
                break;
            case Money:
                KVManager.Pay(price, currencyName, currencyName, $"{payid}", null);
                break;
        }
    }

    public void SwitchTiaozhuan()
    {
        var bar = HeaderBar.instance;
        switch (tiaozhuan)
        {
            case 1: bar.OpenWallUI(); break;
            case 2: bar.OpenHeroUI(); break;
            case 3: bar.OpenBattleUI(); break;
            case 4: bar.OpenStoreUI(); break;
            case 5: bar.OpenPetUI(); break;
            case 6: bar.OpenBlacksmithUI(); break;
            case 7: bar.OpenInAppPurchase(); break;
            default: Log.Warning("跳转值无效"); break;
        }
    }

    protected override void OnHidden() => eventBtn.Clicked = null;

    void DrawTaskButton() => Draw(statetype switch
    {
        0 => ("前往", SwitchTiaozhuan, false, false),
        1 => ("领取", ClaimReward, false, true),
        2 => ("已领取", () => PopupMessageCanvas.Popup("已领取"), true, false),
        _ => (null, null, false, false),
    });

    /// <summary>
    /// State numbers mean something else here than for a task: 0 is a free pack still to take, so
    /// it carries the hint, while for a task 0 is unfinished and 1 carries it. Only 2, used up, is
    /// alike.
    /// </summary>
    void DrawPackButton() => Draw(statetype switch
    {
        0 => ("免费", OnBuy, false, true),
        1 => ($"{price}{switchCurrency(type)}", OnBuy, false, false),
        2 => ("已售罄", () => PopupMessageCanvas.Popup("已售罄"), true, false),
        _ => (null, null, false, false),
    });

    /// <summary>
    /// The click is set before the caption is checked, so a state outside 0 to 2 makes the button
    /// do nothing and keeps the look of the last draw.
    /// </summary>
    void Draw((string? Caption, Action? Click, bool Grey, bool Hint) look)
    {
        eventBtn.Clicked = look.Click;
        if (look.Caption is null)
            return;
        btnText.Text = look.Caption;
        btnText.Colour = look.Grey ? new Colour(0.5f, 0.5f, 0.5f) : Colour.White;
        btnHint.Active = look.Hint;
    }
}
