/*
 * Drives the reward cells shown after a battle and the detail popup they share. A cell is set up
 * with an item or a piece of equipment together with the popup, and clicking it opens the popup on
 * that reward. The tests click through this path and read the texts back with UiQuery.
 */
using Quillmoor.Game.Tests.Battle;

namespace Quillmoor.Game.Tests.Lobby;

public sealed class BattleRewardListTests : BattleFixture
{
    readonly BattleRewardDetailUI detail;

    public BattleRewardListTests() => detail = World.Scene.Add(new BattleRewardDetailUI());

    /// <summary>
    /// Takes the first item in enum order that fits; OfType drops ids whose lookup gives null, and
    /// First throws if nothing fits.
    /// </summary>
    static ItemMetaData Item(Func<ItemMetaData, bool> kind) =>
        Enum.GetValues<ItemID>().Select(ItemMetaDataQuery.GetItem).OfType<ItemMetaData>().First(kind);

    [Fact]
    public void An_item_cell_shows_its_count_and_its_popup_lists_the_descriptions()
    {
        var row = Item(item => item.descriptions.Count >= 1);
        var cell = World.Scene.Add(new BattleRewardItemButton().Setup(new ItemData(row.item_id, 12), detail));
        Assert.Equal(["x12"], UiQuery.Texts(cell));

        cell.PerformClick();
        Assert.True(detail.IsShown);
        Assert.Equal([row.name, "数量: 12", .. row.descriptions, "确定"], UiQuery.Texts(detail));
    }

    [Theory]
    [InlineData(0, "30")]
    [InlineData(3, "30<color=#00CDFF>(3)")]
    public void A_piece_cell_shows_its_level_and_an_enhancement_in_blue(int enhancement, string level)
    {
        var piece = new EquipmentData(10, 30, EquipmentSlot.Ring, EquipmentQuality.Legendary);
        piece.SetEnhancementLevel(enhancement);
        var cell = World.Scene.Add(new BattleRewardItemButton().Setup(piece, detail));
        // Hidden labels are left out, so the level has to be the only text visible on the cell.
        Assert.Equal([level], UiQuery.All<Label>(cell).Where(label => label.IsShown).Select(label => label.Text));

        cell.PerformClick();
        Assert.Equal("等级: " + level, UiQuery.All<Label>(detail).Single(label => label.Text.StartsWith("等级: ")).Text);
    }

    [Fact]
    public void The_popup_closes_from_its_ground_its_OK_and_Esc_and_has_no_cross()
    {
        var cell = World.Scene.Add(new BattleRewardItemButton().Setup(new EquipmentData(10, 30, EquipmentSlot.Ring, EquipmentQuality.Legendary), detail));
        cell.PerformClick();
        Assert.False(detail.CloseButton.IsShown);
        // Every way of closing needs the cell clicked again first, because the one before has
        // already hidden the popup.
        detail.Backdrop.PerformClick();
        Assert.False(detail.IsShown);

        cell.PerformClick();
        // The button is found by its only text, and Single fails if a second one carries the same.
        UiQuery.All<Button>(detail).Single(button => UiQuery.Texts(button).SequenceEqual(["确定"])).PerformClick();
        Assert.False(detail.IsShown);

        cell.PerformClick();
        World.Step(0.02);
        UiRoot.PressKey(UiKey.Escape);
        Assert.False(detail.IsShown);
    }
}
