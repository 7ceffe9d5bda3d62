using SkiaSharp;

namespace Quillmoor.Engine.Drawing;

/// <summary>Draws the renderers of the scene in order. It runs on every frame, so it allocates nothing.</summary>
public static class WorldRenderer
{
    private static readonly Matrix3x2 PixelsToUnits = Matrix3x2.CreateScale(1 / Camera.PixelsPerUnit, -1 / Camera.PixelsPerUnit);
    private static readonly List<Entry> Entries = [];

    /// <summary>Draws the scene through the camera, onto a canvas that is set up in canvas pixels.</summary>
    public static void Draw(SKCanvas canvas)
    {
        WorldText.ForgetDrawn();
        Collect(World.Scene);
        Collect(World.Persistent);
        float zoom = Camera.PixelsPerUnit * Camera.Zoom;
        Flush(canvas, Matrix3x2.CreateScale(zoom, -zoom) * Matrix3x2.CreateTranslation(Camera.ToCanvas(Vector2.Zero)), first: true);
    }

    /// <summary>Draws one object and its children so that a view, in that object's own units, fills an area of the canvas.</summary>
    public static void DrawInto(SKCanvas canvas, SceneObject subtree, Rect view, SKRect area)
    {
        Collect(subtree);
        Matrix3x2.Invert(subtree.Matrix, out Matrix3x2 toLocal);
        float zoom = MathF.Min(area.Width / view.Width, area.Height / view.Height);
        Flush(canvas, toLocal * Matrix3x2.CreateTranslation(-view.Centre)
            * Matrix3x2.CreateScale(zoom, -zoom) * Matrix3x2.CreateTranslation(area.MidX, area.MidY));
    }

    private static void Collect(SceneObject parent)
    {
        for (int i = 0; i < parent.Components.Count; i++)
        {
            if (parent.Components[i] is Renderer { Enabled: true } renderer)
                Entries.Add(new Entry(renderer, renderer.SortingOrder, parent.Matrix.M32, Entries.Count));
        }
        for (int i = 0; i < parent.Children.Count; i++)
        {
            if (parent.Children[i] is { Active: true } child and not IOutsideWorld)
                Collect(child);
        }
    }

    /// <param name="first">Whether nothing has yet been drawn from the atlas in this frame.</param>
    private static void Flush(SKCanvas canvas, Matrix3x2 worldToCanvas, bool first = false)
    {
        Matrix3x2 toDevice = worldToCanvas * canvas.GetMatrix();
        Entries.Sort();

        // New texts and bars go into the atlas before the frame draws from it, rather than one call each until the next frame.
        if (first && Atlas.Of(canvas) is { } atlas)
        {
            atlas.BeginFrame();
            foreach (Entry entry in Entries)
                Log.Guard((entry.Renderer, Matrix: PixelsToUnits * entry.Renderer.Object.Matrix * toDevice, atlas),
                    static call => call.Renderer.Prepare(call.Matrix, call.atlas));
            atlas.TakeInNewcomers();
        }
        int saved = canvas.Save();
        DrawCounters.InWorld = true;
        DrawCounters.Surface = canvas.DeviceClipBounds;
        QuadBatch.Open(canvas);
        foreach (Entry entry in Entries)
        {
            // Anything else drawn between two pictures has to come after the batch before it, and before the next.
            bool batched = entry.Renderer.DrawsInBatches;
            if (!batched)
            {
                QuadBatch.Close();
                DrawCounters.Calls++;
            }
            Log.Guard((canvas, entry.Renderer, Matrix: PixelsToUnits * entry.Renderer.Object.Matrix * toDevice),
                static call => call.Renderer.Draw(call.canvas, call.Matrix));
            if (!batched)
                QuadBatch.Open(canvas);
        }
        QuadBatch.Close();
        DrawCounters.InWorld = false;
        canvas.RestoreToCount(saved);
        Entries.Clear();
    }

    private readonly record struct Entry(Renderer Renderer, int Order, float Y, int Index) : IComparable<Entry>
    {
        public int CompareTo(Entry other) =>
            Order != other.Order ? Order.CompareTo(other.Order) : Y != other.Y ? other.Y.CompareTo(Y) : Index - other.Index;
    }
}
