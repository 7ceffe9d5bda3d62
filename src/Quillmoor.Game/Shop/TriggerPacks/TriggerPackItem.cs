/*
 * Draws one pack as a card and turns a tap on it into a claim or a payment. The canvas calls SetUp
 * with a record; a tap runs onBuy, which checks the state and the prerequisites before DoGetPay
 * picks the route. Neither route changes the record here: the reply to request 7111 stores new
 * records and raises the refresh through which the canvas calls SetUp again.
 */
namespace Quillmoor.Game.Shop;

/// <summary>One pack: its goods, and its price, free mark or bought mark; locked while the pack before it is not taken.</summary>
public sealed class TriggerPackItem : Button
{
    TriggerPackDataStruct? itemVO;

    public TriggerPackItem() : base(Skin.Panel)
    {
        scrollView = new ScrollView(Theme.SmallGap) { ScrollContent }.Grow();
        (scrollRect, content) = (scrollView, ScrollContent);
        Add(new Column(gap: 10, align: Align.Centre, padding: (16, 14))
        {
            packName,
            icon,
            scrollView,
            new Stack { txtPay, txtFree, txtBought }.Sized(260, 76).Skinned(Skin.DeepBlue),
        });
        Add(imgLockMask);
        Add(imgLock);
        icon.Active = txtCost.Active = false;
        imgLock.Active = imgLockMask.Active = false;
        Clicked = onBuy;
    }

    public readonly Func<NormalItemButton> itempf = () => new NormalItemButton();
    public readonly ScrollView scrollView;
    public Grid ScrollContent { get; } = new(2, gap: Theme.SmallGap);
    /// <summary>
    /// Second names for the scroll view and grid above; both refer to the same objects.
    /// </summary>
    public readonly ScrollView scrollRect;
    public readonly Grid content;
    /// <summary>
    /// Reward buttons made so far, in grid order. The list only grows; surplus buttons are hidden
    /// and reused.
    /// </summary>
    public readonly List<NormalItemButton> items = [];
    public readonly Image icon = new Image("Icons/Gift").Sized(64);
    // Just above the price, which stays readable: in the middle it hid a third reward.
    public readonly Widget imgLock = new Image("Icons/Lock").Sized(72).At(Anchor.Bottom, 0, 96);
    public readonly Widget imgLockMask = new Stack().Skinned(Skin.Dim);
    public readonly Label packName = Label.Value(size: 30).Centred();
    public readonly Label txtCost = Label.Value(size: 30).Centred();
    public readonly Label txtPay = Label.Value(size: 34).Centred();
    public readonly Label txtBought = Label.Value("已购买", 34).Centred().Coloured(Theme.Muted);
    public readonly Label txtFree = Label.Value("免费", 34).Centred();

    public TriggerPackDataStruct? Record => itemVO;

    static TriggerPackData Packs => PlayerData.Instance.TriggerPackData();

    public void SetUp(TriggerPackDataStruct? record)
    {
        itemVO = record;
        // A null record empties the slot by hiding the whole card.
        Active = record is not null;
        if (record?.config is not { } row)
            return;
        packName.Text = row.Name;

        var goods = L_shop_cflb_jl.GetRewardsById(row.ID) ?? [];
        for (var index = 0; index < goods.Count; index++)
        {
            // True only when the buttons have run out: with two made and three goods, index 2
            // makes the third. If the next pack has one, the loop below hides the other two.
            if (index == items.Count)
            {
                var made = ScrollContent.Add(itempf());
                made.Active = true;
                items.Add(made);
            }

            items[index].Setup(goods[index]["id"]!.GetValue<int>(), goods[index]["num"]!.GetValue<int>());
            items[index].Active = true;
        }

        for (var index = goods.Count; index < items.Count; index++)
            items[index].Active = false;

        // The bought state is tested first, so a free pack that was taken shows the bought mark. A
        // price of 0 comes next and counts as free whatever the price type says.
        if (record.state == TriggerPackDataEnum.isbought)
            (txtBought.Active, txtFree.Active, txtPay.Active) = (true, false, false);
        else if (row.Price == 0)
            (txtFree.Active, txtBought.Active, txtPay.Active) = (true, false, false);
        else if (row.Price_type == (int)TriggerPackCurrencyType.rmb)
            (txtPay.Text, txtPay.Active, txtFree.Active, txtBought.Active) = (row.Price + "元", true, false, false);
        else if (row.Price_type == (int)TriggerPackCurrencyType.free)
            (txtFree.Active, txtBought.Active, txtPay.Active) = (true, false, false);

        // Set apart from the marks above, so a locked pack still shows its price or free mark
        // under the lock.
        imgLock.Active = imgLockMask.Active = record.state == TriggerPackDataEnum.islock;
    }

    public void onBuy()
    {
        // Locked and bought packs ignore the tap, as does a card with no record or no table row.
        if (itemVO is not { state: TriggerPackDataEnum.isopen, config: { } row })
            return;
        if (row.Condition_j != 0)
        {
            var paid = row.Price != 0 && row.Price_type != (int)TriggerPackCurrencyType.free;
            // An open state already means that the pack named by Condition_j was taken when the
            // state was worked out. A free pack looks that record up again at the tap, while a
            // paid one goes straight on.
            if (paid || Packs.getTriggerPackDataById(row.Condition_j) is { num: >= 1 })
                DoGetPay(row);
            return;
        }

        // A second prerequisite blocks the tap without a lock of its own.
        if (row.Condition_l == 0 || Packs.getTriggerPackDataById(row.Condition_l) is { num: > 0 })
            DoGetPay(row);
    }

    public void DoGetPay(L_shop_cflb_jl row)
    {
        // Both tests must hold for a payment: price 6 in rmb opens the payment, while price 0 in
        // rmb is claimed directly by the pack's id.
        if (row.Price >= 1 && row.Price_type == (int)TriggerPackCurrencyType.rmb)
            KVManager.Pay(row.Price, row.Name, row.Name, row.Payid.ToString(), PostPurchaseAdvanced);
        else
            MainService.TriggerPackService.Req7111(row.ID);
    }

    public void PostPurchaseAdvanced(bool success)
    {
        // Id 0 names no pack; the service sends the same request after 7110 to load the pack
        // states, and its reply redraws the cards. A failed payment sends nothing and leaves the
        // card as it was.
        if (success)
            MainService.TriggerPackService.Req7111(0);
    }

    public void UpdateData() { }
}
