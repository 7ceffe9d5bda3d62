using static Quillmoor.Game.Shell.WatchAdvertisementUI;

namespace Quillmoor.Server;

/// <summary>What the role has taken from the goods page, and how many energy adverts it watched today.</summary>
public sealed class ShopGoods
{
    public SortedDictionary<int, int> Bought = [];
    public int EnergyAdverts;
}

/// <summary>
/// The shop's packs and goods: sells the rows of the money pages as the pages offer them, the daily free pack and the VIP gift on
/// request, and the goods page for game currency. Every product and its contents come from the shop table and its gift bundles.
/// </summary>
public sealed class ShopFeature : Feature, IProductSeller
{
    /// <summary>Diamonds of a diamond row are multiplied by this at its first buy.</summary>
    public const int FirstPurchaseFactor = 2;

    /// <summary>Energy an advert gives, and how many adverts a day give it.</summary>
    public const int EnergyByAD = 10, EnergyAdvertsADay = 7;

    /// <summary>Days that a month or privilege card adds, counted from the midnight of the day it is bought.</summary>
    public const int CardDays = 30;

    /// <summary>What the month and lifetime cards each pay on the day bought and on each day played while they hold.</summary>
    /// <summary>The goods page's limit periods.</summary>
    public const int InTotal = 0, PerDay = 1, PerWeek = 2, NoLimit = 3;

    /// <summary>The piece that a pack names beside its bundle: level, slot, and the class to wear it (None: one of the role's heroes).</summary>
    public static readonly IReadOnlyDictionary<string, (int Level, EquipmentSlot Slot, HeroClass Class, bool ThreeHoles)> PackPieces =
        new Dictionary<string, (int, EquipmentSlot, HeroClass, bool)>
        {
            [InAppPurchaseProductID.首充礼包] = (20, EquipmentSlot.Weapon, HeroClass.Swordmaster, false),
            ["409"] = (60, EquipmentSlot.Ring, HeroClass.None, true),
        };

    static readonly int[] moneyPages = [L_shop.DiamondPage, L_shop.DailyPage, L_shop.WeeklyPage, L_shop.DiscountPage, L_shop.VipPage, L_shop.NewPage];

    const int GoodsReply = 4006;

    public static bool IsDiamondPack(int productId) => L_shop.GetShopData(productId.ToString())?.Yeka == L_shop.DiamondPage;

    public override void OnLogin(Turn turn) => PayCards(turn);

    public override void OnNewDay(Turn turn)
    {
        PayCards(turn);
        Renew(turn, L_shop.DailyPage, PerDay);
        turn.Get<ShopGoods>().EnergyAdverts = 0;
    }

    public override void OnNewWeek(Turn turn) => Renew(turn, L_shop.WeeklyPage, PerWeek);

    public bool Sells(int productId) => L_shop.GetShopData(productId.ToString()) is { } row && IsPaid(row);

    /// <summary>
    /// Bought with money. A price of 0 is paid like any other, except the daily page's free pack and the VIP page's free gift,
    /// which are claimed without a payment.
    /// </summary>
    public static bool IsPaid(L_shop row) => moneyPages.Contains(row.Yeka)
        && (row.Money > 0 || row.Money == 0 && row.Yeka is L_shop.WeeklyPage or L_shop.DiscountPage or L_shop.NewPage);

    /// <summary>
    /// Past its close time since its own first buy. The daily, weekly and discount pages close a row only once it is sold out;
    /// the others once it is bought at all.
    /// </summary>
    public static bool HasClosed(L_shop row, Purchase? own, long now) =>
        row.GetCloseTime() > 0 && own is { Times: > 0 }
        && (row.Yeka is not (L_shop.DailyPage or L_shop.WeeklyPage or L_shop.DiscountPage) || own.Times >= row.Times)
        && now - row.GetCloseTime() >= own.LastAt;

    public void Deliver(Turn turn, L_payid product, int times)
    {
        var row = L_shop.GetShopData(product.Id.ToString())!;
        Refuse.Unless(row.Money == product.Money, "该商品无法购买");
        RequireOffered(turn, row, times);
        IEnumerable<KeyValuePair<int, int>> bundle = Bundle(row);
        if (row.Yeka == L_shop.DiamondPage && times == 0)
            bundle = bundle.Select(item => item.Key == (int)ItemID.Diamond ? KeyValuePair.Create(item.Key, item.Value * FirstPurchaseFactor) : item);
        if (row.Yeka == L_shop.VipPage)
            RequireCardBuyable(turn, row.Id);
        if (PackPieces.ContainsKey(row.Id))
            Refuse.If(turn.Role.RoomOn(Page.Backpack) <= 0, "背包已满，请先清理背包");
        turn.Grant(bundle.ToList(), show: true);
        if (PackPieces.TryGetValue(row.Id, out var piece))
            GrantPiece(turn, piece);
        if (row.Yeka == L_shop.VipPage)
            StartCard(turn, row.Id);
    }

