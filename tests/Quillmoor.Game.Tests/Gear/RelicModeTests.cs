/*
 * Checks what the relic forge offers, what it costs and what it answers. Hold sets the relic level
 * and the fragments, then shows the ring to the static blacksmith slot and to the mode; a test
 * then calls the mode and looks for the answer among the texts on screen. Dispose clears the slot
 * because it is shared by the whole process.
 */
using Quillmoor.Game.Tests.GameData;

namespace Quillmoor.Game.Tests.Gear;

public sealed class RelicModeTests : PlayerTest, IDisposable
{
    readonly RelicMode mode;
    readonly EquipmentData piece = new(1, 7, 1001, 30, EquipmentSlot.Ring, EquipmentQuality.Legendary);

    public RelicModeTests()
    {
        Template.RegisterAll(typeof(MessageBox).Assembly);
        IBlacksmithMode.blacksmith_slot = World.Scene.Add(new BlacksmithEquipmentSlot());
        mode = World.Scene.Add(new RelicMode());
    }

    public void Dispose() => IBlacksmithMode.blacksmith_slot = null;

    static string Fragment => ItemMetaDataQuery.GetItem(ItemID.RelicFragment)!.name;

    /// <summary>
    /// The level and the fragments are set before PutInto, so the mode shows its label and cost
    /// from the new state.
    /// </summary>
    void Hold(int relicLevel, int fragments)
    {
        piece.RelicLevel = relicLevel;
        Give((int)ItemID.RelicFragment, fragments);
        IBlacksmithMode.blacksmith_slot!.Setup(piece);
        mode.PutInto(piece, 0);
    }

    /// <summary>
    /// The cost is 100 at level 0, 200 at level 1 and 600 at level 5. 99 fragments are refused and
    /// 100 are enough; the last row holds far more than its cost, so only the level can be the
    /// reason for the refusal.
    /// </summary>
    [Theory]
    [InlineData(0, 99, "炼制", "99/100", "碎片不足")]
    [InlineData(0, 100, "炼制", "100/100", "炼制净化词条需要消耗100{0}，是否升级？")]
    [InlineData(1, 200, "升级", "200/200", "升级净化词条需要消耗200{0}，是否升级？")]
    [InlineData(5, 9999, "升级", "9999/600", "圣物等级已满")]
    public void A_step_is_offered_at_the_cost_held_and_refused_short_of_it_or_at_the_top(
        int relicLevel, int fragments, string label, string cost, string answer)
    {
        Hold(relicLevel, fragments);
        // Single also makes sure that just one text of the mode has a slash, the cost.
        Assert.Equal((label, cost), (mode.button_text.Text, UiQuery.Texts(mode).Single(text => text.Contains('/'))));
        Assert.Equal((relicLevel > 0, relicLevel > 1), (UiQuery.ByName("ReplaceRelic", mode) != null, UiQuery.ByName("DowngradeRelic", mode) != null));

        mode.DoRelic();
        // The fragment's name fills {0}; an answer without that mark passes through Format
        // unchanged.
        Assert.Contains(string.Format(answer, Fragment), UiQuery.Texts());
    }

    [Theory]
    [InlineData(49, "替换净化词条需要消耗50{0}，背包中只有49块")]
    [InlineData(50, "替换净化词条需要消耗50{0}，是否替换？")]
    public void A_re_roll_needs_fifty_fragments(int fragments, string answer)
    {
        Hold(1, fragments);
        mode.DoReplace();
        Assert.Contains(string.Format(answer, Fragment), UiQuery.Texts());
    }

    [Fact]
    public void The_buttons_answer_from_the_first_showing_on()
    {
        // Climbs from the caption to the button around it, which has no handler until the mode is
        // in the scene.
        var fresh = new RelicMode();
        var caption = fresh.button_text.Parent;
        while (caption is not Button)
            caption = caption!.Parent;
        var ok = (Button)caption;
        Assert.Null(ok.Clicked);

        World.Scene.Add(fresh);
        // Hold puts the piece into the field's mode, not into this fresh one; what both have in
        // common is the static slot.
        Hold(5, 0);
        ok.PerformClick();
        Assert.Contains("圣物等级已满", UiQuery.Texts());
    }
}
