namespace Quillmoor.Game.Gear;

/// <summary>A piece's description as a popup.</summary>
public class EquipmentDetailCanvas : KeptPopup
{
    protected readonly EquipmentDetail detail = new();

    public EquipmentDetailCanvas() : this(null) { }

    /// <param name="below">What a kind of popup adds under the description.</param>
    protected EquipmentDetailCanvas(Widget? below)
    {
        Frame("", width: 860, below is null ? detail : new Column { detail.Grow(), below });
    }

    public void Setup(EquipmentData data, int pieces_of_set, int hero_rebirth_level, bool lock_enabled)
    {
        detail.Setup(data, pieces_of_set, hero_rebirth_level, lock_enabled);
        Show();
    }

    public void SetButton(string text, Action? click_action) => detail.SetButton(text, click_action);
}
