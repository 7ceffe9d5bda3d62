namespace Quillmoor.Harness;

/// <summary>The late-game role is some way into the three instances and the endless mode. The mid-game one has opened none.</summary>
static class InstanceRoles
{
    [RoleSetUp]
    static void Climb(Turn turn, NamedRole role)
    {
        if (role != NamedRole.Late)
            return;
        turn.Get<InstanceLevels>().Frontiers = new()
        {
            [BattleUI.Mode.CoinInstance] = 12,
            [BattleUI.Mode.GemStoneInstance] = 5,
            [BattleUI.Mode.PetInstance] = 16,
        };
        turn.Get<EndlessState>().Level = turn.Role.Progress.HighestEndlessLevel = 5;
    }
}
