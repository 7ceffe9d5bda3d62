/*
 * Follows the parts of the game that surround play: tutorials, the header bar with its purse and
 * reward popup, the options, the developer tools, the lists beside the tabs, and the safe area. A
 * journey presses buttons by their text, pushes server messages with Receive or changes the role
 * with OnServer, and then reads the widgets. Journeys with a second stage start the game again to
 * see what was remembered. Several checks depend on the bar being hidden and shown again, since
 * that is when it looks afresh at tutorials and locks.
 */
namespace Quillmoor.Journeys.Shell;

public sealed class ShellJourneys
{
    [Fact]
    public void ANewPlayerIsWelcomedOnce() => Journey.Play(game =>
    {
        game.ShowsTutorials = true;
        game.Start();
        game.Sees("欢迎您的到来");
        game.Press("继续");
        game.Sees("点击右侧[战斗]按钮");
        game.Press("继续");

        // Two steps fall due in one battle.
        HeaderBar.instance.Hide();
        game.Player.AddTutorialStep(TutorialStep.FirstEquipment);
        game.Player.AddTutorialStep(TutorialStep.UnlockSkill);
        HeaderBar.instance.Show();
        game.Sees("获得一把新的武器");
        game.Sees("英雄升到3级，解锁技能");
        // Both popups are open at once, not one after the other, so two presses of 继续 are needed
        // before the warehouse can be reached.
        Assert.Equal(2, UiQuery.All<TutorialUI>().Count);

        // A step that falls due while the bar is shown waits for its next showing, whatever other tutorial answers meanwhile.
        game.Press("继续");
        game.Press("继续");
        game.Press("仓库");
        game.Player.AddTutorialStep(TutorialStep.UnlockUtlimate);
        (game.Player.currentTutorialStep, game.Player.isShowCurrentTutorial) = (TutorialStep.UnlockStore, false);
        Eventer.Ins.Run(EventName.Show_Tutorial);
        game.Settle();
        // Still being needed means the step was neither shown nor used up by the other tutorial's
        // event, and the warehouse staying open means the player was not moved elsewhere.
        Assert.True(game.Player.NeedTutorial(TutorialStep.UnlockUtlimate));
        Assert.True(UiQuery.ByName("Warehouse")!.IsShown);
    }, game =>
    {
        game.Start();
        // A second of play gives a welcome time to appear, so its absence means something.
        game.Play(1);
        Assert.False(game.Shows("欢迎您的到来"));
    });

    [Fact]
    public void TheBarFollowsThePurseAndRewardsGatherInOnePopup() => Journey.Play(game =>
    {
        game.Start();
        // Below a million the number is written out in full; from there it is shortened to at most
        // two decimals, so 1,234,567 becomes 1.23M. The L on the first amount makes the tuples
        // carry long, which 2.5 billion needs because it is beyond int.
        foreach (var (coins, text) in new[] { (999_999L, "999999"), (1_000_000, "1M"), (1_234_567, "1.23M"), (2_500_000_000, "2.5B") })
        {
            // Grants the difference between the wanted amount and the purse, so the purse lands
            // exactly on the wanted amount. The list runs upwards, which keeps the later grants
            // positive.
            game.OnServer(turn => turn.Grant(ItemID.Coin, coins - turn.Role.Purse[ItemID.Coin]));
            game.Sees(text);
        }

        // Spending down to 58 leaves the role below the 60 shown as its limit, so that recovery
        // has something to do.
        game.OnServer(turn => turn.Spend(ItemID.Energy, turn.Role.Purse[ItemID.Energy] - 58));
        game.Sees("58/60");
        game.Sees(" +1");
        // The recovery time is in seconds and the clock in milliseconds, hence the division by
        // 1000. One more second goes past the due moment: with recovery 40 seconds away the skip
        // is 41.
        game.Skip(TimeSpan.FromSeconds(game.Player.energyNextRecoverTime - TQDateTimeUtil.Timestamp / 1000 + 1));
        game.Sees("59/60");

        game.Receive(1716, new { type = 0, item_id = ItemID.Diamond, num = 7 });
        game.Receive(1716, new { item_id = ItemID.Diamond, num = 50 });
        game.Receive(1716, new { type = 1, item_id = ItemID.Diamond, num = 30 });
        game.Receive(1716, new { item_id = 101101, num = 3 });
        // Three of item 101101 become three cells of their own, whereas the diamonds are added
        // together in a single cell.
        game.Until(() => UiQuery.All<AwakenItem>(UiQuery.Find<AchieveRewardUI>()).Count(cell => cell.CurrentID == 101101) == 3);
        // 50 and 30 make 80. The 7 sent with type 0 are left out, and a message without a type is
        // counted like the one with type 1.
        Assert.Equal([80], UiQuery.All<NormalItemButton>(UiQuery.Find<AchieveRewardUI>()).Select(cell => cell.itemCount));
        game.Press("x80");
        game.Sees("80*钻石");
        game.Escape();
        game.Press("确定");
        game.Receive(1716, new { item_id = ItemID.Diamond, num = 5 });
        // The earlier popup was confirmed, so counting starts anew: 5, not 85.
        Assert.Equal(5, game.Find<NormalItemButton>().itemCount);
    });

