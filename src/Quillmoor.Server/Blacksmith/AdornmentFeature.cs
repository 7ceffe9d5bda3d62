/*
 * Turns client requests into changes on one piece: a mythical attribute, a set, or a relic's level
 * and attribute. A handler finds the piece through BlacksmithFeature, lets the shared checks
 * refuse a locked mode or too low a quality, settles the item cost or refund, alters the piece and
 * ends in BlacksmithFeature.Finish. Two mythical handlers, one paid with a stone and one by an
 * advert, share MythicalChoice and GiveMythical; the advert's daily use is kept in Smithy. Joining
 * scrolls touches no piece, so it sends its own reply.
 */
using static Quillmoor.Game.Shell.WatchAdvertisementUI;

namespace Quillmoor.Server;

/// <summary>The blacksmith's modes for the best pieces: mythical attributes, sets and their scrolls, and relics.</summary>
public sealed class AdornmentFeature : Feature
{
    [Handles(1009)]
    static void Mythicalize(Turn turn, Args args)
    {
        // Settles piece and attribute before the stone is spent, so a refused choice costs
        // nothing.
        var (piece, type) = MythicalChoice(turn, BlacksmithFeature.PieceOf(turn, args), args.Int("attr_id"));
        turn.Spend(ItemID.MythStone, 1);
        GiveMythical(turn, piece, type);
    }

    /// <summary>
    /// Uses the same checks and change as the paid way, but a day's use in Smithy stands in for the
    /// stone. OnNewDay in BlacksmithFeature sets that use back to 0.
    /// </summary>
    [Advert(ADType.装备神化, "uid", "page", "type")]
    static void MythicalizeForAdvert(Turn turn, Args args)
    {
        var smithy = turn.Get<Smithy>();
        Refuse.If(smithy.FreeMythicalUsed != 0, "今日免费神化次数已用完");
        var piece = BlacksmithFeature.PieceOn(turn, args.Int("page", Page.Worn, Page.Last), args.Long("uid"));
        var (chosen, type) = MythicalChoice(turn, piece, args.Int("type"));
        // Marked only after MythicalChoice has accepted the choice, so a refusal leaves the day's
        // use open.
        smithy.FreeMythicalUsed = 1;
        GiveMythical(turn, chosen, type);
    }

    [Handles(1010)]
    static void GiveSet(Turn turn, Args args)
    {
        var piece = BlacksmithFeature.PieceOf(turn, args);
        RequireMode(turn, piece, BlacksmithUI.UnlockSetEquipmentLevel, SetAttributeMode.required_equipment_quality);
        var scroll = Scroll(args, "scroll_id");
        // A scroll of the piece's own set is spent like any other; the set stays.
        turn.Spend(scroll, 1);
        // Replaces whatever set the piece had, since a piece holds a single set type.
        piece.SetAttributeType = ItemMetaDataQuery.ItemIDToSetAttributeType(scroll);
        BlacksmithFeature.Finish(turn, piece);
    }

    /// <summary>Two scrolls become one of a kind that neither of them is, each such kind as likely.</summary>
    [Handles(1011)]
    static void SynthesizeScrolls(Turn turn, Args args)
    {
        BlacksmithFeature.RequireUnlocked(turn, BlacksmithUI.UnlockSetEquipmentLevel);
        var (first, second) = (Scroll(args, "scroll_1"), Scroll(args, "scroll_2"));
        // Spent one at a time, so two scrolls of the same kind need two in stock.
        turn.Spend(first, 1);
        turn.Spend(second, 1);
        // Takes the ids strictly between the two markers. With markers at 100 and 107, say,
        // Range(101, 6) gives 101 to 106. Two different scrolls then leave four kinds, two equal
        // ones leave five.
        var kinds = Enumerable.Range((int)ItemID.SetScrollNone + 1, ItemID.SetScrollEnd - ItemID.SetScrollNone - 1)
            .Select(id => (ItemID)id).Where(id => id != first && id != second).ToList();
        turn.Grant(kinds[turn.Dice.Below(kinds.Count)], 1, show: true);
        turn.Reply(new { ret = 0 });
    }

    [Handles(1012)]
    static void RaiseRelic(Turn turn, Args args)
    {
        var piece = RelicPiece(turn, BlacksmithFeature.PieceOf(turn, args));
        Refuse.If(piece.RelicLevel >= RelicMode.MaxRelicLevel, "圣物等级已满");
        // The cost is worked out from the piece as it stands, so it must be read before the level
        // goes up.
        turn.Spend(ItemID.RelicFragment, RelicMode.Cost(piece));
        // Level 0 means that the piece is no relic yet. Its first raise rolls the attribute, and
        // later raises keep it.
        if (piece.RelicLevel == 0)
            piece.RelicAttributeType = turn.Dice.Pick(RelicAttribute.GetAttributeTypes(piece.slot));
        piece.RelicLevel++;
        BlacksmithFeature.Finish(turn, piece);
    }

