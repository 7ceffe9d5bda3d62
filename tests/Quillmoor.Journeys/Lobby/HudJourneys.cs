/*
 * Tests what the player sees and touches during a battle: pause, speed, ultimates, aiming, detail
 * panels, loot, the boss bar and lessons that stop the clock. Most tests enter with
 * EnterChallenge, then alternate between waiting for a field condition and pressing or clicking.
 * Where Journey.Play gets two scripts, the second is a new session that checks what the first left
 * saved. Much of the outcome is read from static state such as GameTime.Scale, which is 0 while
 * paused and otherwise the chosen speed.
 */
namespace Quillmoor.Journeys.Lobby;

public class HudJourneys
{
    [Fact]
    public void PauseHoldsTheBattleAndQuitAsksFirst() => Journey.Play(game =>
    {
        var field = game.EnterChallenge(NamedRole.New);
        // A new role has neither the speed button nor the automatic ultimate on its screen.
        Assert.Null(UiQuery.ByName("Speed"));
        Assert.False(game.Shows("自动释放绝招"));
        game.Until(() => field.AllEnemies.Count > 0);
        var enemy = field.AllEnemies[0];

        game.PressNamed("Pause");
        // The position is taken while paused and compared after the quit question was refused and
        // play went on, which shows that refusing does not resume the battle.
        var held = enemy.Position;
        game.Press("退出战斗");
        game.Sees("中途退出战斗不会退回消耗的活力, 是否退出?");
        game.Press("取消");
        game.Play(1);
        Assert.Equal(held, enemy.Position);

        game.Press("继续战斗");
        // Enemies march towards smaller X, so any progress after resuming makes the value drop
        // below the held one.
        Assert.True(enemy.Position.X < held.X);
        game.PressNamed("Pause");
        game.Escape();
        // Esc must not act as a resume: the clock stays stopped, and the pause panel offers no
        // close button either.
        Assert.Equal(0, GameTime.Scale);
        Assert.False(UiQuery.Find<BattlePauseCanvas>()!.CloseButton.IsShown);
        game.Press("继续战斗");
        Assert.Equal(1, GameTime.Scale);

        game.PressNamed("Pause");
        game.Press("退出战斗");
        game.Press("确定");
        game.Sees("战斗失败");
        game.LeaveSettlement();
        Assert.False(BattleField.isBegin);

        game.StartBattle();
        Assert.False(game.Shows("继续战斗"));
        // The field object from the first battle is read again here, so this relies on the same
        // BattleField serving the second battle.
        game.Until(() => field.TotalKillCount > 0, within: 30);
    });

    [Fact]
    public void SpeedDependsOnAdvertsAndPrivilegeAndIsRemembered() => Journey.Play(game =>
    {
        game.EnterChallenge(NamedRole.Mid, stage: 23);
        // Each row holds adverts, privilege days and the expected speed: 19 adverts give 1.6, 20
        // give 2, and a day of privilege gives 3 even with no adverts.
        foreach (var (adverts, privilegeDays, speed) in new[] { (19, 0, 1.6f), (20, 0, 2), (0, 1, 3) })
        {
            game.Player.EventData().setValidWatchedAdTimes(adverts);
            game.Player.InAppPurchase.SetPrivilegeDays(privilegeDays);
            game.Press("X1");
            // Pausing sets the scale to 0, so resuming has to bring back the chosen speed and not
            // plain 1.
            game.PressNamed("Pause");
            game.Press("继续战斗");
            Assert.Equal(speed, GameTime.Scale);
            // The button carries the current speed as its text, so the last row is switched off by
            // pressing X3.
            game.Press($"X{speed}");
            Assert.Equal(1, GameTime.Scale);
        }
        // The fast speed is left on before saving, so the next session has something to remember.
        game.Press("X1");
        Preferences.Save();
    }, game =>
    {
        game.EnterChallenge(NamedRole.Mid);
        // What is remembered is that the speed-up is on, not its figure: it was 3 when saved, but
        // this session's role only earns 1.6.
        game.Sees("X1.6");
        game.UntilSettled();
        // The chosen speed ends with the battle; the settlement runs at normal scale.
        Assert.Equal(1, GameTime.Scale);
    });

