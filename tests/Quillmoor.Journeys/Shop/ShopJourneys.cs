/*
 * Walks through the shop's tabs as a paying player: diamond packs, daily and weekly packs, the
 * discount chain, goods for diamonds, VIP cards, and the tiers for the total paid. Purchases go
 * through the host's payment question, and the result is checked in the server's purse as well as
 * on the labels. The helpers find cells by price, name or pay id at each use, because a purchase
 * can reorder or rebuild them. Other journeys open the shop from elsewhere or feed it broken rows
 * and messages.
 */
using Quillmoor.Desktop.Host;
using Quillmoor.Engine.Audio;

namespace Quillmoor.Journeys.Shop;

public sealed class ShopJourneys
{
    static InAppPurchaseCanvas Shop => InAppPurchaseCanvas.instance!;

    /// <summary>
    /// Matches the whole price label, so 6 does not also find 68. Single throws unless exactly one
    /// pack carries that price.
    /// </summary>
    static PurchaseDiamondButton Diamond(int price) => UiQuery.All<PurchaseDiamondButton>().Single(button => button.price_text.Text == $"￥{price}");

    /// <summary>
    /// Found by name because a sold pack moves to the end of its page, where a remembered position
    /// would point to another one.
    /// </summary>
    static DailyPackage Pack(string name) => UiQuery.All<DailyPackage>().Single(cell => cell.name_text.Text == name);

    /// <summary>
    /// Expects the payment question to be open already. The reward popups are closed before it
    /// returns, so callers can press the shop again.
    /// </summary>
    static void Pay(GameDriver game)
    {
        game.Find<PaymentQuestion>();
        game.Press("确认支付");
        game.Sees("支付成功");
        CloseRewards(game);
    }

    static void CloseRewards(GameDriver game)
    {
        // Settling first lets popups that are still on their way appear; otherwise the loop could
        // end before the first one opened.
        game.Settle();
        while (UiQuery.All<Popup>().Any())
            game.Escape();
    }

    [Fact]
    public void TheShopOpensAfterStageTenAndIsHiddenBefore() => Journey.Play(game =>
    {
        game.Start();
        // Nine passed stages and then ten test both sides of the limit. The short play after each
        // message gives the bar time to take it in.
        game.Receive(1401, new { ChallengeLevelPass = 9 });
        game.Play(0.1);
        Assert.False(game.Shows("商城"));
        game.Receive(1401, new { ChallengeLevelPass = 10 });
        game.Play(0.1);
        game.Press("商城");
        Assert.IsType<RechargeUI>(Shop.OpenPage);
    });

    [Fact]
    public void ADiamondPackIsDoubledOnceAndACancelledOneGivesNothing() => Journey.Play(game =>
    {
        game.Start(NamedRole.Mid);
        game.Press("商城");
        var before = game.Role.Purse[ItemID.Diamond];
        Assert.Contains("首充双倍", Diamond(6).diamond_count_text.Text);

        game.Press(Diamond(30));
        game.Press("取消");
        game.Sees("支付失败");
        // A cancelled payment leaves the purse alone, and the pack of 30 still offers its doubling
        // further down.
        Assert.Equal(before, game.Role.Purse[ItemID.Diamond]);

        game.Press(Diamond(6));
        Pay(game);
        // The pack is worth 80, and its first purchase pays it twice: 160. The second one below
        // pays 80, which makes 240 in all.
        Assert.Equal(before + 160, game.Role.Purse[ItemID.Diamond]);
        Assert.Equal("+80", Diamond(6).diamond_count_text.Text);
        // The doubling is kept for each pack by itself: using it on 6 leaves it standing on 30.
        Assert.Contains("首充双倍", Diamond(30).diamond_count_text.Text);

        game.Press(Diamond(6));
        Pay(game);
        Assert.Equal(before + 240, game.Role.Purse[ItemID.Diamond]);
    }, game =>
    {
        game.Start();
        game.Press("商城");
        Assert.Equal("+80", Diamond(6).diamond_count_text.Text);
    });

