namespace Quillmoor.Game.Lobby;

// The HUD's answers to what happens on the field.
public sealed partial class BattleField
{
    private void ShowHeroDetails(Hero hero) => battle_field_manager.ShowHeroDetails(hero);
}
