/*
 * Checks how BackpackUtilites.ParseEquipmentData turns a server's JSON into a piece of equipment.
 * One sample holds the edge cases, and the tests parse it as it is or after replacing a slot
 * number or a member's name in its text.
 */
namespace Quillmoor.Game.Tests.GameData;

public class EquipmentJsonTests : PlayerTest
{
    /// <summary>
    /// The uid is 2^53 + 1, which a double cannot hold, so a parser that went through one would
    /// return a number ending in 992.
    /// </summary>
    const string Sample = """
        {"uid": 9007199254740993, "equipment_id": 12, "slot": 8, "level": "", "quality": 4, "locked": 2, "ADreplace": 1,
         "attributes": [{"type": 11, "category": 1, "quality": 6, "locked": 1, "values": [{"is_fixed": true, "value": 0.05}]}],
         "gem": [{"has": 1, "stone_id": 33}, {"has": 0, "stone_id": 41}, {"has": 5, "stone_id": 0}, {"has": 1, "stone_id": 30}]}
        """;

    [Fact]
    public void ReadsTheWireForm()
    {
        var piece = BackpackUtilites.ParseEquipmentData(Json.Parse(Sample))!;
        Assert.Equal((9007199254740993, EquipmentSlot.Weapon, 0), (piece.uid, piece.slot, piece.Level()));
        Assert.Equal((false, true), (piece.IsLocked(), piece.CanAdRefresh));
        // A hole marked 0 loses its stone 41, any other mark opens the hole, and the fourth entry
        // is dropped.
        Assert.Equal([(true, (ItemID)33), (false, 0), (true, 0)], piece.GemHoles());
        var attribute = Assert.Single(piece.Attributes());
        Assert.Equal((EquipmentAttributeQuality.T7, true, 0.05f), (attribute.Quality(), attribute.locked, attribute.Values()![0].Value()));
        // An unreadable level gives null, whereas a missing required member throws.
        Assert.Null(BackpackUtilites.ParseEquipmentData(Json.Parse("""{"level": "x"}""")));
        Assert.Null(new EquipmentAttributeData(AttributeType.攻击力, EquipmentAttributeCategory.Basic).Values());
    }

    /// <summary>
    /// Wire slots are one higher than the enum's, and int.MinValue would wrap round to a huge slot
    /// if one were subtracted before the lower bound was applied.
    /// </summary>
    [Theory]
    [InlineData(8, EquipmentSlot.Weapon)]
    [InlineData(1, EquipmentSlot.Halmet)]
    [InlineData(0, EquipmentSlot.Halmet)]
    [InlineData(-3, EquipmentSlot.Halmet)]
    [InlineData(int.MinValue, EquipmentSlot.Halmet)]
    public void TheWiresSlotCountsFromOneAndNothingBelowItPassesTheHelmet(int wire, EquipmentSlot slot) =>
        Assert.Equal(slot, BackpackUtilites.ParseEquipmentData(Json.Parse(Sample.Replace("\"slot\": 8", $"\"slot\": {wire}")))!.slot);

    [Theory]
    [InlineData("level")]
    [InlineData("attributes")]
    [InlineData("values")]
    [InlineData("gem")]
    public void AMissingRequiredMemberIsNamed(string key)
    {
        var json = Json.Parse(Sample.Replace($"\"{key}\"", "\"other\""));
        Assert.Contains(key, Assert.Throws<FormatException>(() => BackpackUtilites.ParseEquipmentData(json)).Message);
    }
}
