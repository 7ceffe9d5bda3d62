namespace Quillmoor.Engine.Ui;

/// <summary>A widget that can be dragged. Meanwhile it is drawn above everything and lets the pointer through.</summary>
public interface IDraggable
{
    void OnBeginDrag();

    /// <param name="delta">The pointer's move in canvas pixels, y up: add it to the local position to follow.</param>
    void OnDrag(Vector2 delta);

    /// <summary>Comes after the target's <see cref="IDropTarget.OnDrop"/>, if there was one.</summary>
    void OnEndDrag();
}

/// <summary>A widget that things can be dropped on.</summary>
public interface IDropTarget
{
    void OnDrop(Widget dragged);
}
