/*
 * Shows an order's name, price and description and reports the player's choice through HostPopup.
 * The gold button finishes with true; the blue one goes through Close, which reports false.
 */
namespace Quillmoor.Desktop.Host;

/// <summary>Stands in for a payment.</summary>
public sealed class PaymentQuestion : HostPopup
{
    public PaymentQuestion(PayModel order, Action<bool> report) : base(report) => Frame("模拟支付", width: 960, new Column(gap: 28)
    {
        new Well(padding: 28)
        {
            // The format drops trailing zeros: 6.50 shows as ¥6.5.
            new Row { Label.Heading(order.productName), new Spacer(), Label.Value($"¥{order.price.ToText("0.##")}", size: 40) },
            Label.Muted(order.productDesc),
        },
        new Label("这是模拟支付，不会扣除任何费用。", colour: Theme.Gain).Centred(),
        new Row(gap: 60, justify: Align.Centre)
        {
            Button.Blue("取消").OnClick(Close),
            Button.Gold("确认支付").OnClick(() => Finish(true)),
        },
    });
}
