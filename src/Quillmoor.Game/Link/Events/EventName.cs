/*
 * Names the events that services raise and screens listen for. Eventer keeps a list of handlers
 * for each name, and raising a name that has none does nothing. Since an event carries no data,
 * the code that raises it has to store the new state first.
 */
namespace Quillmoor.Game.Link;

/// <summary>What the <see cref="Eventer"/> can announce.</summary>
public enum EventName
{
    // After every login, followed by "First" or "Re". GameOver ends the link for good.
    ConnectMain, ConnectMainFirst, ConnectMainRe, ConnectChat, ConnectChatFirst, ConnectChatRe, GameOver,

    Refresh_Store, Refresh_BackpackEquip, Refresh_WareHouse, Refresh_Item, Refresh_EquipmentDetail, Refresh_TeamInfo,
    Refresh_WallInfo, Refresh_Hero, Refresh_WatchAdReward, Refresh_DailyReward, Refresh_InAppPurchase, Battle_Begin, Battle_Done,
    Refresh_Endless, Refresh_WorldBoss, Refresh_WorldBossRank, Refresh_OperationHint, Refresh_MailBox, Refresh_SingleMail,
    /// <summary>
    /// Show_Tutorial follows each answer about tutorials, even when the step is not to be shown, so
    /// a listener has to check Player.isShowCurrentTutorial. Set_AutoUseUtlimate is raised after
    /// the battle data has taken the stored setting.
    /// </summary>
    Refresh_Count, Show_Tutorial, Set_AutoUseUtlimate, Refresh_BuyVaultKey, Refresh_AdvancedButton, Refresh_PetList,
    Refresh_PetTeam, Refresh_PetRandomEntry, Refresh_PetEntryLock, Refresh_PetSummonData, Refresh_PetSummonResult,
    Refresh_PetRaiseLevel, Refresh_PetRaiseExp, Refresh_PetLevelUp, Refresh_PetOnTeam, Refresh_FlagNormal, Refresh_FlagAdvanced,
    Refresh_FlagLevelUpTips, Refresh_AritfactNormal, Refresh_ArtifactAdvanced, Refresh_ArtifactLevelUpTips, Refresh_Carnival_Task,
    Refresh_Carnival_Integral, Refresh_Carnival_Gifts, Refresh_RushRank, Refresh_RushGiftPack, Refresh_RushTarget, Refresh_RushShop,
    Refresh_RushEntrance, Refresh_MultipleEnergy, Refresh_HeroSupplyMain, Refresh_HeroSupplyReward, Refresh_HeroSupplyTask,
    Refresh_HeroSupplyGift, Close_HeroSupplyTaskMain, refresh_Funds, refresh_ChangeName, Refresh_ServerList, Refresh_WxSharePage,
    Refresh_WxInvitePage, Refresh_WxGameClubPage, Refresh_WxCheckGameClubData, Refresh_WxLivePage, Refresh_QuestionsState,
    /// <summary>
    /// Refresh_ActivityTime comes once for a whole answer, so a listener cannot tell which activity
    /// changed and has to read its own window again.
    /// </summary>
    Refresh_luckystar, refresh_luckystarUI, Refresh_ActivityTime, refresh_AwakenData, Refresh_WearAwaken, Refresh_AwakenNum,
    Refresh_AwakenPopUp, Open_AwakenCanvas, refresh_RunicData, refresh_RunicAnimate, refresh_RunicGift, refresh_VouchersStore,
    /// <summary>
    /// By the time refresh_NextTime is raised, both the game clock and the black shop's data hold
    /// the new reset times.
    /// </summary>
    refresh_GonggaoData, refresh_BlackShopData, refresh_NextTime, Refresh_MagicHallTask, Refresh_MagicHallRank,
    Refresh_FashionTitle, Refresh_FashionHead, refresh_LuckyFind, refresh_LuckyFindUI, refresh_LuckyFindLottery,
    refresh_LuckyFindRefresh, refresh_LuckyFindTask, refresh_LuckyFindStore, refresh_LuckyFindSign, refresh_LuckyFindGift,
    Refresh_TriggerPackTypeData, Refresh_TriggerPackData, Open_TriggerPackCanvas,
}
