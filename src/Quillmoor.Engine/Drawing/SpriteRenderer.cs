using SkiaSharp;

namespace Quillmoor.Engine.Drawing;

/// <summary>
/// Shows whatever lies at an art path, with its pivot on the object. A figure follows the <see cref="Animator"/> on its object or its
/// parent, and idles by itself without one. Nothing here runs unless it is drawn, so a battle is the same with no window.
/// </summary>
public sealed class SpriteRenderer(Sprite? sprite = null) : Renderer
{
    private const int OutlineCopies = 8;

    private double shownAt;

    public SpriteRenderer(string path) : this(Sprite.Load(path)) { }

    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>Multiplies the picture's colours and its opacity.</summary>
    public Colour Colour { get; set; } = Colour.White;

    /// <summary>How much of the colour shows, from 0 to 1. At full strength a pure colour leaves little but a silhouette.</summary>
    public float TintStrength { get; set; } = 1;

    public float Alpha { get => Colour.A; set => Colour = Colour.WithAlpha(value); }

    public bool FlipX { get; set; }

    /// <summary>The colour of a line around the silhouette, or none.</summary>
    public Colour? Outline { get; set; }

    /// <summary>In canvas pixels.</summary>
    public float OutlineWidth { get; set; } = 4;

    /// <summary>Stretches the picture's box to so many world units; without it the picture has its own size.</summary>
    public Vector2? Size { get; set; }

    /// <summary>Scales the picture's box to so many world units of height, keeping its proportions.</summary>
    public float? Height { get; set; }

    /// <summary>How tall the picture's box stands in the world, with its object's scale; 0 without a picture.</summary>
    public float BoundsHeight =>
        Sprite is null ? 0 : (Size?.Y ?? Height ?? Sprite.Size.Y / Camera.PixelsPerUnit) * Math.Abs(Object.Scale.Y);

    /// <summary>Where the pivot lies, in world units from the object.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>The motion that goes round when there is no animator.</summary>
    public string? Motion { get; set; }

    /// <summary>The seconds it takes to appear, each time it is shown.</summary>
    public float FadeIn { get; set; }

    /// <summary>The seconds it takes to vanish, before its object is destroyed after a delay.</summary>
    public float FadeOut { get; set; }

    protected override void OnShown() => shownAt = GameTime.Now;

    internal override bool DrawsInBatches => true;

    protected override void Draw(SKCanvas canvas) => Draw(canvas, canvas.GetMatrix());

    internal override void Draw(SKCanvas canvas, in Matrix3x2 toDevice)
    {
        if (Sprite is null || Alpha <= 0)
            return;
        Vector2 scale = Size is { } size ? size * Camera.PixelsPerUnit / Sprite.Size
            : Height is { } height ? new Vector2(height * Camera.PixelsPerUnit / Sprite.Size.Y)
            : Vector2.One;
        Matrix3x2 placed = new Matrix3x2(FlipX ? -scale.X : scale.X, 0, 0, scale.Y,
            Offset.X * Camera.PixelsPerUnit, -Offset.Y * Camera.PixelsPerUnit) * toDevice;
        Pose pose = CurrentPose();
        if (Outline is { } outline)
        {
            for (int i = 0; i < OutlineCopies; i++)
            {
                (float sin, float cos) = MathF.SinCos(MathF.Tau * i / OutlineCopies);
                Matrix3x2 shifted = Matrix3x2.CreateTranslation(new Vector2(cos, sin) * OutlineWidth / scale) * placed;
                Sprite.Draw(canvas, shifted, Brush.Solid(outline), pose);
            }
        }
        float alpha = FadeIn > 0 ? Alpha * Math.Min(1, (float)(GameTime.Now - shownAt) / FadeIn) : Alpha;
        if (FadeOut > 0)
            alpha *= (float)Math.Clamp((Object.EndsAt - GameTime.Now) / FadeOut, 0, 1);
        Colour tint = Colour.Lerp(Colour.White, Colour, TintStrength).WithAlpha(alpha);
        Sprite.Draw(canvas, placed, Brush.Tinted(tint), pose);
    }

    private Pose CurrentPose()
    {
        float clock = (float)(GameTime.Now - shownAt);
        return (Get<Animator>() ?? Object.Parent?.Get<Animator>()) is { } animator
            ? new Pose(animator.Current.Motion, animator.Progress, clock)
            : new Pose(Motion, null, clock);
    }
}
