namespace Quillmoor.Game.Gear;

/// <summary>A piece's description as a popup. Its owner keeps it, so closing only hides it.</summary>
public class EquipmentDetailCanvas : Popup
{
    protected readonly EquipmentDetail detail = new();
    Action? disable_action;

    public EquipmentDetailCanvas()
    {
        Backdrop.Clicked = Close;
        Frame("装备详情", width: 860, detail);
    }

    public void Setup(EquipmentData data, int pieces_of_set, int hero_rebirth_level, bool lock_enabled)
    {
        detail.Setup(data, pieces_of_set, hero_rebirth_level, lock_enabled);
        Show();
    }

    public void SetButton(string text, Action? click_action) => detail.SetButton(text, click_action);

    /// <summary>Runs each time the popup is hidden.</summary>
    public void SetDisableAction(Action? action) => disable_action = action;

    public override void Close() => Hide();

    protected override void OnHidden() => disable_action?.Invoke();
}
