namespace Quillmoor.Game.Gear;

/// <summary>The requests that change a piece. The server rolls, and reports the outcome through the backpack's pushes.</summary>
public sealed class BlackSmithService : Service
{
    /// <summary>Reforges: rolls the tiers again.</summary>
    public void Req1001(int page, long itemUid) => Send(1001, new { page, itemUid });

    /// <summary>Refines: rolls the types of the additional attributes again.</summary>
    public void Req1002(int page, long itemUid) => Send(1002, new { page, itemUid });

    /// <summary>Locks (1) or unlocks (0) the first (1) or the second (2) additional attribute.</summary>
    public void Req1003(int page, long itemUid, int attrid, int @lock) => Send(1003, new { page, itemUid, attrid, @lock });

    /// <summary>Enhances by a level.</summary>
    public void Req1004(int page, long itemUid) => Send(1004, new { page, itemUid });

    /// <summary>Opens a gem hole: 0 with a socketing tool, 1 with a blessed one.</summary>
    public void Req1005(int page, long itemUid, int gem_id) => Send(1005, new { page, itemUid, gem_id });

    /// <summary>Puts a gem into hole 0, 1 or 2.</summary>
    public void Req1006(int page, long itemUid, int gem_id, ItemID stone_id) => Send(1006, new { page, itemUid, gem_id, stone_id });

    /// <summary>Takes the gem out of a hole.</summary>
    public void Req1007(int page, long itemUid, int gem_id) => Send(1007, new { page, itemUid, gem_id });

    /// <summary>Makes gems of the next level, each from four of these.</summary>
    public void Req1008(ItemID stone_id, int num) => Send(1008, new { stone_id, num });

    /// <summary>Gives the piece a mythical attribute.</summary>
    public void Req1009(int page, long itemUid, AttributeType attr_id) => Send(1009, new { page, itemUid, attr_id });

    /// <summary>Gives the piece the set of a scroll.</summary>
    public void Req1010(int page, long itemUid, ItemID scroll_id) => Send(1010, new { page, itemUid, scroll_id });

    /// <summary>Makes one set scroll from two.</summary>
    public void Req1011(ItemID scroll_1, ItemID scroll_2) => Send(1011, new { scroll_1, scroll_2 });

    /// <summary>Crafts the relic attribute, or raises it.</summary>
    public void Req1012(int page, long itemUid) => Send(1012, new { page, itemUid });

    /// <summary>Replaces the type of the relic attribute.</summary>
    public void Req1013(int page, long itemUid) => Send(1013, new { page, itemUid });

    /// <summary>Locks the piece against selling, or unlocks it.</summary>
    public void Req1014(int page, long itemUid) => Send(1014, new { page, itemUid });

    // The two syntheses are answered with a result code, which is read and left alone: the item pushes say what changed.
    public static void Get1008(JsonNode data) => ReadResult(data);

    public static void Get1011(JsonNode data) => ReadResult(data);

    static void ReadResult(JsonNode data)
    {
        if (data.Has("ret"))
            _ = data.Int("ret");
    }
}
