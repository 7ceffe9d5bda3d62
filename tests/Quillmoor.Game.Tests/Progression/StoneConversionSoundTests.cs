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
        Assert.Empty(ears.Of(add.PerformClick));
        Assert.Equal(["LightClick"], ears.Of(take.PerformClick));
        Assert.Equal(["LightClick"], ears.Of(take.PerformClick));
    }
}