    static void RequireCardBuyable(Turn turn, string id)
    {
        var purchases = turn.Get<Purchases>();
        Refuse.If(id == InAppPurchaseProductID.免广告卡 && purchases.AdFree, "已激活");
        Refuse.If(id == InAppPurchaseProductID.终生卡 && purchases.Lifetime, "已激活");
    }

    static void StartCard(Turn turn, string id)
    {
        var purchases = turn.Get<Purchases>();
        var from = Calendar.StartOfDay(turn.Now);
        switch (id)
        {
            case InAppPurchaseProductID.月卡:
                purchases.MonthCardUntil = Math.Max(purchases.MonthCardUntil, from) + CardDays * Calendar.Day;
                break;
            case InAppPurchaseProductID.特权卡:
                purchases.PrivilegeUntil = Math.Max(purchases.PrivilegeUntil, from) + CardDays * Calendar.Day;
                break;
            case InAppPurchaseProductID.免广告卡:
                purchases.AdFree = true;
                break;
            case InAppPurchaseProductID.终生卡:
                purchases.Lifetime = true;
                break;
        }

        PayCards(turn);
    }

    /// <summary>The month and lifetime cards each pay once a day that the role plays while they hold, from the day bought.</summary>
    static void PayCards(Turn turn)
    {
        var purchases = turn.Get<Purchases>();
        var today = Calendar.StartOfDay(turn.Now);
        var (diamonds, energy) = (0, 0);
        if (purchases.MonthCardDays(turn.Now) > 0 && purchases.MonthCardPaidDay < today)
        {
            purchases.MonthCardPaidDay = today;
            (diamonds, energy) = (diamonds + VIPContent.MonthlyDiamondPerDay, energy + VIPContent.MonthlyEnergyPerDay);
        }
        if (purchases.Lifetime && purchases.LifetimePaidDay < today)
        {
            purchases.LifetimePaidDay = today;
            (diamonds, energy) = (diamonds + VIPContent.LifetimeDiamondPerDay, energy + VIPContent.LifetimeEnergyPerDay);
        }
        if (diamonds + energy > 0)
            turn.Grant([KeyValuePair.Create((int)ItemID.Diamond, diamonds), KeyValuePair.Create((int)ItemID.Energy, energy)], show: true);
    }

    static void GrantPiece(Turn turn, (int Level, EquipmentSlot Slot, HeroClass Class, bool ThreeHoles) named, float t7Chance = 0)
    {
        var heroClass = named.Class != HeroClass.None ? named.Class
            : turn.Dice.Pick(EquipmentFactory.ClassesOf(turn.Role.Heroes.All.Where(hero => hero.Unlocked).Select(hero => hero.Id)));
        var piece = EquipmentFactory.Create(named.Level, named.Slot, EquipmentQuality.Mythical, heroClass, 0, t7Chance, 0, turn.Dice);
        if (named.ThreeHoles)
        {
            piece.SetGemSlot1();
            piece.SetGemSlot2();
            piece.SetGemSlot3();
        }

        turn.Grant(piece, show: true);
    }

    [Handles(PaymentFeature.StatePush)]
    static void State(Turn turn, Args args)
    {
        switch (args.Enum<协议4004type>("type"))
        {
            case 协议4004type.领取每日免费礼包:
                TakeFree(turn, InAppPurchaseProductID.每日免费礼包);
                break;
            case 协议4004type.领取心动卡:
                TakeFree(turn, VipGift);
                break;
        }

        PaymentFeature.PushState(turn);
    }

    [Handles(4005)]
    static void ClaimTier(Turn turn, Args args)
    {
        var id = args.Enum<InAppPurchaseData.累充ID>("index");
        var tier = AccumulatedTier.All.Single(tier => tier.Id == id);
        var purchases = turn.Get<Purchases>();
        Refuse.If(purchases.PaidCents < tier.Yuan * 100, "累计充值未达成");
        Refuse.Unless(purchases.ReceivedTiers.Add((int)id), "已领取");
        Refuse.If(tier.MythicWeapon && turn.Role.RoomOn(Page.Backpack) <= 0, "背包已满，请先清理背包");
        turn.Grant([.. tier.Items.Select(item => KeyValuePair.Create((int)item.Item, item.Count))], show: true);
        if (tier.RandomLevel6Gems > 0)
            turn.Grant(ItemID.RandomGemStone6, tier.RandomLevel6Gems, show: true);
        if (tier.UnlocksViking)
            turn.UnlockHero(HeroID.Viking);
        if (tier.MythicWeapon)
            GrantPiece(turn, (AccumulatedTier.WeaponLevel, EquipmentSlot.Weapon, HeroClass.Berserker, true), TierWeaponT7Chance);
        PaymentFeature.PushState(turn);
    }