    [Fact]
    public void TheFreePackComesBackNextDayAndTheWeeklyPackStaysSoldOutUntilMonday() => Journey.Play(game =>
    {
        game.Start(NamedRole.Mid);
        game.Press("商城");
        game.Press("每日礼包");
        // The free pack stands first and carries the mark as long as it can be taken.
        Assert.True(Shop.daily_content.Cells[0].hint_mark.Active);
        var coins = game.Role.Purse[ItemID.Coin];
        game.Press(Pack("每日免费礼包").button);
        game.Find<AchieveRewardUI>();
        CloseRewards(game);
        Assert.Equal(coins + 20000, game.Role.Purse[ItemID.Coin]);
        // Once taken it goes to the end of the page, its button dead and its price replaced by the
        // time of its return.
        Assert.Equal("每日免费礼包", Shop.daily_content.Cells[^1].name_text.Text);
        Assert.False(Pack("每日免费礼包").button.Interactable);
        Assert.Contains("每日凌晨刷新", Pack("每日免费礼包").price_text.Text);

        game.Press("每周礼包");
        game.Press(Pack("每周活力礼包").button);
        Pay(game);
        Assert.Contains("周一凌晨刷新", Pack("每周活力礼包").price_text.Text);

        // Sunday is the week's last day: the daily pack is back, the weekly one waits for Monday.
        while (Calendar.WallClock(TQDateTimeUtil.Timestamp).DayOfWeek != DayOfWeek.Sunday)
            game.Skip(TimeSpan.FromDays(1));
        game.Press("每日礼包");
        Assert.True(Pack("每日免费礼包").button.Interactable);
        game.Press("每周礼包");
        // Still sold out on Sunday, although the daily pack next to it has already come back.
        Assert.False(Pack("每周活力礼包").button.Interactable);
        game.Skip(TimeSpan.FromDays(1));
        // The weekly page is the one on show, so it is left and chosen again to see it built for
        // the new week.
        game.Press("每日礼包");
        game.Press("每周礼包");
        Assert.True(Pack("每周活力礼包").button.Interactable);
    });

    [Fact]
    public void TheDiscountChainAndTheNewPacksOpenOneAfterAnother() => Journey.Play(game =>
    {
        game.Start(NamedRole.Mid);
        game.Press("商城");
        game.Press("超值礼包");
        Assert.Equal(["超值转生礼包1"], Shop.discount_content.Cells.Select(cell => cell.name_text.Text));
        game.Press(Pack("超值转生礼包1").button);
        Pay(game);
        // Buying the first pack brings up the second, and the first stays listed.
        Assert.Equal(["超值转生礼包1", "超值转生礼包2"], Shop.discount_content.Cells.Select(cell => cell.name_text.Text));

        game.Press("新手礼包");
        // The pack names a mythical weapon of level 20, and the pieces on the server are checked
        // against that promise below.
        Assert.Contains("20级神话剑士武器", Pack("首充礼包").content.FindAll<PurchaseRewardEntry>().Select(line => line.reward_description.Text));
        foreach (var name in new[] { "首充礼包", "新手成长礼包", "新手神话礼包" })
        {
            // Each pack is looked up and must carry its mark just before it is bought, so the
            // state left by the previous purchase is part of the check.
            Assert.True(Pack(name).hint_mark.Active);
            game.Press(Pack(name).button);
            Pay(game);
        }

        Assert.Single(game.Role.Pieces.All, piece => piece.slot == EquipmentSlot.Weapon && piece.Level() == 20 && piece.Quality() == EquipmentQuality.Mythical);
        // Assert.Single hands back the one match, so the ring's sockets and level can be checked
        // on that very piece.
        var ring = Assert.Single(game.Role.Pieces.All, piece => piece.slot == EquipmentSlot.Ring && piece.Quality() == EquipmentQuality.Mythical);
        Assert.True(ring.HasGemSlot1() && ring.HasGemSlot2() && ring.HasGemSlot3());
        Assert.Equal(60, ring.Level());
        game.Press("钻石");
        // The tab of the new packs is expected to be gone when the shop is next opened, so the
        // shop is hidden and opened again after all three are sold.
        Shop.Hide();
        game.Press("商城");
        Assert.False(game.Shows("新手礼包"));
    });

