namespace Quillmoor.Server;

/// <summary>The numbers that the pets, flags and artifacts run on which no table holds. docs/server-rules/companions.md explains them.</summary>
public static class CompanionRules
{
    /// <summary>Summons by advert a day, and the pets that each gives.</summary>
    public const int AdSummonsPerDay = PetSystemData.MaxAdTime, AdSummonPets = PetSystemData.PetSummonCountBase;

    /// <summary>The summon type that the result names after an advert; 1 is a paid summon.</summary>
    public const int PaidSummon = 1, AdvertSummon = 3;

    /// <summary>Summon experience that each pet drawn gives.</summary>
    public const int SummonExpPerPet = 1;

    /// <summary>Raise stones that a roll costs, and the raise experience it gives.</summary>
    public const int RaisePrice = PetSystemData.RaiseConsume, RaiseExpPerRoll = PetSystemData.RaiseConsume;

    /// <summary>The share of its grade's full value that a rolled entry gets, in ten-thousandths, evenly between these.</summary>
    public const int LeastShare = 5000, MostShare = 10000;

    /// <summary>The stage whose first pass opens flags and artifacts and gives the first advanced item of each.</summary>
    public const int RegaliaStage = RegaliaData.UnLockChallengeLevel;

    /// <summary>What a summon of so many pets costs in eggs and, without them, in diamonds.</summary>
    public static (int Eggs, int Diamonds)? SummonPrice(int pets) => pets switch
    {
        PetSystemData.PetSummonCountBase => (PetSystemData.PetSummonCountBase, PetSystemData.PetSummonDiamondBase),
        PetSystemData.PetSummonCountAdvanced => (PetSystemData.PetSummonConsumeAdvanced, PetSystemData.PetSummonDiamondAdvanced),
        _ => null,
    };
}
