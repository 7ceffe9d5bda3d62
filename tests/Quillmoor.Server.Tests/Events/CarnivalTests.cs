/*
 * Tests the carnival's calendar, its tables and its claims: tasks give points, points reach
 * milestones, and packs are sold day by day. The first two tests call the calendar and the loaded
 * tables directly, while the others play through a driven server. There 3200 serves tasks, 3201
 * milestones and 3202 packs, and an id of 0 asks for the list without claiming. The long
 * play-through depends on its order, since later steps use the points, coins and purchases left by
 * earlier ones.
 */
namespace Quillmoor.Server.Tests.Events;

public sealed class CarnivalTests
{
    /// <summary>
    /// The shift is in days: registering at 05:59 falls in the day that began at 06:00 the morning
    /// before, hence -1, while 06:00 sharp belongs to the new one.
    /// </summary>
    [Theory]
    [InlineData(5, 59, -1)]
    [InlineData(6, 0, 0)]
    [InlineData(23, 30, 0)]
    public void DayOneBeginsAtSixOfTheRegistrationDayOrOfTheDayBefore(int hour, int minute, int shift)
    {
        var registered = new DateTimeOffset(2026, 1, 5, hour, minute, 0, TimeSpan.FromHours(8));
        var start = new DateTimeOffset(2026, 1, 5, 6, 0, 0, TimeSpan.FromHours(8)).AddDays(shift).ToUnixTimeMilliseconds();
        var at = registered.ToUnixTimeMilliseconds();
        Assert.Equal(start, CarnivalCalendar.Start(at));
        // The two limits differ. Day 2 is still closed at exactly 24 hours and opens a millisecond
        // later, whereas the event has already ended at exactly nine days.
        Assert.False(CarnivalCalendar.IsDayOpen(at, 2, start + 24 * 3_600_000L));
        Assert.True(CarnivalCalendar.IsDayOpen(at, 2, start + 24 * 3_600_000L + 1));
        Assert.True(CarnivalCalendar.IsRunning(at, start + 9 * 24 * 3_600_000L - 1));
        Assert.False(CarnivalCalendar.IsRunning(at, start + 9 * 24 * 3_600_000L));
    }

    [Fact]
    public void TheTablesHoldEveryDayAndAMilestoneAtFourFifthsOfThePoints()
    {
        // No server is started here, so the test loads the tables itself before reading them.
        FixedData.Load();
        // Gifts are pairs of item id and count; this adds up the points that all tasks together
        // can give.
        var points = L_qrjnh_task.All.Sum(task => task.GiftsArray.Where(gift => gift[0] == (int)ItemID.CarnivalIntegral).Sum(gift => gift[1]));
        var milestones = L_qrjnh_task_mb.All;
        Assert.Equal(Enumerable.Range(1, milestones.Count), milestones.Select(row => row.Id));
        Assert.Equal(milestones.Select(row => row.Number).Order(), milestones.Select(row => row.Number));
        // Bounds the last milestone between 75 and 85 per cent of those points, so a player may
        // miss some tasks and still reach it.
        Assert.InRange(milestones[^1].Number, points * 3 / 4, points * 17 / 20);
        for (var day = 1; day <= CarnivalCalendar.Days; day++)
        {
            Assert.InRange(L_qrjnh_task.All.Count(task => task.Day == day), 4, 6);
            var packs = L_qrjnh_lb.All.Where(pack => pack.Day == day).ToList();
            Assert.Equal([1, 2, 3, 5], packs.Select(pack => pack.Price_type).Order());
            Assert.All(packs, pack => Assert.Equal(pack.Gifts, pack.Gifts_ui));
            Assert.NotNull(L_payid.GetPayData(packs.Single(pack => pack.Price_type == 3).Payid));
        }
        Assert.All(L_qrjnh_task.All, task => Assert.Contains(task.Tiaozhuan, new[] { 1, 2, 3, 4, 6 }));
        // A pay id other than 0 may belong to one pack only, so that a payment leads to a single
        // pack.
        Assert.Equal(L_qrjnh_lb.All.Count(pack => pack.Payid != 0), L_qrjnh_lb.All.Select(pack => pack.Payid).Where(id => id != 0).Distinct().Count());
    }

