namespace Quillmoor.Harness;

/// <summary>The treasure house and the world boss lie beyond even the late-game role. These take it there.</summary>
public static class BossRoles
{
    public static void OpenTreasureHouse(this Turn turn) =>
        turn.Role.Progress.ChallengeLevelPass = ModeRules.Of(BattleUI.Mode.TreasureHouse).UnlockedLevel;

    public static void OpenWorldBoss(this Turn turn) =>
        turn.Role.Progress.HighestEndlessLevel = ModeRules.Of(BattleUI.Mode.WorldBoss).UnlockedLevel + 1;
}
