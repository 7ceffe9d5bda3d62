namespace Quillmoor.Game.Tests.Lobby;

public sealed class SettlementCoinsTests
{
    // A lost challenge claims its coins and the server pays the claim up to the stage's budget: that must be the screen's figure.
    [Theory]
    [InlineData(59, 5, 0.14f)]
    [InlineData(21, 1, 0f)]
    [InlineData(35, 3, 0.2f)]
    [InlineData(48, 2, 0.07f)]
    [InlineData(60, 4, 0.3f)]
    public void ALossIsPaidWhatTheSettlementShows(int stage, int multiple, float bonus)
    {
        var gaps = Gaps(stage, multiple, bonus).ToList();
        Assert.True(gaps.Count == 0, $"shown, paid: {string.Join("; ", gaps.Take(3))}");
    }

    [Fact]
    public void NoStageMultipleOrBonusShowsACoinThatIsNotPaid()
    {
        var cases = from stage in Enumerable.Range(21, 40)
                    from multiple in Enumerable.Range(1, 5)
                    from hundredths in Enumerable.Range(0, 31)
                    select (stage, multiple, bonus: hundredths / 100f);
        var gaps = cases.SelectMany(c => Gaps(c.stage, c.multiple, c.bonus).Select(gap => $"{c}: {gap}")).ToList();
        Assert.True(gaps.Count == 0, $"{gaps.Count} gaps, the first {string.Join("; ", gaps.Take(3))}");
    }

    // 2720 coins five times over at 14%: the bonus and the multiple multiplied first came to 15503.
    [Fact]
    public void TheLostBattleOfFiveTimesAt14PercentClaimsAllItShows() =>
        Assert.Equal((15504L, 15504L), (BattleSettlement.CoinsGained(1.14f, 2720, 5), BattleSettlement.ClaimedCoins(false, 0, 1.14f, 2720, 5)));

    [Fact]
    public void APassClaimsTheBudget() => Assert.Equal(1234, BattleSettlement.ClaimedCoins(true, 1234, 1.14f, 2720, 5));

    /// <summary>Every share of the stage's kills that a loss may have gathered, where the figures part.</summary>
    static IEnumerable<string> Gaps(int stage, int multiple, float bonus)
    {
        var data = ChallengeEnemyBuilder.CreateStageHelper(stage);
        var budget = new RewardBonuses(bonus, 0, 0).CoinsOf((long)data.Coins * multiple);
        for (var shares = 1; shares < data.Shares(); shares++)
        {
            var gained = data.base_coin * shares;
            var shown = BattleSettlement.CoinsGained(1 + bonus, gained, multiple);
            var paid = Math.Min(BattleSettlement.ClaimedCoins(false, budget + 1, 1 + bonus, gained, multiple), budget);
            if (shown != paid)
                yield return $"{gained} coins gathered: {shown}, {paid}";
        }
    }
}
