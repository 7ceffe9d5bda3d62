/*
 * Checks how floats turn into text and that seeded dice repeat their rolls; a negative value that
 * rounds to zero must lose its sign.
 */
namespace Quillmoor.Engine.Tests.Basics;

public class NumberTests
{
    [Theory]
    [InlineData(0.3f * 100, "G7", "30")]
    [InlineData(1 / 3f, "G7", "0.3333333")]
    [InlineData(-0f, "G7", "0")]
    [InlineData(-0.001f, "0.##", "0")]
    [InlineData(-0.5f, "0.##", "-0.5")]
    public void FloatsPrintAsAPlayerExpects(float value, string format, string text) => Assert.Equal(text, value.ToText(format));

    /// <summary>
    /// The upper bound is exclusive: Range(-2, 3) gives -2 to 2, and 200 rolls are ample to meet
    /// all five.
    /// </summary>
    [Fact]
    public void TheSameSeedRollsTheSameAndCoversItsRange()
    {
        static int[] Roll(Dice dice) => [.. Enumerable.Range(0, 200).Select(_ => dice.Range(-2, 3))];
        Assert.Equal(Roll(new(7)), Roll(new(7)));
        Assert.NotEqual(Roll(new(7)), Roll(new(8)));
        Assert.Equal([-2, -1, 0, 1, 2], Roll(new(7)).Distinct().Order());
    }
}
