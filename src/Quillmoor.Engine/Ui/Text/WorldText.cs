using SkiaSharp;

namespace Quillmoor.Engine.Ui;

/// <summary>Outlined text in the world, centred on its object. It has no layout, so hundreds cost little.</summary>
public sealed class WorldText : Renderer
{
    const int SizesPerDoubling = 8;

    TextBlock? block;

    public WorldText() => SortingOrder = 10_000;

    public string Text { get; set => Restyle(ref field, value); } = "";

    /// <summary>In canvas pixels, when the object's scale is 1.</summary>
    public float FontSize { get; set => Restyle(ref field, value); } = Theme.BodySize;

    public bool IsBold { get; set => Restyle(ref field, value); }

    public Colour Colour { get; set; } = Colour.White;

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

        // Regular strokes are thinner than their own rim, and would read as dark on a busy field.
        block.Draw(canvas, Colour, SKColors.White, FontSize * 0.11f, thickening: IsBold ? 0 : FontSize * 0.04f);
    }

    void Restyle<T>(ref T current, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(current, value))
            (current, block) = (value, null);
    }
}
