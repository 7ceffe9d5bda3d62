using SkiaSharp;

namespace Quillmoor.Engine.Ui;

/// <summary>Outlined text in the world, centred on its object. It has no layout, so hundreds cost little; moving and fading are free.</summary>
public sealed class WorldText : Renderer
{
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
        canvas.Translate(-block.Size.X / 2, -block.Size.Y / 2);
        block.Draw(canvas, Colour, SKColors.White, FontSize * 0.11f);
    }

    void Restyle<T>(ref T current, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(current, value))
            (current, block) = (value, null);
    }
}
