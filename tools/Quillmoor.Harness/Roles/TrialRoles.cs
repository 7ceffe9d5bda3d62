namespace Quillmoor.Harness;

static class TrialRoles
{
    /// <summary>A mid-game role has only just unlocked the trial; a late-game one has passed eight levels.</summary>
    [RoleSetUp]
    static void PassLevels(Turn turn, NamedRole role) => turn.Get<TrialState>().Level = role == NamedRole.Late ? 9 : 1;
}