    [Fact]
    public void TasksPayOnceWhenDoneOnTheirDayAndPacksWithinTheirLimit()
    {
        using var server = new ServerDriver();
        var first = server.Send(3200, new { id = 0 }).Last(3200);
        Assert.Equal(L_qrjnh_task.All.Count, first["list"]!.AsArray().Count);

        // Three different reasons: an open task not yet done, a task of a day still to come, and
        // an id absent from the table.
        Refused(server, 3200, 103, "尚未完成");
        Refused(server, 3200, 201, "暂未开放");
        Refused(server, 3200, 999, "不存在");
        server.Run(turn => turn.Spend(ItemID.Energy, 30));
        var ready = server.Skip(TimeSpan.FromSeconds(1));
        Assert.Contains(3200, ready.Ids());
        server.Send(3200, new { id = 104 });
        Refused(server, 3200, 104, "已领取");
        Assert.Equal(20, server.Role.Purse[ItemID.CarnivalIntegral]);

        Refused(server, 3201, 1, "积分不足");
        // 20 points were too few for the first milestone; 80 more make 100, which is enough.
        server.Run(turn => turn.Grant(ItemID.CarnivalIntegral, 80));
        server.Send(3201, new { id = 1 });
        Refused(server, 3201, 1, "已领取");

        server.Send(3202, new { id = 11 });
        Refused(server, 3202, 11, "已售罄");
        Refused(server, 3202, 14, "充值");
        Refused(server, 3202, 21, "暂未开放");
        // Leaves exactly 2000 coins, enough for pack 12 once. The second try then fails for want
        // of coins and not at the pack's limit, and the count below stays at 1.
        server.Run(turn => turn.Spend(ItemID.Coin, turn.Role.Purse[ItemID.Coin] - 2000));
        server.Send(3202, new { id = 12 });
        Refused(server, 3202, 12, "金币不足");
        Assert.Equal(1, server.Send(3202, new { id = 0 }).Last(3202)["list"]!.AsArray().Single(pack => pack!["id"]!.GetValue<int>() == 12)!["times"]!.GetValue<int>());

        Buy(server, 801);
        Assert.Throws<Refusal>(() => Buy(server, 801));
        Assert.Throws<Refusal>(() => Buy(server, 802));

        server.Skip(TimeSpan.FromDays(9));
        Refused(server, 3202, 13, "活动已结束");
        Assert.Contains(3200, server.Send(3200, new { id = 0 }).Ids());
    }

    [Fact]
    public void TheWallTierTaskReadsTheWallAsItStands()
    {
        using var server = new ServerDriver();
        // 73 hours from the start leads into the fourth carnival day, when task 405 is open.
        server.Skip(TimeSpan.FromDays(3) + TimeSpan.FromHours(1));
        Refused(server, 3200, 405, "尚未完成");
        // Writes the wall state directly, with no event to count, so the value of 2 can come only
        // from reading the wall when the list is asked for.
        server.Run(turn => turn.Get<WallState>().Lines = [5, 5, 5]);
        Assert.Equal(2, server.Send(3200, new { id = 0 }).Last(3200)["list"]!.AsArray().Single(task => task!["id"]!.GetValue<int>() == 405)!["value"]!.GetValue<int>());
        server.Send(3200, new { id = 405 });
        Assert.Equal(20, server.Role.Purse[ItemID.CarnivalIntegral]);
    }

    /// <summary>
    /// Opens an order the client's way, then delivers it in a turn. A refusal thrown by the
    /// delivery leaves through Run, which is what the callers' Assert.Throws relies on.
    /// </summary>
    static void Buy(ServerDriver server, int product)
    {
        var order = server.Send(1309, new { }).Last(1309).Text("orderid");
        server.Run(turn => PaymentFeature.Deliver(turn, order, product));
    }

    /// <summary>
    /// The reason has to be part of the 1930 text, and the request's own message must be answered
    /// as well.
    /// </summary>
    static void Refused(ServerDriver server, int message, int id, string reason)
    {
        var answer = server.Send(message, new { id });
        Assert.Contains(reason, answer.Last(1930).Text("msg"));
        Assert.Contains(message, answer.Ids());
    }
}
