namespace Quillmoor.Game.Lobby;

// The state of the endless mode, the treasure house's keys and the world boss.
public sealed partial class BattleSercvice
{
    /// <param name="isLock">0 leaves the lock of the endless level, 1 locks it, 2 unlocks it.</param>
    /// <param name="type">1 draws a new stage.</param>
    public void Rq3022(int isLock, int type) => Send(3022, new { @lock = isLock, type });

    /// <param name="type">0 asks how many keys were bought today; 1 buys one.</param>
    public void Req3023(int type) => Send(3023, new { type });

    /// <summary>Asks for the world boss.</summary>
    public void Req3024() => Send(3024);

    /// <summary>Asks for the world boss's ranking.</summary>
    public void Req3025() => Send(3025);

    static void Get3022(JsonNode data)
    {
        data.AsObject();
        List<EndlessAttribute> modifiers = [.. data.Filled("bufflist").Items().Select(ModifierOf)];
        Battle.EndlessModeEnemyType = (EndlessModeBuilder.Type)Math.Max(data.Int("type") - 1, 0);
        Battle.EndlessLevelLocked = data.Int("lock") == 1;
        Battle.EndlessLevel = Math.Max(data.Int("current_level"), 1);
        Budget.SetEndlessAttrsList(modifiers);
        Raise(EventName.Refresh_Endless);
    }

    static void Get3023(JsonNode data)
    {
        data.AsObject();
        Battle.VaultKeyBuytimes = data.Int("times");
        Raise(EventName.Refresh_BuyVaultKey);
    }

    static void Get3024(JsonNode data)
    {
        data.AsObject();
        var boss = Battle.WorldBossData;
        boss.CurrentDW = Math.Max(data.Int("duanwei", boss.CurrentDW), 1);
        boss.WorldBossCount = data.Int("daytimes", boss.WorldBossCount);
        boss.BossID = data.Int("boss", boss.BossID);
        boss.WeekTotalHurt = data.Double("allhurt", boss.WeekTotalHurt);
        boss.NextTimes = data.Long("nexttime", boss.NextTimes);
        boss.BossSkillIDList = data.Member("skilllist") is { } skills ? ListOf<int>(skills) : boss.BossSkillIDList;
        if (data.Member("todayhero") is { } sent && ListOf<HeroID>(sent) is var today)
        {
            // Whoever still holds the old list sees it emptied.
            boss.TodayHero.Clear();
            boss.TodayHero = today;
        }

        BattleUI.CheckWorldBossRed();
        Raise(EventName.Refresh_WorldBoss);
    }

    static void Get3025(JsonNode data)
    {
        data.AsObject();
        var boss = Battle.WorldBossData;
        boss.MyRank = data.Int("my_rank");

        // Refilled in place, for the screens that hold the list.
        var ranks = boss.RankDatas;
        ranks.Clear();
        ranks.AddRange(data.Filled("list").Items().Select(line => line.To<InfinityRushRankData>()));
        boss.RankDatas = ranks;
        Raise(EventName.Refresh_WorldBossRank);
    }

    static List<T> ListOf<T>(JsonNode list) => list.ToText() == "[]" ? [] : list.To<List<T>>();

    static EndlessAttribute ModifierOf(JsonNode buff) => buff.Int("enemy") != 0
        ? new() { is_enemy_attribute = true, enemy_attribute_type = (EnemyAttributeType)buff.Int("buffid"), ratio = buff.Float("ratio") }
        : new() { debuff_arua_type = (AttributeType)buff.Int("buffid"), ratio = buff.Float("ratio") };
}
