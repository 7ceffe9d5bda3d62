namespace Quillmoor.Journeys.Lobby;

public class AutoBattleJourneys
{
    [Fact]
    public void ItFightsOnUntilTheEnergyRunsOut() => Journey.Play(game =>
    {
        Begin(game, turn => turn.Spend(ItemID.Energy, 54));

        // A player who is quicker than the timer must not make it report again.
        game.UntilSettled();
        game.LeaveSettlement();
        game.Play(2);
        Assert.False(game.Shows("正在等待结算数据"));

        game.Sees("活力不足，请补充次数", within: 200);
        game.Sees($"自动战斗次数: {BattleFeature.StartingAutoBattles - 3}");
        Assert.Equal(3, game.Requests.Count(request => request.Id == 3021));
        game.CheckInStep();
    });

    [Fact]
    public void StoppingAsksFirstAndAnAdvertRefillsTheCount() => Journey.Play(game =>
    {
        Begin(game, turn => turn.Get<BattleState>().AutoBattles = 1);
        game.Press("停止");
        game.Play(5);
        Assert.DoesNotContain(game.Requests, request => request.Id == 3020);
        game.Press("取消");

        game.Sees("自动战斗次数已用完，请补充次数", within: 100);
        game.Press("补充", game.Find<AutoBattleCanvas>());
        game.WatchAdvert();
        game.Sees("自动战斗次数: 30");
    });

    static void Begin(GameDriver game, Action<Turn> prepare)
    {
        game.Start(NamedRole.Mid, prepare);
        game.OpenLobby();
        game.Press("自动战斗");
        game.Press("开始", game.Find<AutoBattleCanvas>());
    }
}
