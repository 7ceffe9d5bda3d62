/*
 * Plays the city wall through whole sessions, pressing buttons by their texts and checking both
 * the screen and the server's role. The wall rises in two ways: by upgrades bought with prestige,
 * or, with the "wall" switch at 0, by equipment handed in for tasks. Where a journey has a second
 * part, that part starts the game again and reads what the first one left, usually the wall's
 * health as Enter finds it in battle. Preparation and OnServer change the server's state directly,
 * and wall changes made in mid-game are followed by PushTeamsAndWall so that the client learns of
 * them.
 */
namespace Quillmoor.Journeys.Progression;

public sealed class WallJourneys
{
    static readonly string[] Upgrades = ["全队力量", "全队敏捷", "全队智力"];

    /// <summary>
    /// Looked up afresh at each read, so it follows a bar that was rebuilt after a tier change.
    /// Single throws unless the progress bar holds exactly one Bar.
    /// </summary>
    static Bar TierBar => UiQuery.All<Bar>(UiQuery.Find<WallMainProgressBar>()).Single();

    static string[] TierTexts => [.. UiQuery.Texts(UiQuery.Find<WallMainProgressBar>())];

    [Fact]
    public void PrestigeCarriesTheWallThroughItsFirstTier() => Journey.Play(game =>
    {
        // The 75 prestige covers three upgrades bought five times each, 15 purchases at 5, and
        // leaves too little for the purchase tried at the end.
        game.Start(prepare: turn => turn.Grant(ItemID.Prestige, 75));
        game.Press("城墙");
        Assert.Equal(["1", "自动绝招", "60", "钻石", "学徒2阶", "5", "10"], TierTexts);
        // The tier is named by the bar's end and the header, not by a title of the tab's own.
        Assert.DoesNotContain("学徒1阶", UiQuery.Texts(game.Find<WallUI>()));
        Assert.Empty(UiQuery.All<Bar>(UiQuery.ByName("全队力量")!));
        game.Press("自动绝招");
        game.Sees("自动绝招：自动释放绝招+1");
        game.Escape();

        Buy(game, "全队力量", 5);
        game.Sees("能力提升");
        game.Escape();
        game.Sees("已激活");
        // A sixth press is refused because an upgrade stops at five within this tier; the other
        // two must catch up before the tier can end.
        game.Press("全队力量");
        game.Sees("已达到当前阶级升级上限");

        // Read just before the second batch, so that the difference below is the reward alone: the
        // 60 diamonds that the bar announced at the start.
        var diamonds = game.Role.Purse[ItemID.Diamond];
        Buy(game, "全队敏捷", 5);
        game.Find<AchieveRewardUI>();
        Assert.Equal(diamonds + 60, game.Role.Purse[ItemID.Diamond]);
        game.Escape();

        Buy(game, "全队智力", 5);
        game.Sees("进阶成功");
        game.Sees("城墙生命+60");
        game.Escape();
        game.Sees("学徒3阶");
        // The new tier lifts the limit met earlier, so the same press now fails for lack of
        // prestige instead.
        game.Press("全队力量");
        game.Sees("声望不足");
        game.CheckInStep();
    }, game =>
    {
        game.Start();
        game.Sees("学徒2阶");
        // A wall without upgrades has 100 health, and the finished tier added the 60 announced
        // above.
        Assert.Equal(160, Enter(game).city_wall.max_health);
    });

    [Fact]
    public void TheBarGoesOnWhenThePlayerBuysPastItsEnd() => Journey.Play(game =>
    {
        game.Start(NamedRole.Late, turn => turn.RaisePrestigeWall(261));
        game.Press("城墙");
        // The figures fit a tier from 240 to 270 with marks at its thirds, 250 and 260: 261 is 21
        // steps in, and 21/30 = 0.7.
        Assert.Equal(0.7f, TierBar.Value, 3);
        Assert.Equal(["精英2阶", "250", "260"], TierTexts[^3..]);
        // Twelve steps arrive in one push and jump over the tier's end at 270. The bar must go on
        // into the next tier with the remainder, not stop when full.
        game.OnServer(turn =>
        {
            turn.RaisePrestigeWall(273);
            TeamFeature.PushTeamsAndWall(turn);
        });
        game.Sees("进阶成功");
        // In the tier from 270 to 300, 273 is 3 steps in: 3/30 = 0.1.
        Assert.Equal(0.1f, TierBar.Value, 3);
        Assert.Equal(["精英3阶", "280", "290"], TierTexts[^3..]);
    });

    /// <summary>
    /// Takes the first image of the open wall tab whose sprite path begins with "Wall/". Images
    /// without a sprite are passed over, and the result is null when none matches.
    /// </summary>
    static string? WallPicture() => UiQuery.All<Image>(UiQuery.All<WallUI>().Single()).Select(image => image.Sprite?.Path).FirstOrDefault(path => path?.StartsWith("Wall/") == true);

