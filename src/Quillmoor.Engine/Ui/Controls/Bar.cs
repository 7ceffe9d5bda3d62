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

    /// <summary>While the bar is empty a light goes to and fro in it, to show that work is going on.</summary>
    public bool Sweeps { get; init; }

    public Label Caption { get; }

    public string Text
    {
        get => Caption.Text;
        set => Caption.Text = value;
    }

    // An empty bar that sweeps is in motion.
    internal override bool AddLook(ref HashCode look)
    {
        look.Add(Fill);
        look.Add(Value);
        return !(Sweeps && Value <= 0) && base.AddLook(ref look);
    }

    protected override void Paint(Painter painter)
    {
        base.Paint(painter);
        PaintFill(painter, Fill, LocalBox, Value);
        if (!Sweeps || Value > 0)
            return;

        var track = SKRect.Inflate(LocalBox, -4, -4);
        var (length, along) = (track.Width / 6, 0.5f - MathF.Cos((float)GameTime.RealAtFrameStart * 2.5f) / 2);
        painter.Box(Fill, SKRect.Create(track.Left + (track.Width - length) * along, track.Top, length, track.Height));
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