    [Fact]
    public void GoodsAreSoldToTheirLimitAndTheAddButtonsOpenTheirTabs() => Journey.Play(game =>
    {
        game.Start(NamedRole.Mid);
        // The add button is found by its name, and it opens the shop on the page that belongs to
        // its currency.
        game.Press(game.Find<Button>(button => button.Name == "AddDiamond"));
        Assert.IsType<RechargeUI>(Shop.OpenPage);
        game.PressNamed("CloseShop");
        game.Press(game.Find<Button>(button => button.Name == "AddCoin"));
        Assert.IsType<PurchaseOtherUI>(Shop.OpenPage);
        // Only the label's grey tells the chosen tab.
        Assert.Equal((new Colour(0.85f, 0.85f, 0.85f), new Colour(0.5f, 0.5f, 0.5f)), (Shop.other_text.Colour, Shop.diamond_text.Colour));
        Assert.Equal(Shop.diamond_button.Skin, Shop.other_button.Skin);
        Assert.Equal(["活力*60", "金币*100000", "一阶灵石*10", "潜能石*5", "赐福开孔器*1", "圣物碎片*10", "活力*10"],
            Shop.other_content.Entries.Select(entry => entry.reward_text.Text));

        // This entry is kept to compare at the end: NotSame shows that the purchases replaced the
        // entries with new ones.
        var opener = UiQuery.All<PurchaseOtherEntry>().Single(entry => entry.reward_text.Text == "赐福开孔器*1");
        var tools = game.Role.Purse[ItemID.BlessedSocketingTool];
        for (var bought = 0; bought < 3; bought++)
        {
            // The button is looked up in each round because the entry from the round before may
            // have been replaced.
            game.Press(UiQuery.All<PurchaseOtherEntry>().Single(entry => entry.reward_text.Text == "赐福开孔器*1").button);
            game.Press("确定");
            CloseRewards(game);
        }

        var entry = UiQuery.All<PurchaseOtherEntry>().Single(entry => entry.reward_text.Text == "赐福开孔器*1");
        // Three of three are used up, which also makes the button dead; the purse confirms three
        // tools.
        Assert.Equal("8折（3/3次）", entry.hint_text.Text);
        Assert.False(entry.button.Interactable);
        Assert.Equal(tools + 3, game.Role.Purse[ItemID.BlessedSocketingTool]);
        Assert.NotSame(opener, entry);
        // The index must travel as a JSON number, so a quoted one such as "3" would fail here.
        Assert.All(game.Requests.Where(request => request.Id == 4006), request => Assert.Equal(System.Text.Json.JsonValueKind.Number, request.Data!["index"]!.GetValueKind()));

        // The diamond button opens the diamond page straight away: the goods page, chosen last, is not shown on the way and asks nothing.
        game.PressNamed("CloseShop");
        var fetches = game.Requests.Count(request => request.Id == 4006);
        game.Press(game.Find<Button>(button => button.Name == "AddDiamond"));
        Assert.IsType<RechargeUI>(Shop.OpenPage);
        Assert.Equal(fetches, game.Requests.Count(request => request.Id == 4006));
    });

    // The clicks heard while the press runs.
    static List<Sound> ClicksOf(Action press)
    {
        var (click, light) = (Sound.Load("SoundPrefabs/Click")!, Sound.Load("SoundPrefabs/LightClick")!);
        List<Sound> heard = [];
        void Hear(Sound sound)
        {
            // Other sounds played during the press are passed over, so an empty result means
            // neither of the two clicks was heard.
            if (sound == click || sound == light)
                heard.Add(sound);
        }
        // The listener is attached around the press alone, so sounds started before it or after it
        // returns are not counted.
        AudioMixer.Main.Playing += Hear;
        press();
        AudioMixer.Main.Playing -= Hear;
        return heard;
    }

    /// <summary>
    /// Cards change places once they are active, so they are found by their pay id.
    /// </summary>
    static VIPPackage Card(string id) => UiQuery.All<VIPPackage>().Single(card => card.GetPayID() == id);

    [Fact]
    public void TheVipGiftIsTakenOnceAndTheMonthCardRunsThirtyDaysPayingEachDay() => Journey.Play(game =>
    {
        game.Start(NamedRole.Mid);
        game.Press("商城");
        game.Press("VIP特权");
        Assert.Equal(VIPContent.xinDongID, Shop.vip_content.Cards[0].GetPayID());
        Assert.True(Card("504").hintMark.Active);
        // Taking the gift must sound neither of the two clicks.
        Assert.Empty(ClicksOf(() => game.Press(Card("504").button)));
        CloseRewards(game);
        // The gift's card stood first while it could be taken and goes to the end once it is
        // active.
        Assert.Equal(VIPContent.xinDongID, Shop.vip_content.Cards[^1].GetPayID());
        Assert.Equal("已激活", Card("504").validity_text.Text);
        Assert.False(Card("504").button.Interactable);

        Assert.Contains("有效期持续30天", Card("500").validity_text.Text);
        var diamonds = game.Role.Purse[ItemID.Diamond];
        game.Press(Card("500").button);
        Pay(game);
        Assert.Equal("有效期：30天", Card("500").validity_text.Text);
        Assert.Contains("已激活", Card("500").name_text.Text);
        // Buying the month card pays 300 at once and 100 for the first day. The next day adds
        // another 100, which gives the 500 below.
        Assert.Equal(diamonds + 300 + 100, game.Role.Purse[ItemID.Diamond]);
        game.Skip(TimeSpan.FromDays(1));
        // The new day may bring its own reward popup, which has to be closed before the next card
        // can be pressed.
        CloseRewards(game);
        Assert.Equal(diamonds + 500, game.Role.Purse[ItemID.Diamond]);

        game.Press(Card("503").button);
        Pay(game);
        Assert.Equal("已激活", Card("503").validity_text.Text);
        Assert.False(Card("503").button.Interactable);
    }, game =>
    {
        game.Start();
        game.Press("商城");
        game.Press("VIP特权");
        // Thirty days less the one skipped in the first stage: the days left are kept across a
        // restart.
        Assert.Equal("有效期：29天", Card("500").validity_text.Text);
    });

