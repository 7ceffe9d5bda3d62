namespace Quillmoor.Game.GameData;

/// <summary>The player's summon level, today's advert summons and the last result.</summary>
public sealed class PetSummonData
{
    private const int PaidSummon = 1;

    public int Level { get; set; } = 1;
    public int Exp { get; set; }

    /// <summary>Advert summons used today.</summary>
    public int adTime { get; set; }

    /// <summary>How many pets an advert summon gives.</summary>
    public int adSummonCount { get; set; } = 15;

    /// <summary>1 when the last summon was paid with eggs or diamonds; anything else was an advert.</summary>
    public int summonType { get; set; } = PaidSummon;

    /// <summary>The last result: copies by pet id.</summary>
    public Dictionary<int, int> summonPetDict { get; set; } = [];

    public void ClearSummonResult()
    {
        summonType = PaidSummon;
        summonPetDict.Clear();
    }
}
