/*
 * Presses the warehouse screen's tabs, bulk buttons, toggles, cells and detail button, and
 * compares the sounds Earshot returns. Both tests add the screen, let a frame pass, switch it off
 * and on and run a little longer before they look up any cell.
 */
using Quillmoor.Game.Tests.Battle;
using Quillmoor.Game.Tests.GameData;

namespace Quillmoor.Game.Tests.Gear;

/// <summary>In the warehouse the sort button, the tabs and the detail view's button give a light click; the rest is silent.</summary>
public sealed class WarehousePressSoundTests : PlayerTest
{
    /// <summary>
    /// Compares the whole caption, so a search for 存入 does not stop at 全部存入; it throws if no button
    /// matches.
    /// </summary>
    static Button Captioned(SceneObject screen, string caption) => screen.FindAll<Button>().First(button => button.Text == caption);

    [Fact]
    public void OnlyTheSortButtonAndTheTabsClick()
    {
        var ears = new Earshot();
        Template.RegisterAll(typeof(MessageBox).Assembly);
        var screen = World.Scene.Add(new WarehouseUI());
        World.Step(0.02);
        screen.Active = false;
        screen.Active = true;
        World.Step(0.1);
        var cells = UiQuery.All<EquipmentButton>(UiQuery.ByName("Warehouse", screen));

        // The second tab goes first, so the press on the first one is a real change back and the
        // presses below happen there.
        Assert.Equal(["LightClick"], ears.Of(Captioned(screen, "仓库2").PerformClick));
        Assert.Equal(["LightClick"], ears.Of(Captioned(screen, "仓库1").PerformClick));
        foreach (var press in (Button[])[Captioned(screen, "全部存入"), Captioned(screen, "全部取出"),
                     screen.FindAll<Toggle>().Single(toggle => toggle.Text == "点击取出"), screen.FindAll<Toggle>().Single(toggle => toggle.Text == "点击存入"),
                     cells[0], cells[^1]])
            Assert.Empty(ears.Of(press.PerformClick));
    }

    [Fact]
    public void TheDetailViewsStoreAndTakeOutButtonsGiveTheirLightClick()
    {
        var ears = new Earshot();
        Template.RegisterAll(typeof(MessageBox).Assembly);
        // The piece has to be in the backpack before the screen is built, so that the first cell
        // has something to show.
        Backpack.AddEquipment(Piece(7));
        var screen = World.Scene.Add(new WarehouseUI());
        World.Step(0.02);
        screen.Active = false;
        screen.Active = true;
        World.Step(0.1);

        var cell = UiQuery.All<EquipmentButton>(screen.FindAll<BackpackView>().Single()).First();
        // This silent press is also what brings up the detail view whose button is pressed next.
        Assert.Empty(ears.Of(cell.PerformClick));
        Assert.Equal(["LightClick"], ears.Of(Captioned(screen, "存入").PerformClick));
    }
}
