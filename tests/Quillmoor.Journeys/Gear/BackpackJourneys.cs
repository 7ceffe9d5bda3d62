/*
 * Stores, sorts, widens and equips pieces as a player would, and checks the cells on screen
 * against the client's backpack and warehouse pages. Cells lists a grid's cells in reading order,
 * while Widen, PressLockedCell and ScrollToEnd build on one another to reach the locked places
 * behind the last slot. Some journeys change the client's copy or the server directly, to reach
 * states such as a page that arrives while the screen is hidden. The two grids share button texts,
 * so presses name the place where it matters.
 */
using Quillmoor.Journeys.Shell;

namespace Quillmoor.Journeys.Gear;

public sealed class BackpackJourneys
{
    [Fact]
    public void AFullBackpackIsStoredAndWidened() => Journey.Play(game =>
    {
        // Three pieces more than the 30 places: the backpack may hold more than its capacity, and
        // the journey starts from that state.
        game.Start(NamedRole.New, turn => turn.FillBackpack(33));
        game.Press("仓库");
        game.Sees("33/30");
        game.SeesNo("仓库4");
        var (backpack, house) = (game.Find<BackpackView>(), UiQuery.ByName("Warehouse")!);
        game.Press(Cells(backpack)[0]);
        game.Press("存入");
        game.Sees("1/20");

        // The last piece now lies behind a gap and beyond the capacity.
        var last = game.Player.Backpack().Pieces().Last();
        // Turns on storing by a single press, so the next cell press moves its piece without
        // opening the detail.
        game.Press("点击存入");
        ScrollToEnd(game, backpack);
        game.Press(Cells(backpack).Single(cell => cell.Piece == last));
        game.Sees("2/20");
        game.Press(Cells(house)[0]);
        // The backpack still holds 33 - 2 = 31 pieces for 30 places, so there is no room to take
        // one out.
        Assert.False(game.Find<Button>(button => button.Text == "取出").Interactable);
        game.Escape();

        // Only 18 places are free, so 18 of the 31 pieces move and 13 stay behind.
        game.Press("全部存入");
        game.Sees("20/20");
        game.Press("整理", house);
        var chooser = game.Find<SortMethodUI>();
        Assert.False(chooser.CloseButton.IsShown);
        // A point just inside the backdrop's corner, beside the chooser. No button lies there to
        // press by text, so the pointer is driven directly.
        var beside = new Vector2(chooser.Backdrop.CanvasBounds.Left + 10, chooser.Backdrop.CanvasBounds.Top + 10);
        UiRoot.PointerDown(beside);
        UiRoot.PointerUp(beside);
        game.Settle();
        Assert.False(chooser.IsAlive());
        game.Press("整理", house);
        var again = game.Find<SortMethodUI>();
        game.Escape();
        Assert.False(again.IsAlive());
        game.Press("整理", house);
        game.Press("按等级");
        // Just the 20 filled places: a cell further on has no piece whose level could be read.
        var levels = Cells(house).Take(20).Select(cell => cell.Piece!.Level()).ToList();
        Assert.Equal(levels.OrderDescending(), levels);

        // One widening adds 6 places to the backpack, hence 36. The second warehouse opens with
        // 10, takes 10 of the 13 pieces and leaves the 3 that are seen after the restart.
        Widen(game, backpack);
        game.Sees("13/36");
        game.Press("仓库2");
        Widen(game, house);
        game.Press("全部存入");
        game.Sees("10/10");
        game.CheckInStep();
    }, game =>
    {
        game.Start();
        game.Press("仓库");
        game.Sees("3/36");
        game.Press("全部取出");
        // The first warehouse is shown after a restart, so its 20 pieces join the 3 in the
        // backpack.
        game.Sees("23/36");
        Assert.True(game.Find<Toggle>(toggle => toggle.Text == "点击存入").IsOn);
        game.CheckInStep();
    });

    [Fact]
    public void TheWarehouseSortAndTabsClickSoftlyAndItsMovesAndSwitchesAreSilent() => Journey.Play(game =>
    {
        var ears = new Earshot();
        // The clicks heard must equal the expected list exactly, so a call without names demands
        // silence.
        void Sounds(Action press, params string[] expected) => Assert.Equal(expected, ears.ClicksOf(press));

        game.Start(NamedRole.New, turn => turn.FillBackpack(5));
        game.Press("仓库");
        var house = UiQuery.ByName("Warehouse")!;
        Sounds(() => game.Press("仓库2"), "LightClick");
        Sounds(() => game.Press("全部存入"));
        Sounds(() => game.Press("全部取出"));
        Sounds(() => game.Press("点击存入"));
        Sounds(() => game.Press("点击取出"));
        Sounds(() => game.Press(Cells(house)[0]));
        Sounds(() => game.Press("整理", house), "LightClick");
    });

