/*
 * Follows messages between client and server and checks what they leave in the player's record, on
 * the screen and in the error file. Requests go out through MainService, while game.Receive hands
 * the client a message of the journey's own making. Other journeys cover the queue of reward
 * popups, the timing of a request sent between frames, and the switches that choose channel and
 * version. Journeys with two parts play them one after the other, and the second sees what the
 * server kept from the first.
 */
namespace Quillmoor.Journeys.Link;

public class MessageJourneys
{
    [Fact]
    public void SettingsAndTutorialsAreKeptByTheServer() => Journey.Play(game =>
    {
        game.ShowsTutorials = true;
        game.Start();
        Assert.True(Asks(game, TutorialStep.UnlockEnhancement));
        // The second argument 1 records the step as done, whereas Asks sends 0 to ask about it.
        MainService.Other.Req4007(TutorialStep.UnlockEnhancement, 1);
        MainService.Other.Req1443(SystemSetting.IsAutoUseUtlimate, 1);
    }, game =>
    {
        game.Start();
        // The damage setting was never sent, so it reads as -1, while the one set in the first
        // part comes back from the server.
        Assert.Equal((true, -1), (game.Player.BattleData().auto_use_utlimate, game.Player.GetSystemSetting(SystemSetting.IsHideDamage)));
        Assert.False(Asks(game, TutorialStep.UnlockEnhancement));
        Assert.True(Asks(game, TutorialStep.UnlockRefinement));
    });

    [Fact]
    public void TheServicesAskAfterALoginInTheOrderTheyWereMade() => Journey.Play(game =>
    {
        (game.Switches["runic"], game.Switches["triggerPack"]) = (1, 1);
        game.Start();

        // Settings, activity windows, the rune draw, the black shop, lucky find and trigger packs, each service after the one before.
        var afterLogin = game.Requests.SkipWhile(request => request.Id != 1400).Skip(1).Select(request => request.Id).ToList();
        int[] order = [1443, 7040, 7100, 7102, 4020, 7070, 7110];
        Assert.Equal(order, order.OrderBy(id => afterLogin.IndexOf(id)));
        // Needed beside the order check: IndexOf gives -1 for a missing id, which sorts it to the
        // front, so a missing 1443 would leave the order looking right.
        Assert.All(order, id => Assert.Contains(id, afterLogin));
    });

