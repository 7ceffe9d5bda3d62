/*
 * Checks for three rune draw panels that a press on the backdrop leaves them open, while the close
 * button makes them inactive but does not destroy them; the type name in the assertions tells
 * which panel failed.
 */
using Quillmoor.Game.Tests.GameData;

namespace Quillmoor.Game.Tests.Events;

public sealed class RunicPanelCloseTests : PlayerTest
{
    public RunicPanelCloseTests() => Template.RegisterAll(typeof(MessageBox).Assembly);

    [Fact]
    public void A_tap_beside_the_rune_draw_panels_leaves_them_open_and_their_close_button_hides_them()
    {
        foreach (Popup popup in new Popup[] { new GiftRunicUI(), new RunicChoseUI(), new RunicGailvUI() })
        {
            World.Scene.Add(popup);
            popup.Show();
            popup.Backdrop.PerformClick();
            Assert.True(popup.Active, popup.GetType().Name);
            popup.CloseButton.PerformClick();
            Assert.False(popup.Active, popup.GetType().Name);
            Assert.True(popup.IsAlive(), popup.GetType().Name);
        }
    }
}
