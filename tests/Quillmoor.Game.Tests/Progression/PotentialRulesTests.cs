/*
 * Checks the arithmetic of PotentialDetail through static methods that take all their input as
 * arguments, so no player or panel is set up.
 */
namespace Quillmoor.Game.Tests.Progression;

// The panel and the battle both read these, so a slip here shows in neither alone.
public sealed class PotentialRulesTests
{
    [Theory]
    [InlineData(0, 0, 0, 0)]
    [InlineData(1, 1, 0, 0)]
    [InlineData(7, 3, 2, 2)]
    [InlineData(8, 3, 3, 2)]
    [InlineData(120, 40, 40, 40)]
    public void ThePotentialLevelIsSharedOutInTurn(int level, int first, int second, int third) =>
        Assert.Equal([first, second, third], Enumerable.Range(0, 3).Select(potential => PotentialDetail.LevelsOf(potential, level)));

    [Theory]
    [InlineData(0, 0, 120)]
    [InlineData(0, 1, 120)]
    [InlineData(0, 3, 121)]
    [InlineData(2, 101, 190)]
    [InlineData(5, 200, 320)]
    public void TheCapGrowsWithTheEndlessModeAndRebirth(int rebirth, int endless, int cap) =>
        Assert.Equal(cap, PotentialDetail.MaxTotalPotentialLevel(rebirth, endless));

    [Theory]
    [InlineData(AttributeType.力量点, 10, "10")]
    [InlineData(AttributeType.全属性点, 5, "5")]
    [InlineData(AttributeType.伤害增强, 0.0005f, "0.05%")]
    [InlineData(AttributeType.攻击速度光环, 0.0001f, "0.01%")]
    [InlineData(AttributeType.攻击力比例光环, 0.000025f, "0%")]
    [InlineData(AttributeType.全属性比例光环, 0.0000275f, "0%")]
    [InlineData(AttributeType.暴击率, 0, "")]
    public void EachTypeHasItsWorthAndIncrement(AttributeType type, float worth, string increment)
    {
        Assert.Equal(worth, PotentialDetail.PotentialBaseValue(type));
        // Shares are shown as percentages with at most two decimals, so 0.000025, which is
        // 0.0025%, reads "0%". A type without a worth gives an empty text, not a zero.
        Assert.Equal(increment, PotentialDetail.PotentialBaseValueText(type));
        Assert.Equal(type.ToString(), PotentialDetail.PotentialAttrName(type));
    }
}
