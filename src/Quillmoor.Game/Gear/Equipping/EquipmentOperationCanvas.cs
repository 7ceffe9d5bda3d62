namespace Quillmoor.Game.Gear;

/// <summary>The popup of a piece that a hero wears.</summary>
public sealed class EquipmentOperationCanvas : EquipmentDetailCanvas
{
    public void Setup(EquipmentData data, HeroData hero)
    {
        detail.SetupWorn(data, hero);
        Show();
    }
}