    [Fact]
    public void AnUltimateIsReleasedByAClickOrOnceUnlockedByItself() => Journey.Play(game =>
    {
        var hero = game.EnterChallenge(NamedRole.Mid, stage: 23, turn => turn.RaisePrestigeWall(0)).heroes[2]!;
        var stats = hero.data_in_battle;
        stats.Rage = 90;
        Click(game, hero.Position + new Vector2(0, 0.3f));
        // A click below 100 rage releases nothing, so the rage keeps climbing from 90 instead of
        // falling.
        Assert.True(stats.Rage > 90);
        game.Until(() => stats.Rage == 100);
        Click(game, hero.Position + new Vector2(0, 0.3f));
        Assert.True(stats.Rage < 10);

        // A refused switch is silent; an accepted one clicks softly.
        var light = Quillmoor.Engine.Audio.Sound.Load("SoundPrefabs/LightClick")!;
        var lightClicks = 0;
        Quillmoor.Engine.Audio.AudioMixer.Main.Playing += sound => lightClicks += sound == light ? 1 : 0;
        // 44 is one advert short of the 45 that unlock the switch.
        game.Player.EventData().setValidWatchedAdTimes(44);
        game.Press("自动释放绝招");
        game.Sees("[自动释放绝招]在累计观看45次广告后或升级城墙后解锁");
        Assert.False(game.Find<Toggle>(toggle => toggle.Text == "自动释放绝招").IsOn);
        Assert.Equal(0, lightClicks);

        game.Player.EventData().setValidWatchedAdTimes(45);
        game.Press(game.Find<Toggle>(toggle => toggle.Text == "自动释放绝招"));
        Assert.Equal(1, lightClicks);
        stats.Rage = 100;
        // One step is enough for the hero to release the ultimate unaided, which empties the rage.
        game.Step();
        Assert.True(stats.Rage < 10);
        game.Press("隐藏伤害数字");
    }, game =>
    {
        game.EnterChallenge(NamedRole.Mid);
        Assert.Equal([true, true], UiQuery.All<Toggle>(game.Find<BattleField>()).Select(toggle => toggle.IsOn));
        Assert.True(BattleTextCanvas.is_damage_text_hidden);
    });

    [Fact]
    public void HoldingThePointerOnTheFieldAimsAndOnTheHudDoesNot() => Journey.Play(game =>
    {
        var field = game.EnterChallenge(NamedRole.New);
        // Waits until no projectile is close to the hero and then until one is, so the shot
        // returned was loosed after the pointer changed and is not an older one still in flight.
        AttackItem NextShot()
        {
            bool JustLoosed(DamageItem item) => item.Position.X < -2.6f;
            game.Until(() => !field.damage_items.Any(JustLoosed));
            game.Until(() => field.damage_items.Any(JustLoosed));
            return (AttackItem)field.damage_items.First(JustLoosed);
        }

        foreach (var height in new[] { 1.3f, -1.4f })
        {
            var aim = new Vector2(-1.5f, height);
            UiRoot.PointerDown(Camera.ToCanvas(aim));
            var shot = NextShot();
            // The expected angle runs from the shot's own position to the aimed point, with a
            // tolerance of 2.
            Assert.Equal((aim - shot.Position).Angle(), shot.direction.Angle(), 2f);
            UiRoot.PointerUp(Camera.ToCanvas(aim));
        }

        UiRoot.PointerDown(game.Find<DamageShare>().CanvasCentre);
        // The pointer is held on a HUD button, so the shot has to stay roughly level instead of
        // turning towards it.
        Assert.InRange(NextShot().direction.Angle(), -20, 20);
    });

    [Fact]
    public void ThePanelsFollowTheirCombatantsOneAtATime() => Journey.Play(game =>
    {
        var field = game.EnterChallenge(NamedRole.New);
        Assert.Single(UiQuery.All<DamageShare>());
        game.Until(() => field.AllEnemies.Count > 1);
        var (first, second) = (field.AllEnemies[0], field.AllEnemies[1]);
        foreach (var enemy in new[] { first, second })
        {
            // Invincibility keeps both enemies alive, and the different heights keep them apart,
            // so a click meets just the one intended.
            enemy.SetInvincible(60);
            enemy.Position = new Vector2(1, enemy == first ? 0.5f : -1);
        }

        Click(game, first.Centre);
        // One click on an enemy opens no panel; it takes a second click on the same one.
        Assert.Null(UiQuery.Find<EnemyDetails>());
        Click(game, first.Centre);
        game.Sees($"{first.CurrentHealth}/{first.MaxHealth}");
        // The value is the text straight after its label, so everything before the label is
        // skipped and element 1 taken.
        Assert.Equal($"{first.Damage()}", UiQuery.Texts(UiQuery.Find<EnemyDetails>()).SkipWhile(text => text != "攻击力").ElementAt(1));
        Click(game, second.Centre);
        Click(game, second.Centre);
        // Inspecting the second enemy moves the outline: the first loses it as the second gains
        // it.
        Assert.Equal((false, true), (first.SpriteRenderer.Outline != null, second.SpriteRenderer.Outline != null));
        Assert.Equal(0.5f, second.SpriteRenderer.Get<SpriteOutline>()?.outLineSize);

        // The hero's panel hides the enemy's and leaves the mark; only closing takes it off.
        game.Press(game.Find<DamageShare>());
        Assert.NotNull(second.SpriteRenderer.Outline);
        Click(game, second.Centre);
        Click(game, second.Centre);
        Assert.NotNull(UiQuery.Find<EnemyDetails>());

        // The panel shows the numbers, not a picture of whom it inspects: the outline on the field tells that.
        Assert.DoesNotContain(UiQuery.All<Image>(UiQuery.Find<EnemyDetails>()), image => image.Sprite == second.SpriteRenderer.Sprite);
        second.Destroy();
        game.Sees("总览(已死亡)");
        game.Sees("护盾层数");
        // A tab shows its view as last drawn, until the next refresh.
        game.Press("状态");
        Assert.False(game.Shows("词条(已死亡)"));
        game.Sees("词条(已死亡)");

        first.Destroy();
        game.Press(game.Find<DamageShare>());
        Assert.Null(UiQuery.Find<EnemyDetails>());
        var panel = game.Find<HeroDetails>();
        string Dealt() => UiQuery.Texts(panel).SkipWhile(text => text != "造成伤害").ElementAt(1);
        var before = Dealt();
        // The figure changes while the panel stays open, which shows that it refreshes during the
        // battle.
        game.Until(() => Dealt() != before, within: 20);
        // A new hero has no effects: its effects tab stays empty, without a heading over nothing.
        game.Press("状态", panel);
        game.Step();
        Assert.DoesNotContain("战斗词条", UiQuery.Texts(panel));
        // With a single hero in the team, the whole share of damage is his.
        Assert.Equal(["100%"], UiQuery.Texts(game.Find<DamageShare>()));
        game.PressNamed("Close", panel);
        Assert.False(panel.IsShown);

        // Esc closes it as it closes a popup, and the battle runs on.
        game.Press(game.Find<DamageShare>());
        Assert.True(panel.IsShown);
        game.Escape();
        Assert.False(panel.IsShown);
        Assert.Null(UiQuery.Find<Popup>());
    });

