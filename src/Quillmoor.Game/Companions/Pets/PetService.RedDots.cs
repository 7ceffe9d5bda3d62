/*
 * Works out the red dots of the pet feature into static flags, which HasRed combines. Reply
 * handlers call the checks after changing the player's pet data, and each check gives false while
 * PetSystemData.isPetOpen is false.
 */
namespace Quillmoor.Game.Companions;

// The four red dots. Each is worked out again only by its own check.
public sealed partial class PetService
{
    public static bool petSummonRed;
    public static bool petTeamRed;
    public static bool petRaiseRed;
    public static bool petEnhanceRed;

    public static bool HasRed => Data.Pet && (petSummonRed || petTeamRed || petRaiseRed || petEnhanceRed);

    public static void CheckPetEnhanceRed() => petEnhanceRed = AnyInTeam(pet => pet.CanEnhance());

    public static void CheckPetRaiseRed() => petRaiseRed = AnyInTeam(pet => pet.CanRaiseEmpty());

    /// <summary>
    /// Positions are numbered from 1, so only an answer above 0 is a free one.
    /// </summary>
    public static void CheckTeamRed() => petTeamRed = PetSystemData.isPetOpen && Pets.GetEmptyPosInCurrentTeam() > 0;

    public static void CheckSummonRed() => petSummonRed = PetSystemData.isPetOpen
        && (Player.Backpack().GetItemCount(ItemID.PetEgg) >= PetSystemData.PetSummonCountBase
            || Pets.PetSummonData.AdTime < PetSystemData.MaxAdTime);

    /// <summary>
    /// The open test comes first, so a closed feature never asks for the team.
    /// </summary>
    private static bool AnyInTeam(Predicate<PetData> test) => PetSystemData.isPetOpen && Pets.GetPetDataInCurrentTeam().Exists(test);
}
