/*
 * Plays the sharing canvas and the community canvas through their buttons, checking what the
 * screens show, what the server pays and which requests go out. The invitation journey hands
 * Journey.Play four stages that each start the game again: the inviter reads the code, a friend
 * binds it, the inviter claims what that unlocked, and a last start shows that the claims were
 * kept. The stages build on one another through the state the server holds, so their order
 * matters, and UseAccount has to come before Start to choose who plays. The community journey is
 * one stage whose progress is planted on the server before the game opens.
 */
namespace Quillmoor.Journeys.Shell;

public sealed class ShareJourneys
{
    /// <summary>
    /// The same strings name the account file's content and the server's record, which is how the
    /// friend's stage can ask RoleOf(Inviter) for the code to type.
    /// </summary>
    const string Inviter = "the-inviter", Friend = "a-friend-on-this-server";

    /// <summary>
    /// Looked up again at each use, so it follows the canvas of the running stage; it is null until
    /// OpenShare has brought the screen up.
    /// </summary>
    static ShareCanvas Canvas => UiQuery.Find<ShareCanvas>()!;

    static void OpenShare(GameDriver game)
    {
        game.Press("分享");
        game.Find<ShareCanvas>();
        game.Settle();
    }

    /// <summary>
    /// The tab is matched by a text it carries, not by its position, because the questionnaire tab
    /// disappears during the journey. Single throws if the title is missing or stands on two tabs.
    /// </summary>
    static void Tab(GameDriver game, string title) => game.Press(Canvas.Tabs.Single(tab => UiQuery.Texts(tab).Contains(title)));

    [Fact]
    public void AFriendBindsTheCodeTheInviterClaimsTheTierAndTheTaskAndTheQuestionnaireCloses() => Journey.Play(game =>
    {
        var copied = "";
        UseAccount(Inviter);
        game.Start(NamedRole.Mid);
        // The clipboard is swapped for a local variable so the invitation text can be read back;
        // this has to be in place before the copy button is pressed.
        AppInfo.SetClipboard = text => copied = text;
        OpenShare(game);
        Assert.Equal(ShareCanvas.ShareCanvasEvent.Gonggao, Canvas.CurrentID);
        Assert.IsType<GonggaoCanvas>(Canvas.CurrentPart);

        Tab(game, "邀请好友");
        var part = (WxShareCanvas)Canvas.CurrentPart!;
        Assert.True(part.InvitePage.Active);
        Assert.Equal("无", part.InvitePage.BoundText);
        game.Press("复制");
        game.Sees("复制成功");
        Assert.StartsWith($"冒险者你好。我正被流放暗黑之境，绑定我的邀请码：{game.Player.guid}。", copied);
        game.Press("绑定奖励");
        game.Sees("未绑定邀请码！");

        game.Press("填写邀请码");
        game.Find<InputInvitedGuidCanvas>();
        game.Press("确定");
        game.Sees("邀请码不能为空！");
        game.Type("12a");
        game.Press("确定");
        game.Sees("邀请码不正确！");
        UiQuery.Find<InputInvitedGuidCanvas>()!.Input.Text = "99999999999";
        // The message is the same one that 12a gets, so the text alone cannot show whether the
        // server was asked. Counting the requests here and looking past that count shows that no
        // 7032 was sent for the number 99999999999.
        var sent = game.Requests.Count;
        game.Press("确定");
        game.Sees("邀请码不正确！");
        Assert.DoesNotContain(game.Requests.Skip(sent), request => request.Id == 7032);
        UiQuery.Find<InputInvitedGuidCanvas>()!.Input.Text = game.Player.guid;
        game.Press("确定");
        game.Sees("不能绑定自己的邀请码");
        game.Escape();

        Tab(game, "问卷调查");
        game.Press("前往填写");
        game.Press("提交问卷");
        // Two signs are awaited together: no page is chosen any more, and the tab's title has gone
        // from the canvas. Checking at once could run ahead of the server's reply.
        game.Until(() => Canvas.CurrentID == ShareCanvas.ShareCanvasEvent.None && !UiQuery.Texts(Canvas).Contains("问卷调查"));
        Assert.Equal(1, game.Player.ShareData().questionState);
    }, game =>
    {
        UseAccount(Friend);
        game.Start(NamedRole.Mid);
        OpenShare(game);
        Tab(game, "邀请好友");
        game.Press("填写邀请码");
        // The code typed is the inviter's role id as the server knows it, turned into text.
        UiQuery.Find<InputInvitedGuidCanvas>()!.Input.Text = game.Server.RoleOf(Inviter).ToString();
        game.Press("确定");
        var page = ((WxShareCanvas)Canvas.CurrentPart!).InvitePage;
        // The reward button lights when the binding has gone through, so waiting for it keeps the
        // claim below from being pressed too early.
        game.Until(() => page.BindRewardLit);
        game.Escape();
        // Read after the binding and before the claim, so the difference of 200 belongs to the
        // claim alone.
        var diamonds = game.Role.Purse[ItemID.Diamond];
        game.Press("绑定奖励");
        game.Find<AchieveRewardUI>();
        game.Escape();
        Assert.Equal(diamonds + 200, game.Role.Purse[ItemID.Diamond]);
        game.Press("绑定奖励");
        game.Sees("已经领取过绑定奖励");
    }, game =>
    {
        UseAccount(Inviter);
        game.Start();
        // The red mark is checked before the screen is opened: the friend's binding has to be
        // noticeable from outside it.
        Assert.True(ShareCanvas.HasRed);
        OpenShare(game);
        Tab(game, "每日分享");
        var share = ((WxShareCanvas)Canvas.CurrentPart!).SharePage;
        // The count is tested first, so rows that have not arrived yet are never indexed.
        game.Until(() => share.Rows.Count == 5 && share.Rows[0].ButtonText == "领取奖励");
        Assert.Equal("未完成", share.Rows[1].ButtonText);
        game.Press(share.Rows[0].RewardButton);
        game.Find<AchieveRewardUI>();
        game.Escape();
        game.Until(() => share.Rows[0].ButtonText == "已领取");

        game.Press("邀请好友", Canvas.CurrentPart);
        var invite = ((WxShareCanvas)Canvas.CurrentPart!).InvitePage;
        game.Until(() => invite.Rows.Count > 0 && invite.Rows[0].ButtonText == "领取奖励");
        game.Press(invite.Rows[0].GetButton);
        game.Find<AchieveRewardUI>();
        game.Escape();
        // On this page 领取 is what a row reads after its claim, and 领取奖励 is what it reads before.
        // The community canvas below uses 领取 for a reward still to be taken.
        game.Until(() => invite.Rows[0].ButtonText == "领取");
        Assert.Equal(("领取奖励", "领取"), (invite.Rows[1].ButtonText, invite.Rows[2].ButtonText));
    }, game =>
    {
        UseAccount(Inviter);
        game.Start();
        OpenShare(game);
        Tab(game, "每日分享");
        var share = ((WxShareCanvas)Canvas.CurrentPart!).SharePage;
        // Nothing is claimed in this stage, so the claimed row and the missing questionnaire tab
        // both come from what earlier stages left behind.
        game.Until(() => share.Rows.Count == 5 && share.Rows[0].ButtonText == "已领取");
        Assert.DoesNotContain(Canvas.Tabs, tab => UiQuery.Texts(tab).Contains("问卷调查"));
    });

