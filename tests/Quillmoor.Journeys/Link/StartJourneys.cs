/*
 * Plays the start of the game from launch to the game scene, with each step of the chain failing,
 * answering nonsense or refusing. The steps run in order: settings, server time, remote tables,
 * server list, last server, then the socket and its login. game.Web answers or fails a step by a
 * piece of its address and counts the tries, and Ignores does the like for socket requests. Faults
 * that may pass offer a retry button, while refusals and a broken archive do not start the chain
 * again.
 */
namespace Quillmoor.Journeys.Link;

public class StartJourneys
{
    [Fact]
    public void ASecondStartFindsTheSameRole()
    {
        // Kept outside both parts, so that the second start can be compared with the first.
        var (roleId, coins) = (0, 0L);
        Journey.Play(game =>
        {
            game.Launch(consented: false);
            game.Press("我已阅读");
            game.Press("同意");
            game.Sees("登录成功");
            game.UntilInGame();
            Assert.Equal((PurseFeature.StartingCoins, PurseFeature.StartingEnergy), (game.Player.Coin(), game.Player.Energy()));
            Assert.Equal(0, game.Player.BattleData().passChallengeLevel);
            game.OnServer(turn => turn.Grant(ItemID.Coin, 77));
            (roleId, coins) = (Info.RoleId, game.Player.Coin());
        }, game =>
        {
            // The second part has to begin without a player record, or the values below could be
            // left over from the first.
            Assert.Null(PlayerData.Instance);
            game.Launch(consented: false);
            game.UntilInGame();
            Assert.Equal((roleId, coins), (Info.RoleId, game.Player.Coin()));
        });
        // Shows that the compared coins include the grant of 77 and were not just the starting sum
        // twice.
        Assert.Equal(PurseFeature.StartingCoins + 77, coins);
    }

    [Fact]
    public void EachStepRetriesSevenTimesAndThenOffersTheButton() => Journey.Play(game =>
    {
        // Each row holds a piece of the address, the answer to give or null for a failed request,
        // and the text to expect. The rows must stay in the order of the chain, because each retry
        // goes on from the step that failed last and could not reach an earlier one.
        const string Unreadable = "无法读取数据，点击此处重试", Malformed = "请求结果格式错误，点击此处重试";
        (string Step, string? Answer, string Error)[] faults =
        [
            ("config.json", null, "错误-1: " + Unreadable),
            ("config.json", "\uFEFF", "错误-1: " + Malformed),
            ("config.json", "<html>", "错误-1: " + Malformed),
            ("get10032", null, "错误: " + Unreadable),
            ("get10032", "noon", "错误: " + Malformed),
            ("get10032", "9000000000000000000", "错误: " + Malformed),
            ("config.zip", null, "错误: 获取远端配置表失败，点击此处重试"),
            ("config.zip", "", "错误: 获取远端配置表为空，点击此处重试"),
            ("serverList_", null, "错误1: " + Unreadable),
            ("serverList_", "\uFEFF", "错误1: " + Malformed),
            ("get10033", null, "错误2: " + Unreadable),
            ("get10033", "[]", "错误2: " + Malformed),
            ("get10033", """{"server_min":1,"online_num":{"0":0}}""", "错误2: 服务器数据错误，请稍候再试"),
            ("get10033", """{"server_min":1,"last_server":7}""", "错误2: 服务器数据错误，点击此处重试"),
            ("ws://", null, "错误3: 连接失败，点击此处重试"),
        ];
        (game.Switches["openRemoteConfig"], game.Switches["remoteConfig"]) = (1, "config.zip");

        foreach (var (step, answer, error) in faults)
        {
            var before = game.Web.Count(step);
            // Clears the fault of the row before, so that the chain can run on to this row's step.
            game.Web.Mend();
            if (answer is null)
                game.Web.Fail(step);
            else
                game.Web.Answer(step, answer);

            // No request has gone out before the first row, so that one launches the game and the
            // later rows press the button.
            if (game.Web.Urls.IsEmpty)
                game.Launch();
            else
                game.Press("重试");
            game.Sees(error);
            // The first try and seven retries make 8, counted from this row's start because
            // several rows share a step.
            Assert.Equal(8, game.Web.Count(step) - before);
            // The bar stays beside the error and its button.
            Assert.Contains(UiQuery.All<Bar>(), bar => bar.IsShown);
        }

        var lists = game.Web.Count("serverList_");
        game.Web.Mend();
        game.Press("重试");
        game.UntilInGame();
        // The retry after the failed connection must not fetch the server list again.
        Assert.Equal(lists, game.Web.Count("serverList_"));
    });

