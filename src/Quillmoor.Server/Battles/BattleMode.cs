namespace Quillmoor.Server;

/// <summary>
/// One battle mode on the server, found by reflection. <see cref="BattleFeature"/> checks the team, the multiple and the backpack,
/// charges what <see cref="ModeRules"/> lists, and grants what a result claims of the budget. Being a feature, a mode describes its own
/// progress and handles its own messages.
/// </summary>
public abstract class BattleMode(BattleUI.Mode mode) : Feature
{
    public ModeRules Rules { get; } = ModeRules.Of(mode);

    public virtual bool IsUnlocked(Role role) => role.Progress.ChallengeLevelPass >= Rules.UnlockedLevel;

    /// <summary>The highest level that the role may start.</summary>
    public abstract int HighestLevel(Role role);

    /// <summary>Whether the battle may have a multiple above 1.</summary>
    public virtual bool AllowsMultiple(Role role, OpenBattle battle) => false;

    /// <summary>
    /// Makes the mode's own checks and charges, fills the battle's budgets, and returns the members of the start reply. A refusal that
    /// has a <see cref="Refusal.Reply"/> of its own keeps it. It does not run again for a repeated request.
    /// </summary>
    public abstract object Start(Turn turn, OpenBattle battle);

    /// <summary>Runs once for a battle, won or not, after its budget has been paid: advance the level, give what no budget holds.</summary>
    public virtual void Settle(Turn turn, OpenBattle battle, BattleResult result) { }
}
