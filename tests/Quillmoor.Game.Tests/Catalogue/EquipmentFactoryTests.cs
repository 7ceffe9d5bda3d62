/*
 * Checks the pieces that EquipmentFactory makes: their shape, the odds of their random parts, the
 * scaling of their values and the orders it refuses. Create picks a catalogue row for a slot,
 * quality and class, while CreateEquipment is handed the row's id. Both draw from the dice passed
 * in, so the statistical tests make many pieces and compare shares within a tolerance. The fixed
 * data must be loaded first, which the constructor does.
 */
using static Quillmoor.Game.GameData.EquipmentAttributeCategory;
using static Quillmoor.Game.GameData.EquipmentAttributeQuality;

namespace Quillmoor.Game.Tests.Catalogue;

public class EquipmentFactoryTests
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so the draws of one test do not shift those
    /// of another.
    /// </summary>
    readonly Dice dice = new(7);

    public EquipmentFactoryTests() => FixedData.Load();

    [Fact]
    public void PiecesOfEverySlotQualityAndClassHaveTheirShape()
    {
        // A hundred pieces of each combination give the less likely rows a chance to be drawn,
        // which the count of seen rows at the end relies on.
        var kinds =
            from slot in Enum.GetValues<EquipmentSlot>().Where(slot => slot != EquipmentSlot.End)
            from quality in Enumerable.Range(0, 6).Select(quality => (EquipmentQuality)quality)
            from heroClass in Enumerable.Range(1, 6).Select(heroClass => (HeroClass)heroClass)
            from _ in Enumerable.Range(0, 100)
            select (slot, quality, heroClass);
        var seen = new HashSet<int>();

        foreach (var (slot, quality, heroClass) in kinds)
        {
            var piece = EquipmentFactory.Create(30, slot, quality, heroClass, 0.02f, 0, 0, dice);
            var row = EquipmentMetaDataQuery.GetEquipment(piece.equipment_id)!;
            var types = piece.Attributes().ToLookup(attribute => attribute.category, attribute => attribute.type);
            seen.Add(row.equipment_id);

            Assert.Equal((slot, quality, 30, 0L), (piece.slot, piece.Quality(), piece.Level(), piece.uid));
            // Weapons come from rows of the class asked for, and other slots from rows without a
            // class, whichever class was passed.
            Assert.Equal(slot == EquipmentSlot.Weapon ? heroClass : HeroClass.None, row.hero_class);
            Assert.Equal(row.basic_attributes.Select(template => template.type), types[Basic]);
            // The whole division gives none for qualities 0 and 1, one for 2 and 3, and two for 4
            // and 5. Intersect drops repeats, so a type drawn twice would make the count fall
            // short.
            Assert.Equal((int)quality / 2, types[Additional].Intersect(EquipmentFactory.AdditionalAttributeTypes(slot)).Count());
            // The mythical attribute must come last, and no other quality may end with one.
            Assert.Equal(quality == EquipmentQuality.Mythical, piece.Attributes()[^1].category == Mythical);
            Assert.False(quality < EquipmentQuality.Epic && piece.HasGemSlot1());
            Assert.False(quality < EquipmentQuality.Legendary && (piece.HasGemSlot2() || piece.SetAttributeType != SetAttributeType.None));
        }

        // The catalogue has 527 rows, so the limit leaves room for a few that chance passed over.
        Assert.True(seen.Count > 520, $"only {seen.Count} rows were drawn");
    }

    [Fact]
    public void TiersHolesAndSetsComeAtTheirOdds()
    {
        var pieces = Enumerable.Range(0, 100_000).Select(_ => EquipmentFactory.CreateEquipment(1, 24, 0.05f, 0.01f, 1, dice)).ToList();
        // The share of the 100,000 pieces for which the condition holds, from 0 to 1.
        double Share(Func<EquipmentData, bool> holds) => pieces.Count(holds) / (double)pieces.Count;

        // The 0.04 for T6 is the 0.05 passed in above, less the 0.01 for T7.
        foreach (var (tier, odds) in new[] { (T1, 0.2), (T4, 0.2), (T5, 0.15), (T6, 0.04), (T7, 0.01) })
            Assert.Equal(odds, Share(piece => piece.Attributes()[^1].Quality() == tier), 0.005);
        Assert.Equal(0.6, Share(piece => piece.HasGemSlot1()), 0.005);
        // The second hole comes with 3% of the first holes, so its share is 0.6 * 0.03 = 0.018 of
        // all pieces.
        Assert.Equal(0.6 * 0.03, Share(piece => piece.HasGemSlot2()), 0.002);
        Assert.Equal(0.36 * 17 / 18, Share(piece => piece.SetAttributeType != SetAttributeType.None), 0.005);
        // Expecting exactly one tier proves two things: some piece has a third hole, and each such
        // piece has T7 on its first attribute.
        Assert.Equal([T7], pieces.Where(piece => piece.HasGemSlot3()).Select(piece => piece.Attributes()[0].Quality()).Distinct());
        // The piece is ignored here, and Share just repeats the slot roll 100,000 times.
        Assert.Equal(2 / 9.0, Share(_ => EquipmentFactory.RandomSlot(2, dice) == EquipmentSlot.Weapon), 0.005);
    }

    /// <summary>
    /// A fixed value stays at 10 whatever the quality and tier. At T7 a positive 10 grows to 16,
    /// but the negative -0.4 shrinks to -0.16, so a drawback gets milder.
    /// </summary>
    [Theory]
    [InlineData(10, false, EquipmentQuality.Normal, T5, 5)]
    [InlineData(10, false, EquipmentQuality.Rare, T1, 4.5f)]
    [InlineData(10, false, EquipmentQuality.Legendary, T7, 16)]
    [InlineData(-0.4f, false, EquipmentQuality.Mythical, T7, -0.16f)]
    [InlineData(10, true, EquipmentQuality.Normal, T1, 10)]
    public void QualityAndTierScaleWhatIsNotFixed(
        float value, bool isFixed, EquipmentQuality quality, EquipmentAttributeQuality tier, float scaled)
    {
        EquipmentAttributeValue[] values = [new(value, isFixed)];
        // Works on the given values in place, so the result is read from the same array.
        EquipmentFactory.AdjustValues(values, quality, tier);
        Assert.Equal(scaled, values[0].Value(), 1e-5f);
    }

    [Fact]
    public void AMythicalPieceHoldsFractionsAndAnUnscaledMythicalAttribute()
    {
        // Additional attributes are left out because their types are random. A T7 chance of 1
        // makes the tiers of the rest certain, and the mythical one stays at T5 with its plain
        // 0.05.
        var values = EquipmentFactory.CreateEquipment(2, 12044, 0, 1, 0, dice).Attributes()
            .Where(attribute => attribute.category != Additional)
            .Select(attribute => (attribute.Quality(), attribute.Values()!.Single().Value().ToText("0.###")));

        Assert.Equal([(T7, "8.8"), (T7, "0.192"), (T7, "0.36"), (T7, "-0.056"), (T5, "0.05")], values);
    }

    [Theory]
    [InlineData(EquipmentSlot.Halmet, 20, true)]
    [InlineData(EquipmentSlot.Necklace, 21, true)]
    [InlineData(EquipmentSlot.Pants, 19, false)]
    [InlineData(EquipmentSlot.Weapon, 27, false)]
    public void EachSlotRollsItsOwnTypesThenTheCommonOnesJoinedOnce(EquipmentSlot slot, int count, bool coins)
    {
        // The second call must return the same list without adding the common types again. If they
        // were added twice, the count would differ from the distinct count.
        var first = EquipmentFactory.AdditionalAttributeTypes(slot);
        var again = EquipmentFactory.AdditionalAttributeTypes(slot);
        Assert.Same(first, again);
        Assert.Equal(count, again.Count);
        Assert.Equal(count, again.Distinct().Count());
        Assert.Equal(coins, again.Contains(AttributeType.金币加成));
        Assert.Equal(AttributeType.对冰冻目标暴击伤害加成, again[^1]);
    }

    [Fact]
    public void AnImpossibleOrderIsRefused()
    {
        // Three orders that cannot be met: an id without a row, the end marker as a class, and a
        // ring whose possible types are all passed as taken, which leaves nothing to draw.
        Assert.Throws<ArgumentException>(() => EquipmentFactory.CreateEquipment(1, 35, 0, 0, 0, dice));
        Assert.Throws<ArgumentException>(() => EquipmentFactory.Create(1, EquipmentSlot.Weapon, default, HeroClass.End, 0, 0, 0, dice));
        Assert.Throws<ArgumentException>(() => EquipmentFactory.RandomAdditionalAttributeType(
            EquipmentSlot.Ring, EquipmentFactory.AdditionalAttributeTypes(EquipmentSlot.Ring), dice));
    }
}
