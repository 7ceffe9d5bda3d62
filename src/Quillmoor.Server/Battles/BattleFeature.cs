using System.Text.Json;

namespace Quillmoor.Server;

/// <summary>Starts battles and settles each exactly once, whatever the mode.</summary>
public sealed class BattleFeature : Feature
{
    public const int StartingAutoBattles = 100;

    /// <summary>Any code but 0, 1 and 9 only tells the client to stop waiting.</summary>
    const int RefusedCode = 2;

    /// <summary>A multiple where the mode allows none, or above the role's most: a card it was chosen under may have run out since.</summary>
    const string MultipleRefused = "奖励倍数不可用";

    public override void OnNewDay(Turn turn) => turn.Get<BattleState>().AutoAdvertsToday = 0;

    public override void Describe(Role role, JsonObject detail)
    {
        detail["auto_battle_count"] = role.Get<BattleState>().AutoBattles;
        detail["auto_battle_ad_count_in_day"] = role.Get<BattleState>().AutoAdvertsToday;
    }

    [Advert(WatchAdvertisementUI.ADType.补充自动战斗次数)]
    static void AddAutoBattles(Turn turn)
    {
        var state = turn.Get<BattleState>();
        Refuse.If(++state.AutoAdvertsToday > BattleData.MaxAutoBattleAdCountInDay, "今日补充次数已用完");
        state.AutoBattles += AutoBattleCanvas.default_count;
    }

    [Handles(3020)]
    static void Start(Turn turn, Args args) => AnswerRefusals(new { playId = 0, retCode = RefusedCode, auto = 0 }, () =>
    {
        var (state, teams) = (turn.Get<BattleState>(), turn.Get<Teams>());

        // The client fields its current preset, and after quick steps through them it may have asked for another.
        if (args.Int("teamid", 1, PlayerData.TeamCount) - 1 is var preset && preset != teams.Current)
        {
            teams.Current = preset;
            TeamFeature.PushTeamsAndWall(turn);
        }

        var battle = new OpenBattle
        {
            Mode = args.Enum<BattleUI.Mode>("playId", offset: 1),
            Level = args.Int("challenge_level", min: 1),
            AskedMultiple = Math.Max(args.Int("db"), 1),
            IsAuto = args.Flag("auto"),
            Team = [.. teams.Fielded()],
        };
        battle.Multiple = battle.AskedMultiple;
        if (state.Open is { } open && open.IsSameStart(battle))
        {
            turn.Reply(open.Reply);
            return;
        }

        Open(turn, state.Open = battle);
        turn.Reply(battle.Reply);

        // After the reply, which hides the auto-battle panel: a count that reaches the panel stops it.
        if (battle.IsAuto)
            state.AutoBattles--;
    });

    [Handles(3021)]
    static void Settle(Turn turn, Args args) => AnswerRefusals(new { }, () =>
    {
        var state = turn.Get<BattleState>();
        if (state.Open is { } battle && battle.Mode == args.Enum<BattleUI.Mode>("playId", offset: 1))
        {
            var result = new BattleResult(args);
            state.Open = null;
            BattleRewards.Grant(turn, battle, result);
            FirstPassPrizes.Settle(turn, battle, result);
            ModeOf(battle.Mode).Settle(turn, battle, result);
            if (result.IsWin)
                CarnivalFeature.Count(turn, TaskKind.BattlesWon);
            RushFeature.RecordLevels(turn);

            // The client credits its current team, which a change sent on the heels of the start has made another.
            if (turn.Get<Teams>().Fielded().Except(battle.Team).ToList() is [_, ..] latecomers)
                turn.PushHeroes(latecomers.Select(id => turn.Role.Heroes[id]));
        }
        else
        {
            turn.PushHeroes(turn.Role.Heroes.All);
        }

        // The client has credited itself already, so it needs the true sum even if that has not changed.
        turn.Push(1401, new { coin = turn.Role.Purse[ItemID.Coin] });
        turn.Reply(new { });
    });

    static BattleMode ModeOf(BattleUI.Mode mode) =>
        Features.All.OfType<BattleMode>().FirstOrDefault(served => served.Rules.Mode == mode) ?? throw new Refusal("该模式暂未开放");

    static void Open(Turn turn, OpenBattle battle)
    {
        var mode = ModeOf(battle.Mode);
        Check(turn, mode, battle);
        turn.Spend(ItemID.Energy, mode.Rules.Energy * battle.Multiple);
        if (mode.Rules.Ticket is { } ticket)
            turn.Spend(ticket, 1);

        battle.Bonuses = BattleRewards.BonusesOf(turn, battle.Team);
        battle.Reply = JsonSerializer.SerializeToNode(mode.Start(turn, battle), Wire.Json)!.AsObject();
        (battle.Reply["playId"], battle.Reply["retCode"], battle.Reply["auto"]) = ((int)battle.Mode + 1, 0, battle.IsAuto ? 1 : 0);
    }

    static void Check(Turn turn, BattleMode mode, OpenBattle battle)
    {
        var (role, rules) = (turn.Role, mode.Rules);
        Refuse.If(rules.Switch is { } name && !turn.Server.Switches.IsOn(name), "该模式暂未开放");
        Refuse.Unless(mode.IsUnlocked(role), rules.LockedText);
        Refuse.If(battle.Level > mode.HighestLevel(role), "关卡尚未解锁");
        Refuse.If(battle.Team.Length == 0, "请至少添加一个英雄到队伍中。");
        Refuse.If(rules.DropsEquipment && role.RoomOn(Page.Backpack) <= 0, "背包已满，请清理背包后再开始战斗");
        Refuse.If(battle.Multiple > 1 && !mode.AllowsMultiple(role, battle), MultipleRefused);
        Refuse.If(battle.Multiple > HighestMultiple(turn, battle), MultipleRefused);
        if (!battle.IsAuto)
            return;
        Refuse.Unless(BattleUI.CanAutoBattle(battle.Mode) && role.Progress.ChallengeLevelPass >= BattleUI.AutoBattleLevel, "自动战斗尚未解锁");
        Refuse.If(role.Get<BattleState>().AutoBattles <= 0, "自动战斗次数已用完");
    }

    static int HighestMultiple(Turn turn, OpenBattle battle) => turn.Server.Switches.IsOn("multipleEnergy")
        ? BattleData.MaxMultiple(battle.Mode, ChallengeFeature.Frontier(turn.Role), turn.Get<Purchases>().PrivilegeDays(turn.Now) > 0)
        : 1;

    /// <summary>The client waits for an answer to both requests, so a refusal has to carry one.</summary>
    static void AnswerRefusals(object answer, Action handle)
    {
        try
        {
            handle();
        }
        catch (Refusal refusal) when (refusal.Reply is null)
        {
            throw new Refusal(refusal.Message) { IsSilent = refusal.IsSilent, Reply = answer };
        }
    }
}