    [Fact]
    public void TheLastUpgradeFinishesTheWallAndOpensTheFifthBlessing() => Journey.Play(game =>
    {
        game.Start(NamedRole.Late, turn =>
        {
            // One step short of the last: a single purchase of the one upgrade still open
            // completes the wall at 2790.
            turn.RaisePrestigeWall(2789);
            turn.Grant(ItemID.Prestige, 4200);
        });
        game.Press("城墙");
        game.Sees("光环5: 城墙等级达到英雄解锁");
        // The wall's picture tells nothing: the same before and after the last slot opens.
        var picture = WallPicture();
        game.Press("全队智力");
        game.Sees("进阶成功");
        Assert.Equal(picture, WallPicture());
        game.Escape();
        game.Sees("已到最高等级");
        // No tier follows, so the bar stays full and keeps the marks of the last one instead of
        // starting again from zero.
        Assert.Equal(1, TierBar.Value);
        Assert.Equal(["英雄", "2730", "2760"], TierTexts[^3..]);
        Assert.All(Upgrades, name => Assert.Contains("已满级", UiQuery.Texts(UiQuery.ByName(name))));

        game.PressNamed("Blessing1");
        game.Press("选择", UiQuery.ByName("生命祝福"));
        game.PressNamed("Blessing5");
        Assert.Contains("已装备", UiQuery.Texts(UiQuery.ByName("生命祝福")));
        // Slots and offers are told by their numbers and texts, without pictures.
        Assert.Empty(UiQuery.All<Image>(game.Find<SelectCityWallBlessingCanvas>()));
        Assert.Empty(UiQuery.All<CityWallBlessing>().SelectMany(cell => UiQuery.All<Image>(cell)));
        game.Escape();
        // The blessing is taken out of the first slot before the fifth gets it, so the second part
        // finds it in the fifth slot.
        game.PressNamed("Blessing1");
        game.Press("卸下");
        game.PressNamed("Blessing5");
        game.Press("选择", UiQuery.ByName("生命祝福"));
    }, game =>
    {
        game.Start();
        game.Press("城墙");
        Assert.Contains("提高城墙生命上限10%", UiQuery.Texts(UiQuery.ByName("Blessing5")));
        // The blessing's 10% applies to the base and the upgrades together: 28660 * 11 / 10 =
        // 31526. Multiplying first matters, because 11 / 10 alone is 1 in whole numbers.
        Assert.Equal((100 + 28560) * 11 / 10, Enter(game).city_wall.max_health);
    });

    [Fact]
    public void EquipmentRaisesTheTaskWallToItsFirstBlessing() => Journey.Play(game =>
    {
        // Chooses the wall that is raised by equipment tasks. It is set before Start, and the
        // second part sets it again for its own run.
        game.Switches["wall"] = 0;
        game.Start(prepare: turn =>
        {
            turn.RaiseTaskWall(9);
            var tasks = turn.Get<WallState>().Tasks;
            tasks.ForEach(task => turn.GrantPieceFor(task));
            // A second piece for the third task waits in the warehouse, locked, so that the swap
            // below is first refused and then allowed.
            var spare = turn.GrantPieceFor(tasks[2]);
            spare.SetLocked(true);
            turn.Move(spare, Page.FirstWarehouse);
        });
        game.OpenLobby();
        game.Press("升级");
        Assert.True(CityWallLevelCanvas.HasOperationHint(game.Find<CityWallLevelCanvas>()));
        // The panel counts its tasks only by their cells, which picture what they ask for.
        Assert.DoesNotContain(UiQuery.Texts(game.Find<CityWallLevelCanvas>()),
            text => text is "0/3" || text == EquipmentMetaDataQuery.QualityName(EquipmentQuality.Fine));
        game.PressNamed("Task3");
        game.Press("提交");
        // Waits for the submission to show in the client's own data, since the swap needs a piece
        // that is already held.
        game.Until(() => game.Player.CityWall().TaskEquipments.Count(task => task.submitted_equipment is not null) == 1);

        // The warehouse's piece takes the place of the one handed in, which must come back exactly once.
        game.PressNamed("Task3");
        game.Sees("【仓库1】");

        // Only its close button closes the dialog: a tap on the dimmed lobby beside it does nothing.
        var dialog = game.Find<SubmitEquipmentUI>();
        // A point 10 in from the left and bottom edges of the backdrop, well away from the dialog
        // in the middle.
        var beside = new Vector2(dialog.Backdrop.CanvasBounds.Left + 10, dialog.Backdrop.CanvasBounds.Bottom - 10);
        UiRoot.PointerDown(beside);
        UiRoot.PointerUp(beside);
        game.Play(0.3);
        Assert.True(dialog.IsShown);
        game.Press("提交");
        game.Sees("装备已被锁定");
        game.Escape();
        game.OnServer(turn =>
        {
            var spare = turn.Role.Pieces.OnPage(Page.FirstWarehouse).Single();
            spare.SetLocked(false);
            turn.Update(spare);
        });
        game.Press("提交");
        // Three pieces began in the backpack and one was handed in, leaving two; the swap returns
        // it, so three again. Two would mean a lost piece, four a doubled one.
        Assert.Equal(3, game.Player.Backpack().AllEquipments().Count(piece => piece is not null));
        game.CheckInStep();

        game.PressNamed("Task3");
        game.Press("取出");
        // The third task must be empty again before the one-key button, so that this button has
        // all three tasks to fill.
        game.Until(() => game.Player.CityWall().TaskEquipments.All(task => task.submitted_equipment is null));
        game.Press("一键提交");
        // Searched inside the panel, because the lobby's button that opened it bears the same
        // text.
        game.Press("升级", game.Find<CityWallLevelCanvas>());
        game.Sees("城墙等级:10，等级上限: 50");
        game.PressNamed("Blessing1");
        game.Press("选择", UiQuery.ByName("攻速祝福"));
        game.CheckInStep();
    }, game =>
    {
        game.Switches["wall"] = 0;
        game.Start();
        game.OpenLobby();
        game.Press("升级");
        game.Sees("全队攻击速度提高3.75%");
        game.Escape();
        // The wall's base of 100 plus the 43 that level 10 brings; the attack speed blessing adds
        // nothing to health.
        Assert.Equal(100 + 43, Enter(game).city_wall.max_health);
    });

