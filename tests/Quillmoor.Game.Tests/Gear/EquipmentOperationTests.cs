/*
 * Checks how a shortcut button looks and whether it can be pressed once SetButtonEnabled has run.
 */
using Quillmoor.Game.Tests.GameData;

namespace Quillmoor.Game.Tests.Gear;

public sealed class EquipmentOperationTests : PlayerTest
{
    /// <summary>
    /// Multiplies the label's own colour by the tint of the label and of each widget above it,
    /// which gives the colour that reaches the eye.
    /// </summary>
    static Colour Seen(Label label)
    {
        var colour = label.Colour;
        for (Widget? widget = label; widget is not null; widget = widget.Parent as Widget)
            colour *= widget.Tint;
        return colour;
    }

    [Theory]
    [InlineData(true, 0.9f, 1f)]
    [InlineData(false, 0.5f, 0.6f)]
    public void A_shortcut_shows_its_label_in_its_own_grey_and_greys_only_its_body(bool enabled, float label, float body)
    {
        var button = World.Scene.Add(Button.Dark("圣物"));
        EquipmentOperationCanvas.SetButtonEnabled(button, button.Caption, enabled);
        // A disabled label must come out at 0.5; if the body's 0.6 also tinted it, it would show
        // 0.3.
        Assert.Equal(new Colour(label, label, label), Seen(button.Caption));
        Assert.Equal(Skin.Dark.Top * new Colour(body, body, body), button.Skin!.Top);
        Assert.Equal(enabled, button.Interactable);
    }
}
