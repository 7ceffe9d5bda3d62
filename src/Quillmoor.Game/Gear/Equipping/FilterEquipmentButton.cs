/*
 * Draws a filter tab whose fill and text shades follow its selected state, which starts as
 * unselected.
 */
namespace Quillmoor.Game.Gear;

/// <summary>One filter tab over a list of pieces; the chosen one is lighter.</summary>
public sealed class FilterEquipmentButton : Button
{
    readonly Label text = new Label("", 30).Centred().OneLine();

    public FilterEquipmentButton()
    {
        (Padding, MinSize, LightClick) = ((22, 8), new Vector2(150, 68), true);
        Add(text);
        SetEnabled(false);
    }

    public string Label => text.Text;

    public bool Selected { get; private set; }

    public void SetText(string text) => this.text.Text = text;

    /// <summary>
    /// Sets the chosen look, not whether the tab can be pressed: fill 80 and text 196 when chosen,
    /// 32 and 128 otherwise.
    /// </summary>
    public void SetEnabled(bool enabled)
    {
        Selected = enabled;
        Skin = Skin.Flat(Grey(enabled ? 80 : 32), 14);
        text.Colour = Grey(enabled ? 196 : 128);
    }

    static Colour Grey(int level) => Colour.Bytes(level, level, level);
}