    [Fact]
    public void AWarehousePieceInPlaceOfAHeldOneLeavesTheBackpackAsItWas() => Journey.Play(game =>
    {
        game.Switches["wall"] = 0;
        game.Start(prepare: turn =>
        {
            turn.RaiseTaskWall(9);
            var tasks = turn.Get<WallState>().Tasks;
            // The rare task's piece goes first, so that it has pieces behind it when it comes back.
            foreach (var task in (TaskEquipmentData[])[tasks[2], tasks[0], tasks[1]])
                turn.GrantPieceFor(task);
            // Two spares for two swaps: the first puts a backpack piece back, the second puts back
            // a piece that came from the warehouse.
            for (var spare = 0; spare < 2; spare++)
                turn.Move(turn.GrantPieceFor(tasks[2]), Page.FirstWarehouse);
        });
        game.OpenLobby();
        game.Press("升级");
        // The order of the grants puts the third task's piece in slot 0, with two others behind
        // it. Handing it in must empty that slot without moving the others up.
        var before = BackpackSlots(game);
        game.PressNamed("Task3");
        game.Press("提交");
        Assert.Equal(0, BackpackSlots(game)[0]);

        // Read before the server answers: the held piece is back in its slot at once, put there by the client itself.
        SubmitFromWarehouse(game);
        Assert.Equal(before, BackpackSlots(game));
        game.Settle();
        Assert.Equal(before, BackpackSlots(game));
        // The server's page is compared by its uids alone, sorted and without the empty slots'
        // zeros, so this checks which pieces are there and not where they lie.
        Assert.Equal(before.Where(uid => uid != 0).Order(), game.Role.Pieces.OnPage(Page.Backpack).Select(piece => piece.uid).Order());
        game.CheckInStep();

        // One that came from a warehouse comes back to the backpack as a piece of the backpack.
        SubmitFromWarehouse(game);
        game.Settle();
        // The three original pieces plus the first spare, which the second spare has just replaced
        // in the task.
        Assert.Equal(4, BackpackSlots(game).Count(uid => uid != 0));
        game.CheckInStep();
    });

    [Fact]
    public void TheSubmitDialogOpensAtTheEndOfALongList() => Journey.Play(game =>
    {
        game.Switches["wall"] = 0;
        game.Start(NamedRole.Late, turn =>
        {
            turn.RaiseTaskWall(50);
            // Eight pieces that all fit the first task make the candidates' list longer than its
            // view.
            for (var i = 0; i < 8; i++)
                turn.GrantPieceFor(turn.Get<WallState>().Tasks[0]);
        });
        game.OpenLobby();
        game.Press("升级");
        game.PressNamed("Task1");
        var dialog = game.Find<SubmitEquipmentUI>();
        game.Play(0.1);
        // The candidates' list is the one long view of the dialog.
        var list = UiQuery.All<ScrollView>(dialog).MaxBy(view => view.MaxOffset)!;
        // Without something to scroll, the check below would hold trivially, with 0 equal to 0.
        Assert.True(list.MaxOffset > 0);
        Assert.Equal(list.MaxOffset, list.Offset);
    });

