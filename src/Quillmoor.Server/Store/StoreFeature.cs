/*
 * Runs a role's shop: it stocks and sells the shelf, and gives equipment from three chests with
 * separate waits. Requests 4000 (load or refresh), 4001 (buy) and 4002 (open a chest) and the
 * advert reward work on StoreShelf and StoreTimes, then end in Tell, which sends the whole store
 * as message 4000. Restock replaces the shelf and refuses while the shop is locked. OnNewDay
 * clears the count of advert refreshes, OnTime that of paid ones.
 */
using static Quillmoor.Game.Shell.WatchAdvertisementUI;

namespace Quillmoor.Server;

/// <summary>The store: its goods and their three kinds of refresh, and the timed chests.</summary>
public sealed class StoreFeature : Feature
{
    public const int RefreshPriceStep = 10, RefreshesPerPrice = 10;
    public const long PriceResetsAt = 6 * Calendar.Hour;

    /// <summary>The mystery chest's factor on the odds of high quality.</summary>
    public const float MysteryChestBonus = 1.5f;

    /// <summary>The client's countdown reads 0 throughout its last second.</summary>
    const long Grace = Calendar.Second;

    /// <summary>Each chest's wait, and its factor on the odds of high quality.</summary>
    static readonly Dictionary<StoreChest, (int Hours, float Bonus)> chests = new()
    {
        [StoreChest.Low] = (StoreData.low_chest_cd_hours, 1),
        [StoreChest.Middle] = (StoreData.middle_chest_cd_hours, 2),
        [StoreChest.High] = (StoreData.high_chest_cd_hours, 4),
    };

    /// <summary>
    /// ChallengeLevelPass is the level already passed, so the customer counts as one further: 10
    /// passed gives 11.
    /// </summary>
    public static Customer CustomerOf(Role role) => new(
        role.Progress.ChallengeLevelPass + 1,
        StoreUI.HeroesMaxLevel(role.Heroes.All.Select(hero => (hero.Level, hero.Rebirth))),
        role.Progress.HighestEndlessLevel);

    public override void OnLogin(Turn turn) => Tell(turn);

    public override void OnNewDay(Turn turn) => Reset(turn, ref turn.Get<StoreTimes>().AdvertRefreshes);

    public override void OnTime(Turn turn)
    {
        var times = turn.Get<StoreTimes>();
        // NextPriceReset stays in the past after a reset, but Reset returns at a count of 0, so
        // nothing more is pushed until another paid refresh.
        if (turn.Now >= times.NextPriceReset)
            Reset(turn, ref times.PaidRefreshes);
    }

    [Handles(4000)]
    static void LoadOrRefresh(Turn turn, Args args)
    {
        var times = turn.Get<StoreTimes>();
        // A type without a case here changes no wait or count and goes straight to Tell, which
        // serves as the load.
        switch (args.Enum<StoreRefresh>("type"))
        {
            case StoreRefresh.Free:
                // For a wait that ends at 12:00:00, a request at 11:59:59 passes and one at
                // 11:59:58 is refused.
                Refuse.If(turn.Now + Grace < times.NextFreeRefresh, "刷新时间未到");
                times.NextFreeRefresh = turn.Now + StoreData.refresh_cd_minutes * Calendar.Minute;
                Restock(turn, bonus: 1);
                break;
            case StoreRefresh.ForDiamonds:
                turn.Spend(ItemID.Diamond, RefreshPrice(times));
                times.PaidRefreshes++;
                // Shifting the clock back six hours and the result forward again ends the day at
                // 06:00: a refresh at 05:00 resets at 06:00 the same day, one at 07:00 on the
                // next.
                times.NextPriceReset = Calendar.NextDay(turn.Now - PriceResetsAt) + PriceResetsAt;
                Restock(turn, StoreUI.PaidRefreshBonus);
                break;
        }

        Tell(turn);
    }

    [Advert(ADType.刷新商店)]
    static void RefreshForAdvert(Turn turn)
    {
        Refuse.If(++turn.Get<StoreTimes>().AdvertRefreshes > StoreData.MaxRefreshCountInDay, "今日刷新次数已用完");
        Restock(turn, StoreUI.PaidRefreshBonus);
        Tell(turn);
    }

