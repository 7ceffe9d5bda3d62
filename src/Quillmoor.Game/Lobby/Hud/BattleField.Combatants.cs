namespace Quillmoor.Game.Lobby;

// The HUD's answers to what happens on the field.
public sealed partial class BattleField
{
    private void Follow(BattleFieldManager field)
    {
        field.BattleStarting += OnBattleStarting;
        field.BattleCleared += ClearBossHealbars;
        field.BossCreated += AddBossBar;
        field.EnemyInspected += ShowEnemyDetails;
        field.PetBuffGiven += (slot, quality, pet, duration) => hero_buttons[slot].AddPetBuff(quality, pet, duration);
    }

    private void OnBattleStarting()
    {
        hero_details.Hide();
        enemy_details.Hide();
        foreach (var (post, hero) in hero_buttons.Zip(battle_field_manager.heroes))
            post.SetHero(hero);
    }

    private static readonly Func<BossHealthButton> boss_health_button_pf = () => new BossHealthButton();
    private static readonly Func<WorldBossHealthButton> world_boss_health_button_pf = () => new WorldBossHealthButton();

    private void AddBossBar(Enemy boss)
    {
        void Inspect() => ShowEnemyDetails(boss);
        if (battle_field_manager.EnemyBuilder is IDamageGoal builder)
            boss_health_button_background.Add(world_boss_health_button_pf()).SetupBoss(builder, boss, Inspect);
        else
            boss_health_button_background.Add(boss_health_button_pf()).SetupBoss(boss, Inspect);
    }

    private void ClearBossHealbars() => boss_health_button_background.DestroyChildren();

    private void ShowHeroDetails(Hero hero)
    {
        enemy_details.Hide();
        hero_details.Show();
        hero_details.Setup(hero, () => DamageOf(hero));
    }

    private void ShowEnemyDetails(Enemy enemy)
    {
        hero_details.Hide();
        enemy_details.Show();
        enemy_details.Setup(enemy);
    }
}
