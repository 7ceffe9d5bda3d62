using SkiaSharp;

namespace Quillmoor.Engine.Ui;

/// <summary>A picture, fitted into its box. Give it a size or let it fill a stack; <see cref="Widget.Tint"/> colours it.</summary>
public class Image(Sprite? sprite = null) : Widget
{
    public Image(string path) : this(Sprite.Load(path)) { }

    /// <summary>With none, it draws nothing and keeps its room.</summary>
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>Fills the whole box and loses what sticks out, as a backdrop should.</summary>
    public bool Covers { get; set; }

    /// <summary>Fills the whole box whatever the sprite's shape, so that the box's own proportions are the picture's.</summary>
    public bool Stretches { get; set; }

    /// <summary>Drains the colour, for what is locked.</summary>
    public bool IsGrey { get; set; }

    /// <summary>A motion of a figure ("idle") to go round and round, on real time.</summary>
    public string? Motion { get; set; }

    // A picture still being made is asked for again at each frame, as before; a figure in motion moves on its own.
    internal override bool AddLook(ref HashCode look)
    {
        look.Add(Sprite);
        look.Add(Covers);
        look.Add(Stretches);
        look.Add(IsGrey);
        look.Add(Padding);
        return Sprite is not { IsReady: false } && Motion is null && base.AddLook(ref look);
    }

    // A figure in motion reaches only as far as its parts go, which is less than the margin of a box.
    protected override SKRect Reach
    {
        get
        {
            if (Skin is not null || Covers || Motion is null || Sprite?.ReachOf(Motion) is not { } reach)
                return base.Reach;

            var area = PictureArea(Sprite);
            var (across, down) = (area.Width / Sprite.Box.Width, area.Height / Sprite.Box.Height);
            var shown = new SKRect(area.Left + (reach.Left - Sprite.Box.Left) * across, area.Top + (reach.Top - Sprite.Box.Top) * down,
                area.Left + (reach.Right - Sprite.Box.Left) * across, area.Top + (reach.Bottom - Sprite.Box.Top) * down);
            return SKRect.Inflate(shown, 3, 3);
        }
    }

    /// <summary>Where the picture itself lies on the canvas, which is less than its box when their shapes differ.</summary>
    internal SKRect? ShownArea
    {
        get
        {
            if (Sprite is not { } sprite || sprite.Size.X * sprite.Size.Y <= 0)
                return null;
            var shown = CanvasMatrix.MapRect(PictureArea(sprite));
            return Covers ? SKRect.Intersect(shown, CanvasBounds) : shown;
        }
    }

    SKRect PictureArea(Sprite sprite)
    {
        var room = BoxSize - Padding.Total;
        if (Stretches)
            return SKRect.Create(Padding.Start.X, Padding.Start.Y, room.X, room.Y);
        var ratio = room / sprite.Size;
        var size = sprite.Size * (Covers ? Math.Max(ratio.X, ratio.Y) : Math.Min(ratio.X, ratio.Y));
        var corner = Padding.Start + (room - size) / 2;
        return SKRect.Create(corner.X, corner.Y, size.X, size.Y);
    }

    protected override void Paint(Painter painter)
    {
        base.Paint(painter);
        if (Sprite is null)
            return;

        if (Covers)
            painter.Canvas.ClipRect(LocalBox);
        var area = PictureArea(Sprite);
        var pose = Motion is null ? default : new Pose(Motion, null, (float)GameTime.RealAtFrameStart);
        if (IsGrey)
            Sprite.DrawGrey(painter.Canvas, area, painter.Tint.A);
        else
            Sprite.Draw(painter.Canvas, area, painter.Tint, pose);
    }
}
