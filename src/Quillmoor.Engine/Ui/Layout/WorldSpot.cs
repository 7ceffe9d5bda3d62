namespace Quillmoor.Engine.Ui;

/// <summary>Widgets centred on a point of the world: set its position in world units, or make it the child of a figure.</summary>
public class WorldSpot : Widget
{
    public WorldSpot() => (SheetLayer, PinnedAt) = (UiLayer.Field, Anchor.Centre);

    private protected override Vector2 Shift => Camera.ToCanvas(Position) - Camera.CanvasSize / 2;
}
