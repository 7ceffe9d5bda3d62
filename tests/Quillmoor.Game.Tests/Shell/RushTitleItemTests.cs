/*
 * Checks the tabs of the rush screen: caption, hint dot, the lit or grey ground, and the short
 * name of the entrance. Setup gives a tab its entrance and page and resets its look, after which
 * SetSelect lights or greys it. AssertGround is the shared check for the shade.
 */
namespace Quillmoor.Game.Tests.Shell;

public class RushTitleItemTests
{
    public RushTitleItemTests() => World.Begin(1);

    [Theory]
    [InlineData(InfinityRushPageType.TargetPage, "冲刺目标")]
    [InlineData(InfinityRushPageType.RankPage, "冲刺排行")]
    [InlineData(InfinityRushPageType.RankRewardPage, "排行奖励")]
    [InlineData(InfinityRushPageType.GiftPackPage, "冲刺礼包")]
    [InlineData(InfinityRushPageType.None, "")]
    public void A_rush_tab_is_named_by_its_page_and_starts_grey_without_a_dot(InfinityRushPageType page, string caption)
    {
        var tab = new RushTitleItem();
        // The dot and the selection are switched on before Setup, so the test fails if Setup
        // leaves either of them as it was.
        tab.SetHintMark(true);
        tab.SetSelect(true);
        tab.Setup(InfinityRushEntranceType.PetRush, page);
        Assert.Equal((caption, false), (tab.text.Text, tab.hintMark.Active));
        AssertGround(tab, 0.5f);
    }

    [Fact]
    public void The_rush_screen_lights_the_tab_of_the_page_shown()
    {
        var tab = new RushTitleItem();
        tab.Setup(InfinityRushEntranceType.FlagRush, InfinityRushPageType.RankPage);
        // This overload takes the page being shown and compares it with the tab's own page:
        // RankPage lights the tab to full shade, GiftPackPage drops it back to half.
        tab.SetSelect(InfinityRushPageType.RankPage);
        AssertGround(tab, 1);
        tab.SetSelect(InfinityRushPageType.GiftPackPage);
        AssertGround(tab, 0.5f);
    }

    // The ground's picture takes the tint; the tab itself, and so its caption, is never tinted.
    static void AssertGround(RushTitleItem tab, float shade)
    {
        // The shade must be found in the skin's own colour, here the standard ground multiplied by
        // 0.5 or 1, since both tints are required to stay white.
        Assert.Equal(RushTitleItem.Ground.Top * new Colour(shade, shade, shade), tab.background.Skin!.Top);
        Assert.Equal((Colour.White, Colour.White), (tab.background.Tint, tab.Tint));
    }

    /// <summary>
    /// Endless and None have no short name and must give an empty string, not an exception.
    /// </summary>
    [Theory]
    [InlineData(InfinityRushEntranceType.ChallengeRush, "闯关")]
    [InlineData(InfinityRushEntranceType.PetRush, "宠物")]
    [InlineData(InfinityRushEntranceType.PetRaiseRush, "宠物洗练")]
    [InlineData(InfinityRushEntranceType.ArtifactRush, "神器")]
    [InlineData(InfinityRushEntranceType.FlagRush, "旗帜")]
    [InlineData(InfinityRushEntranceType.Endless, "")]
    [InlineData(InfinityRushEntranceType.None, "")]
    public void Each_rush_entrance_has_a_short_name(InfinityRushEntranceType entrance, string name)
    {
        var tab = new RushTitleItem();
        tab.Setup(entrance, InfinityRushPageType.TargetPage);
        Assert.Equal(name, tab.GetEntranceString());
    }
}
