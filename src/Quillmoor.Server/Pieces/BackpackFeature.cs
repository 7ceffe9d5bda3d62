using static Quillmoor.Game.Shell.WatchAdvertisementUI;

namespace Quillmoor.Server;

/// <summary>How often the backpack and the warehouses have been widened today.</summary>
public sealed class Widenings
{
    public int Backpack, Warehouses;
}

/// <summary>What a player does with pieces that lie about: moving, locking and selling them, and making room for more.</summary>
public sealed class BackpackFeature : Feature
{
    public const int FragmentsPerRelicLevel = 2;

    public override void OnNewDay(Turn turn)
    {
        var today = turn.Get<Widenings>();
        today.Backpack = today.Warehouses = 0;
    }

    /// <summary>Turns a piece into coins, and gives back its gems. The caller tells the client that it is gone.</summary>
    public static void Sell(Turn turn, EquipmentData piece)
    {
        Refuse.If(piece.IsLocked(), "装备已被锁定，请解锁后再操作");
        turn.Remove(piece, push: false);
        turn.Grant(ItemID.Coin, StoreUI.SellEquipmentPrice(piece));
        turn.Grant(ItemID.RelicFragment, piece.RelicLevel * FragmentsPerRelicLevel);
        foreach (var hole in piece.GemHoles().Where(hole => hole.Stone != ItemID.InvalidItemID))
            turn.Grant(hole.Stone, 1);
    }

    [Handles(4003)]
    static void SellListed(Turn turn, Args args)
    {
        var uids = args.Ids("list");
        foreach (var uid in uids)
            Sell(turn, PieceOn(turn, Page.Backpack, uid));
        turn.Reply(new { sold_list = uids });
    }

    [Handles(1733)]
    static void MoveListed(Turn turn, Args args)
    {
        var (from, to) = (args.Int("from", Page.Backpack, Page.Last), args.Int("to", Page.Backpack, Page.Last));
        if (from == Page.Backpack == (to == Page.Backpack))
            throw Refusal.Malformed("a move is between the backpack and a warehouse");

        var list = args.Ids("list");
        var pieces = Array.ConvertAll(list, uid => PieceOn(turn, from, uid));
        Refuse.If(turn.Role.RoomOn(to) < pieces.Length, to == Page.Backpack ? "背包已满" : "仓库已满");
        foreach (var piece in pieces)
            turn.Move(piece, to, push: false);
        turn.Reply(new { from, to, list });
    }

    // The page is not needed: the uid finds the piece, and page 0 would not say which hero wears it.
    [Handles(1014)]
    static void ToggleLock(Turn turn, Args args)
    {
        var piece = turn.Role.Pieces.Owned(args.Long("itemUid"));
        piece.SetLocked(!piece.IsLocked());
        turn.Update(piece);
    }

    [Advert(ADType.背包仓库扩容, "page")]
    static void Widen(Turn turn, Args args)
    {
        var page = args.Int("page", Page.Backpack, Page.Last);
        var (purchases, today, capacity) = (turn.Get<Purchases>(), turn.Get<Widenings>(), turn.Get<PieceLedger>().Capacity);
        var (step, most, left) = page == Page.Backpack
            ? (BackpackData.SizeOfOnceUnlock, BackpackData.CapacityBound(purchases.PrivilegeDays(turn.Now) > 0),
                BackpackData.MaxUnlockCapacityInDay - today.Backpack++)
            : (WarehouseData.SizeOfOnceUnlock, WarehouseData.MaxCapacity, PlayerData.MaxUnlockWarehouseCapacityInDay - today.Warehouses++);
        Refuse.If(page == Page.Last && !purchases.SkipsAdverts(), "该仓库需要免广告特权");
        Refuse.If(capacity[page] >= most, "容量已达上限");
        Refuse.If(left <= 0 && !purchases.Unlimited(), "今日解锁次数已用完");
        capacity[page] = Math.Min(capacity[page] + step, most);
    }

    /// <summary>Rolls a reward again, once, and only while nothing has been put into it that a new roll would lose.</summary>
    [Advert(ADType.随机装备, "uid")]
    static void RollAgain(Turn turn, Args args)
    {
        var old = PieceOn(turn, Page.Backpack, args.Long("uid"));
        var untouched = !old.IsLocked() && old.EnhancementLevel() == 0 && old.RelicLevel == 0
            && old.GemHoles().All(hole => hole.Stone == ItemID.InvalidItemID);
        Refuse.Unless(old.CanAdRefresh && untouched, "该装备无法重新随机");

        var customer = StoreFeature.CustomerOf(turn.Role);
        turn.Remove(old);
        var rolled = EquipmentFactory.CreateEquipment(old.Level(), old.equipment_id, customer.T6Chance, customer.T7Chance, 0, turn.Dice);
        turn.Grant(rolled, show: true);
    }

    static EquipmentData PieceOn(Turn turn, int page, long uid) =>
        turn.Role.Pieces.Find(uid) is { } piece && piece.Page == page ? piece : throw new Refusal("装备不存在");
}
