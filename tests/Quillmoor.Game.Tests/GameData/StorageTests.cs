/*
 * Checks how the backpack and the warehouses hold pieces, item stacks and capacity. Each test
 * takes a storage of the player that the base class supplies, sets its capacity or fills its
 * places, then reads back indexes, counts or the list of places, in which an empty place is null.
 * The steps within a test build on each other, so their order matters.
 */
namespace Quillmoor.Game.Tests.GameData;

public class StorageTests : PlayerTest
{
    [Fact]
    public void AFullBackpackRefusesAllButForcedPiecesAndStillRemembersThem()
    {
        Backpack.AddEquipments(Pieces(30));
        // With 30 places taken, a plain add returns -1 but still records equipment id 1031 as
        // unlocked. The forced add takes index 30, one past the capacity, so the free count
        // becomes 30 - 31 = -1.
        Assert.Equal(-1, Backpack.AddEquipment(Piece(31)));
        Assert.Contains(1031, Backpack.UnlockedEquipmentsID());
        Assert.Equal(30, Backpack.AddEquipment(Piece(31), isExtra: true));
        Assert.Equal(-1, Backpack.AvailableCapacity());
    }

    [Fact]
    public void PiecesAreFoundByUidAndGapsAreFilledFromTheFront()
    {
        Backpack.AddEquipments(Pieces(5));
        // The result follows the order of the request; the unknown uid 99 and the second 2 yield
        // nothing. The places now hold 1, null, 3, null, 5, so the next add lands at index 1.
        Assert.Equal([4, 2], Backpack.RemoveEquipments(new List<long> { 4, 99, 2, 2 }).Select(piece => piece.uid));
        Assert.Equal(1, Backpack.AddEquipment(Piece(6)));
        Assert.Equal(2, Backpack.UpdateEquipment(Piece(3, level: 50)));
        Assert.Equal(-1, Backpack.UpdateEquipment(Piece(99)));
        // Only the gap left by uid 4 remains; closing it moves 5 from index 4 to 3 and keeps the
        // order of the others.
        Backpack.RearrangeEquipment();
        Assert.Equal([1, 6, 3, 5, null], Backpack.AllEquipments().Take(5).Select(piece => piece?.uid));
    }

    [Fact]
    public void ALapsedPrivilegeCardLeavesTheCapacityAloneAndOffersNoMore()
    {
        Backpack.SetUnlockedCapacity(120);
        Player.InAppPurchase.SetPrivilegeDays(1);
        // Must run while the card still has a day: this step lifts 120 to 126. At 0 days the
        // places gained stay, but the backpack reports its maximum and the next unlock changes
        // nothing.
        Backpack.UnlockOnce();
        Player.InAppPurchase.SetPrivilegeDays(0);
        Assert.True(Backpack.IsMaxCapacity());
        Backpack.UnlockOnce();
        Assert.Equal(126, Backpack.UnlockedCapacity());
    }

    [Fact]
    public void AWarehouseIsFullOnlyAtItsCapacityAndABackpackAlsoAboveItAndNeitherLosesAPieceInASort()
    {
        var warehouse = Player.Warehouse(0)!;
        warehouse.SetUnlockedCapacity(20);
        warehouse.AddEquipments(Pieces(20));
        Assert.Equal(-1, warehouse.AddEquipment(Piece(99)));
        // Lowering the capacity below the 20 pieces held separates the two rules: the warehouse
        // tests for equality, and 20 is not 10, while the backpack also counts an excess as full.
        warehouse.SetUnlockedCapacity(10);
        Backpack.SetUnlockedCapacity(10);
        Backpack.AddEquipments(Pieces(20), isExtra: true);

        foreach (var (storage, full) in new (IEquipmentStorage, bool)[] { (warehouse, false), (Backpack, true) })
        {
            Assert.Equal(full, storage.IsFull());
            storage.SortBy(piece => -piece.Level());
            Assert.Equal(Enumerable.Range(1, 20).Reverse(), storage.AllEquipments().OfType<EquipmentData>().Select(piece => piece.Level()));
        }
    }

    /// <summary>
    /// Each unlock adds ten, and the maximum is met only at exactly 150. From 145 the steps give
    /// 155 and 165, passing it by; from 140 the first step reaches 150 and the second is refused.
    /// </summary>
    [Theory]
    [InlineData(145, 155, false, 165)]
    [InlineData(140, 150, true, 150)]
    [InlineData(0, 10, false, 20)]
    public void AWarehouseStopsUnlockingOnlyAtExactlyTheMost(int start, int once, bool max, int twice)
    {
        var warehouse = Player.Warehouse(1)!;
        warehouse.SetUnlockedCapacity(start);
        warehouse.UnlockOnce();
        Assert.Equal((once, max), (warehouse.UnlockedCapacity(), warehouse.IsMaxCapacity()));
        warehouse.UnlockOnce();
        Assert.Equal(twice, warehouse.UnlockedCapacity());
    }

    /// <summary>
    /// A null stackAfter means that no stack exists, which is different from a stack of 0. Taking
    /// removes a stack that reaches exactly 0 but keeps one at 5 - 7 = -2, and does nothing without
    /// a stack. Adding keeps 0 and can start a stack at -3; updating to a negative count removes
    /// the stack, while updating to 0 creates or keeps one.
    /// </summary>
    [Theory]
    [InlineData(5, "take", 5, null)]
    [InlineData(5, "take", 7, -2)]
    [InlineData(null, "take", 1, null)]
    [InlineData(5, "add", -5, 0)]
    [InlineData(null, "add", -3, -3)]
    [InlineData(5, "update", 2, 2)]
    [InlineData(5, "update", -1, null)]
    [InlineData(null, "update", 0, 0)]
    public void ItemStacks(int? held, string operation, int count, int? stackAfter)
    {
        const ItemID Stone = ItemID.Tier1SpriteStone;
        if (held is { } start)
            Backpack.AddItem(Stone, start);
        Action<ItemID, int> apply = operation switch { "take" => Backpack.TakeItem, "add" => Backpack.AddItem, _ => Backpack.UpdateItem };
        apply(Stone, count);
        Assert.Equal(stackAfter, Backpack.Items().SingleOrDefault()?.Count);
        Assert.Equal(stackAfter ?? 0, Backpack.GetItemCount(Stone));
    }
}
