namespace Quillmoor.Game.Tests.Lobby;

public sealed class RewardBonusesTests
{
    // Line-ups whose heroes' bonuses, added one at a time in single precision, come a coin short of the server's pay.
    [Theory]
    [InlineData(0f, new[] { 0.08f, 0.05f, 0.098f }, 70_000, 85_960)]
    [InlineData(0f, new[] { 0.08f, 0.05f, 0.05f }, 50_000, 59_000)]
    [InlineData(0.018f, new[] { 0.03f, 0.05f, 0.028f }, 70_000, 78_820)]
    [InlineData(0.018f, new[] { 0.03f, 0.08f, 0.098f }, 50_000, 61_299)]
    public void TheLineUpsCoinBonusPaysAsTheWholeSumDoes(float shared, float[] heroes, long gained, long coins)
    {
        var bonuses = new RewardBonuses(shared, 0, 0).WithHeroCoins(heroes);
        Assert.Equal(coins, bonuses.CoinsOf(gained));
    }
}
