/*
 * Checks how far Json bends when it reads: numbers, flags and texts pass for one another and an
 * empty list passes for an empty map, while broken characters and values that fit no int are
 * refused. The tests parse short texts, then read single members by name or fill a whole Row
 * through To.
 */
using System.Text.Json.Nodes;

namespace Quillmoor.Engine.Tests.Storage;

public class JsonTests
{
    sealed class Row
    {
        public int Id { get; set; }
        public string Name = "";
        public long[] Uids { get; set; } = [];
        public Dictionary<int, float> Rates { get; set; } = new() { [9] = 9 };
    }

    [Fact]
    public void ReadingIsLenient()
    {
        // 9007199254740993 is 2^53 + 1, which a double cannot hold, so reading it by way of one
        // would change the last digit. The map has 9 before 2 to show that members keep their
        // written order.
        JsonNode json = Json.Parse("""{"n":"12","uid":9007199254740993,"none":[],"map":{"9":1,"2":2},"on":1,"t":5}""");
        Assert.Equal((12, 9007199254740993, 7, true, "5"), (json.Int("n"), json.Long("uid"), json.Int("absent", 7), json.Bool("on"), json.Text("t")));
        Assert.False(json.HasFilled("none"));
        Assert.Empty(json.Members("none"));
        Assert.Equal(["9", "2"], json.Members("map").Select(member => member.Key));
    }

    [Theory]
    [InlineData("[]")]
    [InlineData("\"[]\"")]
    public void TheTextOfAnEmptyListIsNothingInEveryForm(string value)
    {
        JsonNode json = Json.Parse($$"""{"v":{{value}}}""");
        Assert.False(json.HasFilled("v"));
        Assert.Empty(json.Members("v"));
        Assert.Empty(json.Items("v"));
        Assert.Throws<FormatException>(() => Json.Parse("""{"v":"x"}""").Members("v"));
    }

    /// <summary>
    /// 3000000000 is past the largest int, 2147483647, and 1e400 is past the range of a double.
    /// </summary>
    [Theory]
    [InlineData("\"abc\"")]
    [InlineData("{}")]
    [InlineData("3000000000")]
    [InlineData("1e400")]
    public void WhatIsNoIntegerIsRefusedByName(string value) =>
        Assert.Contains("count", Assert.Throws<FormatException>(() => Json.Parse($$"""{"count":{{value}}}""").Int("count")).Message);

    [Theory]
    [InlineData("""{"\ud800":1}""", false)]
    [InlineData("""{"a":["\uDC00"]}""", false)]
    [InlineData("""{"a":"\ud83d\ude00"}""", true)]
    public void HalfACharacterIsNotJson(string text, bool isJson) => Assert.Equal(isJson, Json.TryParse(text) is not null);

    [Fact]
    public void RecordsAreFilledByNameWithCaseIgnored()
    {
        // Rates starts out with an entry for 9, so finding it empty shows that [] replaced the
        // default.
        Row row = Json.Parse("""{"ID":"3","name":7,"uids":[1,"2"],"rates":[],"unknown":1}""").To<Row>();
        Assert.Equal((3, "7"), (row.Id, row.Name));
        Assert.Equal([1, 2], row.Uids);
        Assert.Empty(row.Rates);
    }
}
