namespace Quillmoor.Server;

/// <summary>The one way to give, change, move and take pieces of equipment.</summary>
public static class Pieces
{
    /// <summary>The client's backpack has this many slots, whatever its capacity.</summary>
    public const int BackpackSlots = 360;

    const int PiecePush = 1711;
    const long UidsPerRole = 1_000_000_000;

    enum Change { Removed, Added, Updated, AddedAndShown }

    /// <summary>Free places on a page; negative for an overfull backpack.</summary>
    public static int RoomOn(this Role role, int page) => role.Get<PieceLedger>().Capacity[page] - role.Pieces.OnPage(page).Count();

    /// <summary>A copy of a factory-made piece with a uid of its own. The role does not own it yet.</summary>
    public static EquipmentData Mint(this Turn turn, EquipmentData made) =>
        made.WithIdentity(turn.Role.Id * UidsPerRole + ++turn.Get<PieceLedger>().Minted, turn.Role.Id);

    /// <summary>Puts a piece into the backpack, even beyond its capacity, minting it first if it has no uid.</summary>
    /// <param name="show">Also opens the client's new-equipment popup.</param>
    /// <param name="push">False where the client has put the piece into its backpack itself.</param>
    public static EquipmentData Grant(this Turn turn, EquipmentData piece, bool show = false, bool push = true)
    {
        var stock = turn.Role.Pieces;
        Refuse.If(stock.OnPage(Page.Backpack).Count() >= BackpackSlots, "背包已满");
        if (piece.uid == 0)
            piece = turn.Mint(piece);
        else if (stock.Find(piece.uid) is not null)
            throw new InvalidOperationException($"Piece {piece.uid} has been granted already.");
        piece.Page = Page.Backpack;
        stock.All.Add(piece);
        NoteSeen(turn, piece);
        if (push)
            Tell(turn, piece, show ? Change.AddedAndShown : Change.Added);
        return piece;
    }

    /// <summary>Stores and pushes a new version of an owned piece: the same object changed, or another with its uid.</summary>
    public static void Update(this Turn turn, EquipmentData piece)
    {
        var stock = turn.Role.Pieces;
        var old = stock.Owned(piece.uid);
        piece.Page = old.Page;
        stock.All[stock.All.IndexOf(old)] = piece;
        NoteSeen(turn, piece);
        Tell(turn, piece, Change.Updated);

        // On page 0 the client looks only at the suit that its hero screen shows.
        if (piece.Page == Page.Worn)
            turn.PushHeroes(turn.Role.Heroes.All.Where(hero => hero.Wears(piece.uid)));
    }

    /// <summary>Takes away a piece that no hero wears.</summary>
    /// <param name="push">False where the request's own reply makes the client drop it.</param>
    public static void Remove(this Turn turn, EquipmentData piece, bool push = true)
    {
        Refuse.If(piece.Page == Page.Worn, "装备正在穿戴中");
        turn.Role.Pieces.All.Remove(turn.Role.Pieces.Owned(piece.uid));
        if (push)
            Tell(turn, piece, Change.Removed);
    }

    /// <summary>Moves an owned piece to the end of a page. The caller checks for room, and keeps the heroes' suits in step.</summary>
    /// <param name="push">False where the request's own reply makes the client move it.</param>
    public static void Move(this Turn turn, EquipmentData piece, int page, bool push = true)
    {
        var stock = turn.Role.Pieces;
        stock.All.Remove(stock.Owned(piece.uid));
        if (push && piece.Page != Page.Worn)
            Tell(turn, piece, Change.Removed);
        piece.Page = page;
        stock.All.Add(piece);
        if (push && page != Page.Worn)
            Tell(turn, piece, Change.Added);
    }

    static void NoteSeen(Turn turn, EquipmentData piece)
    {
        var ledger = turn.Get<PieceLedger>();
        ledger.SeenEquipment.Add(piece.equipment_id);
        if (piece.Attributes().Find(attribute => attribute.category == EquipmentAttributeCategory.Mythical) is { } mythical)
            ledger.SeenMythicalAttributes.Add((int)mythical.type);
    }

    static void Tell(Turn turn, EquipmentData piece, Change state) =>
        turn.Push(PiecePush, new { page = piece.Page, state, piece.uid, good = piece });
}
