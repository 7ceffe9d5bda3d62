/*
 * Shows a rush's standings on one page and its reward bands on another, both fed by the shared
 * rush activity data and the rush tables. The ranking page works from a stored rush type:
 * SetEntranceType only records it, and RefreshPage, run directly or by the Refresh_RushRank event,
 * redraws the own line, the list and the header from it. The reward page is filled by the first
 * SetupRankList call, after which only its countdown changes. Both pages renew their countdown
 * text about once a second in OnFrame.
 */
namespace Quillmoor.Game.Events;

/// <summary>A rush's ranking, the player's own line, and its countdown or how its points are earned.</summary>
public sealed class RushRankPage : Column
{
    // An empty ranking stays bare: the own line already says 未上榜.
    public readonly PooledList<RushRankItem> scrollView = new(() => new RushRankItem(), RushRankItem.RowHeight) { EmptyText = "" };
    public readonly Widget timePart, descriptionPart;
    public readonly Label timeLabel = Label.Value(), descriptionLabel = new(size: Theme.BodySize);
    public readonly Label myRankLabel = Label.Heading().Centred(), myScoreLabel = Label.Value().RightAligned(), myNameLabel = Label.Value();
    public readonly Image myRankImage = RushRankItem.MedalImage();
    float second;
    public InfinityRushEntranceType currentEntranceType;

    static InfinityRushActivityData Rush => PlayerData.Instance.Activity().InfinityRush;

    public RushRankPage() : base(gap: 16, align: Align.Stretch)
    {
        timePart = new Row(gap: 8) { timeLabel };
        descriptionPart = new Row { descriptionLabel }.Hidden();
        this.Holding(new Stack { timePart, descriptionPart }, scrollView.Grow(),
            RushRankItem.OwnLine(myRankLabel, myRankImage, myNameLabel, myScoreLabel));
        Add(new Listen(RefreshPage, EventName.Refresh_RushRank));
        SetRankList();
    }

    /// <summary>
    /// A challenge score holds two ladders in one number: below 1000 it is the stage itself, from
    /// 1000 up only the excess is shown. So 42 reads 闯关模式42关 and 1005 reads 无尽深渊5关.
    /// </summary>
    public static string GetRankStr(InfinityRushEntranceType type, long score) => type switch
    {
        InfinityRushEntranceType.ChallengeRush => score >= 1000 ? $"无尽深渊{score - 1000}关" : $"闯关模式{score}关",
        InfinityRushEntranceType.Endless or InfinityRushEntranceType.TreasureHouse => $"第{score}关",
        _ => score.ToString(),
    };

    public static string GetDescStr(InfinityRushEntranceType type) => type switch
    {
        InfinityRushEntranceType.ChallengeRush => "挑战关卡",
        InfinityRushEntranceType.PetRush => "每抽取1次宠物，可以获得<color=#FFE523>1积分</color>",
        InfinityRushEntranceType.PetRaiseRush => "每消耗1个宠物洗炼石，可以获得<color=#FFE523>1积分</color>",
        InfinityRushEntranceType.ArtifactRush => "每消耗1柄神锻锤，可以获得<color=#FFE523>1积分</color>",
        InfinityRushEntranceType.FlagRush => "每消耗1个旗魂石，可以获得<color=#FFE523>1积分</color>",
        InfinityRushEntranceType.Endless => "挑战无尽关卡",
        InfinityRushEntranceType.TreasureHouse => "挑战龙王宝库",
        _ => "",
    };

    protected override void OnFrame()
    {
        if ((second += GameTime.Delta) < 1)
            return;
        // Restarting from zero drops the overshoot: 0.98 + 0.04 refreshes at 1.02, and the next
        // wait is again a full second.
        second = 0;
        SetTime();
    }

    public void SetTime()
    {
        // While there is no entrance data the label keeps its last text.
        if (Rush.GetEntranceData(currentEntranceType) is { } entrance)
            timeLabel.Text = entrance.GetTimeString();
    }

