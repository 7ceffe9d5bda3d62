/*
 * Exchanges share, invite and community messages with the server and turns the answers into stored
 * state and red dots. The Req methods send. The Get methods write received data into PlayerData's
 * share and community records, recompute the static red flags of the page concerned and then raise
 * a refresh event, so that listening pages redraw from finished data. On connecting, the share and
 * invite states are requested, while WxGameClubPage asks for its own list when shown.
 * OperationHintService can also switch two of the dots on directly.
 */
namespace Quillmoor.Game.Events;

/// <summary>The daily share (7030), the invitation (7031, 7032) and the community tasks (7050 to 7062), with their red dots.</summary>
public sealed class ShareService : Service
{
    static ShareSysData Share => PlayerData.Instance.ShareData();
    static WxCommunityData Community => PlayerData.Instance.WxCommunityData();

    public ShareService()
    {
        // The host's figures and the task list come separately; checking on this event and again
        // in Get7050 covers either order.
        Eventer.Ins.Add(EventName.Refresh_WxCheckGameClubData, CheckGameClubData);
    }

    protected override void OnConnectMain() => OnReconnect();

    public void OnReconnect()
    {
        Req7030(0);
        Req7031(0);
    }

    public void Req7030(int type) => Send(7030, new { type });

    public void Req7031(int type) => Send(7031, new { type });

    public void Req7032(int invited) => Send(7032, new { invited });

    public void Req7050() => Send(7050);

    /// <summary>
    /// add is a difference and not a total: CheckGameClubData passes how far the host's figure is
    /// ahead.
    /// </summary>
    public void Req7051(int type, int add) => Send(7051, new { type, add });

    public void Req7052(int id) => Send(7052, new { id });

    public void Req7060() => Send(7060);

    public void Req7061() => Send(7061, new { time = 0, audience = 0, cheer = 0, challenge = 0, endless = 0 });

    public void Req7062(int id) => Send(7062, new { id });

    static void Get7030(JsonNode data)
    {
        (Share.dailyShareCount, Share.dailyShareReward) = (data.Int("num"), data.Int("reward"));
        WxSharePage.WxSharePageRed = false;
        for (var id = 1; id <= ShareSysData.MaxDailyShareCount; id++)
        {
            // The dot needs a tier that is reached and lies above the last claimed one. With 3
            // people counted and reward at 1, a tier 2 that needs 3 sets it.
            if (L_share_mr.GetData(id) is { } tier && Share.dailyShareCount >= tier.People_Num && Share.dailyShareReward < id)
            {
                WxSharePage.WxSharePageRed = true;
                break;
            }
        }
        Raise(EventName.Refresh_WxSharePage);
    }

    static void Get7031(JsonNode data)
    {
        (Share.invitedGUID, Share.invitedReward) = (data.Int("invitedGuid"), data.Int("invitedReward") == 1);
        // An answer without rewards keeps the tasks already held.
        if (data.HasFilled("reward"))
            Share.shareTaskDict = TaskMap(data.Member("reward"));
        // Two things light the dot: an unclaimed reward for being invited, or a task with a claim
        // left. With Number 5 and jindu 3, a get of 2 leaves one claim and a get of 3 leaves none.
        WxInvitePage.WxInvitePageRed = Share.invitedGUID > 0 && !Share.invitedReward || Share.shareTaskDict.Any(entry =>
            L_share_ls.GetData(entry.Key) is { } row && entry.Value.get < row.Number && entry.Value.get < entry.Value.jindu);
        Raise(EventName.Refresh_WxInvitePage);
    }

    static void Get7050(JsonNode data)
    {
        if (data.HasFilled("list"))
            Community.gameClubTaskDict = TaskMap(data.Member("list"));
        // Runs after the list is replaced, because it compares the host's figures with the new
        // progress.
        CheckGameClubData();
        GameClubDone();
    }

    static void Get7051(JsonNode data)
    {
        Community.UpdateGameClubTaskProgressByType(data.Int("type"), data.Int("jindu"));
        GameClubDone();
    }