    [Fact]
    public void TheCommunityCanvasListsItsTasksAndClaimsTheFinishedOnes() => Journey.Play(game =>
    {
        game.Switches["wxGameClub"] = 1;
        game.Switches["wxLive"] = 1;
        game.Start(NamedRole.Mid, turn =>
        {
            // The keys are task numbers and the values are progress. Club task 3 gets one of the
            // three posts it asks for, which gives the 1/3 row below, while live task 3 gets 5
            // against a target of 3 and is shown as 3/3, so the display stops at the target.
            var state = turn.Get<SharingState>();
            state.GameClubProgress[1] = 1;
            state.GameClubProgress[3] = 1;
            state.LiveProgress[7] = 1;
            state.LiveProgress[3] = 5;
        });
        // The canvas is built straight from its template, without going through a menu button.
        Template.Get(WxCommunityCanvas.TemplatePath).Create(World.Scene);
        var canvas = game.Find<WxCommunityCanvas>();
        game.Settle();
        var club = canvas.GameClubPage;
        game.Until(() => club.FirstTask.ButtonText == "领取");
        Assert.Equal(["领取", "未完成"], club.Rows.Select(row => row.ButtonText));
        // The claim button shows its state's tile, across its width.
        Assert.All(club.Rows.Zip(["t5", "btn_4"]), pair =>
            Assert.EndsWith(pair.Second, UiQuery.All<Image>(pair.First.RewardButton).Single(face => face.Active && face.Stretches).Sprite!.Path));
        game.Press(club.FirstTask.Button);
        game.Find<AchieveRewardUI>();
        game.Escape();
        game.Until(() => club.FirstTask.ButtonText == "已领取");
        game.Press(club.Rows[0].RewardButton);
        game.Find<AchieveRewardUI>();
        game.Escape();
        game.Until(() => club.Rows[0].ButtonText == "已领取");
        Assert.Equal("在游戏圈发表3篇帖子(1/3)", club.Rows[1].Description);

        game.Press("直播");
        var live = canvas.LivePage;
        // Task 7 has progress on the server but must not be listed among the rows.
        Assert.DoesNotContain(live.Rows, row => row.TaskId == 7);
        MainService.Share.Req7060();
        game.Settle();
        game.Until(() => live.FirstTask.ButtonText == "领取");
        game.Press(live.FirstTask.Button);
        game.Find<AchieveRewardUI>();
        game.Escape();
        game.Press("连续任务");
        game.Until(() => live.Rows.Count == 2 && live.Rows[0].ButtonText == "领取");
        Assert.Equal("累计直播3天(3/3)", live.Rows[0].Description);
    });

    // The host keeps its account in the data folder, so another file there is another player on the same server.
    static void UseAccount(string account) => File.WriteAllText(Path.Combine(AppInfo.DataFolder, "account.txt"), account);
}
