namespace Quillmoor.Journeys.Link;

public class StartJourneys
{
    [Fact]
    public void ASecondStartFindsTheSameRole()
    {
        var (roleId, coins) = (0, 0L);
        Journey.Play(game =>
        {
            game.Launch();
            game.Sees("登录成功");
            game.UntilInGame();
            Assert.Equal((PurseFeature.StartingCoins, PurseFeature.FullEnergy), (game.Player.Coin(), game.Player.Energy()));
            Assert.Equal(0, game.Player.BattleData().passChallengeLevel);
            game.OnServer(turn => turn.Grant(ItemID.Coin, 77));
            (roleId, coins) = (Info.RoleId, game.Player.Coin());
        }, game =>
        {
            Assert.Null(PlayerData.Instance);
            game.Start();
            Assert.Equal((roleId, coins), (Info.RoleId, game.Player.Coin()));
        });
        Assert.Equal(PurseFeature.StartingCoins + 77, coins);
    }

    [Theory]
    [InlineData(NamedRole.Mid)]
    [InlineData(NamedRole.Late)]
    public void ANamedRoleComesIn(NamedRole role) => Journey.Play(game =>
    {
        game.Start(role);
        Assert.Equal(game.Role.Purse[ItemID.ExpBook], game.Player.Backpack().GetItemCount(ItemID.ExpBook));
    });
}