    [Fact]
    public void PushesAndRepliesReachTheRecordAndTheScreen() => Journey.Play(game =>
    {
        game.Start(NamedRole.Mid);
        var (player, backpack) = (game.Player, game.Player.Backpack());

        game.Receive(1401, Json.Parse("""{"TrialLevel":0,"bag_capacity_3":40,"bag_capacity_6":9,"shuzi_huobi":{"70":2}}"""));
        // A TrialLevel sent as 0 is held as 1, and the capacity under bag_capacity_3 is that of
        // warehouse 1.
        Assert.Equal((1, 40), (player.BattleData().TrialLevel, player.Warehouse(1)!.UnlockedCapacity()));
        Assert.Equal(2, Assert.Single(backpack.Items()).Count);

        game.AllowErrors("回调方法时出现异常：1401", "FormatException");
        // A filled array is no valid item list, so reading stops there with the allowed
        // FormatException. The coins ahead of it are taken, the items stay at 2, and the energy
        // behind it stays at 60 and does not become 3.
        game.Receive(1401, new { coin = 5, shuzi_huobi = new[] { 1 }, tili = 3 });
        Assert.Equal((5, 2, 60), (player.Coin(), backpack.GetItemCount(ItemID.SocketingTool), player.Energy()));
        var emptied = 0;
        Eventer.Ins.Add(EventName.Refresh_Item, () => emptied++);
        // An empty item list may come as the text "[]" or as a real empty array. Both must be read
        // as no items, and each raises the refresh event once, hence the count of 2.
        game.Receive(1401, new { shuzi_huobi = "[]" });
        game.Receive(1401, new { shuzi_huobi = Array.Empty<int>() });
        Assert.Equal((0, 2), (backpack.Items().Count, emptied));
        game.Receive(1401, Json.Parse("""{"unlocked_equipments_id":[3,4]}"""));
        // The text "[]" empties the list set just before, and the energy behind it is still read,
        // so this form must not throw.
        game.Receive(1401, Json.Parse("""{"unlocked_equipments_id":"[]","unlocked_mythical_attributes":"[]","tili":7}"""));
        Assert.Equal((0, 7), (backpack.UnlockedEquipmentsID().Count, player.Energy()));

        game.Receive(1930, new { msg = "轻提示", type = 10 });
        // The type may be a number or text; type 12 is accepted but shows nothing.
        game.Receive(1930, new { msg = "跑马灯", type = "11" });
        game.Receive(1930, new { msg = "看不见", type = "12" });
        Assert.Equal((true, true, false), (game.Shows("轻提示"), game.Shows("跑马灯"), game.Shows("看不见")));

        game.Receive(7040, Json.Parse("""{"list":{"1":{"endTime":5,"open":true}}}"""));
        // The second push names another window, and both must remain: lists are merged by key, not
        // replaced.
        game.Receive(7040, Json.Parse("""{"list":{"2":{"endTime":6,"open":false}}}"""));
        Assert.Equal([5, 6], player.Activity().TimeService.TimeDic.Values.Select(window => window.endTime));

        MainService.SelectServer.Req1311();
        MainService.SelectServer.Req1312(2);
        game.Sees("切换服务器失败, 请重试");
        Assert.Equal(HandClock.Start.DateTime, Assert.Single(player.AllServerData().GetSortedServerListByPageIndex(0)).openTime);

        game.Skip(TimeSpan.FromDays(3));
        // Both flags depend on the clock, and three days are enough for the first but not for the
        // second.
        Assert.Equal((true, false), (PetSystemData.isPetOpen, AwakenData.isOpen));
        Assert.Equal(new DateTime(2026, 1, 9), TQDateTimeUtil.FromTimestamp(TQDateTimeUtil.NexDayTimestamp));
    });

    [Fact]
    public void EachErrorIsReportedOnceAndNotLostWhileTheServiceIsDown() => Journey.Play(game =>
    {
        game.Start();
        game.AllowErrors("齿轮");
        game.Web.Fail("get10060");
        // The same error twice and another once must make two reports, and the warning below none.
        Array.ForEach(["齿轮松了", "齿轮松了", "齿轮掉了"], Log.Error);
        Log.Warning("齿轮有点响");
        // Attempts that fail are counted too, so the wait ends after three tries with the service
        // still down. The reports can reach the file only after Mend.
        game.Until(() => game.Web.Count("get10060") == 3);
        game.Web.Mend();
        game.Play(5);

        var reports = File.ReadAllLines(Path.Combine(AppInfo.DataFolder, "client-errors.log")).Where(line => line.Contains("齿轮"));
        // A report is a line, its stack trace escaped in it.
        Assert.Equal(["齿轮松了", "齿轮掉了"], reports.Select(line => line.Split(": ", 2)[1].Split(@"\n")[0]));
    });

    [Fact]
    public void RewardsWaitTheirTurnAndOnlySharedOnesGatherIntoTheOpenSharedPopup() => Journey.Play(game =>
    {
        game.Start();
        List<Popup> ran = [];
        Popup? gathering = null;
        foreach (var shared in (bool[])[false, true, true, false, true])
        {
            GameAssets.AddRewardFuncToQueue(() =>
            {
                // Decided when the queue runs the function, not when it is added. A shared reward
                // joins the gathering popup while that is shown; once it is closed, the next
                // shared one opens a new popup, which is why the fifth differs from the third.
                var popup = shared && gathering is { IsShown: true } ? gathering : World.Scene.Add(new RewardPopup());
                gathering = shared ? popup : gathering;
                return popup.Also(ran.Add);
            }, shared);
        }

        // The shared two wait behind the first, then gather into one popup, and the simple one does not open on top of it.
        game.Play(1);
        Assert.Single(ran).Close();
        game.Play(1);
        Assert.Equal(3, ran.Count);
        Assert.Same(ran[1], ran[2]);
        ran[2].Close();

        // A shared one behind a simple one waits for it, and opens a popup of its own.
        game.Play(1);
        Assert.Equal(4, ran.Count);
        ran[3].Close();
        game.Play(1);
        Assert.Equal(5, ran.Count);
        Assert.NotSame(ran[2], ran[4]);
    });

