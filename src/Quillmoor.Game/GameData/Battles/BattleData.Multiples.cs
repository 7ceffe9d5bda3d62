namespace Quillmoor.Game.GameData;

// Reward multiples: a battle may cost several times the energy for several times the reward.
public sealed partial class BattleData
{
    /// <summary>
    /// The multiple that the battle under way was started with, and 1 when the start asked none: the settlement scales by it, since
    /// the mode's stored multiple may have been asked of nobody (the multiples switched off, endless outside auto battle) or
    /// changed during the battle, and neither was paid for.
    /// </summary>
    public int PaidMultiple { get; set; } = 1;

    private static bool IsPrivileged => PlayerData.Instance.InAppPurchase.IsPrivilege();

    /// <summary>The highest multiple on offer. Every mode goes by the challenge level.</summary>
    public static int MaxMultiple(BattleUI.Mode mode, int challengeLevel, bool isPrivileged) => MultiplesOf(mode) switch
    {
        null => 1,
        var row => isPrivileged ? row.GetPrivilegeMultiple() : row.GetMultiple(challengeLevel),
    };

    public int GetCurrentMaxMultiple(BattleUI.Mode mode) => MaxMultiple(mode, ChallengeLevel, IsPrivileged);

    public int GetNextMultiple(BattleUI.Mode mode, int currentMultiple)
    {
        if (MultiplesOf(mode) is not { } row)
            return 1;
        int max = GetCurrentMaxMultiple(mode);
        return row.GetMultipleList().FirstOrDefault(m => m > currentMultiple && m <= max, IsPrivileged ? max : currentMultiple);
    }

    public int GetPreMultiple(BattleUI.Mode mode, int currentMultiple)
    {
        if (MultiplesOf(mode) is not { } row)
            return 1;
        int max = GetCurrentMaxMultiple(mode);
        return row.GetMultipleList().LastOrDefault(m => m < currentMultiple, max < currentMultiple ? max : 1);
    }

    public void SetModeMultiple(BattleUI.Mode mode, int multiple) => modeMultipleDict[mode] = multiple;

    public int GetModeMultiple(BattleUI.Mode mode) => modeMultipleDict.GetValueOrDefault(mode, 1);

    private static L_dbtl_xh? MultiplesOf(BattleUI.Mode mode) => L_dbtl_xh.GetDbtlData(mode switch
    {
        BattleUI.Mode.EndlessMode => 3,
        BattleUI.Mode.TrialMode => 2,
        _ => 1,
    });
}