    [Fact]
    public void OptionsStayWithinBoundsAndSurviveARestart() => Journey.Play(game =>
    {
        game.Start();
        // The key carries the player's guid, so the level belongs to this player. 95 is chosen
        // because one step up would pass the top, and the expected 100 shows that it is held
        // there.
        Preferences.Set("sound-effects" + game.Player.guid, 95);
        game.Press("设置");
        // The screen has no heading of its own, and its rows no pictures.
        Assert.DoesNotContain("设置", UiQuery.Texts(game.Find<OptionCanvas>()));
        Assert.DoesNotContain(UiQuery.All<SwitchOption>().SelectMany(row => UiQuery.All<Image>(row)), image => image.Sprite?.Path.StartsWith("Icons/") == true);
        var (music, effects) = (UiQuery.All<VolumeOption>()[0], UiQuery.All<VolumeOption>()[1]);
        game.PressNamed("Plus", effects);
        Assert.Equal(100, OptionCanvas.GetSoundEffectVolume());
        // Pressing the heading switches the effects off. The next stage then reads a volume of 0
        // while 100% still stands on the screen, so the chosen level outlives being switched off.
        game.Press("音效");
        // Nine steps down bring the music to nothing, at which point its row counts as switched
        // off.
        for (var press = 0; press < 9; press++)
            game.PressNamed("Minus", music);
        Assert.False(music.IsToggleOn());
        game.PressNamed("Plus", music);
        // One step up from nothing is ten per cent, and 20 × log10(0.1) gives -20 decibels. The
        // next stage expects -80 for the effects, which are switched off.
        Assert.Equal(-20, AudioMixer.Main.BackgroundVolume, 0.01);
        game.Press("隐藏战斗伤害");
    }, game =>
    {
        game.Start();
        // The mixer is read before the options are opened, so the saved levels have to be applied
        // by the start itself.
        game.Play(0.1f);
        Assert.Equal((-20, -80), (Math.Round(AudioMixer.Main.BackgroundVolume), Math.Round(AudioMixer.Main.SoundEffectVolume)));
        game.Press("设置");
        Assert.Equal((10, 0), (OptionCanvas.GetBackgroundMusicVolume(), OptionCanvas.GetSoundEffectVolume()));
        game.Sees("100%");
        // The last switch row is the hidden battle damage that the first stage turned on.
        Assert.True(UiQuery.All<SwitchOption>()[^1].IsToggleOn());
    });

    [Fact]
    public void TheDeveloperToolsSendCommandsAndShowTheLog() => Journey.Play(game =>
    {
        (game.Dev, game.Switches["gm"]) = (true, 0);
        game.Start(NamedRole.Mid);
        // The button is there although the gm switch was set to 0, because Dev is true.
        game.Press("GM");
        game.Press("无敌攻击力");
        // Fresh battle data is computed from the hero, so the command has to reach the real attack
        // calculation and not just a label.
        Assert.True(new HeroDataInBattle(game.Player.GetHeroDataByID(HeroID.Knight)!).攻击力() >= 1e8);
        game.Press("打开觉醒符文效果");
        game.Press("关闭世界boss随机选项");
        // The two flags are driven in opposite directions, then swapped, so a button wired to the
        // wrong flag would show.
        Assert.Equal((true, false), (Data.Rune, Data.WorldBossRandom));
        game.Press("关闭觉醒符文效果");
        game.Press("打开世界boss随机选项");
        Assert.Equal((false, true), (Data.Rune, Data.WorldBossRandom));
        game.Type("item 201 5");
        game.Press("发送");
        game.Sees("x5");
        game.Escape();
        game.Escape();

        game.Press("日志");
        var log = game.Find<LogView>();
        for (var line = 0; line < 520; line++)
            log.HandleLog(new LogEntry(LogKind.Info, $"line {line}", "unseen"));
        log.HandleLog(new LogEntry(LogKind.Warning, "careful", "a\n\nb"));
        var lines = UiQuery.Texts(UiQuery.Find<ScrollView>(log));
        Assert.Equal("line 20", lines[0]);
        Assert.Equal(["line 519", "careful", "a", "b"], lines[^4..]);
    });

