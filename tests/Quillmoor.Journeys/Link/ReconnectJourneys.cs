namespace Quillmoor.Journeys.Link;

public class ReconnectJourneys
{
    [Fact]
    public void TheClientLogsInAgainByItselfWhenTheServerIsBack() => Journey.Play(game =>
    {
        game.Start();
        var relogins = 0;
        Eventer.Ins.Add(EventName.ConnectMainRe, () => relogins++);

        // Twice, and nearly to the limit: a login must start the count of attempts afresh.
        for (var outage = 1; outage <= 2; outage++)
        {
            game.StopServer();
            game.Play(6);
            game.StartServer();
            // Granted while the client is cut off, so the diamonds can reach it only with the next
            // login.
            game.Server.Run(Info.RoleId, turn => turn.Grant(ItemID.Diamond, 5));
            game.UntilReconnected();
            game.Play(1);
            Assert.Equal((outage, PurseFeature.StartingDiamonds + 5 * outage), (relogins, game.Player.Diamond()));
        }
        // A login after a lost link must not call itself the first.
        Assert.False(game.Requests.Last(1400).Bool("first"));

        game.StopServer();
        game.Sees("网络连接失败,请重启游戏");
        Assert.Equal("正在进行第:16次重连...", game.Logged[^1].Text);
        var attempts = game.Web.Count("ws://");
        game.Play(3);
        Assert.Equal(attempts, game.Web.Count("ws://"));
    });

    [Fact]
    public void ALostAnswerIsMadeUpForByTheNextLogin() => Journey.Play(game =>
    {
        game.Dev = true;
        game.Switches["gm"] = 0;
        game.Start();
        game.CutLinkAt(1902);
        MainService.Other.Req1902("item 10 3");
        game.Settle();
        // The link was cut at this command, so the client has no books yet, though the server has
        // granted them: the next login brings 3.
        Assert.Equal(0, game.Player.Backpack().GetItemCount(ItemID.ExpBook));

        game.UntilReconnected();
        Assert.Equal(3, game.Player.Backpack().GetItemCount(ItemID.ExpBook));
    });

    [Fact]
    public void TwoUnansweredHeartbeatsCloseTheLink() => Journey.Play(game =>
    {
        int Heartbeats() => game.Requests.Count(request => request.Id == 1310);
        game.Start();
        game.Play(2);
        var before = Heartbeats();
        // A jump of two minutes must give one heartbeat, not a burst to catch up.
        game.Skip(TimeSpan.FromSeconds(120));
        Assert.Equal(before + 1, Heartbeats());

        game.Ignores = _ => true;
        MainService.Other.Req1313();
        game.Play(14.9);
        // One of the three is the heartbeat after the jump, so two have gone unanswered here and
        // the link is still open; it must close within the next 2 seconds.
        Assert.Equal((before + 3, SocketState.Open), (Heartbeats(), MainSocket.Ins.state));
        game.Until(() => MainSocket.Ins.state == SocketState.Closed, within: 2);
        game.Ignores = _ => false;
        game.UntilReconnected();
    });

    [Fact]
    public void ALoginElsewhereEndsTheGameForGood() => Journey.Play(game =>
    {
        game.Start();
        game.Receive(1307, new { code = 1 });
        Assert.Equal(LoginState.success, MainService.Login.State);

        WireClient.LogIn(game.Server, Info.MyAccount.memId!);
        game.Sees("你的账号在别处登录了");
        game.Play(3);
        // A time scale of 0 means that the game stands still, and a single connection means that
        // it did not fight the other login for the account.
        Assert.Equal((1, 0f), (game.Web.Count("ws://"), GameTime.Scale));
        game.Press("确定");
        Assert.True(AppInfo.QuitRequested);
    });

    [Fact]
    public void MaintenanceAndABanKeepThePlayerOut() => Journey.Play(game =>
    {
        game.Start();
        game.Server.UnderMaintenance = true;
        game.Sees("服务器维护了");
    }, game =>
    {
        game.Switches["notice"] = "三点开服";
        game.StartServer();
        game.Server.UnderMaintenance = true;
        game.Launch();
        game.Sees("服务器维护中");
        game.Sees("三点开服");
        game.Play(2);
        Assert.Equal(1, game.Web.Count("get10033"));
    }, game =>
    {
        game.Start();
        game.CutLink();
        game.Step();
        game.Server.UnderMaintenance = true;
        game.Sees("服务器正在维护");
        // Set at the end of this part so that the next one starts with a role already banned.
        game.OnServer(turn => turn.Role.Identity.Banned = true);
    }, game =>
    {
        game.Launch();
        game.Sees("已封号");
        game.Play(3);
        Assert.Equal((false, 1), (game.IsInGame, game.Web.Count("ws://")));
    });
}
