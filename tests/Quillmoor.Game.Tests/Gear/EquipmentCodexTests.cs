/*
 * Checks the equipment codex: the count of found pieces for a kind, and the popup that describes
 * an entry. The first test compares the codex's ratio with one worked out from the metadata,
 * before and after pieces are unlocked in the backpack. The second opens the popup for a legendary
 * and a mythical entry and reads its rows and labels from the widget tree.
 */
using Quillmoor.Game.Tests.GameData;

namespace Quillmoor.Game.Tests.Gear;

public sealed class EquipmentCodexTests : PlayerTest
{
    /// <summary>
    /// Walks the ids upwards from the first sword and stops at the first id without an entry, so it
    /// relies on the swords having consecutive ids.
    /// </summary>
    static List<EquipmentMetaData> Swords()
    {
        List<EquipmentMetaData> kind = [];
        for (var id = EquipmentMetaDataQuery.SwordStartID; EquipmentMetaDataQuery.GetEquipment(id) is { } entry; id++)
            kind.Add(entry);
        return kind;
    }

    [Fact]
    public void A_kind_counts_its_legendary_and_mythical_pieces_and_a_second_find_of_one_id_adds_nothing()
    {
        var codex = new EquipmentCategoryUI();
        var entries = Swords().Where(entry => entry.quality >= EquipmentQuality.Legendary).ToList();
        Assert.NotEmpty(entries);
        Assert.Equal((0, entries.Count), codex.UnlockedRatio(EquipmentMetaDataQuery.SwordStartID));

        var found = new EquipmentData(entries[0].equipment_id, 10, EquipmentSlot.Weapon, entries[0].quality);
        Backpack.TryToUnlockEquipment(found);
        Backpack.TryToUnlockEquipment(found);
        // A piece below legendary must change neither side of the ratio. The guard covers metadata
        // in which no such sword exists.
        var lower = Swords().FirstOrDefault(entry => entry.quality < EquipmentQuality.Legendary);
        if (lower is not null)
            Backpack.TryToUnlockEquipment(new EquipmentData(lower.equipment_id, 10, EquipmentSlot.Weapon, lower.quality));
        Assert.Equal((1, entries.Count), codex.UnlockedRatio(EquipmentMetaDataQuery.SwordStartID));
    }

    [Theory]
    [InlineData(EquipmentQuality.Legendary)]
    [InlineData(EquipmentQuality.Mythical)]
    public void The_reference_lists_the_basic_rows_at_t5_then_two_undisclosed_and_a_mythical_piece_its_mythical_row(EquipmentQuality quality)
    {
        // A mythical entry without a mythical attribute would have no last row to check, so such
        // entries are passed over.
        var entry = EquipmentMetaDataQuery.All.First(entry => entry.quality == quality && (quality != EquipmentQuality.Mythical || entry.mythical_attribute is not null));
        var popup = World.Scene.Add(new EquipmentMetaDetailCanvas());
        popup.SetUp(entry);

        var rows = popup.FindAll<EquipmentAttributeUI>().ToList();
        var basics = EquipmentMetaDetailCanvas.T5BasicAttributes(entry, 60);
        Assert.All(basics, attribute => Assert.Equal((EquipmentAttributeCategory.Basic, EquipmentAttributeQuality.T5), (attribute.category, attribute.Quality())));
        // With n basic attributes, a legendary entry shows n + 2 rows and a mythical one n + 3.
        // The two undisclosed rows come straight after the basic ones, which is why the next check
        // skips n and takes 2.
        Assert.Equal(basics.Count + 2 + (quality == EquipmentQuality.Mythical ? 1 : 0), rows.Count);
        Assert.All(rows.Skip(basics.Count).Take(2), row => Assert.Contains(row.FindAll<Label>(), label => label.Text == "???"));
        Assert.Contains(popup.FindAll<Label>(), label => label.Text == "等级:60");
        if (quality == EquipmentQuality.Mythical)
            Assert.False(rows[^1].TierShown);
    }
}
