/*
 * Serves the gem side of the smithy: opening holes with a tool or an advert, setting and removing
 * gems, and merging gems into higher ones. Requests that touch a piece resolve it through
 * GemPiece, which also applies the level and quality gates; the advert route finds its piece by
 * page and applies the same gates itself. They then check the hole, move items, write the hole and
 * end in BlacksmithFeature.Finish. Synthesis works on items alone, so it checks only the unlock
 * and replies directly.
 */
using static Quillmoor.Game.Shell.WatchAdvertisementUI;

namespace Quillmoor.Server;

/// <summary>The blacksmith's gem holes and gems, and the synthesis of gems.</summary>
public sealed class GemFeature : Feature
{
    const int HoleCount = 3;

    /// <summary>A socketing tool opens the first hole, a blessed one the second; nothing opens the third.</summary>
    [Handles(1005)]
    static void OpenHole(Turn turn, Args args)
    {
        // Here gem_id picks the hole to open, 0 for the first and 1 for the second, not a gem.
        var (piece, blessed) = (GemPiece(turn, args), args.Int("gem_id", 0, 1) == 1);
        if (blessed)
        {
            Refuse.Unless(piece.HasGemSlot1() && !piece.HasGemSlot2(), "该装备无法赐福开孔");
            turn.Spend(ItemID.BlessedSocketingTool, 1);
            // Writing InvalidItemID opens the hole and leaves it empty; Remove writes the same
            // value, so a hole stays open once its gem is out.
            piece.SetGemHole(1, ItemID.InvalidItemID);
        }
        else
        {
            Refuse.If(piece.HasGemSlot1(), "该装备已有宝石孔");
            turn.Spend(ItemID.SocketingTool, 1);
            piece.SetGemHole(0, ItemID.InvalidItemID);
        }

        BlacksmithFeature.Finish(turn, piece);
    }

    /// <summary>
    /// Opens only the first hole and spends no tool. The free use is marked after the last check,
    /// so a refusal on the way leaves it unmarked.
    /// </summary>
    [Advert(ADType.装备开孔, "uid", "page", "hole")]
    static void OpenHoleForAdvert(Turn turn, Args args)
    {
        var smithy = turn.Get<Smithy>();
        Refuse.If(smithy.FreeSocketingUsed != 0, "今日免费开孔次数已用完");
        var piece = BlacksmithFeature.PieceOn(turn, args.Int("page", Page.Worn, Page.Last), args.Long("uid"));
        RequireGemMode(turn, piece);
        Refuse.If(piece.HasGemSlot1(), "该装备已有宝石孔");
        smithy.FreeSocketingUsed = 1;
        piece.SetGemHole(0, ItemID.InvalidItemID);
        BlacksmithFeature.Finish(turn, piece);
    }

    /// <summary>A gem into a filled hole swaps: the old one goes back to the backpack.</summary>
    [Handles(1006)]
    static void Insert(Turn turn, Args args)
    {
        var (piece, hole, gem) = (GemPiece(turn, args), HoleOf(turn, args), (ItemID)args.Int("stone_id"));
        Refuse.Unless(GemStoneMetaData.IsGemStoneID(gem), "宝石不存在");
        // The new gem is paid before the old one returns, so the returned gem cannot pay for the
        // swap.
        turn.Spend(gem, 1);
        var old = piece.GemHoles()[hole].Stone;
        if (GemStoneMetaData.IsGemStoneID(old))
            turn.Grant(old, 1);
        piece.SetGemHole(hole, gem);
        BlacksmithFeature.Finish(turn, piece);
    }

    [Handles(1007)]
    static void Remove(Turn turn, Args args)
    {
        var (piece, hole) = (GemPiece(turn, args), HoleOf(turn, args));
        var gem = piece.GemHoles()[hole].Stone;
        Refuse.Unless(GemStoneMetaData.IsGemStoneID(gem), "宝石孔是空的");
        turn.Grant(gem, 1);
        piece.SetGemHole(hole, ItemID.InvalidItemID);
        BlacksmithFeature.Finish(turn, piece);
    }

    [Handles(1008)]
    static void Synthesize(Turn turn, Args args)
    {
        BlacksmithFeature.RequireUnlocked(turn, BlacksmithUI.UnlockGemEquipmentLevel);
        var (gem, count) = ((ItemID)args.Int("stone_id"), args.Long("num", 1, int.MaxValue));
        Refuse.Unless(GemStoneMetaData.IsGemStoneID(gem) && GemStoneMetaData.GetGemStoneLevel(gem) < GemStoneMetaData.MaxGemStoneLevel, "该宝石无法合成");
        // Count is a long, so the multiplication is done in 64 bits even for the largest num
        // allowed.
        turn.Spend(gem, count * GemStoneMode.合成数量);
        turn.Spend(ItemID.Coin, GemSynthesisCanvas.SynthesisCost(gem, count));
        // The next level of a gem is the next item id, which is why a gem of the top level is
        // refused above.
        turn.Grant(gem + 1, count);
        turn.Reply(new { ret = 0 });
    }

    static EquipmentData GemPiece(Turn turn, Args args)
    {
        var piece = BlacksmithFeature.PieceOf(turn, args);
        RequireGemMode(turn, piece);
        return piece;
    }

    static void RequireGemMode(Turn turn, EquipmentData piece)
    {
        BlacksmithFeature.RequireUnlocked(turn, BlacksmithUI.UnlockGemEquipmentLevel);
        Refuse.If(piece.Quality() < GemStoneMode.required_equipment_quality, "装备品质不足");
    }

    /// <summary>The hole of the request, which must be one of the three and open.</summary>
    static int HoleOf(Turn turn, Args args)
    {
        var hole = args.Int("gem_id", 0, HoleCount - 1);
        Refuse.Unless(BlacksmithFeature.PieceOf(turn, args).GemHoles()[hole].IsOpen, "宝石孔未开启");
        return hole;
    }
}
