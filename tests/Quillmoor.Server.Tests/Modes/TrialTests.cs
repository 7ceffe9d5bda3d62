/*
 * Plays the trial mode through start request 3020 and result request 3021, then checks the purse,
 * the trial level and the prize on offer. Open must come before ClaimTooMuch, since a result needs
 * a started battle. ClaimTooMuch reports far more than was earned and still expects acceptance, so
 * these tests measure how the server cuts a result down.
 */
using static Quillmoor.Server.Tests.BattleRequests;

namespace Quillmoor.Server.Tests.Modes;

public sealed class TrialTests : IDisposable
{
    const BattleUI.Mode Trial = BattleUI.Mode.TrialMode;

    readonly ServerDriver server = new(NamedRole.Mid);

    public void Dispose() => server.Dispose();

    [Fact]
    public void AStartThatIsNotAllowedCostsNothing()
    {
        var energy = server.Role.Purse[ItemID.Energy];
        // A level above the role's own and a doubled start both fail before any energy is taken.
        Assert.True(server.Refuses(3020, Start(Trial, 2)));
        Assert.True(server.Refuses(3020, Start(Trial, 1, multiple: 2)));
        server.Run(turn =>
        {
            // Stops with four places or fewer left, so the next start at the valid level 1 fails
            // on room alone.
            while (turn.Role.RoomOn(Page.Backpack) > 4)
                turn.GrantPiece(EquipmentSlot.Ring, EquipmentQuality.Normal, 1);
        });
        Assert.True(server.Refuses(3020, Start(Trial, 1)));
        Assert.Equal(energy, server.Role.Purse[ItemID.Energy]);
        Assert.Contains("背包可用容量不足", server.Refusals[^1]);
    }

    [Theory]
    [InlineData(1, 1, 0, 0)]
    [InlineData(1, 0, 10_000, 0)]
    [InlineData(26, 1, 20_000, 5)]
    [InlineData(26, 0, 100_000, 5)]
    public void AGreedyResultIsCutToThePassOrToTheWavesShares(int level, int win, int coins, int fragments)
    {
        var before = server.Role.Purse[ItemID.Coin];
        Open(level);
        ClaimTooMuch(win);
        Assert.Equal((before + coins, fragments), (server.Role.Purse[ItemID.Coin], server.Role.Purse[ItemID.RelicFragment]));
        Assert.Equal(level + win, server.Role.Get<TrialState>().Level);
    }

    [Fact]
    public void APrizeThatALossPickedUpIsNotOfferedAgainButTheFirstPassStillPays()
    {
        Open(26);
        ClaimTooMuch(win: 0);
        // A loss leaves the level at 26, so the same level can be started again, now with both
        // prize lists empty.
        var again = server.Send(3020, Start(Trial, 26)).Last(3020);
        Assert.Equal((0, 0), (again.Members("itemlist").Count(), again.Members("equiplist").Count()));
        ClaimTooMuch(win: 1);
        // The fragments stay at 5 rather than 10: the loss already paid them, and the pass only
        // moves the level on.
        Assert.Equal((27, 5L), (server.Role.Get<TrialState>().Level, server.Role.Purse[ItemID.RelicFragment]));
    }

    [Theory]
    [InlineData(14, 1, false)]
    [InlineData(15, 0, false)]
    [InlineData(15, 1, true)]
    public void LevelFifteenUnlocksItsHero(int level, int win, bool unlocked)
    {
        Open(level);
        ClaimTooMuch(win);
        Assert.Equal(unlocked, server.Role.Heroes[HeroID.Thunder].Unlocked);
    }

    [Theory]
    [InlineData(21, 6, EquipmentAttributeQuality.T6)]
    [InlineData(23, 4, EquipmentAttributeQuality.T7)]
    public void TheLatePiecesAllHaveAHighTier(int level, int count, EquipmentAttributeQuality tier)
    {
        Open(level);
        var pieces = server.Role.Get<BattleState>().Open!.OnWin.Pieces;
        // Read from the open battle before any result. A piece counts once if at least one of its
        // attributes reaches the tier.
        Assert.Equal(count, pieces.Count(piece => piece.Attributes().Exists(attribute => attribute.Quality() >= tier)));
    }

    void ClaimTooMuch(int win) => Assert.False(server.Refuses(3021, Result(Trial, win, coins: 9_999_999, item: ItemID.RelicFragment)));

    void Open(int level)
    {
        // Sets the level directly, which spares passing the earlier ones. The start must then name
        // this same level.
        server.Run(turn => turn.Get<TrialState>().Level = level);
        Assert.False(server.Refuses(3020, Start(Trial, level)));
    }
}