    [Fact]
    public void OneKeyKeepsLegendaryPiecesBackUntilTheSettingsLetThemGo() => Journey.Play(game =>
    {
        game.Switches["wall"] = 0;
        game.Start(prepare: turn =>
        {
            turn.RaiseTaskWall(30);
            turn.Get<WallState>().Tasks.ForEach(task => turn.GrantPieceFor(task));
        });
        game.OpenLobby();
        game.Press("升级");
        game.SeesNo("战斗后自动提交");
        game.Press("一键提交");
        // Five of the six tasks are filled; the one left out asks for a legendary piece, which the
        // button holds back by default.
        game.Until(() => game.Player.CityWall().TaskEquipments.Count(task => task.submitted_equipment is not null) == 5);
        game.Press("提交设置");
        // The toggles are collected into a list before the first press, so that pressing them
        // cannot disturb the loop.
        foreach (var toggle in UiQuery.All<Toggle>(game.Find<SubmitHelperSettingUI>()).ToList())
            game.Press(toggle);
        game.Escape();
        game.Press("一键提交");
        game.Until(() => game.Player.CityWall().TaskEquipments.Count(task => task.submitted_equipment is not null) == 6);
    });

    [Fact]
    public void TheSettlementHandsInLootAndRaisesTheWall() => Journey.Play(game =>
    {
        game.Switches["wall"] = 0;
        // The running privilege makes the automatic submission available; the journey above,
        // without it, does not see that switch at all.
        game.Start(NamedRole.Late, turn => turn.Get<Purchases>().PrivilegeUntil = turn.Now + Calendar.Day);
        game.OpenLobby();
        game.Press("升级");
        game.Press("战斗后自动提交");
        game.Escape();
        game.StartBattle();
        // Runs after the battle has begun, because the loot to match is already fixed in the open
        // battle. The single task is built from the first winning piece's quality, slot and class,
        // so that this one piece completes the set and raises the wall.
        game.OnServer(turn =>
        {
            var loot = turn.Get<BattleState>().Open!.OnWin.Pieces[0];
            var wielder = EquipmentMetaDataQuery.GetEquipment(loot.equipment_id)!.hero_class;
            turn.Get<WallState>().Tasks = [new() { quality = loot.Quality(), slot = loot.slot, hero_class = wielder }];
            TeamFeature.PushTeamsAndWall(turn);
        });
        game.UntilSettled();
        Assert.Equal(33, game.Player.CityWall().Level);
        game.CheckInStep();
    });

    [Fact]
    public void EnoughPrestigeLightsTheTabsRedDot() => Journey.Play(game =>
    {
        game.Start();
        var tab = game.Find<MainMenuButton>(button => button.Text == "城墙");
        // The grants add up: 4 prestige leaves the tab dark, and 1 more makes the 5 that a first
        // upgrade costs.
        foreach (var (gained, lit) in new[] { (4, false), (1, true) })
        {
            game.OnServer(turn => turn.Grant(ItemID.Prestige, gained));
            game.Play(1.1);
            Assert.Equal(lit, UiQuery.Find<HintMark>(tab) is not null);
        }
    });

    /// <summary>
    /// Empty slots become 0 instead of being dropped, so an index remains a slot number and two
    /// snapshots can be compared place by place.
    /// </summary>
    static long[] BackpackSlots(GameDriver game) => [.. game.Player.Backpack().AllEquipments().Select(piece => piece?.uid ?? 0)];

    /// <summary>Opens the rare task and hands in its piece from the first warehouse, without waiting for the server.</summary>
    static void SubmitFromWarehouse(GameDriver game)
    {
        game.PressNamed("Task3");
        var stored = UiQuery.All<EquipmentDetail>(game.Find<SubmitEquipmentUI>())
            .First(row => UiQuery.Texts(row).Exists(text => text.Contains("【仓库1】")));
        // The button is sought inside the found row, so that a candidate from the backpack cannot
        // be handed in by mistake.
        UiQuery.Click(UiQuery.ByText("提交", stored)!);
    }

    /// <summary>
    /// Presses without checking that a purchase went through; the callers judge that by the dialog
    /// or toast that follows.
    /// </summary>
    static void Buy(GameDriver game, string upgrade, int times)
    {
        for (var i = 0; i < times; i++)
            game.PressNamed(upgrade);
    }

    /// <summary>
    /// Needs a started game with the lobby within reach. The wall's health is read from the battle
    /// field because it is there that upgrades and blessings take effect.
    /// </summary>
    static BattleFieldManager Enter(GameDriver game)
    {
        game.OpenLobby();
        game.StartBattle();
        return World.Scene.FindAll<BattleFieldManager>().Single();
    }
}