    [Fact]
    public void OnlyTheChosenServersRecordIsReadFromTheList() => Journey.Play(game =>
    {
        // The list itself is sound; the record of the server that the last-server answer names is not.
        game.Web.Answer("serverList_", """{"9":{"serverid":9},"1":{"serverid":1,"port":"x"}}""");
        game.Launch();
        // The error carries the number of the last-server step, so the list passed its own step
        // although one record in it is malformed.
        game.Sees("错误2: 请求结果格式错误，点击此处重试");
    });

    [Fact]
    public void TheChainStartsInTheFirstFrameAndTheGameSceneIsBuiltWhileTheAssetsLoad() => Journey.Play(game =>
    {
        // The frame that opens the start scene sends its first request, so the answer comes while that frame is drawn.
        game.Launch();
        Assert.Equal(1, game.Web.Count("config.json"));

        game.Until(() => UiQuery.Texts().Any(text => text.StartsWith("正在加载游戏资源")));
        Assert.True(ResourcesLoader.HasBuilt("GameScene"));
        // Nothing of it shows before the assets are in.
        Assert.Equal("MainMenu", World.Scene.Name);
        Assert.Null(UiQuery.Find<HeroUI>());

        // What would show on it before it opens goes nowhere, as before it was built.
        GameAssets.ShowConnectingCanvas();
        // Queued before the game scene opens, so its message must not turn up there later.
        GameAssets.AddRewardFuncToQueue(() =>
        {
            MessageBox.Message("奖励", "排在开场之前");
            return null;
        });
        game.UntilInGame();
        // The scene built ahead is used up on entering, so it no longer counts as waiting.
        Assert.False(ResourcesLoader.HasBuilt("GameScene"));
        Assert.DoesNotContain("正在连接...", UiQuery.Texts());
        Assert.DoesNotContain("排在开场之前", UiQuery.Texts());
        Assert.NotNull(UiQuery.Find<HeroUI>());
    });

    [Fact]
    public void AnUnansweredFirstLoginIsTriedAgain() => Journey.Play(game =>
    {
        game.Ignores = request => request.Id == 1301;
        game.Launch();
        game.Sees("req1301\n错误3: 登录失败, 点击此处重试", within: 120);
        game.Ignores = _ => false;
        game.Press("重试");
        game.UntilInGame();
    });

    [Fact]
    public void ABrokenTableArchiveEndsInABoxThatQuits() => Journey.Play(game =>
    {
        (game.Switches["openRemoteConfig"], game.Switches["remoteConfig"]) = (1, "config.zip");
        // The download succeeds but cannot be unpacked. Unlike a failed or empty download, this
        // offers no retry.
        game.Web.Answer("config.zip", "no archive");
        game.AllowErrors("[ZipUtility.UnzipFile]");
        game.Launch();
        game.Sees("配置表解压失败");
        game.Press("确定");
        Assert.True(AppInfo.QuitRequested);
    });

