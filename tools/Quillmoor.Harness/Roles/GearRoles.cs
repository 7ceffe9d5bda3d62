namespace Quillmoor.Harness;

/// <summary>The named roles' backpacks and warehouses, and pieces for tests that need many or special ones.</summary>
public static class GearRoles
{
    /// <summary>Grants pieces of every slot and quality, at all levels, until the backpack holds this many.</summary>
    public static void FillBackpack(this Turn turn, int count)
    {
        for (var i = turn.Role.Pieces.OnPage(Page.Backpack).Count(); i < count; i++)
            turn.GrantPiece((EquipmentSlot)(i % (int)EquipmentSlot.End), (EquipmentQuality)(i / 2 % 6), 1 + i * 7 % 60);
    }

    /// <summary>Gives a piece all that the blacksmith can: enhancement, a set, a relic, and three holes with gems in two.</summary>
    public static EquipmentData Adorn(this Turn turn, EquipmentData piece)
    {
        piece.SetEnhancementLevel(12);
        (piece.SetAttributeType, piece.RelicLevel) = (SetAttributeType.暴击专精, 3);
        piece.RelicAttributeType = RelicAttribute.GetAttributeTypes(piece.slot)[0];
        piece.SetGemHole(0, ItemID.RedGemStone5);
        piece.SetGemHole(1, ItemID.BlueGemStone3);
        piece.SetGemHole(2, ItemID.InvalidItemID);
        turn.Update(piece);
        return piece;
    }

    [RoleSetUp]
    static void Stock(Turn turn, NamedRole role)
    {
        if (role != NamedRole.Late)
            return;
        var capacity = turn.Get<PieceLedger>().Capacity;
        (capacity[Page.Backpack], capacity[Page.FirstWarehouse]) = (60, 40);
        for (var i = 0; i < 14; i++)
        {
            var piece = turn.GrantPiece((EquipmentSlot)(i % (int)EquipmentSlot.End), EquipmentQuality.Epic + i % 3, 46 + i);
            turn.Move(piece, Page.FirstWarehouse);
        }
    }
}