    [Fact]
    public void TiersAreClaimedOnceReachedAndTheTopOneWaitsForRoomInTheBackpack() => Journey.Play(game =>
    {
        // The total is held in cents: 1850 is shown as 18.5, enough for the first tier but short
        // of the 30 that the second asks for.
        game.Start(NamedRole.Mid, turn => turn.Get<Purchases>().PaidCents = 1850);
        game.Press("商城");
        game.Press("累计充值");
        var tiers = Shop.accumulated_content;
        Assert.Contains("可领取", tiers.Entries[0].state_text.Text);
        Assert.Contains("未达成: 18.5/30", tiers.Entries[1].state_text.Text);
        var coins = game.Role.Purse[ItemID.Coin];
        Assert.Empty(ClicksOf(() => game.Press(tiers.Entries[0].button)));
        CloseRewards(game);
        Assert.Equal(coins + 100000, game.Role.Purse[ItemID.Coin]);
        Assert.Contains("已领取", Shop.accumulated_content.Entries[0].state_text.Text);
        Assert.False(Shop.accumulated_content.Entries[0].button.Interactable);

        game.OnServer(turn =>
        {
            turn.Get<Purchases>().PaidCents = 100000;
            // The pieces already in the backpack and the free places are added up to its full
            // size, so no place is left: 20 pieces and 80 free places would ask for 100.
            turn.FillBackpack(turn.Role.Pieces.OnPage(Page.Backpack).Count() + turn.Role.RoomOn(Page.Backpack));
        });
        // The total was changed on the server alone, so the shop is opened again and the wait
        // gives the tiers time to follow.
        Shop.Hide();
        game.Press("商城");
        game.Until(() => Shop.accumulated_content.Entries[4].button.Interactable);
        game.Press(Shop.accumulated_content.Entries[4].button);
        CloseRewards(game);
        // This tier unlocks a hero and can be claimed with a full backpack, unlike the next one.
        Assert.True(game.Role.Heroes[HeroID.Viking].Unlocked);

        game.Press(Shop.accumulated_content.Entries[5].button);
        game.Sees("背包已满，请清理背包后再领取奖励");
        // The position in the list counts from 0 and the request's index from 1, so Entries[5]
        // would ask for 6. The message together with the missing request shows that the client
        // stopped it.
        Assert.DoesNotContain(game.Requests, request => request.Id == 4005 && request.Data?["index"]?.ToString() == "6");
    });

    [Fact]
    public void AnAdFreeRoleSkipsTheEnergyAdvertWhichTheTrackCountsAndTheEighthIsRefused() => Journey.Play(game =>
    {
        game.Start(NamedRole.Mid, turn => turn.Get<Purchases>().AdFree = true);
        game.Press("商城");
        game.Press("道具商店");
        var (energy, counted) = (game.Role.Purse[ItemID.Energy], game.Role.Get<AdvertLog>().Counted);
        game.Press(Shop.other_content.Entries.Single(entry => entry.price_text.Text == "观看广告").button);
        // The label changes once the server has answered, so waiting for 1 of 7 also makes the
        // purse ready to read.
        game.Until(() => Shop.other_content.Entries.Any(entry => entry.hint_text.Text == "8折（每日1/7次）"));
        Assert.Equal(energy + 10, game.Role.Purse[ItemID.Energy]);
        // No advert is shown to this role, yet the track that counts adverts moves on by one.
        Assert.Equal(counted + 1, game.Role.Get<AdvertLog>().Counted);

        game.OnServer(turn => turn.Get<ShopGoods>().EnergyAdverts = 7);
        // The limit is set on both sides, in the server's goods and in the player's own count,
        // before the direct call asks for an eighth.
        game.Player.add_energy_times_in_day = 7;
        PurchaseOtherUI.GetEnergyByAD();
        game.Sees("每日只能通过广告获得7次活力");
    });

