namespace Quillmoor.Game.GameData;

/// <summary>The player's summon level, today's advert summons and the last result.</summary>
public sealed class PetSummonData
{
    private const int PaidSummon = 1;

    private int level = 1;
    private int exp;

    /// <summary>Advert summons used today.</summary>
    private int adTime;

    /// <summary>How many pets an advert summon gives.</summary>
    private int adSummonCount = 15;

    /// <summary>1 when the last summon was paid with eggs or diamonds; anything else was an advert.</summary>
    private int summonType = PaidSummon;

    /// <summary>The last result: copies by pet id.</summary>
    private Dictionary<int, int> summonPetDict = [];

    public int Level { get => level; set => level = value; }
    public int Exp { get => exp; set => exp = value; }
    public int AdTime { get => adTime; set => adTime = value; }
    public int AdSummonCount { get => adSummonCount; set => adSummonCount = value; }
    public int SummonType { get => summonType; set => summonType = value; }
    public Dictionary<int, int> SummonPetDict { get => summonPetDict; set => summonPetDict = value; }

    public void ClearSummonResult()
    {
        summonType = PaidSummon;
        summonPetDict.Clear();
    }
}
