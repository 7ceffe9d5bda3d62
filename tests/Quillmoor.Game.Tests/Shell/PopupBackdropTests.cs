/*
 * Runs one scenario over a table of popups: open it, tap the dimmed ground, check that it is still
 * open, then press its close button and check how it went away. Each table entry holds a function
 * that makes the popup and the end state expected of it. To cover another popup, add an entry to
 * the table; the test itself needs no change.
 */
using Quillmoor.Game.Tests.GameData;

namespace Quillmoor.Game.Tests.Shell;

/// <summary>Popups whose screens name only their own closing controls: a tap on the dimmed ground leaves them open.</summary>
public sealed class PopupBackdropTests : PlayerTest
{
    /// <summary>
    /// Hidden means the popup is still alive but no longer active, Destroyed means it is no longer
    /// alive, and Either accepts both.
    /// </summary>
    public enum Shut { Hidden, Destroyed, Either }

    /// <summary>
    /// The popups are made by functions because the table is static: building them here would run
    /// before a test has set up its player and templates.
    /// </summary>
    static readonly Dictionary<string, (Func<Popup> Make, Shut Shut)> Popups = new()
    {
        ["tooltip"] = (() => { ToolTipUI.ShowToolTip(["一"], ""); return UiQuery.Find<ToolTipUI>()!; }, Shut.Either),
        ["boss skill"] = (() => new WorldBossSkillCanvas().Also(skill => skill.SetUp(L_sjboss_boss_jn.All[0].Id)), Shut.Either),
        ["item card"] = (() => new ItemDetailsCanvas().Also(item => item.Setup(new ItemData(ItemID.RelicFragment, 2))), Shut.Either),
        ["rune gift shop"] = (() => new GiftRunicUI(), Shut.Hidden),
        ["rune choice"] = (() => new RunicChoseUI(), Shut.Hidden),
        ["rune odds"] = (() => new RunicGailvUI(), Shut.Hidden),
        ["equipment list"] = (() => new EquipmentDetailListViewUI(), Shut.Either),
        ["equipment operations"] = (() => new EquipmentOperationCanvas(), Shut.Either),
        ["scroll synthesis"] = (() => new ScrollSynthesisCanvas(), Shut.Hidden),
        ["store refresh"] = (() => new RefreshStoreCanvas(), Shut.Either),
        ["hero supply tasks"] = (() => new HeroSupplyTaskMain(), Shut.Destroyed),
        ["hero supply pick"] = (() => new HeroSupplySelectCanvas(), Shut.Destroyed),
        ["hero supply odds"] = (() => new HeroSupplyProbabilityCanvas(), Shut.Destroyed),
        ["share"] = (() => new ShareCanvas(), Shut.Destroyed),
        ["invite code"] = (() => new InputInvitedGuidCanvas(), Shut.Destroyed),
        ["community"] = (() => new WxCommunityCanvas(), Shut.Destroyed),
        ["developer servers"] = (() => new GMSelectServerCanvas(), Shut.Hidden),
    };

    /// <summary>
    /// Only the key is handed to xUnit, which can print and serialise a string but not a delegate.
    /// </summary>
    public static TheoryData<string> Names => [.. Popups.Keys];

    public PopupBackdropTests() => Template.RegisterAll(typeof(MessageBox).Assembly);

    [Theory]
    [MemberData(nameof(Names))]
    public void A_tap_on_the_dimmed_ground_leaves_the_popup_open_and_its_own_control_shuts_it(string name)
    {
        var (make, shut) = Popups[name];
        var popup = make();
        // The tooltip's maker shows it through its own static call, so it may already have a
        // parent; a popup built with new has none and is added here.
        if (popup.Parent is null)
            World.Scene.Add(popup);
        popup.Show();
        World.Step(0.02);
        popup.Backdrop.PerformClick();
        World.Step(0.02);
        Assert.True(popup.IsAlive() && popup.Active);

        popup.CloseButton.PerformClick();
        World.Step(0.02);
        // This passes for a hidden popup and for a destroyed one. The check below it tells the two
        // apart, unless the entry says Either.
        Assert.False(popup.IsAlive() && popup.Active);
        if (shut != Shut.Either)
            Assert.Equal(shut == Shut.Hidden, popup.IsAlive());
    }
}