    public void SetEntranceType(InfinityRushEntranceType type) => currentEntranceType = type;

    public void RefreshPage()
    {
        SetMyRank();
        SetRankList();
        descriptionLabel.Text = GetDescStr(currentEntranceType);
        // Only the challenge rush shows its countdown here; other types show the description in
        // the same place, so exactly one of the two is active.
        var challenge = currentEntranceType == InfinityRushEntranceType.ChallengeRush;
        (timePart.Active, descriptionPart.Active) = (challenge, !challenge);
        if (challenge)
            SetTime();
    }

    public void SetMyRank()
    {
        var mine = Rush.MyRankData ?? new InfinityRushRankData();
        // A rank of 0 or less means unplaced, and Medal gives null for it, so the text stands
        // alone; rank 2 gets both "2" and a medal.
        RushRankItem.ShowPlace(myRankLabel, myRankImage, mine.Rank <= 0 ? "未上榜" : mine.Rank.ToString(), RushRankItem.Medal(mine.Rank));
        myScoreLabel.Text = GetRankStr(currentEntranceType, mine.Value);
        myNameLabel.Text = mine.Name;
    }

    /// <summary>
    /// The list's items are only the indexes 0 to count - 1; ListUpdateFunc looks up the entry when
    /// its row is filled.
    /// </summary>
    public void SetRankList() => scrollView.SetItems(Enumerable.Range(0, ItemCountFunc()), (row, index) => ListUpdateFunc(index, row));

    public int ItemCountFunc() => Rush.InfinityRushRankDatas.Count;

    public void ListUpdateFunc(int index, RushRankItem row)
    {
        if (Rush.GetInfinityRushRankData(index) is { } entry)
            row.Setup(entry.Rank, entry.Name, GetRankStr(currentEntranceType, entry.Value));
    }
}

/// <summary>The rank bands of a rush and what each pays, built once a visit.</summary>
public sealed class RushRankRewardPage : Column
{
    public readonly Func<RushRankRewardItem> rankRewardItemPrefabs = () => new RushRankRewardItem();
    public readonly Column content = new(gap: 12);
    public readonly Widget timePart, descriptionPart;
    public readonly Label timeLabel = Label.Value(), descriptionLabel = new(size: Theme.BodySize);
    bool init;
    public InfinityRushEntranceType entranceType;
    float timer;

    static InfinityRushActivityData Rush => PlayerData.Instance.Activity().InfinityRush;

    public RushRankRewardPage() : base(gap: 16, align: Align.Stretch)
    {
        timePart = new Row(gap: 8) { timeLabel }.Hidden();
        descriptionPart = new Row { descriptionLabel }.Hidden();
        this.Holding(new Stack { timePart, descriptionPart }, new ScrollView { content }.Grow());
    }

    public List<IRushRankRewardDataProvider> GetDataProviders() => RushTables.RankRewards(entranceType);

    public void SetupRankList(InfinityRushEntranceType type)
    {
        // Only the first call counts: running on would append the bands a second time, so later
        // calls are ignored, even with another type.
        if (init)
            return;
        (entranceType, init) = (type, true);
        // GetDataProviders reads the entranceType field, so the type has to be stored before this
        // loop.
        foreach (var band in GetDataProviders())
            content.Add(rankRewardItemPrefabs()).Setup(band);
        var timed = type is InfinityRushEntranceType.ChallengeRush or InfinityRushEntranceType.Endless or InfinityRushEntranceType.TreasureHouse;
        (timePart.Active, descriptionPart.Active) = (timed, false);
        if (timed && Rush.GetEntranceData(type) is { } entrance)
            timeLabel.Text = entrance.GetTimeString();
    }

    protected override void OnFrame()
    {
        if ((timer += GameTime.Delta) < 1)
            return;
        timer = 0;
        if (Rush.GetEntranceData(entranceType) is { } entrance)
            timeLabel.Text = entrance.GetTimeString();
    }
}
