namespace Quillmoor.Game.Events;

public sealed class L_wxcc_cg_ph : RushRankRewardRow
{
    static readonly Table<int, L_wxcc_cg_ph> rows = new("wxcc_cg_ph", nameof(ID));

    public static List<IRushRankRewardDataProvider> GetWxccCgPhList() => [.. rows.Rows];

    public static IRushRankRewardDataProvider? GetWxccCgPhData(int id) => rows.Find(id);
}

public sealed class L_wxcc_cw_ph : RushRankRewardRow
{
    static readonly Table<int, L_wxcc_cw_ph> rows = new("wxcc_cw_ph", nameof(ID));

    public static List<IRushRankRewardDataProvider> GetWxccCwPhList() => [.. rows.Rows];

    public static IRushRankRewardDataProvider? GetWxccCwPhData(int id) => rows.Find(id);
}

public sealed class L_wxcc_cwxl_ph : RushRankRewardRow
{
    static readonly Table<int, L_wxcc_cwxl_ph> rows = new("wxcc_cwxl_ph", nameof(ID));

    public static List<IRushRankRewardDataProvider> GetWxccCwxlPhList() => [.. rows.Rows];

    public static IRushRankRewardDataProvider? GetWxccCwxlPhData(int id) => rows.Find(id);
}

public sealed class L_wxcc_sq_ph : RushRankRewardRow
{
    static readonly Table<int, L_wxcc_sq_ph> rows = new("wxcc_sq_ph", nameof(ID));

    public static List<IRushRankRewardDataProvider> GetWxccSqPhList() => [.. rows.Rows];

    public static IRushRankRewardDataProvider? GetWxccSqPhData(int id) => rows.Find(id);
}

public sealed class L_wxcc_qz_ph : RushRankRewardRow
{
    static readonly Table<int, L_wxcc_qz_ph> rows = new("wxcc_qz_ph", nameof(ID));

    public static List<IRushRankRewardDataProvider> GetWxccQzPhList() => [.. rows.Rows];

    public static IRushRankRewardDataProvider? GetWxccQzPhData(int id) => rows.Find(id);
}

public sealed class L_wxcc_wj_ph : RushRankRewardRow
{
    static readonly Table<int, L_wxcc_wj_ph> rows = new("wxcc_wj_ph", nameof(ID));

    public static List<IRushRankRewardDataProvider> GetWxccWjPhList() => [.. rows.Rows];

    public static IRushRankRewardDataProvider? GetWxccWjPhData(int id) => rows.Find(id);
}

public sealed class L_wxcc_lw_ph : RushRankRewardRow
{
    static readonly Table<int, L_wxcc_lw_ph> rows = new("wxcc_lw_ph", nameof(ID));

    public static List<IRushRankRewardDataProvider> GetWxccLwPhList() => [.. rows.Rows];

    public static IRushRankRewardDataProvider? GetWxccLwPhData(int id) => rows.Find(id);
}

public sealed class L_wxcc_cw_lb : RushGiftPackRow
{
    static readonly Table<int, L_wxcc_cw_lb> rows = new("wxcc_cw_lb", nameof(Id));

    public static List<IRushGiftPackDataProvider> GetWxccCwLbList() => [.. rows.Rows];

    public static IRushGiftPackDataProvider? GetWxccCwLb(int id) => rows.Find(id);
}

public sealed class L_wxcc_cw_task : RushTaskRow
{
    static readonly Table<int, L_wxcc_cw_task> rows = new("wxcc_cw_task", nameof(Id));

    public static List<IRushTaskDataProvider> GetWxccCwTaskList() => [.. rows.Rows];

    public static IRushTaskDataProvider? GetWxccCwTask(int id) => rows.Find(id);
}

public sealed class L_wxcc_cw_task_lc : RushRoundRow
{
    static readonly Table<int, L_wxcc_cw_task_lc> rows = new("wxcc_cw_task_lc", nameof(Id));
    static readonly Lazy<int> maxNumber = HighestNumber(rows);

