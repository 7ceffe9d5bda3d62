/*
 * Checks how EquipmentRating values a piece for one hero, an archer. The helpers build pieces with
 * chosen attributes, and the tests compare ratings for single attributes, for upgrades and for
 * sets. A rating depends on the hero's class, rebirths and worn equipment as well as on the piece,
 * so the tests change the hero between calls. Player data is static and is created anew for each
 * test.
 */
using static Quillmoor.Game.Combat.AttributeType;
using static Quillmoor.Game.GameData.EquipmentAttributeCategory;

namespace Quillmoor.Game.Tests.Catalogue;

public class EquipmentRatingTests
{
    readonly HeroData archer = new(HeroID.LeafRanger);

    public EquipmentRatingTests()
    {
        FixedData.Load();
        SaveLoad.CreatePlayerDataInstance();
    }

    static EquipmentData Piece(EquipmentSlot slot) => new(1, 1, slot, EquipmentQuality.Legendary);

    /// <summary>
    /// A ring whose one attribute holds the value unscaled, so that the rating can be traced to it.
    /// </summary>
    static EquipmentData Ring(AttributeType type, EquipmentAttributeCategory category, float value)
    {
        var (piece, attribute) = (Piece(EquipmentSlot.Ring), new EquipmentAttributeData(type, category));
        attribute.SetValues([new(value, false)]);
        attribute.SetQuality(EquipmentAttributeQuality.T7);
        piece.SetUpAttributes([attribute]);
        return piece;
    }

    /// <summary>
    /// Attributes of no use to this hero rate 0, such as strength, while 10 agility rates 10. An
    /// attack of 10.2 counts as 11.
    /// </summary>
    [Theory]
    [InlineData(攻击力, Basic, 10.2f, 11)]
    [InlineData(敏捷点, Basic, 10, 10)]
    [InlineData(力量点, Basic, 10, 0)]
    [InlineData(忽略魔法防御, Basic, 0.2f, 0)]
    [InlineData(忽略物理防御, Basic, 0.2f, 3)]
    [InlineData(附加火焰伤害, Basic, 10, 7)]
    [InlineData(金币加成, Additional, 99, 1.92f)]
    [InlineData(穿刺伤害加成II, Mythical, 0.1f, 3)]
    [InlineData(斩击伤害加成II, Mythical, 0.1f, 0)]
    [InlineData(辐射, Mythical, 0, 6)]
    public void AnAttributeRatesByItsUseToTheHero(AttributeType type, EquipmentAttributeCategory category, float value, float rating) =>
        Assert.Equal(rating, EquipmentRating.Rating(Ring(type, category, value), archer), 1e-4f);

    [Fact]
    public void GemsEnhancementRelicAndRebirthAllCount()
    {
        var ring = Ring(攻击力, Basic, 100);
        ring.SetGemSlot2();
        ring.SetGemStoneID2(ItemID.GreenGemStone5);
        ring.SetEnhancementLevel(10);
        ring.RelicLevel = 2;
        // Comes to 103 * 1.4 + 8000 = 8144.2. The rebirth below multiplies just the 3, which gives
        // 930.4 * 1.4 + 8000 = 9302.56.
        Assert.Equal((100 + 3) * 1.4f + 8000, EquipmentRating.Rating(ring, archer), 0.01f);

        archer.setrebirth_level(1);
        Assert.Equal((100 + 3 * 276.8f) * 1.4f + 8000, EquipmentRating.Rating(ring, archer), 0.1f);
    }

    [Fact]
    public void ASetCountsOnlyWithEnoughPiecesInOtherSlotsAndRatingChangesNothing()
    {
        const SetAttributeType set = SetAttributeType.狂怒;
        var pieces = Enumerable.Range(0, SetAttributeFactory.Create(set)!.min_set_pieces_required)
            .Select(slot => Piece((EquipmentSlot)slot)).ToList();
        pieces.ForEach(piece => piece.SetAttributeType = set);
        // All pieces but the first are worn. Rating the first completes the set, while rating the
        // second leaves the set one short, because the first is not on the hero.
        pieces[1..].ForEach(piece => archer.SetCurrentEquipment(piece.slot, piece));
        PlayerData.SetUnchanged();

        Assert.Equal(2, EquipmentRating.Rating(pieces[0], archer));
        Assert.Equal(0, EquipmentRating.Rating(pieces[1], archer));
        // Rating must leave the worn piece in place and the changed flag as it found it, whether
        // that was false or true.
        Assert.Same(pieces[1], archer.CurrentEquipment(pieces[1].slot));
        Assert.False(PlayerData.IsChanged());
        PlayerData.SetChanged();
        EquipmentRating.Rating(pieces[1], archer);
        Assert.True(PlayerData.IsChanged());
    }
}
