namespace Quillmoor.Game.Progression;

/// <summary>The frame of one of a hero's three potentials; the potential panel writes its texts.</summary>
sealed class PotentialRow : Row
{
    public readonly Label attributeText = new Label(size: 36).Bold(), levelText = Label.Muted();

    public PotentialRow() : base(gap: 24, padding: (24, 12)) => this.Skinned(Skin.Well).Holding(
        new Column(gap: 6) { attributeText, levelText }.Grow());
}
