namespace Quillmoor.Harness;

/// <summary>The lobby's share of the named roles: the five dressed heroes stand in the first preset.</summary>
static class BattleRoles
{
    [RoleSetUp]
    static void FieldTheTeam(Turn turn, NamedRole role) => turn.Get<Teams>().Presets[0] = [.. NamedRoles.Team];
}
