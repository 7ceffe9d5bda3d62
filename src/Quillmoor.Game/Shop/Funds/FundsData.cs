namespace Quillmoor.Game.Shop;

/// <summary>The server's state of one fund, with the claim states of its milestones worked out on receipt.</summary>
public sealed class FundsDataStruct(int pay, int value, int freeId, int costId)
{
    public const int Locked = 0, Claimable = 1, Claimed = 2;

    public int pay = pay, value = value, freeId = freeId, costId = costId;

    /// <summary>The paid reward of the last milestone is claimed: the fund is over.</summary>
    public bool Done;

    public Dictionary<int, int> freeStateDic = [], costStateDic = [];

    public static int FreeState(int value, int freeId, FundMilestone row) =>
        value < row.Number ? Locked : row.Id <= freeId ? Claimed : Claimable;

    public static int CostState(int value, int pay, int costId, FundMilestone row) =>
        value < row.Number || pay == 0 ? Locked : row.Id <= costId ? Claimed : Claimable;
}

/// <summary>The mirror of the eight growth funds, and which of them are open.</summary>
public sealed class FundsData
{
    public readonly Dictionary<int, bool> fundsOpenDic = [];

    public readonly Dictionary<int, FundsDataStruct> fundsDataDic = [];

    public readonly Dictionary<int, FundsDataStruct> fundsRewardStateDic = [];

    public void SetOrAddFundsData(int key, FundsDataStruct data) => fundsDataDic[key] = data;

    /// <summary>The open test of one fund; one that the server has not listed, or that the table lacks, stays closed.</summary>
    public bool JudgeOpen(int id)
    {
        if (L_jijin.Get_jijin_byid(id) is not { } row || !fundsDataDic.TryGetValue(id, out var record))
            return false;
        var player = PlayerData.Instance;
        var battles = player.BattleData();
        var events = player.EventData();
        var facts = new FundFacts(battles.passChallengeLevel, player.CityWall().Curjiejiindex, events.PassResetTimes > 0 || events.AdvancedActived,
            battles.TreasureHouseLevel, battles.HighestEndlessLevel, fund => fundsDataDic.GetValueOrDefault(fund)?.pay == 1);
        return FundKinds.IsOpen(row, record.Done, facts);
    }

    public void SetFundsOpen()
    {
        fundsOpenDic.Clear();
        for (var id = 1; id <= FundKinds.Count; id++)
            fundsOpenDic.Add(id, JudgeOpen(id));
    }

    public void SetOrAddFundsRewardState()
    {
        fundsRewardStateDic.Clear();
        for (var id = 1; id <= FundKinds.Count; id++)
        {
            if (Setup(id) is { } record)
                fundsRewardStateDic.Add(id, record);
        }
    }

    public FundsDataStruct? SetupBattlestateDic() => Setup(1);

    public FundsDataStruct? SetupWallstateDic() => Setup(2);

    public FundsDataStruct? SetupDragonstateDic() => Setup(3);

    public FundsDataStruct? SetupWallstateDic2() => Setup(4);

    public FundsDataStruct? SetupDragons2tateDic() => Setup(5);

    public FundsDataStruct? SetupWujingstateDic() => Setup(6);

    public FundsDataStruct? SetupWujing2stateDic() => Setup(7);

    public FundsDataStruct? SetupWujing3stateDic() => Setup(8);

    /// <summary>Rebuilds one fund's two state maps from its record; a fund the server has not listed has none.</summary>
    FundsDataStruct? Setup(int id)
    {
        if (!fundsDataDic.TryGetValue(id, out var record))
            return null;
        Dictionary<int, int> free = [], cost = [];
        foreach (var row in FundKinds.Milestones(id))
        {
            free[row.Id] = FundsDataStruct.FreeState(record.value, record.freeId, row);
            cost[row.Id] = FundsDataStruct.CostState(record.value, record.pay, record.costId, row);
        }

        (record.freeStateDic, record.costStateDic) = (free, cost);
        return record;
    }
}
