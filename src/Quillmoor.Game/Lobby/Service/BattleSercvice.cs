namespace Quillmoor.Game.Lobby;

/// <summary>The battle messages: team presets with the wall's state, starting a battle, and reporting its result.</summary>
/// <remarks>A reply whose data is no object is refused before anything is read, the start's waiting flag included.</remarks>
public sealed partial class BattleSercvice : Service
{
    /// <summary>The start code for a team with a hero who has already fought the world boss today.</summary>
    public const int HeroAlreadyUsed = 9;

    /// <summary>A start request is out and unanswered, so a new link has to repeat it.</summary>
    public static bool isWaiting3020;

    static BattleData Battle => Player.BattleData();

    static ServerBattleData Budget => Player.BattleServerData();

    /// <param name="db">The reward multiple, or 0 for none.</param>
    public void Req3020(BattleUI.Mode playId, int challenge_level, int teamid, bool auto, int db)
    {
        isWaiting3020 = true;
        // Noted now, not on the answer: a new link re-sends the start of this mode, not the mode of the battle before it.
        (Battle.serverPlayMode, Battle.PaidMultiple) = (playId, Math.Max(db, 1));
        Send(3020, new { playId = (int)playId + 1, challenge_level, teamid = teamid + 1, auto = auto ? 1 : 0, db });
    }

    public void Req3021(BattleUI.Mode playId, int win, long getCoin, int getExp, int monster, int elite, int boss, bool isKillBunny,
        Dictionary<int, int> itemList, Dictionary<long, long> equipList) => Send(3021, new
        {
            playId = (int)playId + 1,
            win,
            getCoin,
            getExp,
            monster,
            elite,
            bunny = isKillBunny,
            boss,
            getequiplist = equipList,
            getitemlist = itemList,
            getshengwang = Budget.ResultPrestige,
            longwang = Budget.TreasureHousePassWave,
            hurt = Battle.WorldBossData.TotalWorldBossDamage,
        });

    protected override void OnConnectMain() => ReqHeroTeamInfo();

    void Get3020(JsonNode data)
    {
        data.AsObject();
        isWaiting3020 = false;
        if (!data.Has("playId"))
            return;
        if (data.Has("auto"))
            AutoBattleCanvas.is_in_auto_battle = data.Int("auto") == 1;

        var (code, playId) = (data.Int("retCode"), data.Int("playId"));
        if (code == HeroAlreadyUsed)
            MessageBox.Question("世界首领挑战", "同一个英雄无法在今天再次挑战世界首领，是否切换队伍", () => StepTeam(1));
        if (code is not (0 or 1) || BattleField.isBegin || playId == 0)
            return;

        var mode = (BattleUI.Mode)(playId - 1);
        ReadBudget(mode, data);
        Battle.serverPlayMode = mode;
        Raise(EventName.Battle_Begin);
    }

    static void Get3021(JsonNode data)
    {
        data.AsObject();
        Raise(EventName.Battle_Done);
    }
}
