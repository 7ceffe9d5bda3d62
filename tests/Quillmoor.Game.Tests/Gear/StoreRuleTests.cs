/*
 * Pins the store's rules in numbers: prices, quality odds, what a shelf holds, hero and gem
 * levels, and the filter a piece is filed under. Prices and levels are compared exactly. Odds are
 * checked by drawing many times from a Dice and comparing the share found with the one expected,
 * within a tolerance.
 */
using Quillmoor.Game.Tests.GameData;
using static Quillmoor.Game.Gear.EquipmentDetailListViewUI;

namespace Quillmoor.Game.Tests.Gear;

public sealed class StoreRuleTests : PlayerTest
{
    /// <summary>
    /// The selling price is a tenth of the buying price, rounded up: 1749 gives 174.9 and so 175,
    /// and 323 gives 32.3 and so 33.
    /// </summary>
    [Theory]
    [InlineData(30, EquipmentQuality.Epic, 1749, 175)]
    [InlineData(40, EquipmentQuality.Legendary, 4199, 420)]
    [InlineData(10, EquipmentQuality.Rare, 323, 33)]
    [InlineData(25, EquipmentQuality.Epic, 1457, 146)]
    public void PricesFollowLevelAndQuality(int level, EquipmentQuality quality, int buy, int sell)
    {
        Assert.Equal(buy, StoreUI.PurchaseEquipmentPrice(level, quality));
        Assert.Equal(sell, StoreUI.SellEquipmentPrice(new EquipmentData(1, level, EquipmentSlot.Ring, quality)));
    }

    /// <summary>
    /// The place in the array is the numeric value of the quality, and each row adds up to 1.
    /// </summary>
    [Theory]
    [InlineData(19, 1, new[] { 0, 0.7, 0.3, 0, 0, 0 })]
    [InlineData(20, 2, new[] { 0, 0.3, 0.3, 0.4, 0, 0 })]
    [InlineData(30, 1, new[] { 0, 0.35, 0.35, 0.2, 0.1, 0 })]
    [InlineData(40, 2, new[] { 0, 0.2, 0.2, 0.3, 0.2, 0.1 })]
    public void QualityOddsRiseWithTheChallengeLevel(int challengeLevel, float bonus, double[] odds)
    {
        const int Rolls = 20_000;
        var (dice, counts) = (new Dice(1), new int[odds.Length]);
        for (var roll = 0; roll < Rolls; roll++)
            counts[(int)StoreUI.GetRandomEquipmentQuality(challengeLevel, bonus, dice)]++;
        // A quality with odds of 0 must not turn up even once; the others may be off by 0.015,
        // which is 300 of the 20,000 rolls.
        Assert.All(odds.Zip(counts), pair => Assert.Equal(pair.First, (double)pair.Second / Rolls, pair.First == 0 ? 0 : 0.015));
    }

    [Fact]
    public void TheShelfHasAWeaponForEachClassAndNeverOverflows()
    {
        var dice = new Dice(1);
        // ToList draws the shelves once. Without it each check below would roll the dice again and
        // see other shelves.
        var shelves = Enumerable.Range(0, 100).Select(_ => StoreUI.CreateStoreItems(new Customer(45, 40, 1), bonus: 2, dice)).ToList();
        // The fullest shelf has exactly the maximum, so the limit is both reached and kept.
        Assert.Equal(StoreData.MaxStoreItemsCount, shelves.Max(shelf => shelf.Length));
        // The first six goods are equipment for the classes 1 to 6, in that order.
        Assert.All(shelves, shelf => Assert.Equal([1, 2, 3, 4, 5, 6],
            shelf.Take(6).Select(good => (int)EquipmentMetaDataQuery.GetEquipment(good.EquipmentData()!.equipment_id)!.hero_class)));
        var legendary = shelves.SelectMany(shelf => shelf).Where(good => good.EquipmentData()?.Quality() == EquipmentQuality.Legendary);
        // One price for all legendary pieces found, eight times the 4199 of a level 40 legendary;
        // it also fails if none was drawn.
        Assert.Equal([33592], legendary.Select(good => good.Price()).Distinct());
    }

    /// <summary>
    /// The share is the bonus divided by 50, up to 0.4: 10 gives 0.2, while 30 would give 0.6 and
    /// is held at 0.4.
    /// </summary>
    [Theory]
    [InlineData(1, 0.02)]
    [InlineData(10, 0.2)]
    [InlineData(30, 0.4)]
    public void TheBlessedToolComesWithTheBonusUpToTwoShelvesInFive(float bonus, double share)
    {
        var dice = new Dice(3);
        var shelves = Enumerable.Range(0, 5000).Select(_ => StoreUI.CreateStoreItems(new Customer(25, 25, 1), bonus, dice));
        // The shelves are made only as Count walks through them, so they must be walked just once.
        var found = shelves.Count(shelf => shelf.Any(good => good.item_id == ItemID.BlessedSocketingTool));
        Assert.Equal(share, found / 5000.0, 0.02);
    }

    [Fact]
    public void OddLevelsCountAsTheHighest()
    {
        // A 1 as second value brings the result to 60, whether the other hero is at 12 or at 70;
        // with zeros alone the highest level counts.
        Assert.Equal(60, StoreUI.HeroesMaxLevel([(12, 0), (3, 1)]));
        Assert.Equal(60, StoreUI.HeroesMaxLevel([(70, 0), (3, 1)]));
        Assert.Equal(70, StoreUI.HeroesMaxLevel([(70, 0), (3, 0)]));
        // The argument alternates between 0 and 9, and both count as level 8: the first-level id
        // 30 plus 7 is 37.
        var gems = Enumerable.Range(0, 100).Select(roll => (int)StoreUI.RandomGemStoneType(roll % 2 * 9));
        Assert.Equal([37, 47, 57, 67], gems.Distinct().Order());
    }

    [Fact]
    public void AGemLevelDrawsFromItsOwnFourColours()
    {
        Assert.Equal([30, 40, 50, 60], StoreUI.Lv1GemStoneIDs.Select(id => (int)id));
        var gems = Enumerable.Range(0, 100).Select(_ => (int)StoreUI.RandomGemStoneType(3));
        // A gem's id is its first-level id plus the level less one, so level 3 turns 30 into 32.
        Assert.Equal([32, 42, 52, 62], gems.Distinct().Order());
    }

    /// <summary>
    /// An accuracy aura goes under accuracy and not under auras, an armour-break aura under auras,
    /// and a T6 attribute under its tier instead of a stat.
    /// </summary>
    [Theory]
    [InlineData(AttributeType.准确光环, EquipmentAttributeQuality.T5, new[] { FilterCategory.All, FilterCategory.准确 })]
    [InlineData(AttributeType.破甲光环, EquipmentAttributeQuality.T1, new[] { FilterCategory.All, FilterCategory.光环 })]
    [InlineData(AttributeType.伤害增强, EquipmentAttributeQuality.T6, new[] { FilterCategory.All, FilterCategory.T6T7 })]
    public void AnAttributeFilesAPieceUnderOneStat(AttributeType type, EquipmentAttributeQuality tier, FilterCategory[] expected)
    {
        var piece = Piece(1);
        piece.SetUpAttributes([new(type, EquipmentAttributeCategory.Additional)]);
        piece.Attributes()[0].SetQuality(tier);
        // The result is sorted by enum value, so the expected filters must be listed in that
        // order.
        Assert.Equal(expected, CategoriesOf(piece).Order());
    }
}