    static void Get7052(JsonNode data)
    {
        // A non-zero get makes Claimable false, so the dot goes out unless another task is ready.
        Community.UpdateGameClubTaskRewardById(data.Int("id"), 1);
        GameClubDone();
    }

    static void Get7060(JsonNode data)
    {
        if (data.HasFilled("list"))
            Community.liveTaskDict = TaskMap(data.Member("list"));
        LiveDone();
    }

    static void Get7061(JsonNode data)
    {
        foreach (var (kind, progress) in data.Members("list"))
            Community.UpdateLiveTaskProgressByType(int.Parse(kind), progress.ToInt());
        LiveDone();
    }

    static void Get7062(JsonNode data)
    {
        Community.UpdateLiveTaskRewardById(data.Int("id"), 1);
        LiveDone();
    }

    /// <summary>Reports game-club progress that the host's figures show; the first task of each kind decides.</summary>
    public static void CheckGameClubData()
    {
        var community = Community;
        if (community.gameClubTaskDict.Count == 0 || community.wxGameClubData.Count == 0)
            return;
        var seen = new HashSet<int>();
        foreach (var (id, task) in community.gameClubTaskDict)
        {
            // The missing-row test comes first, so an unknown id does not use up a kind.
            if (L_shequ_pyq.GetData(id) is not { } row || !seen.Add(row.Type1))
                continue;
            if (row.Type1 == 1 && task.jindu == 0 && community.GetGameClubData(1) != 0)
                MainService.Share.Req7051(1, 1);
            else if (row.Type1 == 3 && community.GetGameClubData(4) is var figure && figure > task.jindu)
                MainService.Share.Req7051(3, (int)(figure - task.jindu));
        }
    }

    static bool Claimable(ShareTaskData task, int target) => task.get == 0 && task.jindu >= target;

    static void GameClubDone()
    {
        WxGameClubPage.WxGameClubPageRed = Community.gameClubTaskDict.Any(entry =>
            L_shequ_pyq.GetData(entry.Key) is { } row && Claimable(entry.Value, row.Value));
        Raise(EventName.Refresh_WxGameClubPage);
    }

    static void LiveDone()
    {
        var community = Community;
        WxLivePage.WxLivePageRed = L_shequ_zb.GetDataByType1(L_shequ_zb.FirstTaskKind) is { } first && Claimable(community.GetLiveTaskData(first.Id), first.Value);
        WxLivePage.WxLivePageDailyRed = L_shequ_zb.GetDatasByType(1).Exists(row => Claimable(community.GetLiveTaskData(row.Id), row.Value));
        // The first task has a dot of its own and is left out here.
        WxLivePage.WxLivePageContinueRed = L_shequ_zb.GetDatasByType(2)
            .Exists(row => row.Type1 != L_shequ_zb.FirstTaskKind && Claimable(community.GetLiveTaskData(row.Id), row.Value));
        Raise(EventName.Refresh_WxLivePage);
    }

    /// <summary>
    /// Keys must be distinct whole numbers; int.Parse and ToDictionary throw otherwise.
    /// </summary>
    static Dictionary<int, ShareTaskData> TaskMap(JsonNode? map) => map.Members().ToDictionary(
        member => int.Parse(member.Key), member => new ShareTaskData { jindu = member.Value.Int("jindu"), get = member.Value.Int("get") });
}

/// <summary>The kinds of operation hint; only the mailbox has one.</summary>
public enum OperationHint { MailBox = 1 }

/// <summary>The push 1441: it empties the hints, and raises the share and invite dots of its type.</summary>
public sealed class OperationHintService : Service
{
    const int SharePageHint = 2, InvitePageHint = 3;

    public readonly List<OperationHint> operation_hints = [];

    public bool HasHint(OperationHint hint) => operation_hints.Contains(hint);

    void Get1441(JsonNode data)
    {
        // The hints go whatever the type is, and types other than 2 and 3 do nothing more. The
        // next 7030 or 7031 answer recomputes a dot set here.
        operation_hints.Clear();
        switch (data.Int("type"))
        {
            case SharePageHint:
                WxSharePage.WxSharePageRed = true;
                break;
            case InvitePageHint:
                WxInvitePage.WxInvitePageRed = true;
                break;
        }
    }
}
