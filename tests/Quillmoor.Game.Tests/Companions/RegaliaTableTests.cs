/*
 * Checks how the flag and artifact tables read their ratio and skill value columns, both written
 * in ten-thousandths. Row builds a one-row table from a single column and returns the row with Id
 * 1, so a text that cannot be read fails in that call.
 */
using Quillmoor.Game.Tests.GameData;

namespace Quillmoor.Game.Tests.Companions;

public class RegaliaTableTests
{
    static TRow? Row<TRow>(string column, string text) where TRow : class, new() =>
        TableTests.TableOf<int, TRow>($"{{\"a\": {{\"Id\": 1, \"{column}\": \"{text}\"}}}}", "Id").Find(1);

    // Ratios are three parts between bars; fewer parts leave all three at 0.
    [Theory]
    [InlineData("100|200|300", 0.01f, 0.02f, 0.03f)]
    [InlineData("100|200|300|x", 0.01f, 0.02f, 0.03f)]
    [InlineData("100;200;300", 0f, 0f, 0f)]
    [InlineData("x", 0f, 0f, 0f)]
    [InlineData("", 0f, 0f, 0f)]
    public void RatiosNeedThreeParts(string text, float strength, float intellect, float agility)
    {
        // Both tables must follow the same rule. A fourth part is not read, so its x does no harm,
        // and 100;200;300 counts as a single part because only bars split it.
        var artifact = Row<L_Artifact_up>("BaseRatioUp", text)!;
        var flag = Row<L_flag_upgrade>("BaseRatioUp", text)!;
        Assert.Equal((strength, intellect, agility), (artifact.GetStrengthUpRaito(), artifact.GetIntellUpRaito(), artifact.GetAgilityUpRaito()));
        Assert.Equal((strength, intellect, agility), (flag.GetStrengthUpRaito(), flag.GetIntellUpRaito(), flag.GetAgilityUpRaito()));
    }

    [Fact]
    public void WearSkillValuesAreOnePerSemicolonPart()
    {
        Assert.Equal([0.01f, 0.025f], Row<L_Advanced_Artifact>("Wearskill", "100;250")!.GetSkillValues());
        Assert.Equal([0.01f], Row<L_flagstar_upgrade>("Wearskill", "100")!.GetSkillValues());
    }

    /// <summary>
    /// The bar does not split Wearskill, so 100|200 is one part that is no number.
    /// </summary>
    [Theory]
    [InlineData("BaseRatioUp", "1||2|3")]
    [InlineData("Wearskill", "100|200")]
    [InlineData("Wearskill", "100;")]
    public void APartThatIsNoNumberFailsTheTable(string column, string text) =>
        Assert.Throws<TableException>(() => column == "Wearskill" ? Row<L_Advanced_Artifact>(column, text) : (object?)Row<L_Artifact_up>(column, text));
}