    [Fact]
    public void LootFliesToTheCountersAndABossHasABarWhileItLives() => Journey.Play(game =>
    {
        var field = game.EnterChallenge(NamedRole.Mid, stage: 2);
        var bar = game.Find<BossHealthButton>(within: 60);
        var boss = field.AllEnemies.Single(enemy => enemy.EnemyType == EnemyType.Boss);
        boss.SetInvincible(2);
        // Has to be seen while the invincibility of 2 lasts, since the tag is part of the bar's
        // text.
        game.Sees("/700 [无敌]");
        Assert.Empty(UiQuery.All<Image>(bar));
        game.Press(bar);
        game.Sees("受到伤害");
        game.Until(() => !bar.IsShown, within: 30);

        var builder = field.EnemyBuilder!;
        game.Until(builder.Pass);
        // The counters hold the pieces gained, which vary and are therefore read from the builder,
        // and the 40 this stage gives.
        Assert.Equal([$"{builder.GainedEquipments().Count}", "40"], UiQuery.Texts(field.reward_background));
    });

    [Fact]
    public void TheFirstBattleWaitsUntilItsLessonIsRead() => Journey.Play(game =>
    {
        game.ShowsTutorials = true;
        game.Start();
        game.Press("继续");
        game.Press("继续");
        game.OpenLobby();
        game.StartBattle();
        foreach (var page in new[] { "要塞正在遭受怪物的进攻", "按住屏幕可以调整英雄的攻击方向" })
        {
            game.Sees(page);
            game.Settle();
            // Each lesson page stops the clock; it runs again only after the last one is read.
            Assert.Equal(0, GameTime.Scale);
            game.Press("继续");
        }
        Assert.Equal(1, GameTime.Scale);
    });

    [Fact]
    public void TheUltimatesLessonDoesNotResumeABattleThatThePlayerHasPaused() => Journey.Play(game =>
    {
        // TutorialsDone holds a step as its number plus one, so the removal adds one as well;
        // without it another step would be taken off.
        game.EnterChallenge(NamedRole.Mid, stage: 23,
            turn => turn.Get<PlayerChoices>().TutorialsDone.Remove((int)TutorialStep.UseUtlimate + 1));
        game.Play(2);
        game.Player.AddTutorialStep(TutorialStep.UseUtlimate);
        // Pausing as soon as the lesson becomes current makes the two overlap: the lesson's text
        // is then read over a paused battle.
        game.Until(() => game.Player.currentTutorialStep == TutorialStep.UseUtlimate);
        game.PressNamed("Pause");
        game.Sees("怒气达到100时可以点击英雄释放绝招");
        game.Press("继续", game.Find<TutorialUI>());
        // Closing the lesson must leave the clock at 0, because the player's own pause still holds
        // it.
        Assert.Equal(0, GameTime.Scale);
        game.Press("继续战斗");
        Assert.Equal(1, GameTime.Scale);
    });

    /// <summary>
    /// Presses and releases at one point of the field, converted to canvas coordinates, then plays
    /// briefly so the game can react before the caller checks.
    /// </summary>
    static void Click(GameDriver game, Vector2 place)
    {
        UiRoot.PointerDown(Camera.ToCanvas(place));
        UiRoot.PointerUp(Camera.ToCanvas(place));
        game.Play(0.05);
    }
}
