using Quillmoor.Game.Tests.GameData;

namespace Quillmoor.Game.Tests.Shell;

public sealed class PopupBackdropTests : PlayerTest
{
    public PopupBackdropTests() => Template.RegisterAll(typeof(MessageBox).Assembly);

    [Fact]
    public void A_tap_beside_a_tooltip_an_item_card_or_a_boss_skill_leaves_it_open_and_the_cross_shuts_it()
    {
        ToolTipUI.ShowToolTip(["一"], "");
        var tooltip = UiQuery.Find<ToolTipUI>()!;
        var skill = World.Scene.Add(new WorldBossSkillCanvas());
        skill.SetUp(L_sjboss_boss_jn.All[0].Id);
        var item = World.Scene.Add(new ItemDetailsCanvas());
        item.Setup(new ItemData(ItemID.RelicFragment, 2));
        foreach (Popup popup in new Popup[] { tooltip, skill, item })
        {
            Assert.True(popup.Active, popup.GetType().Name);
            popup.Backdrop.PerformClick();
            Assert.True(popup.Active, popup.GetType().Name);
            popup.CloseButton.PerformClick();
            Assert.False(popup.Active, popup.GetType().Name);
        }
    }
}
