using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Routing;

namespace Quillmoor.Server;

/// <summary>Gives out order ids, grants an order once when the host reports it paid, and tells the purchase state.</summary>
public sealed class PaymentFeature : Feature, IWebFeature, IProductSeller
{
    /// <summary>Where the host posts "role", "order" and "product".</summary>
    public const string PaidPath = "/quillmoor/paid";

    public const int DiamondsAYuan = 10, FirstPurchaseFactor = 2, PrivilegeCardDays = 30;

    const int MostOpenOrders = 8, StatePush = 4004;

    public void Map(IEndpointRouteBuilder web, GameServer server) => web.MapPost(PaidPath, async context =>
    {
        if (!context.Request.HasFormContentType)
            throw Refusal.Malformed("a payment is a form");
        var form = await context.Request.ReadFormAsync();
        var args = new Args(new JsonObject(form.Select(field => KeyValuePair.Create(field.Key, (JsonNode?)field.Value.ToString()))));
        server.Run(args.Int("role", min: 1), turn => Deliver(turn, args.Text("order"), args.Int("product")));
    });

    public override void OnNewDay(Turn turn) => PushState(turn);

    [Handles(1309)]
    static void OpenOrder(Turn turn)
    {
        var open = turn.Get<Purchases>().OpenOrders;
        if (open.Count == MostOpenOrders)
            open.RemoveAt(0);
        // Unguessable, because naming it is all that the host does to prove a payment.
        open.Add(Guid.NewGuid().ToString("N"));
        turn.Reply(new { orderid = open[^1] });
    }

    [Handles(StatePush)]
    static void TellState(Turn turn, Args args)
    {
        Refuse.Unless(args.Enum<协议4004type>("type") == 协议4004type.获取内购数据, "礼包尚未开放");
        PushState(turn);
    }

    [Handles(4006)]
    static void TellGoods(Turn turn, Args args)
    {
        Refuse.Unless(args.Enum<协议4006Index>("index") == 协议4006Index.请求数据, "商品尚未开放");
        turn.Reply(new { list = new JsonArray() });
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

        purchases.ByProduct[productId] = new(times + 1, turn.Now);
        purchases.PaidCents += product.Money * 100;
        PushState(turn);
    }

    public bool Sells(int productId) => IsDiamondPack(productId)
        || productId.ToString() is InAppPurchaseProductID.特权卡 or InAppPurchaseProductID.免广告卡;

    public void Deliver(Turn turn, L_payid product, int times)
    {
        var purchases = turn.Get<Purchases>();
        if (IsDiamondPack(product.Id))
        {
            turn.Grant(ItemID.Diamond, product.Money * DiamondsAYuan * (times == 0 ? FirstPurchaseFactor : 1), show: true);
        }
        else if (product.Id.ToString() == InAppPurchaseProductID.特权卡)
        {
            purchases.PrivilegeUntil = Math.Max(purchases.PrivilegeUntil, Calendar.StartOfDay(turn.Now)) + PrivilegeCardDays * Calendar.Day;
        }
        else
        {
            Refuse.If(purchases.AdFree, "该商品无法购买");
            purchases.AdFree = true;
        }
    }

    static bool IsDiamondPack(int productId) =>
        productId >= int.Parse(InAppPurchaseProductID.钻石6元) && productId <= int.Parse(InAppPurchaseProductID.钻石648元);

    static void PushState(Turn turn)
    {
        var purchases = turn.Get<Purchases>();
        turn.Send(StatePush, new
        {
            shouchong = purchases.ByProduct.Keys.Where(IsDiamondPack).ToDictionary(id => id, _ => 1),
            libao = purchases.ByProduct.Select(bought => new InAppLibaoData
            {
                id = bought.Key.ToString(), times = bought.Value.Times, buytime = bought.Value.LastAt,
            }),
            leichong = new JsonObject(),
            vip2 = purchases.AdFree ? 1 : 0,
            vip3 = purchases.PrivilegeDays(turn.Now),
            vip4 = 0,
            payingot = purchases.PaidCents,
        });
    }
}
