/*
 * Keeps the share, invite, questionnaire and community state that ShareService fills from server
 * messages and the screens read. Tasks are held by table row id, with a progress and a claim
 * figure. A lookup of an unknown id gives a blank task, so screens can draw before the server has
 * answered. The Update methods change tasks already held and add none.
 */
namespace Quillmoor.Game.Events;

/// <summary>One share, invite or community task as the server reports it: how far it has come and how often it was claimed.</summary>
public sealed class ShareTaskData
{
    /// <summary>
    /// jindu is the progress. get counts claims for invite tasks, which may pay several times, but
    /// serves community tasks as a claimed flag, zero or not.
    /// </summary>
    public int jindu, get;
}

/// <summary>The daily share, the invitation and the questionnaire as the server last told them.</summary>
public sealed class ShareSysData
{
    public const int MaxDailyShareCount = 5;

    /// <summary>
    /// dailyShareReward is read as the highest tier id already claimed: at 2, tiers 1 and 2 no
    /// longer raise the dot.
    /// </summary>
    public int dailyShareCount, dailyShareReward, invitedGUID;
    public bool invitedReward;
    public int questionState;
    public Dictionary<int, ShareTaskData> shareTaskDict = [];

    public int DailyShareCount { get => dailyShareCount; set => dailyShareCount = value; }
    public int DailyShareReward { get => dailyShareReward; set => dailyShareReward = value; }
    public int InvitedGUID { get => invitedGUID; set => invitedGUID = value; }
    public bool InvitedReward { get => invitedReward; set => invitedReward = value; }
    public int QuestionState { get => questionState; set => questionState = value; }
    public Dictionary<int, ShareTaskData> ShareTaskDict { get => shareTaskDict; set => shareTaskDict = value; }

    /// <summary>
    /// The fallback task is not stored, so writing to it changes nothing in the dictionary.
    /// </summary>
    public ShareTaskData GetTaskData(int id) => shareTaskDict.GetValueOrDefault(id) ?? new ShareTaskData();

    public int GetTotalAccomplishTaskCount() => shareTaskDict.Values.Sum(task => task.jindu);
}

/// <summary>The community tasks of a mini-game host, and the host's game-club figures, which nothing here fills.</summary>
public sealed class WxCommunityData
{
    public Dictionary<int, ShareTaskData> gameClubTaskDict = [];
    public Dictionary<int, long> wxGameClubData = [];
    public Dictionary<int, ShareTaskData> liveTaskDict = [];

    public Dictionary<int, ShareTaskData> GameClubTaskDict { get => gameClubTaskDict; set => gameClubTaskDict = value; }
    public Dictionary<int, long> WxGameClubData { get => wxGameClubData; set => wxGameClubData = value; }
    public Dictionary<int, ShareTaskData> LiveTaskDict { get => liveTaskDict; set => liveTaskDict = value; }

    public ShareTaskData GetGameClubTaskData(int id) => gameClubTaskDict.GetValueOrDefault(id) ?? new ShareTaskData();

    public ShareTaskData GetLiveTaskData(int id) => liveTaskDict.GetValueOrDefault(id) ?? new ShareTaskData();

    public long GetGameClubData(int key) => wxGameClubData.GetValueOrDefault(key);

    /// <summary>
    /// type is the table's Type1, so the held tasks of that kind all get the same progress. The
    /// value replaces the old one; it is not added.
    /// </summary>
    public void UpdateGameClubTaskProgressByType(int type, int progress)
    {
        foreach (var (id, task) in gameClubTaskDict)
        {
            if (L_shequ_pyq.GetData(id)?.Type1 == type)
                task.jindu = progress;
        }
    }

    public void UpdateGameClubTaskRewardById(int id, int get)
    {
        if (gameClubTaskDict.TryGetValue(id, out var task))
            task.get = get;
    }

    public void UpdateLiveTaskProgressByType(int type, int progress)
    {
        foreach (var (id, task) in liveTaskDict)
        {
            if (L_shequ_zb.GetData(id)?.Type1 == type)
                task.jindu = progress;
        }
    }

    public void UpdateLiveTaskRewardById(int id, int get)
    {
        if (liveTaskDict.TryGetValue(id, out var task))
            task.get = get;
    }
}
