namespace Quillmoor.Game.Lobby;

/// <summary>A tick box in a list of rules about equipment.</summary>
public sealed class EquipmentFilterToggle(string text = "", bool isOn = false) : Toggle(text, isOn)
{
    /// <summary>The row's label, which is the caption.</summary>
    public Label text => Caption;

    public void SetText(string label) => Text = label;

    public void SetTextColor(Colour colour) => Caption.Colour = colour;
}
