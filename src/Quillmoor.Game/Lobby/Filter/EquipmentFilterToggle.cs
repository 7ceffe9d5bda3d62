namespace Quillmoor.Game.Lobby;

/// <summary>A tick box in a list of rules about equipment.</summary>
public sealed class EquipmentFilterToggle(string text = "", bool isOn = false) : Toggle(text, isOn)
{
    public void SetText(string label) => Text = label;

    public void SetTextColor(Colour colour) => Caption.Colour = colour;
}
