/*
 * Presses buttons on real screens and compares the sounds that Earshot hears with the expected
 * list, where an empty list means silence. The helpers put a widget into the scene and step the
 * world before the button is looked up. The theory carries names, and the switch in its body turns
 * each name into a button on a freshly built screen.
 */
using Quillmoor.Game.Gear;
using Quillmoor.Game.Tests.Battle;
using Quillmoor.Game.Tests.GameData;

namespace Quillmoor.Game.Tests.Progression;

/// <summary>Presses that sound only for the outcome they are given, and presses that are quiet beside them.</summary>
public sealed class PressSoundTests : PlayerTest
{
    static T Shown<T>(T widget) where T : Widget
    {
        World.Scene.Add(widget);
        World.Step(0.02);
        return widget;
    }

    static T Opened<T>(T popup) where T : Popup
    {
        // Show comes after the popup has joined the scene and had a step, and a second step
        // follows before anything in it is pressed.
        Shown(popup).Show();
        World.Step(0.02);
        return popup;
    }

    /// <summary>
    /// Takes the first match, so a caption that occurs twice gives the earlier button, and a
    /// missing one throws.
    /// </summary>
    static Button Captioned(Widget within, string caption) => within.FindAll<Button>().First(button => button.Text == caption);

    static Button Named(Widget within, string name) => (Button)within.Find(name)!;

    static PotentialDetail Potential(int level = 0)
    {
        var (panel, hero) = (Shown(new PotentialDetail()), Player.AllHeroesData()[0]);
        // The levels are added before Setup, so the panel is set up with a hero who already has
        // something to reset.
        for (var i = 0; i < level; i++)
            hero.AddPotentialLevel();
        panel.Setup(hero);
        return panel;
    }

    /// <summary>
    /// Each name must match an arm of the switch in the theory below. The reforge case is the
    /// exception: it goes through the default arm, as would any name without an arm, so a new case
    /// needs its own.
    /// </summary>
    public static TheoryData<string, string[]> Cases => new()
    {
        { "potential help", [] },
        { "potential reset", [] },
        { "potential level up all without stones", [] },
        { "ten books switch", [] },
        { "open forge tab", ["Click"] },
        { "locked forge tab", [] },
        { "forge help", [] },
        { "empty forge slot", [] },
        { "reforge without a piece", [] },
        { "one-key wall submit", [] },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void APressSoundsOnlyAsItsScreenSays(string name, string[] heard)
    {
        var ears = new Earshot();
        Button button = name switch
        {
            "potential help" => Named(Potential(), "PotentialHelp"),
            "potential reset" => Captioned(Potential(level: 3), "重置"),
            "potential level up all without stones" => Captioned(Potential(), "一键升级"),
            "ten books switch" => Opened(new UseExpBookUI()).FindAll<Toggle>().Single(),
            "open forge tab" => Captioned(Shown(new BlacksmithUI()), "重铸"),
            "locked forge tab" => Captioned(Shown(new BlacksmithUI()), "洗炼"),
            "forge help" => Named(Shown(new BlacksmithUI()), "ToolTip"),
            "empty forge slot" => Named(Shown(new BlacksmithUI()), "BlacksmithSlot"),
            "one-key wall submit" => Captioned(Opened(new CityWallLevelCanvas()), "一键提交"),
            _ => Named(Shown(new ReforgeMode()), "Reforge"),
        };
        Assert.Equal(heard, ears.Of(button.PerformClick));
        // A switch keeps its setting for later tests; it goes back as it was.
        if (button is Toggle)
            button.PerformClick();
    }

    [Fact]
    public void TheRelicAndSetRowsOfADetailOpenTheirTablesQuietly()
    {
        var ears = new Earshot();
        var piece = Piece(1);
        // The relic row is set up from a piece that has a relic, so a level is given first.
        piece.RelicLevel = 1;
        var (relic, set) = (Shown(new RelicAttributeButton()), Shown(new SetAttributeButton()));
        relic.SetUp(piece, 1);
        set.Setup((SetAttributeType)1, 2);

        Assert.Empty(ears.Of(relic.PerformClick));
        Assert.Empty(ears.Of(set.PerformClick));
    }
}
