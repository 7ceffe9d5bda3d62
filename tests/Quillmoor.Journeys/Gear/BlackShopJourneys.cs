/*
 * Plays the black shop through its widgets, with one journey for opening, buying and renewal and
 * one for the countdown. Each journey starts a late-role game, changes the server's state through
 * OnServer or at the start, then presses labels and waits with Until for the client to follow.
 * Reads of the player's data therefore come after a wait, since a press returns before the reply
 * need have arrived. The second journey also withholds replies, to watch what the countdown does
 * while the reset time stays in the past.
 */
using System.Text.RegularExpressions;

namespace Quillmoor.Journeys.Gear;

public sealed class BlackShopJourneys
{
    static BlackShopItem Cell(GameDriver game, string title) => game.Find<BlackShopItem>(cell => cell.titleName.Text == title);

    [Fact]
    public void TheShopOpensPastEndlessTwentyAndSellsUntilItsPageRenews() => Journey.Play(game =>
    {
        // The bound is strict: 20 leaves the shop shut and 21 opens it, because the highest level
        // counts as passed once the next one is reached.
        game.Start(NamedRole.Late, turn => turn.Role.Progress.HighestEndlessLevel = 20);
        game.Press("集市");
        game.Press("黑市");
        game.Sees("通关无尽深渊20层后解锁");
        Assert.Null(UiQuery.Find<BlackShopCanvas>());

        game.OnServer(turn => turn.Role.Progress.HighestEndlessLevel = 21);
        game.Until(() => game.Player.BattleData().HighestEndlessLevel == 21);
        // Closing the list and opening it again each asks for the counts, which bring the verdict.
        game.Press("集市");
        game.Press("集市");
        game.Until(() => BlackShopData.canOpen && BlackShopData.HasRed);
        game.Press("黑市");
        var shop = game.Find<BlackShopCanvas>();
        Assert.DoesNotContain("黑市", UiQuery.Texts(shop));
        foreach (var page in (string[])["首领商店", "金鳞商店", "每月商店"])
            game.Sees(page);
        game.Sees("刷新时间:");
        Assert.Matches(@"^刷新时间:\d\d:\d\d:\d\d$", ((Label)UiQuery.ByName("ShopCountdown", shop)!).Text);

        var keys = game.Player.Backpack().GetItemCount(ItemID.TreasureHouseEntrance);
        game.Press(UiQuery.ByName("TakeGoods", Cell(game, "每日补给"))!);
        game.Until(() => game.Player.Backpack().GetItemCount(ItemID.TreasureHouseEntrance) == keys + 1);
        game.Press("确定");
        // The wait can end through either condition, so the assertion after it pins down that tab
        // 1's own mark has gone out.
        game.Until(() => !BlackShopData.HasRed || game.Player.BlackShopData().tabHasRedDic[1] == false);
        Assert.False(game.Player.BlackShopData().tabHasRedDic[1]);

        // Two tools at 20 coins each cost 40, so 45 coins leave the 5 checked below.
        game.OnServer(turn => turn.Grant(ItemID.BlackCoin, 45));
        for (var bought = 1; bought <= 2; bought++)
        {
            game.Press(UiQuery.ByName("TakeGoods", Cell(game, "开孔器"))!);
            game.Sees("是否花费黑市金币*20");
            game.Press("确定");
            game.Sees($"限购: {bought}/2");
            game.Press("确定");
        }

        Assert.Equal(5, game.Player.Backpack().GetItemCount(ItemID.BlackCoin));
        // Sold-out goods sink to the end of the page in the order they are shown here, so the last
        // two visible cells are the ones emptied above.
        var cells = UiQuery.All<BlackShopItem>(shop).Where(cell => cell.IsShown).ToList();
        Assert.Equal(["每日补给", "开孔器"], cells.TakeLast(2).Select(cell => cell.titleName.Text));
        Assert.All(cells.TakeLast(2), cell => Assert.Equal(BlackItemStruct.SoldOut, cell.status));
        game.Press(UiQuery.ByName("TakeGoods", Cell(game, "开孔器"))!);
        game.Sees("已售罄");

        // The count of cells is kept to show that changing pages and coming back reuses them
        // instead of making more.
        var made = shop.dataItemList.Count;
        game.Press("每月商店");
        // The monthly page is recognised by its countdown, which has a day part that the daily
        // page's lacks.
        game.Until(() => Regex.IsMatch(((Label)UiQuery.ByName("ShopCountdown", shop)!).Text, @"^刷新时间:\d\d天 \d\d:\d\d:\d\d$"));
        game.Press("首领商店");
        Assert.Equal(made, shop.dataItemList.Count);

        game.Skip(TimeSpan.FromDays(1));
        game.Sees("限购: 0/2");
        game.Until(() => BlackShopData.HasRed);

        game.Press("英雄");
        game.Until(() => !shop.IsAlive());
    });

    [Fact]
    public void AnOverdueCountdownAsksForTheResetTimesOnEveryTickAndShowsNothingUntilTheyMove() => Journey.Play(game =>
    {
        game.Start(NamedRole.Late, turn => turn.Role.Progress.HighestEndlessLevel = 30);
        game.Press("集市");
        game.Until(() => BlackShopData.canOpen);
        game.Press("黑市");
        var countdown = (Label)UiQuery.ByName("ShopCountdown", game.Find<BlackShopCanvas>())!;
        game.Sees("刷新时间:");

        var times = game.Player.BlackShopData().blackTimeDic;
        times.Clear();
        game.Play(0.5);
        Assert.Equal("", countdown.Text);

        game.Ignores = request => request.Id == 1313;
        var asked = game.Requests.Count(request => request.Id == 1313);
        // One second in the past makes the time overdue, and with request 1313 unanswered nothing
        // can move it on.
        times[1] = DateTime.UnixEpoch.AddMilliseconds(TQDateTimeUtil.Timestamp - 1000);
        game.Play(1);
        Assert.Equal("", countdown.Text);
        // Fifty fixed steps a second: each asks while no reply has moved the time.
        Assert.True(game.Requests.Count(request => request.Id == 1313) - asked >= 40);

        // Asked in vain for long enough, it falls quiet, so that the link can find out whether the server still answers.
        var checks = game.Requests.Count(request => request.Id == 1310);
        game.Play(DueAsking.AskFor + DueAsking.QuietFor);
        Assert.True(game.Requests.Count(request => request.Id == 1310) > checks);

        game.Ignores = _ => false;
        game.Until(() => countdown.Text.StartsWith("刷新时间:", StringComparison.Ordinal));
        // Counted afresh once the text is back: a renewed time must stop the asking, so a further
        // second adds no request.
        asked = game.Requests.Count(request => request.Id == 1313);
        game.Play(1);
        Assert.Equal(asked, game.Requests.Count(request => request.Id == 1313));
    });
}
