namespace Quillmoor.Game.Tests.Lobby;

public sealed class RewardBonusesTests
{
    // Each multiplier is summed from 1, one term at a time in single precision: the cards, then the heroes one after the other.
    [Theory]
    [InlineData(0, new[] { 0.08f, 0.05f, 0.05f }, 50_000, 58_999)]
    [InlineData(0, new[] { 0.03f, 0.05f, 0.028f }, 70_000, 77_559)]
    [InlineData(2, new[] { 0.03f, 0.08f, 0.098f }, 50_000, 80_400)]
    [InlineData(2, new[] { 0.05f, 0.05f, 0.05f, 0.05f, 0.05f }, 70_000, 115_499)]
    [InlineData(1, new[] { 0.08f, 0.05f, 0.098f }, 83_000, 118_524)]
    public void TheLineUpsCoinBonusIsSummedTermByTerm(int cards, float[] heroes, long gained, long coins)
    {
        var bonuses = RewardBonuses.Of(null, null, monthCard: cards >= 1, lifetimeCard: cards >= 2).WithHeroCoins(heroes);
        Assert.Equal(coins, bonuses.CoinsOf(gained));
    }

    // A hero's own experience bonus comes first, the cards after it.
    [Theory]
    [InlineData(2, 0.098f)]
    [InlineData(1, 0.03f)]
    [InlineData(0, 0.15f)]
    public void AHerosExperienceMultiplierStartsFromItsOwnBonus(int cards, float own)
    {
        var expected = 1f + own;
        for (var card = 0; card < cards; card++)
            expected += 0.2f;
        Assert.Equal(expected, RewardBonuses.Of(null, null, monthCard: cards >= 1, lifetimeCard: cards >= 2).ExperienceMultiplier(own));
    }
}
