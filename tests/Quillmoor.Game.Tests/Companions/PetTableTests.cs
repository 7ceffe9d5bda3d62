/*
 * Checks how the list columns of the pet tables are read. Row builds a one-row table from JSON
 * text and returns the row with key 1. One test compares the values of well-formed lists, and the
 * other expects the table build itself to throw when a list is misshapen.
 */
using Quillmoor.Game.Tests.GameData;

namespace Quillmoor.Game.Tests.Companions;

public class PetTableTests
{
    static TRow? Row<TRow>(string key, string cells) where TRow : class, new() =>
        TableTests.TableOf<int, TRow>($"{{\"a\": {{\"{key}\": 1, {cells}}}}}", key).Find(1);

    [Fact]
    public void ListsReadAsTheirTablesWriteThem()
    {
        var skill = Row<L_Pet_Skill>("Tid", "\"Buff\": \"100;200|300;400\"")!;
        // Two entries are given, so skill level 3 has none of its own and reads the first one, 100
        // and 200.
        Assert.Equal([[100, 200], [300, 400], [100, 200]], new[] { 1, 2, 3 }.Select(skill.GetSkillValueBySkillLevel));
        Assert.Equal([0.1f, 0.9f], Row<L_Pet_Summon>("ID", "\"QualityPool\": \"1000|9000\"")!.GetQualityRandomValue());
        // A row without QualityPool yields the single value 0, while an empty QualityPool fails
        // the table.
        Assert.Equal([0f], Row<L_Pet_Summon>("ID", "\"LevelupNeedSummonTimes\": 3")!.GetQualityRandomValue());
        Assert.Equal([0.5f, 0.5f], Row<L_Pet_Cultivate>("Id", "\"QualityProbability\": \"5000|5000\"")!.GetProbability());
        Assert.Equal(new Dictionary<int, int> { [201] = 100 }, Row<L_Pet_fb>("Id", "\"Drop_win\": \"201;100|3000|\"")!.GetWinItemDict());
    }

    // An empty entry, a trailing bar or a part that is no number fails the table: none of these lists allows one.
    [Theory]
    [InlineData("Pet_Skill", "\"Buff\": \"100;200|300;400|\"")]
    [InlineData("Pet_Skill", "\"Buff\": \"\"")]
    [InlineData("Pet_Summon", "\"QualityPool\": \"\"")]
    [InlineData("Pet_Summon", "\"QualityPool\": \"1000;9000\"")]
    [InlineData("Pet_Cultivate", "\"QualityProbability\": \"5000||5000\"")]
    public void AMisshapenListFailsItsTable(string table, string cells)
    {
        // The build is deferred so that Assert.Throws sees the exception raised while the table is
        // made.
        Action build = table switch
        {
            "Pet_Skill" => () => Row<L_Pet_Skill>("Tid", cells),
            "Pet_Summon" => () => Row<L_Pet_Summon>("ID", cells),
            _ => () => Row<L_Pet_Cultivate>("Id", cells),
        };
        Assert.Throws<TableException>(build);
    }
}