    [Fact]
    public void AnItemPageWithoutItemsIsEmpty() => Journey.Play(game =>
    {
        game.Start(NamedRole.New);
        game.Press("仓库");
        var backpack = game.Find<BackpackView>();
        game.Press("道具", backpack);
        // Makes sure the data really is empty, so that the checks of the screen below mean
        // something.
        Assert.Empty(game.Player.Backpack().GetFilterItems());
        game.Settle();
        Assert.False(game.Shows("暂无内容"));
        // Cells may stay in the list while switched off, so it is their Active state that counts
        // and not the list's length.
        Assert.DoesNotContain(backpack.itemBtnList, cell => cell.Active);
    });

    /// <summary>
    /// Sets both counters to 9 for today, so the widening in the loop is the tenth and the next
    /// press on a locked cell is refused. Count and date go together, since a count from an earlier
    /// day no longer holds. Warehouse and backpack have a counter each.
    /// </summary>
    [Fact]
    public void TheEleventhWideningOfADayStartsNoAdvert() => Journey.Play(game =>
    {
        game.Start();
        game.Press("仓库");
        var (player, backpack) = (game.Player, game.Player.Backpack());
        (player.unlock_warehouse_capacity_in_day, player.last_unlock_warehouse_capacity_dt) = (9, TQDateTimeUtil.Now);
        (backpack.unlock_capacity_in_day, backpack.last_unlock_capacity_dt) = (9, TQDateTimeUtil.Now);
        var house = UiQuery.ByName("Warehouse")!;
        foreach (var (place, name) in new[] { (house, "仓库"), (game.Find<BackpackView>(), "背包") })
        {
            Widen(game, place);
            PressLockedCell(game, place);
            game.Sees($"每日只能解锁10次{name}容量");
            game.Escape();
        }

        game.Skip(TimeSpan.FromDays(1));
        Widen(game, house);
        // The warehouse began with 20 places and was widened by 10 on each of the two days.
        game.Sees("0/40");
    });

    // A change to the client's copy that no push announces, as a lock turned in the detail is before the server answers.
    [Theory]
    [InlineData("商店", "卖出", typeof(StoreItemDetail))]
    [InlineData("仓库", "存入", typeof(EquipmentDetailCanvas))]
    public void ClosingAPiecesDetailRedrawsItsBackpackCell(string tab, string verb, Type detail) => Journey.Play(game =>
    {
        game.Start(NamedRole.Mid);
        if (tab == "商店")
            game.Press("集市");
        game.Press(tab);
        var bag = game.Player.Backpack().AllEquipments();
        // The screen can also show pieces from elsewhere, so the cell is picked by a piece that
        // lies in the backpack array.
        var cell = game.Find<EquipmentButton>(cell => cell.Piece is { } piece && Array.IndexOf(bag, piece) >= 0);
        var slot = Array.IndexOf(bag, cell.Piece);
        game.Press(cell);
        game.Sees(verb);
        // The type is known only at run time, so the popup is matched by its type name. IsShown
        // leaves out popups that are kept but hidden.
        var popup = UiQuery.All<KeptPopup>().Find(widget => widget.GetType().Name == detail.Name && widget.IsShown)!;
        // The clone has the same content but is another object. The reference comparison at the
        // end can therefore succeed only if closing the detail gave the cell its piece anew.
        bag[slot] = bag[slot]!.DeepClone();
        popup.Hide();
        Assert.Same(bag[slot], cell.Piece);
    });

    [Fact]
    public void ShowingTheWarehouseAgainAsksForNoPageThatIsStillOnTheWay() => Journey.Play(game =>
    {
        game.Start();
        game.Press("仓库");
        game.Press("仓库2");
        game.Settle();
        // Requests number the pages from 1 with the backpack first, so page 3 is the second
        // warehouse, which the client holds at index 1.
        int Asked() => game.Requests.Count(request => request.Id == 1732 && request.Data.Int("page") == 3);
        Assert.Equal(1, Asked());
        // As if the reply had not come yet.
        game.Player.Warehouse(1)!.isInit = false;
        game.Press("战斗");
        game.Press("仓库");
        game.Settle();
        Assert.Equal(1, Asked());
        game.Sees("仓库 2");
    });

