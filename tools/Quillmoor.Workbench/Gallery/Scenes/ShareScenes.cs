/*
 * Photographs the share window tab by tab, and then, in a scene of its own, the community window.
 * Share edits the client's data directly and raises the refresh event to show a state that the
 * local server does not give. Community prepares its progress on the server and creates its canvas
 * from the template instead of pressing a button for it.
 */
namespace Quillmoor.Workbench.Gallery;

static class ShareScenes
{
    [GalleryScene]
    static void Share(Album album) => Journey.Play(game =>
    {
        game.Start(NamedRole.Mid);
        game.Press("分享");
        var canvas = game.Find<ShareCanvas>();
        game.Settle();
        game.Play(0.5);
        album.Take("share-notice");
        Tab(game, canvas, "每日分享");
        game.Settle();
        album.Take("share-daily");
        Tab(game, canvas, "邀请好友");
        game.Settle();
        album.Take("share-invite");

        // The longest text of the bound code, which only a server of several can give.
        game.Player.ShareData().invitedGUID = -1;
        Eventer.Ins.Run(EventName.Refresh_WxInvitePage);
        game.Play(0.2);
        album.Take("share-invite-bound-elsewhere");
        // Puts the unbound state back and refreshes again, so that the borrowed value does not
        // reach the later shots.
        game.Player.ShareData().invitedGUID = 0;
        Eventer.Ins.Run(EventName.Refresh_WxInvitePage);

        game.Press("填写邀请码");
        game.Find<InputInvitedGuidCanvas>();
        // The largest 32-bit signed integer, ten digits long, shows the entry field with the
        // longest number of that type.
        game.Type("2147483647");
        game.Play(0.5);
        album.Take("share-code-entry");
        // One Escape need not close the entry, so it is repeated until the canvas is gone. The
        // loop ends only if Escape does close it in the end.
        while (UiQuery.Find<InputInvitedGuidCanvas>() is not null)
            game.Escape();
        Tab(game, canvas, "问卷调查");
        game.Play(0.3);
        album.Take("share-questionnaire");
        game.Press("前往填写");
        game.Play(0.5);
        album.Take("share-questionnaire-stand-in");
    });

    [GalleryScene]
    static void Community(Album album) => Journey.Play(game =>
    {
        game.Switches["wxGameClub"] = 1;
        game.Switches["wxLive"] = 1;
        game.Start(NamedRole.Mid, turn =>
        {
            var state = turn.Get<SharingState>();
            state.GameClubProgress[1] = 1;
            state.GameClubProgress[3] = 2;
            state.LiveProgress[3] = 3;
            state.LiveClaimed.Add(3);
        });
        Template.Get(WxCommunityCanvas.TemplatePath).Create(World.Scene);
        game.Find<WxCommunityCanvas>();
        game.Settle();
        game.Play(0.5);
        album.Take("community-game-club");
        game.Press("直播");
        MainService.Share.Req7060();
        game.Settle();
        game.Play(0.3);
        album.Take("community-live-daily");
        game.Press("连续任务");
        game.Play(0.3);
        album.Take("community-live-continued");
        game.Press("官方");
        game.Play(0.3);
        album.Take("community-official");
    });

    /// <summary>
    /// Matches a whole text of the tab, not a part of one. Single throws when no tab or more than
    /// one fits, so a renamed or doubled title stops the scene instead of pressing the wrong tab.
    /// </summary>
    static void Tab(GameDriver game, ShareCanvas canvas, string title) => game.Press(canvas.Tabs.Single(tab => UiQuery.Texts(tab).Contains(title)));
}
