/*
 * Resets, fills and refreshes the battle's widgets. Buttons, rage bars and buff rows are arrays in
 * step with heroes, so one index means the same slot in all of them. StartBattle calls
 * ResetWidgets before the builder starts and ShowUltimates after it, and OnFrame keeps the rage
 * bars current. Boss bars are added as bosses are created.
 */
namespace Quillmoor.Game.Battle;

// The widgets of the battle that the controller keeps up to date. The HUD gives them their places; without one they are simply
// not drawn.
public sealed partial class BattleFieldManager
{
    private static readonly Colour full_rage_slider_fill_color = Colour.Bytes(180, 54, 54);
    private static readonly Colour rage_fill = Colour.Hex(0xf0b23c);

    /// <summary>
    /// Calls make once per slot, so no two slots share a widget. The sequence is lazy: enumerating
    /// it again would make new widgets, so callers spread it into an array.
    /// </summary>
    private static IEnumerable<T> Slots<T>(Func<T> make) => Enumerable.Range(0, Constants.HeroCountInBattle).Select(_ => make());

    public IEnumerable<Wait> SaveDefaultRageSliderColor()
    {
        yield return Wait.EndOfFrame;
        default_rage_slider_fill_color = rage_sliders[0].Fill.Top;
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
        // In an empty slot the comparison is null > 0, which is false, so its button and bar are
        // hidden like those of a hero without the fourth skill.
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
            // The full colour needs an exact match; a rage just short of FullRage keeps the
            // default colour.
            var colour = rage == HeroDataInBattle.FullRage ? full_rage_slider_fill_color : default_rage_slider_fill_color;
            // This runs each frame, so a new fill is made only when the colour has changed.
            if (rage_sliders[i].Fill.Top != colour || rage_sliders[i].Fill.Bottom != colour)
                rage_sliders[i].Fill = Skin.Flat(colour, Skin.Round);
        }
    }

    public void ShowHeroDetails(Hero hero)
    {
        hero_details.Show();
        enemy_details.Hide();
        // Passing a function lets the panel read the damage again as it grows; with no builder or
        // no entry for the hero it gives 0.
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
        // For a hero outside the slots IndexOf gives -1, and the lookup throws.
        var buff = pet_buff_slots[Array.IndexOf(heroes, hero)].Add(pet_buff_prefab());
        buff.SetUp(pet_quality, pet_id);
        buff.Destroy(duration);
    }

    private void AddBossHealthBar(Enemy boss)
    {
        void Inspect() => ShowEnemyDetails(boss);
        // The world boss bar also needs the builder as an IDamageGoal, so without one even that
        // mode gets the ordinary bar.
        if (currentMode == BattleUI.Mode.WorldBoss && enemy_builder is IDamageGoal builder)
            boss_health_button_background.Add(world_boss_health_button_pf()).SetupBoss(builder, boss, Inspect);
        else
            boss_health_button_background.Add(boss_health_button_pf()).SetupBoss(boss, Inspect);
    }
}
