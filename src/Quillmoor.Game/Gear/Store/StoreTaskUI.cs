namespace Quillmoor.Game.Gear;

/// <summary>The store's task panel: the store level, the coin reward and the piece asked for. The store never opens it.</summary>
public sealed class StoreTaskUI : Panel
{
    readonly Label store_level_text = Label.Heading(), coin_reward_text = Label.Value(size: 30);
    readonly Row required_equipment_content = new(gap: 12);
    readonly Func<EquipmentButton> required_equipment_pf = () => new EquipmentButton();
    readonly SubmitEquipmentUI submit_equipment_ui = new();
    readonly Button submit_button = Button.Gold("提交");
    Action? on_disable_action;

    public StoreTaskUI() : base(gap: 16)
    {
        this.Holding(store_level_text, coin_reward_text, required_equipment_content, submit_button, submit_equipment_ui);
        Active = false;
    }

    public void SetOnDisableAction(Action? action) => on_disable_action = action;

    protected override void OnHidden()
    {
        if (!Active)
            on_disable_action?.Invoke();
    }
}
