namespace Quillmoor.Game.Gear;

// The rules that other screens and the server share with the store.
public sealed partial class StoreUI
{
    const float PriceFactorPerQuality = 1.8f;
    const float SellShare = 0.1f;

    // Single precision throughout and truncated: a power that falls just short of a whole price costs a coin less.
    public static int PurchaseEquipmentPrice(int level, EquipmentQuality quality) =>
        (int)(MathF.Pow(PriceFactorPerQuality, (int)quality) * (level * 10));

    public static int SellEquipmentPrice(EquipmentData piece) =>
        (int)MathF.Ceiling(PurchaseEquipmentPrice(piece.Level(), piece.Quality()) * SellShare);

    // The four colours of each level, red, green, blue and yellow.
    public static readonly ItemID[] Lv1GemStoneIDs = GemStoneIDs(1), Lv2GemStoneIDs = GemStoneIDs(2), Lv3GemStoneIDs = GemStoneIDs(3),
        Lv4GemStoneIDs = GemStoneIDs(4), Lv5GemStoneIDs = GemStoneIDs(5), Lv6GemStoneIDs = GemStoneIDs(6), Lv7GemStoneIDs = GemStoneIDs(7),
        Lv8GemStoneIDs = GemStoneIDs(8);

    static ItemID[] GemStoneIDs(int level) =>
        [.. Enum.GetValues<GemStoneMetaData.GemStoneType>().Select(colour => (ItemID)GemStoneMetaData.GemStoneID(colour, level))];

    /// <summary>A gem of any colour. A level that no gem has counts as the highest.</summary>
    public static ItemID RandomGemStoneType(int level, Dice? dice = null) => (dice ?? Dice.Rules).Pick(level switch
    {
        1 => Lv1GemStoneIDs,
        2 => Lv2GemStoneIDs,
        3 => Lv3GemStoneIDs,
        4 => Lv4GemStoneIDs,
        5 => Lv5GemStoneIDs,
        6 => Lv6GemStoneIDs,
        7 => Lv7GemStoneIDs,
        _ => Lv8GemStoneIDs,
    });

    public static ItemID RandomSetScrollID(Dice? dice = null) =>
        (ItemID)(dice ?? Dice.Rules).Range((int)ItemID.SetScrollNone + 1, (int)ItemID.SetScrollEnd);

    public static int CurrentHeroesMaxLevel() =>
        HeroesMaxLevel(PlayerData.Instance.AllHeroesData().Select(hero => (hero.Level(), hero.RebirthLevel())));

    /// <summary>The top level as soon as any hero is reborn; otherwise the highest level among heroes, at least 1.</summary>
    public static int HeroesMaxLevel(IEnumerable<(int Level, int Rebirth)> heroes)
    {
        List<(int Level, int Rebirth)> all = [.. heroes];
        return all.Exists(hero => hero.Rebirth > 0) ? LevelUtil.MaxHeroLevel() : all.Select(hero => hero.Level).Append(1).Max();
    }

    public static int RecommendedEquipmentLevel() => Customer.Current.EquipmentLevel;
}

/// <summary>How far a player has come, which decides what the store offers.</summary>
public sealed record Customer(int ChallengeLevel, int HeroesMaxLevel, int HighestEndlessLevel)
{
    public static Customer Current => new(Battles.ChallengeLevel, StoreUI.CurrentHeroesMaxLevel(), Battles.HighestEndlessLevel);

    public int EquipmentLevel => Math.Min(HeroesMaxLevel, ChallengeLevel);
    public float T6Chance => EndlessModeBuilder.T6Chance(HighestEndlessLevel);
    public float T7Chance => EndlessModeBuilder.T7Chance(HighestEndlessLevel);

    static BattleData Battles => PlayerData.Instance.BattleData();
}
