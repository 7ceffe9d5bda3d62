/*
 * Checks how an L_shizhuang row loaded from JSON splits its Condition cell. Two numbers joined by
 * a semicolon give kind and value, an empty, null or three-part cell gives (1, 0), and two parts
 * that are not both numbers make the load throw.
 */
namespace Quillmoor.Game.Tests.Shell;

public class FashionTableTests
{
    [Theory]
    [InlineData("\"3;50\"", 3, 50)]
    [InlineData("\"\"", 1, 0)]
    [InlineData("\"1;2;3\"", 1, 0)]
    [InlineData("null", 1, 0)]
    public void A_condition_is_a_kind_and_a_value_and_a_null_cell_is_empty(string cell, int kind, int value)
    {
        // The cell is spliced in with its own quotes, so the last case is a real JSON null and not
        // the word.
        var row = Json.Parse($$"""{"Id": 900, "Name": "x", "Condition": {{cell}}}""").To<L_shizhuang>();
        Assert.Equal((kind, value), (row.GetConditionType(), row.GetConditionValue()));
    }

    [Theory]
    [InlineData("a;5")]
    [InlineData("1;")]
    public void A_condition_of_two_parts_that_are_not_both_numbers_is_refused(string cell) =>
        Assert.ThrowsAny<Exception>(() => Json.Parse($$"""{"Id": 901, "Name": "x", "Condition": "{{cell}}"}""").To<L_shizhuang>());
}
