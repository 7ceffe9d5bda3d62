using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Routing;

namespace Quillmoor.Server;

/// <summary>Gives out order ids, grants an order once when the host reports it paid, and tells the purchase state.</summary>
public sealed class PaymentFeature : Feature, IWebFeature
{
    /// <summary>Where the host posts "role", "order" and "product".</summary>
    public const string PaidPath = "/quillmoor/paid";

    const int MostOpenOrders = 8;

    public const int StatePush = 4004;

    public void Map(IEndpointRouteBuilder web, GameServer server) => web.MapPost(PaidPath, async context =>
    {
        if (!context.Request.HasFormContentType)
            throw Refusal.Malformed("a payment is a form");
        var form = await context.Request.ReadFormAsync();
        var args = new Args(new JsonObject(form.Select(field => KeyValuePair.Create(field.Key, (JsonNode?)field.Value.ToString()))));
        var role = args.Int("role", min: 1);
        server.Vouch(role, context);
        server.Run(role, turn => Deliver(turn, args.Text("order"), args.Int("product")));
    });

    public override void OnNewDay(Turn turn) => PushState(turn);

    /// <summary>The total paid, in cents, so that the client can tell when a payment has gone through.</summary>
    public override void Describe(Role role, JsonObject detail) => detail["pay_ingot"] = role.Get<Purchases>().PaidCents;

    /// <summary>An order id for the payment that the client is about to ask the host for; the host names the product once it is paid.</summary>
    [Handles(1309)]
    static void OpenOrder(Turn turn)
    {
        var open = turn.Get<Purchases>().OpenOrders;
        if (open.Count == MostOpenOrders)
            open.RemoveAt(0);
        open.Add(turn.Server.NewOrderId());
        turn.Reply(new { orderid = open[^1] });
    }

    /// <summary>Hands a paid order to the one feature that sells its product, found by the product's row.</summary>
    public static void Deliver(Turn turn, string order, int productId)
    {
        var purchases = turn.Get<Purchases>();
        Refuse.Unless(purchases.OpenOrders.Remove(order), "订单不存在或已发货");
        var product = L_payid.GetPayData(productId) ?? throw new Refusal("充值数据不存在");
        var seller = Features.All.OfType<IProductSeller>().SingleOrDefault(seller => seller.Sells(productId))
            ?? throw new Refusal("该商品无法购买");
        var times = purchases.ByProduct.GetValueOrDefault(productId)?.Times ?? 0;
        seller.Deliver(turn, product, times);

        // The buy time is the period's first buy, which the pages count their waits from.
        purchases.ByProduct[productId] = new(times + 1, times == 0 ? turn.Now : purchases.ByProduct[productId].LastAt);
        purchases.PaidCents += product.Money * 100;
        PushState(turn);
    }

    /// <summary>The whole purchase state: every shop row, bought or not, and the products bought outside the shop.</summary>
    public static void PushState(Turn turn)
    {
        var purchases = turn.Get<Purchases>();
        var ids = L_shop.All.Select(row => int.Parse(row.Id)).Where(id => L_shop.GetShopData(id.ToString())!.Yeka != L_shop.GoodsPage)
            .Union(purchases.ByProduct.Keys);
        turn.Send(StatePush, new
        {
            shouchong = purchases.ByProduct.Keys.Where(ShopFeature.IsDiamondPack).ToDictionary(id => id, _ => 1),
            libao = ids.Select(id => purchases.ByProduct.GetValueOrDefault(id) is var bought ? new InAppLibaoData
            {
                id = id.ToString(), times = bought?.Times ?? 0, buytime = bought?.LastAt ?? 0,
            } : null),
            leichong = purchases.ReceivedTiers.ToDictionary(tier => tier.ToString(), _ => 1),
            vip = purchases.MonthCardDays(turn.Now),
            vip2 = purchases.AdFree ? 1 : 0,
            vip2_1 = purchases.NewAdDays,
            vip3 = purchases.PrivilegeDays(turn.Now),
            vip4 = purchases.Lifetime ? 1 : 0,
            payingot = purchases.PaidCents,
        });
    }
}
