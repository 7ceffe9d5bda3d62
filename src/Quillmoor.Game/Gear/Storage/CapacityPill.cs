namespace Quillmoor.Game.Gear;

/// <summary>How many places are taken, of how many; red when none is left.</summary>
public sealed class CapacityPill : Row
{
    readonly Label capacity_text = Label.Value();

    public CapacityPill() : base(gap: 10, padding: (20, 0)) =>
        this.Tall(54).Skinned(Skin.Pill).Holding(Label.Muted("容量", Theme.SmallSize).OneLine(), capacity_text);

    public void Setup(EquipmentStorage storage) => (capacity_text.Text, capacity_text.Colour) =
        ($"{storage.Pieces().Count()}/{storage.UnlockedCapacity()}", storage.IsFull() ? Theme.Loss : Theme.Text);
}
