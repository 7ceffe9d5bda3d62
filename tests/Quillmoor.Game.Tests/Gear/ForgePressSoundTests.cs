/*
 * Listens to the presses at the relic forge, the set forge and the scroll synthesis popup. A press
 * goes through Earshot, which hands back the names of the sounds it caused, and Confirm then does
 * the same for the message box that the press opened. Both forges work on one ring, held in the
 * static blacksmith slot that the constructor fills and Dispose clears.
 */
using Quillmoor.Game.Tests.Battle;
using Quillmoor.Game.Tests.GameData;

namespace Quillmoor.Game.Tests.Gear;

/// <summary>At the relic and set forges only a step confirmed makes a sound, and that is the forge's alone; the synthesis popup gives light clicks.</summary>
public sealed class ForgePressSoundTests : PlayerTest, IDisposable
{
    readonly Earshot ears;
    /// <summary>
    /// Relic level 2 matters: the downgrade button is there only above level 1, and the replace
    /// button only above 0.
    /// </summary>
    readonly EquipmentData piece = new(1, 7, 1001, 30, EquipmentSlot.Ring, EquipmentQuality.Legendary) { RelicLevel = 2 };

    public ForgePressSoundTests()
    {
        ears = new Earshot();
        Template.RegisterAll(typeof(MessageBox).Assembly);
        IBlacksmithMode.blacksmith_slot = World.Scene.Add(new BlacksmithEquipmentSlot());
        IBlacksmithMode.blacksmith_slot.Setup(piece);
    }

    /// <summary>
    /// The slot is static, so it would otherwise outlive this test and its scene.
    /// </summary>
    public void Dispose() => IBlacksmithMode.blacksmith_slot = null;

    static Button Named(SceneObject screen, string name) => (Button)screen.Find(name)!;

    /// <summary>
    /// Needs a message box already open, so it must follow the press that asks the question.
    /// </summary>
    static string[] Confirm(Earshot ears)
    {
        var ok = UiQuery.Find<MessageBox>()!.FindAll<Button>().First(button => button.Text == "确定");
        return ears.Of(ok.PerformClick);
    }

    [Fact]
    public void RelicPressesAreSilentAndTheirConfirmationSoundsTheForgeOnce()
    {
        // Enough fragments for the upgrade and the re-roll together, so that both get as far as
        // their confirmation.
        Give((int)ItemID.RelicFragment, 1000);
        var mode = World.Scene.Add(new RelicMode());
        World.Step(0.02);
        mode.PutInto(piece, 0);

        foreach (var name in (string[])["Relic", "ReplaceRelic"])
        {
            Assert.Empty(ears.Of(Named(mode, name).PerformClick));
            Assert.Equal(["锻造成功"], Confirm(ears));
        }
        // Only the press is heard here; its question is left unanswered.
        Assert.Empty(ears.Of(Named(mode, "DowngradeRelic").PerformClick));
    }

    [Fact]
    public void SetPressesAreSilentAndTheGivingSoundsTheForgeOnce()
    {
        Give((int)ItemID.SetScroll力量专精, 1);
        var mode = World.Scene.Add(new SetAttributeMode());
        World.Step(0.02);
        mode.PutInto(piece, 0);
        var row = mode.FindAll<SetScrollInBackpack>().First();

        foreach (var press in (Button[])[Named(mode, "CurrentSet"), row])
            Assert.Empty(ears.Of(press.PerformClick));
        // The row's button only asks; the forge sounds when the question is confirmed.
        Assert.Empty(ears.Of(Named(row, "AssignSet").PerformClick));
        Assert.Equal(["锻造成功"], Confirm(ears));
        Assert.Empty(ears.Of(Named(mode, "ScrollSynthesis").PerformClick));
    }

    [Fact]
    public void TheSynthesisSlotsGiveBackSilentlyAndPlacingGivesOneLightClick()
    {
        Give((int)ItemID.SetScroll力量专精, 2);
        var canvas = World.Scene.Add(new ScrollSynthesisCanvas());
        canvas.Show();
        World.Step(0.02);

        // The scroll has to be placed first, so that the slot pressed next has one to give back.
        Assert.Equal(["LightClick"], ears.Of(Named(canvas, "PutScroll").PerformClick));
        Assert.Empty(ears.Of(Named(canvas, "ScrollSlot1").PerformClick));
    }
}
