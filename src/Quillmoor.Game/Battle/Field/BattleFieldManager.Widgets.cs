namespace Quillmoor.Game.Battle;

// The widgets of the battle that the controller keeps up to date. The HUD gives them their places; without one they are simply
// not drawn.
public sealed partial class BattleFieldManager
{
    private static readonly Skin full_rage_slider_fill_color = Skin.Flat(Colour.Bytes(180, 54, 54), Skin.Round);

    /// <summary>The ultimate of each slot's hero, pressed on the hero itself.</summary>
    public readonly Button[] hero_buttons = [.. Slots(() => new Button { Reacts = false })];

    public readonly Bar[] rage_sliders = [.. Slots(() => new Bar(Skin.GoldFill, height: 20))];
    public readonly Column boss_health_button_background = new(gap: 8);
    public readonly Func<BossHealthButton> boss_health_button_pf = () => new BossHealthButton();
    public readonly Func<WorldBossHealthButton> world_boss_health_button_pf = () => new WorldBossHealthButton();
    public readonly HeroDetails hero_details = new();
    public readonly EnemyDetails enemy_details = new();

    /// <summary>Where the buffs that pets gave each slot's hero are shown.</summary>
    public readonly Row[] pet_buff_slots = [.. Slots(() => new Row(gap: 2))];

    public readonly Func<PetBuffSlot> pet_buff_prefab = () => new PetBuffSlot();
    public readonly BattleFieldReward reward_background = new();

    /// <summary>How a rage bar that is not full is filled, taken from the first bar once it is shown.</summary>
    public Skin default_rage_slider_fill_color = Skin.GoldFill;

    public readonly Label countdown_text = HudLook.Caption();
    public readonly Label waves_text = HudLook.Caption();
    public readonly Toggle trial_auto_toggle = HudLook.Switch("自动选择升级");
    public readonly Label battle_attrs_text = new Label(size: 24);

    private static IEnumerable<T> Slots<T>(Func<T> make) => Enumerable.Range(0, Constants.HeroCountInBattle).Select(_ => make());

    public IEnumerable<Wait> SaveDefaultRageSliderColor()
    {
        yield return Wait.EndOfFrame;
        default_rage_slider_fill_color = rage_sliders[0].Fill;
    }

    private void ResetWidgets()
    {
        hero_details.Hide();
        enemy_details.Hide();
        waves_text.Active = countdown_text.Active = battle_attrs_text.Active = trial_auto_toggle.Active = false;
        reward_background.StartBattle();
    }

    private void ShowUltimates()
    {
        for (var i = 0; i < Constants.HeroCountInBattle; i++)
            hero_buttons[i].Active = rage_sliders[i].Active = heroes[i]?.data_in_battle.SkillLevel(SkillIndex.Fourth) > 0;
        foreach (var slot in pet_buff_slots)
            slot.DestroyChildren();
    }

    private void RefreshRageSliders()
    {
        for (var i = 0; i < Constants.HeroCountInBattle; i++)
        {
            if (heroes[i] is not { } hero)
                continue;
            var rage = hero.data_in_battle.Rage;
            rage_sliders[i].Value = rage / HeroDataInBattle.FullRage;
            rage_sliders[i].Fill = rage == HeroDataInBattle.FullRage ? full_rage_slider_fill_color : default_rage_slider_fill_color;
        }
    }

    public void ShowHeroDetails(Hero hero)
    {
        hero_details.Show();
        enemy_details.Hide();
        hero_details.Setup(hero, () => enemy_builder?.damage_statistic_dict.GetValueOrDefault(hero.HeroID) ?? 0);
    }

    public void ShowEnemyDetails(Enemy enemy)
    {
        hero_details.Hide();
        enemy_details.Show();
        enemy_details.Setup(enemy);
    }

    public void ClearBossHealbars() => boss_health_button_background.DestroyChildren();

    /// <summary>The hero must stand in one of the slots.</summary>
    public void AddPetBuffToHero(Hero hero, int pet_quality, int pet_id, float duration)
    {
        var buff = pet_buff_slots[Array.IndexOf(heroes, hero)].Add(pet_buff_prefab());
        buff.SetUp(pet_quality, pet_id);
        buff.Destroy(duration);
    }

    private void AddBossHealthBar(Enemy boss)
    {
        void Inspect() => ShowEnemyDetails(boss);
        if (currentMode == BattleUI.Mode.WorldBoss && enemy_builder is IDamageGoal builder)
            boss_health_button_background.Add(world_boss_health_button_pf()).SetupBoss(builder, boss, Inspect);
        else
            boss_health_button_background.Add(boss_health_button_pf()).SetupBoss(boss, Inspect);
    }
}
