namespace Quillmoor.Game.Heroes;

/// <summary>One tier of a rune as a line: its quality's mark, or a lock while the rune has not reached it, and its text.</summary>
public sealed class RuneAttributeEntry : Row
{
    public readonly Image quality_icon = new Image("KV/Awaken/Mark").Sized(40);
    public readonly Image lock_icon = new Image("GUI/GUIModify/Locked").Sized(40);
    public readonly Label description = new(size: Theme.SmallSize);

    public RuneAttributeEntry() : base(gap: 14, align: Align.Start) => this.Holding(quality_icon, lock_icon, description.Grow());

    /// <param name="quality">The tier's rune quality; its marks take the colour of the equipment quality one above it.</param>
    public void SetUp(int quality, bool locked, RuneMetaAttribute tier)
    {
        (quality_icon.Active, lock_icon.Active) = (!locked, locked);
        var colour = EquipmentMetaDataQuery.QualityColor((EquipmentQuality)(quality + 1));
        quality_icon.Tint = lock_icon.Tint = colour;
        description.Colour = locked ? new Colour(0.5f, 0.5f, 0.5f) : colour;
        description.Text = tier.CreateDescription();
    }
}
