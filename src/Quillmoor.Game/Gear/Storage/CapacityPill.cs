namespace Quillmoor.Game.Gear;

/// <summary>How many places are taken, of how many.</summary>
public sealed class CapacityPill : Row
{
    readonly Label capacity_text = Label.Value();

    public CapacityPill() : base(padding: (20, 0)) => this.Tall(54).Skinned(Skin.Pill).Holding(capacity_text);

    public void Setup(IEquipmentStorage storage) => capacity_text.Text = $"{storage.Pieces().Count()}/{storage.UnlockedCapacity()}";
}