    [Handles(1013)]
    static void RerollRelic(Turn turn, Args args)
    {
        var piece = RelicPiece(turn, BlacksmithFeature.PieceOf(turn, args));
        Refuse.If(piece.RelicLevel == 0, "该装备不是圣物");
        turn.Spend(ItemID.RelicFragment, RelicMode.ReplaceRelicCost);
        // Leaves out the present attribute, so a reroll brings a different one wherever the slot
        // has another to offer.
        var others = RelicAttribute.GetAttributeTypes(piece.slot).Where(type => type != piece.RelicAttributeType).ToList();
        if (others.Count > 0)
            piece.RelicAttributeType = turn.Dice.Pick(others);
        BlacksmithFeature.Finish(turn, piece);
    }

    /// <summary>A level lower, with most of its fragments back; the enhancement is cut to the lower cap.</summary>
    [Advert(ADType.降低净化词条等级, "uid", "page")]
    static void LowerRelic(Turn turn, Args args)
    {
        var piece = BlacksmithFeature.PieceOn(turn, args.Int("page", Page.Worn, Page.Last), args.Long("uid"));
        // Called for its checks alone; the piece it returns is the one already at hand.
        RelicPiece(turn, piece);
        // Level 1 is the floor: a relic never drops back to 0 here, where its next raise would
        // roll a new attribute.
        Refuse.If(piece.RelicLevel < 2, "圣物等级无法降低");
        // The refund depends on the level being left, so it is granted before the level falls.
        turn.Grant(ItemID.RelicFragment, RelicMode.Returned(piece.RelicLevel));
        piece.RelicLevel--;
        BlacksmithFeature.Finish(turn, piece);
    }

    /// <summary>
    /// Accepts an attribute only if the role has seen it, the piece's slot can bear it and the
    /// piece does not carry it already. The number comes straight from the client, and the ledger
    /// check on the raw value also stops numbers that name no seen attribute.
    /// </summary>
    static (EquipmentData Piece, AttributeType Type) MythicalChoice(Turn turn, EquipmentData piece, int value)
    {
        RequireMode(turn, piece, BlacksmithUI.UnlockMythicalizeLevel, MythicalizeMode.required_equipment_quality);
        var type = (AttributeType)value;
        Refuse.Unless(turn.Get<PieceLedger>().SeenMythicalAttributes.Contains(value), "该神话词条尚未解锁");
        Refuse.Unless(EquipmentMetaDataQuery.MythicalAttrTypesOfSlot(piece.slot).Contains(type), "该神话词条不适用于此部位");
        Refuse.If(EquipmentMetaDataQuery.GetMythicalAttributeType(piece) == type, "所选的神话词条和装备上的词条相同，无法赋予。");
        return (piece, type);
    }

    /// <summary>Keeps the piece's quality and kind: only its mythical attribute is added or replaced.</summary>
    static void GiveMythical(Turn turn, EquipmentData piece, AttributeType type)
    {
        var template = EquipmentMetaDataQuery.MythicalAttr(type) ?? throw new Refusal("该神话词条不存在");
        var mythical = EquipmentFactory.CreateMythicalAttribute(template, piece.Level());
        // The list is edited in place and not written back, so this counts on Attributes() handing
        // out the piece's own list.
        var attributes = piece.Attributes();
        var index = attributes.FindIndex(attribute => attribute.category == EquipmentAttributeCategory.Mythical);
        if (index >= 0)
            attributes[index] = mythical;
        else
            attributes.Add(mythical);
        BlacksmithFeature.Finish(turn, piece);
    }

    /// <summary>
    /// Relics open by the endless level, unlike the other modes here, which go by challenge stages.
    /// Reaching the unlock level itself is enough.
    /// </summary>
    static EquipmentData RelicPiece(Turn turn, EquipmentData piece)
    {
        Refuse.If(turn.Role.Progress.HighestEndlessLevel < BlacksmithUI.UnlockRelicLevel, $"通过无尽模式第{BlacksmithUI.UnlockRelicLevel}关后解锁");
        Refuse.If(piece.Quality() < RelicMode.required_equipment_quality, "装备品质不足");
        return piece;
    }

    static void RequireMode(Turn turn, EquipmentData piece, int level, EquipmentQuality quality)
    {
        BlacksmithFeature.RequireUnlocked(turn, level);
        Refuse.If(piece.Quality() < quality, "装备品质不足");
    }

    /// <summary>
    /// Reads a scroll id from the request and refuses any item that is not a set scroll, so that a
    /// caller cannot be made to spend some other item.
    /// </summary>
    static ItemID Scroll(Args args, string name)
    {
        var scroll = (ItemID)args.Int(name);
        Refuse.Unless(ItemMetaDataQuery.IsSetScrollItem(scroll), "套装卷轴不存在");
        return scroll;
    }
}
