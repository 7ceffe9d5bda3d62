namespace Quillmoor.Server;

/// <summary>What the share feature's server decides that its tables do not say. See the server rules' sharing page.</summary>
public static class SharingRules
{
    /// <summary>The gift bundle that binding another player's code pays once.</summary>
    public const int BindRewardBundle = 28100;

    /// <summary>Invite tasks by id: a bound role; a bound role past these challenge stages; the tally of the others.</summary>
    public const int BoundTask = 1, FirstStageTask = 2, SecondStageTask = 3, TallyTask = 4;

    public const int FirstStage = 20, SecondStage = 40;

    /// <summary>The 7031 claim of the bind reward, and the 1441 hint types of the daily share and the invite pages.</summary>
    public const int BindRewardClaim = -1, ShareHint = 2, InviteHint = 3;
}
