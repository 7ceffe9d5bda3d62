namespace Quillmoor.Game.Battle;

// The widgets that a mode's builder may show and write to. The HUD gives them their places; without one they are simply not drawn.
public sealed partial class BattleFieldManager
{
    public readonly Label waves_text = HudLook.Caption();
    public readonly Label countdown_text = HudLook.Caption();
    public readonly Label battle_attrs_text = new Label(size: 24).RightAligned();
    public readonly Toggle trial_auto_toggle = HudLook.Switch("自动选择升级");
    public readonly BattleFieldReward reward_background = new();

    private void ResetWidgets()
    {
        waves_text.Active = countdown_text.Active = battle_attrs_text.Active = trial_auto_toggle.Active = false;
        reward_background.StartBattle();
    }
}
