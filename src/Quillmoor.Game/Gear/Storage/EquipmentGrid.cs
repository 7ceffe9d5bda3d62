namespace Quillmoor.Game.Gear;

/// <summary>The cells of the backpack or of a warehouse, followed by those that the next advert would unlock.</summary>
public sealed class EquipmentGrid(int columns, Action<int> clickSlot, Action clickLocked)
    : PooledList<EquipmentButton>(() => new EquipmentButton(), Theme.CellSize, columns, gap: 12)
{
    /// <summary>Lets the owner change a cell after it has been filled for a slot.</summary>
    public Action<EquipmentButton, int>? Decorate { get; set; }

    /// <summary>Whether a press on a cell makes the ordinary click.</summary>
    public bool CellsSound { get; init; } = true;

    public void Setup(IEquipmentStorage storage, int lockedCells)
    {
        // Pieces can lie beyond the capacity, even behind a gap, and must stay within reach.
        var slots = Math.Max(storage.UnlockedCapacity(), Array.FindLastIndex(storage.AllEquipments(), piece => piece is not null) + 1);
        SetItems(Enumerable.Range(0, slots + lockedCells), (cell, slot) =>
        {
            (cell.Interactable, cell.Sounds) = (true, CellsSound);
            cell.SetNotHighlighted(false);
            if (slot >= slots)
            {
                cell.Setup(null);
                cell.SetLocked();
                cell.Clicked = clickLocked;
                return;
            }

            cell.Setup(storage.AllEquipments()[slot]);
            cell.SetUnlocked();
            cell.Clicked = () =>
            {
                if (storage.AllEquipments()[slot] is not null)
                    clickSlot(slot);
            };
            Decorate?.Invoke(cell, slot);
        });
    }
}