    public static IRushTaskRoundProvider? GetWxccCwTaskRound(int round) => rows.Find(round);

    public static int GetMaxRound() => maxNumber.Value;
}

public sealed class L_wxcc_cwxl_lb : RushGiftPackRow
{
    static readonly Table<int, L_wxcc_cwxl_lb> rows = new("wxcc_cwxl_lb", nameof(Id));

    public static List<IRushGiftPackDataProvider> GetWxccCwxlLbList() => [.. rows.Rows];

    public static IRushGiftPackDataProvider? GetWxccCwxlLb(int id) => rows.Find(id);
}

public sealed class L_wxcc_cwxl_task : RushTaskRow
{
    static readonly Table<int, L_wxcc_cwxl_task> rows = new("wxcc_cwxl_task", nameof(Id));

    public static List<IRushTaskDataProvider> GetWxccCwxlTaskList() => [.. rows.Rows];

    public static IRushTaskDataProvider? GetWxccCwxlTask(int id) => rows.Find(id);
}

public sealed class L_wxcc_cwxl_task_lc : RushRoundRow
{
    static readonly Table<int, L_wxcc_cwxl_task_lc> rows = new("wxcc_cwxl_task_lc", nameof(Id));
    static readonly Lazy<int> maxNumber = HighestNumber(rows);

    public static IRushTaskRoundProvider? GetWxccCwxlTaskRound(int round) => rows.Find(round);

    public static int GetMaxRound() => maxNumber.Value;
}

public sealed class L_wxcc_sq_lb : RushGiftPackRow
{
    static readonly Table<int, L_wxcc_sq_lb> rows = new("wxcc_sq_lb", nameof(Id));

    public static List<IRushGiftPackDataProvider> GetWxccSqList() => [.. rows.Rows];

    public static IRushGiftPackDataProvider? GetWxccSqLb(int id) => rows.Find(id);
}

public sealed class L_wxcc_sq_task : RushTaskRow
{
    static readonly Table<int, L_wxcc_sq_task> rows = new("wxcc_sq_task", nameof(Id));

    public static List<IRushTaskDataProvider> GetWxccSqTaskList() => [.. rows.Rows];

    public static IRushTaskDataProvider? GetWxccSqTask(int id) => rows.Find(id);
}

public sealed class L_wxcc_sq_task_lc : RushRoundRow
{
    static readonly Table<int, L_wxcc_sq_task_lc> rows = new("wxcc_sq_task_lc", nameof(Id));
    static readonly Lazy<int> maxNumber = HighestNumber(rows);

    public static IRushTaskRoundProvider? GetWxccSqTaskRound(int round) => rows.Find(round);

    public static int GetMaxRound() => maxNumber.Value;
}

public sealed class L_wxcc_qz_lb : RushGiftPackRow
{
    static readonly Table<int, L_wxcc_qz_lb> rows = new("wxcc_qz_lb", nameof(Id));

    public static List<IRushGiftPackDataProvider> GetWxccQzLbList() => [.. rows.Rows];

    public static IRushGiftPackDataProvider? GetWxccQzLb(int id) => rows.Find(id);
}

public sealed class L_wxcc_qz_task : RushTaskRow
{
    static readonly Table<int, L_wxcc_qz_task> rows = new("wxcc_qz_task", nameof(Id));

    public static List<IRushTaskDataProvider> GetWxccQzTaskList() => [.. rows.Rows];

    public static IRushTaskDataProvider? GetWxccQzTask(int id) => rows.Find(id);
}

public sealed class L_wxcc_qz_task_lc : RushRoundRow
{
    static readonly Table<int, L_wxcc_qz_task_lc> rows = new("wxcc_qz_task_lc", nameof(Id));
    static readonly Lazy<int> maxNumber = HighestNumber(rows);

    public static IRushTaskRoundProvider? GetWxccQzTaskRound(int round) => rows.Find(round);

    public static int GetMaxRound() => maxNumber.Value;
}

