namespace Quillmoor.Game.Lobby;

// The HUD's answers to what happens on the field.
public sealed partial class BattleField
{
    private void Follow(BattleFieldManager field) => field.BattleStarting += OnBattleStarting;

    private void OnBattleStarting()
    {
        foreach (var (post, hero) in hero_buttons.Zip(battle_field_manager.heroes))
            post.SetHero(hero);
    }

    private void ShowHeroDetails(Hero hero) => battle_field_manager.ShowHeroDetails(hero);
}