    [Fact]
    public void AWarehousePageThatCameWhileHiddenShowsOnTheNextShowing() => Journey.Play(game =>
    {
        game.Start();
        game.Press("仓库");
        game.Sees("0/20");
        game.Press("战斗");

        // The server stores three pieces, and the page comes back while the screen is hidden.
        game.OnServer(turn =>
        {
            for (var i = 0; i < 3; i++)
                turn.Move(turn.GrantPiece(EquipmentSlot.Ring, EquipmentQuality.Rare, level: 5 + i), Page.FirstWarehouse);
        });
        // Sent by hand while the warehouse is out of sight. The count of 3 below proves that the
        // page has arrived before the screen is shown again.
        MainService.Backpack.Req1732(BackpackService.FirstWarehousePage);
        game.Settle();
        Assert.Equal(3, game.Player.Warehouse(0)!.Pieces().Count());

        game.Press("仓库");
        game.Sees("3/20");
        // The cells are counted too, because a correct label alone would not show that the grid
        // was redrawn.
        Assert.Equal(3, Cells(UiQuery.ByName("Warehouse")!).Count(cell => cell.Piece is not null));
    });

    [Fact]
    public void EachWarehouseKeepsItsOwnGrid() => Journey.Play(game =>
    {
        game.Start(NamedRole.New, turn => turn.Get<PieceLedger>().Capacity[Page.FirstWarehouse] = 150);
        game.Press("仓库");
        var house = UiQuery.ByName("Warehouse")!;
        // Finds the grid anew at each call, as another one is shown after a change of tab.
        EquipmentGrid Shown() => UiQuery.Find<EquipmentGrid>(house)!;
        Assert.Equal(150, Shown().Count);
        ScrollToEnd(game, house);
        // Kept to prove both halves: the second warehouse starts at 0, and the first returns to
        // this offset.
        var scrolled = Shown().Offset;
        game.Press("仓库2");
        game.Settle();
        Assert.Equal(0, Shown().Offset);
        // The chosen warehouse is told by its white label alone; the tabs keep one ground.
        var (first, second) = (game.Find<Button>(tab => tab.Text == "仓库1"), game.Find<Button>(tab => tab.Text == "仓库2"));
        Assert.Equal((first.Skin, Colour.Grey, Colour.White), (second.Skin, first.Ink, second.Ink));
        game.Press("仓库1");
        Assert.Equal(scrolled, Shown().Offset);

        // The fourth warehouse, already received, is rebuilt when the privilege comes, while another one is shown.
        var fourth = game.Player.Warehouse(PlayerData.WarehouseCount - 1)!;
        fourth.isInit = true;
        fourth.SetUnlockedCapacity(40);
        game.Player.InAppPurchase.SetNewAdDay(1);
        // Announces the privilege by hand after the client's data was set. The 0/150 shows that
        // the first warehouse is still the one on screen.
        Eventer.Ins.Run(EventName.Refresh_InAppPurchase);
        game.Sees("0/150");
        game.Press("仓库4");
        // The grid has 10 locked cells beyond the capacity: 40 gives 50, and 60 gives 70 further
        // down. The first warehouse with its 150 has none.
        Assert.Equal(50, Shown().Count);

        // Widened while the screen is hidden: the next showing builds the grid for the new capacity.
        game.Press("战斗");
        fourth.SetUnlockedCapacity(60);
        game.Press("仓库");
        Assert.Equal(70, Shown().Count);
    });

    [Fact]
    public void AMoveThatTheClientCannotPlaceReloadsBothPages() => Journey.Play(game =>
    {
        game.Start(NamedRole.Mid);
        game.Press("仓库");
        var piece = game.Player.Backpack().Pieces().First();
        // Fills the warehouse in the client alone with 20 made-up pieces, while on the server it
        // is empty. The server therefore carries out the move below, but the client finds no place
        // for it; 1/20 shows that the server's page replaced the made-up one.
        game.Player.Warehouse(0)!.AddEquipments([.. Enumerable.Range(1, 20).Select(uid => piece.WithIdentity(uid, 0))]);
        MainService.Backpack.Req1733(1, 2, [piece.uid]);
        game.Sees("1/20");
        game.CheckInStep();

        // Two answers without a usable piece, one with uid 0 and one with no good at all. The
        // check must pass after them as it did before.
        game.Receive(1732, new { page = 1, goods = new { a = new { uid = 0 } } });
        game.Receive(1711, new { page = 1, state = 0, good = Wire.Nothing });
        game.CheckInStep();
    });

