/*
 * Checks the texts and numbers of the heroes' skills and advanced abilities, as HeroMetaDataQuery
 * answers them once FixedData is loaded. Describe fills a text's placeholders with its values at a
 * level, and IntValue gives one such value as a number.
 */
namespace Quillmoor.Game.Tests.GameData;

public class HeroCatalogueTests
{
    public HeroCatalogueTests() => FixedData.Load();

    static SkillMetaData Skill(HeroID hero, int slot) => HeroMetaDataQuery.GetHeroMetaData(hero).Skills[slot];

    [Fact]
    public void EveryTextShowsEachOfItsValuesAtEveryLevel()
    {
        var texts = HeroMetaDataQuery.All.SelectMany(hero => hero.Skills)
            .SelectMany(skill => skill.advanced_abilities.Prepend<IDescribedValues>(skill)).ToList();

        // Thirteen heroes with four skills each make 52 texts, and three advanced abilities per
        // skill add 156.
        Assert.Equal((13, 52 + 156, 299), (HeroMetaDataQuery.All.Count, texts.Count, texts.Sum(text => text.Values.Count)));
        foreach (var text in texts)
        {
            for (var level = 0; level <= 40; level++)
            {
                // Each value is wrapped in marks, so counting the opening marks counts the values
                // shown.
                var shown = text.Describe(level, value => $"«{value}»");
                Assert.DoesNotContain('{', shown);
                Assert.Equal(text.Values.Count, shown.Count('«'));
            }
        }
    }

    /// <summary>
    /// Each level adds 5, so level 15 gives 105 + 14 × 5 = 175. Level 16 counts twice in the text,
    /// giving 185, but once in IntValue, giving 180.
    /// </summary>
    [Theory]
    [InlineData(1, "造成105%斩击伤害", 105)]
    [InlineData(15, "造成175%斩击伤害", 175)]
    [InlineData(16, "造成185%斩击伤害", 180)]
    public void LevelsAboveTheMaximumCountTwiceExceptForCounts(int level, string text, int count)
    {
        Assert.Equal(text, Skill(HeroID.Knight, 0).Describe(level));
        Assert.Equal(count, Skill(HeroID.Knight, 0).values[0].IntValue(level));
    }

    [Fact]
    public void NumbersAreWorkedInSinglePrecision()
    {
        // This is the float just above 1.02f, so the order and precision of the arithmetic show in
        // the result.
        Assert.Equal(1.0200001f, Skill(HeroID.SilverBlade, 0).cool_down);
        Assert.Equal("增加3颗陨石", Skill(HeroID.FlameHaze, 3).advanced_abilities[0].Describe(1));
        Assert.Equal(6, Skill(HeroID.FlameHaze, 3).advanced_abilities[0].values[0].IntValue(6));
        Assert.EndsWith("降低30%", Skill(HeroID.Thunder, 0).advanced_abilities[2].Describe(6));
    }

    [Fact]
    public void OnlyThePlaceholdersOfItsValuesAreFilledAndAnyOtherBraceStays()
    {
        var skill = new SkillMetaData { description = "造成{0}伤害，{0}次{1}{x}{", values = [new() { is_integer = true, base_value = 5 }] };

        Assert.Equal("造成5伤害，5次{1}{x}{", skill.Describe(1));
        Assert.Equal("造成<5>伤害，<5>次{1}{x}{", skill.Describe(1, value => $"<{value}>"));
    }
}
