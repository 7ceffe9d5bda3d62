namespace Quillmoor.Game.GameData;

/// <summary>The hints that a player is shown once each.</summary>
public enum TutorialStep
{
    None = -1,
    FirstGame,
    FirstBattle,
    FirstEquipment,
    UnlockSkill,
    UnlockUtlimate,
    UseUtlimate,
    UnlockHero,
    FirstBattleFailure,
    UnlockStore,
    UnlockReforge,
    UnlockRefinement,
    UnlockEnhancement,
    UnlockGemEquipment,
    UnlockMythicalize,
    UnlockSetEquipment,
    UnlockTrialMode,
    UnlockCoinInstance,
    UnlockGemInstance,
    UnlockEndlessMode,
}

/// <summary>The options that the server keeps for a player.</summary>
public enum SystemSetting
{
    None,
    IsAutoUseUtlimate,
    IsHideDamage,
}