    [Fact]
    public void TheDeveloperLoginUsesTheTypedAccountAndEscapesIt() => Journey.Play(game =>
    {
        (game.Dev, game.Switches["channel"], game.Switches["plat"]) = (true, "a?b", "c&d");
        game.Launch();
        game.Press("选服");
        game.Sees("当前服务器：测试服务器");
        // A row of the picker is a server row of the switch screen, with the server's name and its address.
        var rows = UiQuery.All<ServerButton>();
        Assert.Equal(5, rows.Count);
        Assert.Equal(["本地服务器", "127.0.0.1"], UiQuery.Texts(rows[1]).Where(text => text.Length > 0));
        game.Press(rows[1]);
        game.Sees("当前服务器：本地服务器");
        game.Escape();
        // The space and the ampersand matter: a bare & would end the uid and begin another
        // parameter of the query.
        game.Type("甲 & 乙");
        game.Press("登录");
        game.UntilInGame();

        // The socket request carries the account as typed; the escaping belongs to the web
        // addresses alone.
        Assert.Equal("甲 & 乙", game.Requests.Last(1300).Text("accout"));
        Assert.Equal(1, game.Web.Count("serverList_a%3Fb.json?r="));
        Assert.Equal(1, game.Web.Count("?pf=a%3Fb&uid=%E7%94%B2%20%26%20%E4%B9%99&clientqudao=c%26d&r="));
    });

    [Fact]
    public void AnEmptyDeveloperAccountIsTheServersToRefuse() => Journey.Play(game =>
    {
        game.Dev = true;
        game.Launch();
        game.Press("登录");
        game.Sees("缺少account");
        // The request went out with the empty name, so the refusal shown is the server's and not a
        // check in the client.
        Assert.Equal("", game.Requests.Last(1300).Text("accout"));
    });

    [Fact]
    public void ARefusedLoginSaysWhyAndIsNotTriedAgain() => Journey.Play(
        game => RefusedAt(game, 1300, new { result = -4 }, "当前版本不是最新的，请重启游戏"),
        game =>
        {
            // The one time that is shown in the device's own zone, which a journey's device keeps at UTC+8.
            var time = new DateTimeOffset(2026, 3, 3, 21, 6, 0, TimeSpan.Zero).ToUnixTimeMilliseconds();
            // 21:06 UTC on 3 March is 05:06 on 4 March at UTC+8, so a time shown in UTC would miss
            // both the hour and the day.
            RefusedAt(game, 1301, new { error_result = 3, time }, "游戏将于2026-03-04 05:06开服");
        });

    [Fact]
    public void ThePlayersSettingsOverrideTheShippedOnesAndHalfASetOfHostsIsRefused() => Journey.Play(_ =>
    {
        // Writes the overrides into the data folder and reads the settings afresh, so each call
        // stands for a new start.
        Settings Read(string overrides)
        {
            File.WriteAllText(Path.Combine(AppInfo.DataFolder, Settings.FileName), overrides);
            return Settings.Read(AppInfo.DataFolder);
        }

        Assert.False(Read("{}").NamesHosts);
        Assert.True(Read("""{"configHost":"https://a","serverListHost":"https://b","webServiceHost":"http://c"}""").NamesHosts);
        // One host without the other two is refused, while none or all three are accepted; the
        // next check refuses JSON that is not an object.
        Assert.Throws<FormatException>(() => Read("""{"configHost":"https://a.test"}"""));
        Assert.Throws<FormatException>(() => Read("[]"));
    });

    /// <summary>
    /// The server's own answer to the step is held back so that the made-up refusal is the one the
    /// client gets. The request must have gone out before the refusal is handed over. The 12
    /// seconds afterwards leave room for a retry, and the connection count of 1 shows that none
    /// came.
    /// </summary>
    static void RefusedAt(GameDriver game, int step, object answer, string reason)
    {
        game.Ignores = request => request.Id == step;
        game.Launch();
        game.Until(() => game.Requests.Any(request => request.Id == step));
        game.Receive(step, answer);
        game.Sees(reason);
        game.Play(12);
        Assert.Equal((false, 1), (game.IsInGame, game.Web.Count("ws://")));
    }
}
