/*
 * Checks the filter tabs and the opening scroll position of the equipment list popup. The
 * constructor registers the templates, then each test stages a list, puts ring pieces in the
 * backpack and calls ShowEmpty for a slot.
 */
using Quillmoor.Game.Tests.GameData;

namespace Quillmoor.Game.Tests.Gear;

public sealed class EquipmentListTests : PlayerTest
{
    public EquipmentListTests() => Template.RegisterAll(typeof(MessageBox).Assembly);

    static List<FilterEquipmentButton> Tabs(EquipmentDetailListViewUI list) =>
        [.. list.FindAll<FilterEquipmentButton>().Where(tab => tab.Active)];

    [Fact]
    public void Relisting_keeps_only_the_strips_first_child_before_the_new_tabs()
    {
        var hero = Player.AllHeroesData().First();
        var list = World.Scene.Add(new EquipmentDetailListViewUI());
        Backpack.AddEquipment(Piece(1), isExtra: true);

        list.ShowEmpty(EquipmentSlot.Ring, hero);
        list.ShowEmpty(EquipmentSlot.Ring, hero);
        // Listing the same slot twice must not double the tabs, so the second call has to clear
        // those of the first.
        Assert.Equal(["全部(1)"], Tabs(list).Select(tab => tab.Label));

        list.ShowEmpty(EquipmentSlot.Weapon, hero);
        Assert.Empty(Tabs(list));
        // No weapon is held, so no tab is active, yet the strip's first button survives the
        // relisting as a hidden one.
        Assert.Single(list.FindAll<FilterEquipmentButton>());
    }

    [Fact]
    public void TheListOpensAtItsFarEndOnceTheFrameIsOver()
    {
        var hero = Player.AllHeroesData().First();
        var list = World.Scene.Add(new EquipmentDetailListViewUI());
        for (var uid = 1; uid <= 12; uid++)
            Backpack.AddEquipment(Piece(uid), isExtra: true);

        list.ShowEmpty(EquipmentSlot.Ring, hero);
        World.Step(0.02);

        var view = UiQuery.All<ScrollView>(list).MaxBy(scroll => scroll.MaxOffset)!;
        // Without this check an unscrollable list would pass too, with both values at 0.
        Assert.True(view.MaxOffset > 0);
        Assert.Equal(view.MaxOffset, view.Offset);
    }
}
