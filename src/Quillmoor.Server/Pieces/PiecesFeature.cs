/*
 * Sends the client the pieces on a page, on request or for all pages after a reconnect, and adds
 * page capacities and seen equipment to the role's detail.
 */
namespace Quillmoor.Server;

/// <summary>Serves the pages of the backpack and the warehouses.</summary>
public sealed class PiecesFeature : Feature
{
    public override void OnReconnect(Turn turn)
    {
        // Starts at 1, so worn pieces on page 0 are not sent here.
        for (var page = Page.Backpack; page <= Page.Last; page++)
            SendPage(turn, page);
    }

    public override void Describe(Role role, JsonObject detail)
    {
        var ledger = role.Get<PieceLedger>();
        // One key for each page: a capacity of 20 on page 2 becomes bag_capacity_2 = 20.
        foreach (var (page, capacity) in ledger.Capacity)
            detail[$"bag_capacity_{page}"] = capacity;
        detail["unlocked_equipments_id"] = new JsonArray([.. ledger.SeenEquipment]);
        detail["unlocked_mythical_attributes"] = new JsonArray([.. ledger.SeenMythicalAttributes]);
    }

    /// <summary>Replaces the client's copy of a page.</summary>
    public static void SendPage(Turn turn, int page)
    {
        var goods = Wire.Numbered(turn.Role.Pieces.OnPage(page));
        turn.Send(1732, new { page, goods = goods.Count == 0 ? Wire.Nothing : goods });
    }

    [Handles(1732)]
    static void LoadPage(Turn turn, Args args) => SendPage(turn, args.Int("page", Page.Backpack, Page.Last));
}
