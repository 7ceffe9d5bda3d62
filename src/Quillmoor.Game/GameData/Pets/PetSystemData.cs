namespace Quillmoor.Game.GameData;

/// <summary>The player's pets and their three teams. A team maps the positions 1 to 3 to a pet id, 0 for an empty one.</summary>
public sealed class PetSystemData
{
    public const int MaxSummonLevel = 15;
    public const int MaxRaiseLevel = 10;
    public const int MaxPetLevel = 80;
    public const int MaxEntry = 5;
    public const int RaiseConsume = 200;
    public const int MaxTeamNum = 3;
    public const int MaxTeamSlot = 3;
    public const int MaxSkillLevel = 5;
    public const int SkillLevelUpPetLevel = 20;
    public const int PetSummonCountBase = 15;
    public const int PetSummonCountAdvanced = 35;
    public const int PetSummonConsumeAdvanced = 30;
    public const int MaxAdTime = 3;
    public const int PetSummonDiamondBase = 300;
    public const int PetSummonDiamondAdvanced = 600;

    /// <summary>The server has opened pets to this player.</summary>
    public static bool isPetOpen;

    public List<PetData> petList { get; set; } = [];
    public int SummonLevel { get; set; } = 1;
    public int SummonExp { get; set; }
    public int CurrentAdTime { get; set; }
    public int currentTeamID { get; set; } = 1;
    public Dictionary<int, Dictionary<int, int>> TeamDict { get; set; } = [];

    /// <summary>How many positions of a team are unlocked.</summary>
    public int currrentTeamSlotNum { get; set; }

    public PetSummonData PetSummonData { get; set; } = new();

    /// <summary>One raise level serves all pets.</summary>
    public int RaiseLevel { get; set; }

    public int raiseExp { get; set; }

    // Without a current team this is a throwaway empty map, so that reads find nothing and writes are lost.
    private Dictionary<int, int> Team => TeamDict.GetValueOrDefault(currentTeamID) ?? [];

    public static bool IsUnlock() => isPetOpen;

    public PetData? GetPetData(int id) => petList.Find(pet => pet.PetID == id);

    public int GetPetIndex(int petID) => petList.FindIndex(pet => pet.PetID == petID);

    /// <summary>Adds a pet, or replaces its older record while keeping the player's entry locks.</summary>
    public void UpdatePetList(PetData data)
    {
        int index = GetPetIndex(data.PetID);
        if (index < 0)
        {
            petList.Add(data);
            return;
        }
        data.UpdateEntryLockState(petList[index].GetLockIndexList());
        petList[index] = data;
    }

    public void RemovePet(PetData data) => petList.RemoveAll(pet => pet.PetID == data.PetID);

    public Dictionary<int, int> GetCurrentTeamDict() => TeamDict.GetValueOrDefault(currentTeamID) ?? new() { [1] = 0, [2] = 0, [3] = 0 };

    public bool isPetInCurrentTeam(int petID) => Team.ContainsValue(petID);

    public int GetPetPosInCurrentTeam(int petID) => Team.Keys.FirstOrDefault(pos => Team[pos] == petID, -1);

    public int GetEmptyPosInCurrentTeam() => Team.Keys.FirstOrDefault(IsPosUnlockAndEmptyInCurrentTeam, -1);

    public void UpdateCurrentTeamPos(int pos, int petID) => Team[pos] = petID;

    public int GetPetIDInCurrentTeam(int pos) => Team.GetValueOrDefault(pos);

    public bool IsPosUnlockAndEmptyInCurrentTeam(int pos) => Team.GetValueOrDefault(pos, -1) == 0 && pos <= currrentTeamSlotNum;

    public List<PetData> GetPetDataInCurrentTeam() => [.. Team.Values.Where(id => id != 0).Select(GetPetData).OfType<PetData>()];
}
