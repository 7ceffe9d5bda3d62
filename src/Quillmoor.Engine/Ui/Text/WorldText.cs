using Quillmoor.Engine.Drawing;
using SkiaSharp;

namespace Quillmoor.Engine.Ui;

/// <summary>
/// Outlined text in the world, centred on its object. It has no layout, and each text is drawn into a picture once for each size
/// and colour, which then goes into the world's batches as a picture does, so hundreds cost little.
/// </summary>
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

    // Damage numbers are rarely alike, so the pictures are dropped wholesale now and then; those still shown come back at once.
    const int MostPictures = 2048;

    static readonly Dictionary<(string Text, float Size, bool IsBold, SKColor Colour, float Scale), Cutout> Pictures = [];

    static readonly List<WorldText> drawn = [];

    // A text that grows or shrinks, as a damage number does, is drawn from a picture a little larger than it is shown, at one of a
    // few sizes, rather than from a new picture at every size it passes: those would crowd the atlas out.
    const int MovingSizesPerDoubling = 2;
    const int StillAfterFrames = 4;

    TextBlock? block;
    float lastShown;
    int stillFrames;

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

    internal override bool DrawsInBatches => true;

    internal override void Draw(SKCanvas canvas, in Matrix3x2 toDevice)
    {
        if (Colour.A <= 0 || string.IsNullOrEmpty(Text))
            return;

        // A turned or sheared text is drawn as it stands.
        if (toDevice.M12 != 0 || toDevice.M21 != 0 || toDevice.M22 == 0)
        {
            QuadBatch.Flush();
            base.Draw(canvas, toDevice);
            return;
        }

        var picture = PictureAt(toDevice, out var stretch);
        var placed = Matrix3x2.CreateScale(stretch) * Matrix3x2.CreateTranslation(MathF.Round(toDevice.M31), MathF.Round(toDevice.M32));
        Brush.Tinted(Colour.White.WithAlpha(Colour.A)).Draw(canvas, placed, picture, 1, Atlas.Of(canvas));

        float shown = MathF.Abs(toDevice.M22);
        stillFrames = shown == lastShown ? stillFrames + 1 : 0;
        lastShown = shown;
    }

    internal override void Prepare(in Matrix3x2 toDevice, Atlas atlas)
    {
        if (Colour.A > 0 && !string.IsNullOrEmpty(Text) && toDevice is { M12: 0, M21: 0 } && toDevice.M22 != 0)
            atlas.Find(PictureAt(toDevice, out _));
    }

    Cutout PictureAt(in Matrix3x2 toDevice, out float stretch)
    {
        // Whole device pixels, so that the letters are as sharp as when they were drawn.
        float shown = MathF.Abs(toDevice.M22), scale = Snap(shown);
        stretch = 1;
        if (stillFrames < StillAfterFrames)
        {
            scale = MathF.Pow(2, MathF.Ceiling(MathF.Log2(shown) * MovingSizesPerDoubling) / MovingSizesPerDoubling);
            stretch = shown / scale;
        }
        var key = (Text, FontSize, IsBold, (SKColor)Colour.WithAlpha(1), scale);
        if (!Pictures.TryGetValue(key, out Cutout? picture) || picture.IsLost)
        {
            if (Pictures.Count >= MostPictures && picture is null)
                Pictures.ForgetLost(MostPictures);
            picture = Pictures[key] = Picture(scale);
        }
        return picture;
    }

    protected override void Draw(SKCanvas canvas)
    {
        // Glyphs are cached for each exact size, so a pulsing number has to keep to a few sizes or be outlined afresh every frame.
        if (MathF.Abs(canvas.TotalMatrix.ScaleY) is > 0 and var scale && canvas.TotalMatrix is { SkewX: 0, SkewY: 0 } matrix)
        {
            var snapped = Snap(scale);
            canvas.SetMatrix(SKMatrix.CreateScaleTranslation(snapped, snapped, matrix.TransX, matrix.TransY));
        }
        var (outline, rim, shown) = DrawLetters(canvas, Colour);

        var box = canvas.TotalMatrix.MapRect(SKRect.Create(-outline, -outline, block!.Size.X + outline * 2, block.Size.Y + outline * 2));
        DrawnBox = FrameRenderer.ToSurface.Invert().MapRect(box);
        (DrawnOutline, DrawnRim) = (rim * ToCanvas(canvas), shown);
        drawn.Add(this);
    }

    static float Snap(float scale) => MathF.Pow(2, MathF.Round(MathF.Log2(scale) * SizesPerDoubling) / SizesPerDoubling);

    // The text's own pixels against the canvas's, so that the rim keeps its width however small the text is shown.
    static float ToCanvas(SKCanvas canvas) => MathF.Abs(canvas.TotalMatrix.ScaleY) / FrameRenderer.DeviceScale;

    (float Rim, float Thickening) RimFor(float toCanvas)
    {
        float thickening = FontSize * (IsBold ? HeavyThickening : RegularThickening);
        float rim = MathF.Max(FontSize * OutlineForSize, toCanvas > 0 ? LeastOutline / toCanvas : 0);
        return (rim, thickening);
    }

    /// <summary>The text at full opacity and at a size on the device, centred in a picture with room for its rim and shadow.</summary>
    Cutout Picture(float scale)
    {
        block ??= new TextBlock(RichText.Parse(Text, new TextStyle(FontSize, IsBold)), alignment: 0.5f);
        var (rim, thickening) = RimFor(scale / FrameRenderer.DeviceScale);
        var margin = (rim * (1 + ShadowDrop) + thickening) * scale + 2;
        var size = new SKSizeI((int)MathF.Ceiling(block.Size.X * scale + 2 * margin), (int)MathF.Ceiling(block.Size.Y * scale + 2 * margin));
        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        var (halfWidth, halfHeight) = (MathF.Round(size.Width / 2f), MathF.Round(size.Height / 2f));
        surface.Canvas.Clear();
        surface.Canvas.Translate(halfWidth, halfHeight);
        surface.Canvas.Scale(scale);
        DrawLetters(surface.Canvas, Colour.WithAlpha(1));
        return Cutout.Trimmed(-1, surface, new SKRect(-halfWidth, -halfHeight, size.Width - halfWidth, size.Height - halfHeight), isPassing: true);
    }

    (float Outline, float Rim, SKColor Shown) DrawLetters(SKCanvas canvas, Colour colour)
    {
        block ??= new TextBlock(RichText.Parse(Text, new TextStyle(FontSize, IsBold)), alignment: 0.5f);
        canvas.Translate(-block.Size.X / 2, -block.Size.Y / 2);

        var (rim, thickening) = RimFor(ToCanvas(canvas));
        var outline = rim + thickening / 2;
        var shown = block.Draw(canvas, colour, SKColors.White, outline, thickening, shadow: rim * ShadowDrop);
        return (outline, rim, shown);
    }

    void Restyle<T>(ref T current, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(current, value))
            (current, block) = (value, null);
    }
}
