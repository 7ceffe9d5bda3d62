using SkiaSharp;

namespace Quillmoor.Engine.Ui;

/// <summary>A progress bar, with a text on it if wanted.</summary>
public class Bar : Widget
{
    public Bar(Skin? fill = null, float height = 38)
    {
        (Fill, Height, MinSize, Skin) = (fill ?? Skin.BlueFill, height, new Vector2(120, 0), Skin.Track);
        Add(Caption = Label.Badge().Centred().At(Anchor.Centre));
    }

    public Skin Fill { get; set; }

    /// <summary>How full it is, from 0 to 1. Nought over nought counts as empty.</summary>
    public float Value { get; set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1); }

    public Label Caption { get; }

    public string Text
    {
        get => Caption.Text;
        set => Caption.Text = value;
    }

    internal override bool AddLook(ref HashCode look)
    {
        look.Add(Fill);
        look.Add(Value);
        return base.AddLook(ref look);
    }

    protected override void Paint(Painter painter)
    {
        base.Paint(painter);
        PaintFill(painter, Fill, LocalBox, Value);
    }

    internal static void PaintFill(Painter painter, Skin fill, SKRect track, float share)
    {
        if (share <= 0)
            return;

        // A sliver is cut from a whole round end, so that it stays inside the track.
        track.Inflate(-2, -2);
        var right = track.Left + track.Width * share;
        painter.Canvas.Save();
        painter.Canvas.ClipRect(track with { Right = right });
        painter.Box(fill, track with { Right = Math.Max(right, track.Left + track.Height) });
        painter.Canvas.Restore();
    }
}