    [Fact]
    public void TheLargestBackpackHasACellForEverySlotUntilABattleBegins() => Journey.Play(game =>
    {
        game.Start(NamedRole.New, turn =>
        {
            turn.Get<PieceLedger>().Capacity[Page.Backpack] = 240;
            turn.FillBackpack(240);
        });
        game.Press("仓库");
        var view = game.Find<BackpackView>();
        var slots = game.Player.Backpack().AllEquipments();
        Assert.Equal(240, view.EquipmentBtnList.Count);
        // Cell and slot are matched by index and by reference, so a piece shown in the wrong place
        // fails even if an equal one exists.
        Assert.All(view.EquipmentBtnList.Index(), pair => Assert.Same(slots[pair.Index], pair.Item.Piece));
        Assert.DoesNotContain(view.LockedBtnList, cell => cell.Active);
        ScrollToEnd(game, view);
        Assert.Contains(Cells(view), cell => cell.Piece == game.Player.Backpack().Pieces().Last());

        view.HighlightQuality(EquipmentQuality.Rare);
        game.Step();
        // The last child of a cell is active exactly where the quality differs from the
        // highlighted one.
        Assert.All(Cells(view), cell => Assert.Equal(cell.Piece!.Quality() != EquipmentQuality.Rare, cell.Children[^1].Active));

        // Index 239 is the last of the 240 slots. The cell loses its piece and is shut, but the
        // slot in the data keeps it, which is why its uid can still be read below.
        view.HideEquipmentButton(239);
        game.Step();
        Assert.False(Assert.Single(Cells(view), cell => cell.Piece is null).Interactable);

        // Sorting moves the taken piece, and the shut cell goes with it; every other cell opens.
        var taken = slots[239]!.uid;
        game.Press("整理", view);
        game.Press("按等级");
        var sorted = game.Player.Backpack().AllEquipments();
        Assert.All(view.EquipmentBtnList.Index(), pair => Assert.Equal(sorted[pair.Index]?.uid != taken, pair.Item.Interactable));

        Eventer.Ins.Run(EventName.Battle_Begin);
        game.Step();
        // The event empties the list and also removes the cells from the widget tree; the next
        // showing builds all 240 again.
        Assert.Empty(view.EquipmentBtnList);
        Assert.Empty(view.FindAll<EquipmentButton>());
        game.Press("战斗");
        game.Press("仓库");
        Assert.Equal(240, view.EquipmentBtnList.Count);
    });

    [Fact]
    public void TheListOffersTheBestPieceFirstAndFollowsEachChange() => Journey.Play(game =>
    {
        // Four weapons are granted, but the Knight's is not offered, which leaves 3. Hiding pieces
        // of too high a level drops the Epic at 40, and equipping takes the Legendary out of the
        // list, so 1 remains.
        game.Start(NamedRole.New, turn =>
        {
            turn.GrantPiece(EquipmentSlot.Weapon, EquipmentQuality.Normal, level: 1);
            turn.GrantPiece(EquipmentSlot.Weapon, EquipmentQuality.Legendary, level: 1);
            turn.GrantPiece(EquipmentSlot.Weapon, EquipmentQuality.Epic, level: 40);
            turn.GrantPiece(EquipmentSlot.Weapon, EquipmentQuality.Rare, level: 1, HeroID.Knight);
        });
        game.PressNamed(nameof(EquipmentSlot.Weapon));
        game.Sees("全部(3)");
        game.Press("显示等级不足");
        game.Sees("全部(2)");
        game.Press("装备");
        game.Sees("全部(1)");
        var hero = game.Player.GetHeroDataByID(HeroID.LeafRanger)!;
        Assert.Equal(EquipmentQuality.Legendary, hero.CurrentEquipment(EquipmentSlot.Weapon)!.Quality());

        game.PressNamed("Lock");
        Assert.True(game.Player.GetHeroDataByID(HeroID.LeafRanger)!.CurrentEquipment(EquipmentSlot.Weapon)!.IsLocked());
        // Fills the 30 places on the server, so the weapon that is taken off has nowhere to go.
        game.OnServer(turn => turn.FillBackpack(30));
        game.Press("卸下", game.Find<EquipmentDetailListViewUI>());
        game.Sees("背包已满，无法卸下装备");
        game.CheckInStep();
    });

    /// <summary>
    /// Sorted by position on screen, top to bottom and then left to right, so index 0 is the top
    /// left cell whatever the order in the widget tree.
    /// </summary>
    static List<EquipmentButton> Cells(Widget place) =>
        [.. UiQuery.All<EquipmentButton>(place).OrderBy(cell => cell.CanvasCentre.Y).ThenBy(cell => cell.CanvasCentre.X)];

    static void ScrollToEnd(GameDriver game, Widget place)
    {
        // Larger than any content; the view is relied on to bring it back to its real end. The
        // step lets the cells there take their places before they are looked for.
        UiQuery.Find<ScrollView>(place)!.Offset = float.MaxValue;
        game.Step();
    }

    static void PressLockedCell(GameDriver game, Widget place)
    {
        ScrollToEnd(game, place);
        // Locked places follow the open ones, so the grid has to be at its end before the last one
        // can be pressed.
        game.Press(Cells(place).Last(cell => cell.IsLockedPlace));
    }

    static void Widen(GameDriver game, Widget place)
    {
        PressLockedCell(game, place);
        game.WatchAdvert();
    }
}
