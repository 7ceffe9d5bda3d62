namespace Quillmoor.Game.Modes;

/// <summary>What the first pass of a trial level gives, before anything is rolled.</summary>
public sealed record TrialPrize(PrizeLot[] Lots, int Coins = 0, int Experience = 0, HeroID? Hero = null)
{
    public string Description => string.Join("，", Lots.Select(lot => lot.Count + lot.Wording)
        .Append(Coins > 0 ? $"{Coins}金币" : null)
        .Append(Experience > 0 ? $"{Experience}经验" : null)
        .Append(Hero is { } hero ? $"解锁英雄：{HeroMetaDataQuery.GetHeroMetaData(hero)!.Name}" : null)
        .OfType<string>());
}

/// <param name="Wording">What follows the count in the prize's description.</param>
public abstract record PrizeLot(int Count, string Wording);

/// <summary>A stack of one item, or as many picks from several.</summary>
public sealed record ItemLot(int Count, string Wording, params ItemID[] Choices) : PrizeLot(Count, Wording)
{
    /// <summary>The item whose picture stands for the lot.</summary>
    public ItemID Shown { get; init; } = Choices[0];

    public IEnumerable<ItemData> Roll(Dice dice) =>
        Choices is [var only] ? [new ItemData(only, Count)] : Enumerable.Range(0, Count).Select(_ => new ItemData(dice.Pick(Choices), 1));
}

/// <param name="Tier">Every piece has an attribute of at least this tier.</param>
public sealed record GearLot(int Count, string Wording, EquipmentQuality Quality, EquipmentAttributeQuality? Tier = null)
    : PrizeLot(Count, Wording)
{
    private const float HighT6Chance = 0.06f, HighT7Chance = 0.03f;

    public IEnumerable<EquipmentData> Roll(int hero_level, IReadOnlyList<HeroClass> classes, Dice dice) =>
        Enumerable.Range(0, Count).Select(_ => CreateEquipment(hero_level, classes, dice));

    private EquipmentData CreateEquipment(int hero_level, IReadOnlyList<HeroClass> classes, Dice dice)
    {
        if (Tier is null)
            return TrialLevelQuery.CreateEquipment(hero_level, Quality, classes, dice);
        while (true)
        {
            var piece = EquipmentFactory.Create(hero_level, Quality, classes, HighT6Chance, HighT7Chance, 0, dice);
            if (piece.Attributes().Exists(attribute => attribute.Quality() >= Tier))
                return piece;
        }
    }
}
