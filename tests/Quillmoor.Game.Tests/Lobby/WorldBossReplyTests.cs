/*
 * Feeds raw world boss replies to the socket's dispatcher and checks which lists keep their
 * identity.
 */
using Quillmoor.Game.Tests.GameData;

namespace Quillmoor.Game.Tests.Lobby;

public sealed class WorldBossReplyTests : PlayerTest
{
    /// <summary>
    /// Templates and handlers must be registered before RunFun is called.
    /// </summary>
    public WorldBossReplyTests()
    {
        Template.RegisterAll(typeof(PlayerData).Assembly);
        MainService.Init();
    }

    static WorldBossData Boss => Player.BattleData().WorldBossData;

    [Fact]
    public void TheRankListIsRefilledInPlaceAndTodaysHeroesLeaveTheOldListEmpty()
    {
        var ranks = Boss.RankDatas;
        MainSocket.Ins.RunFun(3025, """{"my_rank":2,"list":[{"Rank":1,"Name":"甲"},{"Rank":2,"Name":"乙"}]}""");
        Assert.Same(ranks, Boss.RankDatas);
        Assert.Equal(["甲", "乙"], ranks.Select(rank => rank.Name));
        // A reply without a list empties the ranks, yet keeps the same list object.
        MainSocket.Ins.RunFun(3025, """{"my_rank":0}""");
        Assert.Same(ranks, Boss.RankDatas);
        Assert.Empty(ranks);

        MainSocket.Ins.RunFun(3024, """{"todayhero":[1,2]}""");
        var today = Boss.TodayHero;
        // Here a missing field changes nothing.
        MainSocket.Ins.RunFun(3024, """{"daytimes":1}""");
        Assert.Same(today, Boss.TodayHero);
        MainSocket.Ins.RunFun(3024, """{"todayhero":[3]}""");
        // A new list replaces the old one, which is emptied as well.
        Assert.Empty(today);
        Assert.Equal([(HeroID)3], Boss.TodayHero);
    }
}
