namespace Quillmoor.Harness;

/// <summary>Pets, flags and artifacts for scenes and journeys. The named roles have none, so their battles stay as they were.</summary>
public static class CompanionRoles
{
    /// <summary>Every pet kind, some leveled, two in the first team with all positions open, and what raising and summoning cost.</summary>
    public static void KeepPets(this Turn turn)
    {
        var state = turn.Get<PetState>();
        foreach (var (index, kind) in L_Pet_Basic.All.Index())
            turn.GrantPet(kind.PetID, 1 + index % 4);
        state.Pets[3101].Level = 23;
        state.Pets[3701].Level = 80;
        state.Pets[3101].Entries =
        [
            new(1, PetAttributeQuality.A, 8555), new(3, PetAttributeQuality.C, 6200), new(5, PetAttributeQuality.SS, 10000),
        ];
        state.Pets[3101].Locks = [1];
        (state.Slots, state.RaiseLevel, state.RaiseExp, state.SummonLevel, state.SummonExp) = (3, 4, 2200, 3, 120);
        state.Teams[0] = [3101, 3701, 0];
        turn.Grant(ItemID.PetEgg, 100);
        turn.Grant(ItemID.Petiscuit, 50_000);
        turn.Grant(ItemID.PetRaiseStone, 5_000);
        turn.Grant(ItemID.PetEntryLockItem, 3);
    }

    /// <summary>Sets the normal one and the advanced ones: the first worn at star 3, the second at star 5, the rest locked.</summary>
    public static void KeepRegalia<T>(this Turn turn, int @class, int star, int exp) where T : RegaliaState, new()
    {
        var state = turn.Get<T>();
        (state.Class, state.Star, state.Exp) = (@class, star, exp);
        var icons = (typeof(T) == typeof(FlagState) ? L_flagstar_upgrade.All.Select(row => row.Icon) : L_Advanced_Artifact.All.Select(row => row.Icon))
           .Distinct().ToList();
        state.Stars = new() { [icons[0]] = 3, [icons[1]] = 5 };
        state.WornIcon = icons[0];
    }
}
