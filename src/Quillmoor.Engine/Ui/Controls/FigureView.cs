namespace Quillmoor.Engine.Ui;

/// <summary>A window on the scene objects that are added to it, such as an animated hero.</summary>
/// <param name="view">The part of their space that fills the box, in world units around this widget's origin.</param>
public class FigureView(Rect view) : Widget
{
    public Rect View { get; set; } = view;

    // What it shows is alive.
    internal override bool AddLook(ref HashCode look) => false;

    protected override void Paint(Painter painter)
    {
        base.Paint(painter);
        WorldRenderer.DrawInto(painter.Canvas, this, View, LocalBox);
    }
}
