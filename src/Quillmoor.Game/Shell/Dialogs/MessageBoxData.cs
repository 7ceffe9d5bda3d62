namespace Quillmoor.Game.Shell;

/// <summary>The kinds of purchase whose question can be switched off.</summary>
public enum AskSkip { None, CostAskSkip_Runic, CostAskSkip_Vouchers, CostAskSkip_LuckyStore }

/// <summary>Which cost questions the player has switched off. Never saved: every start of the game asks again.</summary>
public static class MessageBoxData
{
    public static readonly Dictionary<AskSkip, bool> AskSkipDic = new()
    {
        [AskSkip.CostAskSkip_Runic] = false,
        [AskSkip.CostAskSkip_Vouchers] = false,
        [AskSkip.CostAskSkip_LuckyStore] = false,
    };

    public static bool GetAskSkip(AskSkip type) => AskSkipDic.GetValueOrDefault(type);
}
