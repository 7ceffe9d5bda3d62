/*
 * Checks the short text that BattleText.缩写数字 makes of a number, first on chosen values at the
 * borders of its units, then on 20,000 seeded ones against plain formatting.
 */
using System.Globalization;

namespace Quillmoor.Game.Tests.Battle;

public class DamageNumberTests
{
    [Theory]
    [InlineData(0, "0")]
    [InlineData(999, "999")]
    [InlineData(1000, "1000")]
    [InlineData(1001, "1K")]
    [InlineData(1_050_000, "1.1M")]
    [InlineData(1_500_000, "1.5M")]
    [InlineData(1_000_000_001, "1B")]
    [InlineData(83_380_813_694, "83.4B")]
    [InlineData(-0.0, "0")]
    [InlineData(-1500, "-1500")]
    [InlineData(1.0 / 3, "0.3333333333333333")]
    public void A_number_reads_in_its_unit_with_one_decimal_at_most(double number, string text)
    {
        Assert.Equal(text, BattleText.缩写数字(number));
        // Equal input must give the same string object, so a text that is built anew on each call
        // fails here.
        Assert.Same(BattleText.缩写数字(number), BattleText.缩写数字(number));
    }

    [Fact]
    public void Every_number_reads_as_formatting_it_whole_would_read()
    {
        var random = new Random(19);
        for (var i = 0; i < 20_000; i++)
        {
            // A random exponent from 0 to 14 spreads the numbers evenly over the magnitudes, so
            // each unit gets its share.
            var number = Math.Round(Math.Pow(10, random.NextDouble() * 14));
            var (value, unit) = number switch { > 1e9 => (number / 1e9, "B"), > 1e6 => (number / 1e6, "M"), > 1e3 => (number / 1e3, "K"), _ => (number, "") };
            var whole = value.ToString(unit == "" ? "R" : "0.#", CultureInfo.InvariantCulture) + unit;
            Assert.Equal(whole, BattleText.缩写数字((long)number));
        }
    }
}
