namespace Quillmoor.Game.Progression;

/// <summary>A line of a property list: a name and its value.</summary>
public class PropertyEntry : Row
{
    readonly Label property, value;

    public PropertyEntry() : base(gap: 8, padding: (14, 0)) => this.Tall(50).Holding(
        property = Label.Muted(size: 28).OneLine().Grow(),
        value = Label.Value(size: 28));

    public void Setup(string name, string text) => (property.Text, value.Text) = (name, text);
}

/// <summary>A line whose value is written on a bar.</summary>
public sealed class SliderPropertyEntry : PropertyEntry
{
    readonly Bar slider;

    public SliderPropertyEntry() => slider = Add(new Bar(height: 34).Wide(170));

    /// <summary>The filled part of the slider, which takes the colour of the line.</summary>
    Skin slider_fill_image
    {
        get => slider.Fill;
        set => slider.Fill = value;
    }

    public void Setup(string name, float share, string text, float r, float g, float b, float a)
    {
        Setup(name, "");
        (slider.Value, slider.Text, slider_fill_image) = (share, text, Skin.Flat(new Colour(r, g, b, a), Skin.Round));
    }
}