    [Fact]
    public void TheStoreSitsInAListBesideTheTabsAndUnbuiltScreensHaveNoButtons() => Journey.Play(game =>
    {
        (game.Switches["pet"], game.Switches["showPay"]) = (1, 1);
        game.Start(NamedRole.Mid);
        // The button is kept for the whole journey because its skin tells whether its list is
        // open: gold while it is, dark once it is closed.
        var collect = game.Find<MainMenuButton>(button => button.Text == "集市");
        Assert.False(game.Shows("商店"));
        game.Press("集市");
        Assert.Equal(Skin.Gold, collect.Skin);
        game.PressNamed("Close");
        Assert.False(game.Shows("商店"));
        Assert.Equal(Skin.Dark, collect.Skin);

        game.Press("集市");
        game.Press("商店");
        game.Find<StoreItemButton>();
        // Opening the store closes its list, and the list's button goes dark with it.
        Assert.Equal(Skin.Dark, collect.Skin);
        // The list is opened over the store, and choosing the warehouse from the bar then has to
        // clear away both the store and the list.
        game.Press("集市");
        game.Press("仓库");
        Assert.False(game.Shows("商店"));
        Assert.Equal(Skin.Dark, collect.Skin);

        // The lists open over whatever screen lies beside the tabs, and leave it open, the bar's full screens among them.
        game.Receive(1401, new { ChallengeLevelPass = 40 });
        game.Play(0.1);
        var bar = HeaderBar.instance;
        (string, Func<Widget>)[] screens = [("英雄", () => game.Find<HeroUI>()), ("邮件", () => game.Find<MailBoxCanvas>()), ("活动", () => game.Find<EventCanvas>())];
        // For each screen, opening the list must leave it shown, and choosing the store from that
        // list must close it. The screen's name is passed as the message, so a failure says which
        // one broke.
        foreach (var (screen, shown) in screens)
        {
            game.Press(screen, bar);
            var under = shown();
            game.Press("集市", bar);
            Assert.True(under.IsShown, screen);
            game.Press("商店", bar);
            game.Find<StoreItemButton>();
            Assert.False(under.IsShown, screen);
        }

        // The shop stays over every tab, and nothing beside it can be pressed, until its own cross closes it.
        game.Press("商城");
        var shop = InAppPurchaseCanvas.instance!;
        Assert.False(UiQuery.CanReach(collect));
        // Called directly because the shop keeps the bar's buttons out of reach; changing the tab
        // underneath must not close the shop.
        bar.OpenHeroUI();
        Assert.True(shop.IsShown);
        game.Escape();
        Assert.False(shop.IsShown);
        Assert.True(UiQuery.CanReach(collect));

        // The screens of features still to come: their buttons wait for them, whatever the switches say.
        game.Receive(1401, new { ChallengeLevelPass = 40 });
        game.Play(0.1);
        foreach (var text in new[] { "礼包" })
            Assert.False(game.Shows(text), text);
        game.Sees("活动");
        game.Sees("进阶");
    });

    [Fact]
    public void ALockedTabIsGreyedWhenTheBarIsShownAndNotBetween() => Journey.Play(game =>
    {
        game.Start();
        var blacksmith = game.Find<MainMenuButton>(button => button.Text == "锻造");
        // Red stands for the whole tint here: 0.5 is the grey of a locked tab and 1 its full
        // colour.
        Assert.Equal(0.5f, blacksmith.Tint.R);
        // The button's own picture is the one image shown, so the lock is told by the grey and not
        // by an extra icon.
        Assert.Equal([blacksmith.ImageComp], UiQuery.All<Image>(blacksmith).Where(image => image.IsShown));
        game.Receive(1401, new { ChallengeLevel = 25 });
        // The new level has arrived and time has passed, yet the tab stays grey, because the bar
        // looks at its locks when it is shown and not when a message comes.
        game.Play(1.5);
        Assert.Equal(0.5f, blacksmith.Tint.R);
        HeaderBar.instance.Hide();
        HeaderBar.instance.Show();
        Assert.Equal(1f, blacksmith.Tint.R);
    });

    [Fact]
    public void TheBarKeepsInsideTheSafeAreaOfTheScreen() => Journey.Play(game =>
    {
        game.Start();
        var hero = game.Find<MainMenuButton>(button => button.Text == "英雄");
        // Taken while the whole screen is usable, as the measure for the shift below.
        var right = hero.CanvasBounds.Right;

        // A tenth of the width covered on the right, and a tenth of the height at the top.
        SafeAreaAdapter.SetScreen(new Vector2(1000, 500), Vector2.Zero, new Vector2(900, 450));
        game.Play(0.1);
        // The area covers 900 of 1000 across and 450 of 500 upwards, so a tenth is lost each way.
        // The same share of the canvas is expected, to within one unit, whatever the canvas size.
        Assert.Equal(right - Camera.CanvasSize.X / 10, hero.CanvasBounds.Right, 1);
        Assert.Equal(Camera.CanvasSize.Y / 10, UiQuery.Find<SafeAreaAdapter>()!.Padding.Top, 1);
        // The screen is set through a static method, so the full area is put back lest later
        // journeys lay themselves out inside the smaller one.
        SafeAreaAdapter.SetScreen(new Vector2(1000, 500), Vector2.Zero, new Vector2(1000, 500));
    });
}