/// <summary>The tables of each rush, found by its entrance.</summary>
public static class RushTables
{
    public static List<IRushRankRewardDataProvider> RankRewards(InfinityRushEntranceType type) => type switch
    {
        InfinityRushEntranceType.ChallengeRush => L_wxcc_cg_ph.GetWxccCgPhList(),
        InfinityRushEntranceType.PetRush => L_wxcc_cw_ph.GetWxccCwPhList(),
        InfinityRushEntranceType.PetRaiseRush => L_wxcc_cwxl_ph.GetWxccCwxlPhList(),
        InfinityRushEntranceType.ArtifactRush => L_wxcc_sq_ph.GetWxccSqPhList(),
        InfinityRushEntranceType.FlagRush => L_wxcc_qz_ph.GetWxccQzPhList(),
        InfinityRushEntranceType.Endless => L_wxcc_wj_ph.GetWxccWjPhList(),
        InfinityRushEntranceType.TreasureHouse => L_wxcc_lw_ph.GetWxccLwPhList(),
        _ => [],
    };

    public static List<IRushGiftPackDataProvider> GiftPacks(InfinityRushEntranceType type) => type switch
    {
        InfinityRushEntranceType.PetRush => L_wxcc_cw_lb.GetWxccCwLbList(),
        InfinityRushEntranceType.PetRaiseRush => L_wxcc_cwxl_lb.GetWxccCwxlLbList(),
        InfinityRushEntranceType.ArtifactRush => L_wxcc_sq_lb.GetWxccSqList(),
        InfinityRushEntranceType.FlagRush => L_wxcc_qz_lb.GetWxccQzLbList(),
        _ => [],
    };

    public static List<IRushTaskDataProvider>? Tasks(InfinityRushEntranceType type) => type switch
    {
        InfinityRushEntranceType.PetRush => L_wxcc_cw_task.GetWxccCwTaskList(),
        InfinityRushEntranceType.PetRaiseRush => L_wxcc_cwxl_task.GetWxccCwxlTaskList(),
        InfinityRushEntranceType.ArtifactRush => L_wxcc_sq_task.GetWxccSqTaskList(),
        InfinityRushEntranceType.FlagRush => L_wxcc_qz_task.GetWxccQzTaskList(),
        _ => null,
    };

    public static IRushTaskDataProvider? Task(InfinityRushEntranceType type, int id) => type switch
    {
        InfinityRushEntranceType.PetRush => L_wxcc_cw_task.GetWxccCwTask(id),
        InfinityRushEntranceType.PetRaiseRush => L_wxcc_cwxl_task.GetWxccCwxlTask(id),
        InfinityRushEntranceType.ArtifactRush => L_wxcc_sq_task.GetWxccSqTask(id),
        InfinityRushEntranceType.FlagRush => L_wxcc_qz_task.GetWxccQzTask(id),
        _ => null,
    };

    public static IRushTaskRoundProvider? Round(InfinityRushEntranceType type, int round) => type switch
    {
        InfinityRushEntranceType.PetRush => L_wxcc_cw_task_lc.GetWxccCwTaskRound(round),
        InfinityRushEntranceType.PetRaiseRush => L_wxcc_cwxl_task_lc.GetWxccCwxlTaskRound(round),
        InfinityRushEntranceType.ArtifactRush => L_wxcc_sq_task_lc.GetWxccSqTaskRound(round),
        InfinityRushEntranceType.FlagRush => L_wxcc_qz_task_lc.GetWxccQzTaskRound(round),
        _ => null,
    };

    public static int MaxRound(InfinityRushEntranceType type) => type switch
    {
        InfinityRushEntranceType.PetRush => L_wxcc_cw_task_lc.GetMaxRound(),
        InfinityRushEntranceType.PetRaiseRush => L_wxcc_cwxl_task_lc.GetMaxRound(),
        InfinityRushEntranceType.ArtifactRush => L_wxcc_sq_task_lc.GetMaxRound(),
        InfinityRushEntranceType.FlagRush => L_wxcc_qz_task_lc.GetMaxRound(),
        _ => 0,
    };
}
