/*
 * Presses buttons and toggles on the lobby's screens and compares the sounds heard with the
 * expected list. Earshot.Of runs one press and returns what sounded during it, so an empty list
 * means silence. Where a press is not made, the control's Sounds flag is checked instead. Each
 * test adds its screen to the scene and steps the world once before pressing.
 */
using Quillmoor.Game.Modes;
using Quillmoor.Game.Shell;
using Quillmoor.Game.Tests.Battle;
using Quillmoor.Game.Tests.GameData;

namespace Quillmoor.Game.Tests.Lobby;

/// <summary>Where a screen gives some presses a sound of their own, its other presses make none, not even the button's click.</summary>
public sealed class LobbyPressSoundTests : PlayerTest
{
    /// <summary>
    /// Takes the first match in the screen's tree and throws if no button has the caption, so a
    /// renamed button fails the test instead of passing as silent.
    /// </summary>
    static Button Captioned(SceneObject screen, string caption) => screen.FindAll<Button>().First(button => button.Text == caption);

    [Fact]
    public void TheLobbysOwnButtonsAreSilentWhileTheModesAndPresetsClick()
    {
        var ears = new Earshot();
        var lobby = World.Scene.Add(new BattleUI());
        World.Step(0.02);

        // The two sound names are distinct: a mode button gives Click, the team button LightClick,
        // and a mix-up fails.
        Assert.Equal(["Click"], ears.Of(lobby.FindAll<ModeButton>().First().PerformClick));
        Assert.Equal(["LightClick"], ears.Of(((Button)lobby.Find("NextTeam")!).PerformClick));
        foreach (var caption in (string[])["掉落筛选", "自动战斗", "升级"])
            Assert.Empty(ears.Of(Captioned(lobby, caption).PerformClick));
        // Checked by its flag, so that no battle is started here.
        Assert.False(Captioned(lobby, "开始战斗").Sounds);
    }

    [Fact]
    public void TheAutoBattlePanelSoundsOnlyWhereItSaysSo()
    {
        var ears = new Earshot();
        var panel = World.Scene.Add(new AutoBattleCanvas(() => false));
        World.Step(0.02);

        // Three outcomes on one panel: stopping clicks lightly, the refresh toggle clicks fully,
        // and the refill button is silent.
        Assert.Equal(["LightClick"], ears.Of(Captioned(panel, "停止").PerformClick));
        Assert.Equal(["Click"], ears.Of(panel.FindAll<Toggle>().Single(toggle => toggle.Text == "连败两次后自动刷新关卡").PerformClick));
        Assert.Empty(ears.Of(Captioned(panel, "补充").PerformClick));
        Assert.False(((Button)panel.Find("AddEnergy")!).Sounds);
        Assert.False(panel.FindAll<Toggle>().Single(toggle => toggle.Text == "锁定关卡").Sounds);
    }

    [Fact]
    public void OnTheEndlessPanelOnlyTheRefreshClicks()
    {
        var ears = new Earshot();
        var panel = World.Scene.Add(new EndlessMode());
        World.Step(0.02);

        Assert.Equal(["LightClick"], ears.Of(Captioned(panel, "刷新").PerformClick));
        Assert.Empty(ears.Of(((Button)panel.Find("Details")!).PerformClick));
        Assert.Empty(ears.Of(Captioned(panel, "回退").PerformClick));
        Assert.False(panel.FindAll<Toggle>().Single(toggle => toggle.Text == "锁定关卡").Sounds);
        // The roll-back popup is searched inside the panel, and its buttons are picked by the
        // first character of their captions.
        Assert.All(panel.FindAll<EndlessModeRollBackCanvas>().Single().FindAll<Button>().Where(button => button.Text.StartsWith('回') || button.Text.StartsWith('跳')),
            button => Assert.False(button.Sounds));
    }

    [Fact]
    public void TheOptionsHelpButtonIsSilent()
    {
        var ears = new Earshot();
        var options = World.Scene.Add(new OptionCanvas());
        World.Step(0.02);

        Assert.Empty(ears.Of(Captioned(options, "帮助").PerformClick));
    }