    /// <summary>The top tier's weapon rolls every attribute at T7, which holds its promise of two T7 or more.</summary>
    public const float TierWeaponT7Chance = 1;

    [Handles(GoodsReply)]
    static void Goods(Turn turn, Args args)
    {
        var index = args.Int("index");
        if (index != (int)协议4006Index.请求数据)
        {
            var row = L_shop.GetShopData(index.ToString());
            Refuse.Unless(row is { Yeka: L_shop.GoodsPage } && row.Money_type != L_shop.AdvertMoneyType, "商品不存在");
            var goods = turn.Get<ShopGoods>();
            var bought = goods.Bought.GetValueOrDefault(index);
            Refuse.If(row!.Dow != NoLimit && bought >= row.Times, "已达购买上限");
            var bundle = Bundle(row);
            turn.Spend((ItemID)row.Money_id, row.Money);
            turn.Grant(bundle, show: true);
            goods.Bought[index] = bought + 1;
        }

        TellGoods(turn, turn.Reply);
    }

    [Advert(ADType.获得活力)]
    static void EnergyForAdvert(Turn turn)
    {
        var goods = turn.Get<ShopGoods>();
        Refuse.If(goods.EnergyAdverts >= EnergyAdvertsADay, string.Format("每日只能通过广告获得{0}次活力", EnergyAdvertsADay));
        goods.EnergyAdverts++;
        turn.Grant(ItemID.Energy, EnergyByAD, show: true);
        TellGoods(turn, data => turn.Send(GoodsReply, data));
    }

    const string VipGift = "504";

    static void TakeFree(Turn turn, string id)
    {
        var row = L_shop.GetShopData(id);
        Refuse.Unless(row is { Money: 0 }, "礼包不存在");
        var purchases = turn.Get<Purchases>();
        var key = int.Parse(id);
        var times = purchases.ByProduct.GetValueOrDefault(key)?.Times ?? 0;
        RequireOffered(turn, row!, times);
        Refuse.If(times >= row!.Times, "该商品已售罄");
        turn.Grant(Bundle(row), show: true);
        purchases.ByProduct[key] = new(times + 1, times == 0 ? turn.Now : purchases.ByProduct[key].LastAt);
    }

    /// <summary>Refuses what the row's page would not show as buyable.</summary>
    static void RequireOffered(Turn turn, L_shop row, int times)
    {
        var purchases = turn.Get<Purchases>();
        Purchase? Of(string id) => id.Length == 0 ? null : purchases.ByProduct.GetValueOrDefault(int.Parse(id));
        Refuse.If(row.Open.Length > 0 && (Of(row.Open)?.Times ?? 0) <= 0, "该商品尚未开放");
        Refuse.If(row.Yeka is not (L_shop.DiamondPage or L_shop.VipPage) && times >= row.Times, "该商品已售罄");
        Refuse.If(row.GetChallengeOpenLevel() > turn.Role.Progress.ChallengeLevelPass, "该商品尚未开放");
        Refuse.If(row.GetOpenTime() > 0 && (Of(row.Open) is not { } opener || turn.Now - row.GetOpenTime() < opener.LastAt), "该商品尚未开放");
        Refuse.If(HasClosed(row, Of(row.Id), turn.Now), "该商品已下架");
    }

    static List<KeyValuePair<int, int>> Bundle(L_shop row) =>
        L_brenv_gift_s.GetGiftData(row.Gift)?.GetItemDict().ToList() is { Count: > 0 } items ? items : throw new Refusal("礼包数据异常");

    static void TellGoods(Turn turn, Action<object> send)
    {
        var goods = turn.Get<ShopGoods>();
        send(new { list = goods.Bought.ToDictionary(bought => bought.Key.ToString(), bought => bought.Value), gg_tili = goods.EnergyAdverts });
    }

    static void Renew(Turn turn, int page, int period)
    {
        var purchases = turn.Get<Purchases>();
        foreach (var row in L_shop.GetShopDataByPage(page))
            purchases.ByProduct.Remove(int.Parse(row.Id));
        var goods = turn.Get<ShopGoods>();
        foreach (var row in L_shop.GetShopDataByPage(L_shop.GoodsPage).Where(row => row.Dow == period))
            goods.Bought.Remove(int.Parse(row.Id));
        PaymentFeature.PushState(turn);
        TellGoods(turn, data => turn.Send(GoodsReply, data));
    }
}
