using SkiaSharp;

namespace Quillmoor.Game.Shell;

// Where a toast starts: a little below the middle, so that it rises through the middle and clear of a title above; but never over
// what the player is using. Its whole way up keeps clear of every text input in reach, the one being typed in, and the content of
// the open popup in front; it moves down, then up, then to a side, to the nearest place that does.
public sealed partial class PopupMessageCanvas
{
    const float RestingDrop = 60;
    const float Margin = 16;
    const float SearchStep = 8;
    const float Rise = RiseSpeed * Lifetime;

    /// <summary>Moves the toast's resting place to the nearest one that leaves what is in use uncovered.</summary>
    void Place()
    {
        var size = content.BoxSize;
        if (size.X * size.Y <= 0)
            return;
        var kept = KeptClear();
        var canvas = Camera.CanvasSize;
        content.PinInset = kept.Count == 0 ? new Vector2(0, RestingDrop) : FreePlace(size, canvas, kept) ?? new Vector2(0, RestingDrop);
    }

    /// <summary>The offset from the middle of the nearest free place, or none when every place covers something.</summary>
    static Vector2? FreePlace(Vector2 size, Vector2 canvas, List<SKRect> kept)
    {
        var lowest = canvas.Y - Margin - size.Y / 2 - canvas.Y / 2;
        var highest = Margin + Rise + size.Y / 2 - canvas.Y / 2;
        var across = new List<float> { 0 };
        foreach (var box in kept)
        {
            // Beside a thing in use, in the middle of the room left there.
            across.Add((box.Left - Margin) / 2 - canvas.X / 2);
            across.Add((box.Right + Margin + canvas.X) / 2 - canvas.X / 2);
        }

        foreach (var x in across)
        {
            for (var step = 0f; RestingDrop + step <= lowest || RestingDrop - step >= highest; step += SearchStep)
            {
                foreach (var y in new[] { RestingDrop + step, RestingDrop - step })
                {
                    if (y <= lowest && y >= highest && IsClear(Path(new Vector2(x, y), size, canvas), kept, canvas))
                        return new Vector2(x, y);
                }
            }
        }
        return null;
    }

    /// <summary>What the toast covers from its start to its end, for an offset from the middle.</summary>
    static SKRect Path(Vector2 offset, Vector2 size, Vector2 canvas)
    {
        var middle = canvas / 2 + offset;
        return new SKRect(middle.X - size.X / 2, middle.Y - size.Y / 2 - Rise, middle.X + size.X / 2, middle.Y + size.Y / 2);
    }

    static bool IsClear(SKRect path, List<SKRect> kept, Vector2 canvas) =>
        path.Left >= 0 && path.Right <= canvas.X && !kept.Exists(box => box.IntersectsWith(path));

    /// <summary>The text inputs in reach or in use, and the content of the popup in front, each with a little room around.</summary>
    static List<SKRect> KeptClear()
    {
        var kept = new List<SKRect>();
        foreach (var input in UiQuery.All<TextInput>())
        {
            if (input == UiRoot.FocusedInput || UiQuery.CanReach(input))
                kept.Add(SKRect.Inflate(input.CanvasBounds, Margin, Margin));
        }
        if (UiQuery.All<Popup>().FirstOrDefault(popup => popup.IsAlive()) is { } front && ContentOf(front) is { IsEmpty: false } shown)
            kept.Add(SKRect.Inflate(shown, Margin, Margin));
        return kept;
    }

    /// <summary>What a popup shows over its dimmed ground: the parts with a ground of their own, but not the dimming.</summary>
    static SKRect ContentOf(Popup popup)
    {
        var whole = Camera.CanvasSize.X * Camera.CanvasSize.Y;
        var content = SKRect.Empty;
        foreach (var part in UiQuery.All<Widget>(popup))
        {
            if (part == popup || part == popup.Backdrop || part.Skin is null || part.CanvasBounds is var bounds && bounds.Width * bounds.Height >= whole * 0.9f)
                continue;
            content = content.IsEmpty ? bounds : SKRect.Union(content, bounds);
        }
        return content;
    }
}
