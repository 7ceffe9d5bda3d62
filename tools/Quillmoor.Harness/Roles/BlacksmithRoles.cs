namespace Quillmoor.Harness;

/// <summary>What the late-game role has for the blacksmith: tools, stones, gems, scrolls and relic fragments.</summary>
public static class BlacksmithRoles
{
    public const int RelicFragments = 2000;

    static readonly (ItemID Item, int Count)[] materials =
    [
        (ItemID.SocketingTool, 3), (ItemID.BlessedSocketingTool, 2), (ItemID.MythStone, 5), (ItemID.RedGemStone2, 12),
        (ItemID.BlueGemStone3, 2), (ItemID.SetScrollNone + 1, 3), (ItemID.SetScrollNone + 5, 1), (ItemID.RelicFragment, RelicFragments),
    ];

    [RoleSetUp]
    static void Materials(Turn turn, NamedRole role)
    {
        if (role != NamedRole.Late)
            return;
        foreach (var (item, count) in materials)
            turn.Grant(item, count);
    }
}
