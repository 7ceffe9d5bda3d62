using SkiaSharp;

namespace Quillmoor.Engine.Drawing;

/// <summary>A component that is seen in the world. Derive from it for what is not a picture, such as a bar or a beam.</summary>
public abstract class Renderer : Component
{
    /// <summary>Higher orders lie on top; within one order, what is lower on the screen does.</summary>
    public int SortingOrder { get; set; }

    /// <summary>Draws in canvas pixels, y down, with the origin at the object and turned and scaled as the object is.</summary>
    protected abstract void Draw(SKCanvas canvas);

    /// <summary>Whether it draws only pictures through their brushes, which may then go into the world's vertex batches.</summary>
    internal virtual bool DrawsInBatches => false;

    /// <summary>Makes ready, before the frame draws from the atlas, a picture that the frame will want.</summary>
    internal virtual void Prepare(in Matrix3x2 toDevice, Atlas atlas) { }

    internal virtual void Draw(SKCanvas canvas, in Matrix3x2 toDevice)
    {
        canvas.SetMatrix(toDevice);
        Draw(canvas);
    }
}

/// <summary>An object that the world renderer passes over, children and all, because it is drawn some other way.</summary>
public interface IOutsideWorld;