    [Fact]
    public void TheBlacksmithOpensTheGoodsPageWhenCoinsRunShort() => Journey.Play(game =>
    {
        // Declared outside the preparation so that the uid given to the ring on the server can be
        // used to find its cell later.
        long uid = 0;
        game.Start(NamedRole.Late, turn =>
        {
            uid = turn.GrantPiece(EquipmentSlot.Ring, EquipmentQuality.Legendary, 10).uid;
            // Spends down to exactly 100 coins, too few for the reforging below.
            turn.Spend(ItemID.Coin, turn.Role.Purse[ItemID.Coin] - 100);
        });
        game.Press("锻造");
        game.Press(game.Find<EquipmentButton>(cell => cell.Piece?.uid == uid));
        game.Press("放入");
        game.PressNamed("Reforge");
        game.Sees("金币不足");
        Assert.True(Shop.Active);
        Assert.IsType<PurchaseOtherUI>(Shop.OpenPage);
    });

    [Fact]
    public void ABrokenDiamondRowEndsItsPageWhileABrokenGoodsRowIsLeftOut() => Journey.Play(game =>
    {
        game.Start(NamedRole.Mid);
        // The broken rows below write these errors to the log on purpose, so their texts are
        // announced beforehand.
        game.AllowErrors("礼包配置表找不到id为", "找不到gift表", "找不到道具表");
        game.Press("商城");
        var diamonds = UiQuery.Find<PurchaseDiamondUI>()!;
        // A diamond row without its bundle ends the page there: its button is made, and left blank.
        diamonds.SetUpDiamondPurchase([L_shop.GetShopData("101")!, new L_shop { Id = "100", Money = 6, Gift = 1 }, L_shop.GetShopData("102")!]);
        // Row 101 gives ￥30 and row 100 the blank button. Row 102 is never reached, so there is no
        // third.
        Assert.Equal(["￥30", ""], diamonds.Buttons.Select(button => button.price_text.Text));

        // A goods row without its bundle is left out and the next is built.
        game.Press("道具商店");
        Shop.other_content.SetUpContent([new L_shop { Id = "1", Gift = 1, Yeka = 7, Times = 1 }, L_shop.GetShopData("5")!]);
        Assert.Equal(["赐福开孔器*1"], Shop.other_content.Entries.Select(entry => entry.reward_text.Text));
        Assert.Contains(game.Logged, entry => entry.Text.Contains("找不到gift表：1"));

        // A first-purchase record that cannot be read counts as none: a row waiting on its opener's time stays hidden, and nothing fails.
        var purchases = game.Player.InAppPurchase;
        Preferences.Set(purchases.GetTimeRecordKey("999"), "not a time");
        purchases.SetPackagePurchaseTimes("999", 1);
        Assert.True(DailyPurchaseUI.IsHidden(new L_shop { Id = "998", Open = "999", Open_time = "1000", Times = 1 }, closeNeedsSoldOut: true));
        // Without an opening time the single recorded purchase is enough to show the row, so the
        // unreadable record matters only where a time has to be waited for.
        Assert.False(DailyPurchaseUI.IsHidden(new L_shop { Id = "998", Open = "999", Times = 1 }, closeNeedsSoldOut: true));
    });

    [Fact]
    public void APassStateEntryThatIsNoPairOfNumbersIsPassedOverAndTheRestApplied() => Journey.Play(game =>
    {
        game.Start(NamedRole.Mid);
        var events = game.Player.EventData();
        game.Receive(7003, new
        {
            status = new Dictionary<string, object>
            {
                ["1"] = new object[] { 1, "x" }, ["2"] = new[] { 1, 0 }, ["3"] = new[] { 1, 1, 1 }, ["4"] = new[] { 0, 1 },
            },
            reset = 2, times = 3, resettili = 640,
        });
        // The energy value shows that the message has been taken in, and that the broken entries
        // did not stop the fields after them.
        game.Until(() => events.PassResetEnergy == 640);

        Assert.Equal((2, 3), (events.PassResetState, events.PassResetTimes));
        // The first number of a pair is the free reward and the second the advanced one: 1, 0
        // claims the free reward of 2, and 0, 1 the advanced reward of 4. Entry 1 holds a text and
        // entry 3 has three numbers, so both stay unclaimed although each begins with 1.
        Assert.Equal([false, true, false, false], new[] { 1, 2, 3, 4 }.Select(events.IsFreePassRewardClaimed));
        Assert.Equal([false, false, false, true], new[] { 1, 2, 3, 4 }.Select(events.IsAdvancedPassRewardClaimed));
    });
}
