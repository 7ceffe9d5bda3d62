using SkiaSharp;

namespace Quillmoor.Engine.Ui;

/// <summary>Outlined text in the world, centred on its object. It has no layout, so hundreds cost little.</summary>
public sealed class WorldText : Renderer
{
    const int SizesPerDoubling = 8;

    /// <summary>The rim is never thinner than this on the canvas, however small the text is drawn.</summary>
    public const float LeastOutline = 2.5f;

    // The rim's width for the size of the letters; a pale number needs a broad dark rim to stand out on sand.
    const float OutlineForSize = 0.13f;

    // Bold letters are thickened as well, for a face heavier than the font's own bold.
    const float HeavyThickening = 0.05f;
    const float RegularThickening = 0.035f;

    // A shadow a little below the rim, so that the text lifts off the field.
    const float ShadowDrop = 0.6f;

    static readonly List<WorldText> drawn = [];

    TextBlock? block;

    public WorldText() => SortingOrder = 10_000;

    public string Text { get; set => Restyle(ref field, value); } = "";

    /// <summary>In canvas pixels, when the object's scale is 1.</summary>
    public float FontSize { get; set => Restyle(ref field, value); } = Theme.BodySize;

    public bool IsBold { get; set => Restyle(ref field, value); }

    public Colour Colour { get; set; } = Colour.White;

    /// <summary>The world texts drawn in the last frame, for the checks that look at a picture.</summary>
    public static IReadOnlyList<WorldText> Drawn => drawn;

    /// <summary>Where the letters were last drawn, in canvas pixels, rim and all.</summary>
    public SKRect DrawnBox { get; private set; }

    /// <summary>How far the dark rim stood out from the letters when last drawn, in canvas pixels.</summary>
    public float DrawnOutline { get; private set; }

    /// <summary>The rim's colour when last drawn, with its fade.</summary>
    public SKColor DrawnRim { get; private set; }

    internal static void ForgetDrawn() => drawn.Clear();

    protected override void Draw(SKCanvas canvas)
    {
        block ??= new TextBlock(RichText.Parse(Text, new TextStyle(FontSize, IsBold)), alignment: 0.5f);

        // Glyphs are cached for each exact size, so a pulsing number has to keep to a few sizes or be outlined afresh every frame.
        if (MathF.Abs(canvas.TotalMatrix.ScaleY) is > 0 and var scale && canvas.TotalMatrix is { SkewX: 0, SkewY: 0 } matrix)
        {
            var snapped = MathF.Pow(2, MathF.Round(MathF.Log2(scale) * SizesPerDoubling) / SizesPerDoubling);
            canvas.SetMatrix(SKMatrix.CreateScaleTranslation(snapped, snapped, matrix.TransX, matrix.TransY));
        }

        canvas.Translate(-block.Size.X / 2, -block.Size.Y / 2);

        // The text's own pixels against the canvas's, so that the rim keeps its width however small the text is shown.
        float toCanvas = MathF.Abs(canvas.TotalMatrix.ScaleY) / FrameRenderer.DeviceScale;
        float thickening = FontSize * (IsBold ? HeavyThickening : RegularThickening);
        float rim = MathF.Max(FontSize * OutlineForSize, toCanvas > 0 ? LeastOutline / toCanvas : 0);
        var outline = rim + thickening / 2;
        var shown = block.Draw(canvas, Colour, SKColors.White, outline, thickening, shadow: rim * ShadowDrop);

        var box = canvas.TotalMatrix.MapRect(SKRect.Create(-outline, -outline, block.Size.X + outline * 2, block.Size.Y + outline * 2));
        DrawnBox = FrameRenderer.ToSurface.Invert().MapRect(box);
        (DrawnOutline, DrawnRim) = (rim * toCanvas, shown);
        drawn.Add(this);
    }

    void Restyle<T>(ref T current, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(current, value))
            (current, block) = (value, null);
    }
}