    // A volume step that switches the sound off or on again sounds once, as every other step does.
    [Fact]
    public void AVolumeStepSoundsOnceEvenWhenItFlipsTheSwitch()
    {
        var ears = new Earshot();
        var options = World.Scene.Add(new OptionCanvas());
        options.Show();
        World.Step(0.02);
        var music = options.FindAll<VolumeOption>().First();
        var (lower, higher) = ((Button)music.Find("Minus")!, (Button)music.Find("Plus")!);
        // Steps down until a press switches the music off; that last press is inside the loop, so
        // it too must sound exactly once.
        while (music.IsToggleOn())
            Assert.Equal(["LightClick"], ears.Of(lower.PerformClick));
        // The music is already off here, and a further step down still sounds once.
        Assert.Equal(["LightClick"], ears.Of(lower.PerformClick));
        // This step switches the music on again; a sound from the switch on top of the step's own
        // would make two entries.
        Assert.Equal(["LightClick"], ears.Of(higher.PerformClick));
        Assert.True(music.IsToggleOn());
    }

    [Fact]
    public void BackpackCellsLeaveTheSoundToTheirHost()
    {
        var ears = new Earshot();
        Backpack.AddEquipments(Pieces(2));
        var view = World.Scene.Add(new BackpackView());
        World.Step(0.02);
        var picked = new List<int>();
        // The callback receives the cell's index, which the list records.
        view.SetClickEquipmentButtonAction(picked.Add);
        view.SwitchToEquipmentsPage();

        Assert.Empty(ears.Of(view.EquipmentBtnList[0].PerformClick));
        // Silence alone could mean a dead button; the recorded index 0 shows that the press
        // reached the host.
        Assert.Equal([0], picked);
        Assert.All(view.LockedBtnList, cell => Assert.False(cell.Sounds));
    }

    [Fact]
    public void LevelPanelsStepTheMultipleAndOpenTheirExtrasSilently()
    {
        var ears = new Earshot();
        var trial = World.Scene.Add(new TrialMode());
        var coins = World.Scene.Add(new CoinInstanceMode());
        var house = World.Scene.Add(new TreasureHouseMode());
        World.Step(0.02);

        Assert.Empty(ears.Of(Captioned(trial, "详情").PerformClick));
        var picker = trial.FindAll<MultiplePicker>().Single();
        Assert.False(picker.reduceButton.Sounds);
        Assert.False(picker.addButton.Sounds);
        Assert.Empty(ears.Of(((Button)coins.Find("AddTicket")!).PerformClick));
        // Enemy figures are told from the parade's other buttons by a name that parses as an
        // EnemyIndex.
        var figures = coins.FindAll<EnemyParade>().Single().FindAll<Button>().Where(button => Enum.TryParse<EnemyIndex>(button.Name, out _));
        // Needed because Assert.All passes on an empty sequence, so a change of button names would
        // otherwise go unnoticed.
        Assert.NotEmpty(figures);
        Assert.All(figures, figure => Assert.False(figure.Sounds));
        // The same named button is silent on the coin panel above but clicks here, so the sound is
        // decided per screen.
        Assert.Equal(["Click"], ears.Of(((Button)house.Find("AddTicket")!).PerformClick));
    }

    [Fact]
    public void TheCrossesOfScreensWithSoundsOfTheirOwnAreSilent()
    {
        var ears = new Earshot();
        // Each popup is shown and closed before the next is added, so one popup's sounds cannot be
        // counted for another.
        foreach (var popup in (Popup[])[new BuyItemCanvas(), new EquipmentFilterCanvas(), new EndlessModeRollBackCanvas(), new OptionCanvas()])
        {
            World.Scene.Add(popup).Show();
            World.Step(0.02);
            Assert.Empty(ears.Of(popup.CloseButton.PerformClick));
        }
    }
}
