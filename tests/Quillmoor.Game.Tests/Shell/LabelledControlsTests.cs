/*
 * Checks that the text members of small controls reach the label the player sees. Each test writes
 * through the control's own operations and reads the label back, or the other way round.
 */
using Quillmoor.Game.Lobby;

namespace Quillmoor.Game.Tests.Shell;

public class LabelledControlsTests
{
    public LabelledControlsTests() => World.Begin(1);

    [Fact]
    public void A_rows_and_a_buttons_text_is_the_label_their_operations_write()
    {
        var toggle = new EquipmentFilterToggle("旧");
        toggle.SetText("全部");
        toggle.SetTextColor(Colour.Grey);
        Assert.Equal(("全部", Colour.Grey), (toggle.text.Text, toggle.text.Colour));
        Assert.Same(toggle.Caption, toggle.text);

        var button = new CommonButton("确定");
        Assert.Equal("确定", button.text.Text);
        button.Setup(() => { }, "领取");
        Assert.Equal("领取", button.text.Text);
        // Writing to the label directly must show in button.Text, so the property may not keep its
        // own copy.
        button.text.Text = "已领取";
        Assert.Equal("已领取", button.Text);
    }

    [Fact]
    public void An_attribute_row_spaces_its_value_and_not_its_label()
    {
        var row = World.Scene.Add(new BasicAttrEntry());
        row.Setup("攻击力", "1200", 10);
        Assert.Equal((0f, 10f), (UiQuery.ByText("攻击力", row)!.CharacterSpacing, UiQuery.ByText("1200", row)!.CharacterSpacing));
        // The second Setup on the same row must clear the spacing of 10 left by the first.
        row.Setup("攻击力", "1300", 0);
        Assert.Equal(0f, UiQuery.ByText("1300", row)!.CharacterSpacing);
    }
}
