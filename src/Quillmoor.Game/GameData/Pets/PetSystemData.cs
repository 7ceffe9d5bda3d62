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

    private List<PetData> petList = [];
    private int summonLevel = 1;
    private int summonExp;
    private int currentAdTime;
    private int currentTeamID = 1;
    private Dictionary<int, Dictionary<int, int>> teamDict = [];

    /// <summary>How many positions of a team are unlocked.</summary>
    private int currrentTeamSlotNum;

    private PetSummonData petSummonData = new();

    /// <summary>One raise level serves all pets.</summary>
    private int raiseLevel;

    private int raiseExp;

    public List<PetData> PetList { get => petList; set => petList = value; }
    public int SummonLevel { get => summonLevel; set => summonLevel = value; }
    public int SummonExp { get => summonExp; set => summonExp = value; }
    public int CurrentAdTime { get => currentAdTime; set => currentAdTime = value; }
    public int CurrentTeamID { get => currentTeamID; set => currentTeamID = value; }
    public Dictionary<int, Dictionary<int, int>> TeamDict { get => teamDict; set => teamDict = value; }
    public int CurrrentTeamSlotNum { get => currrentTeamSlotNum; set => currrentTeamSlotNum = value; }
    public PetSummonData PetSummonData { get => petSummonData; set => petSummonData = value; }
    public int RaiseLevel { get => raiseLevel; set => raiseLevel = value; }
    public int RaiseExp { get => raiseExp; set => raiseExp = value; }

    // Without a current team this is a throwaway empty map, so that reads find nothing and writes are lost.
    private Dictionary<int, int> Team => TeamDict.GetValueOrDefault(currentTeamID) ?? [];

    public static bool IsUnlock() => isPetOpen;

    // Asked on every frame of a battle: a loop, where a lambda would allocate its capture each time.
    public PetData? GetPetData(int id)
    {
        foreach (var pet in petList)
            if (pet.PetID == id)
                return pet;
        return null;
    }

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
