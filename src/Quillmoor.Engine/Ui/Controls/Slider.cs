/*
 * Keeps one number between Min and Max and maps it to and from the knob's place along the box.
 * Drags, code and range changes reach it through SetSilently, which bounds it; the Value setter
 * then tells Changed if it moved. PointerHeld and Paint share the same knob-wide inset, so the
 * knob's centre follows the pointer.
 */
using SkiaSharp;

namespace Quillmoor.Engine.Ui;

/// <summary>A value between two bounds, set by dragging a knob.</summary>
public class Slider : Widget
{
    const float Knob = 48;

    static readonly Skin KnobSkin = Skin.GoldFill.Edged(Theme.Outline, 3);

    float current;

    public Slider(float min = 0, float max = 1, bool wholeNumbers = false)
    {
        (Height, MinSize, WholeNumbers) = (60, new Vector2(240, 0), wholeNumbers);
        SetRange(min, max);
    }

    /// <summary>Told the new value after every change, whether by the player or by code.</summary>
    public Action<float>? Changed { get; set; }

    public float Min { get; private set; }

    public float Max { get; private set; }

    public bool WholeNumbers { get; }

    public bool Interactable { get; set; } = true;

    public float Value
    {
        get => current;
        set
        {
            var before = current;
            SetSilently(value);
            if (current != before)
                Listeners.Tell(Changed, current);
        }
    }

    /// <summary>
    /// NaN becomes Min, because Math.Clamp would let it through and, being unequal to itself, it
    /// would count as a change at every set. Rounding comes before the clamp, so the bounds have
    /// the last word.
    /// </summary>
    public void SetSilently(float value) =>
        current = float.IsNaN(value) ? Min : Math.Clamp(WholeNumbers ? MathF.Round(value) : value, Min, Max);

    public void SetRange(float min, float max)
    {
        (Min, Max) = (min, Math.Max(min, max));
        Value = current;
    }

    internal override bool Takes(Vector2 point) => true;

    internal override void PointerHeld(Vector2 point)
    {
        // On a width of 240 the knob's centre runs from 24 to 216, so x 120 gives 96 / 192 = 0.5.
        // Points past the ends give fractions outside 0 to 1, which Value clamps.
        if (Interactable)
            Value = float.Lerp(Min, Max, (point.X - Knob / 2) / (BoxSize.X - Knob));
    }

    internal override bool AddLook(ref HashCode look)
    {
        look.Add(current);
        look.Add(Min);
        look.Add(Max);
        look.Add(Interactable);
        look.Add(UiRoot.Hovered == this);
        return base.AddLook(ref look);
    }

    protected override void Paint(Painter painter)
    {
        // The knob's left edge. Equal bounds put it at the far end instead of dividing by zero.
        var knob = (BoxSize.X - Knob) * (Max > Min ? (current - Min) / (Max - Min) : 1);
        var track = SKRect.Create(0, BoxSize.Y / 2 - 12, BoxSize.X, 24);
        painter.Box(Skin.Track, track);
        Bar.PaintFill(painter, Skin.BlueFill, track, (knob + Knob / 2) / BoxSize.X);
        var box = SKRect.Create(knob, (BoxSize.Y - Knob) / 2, Knob, Knob);
        if (UiRoot.Hovered == this)
            box.Inflate(2, 2);
        painter.Box(Interactable ? KnobSkin : Skin.Cell with { Radius = Skin.Round }, box);
    }
}
