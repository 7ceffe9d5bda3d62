/*
 * Drives the battle HUD through its controls and reads back the texts, slots, colours and sounds
 * that result. The constructor puts a battle field on the scene and begins it, so each test starts
 * with a live HUD. Tests that need another battle start one with their own enemy builder.
 */
using Quillmoor.Game.Tests.Battle;

namespace Quillmoor.Game.Tests.Lobby;

public class HudTests : BattleFixture
{
    public HudTests() => World.Scene.Add(new BattleField(Field)).BattleBegin();

    [Fact]
    public void A_boss_with_a_damage_goal_shows_the_goal_and_the_stage()
    {
        Field.currentMode = BattleUI.Mode.WorldBoss;
        Start(new Goal());
        Spawn(adjust: boss => boss.enemy_type = EnemyType.Boss);
        // Both figures come from Goal below: 800_000 over 1_000_000, with the goal written 1000K
        // and not 1M, then its stage 3.
        Assert.Equal(["800K/1000K", "3"], UiQuery.Texts(UiQuery.Find<WorldBossHealthButton>()!));
        Field.QuitBattle();
        Assert.Null(UiQuery.Find<BossBar>());
    }

    [Fact]
    public void A_pet_buff_is_shown_for_its_time_and_never_in_the_next_battle()
    {
        var hero = AddHero();
        Field.AddPetBuffToHero(hero, 1, 3101, duration: 1);
        Field.AddPetBuffToHero(hero, 2, 3201, duration: 3);
        // 1.1 seconds outlast the first buff's 1 second but not the second's 3, so one slot is
        // left.
        Run(1.1f);
        Assert.Single(UiQuery.All<PetBuffSlot>());
        Start(new TestBuilder());
        Assert.Empty(UiQuery.All<PetBuffSlot>());
        // Runs past the time the second buff had left, so that an expiry carried over from the
        // ended battle would have its chance to throw.
        Run(3);
    }

    [Fact]
    public void An_inspect_panels_chosen_tab_has_the_lighter_caption()
    {
        var panel = World.Scene.Add(new EnemyDetails());
        Toggle Tab(string caption) => UiQuery.All<Toggle>(panel).Single(tab => tab.Text == caption);
        Colour? Ink(string caption) => Tab(caption).Skin?.Ink;
        Assert.Equal((new Colour(0.8f, 0.8f, 0.8f), new Colour(0.5f, 0.5f, 0.5f)), (Ink("总览"), Ink("状态")));

        // Only this tab is set; the other must lose its lighter ink by itself.
        Tab("状态").IsOn = true;
        Assert.Equal((new Colour(0.5f, 0.5f, 0.5f), new Colour(0.8f, 0.8f, 0.8f)), (Ink("总览"), Ink("状态")));
    }

    [Fact]
    public void Only_the_speed_button_and_an_accepted_auto_ultimate_sound_and_then_with_a_light_click()
    {
        var ears = new Earshot();
        PlayerData.Instance.BattleData().ChallengeLevel = 20;
        AddHero();
        var hud = UiQuery.Find<BattleField>()!;
        hud.BattleBegin();
        World.Step(0.02);
        Toggle Switch(string caption) => UiQuery.All<Toggle>(hud).Single(toggle => toggle.Text == caption);

        Assert.Equal(["LightClick"], ears.Of(((Button)hud.Find("Speed")!).PerformClick));
        var heard = ears.Of(Switch("自动释放绝招").PerformClick);
        // The expected sound depends on the state after the press: a toggle that came on was
        // accepted and clicks, one that stayed off must be silent.
        Assert.Equal(Switch("自动释放绝招").IsOn ? ["LightClick"] : [], heard);
        // Twice, so that the damage numbers are shown again for the tests after this one.
        Assert.Empty(ears.Of(Switch("隐藏伤害数字").PerformClick));
        Assert.Empty(ears.Of(Switch("隐藏伤害数字").PerformClick));
        Assert.False(BattleTextCanvas.is_damage_text_hidden);
        Assert.Empty(ears.Of(UiQuery.All<DamageShare>(hud).First(entry => entry.Active).PerformClick));
        Assert.Empty(ears.Of(((Button)hud.Find("Pause")!).PerformClick));

        // The pause dialog's buttons run the HUD's own handlers, whose presses make no sound of their own.
        var dialog = UiQuery.All<Button>(UiQuery.Find<BattlePauseCanvas>()!).Where(button => button.Text is "继续战斗" or "退出战斗").ToList();
        Assert.Equal(2, dialog.Count);
        Assert.All(dialog, button => Assert.False(button.Sounds));
        // Rules out the button's plain click alone; other sounds from resuming the battle would
        // pass.
        Assert.DoesNotContain("Click", ears.Of(dialog.Single(button => button.Text == "继续战斗").PerformClick));
    }

    /// <summary>
    /// Gives the boss bar fixed figures, so the expected text does not depend on damage dealt.
    /// </summary>
    private sealed class Goal : ChallengeEnemyBuilder, IDamageGoal
    {
        public int stage => 3;

        public long CurrentTotalDamage() => 800_000;

        public long CurrentStageDamage() => 1_000_000;
    }
}
