/*
 * Checks the plus and minus buttons of the stone conversion on the potential panel, both by the
 * sounds they make and by what the labels show before and after an item refresh. Give changes the
 * stones held, and the tests find the row by the name of item 20.
 */
using Quillmoor.Game.Tests.Battle;
using Quillmoor.Game.Tests.GameData;

namespace Quillmoor.Game.Tests.Progression;

public sealed class StoneConversionSoundTests : PlayerTest
{
    [Fact]
    public void Adding_a_stone_clicks_softly_and_adding_one_more_than_is_held_makes_no_sound()
    {
        var ears = new Earshot();
        var panel = World.Scene.Add(new PotentialDetail());
        var first = panel.Find(((ItemID)20).ToString())!;
        var (add, take) = ((Button)first.Find("Plus")!, (Button)first.Find("Minus")!);

        Assert.Empty(ears.Of(add.PerformClick));
        Give(20, 1);
        Assert.Equal(["LightClick"], ears.Of(add.PerformClick));
        // One stone is held and already added, so this press is refused in silence.
        Assert.Empty(ears.Of(add.PerformClick));
        Assert.Equal(["LightClick"], ears.Of(take.PerformClick));
        // Nothing is left to take back, yet minus still clicks.
        Assert.Equal(["LightClick"], ears.Of(take.PerformClick));
    }
    // The stones change when the server's item push arrives, which redraws the side; the press alone leaves it as it was.
    [Fact]
    public void Converting_leaves_the_side_as_it_was_until_the_stones_change()
    {
        var panel = World.Scene.Add(new PotentialDetail());
        Give(20, 3);
        panel.Show();
        var first = panel.Find(((ItemID)20).ToString())!;
        ((Button)first.Find("Plus")!).PerformClick();
        bool Shows(string text) => UiQuery.All<Label>(panel).Any(label => label.Text.Contains(text));
        // ToList fixes the texts now; a deferred query would read the labels again after the
        // conversion and compare them with themselves.
        var shown = UiQuery.All<Label>(panel).Select(label => label.Text).ToList();
        Assert.False(Shows("+0"));
        panel.DoConvert();
        Assert.Equal(shown, UiQuery.All<Label>(panel).Select(label => label.Text));
        // The pending count is cleared at once, although the labels still show the old amount.
        Assert.Equal(0, panel.ConvertingPotentialStoneCount());
        // Stands in for the server's push, and is what redraws the side.
        Eventer.Ins.Run(EventName.Refresh_Item);
        Assert.True(Shows("+0"));
    }
}
