namespace Quillmoor.Server;

/// <summary>The first level not yet won of each instance, or its last. One that was never won is not listed.</summary>
public sealed class InstanceLevels
{
    public Dictionary<BattleUI.Mode, int> Frontiers = [];
}

/// <summary>A mode of numbered levels, in which a win opens the next.</summary>
/// <param name="member">The name of its level in the role detail.</param>
public abstract class InstanceMode(BattleUI.Mode mode, string member, int lastLevel) : BattleMode(mode)
{
    public override int HighestLevel(Role role) => role.Get<InstanceLevels>().Frontiers.GetValueOrDefault(Rules.Mode, 1);

    public override void Describe(Role role, JsonObject detail) => detail[member] = HighestLevel(role);

    public override void Settle(Turn turn, OpenBattle battle, BattleResult result)
    {
        if (result.IsWin)
            turn.Get<InstanceLevels>().Frontiers[Rules.Mode] = Math.Clamp(battle.Level + 1, HighestLevel(turn.Role), lastLevel);
    }
}
