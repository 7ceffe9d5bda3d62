/*
 * Pins the fixed tables of equipment, attribute templates and gems to known totals, ids and
 * values. The constructor loads the fixed data before each test, and the tests then ask the static
 * queries and compare whole sequences, so a missing, extra or repeated entry shows up. A change to
 * the tables is expected to need new numbers here.
 */
using static Quillmoor.Game.Catalogue.EquipmentMetaDataQuery;

namespace Quillmoor.Game.Tests.Catalogue;

public class EquipmentCatalogueTests
{
    public EquipmentCatalogueTests() => FixedData.Load();

    [Fact]
    public void TheCatalogueIsWhole()
    {
        // Counts per quality, in the order in which the qualities first appear. They add up to
        // 527, the number of different names below, so no two rows share a name.
        Assert.Equal([13, 66, 116, 127, 131, 74], All.CountBy(row => row.quality).Select(count => count.Value));
        Assert.Equal(527, All.DistinctBy(row => row.name).Count());
        Assert.Equal(1480, All.Sum(row => row.basic_attributes.Count(template => template.values.Count > 0)));
        // Lists the last id before each gap: 34 is here because id 35 has no row.
        Assert.Equal(
            [34, 1032, 2030, 3031, 4031, 5031, 6050, 7050, 8038, 9050, 10050, 11038, 12050],
            All.Select(row => row.equipment_id).Where(id => GetEquipment(id + 1) == null));
        Assert.Equal(("Equipments/sword/SwordSet1", "白银之刃"), (GetEquipment(10)!.sprite_file, GetEquipment(10)!.sprite_name));
    }

    [Fact]
    public void EachMythicalTypeSitsOnOneMythicalRowOfItsSlot()
    {
        Assert.All(All, row => Assert.Equal(row.quality == EquipmentQuality.Mythical, row.mythical_attribute != null));
        // Rows without a mythical attribute give null, which OfType drops. The rest must be 1001
        // to 1074, once each.
        Assert.Equal(Enumerable.Range(1001, 74), All.Select(row => (int?)row.mythical_attribute?.type).OfType<int>().Order());
        foreach (var rows in All.Where(row => row.mythical_attribute != null).GroupBy(row => row.slot))
            Assert.Equal(MythicalAttrTypesOfSlot(rows.Key).Order(), rows.Select(row => row.mythical_attribute!.type).Order());
    }

    [Theory]
    [InlineData(AttributeType.攻击力, 1, 3, 9.68f)]
    [InlineData(AttributeType.攻击速度, 1.5f, 40, 18)]
    [InlineData(AttributeType.准确率, -0.7f, 1, -14)]
    [InlineData(AttributeType.技能等级, 3, 2, 2.026f)]
    public void FlatValuesGrowWithTheLevelAndPercentagesDoNot(AttributeType type, float ratio, int level, float value) =>
        Assert.Equal(value, DefaultAttr(type, ratio)!.values.Single().Value(level), 1e-4f);

    /// <summary>
    /// 1000 and 1075 lie just outside the mythical types 1001 to 1074. The scan to 1099 shows that
    /// additional values exist for 501 to 538 alone.
    /// </summary>
    [Fact]
    public void TypesOutsideABandHaveNoTemplate()
    {
        Assert.Null(DefaultAttr((AttributeType)44, 1));
        Assert.Null(MythicalAttr((AttributeType)1000));
        Assert.Null(MythicalAttr((AttributeType)1075));
        Assert.Equal(
            Enumerable.Range(501, 38),
            Enumerable.Range(0, 1100).Where(type => EquipmentAttributeQuery.CreateAdditionalValues((AttributeType)type, 1).Length > 0));
    }

    /// <summary>
    /// The first two cases use the same gem 32 and differ by slot, which changes both the attribute
    /// and its value.
    /// </summary>
    [Theory]
    [InlineData(32, EquipmentSlot.Halmet, AttributeType.暴击率, "6%")]
    [InlineData(32, EquipmentSlot.Weapon, AttributeType.物理伤害加成, "7.5%")]
    [InlineData(52, EquipmentSlot.Shoes, AttributeType.连击率, "5.1%")]
    [InlineData(67, EquipmentSlot.Ring, AttributeType.技能冷却时间减少, "12%")]
    public void AGemGivesByColourSlotAndLevel(int id, EquipmentSlot slot, AttributeType type, string text)
    {
        var gem = GemStoneMetaData.CreateValues(id, slot)!;
        Assert.Equal((type, text), (gem.type, gem.changing_value_text));
    }

    /// <summary>
    /// The ids are 30 to 37, 40 to 47, 50 to 57 and 60 to 67. The scan starts at -10, so negative
    /// ids must be refused as well.
    /// </summary>
    [Fact]
    public void OnlyFourBlocksOfEightAreGems() => Assert.Equal(
        Enumerable.Range(30, 40).Where(id => id % 10 < 8), Enumerable.Range(-10, 2000).Where(GemStoneMetaData.IsGemStoneID));
}
