namespace Quillmoor.Game.Events;

/// <summary>A rush the server announced, with the moment it ends.</summary>
public sealed class InfinityRushEntranceData
{
    bool isActive, openAtInit;

    public InfinityRushEntranceType id;

    /// <summary>The end moment, in Unix seconds, whatever the name says.</summary>
    public long timeLeft;

    public InfinityRushEntranceType ID { get => id; set => id = value; }
    public long TimeLeft { get => timeLeft; set => timeLeft = value; }

    /// <summary>Whether it runs now and its table row lets it show.</summary>
    public bool IsOpen => MillisecondsLeft() > 0 && DisplayConditionMet();

    public void Init() => (isActive, openAtInit) = (true, IsOpen);

    /// <summary>Both sides are Unix times, so the device's zone does not move the end.</summary>
    long MillisecondsLeft() => timeLeft * 1000 - TQDateTimeUtil.Timestamp;

    /// <summary>Whole seconds left; the part of a second is dropped.</summary>
    public long SecondsLeft() => MillisecondsLeft() / 1000;

    public string GetTimeString()
    {
        if (MillisecondsLeft() <= 0)
            return "活动未开始";
        var span = TimeSpan.FromSeconds(SecondsLeft());
        var clock = $"{span.Hours:00}:{span.Minutes:00}:{span.Seconds:00}";
        return span.Days > 0 ? $"{span.Days}天 {clock}" : clock;
    }

    bool DisplayConditionMet()
    {
        if (L_wxcc.GetWxccData((int)id) is not { } row)
            return true;
        var player = PlayerData.Instance;
        return row.GetDisplayType() switch
        {
            1 => player.BattleData().passChallengeLevel >= row.GetDisplayValue(),
            2 => player.CityWall().Curjiejiindex >= row.GetDisplayValue(),
            _ => true,
        };
    }
}

/// <summary>The target state of one rush: its round, its points, and which targets of the round are taken.</summary>
public sealed class InfinityRushTargetData
{
    public int id;
    public int round = 1;
    public int isRoundRewardGet;
    public int currentProgress;
    public Dictionary<int, int> rewardDict = [];

    public int ID { get => id; set => id = value; }
    public int Round { get => round; set => round = value; }
    public int RoundReward { get => isRoundRewardGet; set => isRoundRewardGet = value; }
    public int Value { get => currentProgress; set => currentProgress = value; }
    public Dictionary<int, int> ValueReward { get => rewardDict; set => rewardDict = value; }

    public bool isTargetRewardGet(int id) => rewardDict.GetValueOrDefault(id) == 1;
}

/// <summary>The client's copy of the rushes: entrances, the ranking last asked for, targets, packs bought and the shop.</summary>
public sealed class InfinityRushActivityData
{
    readonly Dictionary<InfinityRushEntranceType, InfinityRushEntranceData> infinityEntranceDataDict = [];
    readonly List<InfinityRushRankData> infinityRushRankDatas = [];
    InfinityRushRankData? myRankData;
    readonly Dictionary<int, Dictionary<int, int>> giftPackDict = [];
    readonly Dictionary<int, InfinityRushTargetData> targetDict = [];
    Dictionary<int, int> shopData = [];
    readonly Dictionary<InfinityRushEntranceType, Dictionary<InfinityRushPageType, bool>> redDict = [];

    public Dictionary<InfinityRushEntranceType, InfinityRushEntranceData> InfinityEntranceDataDict => infinityEntranceDataDict;
    public List<InfinityRushRankData> InfinityRushRankDatas => infinityRushRankDatas;
    public InfinityRushRankData? MyRankData { get => myRankData; set => myRankData = value; }
    public Dictionary<int, Dictionary<int, int>> GiftPackDict => giftPackDict;
    public Dictionary<int, InfinityRushTargetData> TargetDict => targetDict;
    public Dictionary<int, int> ShopData { get => shopData; set => shopData = value; }

    /// <summary>The rush whose event screen is open, whose rankings alone are taken in; None while none is.</summary>
    public InfinityRushEntranceType ScreenEntrance { get; set; }

    public InfinityRushEntranceData? GetEntranceData(InfinityRushEntranceType type) => infinityEntranceDataDict.GetValueOrDefault(type);

    public bool IsEntranceOpen(InfinityRushEntranceType type) => GetEntranceData(type)?.IsOpen ?? false;

    public bool IsActivityOpen => infinityEntranceDataDict.Values.Any(entrance => entrance.IsOpen);

    public InfinityRushRankData? GetInfinityRushRankData(int index) =>
        index >= 0 && index < infinityRushRankDatas.Count ? infinityRushRankDatas[index] : null;

    public Dictionary<int, int>? GetGiftPackDictByEntranceType(InfinityRushEntranceType type) => giftPackDict.GetValueOrDefault((int)type);

    public InfinityRushTargetData? GetRushTargetData(InfinityRushEntranceType type) => targetDict.GetValueOrDefault((int)type);

    public void UpdateGiftPackDicts(Dictionary<int, Dictionary<int, int>> packs)
    {
        foreach (var (entrance, bought) in packs)
            giftPackDict[entrance] = bought;
    }

    public void UpdateRushTargetDict(Dictionary<int, InfinityRushTargetData> targets)
    {
        foreach (var (entrance, target) in targets)
            targetDict[entrance] = target;
    }

    public void ClearDataAfterClose()
    {
        infinityRushRankDatas.Clear();
        myRankData = null;
    }

    public void SetRedDict(InfinityRushEntranceType type, InfinityRushPageType page, bool flag)
    {
        if (!redDict.TryGetValue(type, out var pages))
            redDict[type] = pages = [];
        pages[page] = flag;
    }

    public bool GetRed(InfinityRushEntranceType type, InfinityRushPageType page) =>
        redDict.GetValueOrDefault(type)?.GetValueOrDefault(page) ?? false;

    public bool GetEntranceRed(InfinityRushEntranceType type) => redDict.GetValueOrDefault(type)?.Values.Any(flag => flag) ?? false;
}