    [Fact]
    public void ARequestSentBetweenFramesPlaysAlikeHoweverSoonItIsAnswered()
    {
        // The same request, sent between two frames as a press sends it, to a server that has answered before the driver goes on
        // and to one that takes its time: a seed plays one way only if both meet the same clock and settle in the same frames.
        (long Frames, long LateBy) Send(bool slowServer)
        {
            // The -1 stays if the server never receives the request, so the check for 0 cannot
            // pass by default.
            long frames = 0, lateBy = -1;
            Journey.Play(game =>
            {
                game.Start();
                var sentAt = game.Clock.GetUtcNow();
                game.Server.Received += packet =>
                {
                    if (packet.Id != 1313)
                        return;
                    // Sleeps in real time, during which the game's clock must stand still: the
                    // lateness has to be 0 ticks for the slow server too.
                    if (slowServer)
                        Thread.Sleep(200);
                    lateBy = (game.Clock.GetUtcNow() - sentAt).Ticks;
                };
                int Heard() => Network.Sockets.Sum(socket => socket.ReceivedCount);
                var (heard, frame) = (Heard(), GameTime.Frame);
                MainService.Other.Req1313();
                // For the quick server, waits in real time until the answer has arrived, before a
                // single frame is played. The slow one is left to answer while the game settles.
                if (!slowServer)
                    Assert.True(SpinWait.SpinUntil(() => Heard() > heard, TimeSpan.FromSeconds(10)));
                game.Settle();
                frames = GameTime.Frame - frame;
            });
            return (frames, lateBy);
        }

        var quick = Send(slowServer: false);
        Assert.Equal(0, quick.LateBy);
        Assert.Equal(quick, Send(slowServer: true));
    }

    /// <summary>
    /// The rows pin the review channel to a matching version: miniTsVer 30 with version 30, or
    /// andTsVer 2.0 with app 2.0. In the first row 23 does not match, because the version comes out
    /// as 24, and the third pairs 24 with 30. The second row has neither switch and an empty app
    /// version, and is in review as well.
    /// </summary>
    [Theory]
    [InlineData("""{"log":2,"newVer":23,"miniTsVer":23}""", "1.0", "shop", 24, true)]
    [InlineData("""{"cdKey":1}""", "", "review", 24, true)]
    [InlineData("""{"newVer":30,"miniTsVer":24,"andTsVer":"2.0"}""", "1.0", "shop", 30, true)]
    [InlineData("""{"newVer":30,"miniTsVer":30}""", "1.0", "review", 30, false)]
    [InlineData("""{"andTsVer":"2.0"}""", "2.0", "review", 24, true)]
    public void ReviewModeNeedsItsVersion(string switches, string app, string channel, int version, bool cdKey) => Journey.Play(_ =>
    {
        // Dropping the opening brace of the row's JSON lets it continue the object begun here, so
        // each row must be an object with at least one member.
        ConfigKit.DataParam = """{"channel":"shop","tsChannel":"review",""" + switches[1..];
        Info.AppVersionName = app;

        Assert.Equal((channel, version, cdKey, false, true), (Data.Pf, Version.Get(), Data.CdKey, Data.Log, Data.ShowPay));
    });

    /// <summary>
    /// Asks the server with 0 and settles, so that the answer is in the record before it is read.
    /// </summary>
    static bool Asks(GameDriver game, TutorialStep step)
    {
        MainService.Other.Req4007(step, 0);
        game.Settle();
        return game.Player.isShowCurrentTutorial;
    }

    sealed class RewardPopup : Popup;
}
