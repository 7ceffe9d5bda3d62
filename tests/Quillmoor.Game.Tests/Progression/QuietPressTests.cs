/*
 * Checks that buttons on the hero, rebirth, rune, refinement, gem and equipment screens are
 * silent, with the suit arrow as the one that clicks. Some are pressed while Earshot listens; for
 * others the test reads the Sounds flag, which needs no press and so sets off no action. Screens
 * that are pressed are added to the world's scene first.
 */
using Quillmoor.Game.Gear;
using Quillmoor.Game.Tests.Battle;
using Quillmoor.Game.Tests.GameData;

namespace Quillmoor.Game.Tests.Progression;

/// <summary>On these screens some presses have a sound of their own, so the others make none, not even the button's click.</summary>
public sealed class QuietPressTests : PlayerTest
{
    static Button Named(SceneObject screen, string name) => (Button)screen.Find(name)!;

    static Button Captioned(SceneObject screen, string caption) => screen.FindAll<Button>().First(button => button.Text == caption);

    [Fact]
    public void OnTheHeroTabOnlyTheSuitArrowsClick()
    {
        var ears = new Earshot();
        var tab = World.Scene.Add(new HeroUI());
        World.Step(0.02);

        // This arrow is the counterexample: it shows that a click on this tab does reach Earshot,
        // so the empty results below mean silence.
        Assert.Equal(["Click"], ears.Of(Named(tab, "NextSuit").PerformClick));
        foreach (var press in (Button[])[Named(tab, "PreviousHero"), Named(tab, "NextHero"), Named(tab, "Halmet"), Captioned(tab, "全部卸下"),
                     Captioned(tab, "潜能"), Captioned(tab, "升级"), tab.FindAll<HeroListViewButton>().First()])
            Assert.Empty(ears.Of(press.PerformClick));
    }

    [Fact]
    public void TheRebirthRulesAndTheAttributeArrowOpenSilently()
    {
        var ears = new Earshot();
        var panel = World.Scene.Add(new RebirthDetail());
        // The panel needs a hero before its buttons are used; the first of the player's will do.
        panel.Setup(Player.AllHeroesData()[0]);

        Assert.Empty(ears.Of(Named(panel, "RebirthHelp").PerformClick));
        Assert.All(panel.FindAll<Button>().Where(button => button.Name == "Select"), arrow => Assert.False(arrow.Sounds));
    }

    [Fact]
    public void TheAwakenScreensWaysOnAreSilent()
    {
        // The canvas is not added to the scene, since its buttons exist once it is constructed and
        // the flag can be read from there.
        var screen = new AwakenCanvas();
        Assert.False(Captioned(screen, "符文合成").Sounds);
        Assert.False(Captioned(screen, "符文抽奖").Sounds);
    }

    [Fact]
    public void RefinementPressesWithNothingToSendAreSilent()
    {
        var ears = new Earshot();
        var mode = World.Scene.Add(new RefinementMode());

        // No piece has been chosen, so the press has nothing to refine and must not click either.
        Assert.Empty(ears.Of(Named(mode, "Refine").PerformClick));
        Assert.False(Named(mode, "LockAttribute").Sounds);
        Assert.All(mode.FindAll<LockAdditionalCanvas>().Single().FindAll<Button>().Where(button => button.Name is "Lock1" or "Lock2"),
            button => Assert.False(button.Sounds));
    }

    [Fact]
    public void GemPressesWithNothingToSendAreSilent()
    {
        var ears = new Earshot();
        var mode = World.Scene.Add(new GemStoneMode());

        // Neither a piece nor a gem has been chosen, so each of these presses ends without a
        // request.
        foreach (var name in (string[])["Socket", "Bless", "RemoveGem", "Hole1", "GemSynthesis"])
            Assert.Empty(ears.Of(Named(mode, name).PerformClick));
        // Single also requires that the row holds exactly one button.
        Assert.False(new InsertableGemInBackpack().FindAll<Button>().Single().Sounds);
    }

    [Fact]
    public void TheOverlevelSwitchOfTheEquipmentListIsSilent()
    {
        var ears = new Earshot();
        var list = World.Scene.Add(new EquipmentDetailListViewUI());
        var toggle = list.FindAll<Toggle>().Single(toggle => toggle.Text == "显示等级不足");

        Assert.Empty(ears.Of(toggle.PerformClick));
        // The first press flipped the switch; this one puts it back, so that the setting does not
        // carry over into other tests.
        toggle.PerformClick();
    }
}