    [Handles(4001)]
    static void Buy(Turn turn, Args args)
    {
        var goods = turn.Get<StoreShelf>().Goods;
        var index = args.Int("index", min: -1);
        // An index of -1 or past the end finds null and is refused here.
        var good = goods.ElementAtOrDefault(index) ?? throw new Refusal("商品不存在");
        Refuse.If(good.Count == 0, "商品已售出");
        if (good.Piece is not null || good.Item == ItemID.MysteryChest)
            RequireRoom(turn);

        turn.Spend(good.ForDiamonds ? ItemID.Diamond : ItemID.Coin, good.Price);
        // The sold copy keeps its place, so the other indexes stay valid, while the local good
        // still has the old count that the grants below need.
        goods[index] = good with { Count = 0 };
        CarnivalFeature.Count(turn, TaskKind.StoreBuys);
        if (good.Piece is { } piece)
        {
            // The sold good keeps its Piece on the shelf, so the role is granted a separate copy.
            turn.Grant(piece.DeepClone());
        }
        else if (good.Item == ItemID.MysteryChest)
        {
            for (var chest = 0; chest < good.Count; chest++)
                GrantChestPiece(turn, MysteryChestBonus);
        }
        else
        {
            turn.Grant(good.Item, good.Count);
        }

        Tell(turn);
    }

    [Handles(4002)]
    static void OpenChest(Turn turn, Args args)
    {
        var (chest, ready) = (args.Enum<StoreChest>("type"), turn.Get<StoreTimes>().ChestsReady);
        RequireOpen(turn.Role);
        // A chest not opened before has no entry and reads as 0, so its first opening needs no
        // wait.
        Refuse.If(turn.Now + Grace < ready.GetValueOrDefault(chest), "宝箱开启时间未到");
        RequireRoom(turn);
        ready[chest] = turn.Now + chests[chest].Hours * Calendar.Hour;
        GrantChestPiece(turn, chests[chest].Bonus);
        Tell(turn);
    }

    static bool IsOpen(Role role) => role.Progress.ChallengeLevelPass >= StoreUI.UnlockedLevel;

    static void RequireOpen(Role role) => Refuse.Unless(IsOpen(role), "商店尚未解锁");

    static void RequireRoom(Turn turn) => Refuse.If(turn.Role.RoomOn(Page.Backpack) <= 0, "背包已满，请先清理背包");

    /// <summary>
    /// Integer division makes the steps: 0 to 9 paid refreshes give a price of 10, 10 to 19 give
    /// 20.
    /// </summary>
    static int RefreshPrice(StoreTimes times) => (times.PaidRefreshes / RefreshesPerPrice + 1) * RefreshPriceStep;

    static void Reset(Turn turn, ref int count)
    {
        if (count == 0)
            return;
        count = 0;
        Tell(turn);
    }

    static void GrantChestPiece(Turn turn, float bonus)
    {
        var customer = CustomerOf(turn.Role);
        var quality = StoreUI.GetRandomEquipmentQuality(customer.ChallengeLevel, bonus, turn.Dice);
        var classes = EquipmentFactory.ClassesOf(turn.Role.Heroes.All.Where(hero => hero.Unlocked).Select(hero => hero.Id));
        var piece = EquipmentFactory.Create(customer.EquipmentLevel, quality, classes, customer.T6Chance, customer.T7Chance, 0, turn.Dice);
        piece.CanAdRefresh = quality >= EquipmentQuality.Legendary;
        turn.Grant(piece, show: true);
    }

    static void Restock(Turn turn, float bonus)
    {
        RequireOpen(turn.Role);
        // Price and piece are settled here, so that Buy charges and grants what Tell has listed.
        turn.Get<StoreShelf>().Goods =
        [
            .. from good in StoreUI.CreateStoreItems(CustomerOf(turn.Role), bonus, turn.Dice)
               let piece = good.EquipmentData() is { } made ? turn.Mint(made) : null
               select new StoreGood(good.item_id, good.Count, good.Price(), good.UsingDiamond(), piece),
        ];
    }

    static void Tell(Turn turn)
    {
        // First stocked once it has opened, so that the goods fit the heroes of that day.
        var (shelf, times) = (turn.Get<StoreShelf>(), turn.Get<StoreTimes>());
        // Restock would refuse a locked shop, and with it the login, so IsOpen is asked first.
        if (shelf.Goods.Count == 0 && IsOpen(turn.Role))
            Restock(turn, bonus: 1);

        turn.Send(4000, new
        {
            ggtimes = times.AdvertRefreshes,
            time = times.NextFreeRefresh,
            time1 = times.ChestsReady.GetValueOrDefault(StoreChest.Low),
            time2 = times.ChestsReady.GetValueOrDefault(StoreChest.Middle),
            time3 = times.ChestsReady.GetValueOrDefault(StoreChest.High),
            refreshDiamond = RefreshPrice(times),
            list = Wire.Numbered(shelf.Goods.Select((good, index) => new
            {
                index,
                item_id = good.Item,
                count = good.Count,
                price = good.Price,
                using_diamond = good.ForDiamonds,
                equipment_data = good.Piece ?? Wire.Nothing,
            })),
        });
    }
}
