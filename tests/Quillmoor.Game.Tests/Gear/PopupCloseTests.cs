/*
 * Shows three popups in turn and checks that a press on the backdrop leaves each open while its
 * close button hides it.
 */
using Quillmoor.Game.Tests.GameData;

namespace Quillmoor.Game.Tests.Gear;

public sealed class PopupCloseTests : PlayerTest
{
    public PopupCloseTests() => Template.RegisterAll(typeof(MessageBox).Assembly);

    [Fact]
    public void A_tap_beside_these_popups_leaves_them_open_and_their_close_button_shuts_them()
    {
        foreach (Popup popup in new Popup[] { new EquipmentDetailListViewUI(), new EquipmentOperationCanvas(), new RefreshStoreCanvas() })
        {
            World.Scene.Add(popup);
            popup.Show();
            popup.Backdrop.PerformClick();
            // The type name is the failure message, as it tells which popup of the loop went
            // wrong.
            Assert.True(popup.Active, popup.GetType().Name);
            popup.CloseButton.PerformClick();
            Assert.False(popup.Active, popup.GetType().Name);
        }
    }
}
