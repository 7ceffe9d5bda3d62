namespace Quillmoor.Server;

public sealed class WorldBossState
{
    public int Tier = 1;
    public int TriesLeft;
    public List<HeroID> HeroesUsed = [];
    public long NextOpening;

    /// <summary>Last week's rank and its gift, until the player opens the panel.</summary>
    public int UnpaidRank, UnpaidGift;

    /// <summary>The next 3024 is the one that comes with a login, while the client cannot show a gift yet.</summary>
    public bool IsLoggingIn;
}

/// <summary>The world boss: two tries a day, gifts by the damage of each, and a weekly ranking that moves roles between tiers.</summary>
public sealed class WorldBossFeature() : BattleMode(BattleUI.Mode.WorldBoss)
{
    /// <summary>By tier: how many of a full group's last places go down.</summary>
    static readonly int[] demoted = [0, 0, 0, 0, 15, 15, 15, 15, 15, 15, 20];

    /// <summary>
    /// More than a challenge's damage can be: a thousand times the last stage's goal of the shipped tables. A result claiming more
    /// is refused, and fourteen challenges a week still sum to far less than a 64-bit count holds.
    /// </summary>
    public const long MostReportedDamage = 3_700_000_000_000_000;

    public static int TierAfter(int tier, int rank) =>
        rank <= L_sjboss_dw.GetData(tier)!.Jinji ? tier + 1
        : rank > WorldBossBoard.GroupSize - demoted[tier - 1] ? tier - 1
        : tier;

    public override bool IsUnlocked(Role role) => role.Progress.HighestEndlessLevel > Rules.UnlockedLevel;

    public override int HighestLevel(Role role) => 1;

    public override void OnLogin(Turn turn) => turn.Get<WorldBossState>().IsLoggingIn = true;

    public override void OnTime(Turn turn)
    {
        var (state, board) = (turn.Get<WorldBossState>(), BoardOf(turn));
        if (board.Week < WorldBossCalendar.Week(turn.Now))
            board.Open(WorldBossCalendar.Week(turn.Now));
        if (board.FinalRanks.Remove(turn.Role.Id, out var rank))
            EndWeek(turn, state, rank);
        if (turn.Now < state.NextOpening)
            return;

        (state.TriesLeft, state.HeroesUsed) = (WorldBossData.MaxChallengeTime, []);
        state.NextOpening = WorldBossCalendar.NextOpening(turn.Now);
        if (IsUnlocked(turn.Role))
            Tell(turn);
    }

    public override void OnNewWeek(Turn turn)
    {
        OnTime(turn);
        if (IsUnlocked(turn.Role))
            Tell(turn);
    }

    public override object Start(Turn turn, OpenBattle battle)
    {
        var state = turn.Get<WorldBossState>();
        Refuse.If(WorldBossCalendar.IsBetweenWeeks(turn.Now), "每周一凌晨0点-6点无法挑战");
        Refuse.If(WorldBossCalendar.IsBetweenDays(turn.Now), "每天凌晨5点-6点无法挑战");
        Refuse.If(state.TriesLeft <= 0, "挑战次数不足");
        if (battle.Team.Any(state.HeroesUsed.Contains))
        {
            var reply = new { playId = (int)Rules.Mode + 1, retCode = BattleSercvice.HeroAlreadyUsed };
            throw new Refusal("a hero has fought the boss today") { IsSilent = true, Reply = reply };
        }

        state.TriesLeft--;
        state.HeroesUsed.AddRange(battle.Team);
        return new { };
    }

    public override void Settle(Turn turn, OpenBattle battle, BattleResult result)
    {
        // Every challenge starts again at stage 1, and a hit that crosses two goals pays both; the item and coin pushes that follow
        // bring the client up to the gifts that its own stage advances did not count.
        var damage = result.Damage;
        foreach (var stage in L_sjboss_ljsh_mb.All.Where(stage => stage.GetDamage() <= damage))
            turn.Grant(stage.Gift);

        // A challenge that ran past the end of its week gives the new one no head start.
        if (damage > 0 && !WorldBossCalendar.IsBetweenWeeks(turn.Now))
            BoardOf(turn).Add(turn.Role.Id, turn.Get<WorldBossState>().Tier, damage);
        Tell(turn);
    }

    static WorldBossBoard BoardOf(Turn turn) => turn.Server.Shared.Get<WorldBossBoard>();

    static void EndWeek(Turn turn, WorldBossState state, int rank)
    {
        PayRankGift(turn, state);
        var gifts = L_sjboss_dw.GetData(state.Tier)!.GetGiftIDList();
        var gift = gifts.Where((_, bracket) => rank >= L_sjboss_dw.GetMinRank(bracket) && rank <= L_sjboss_dw.GetMaxRank(bracket));
        (state.UnpaidRank, state.UnpaidGift, state.Tier) = (rank, gift.FirstOrDefault(), TierAfter(state.Tier, rank));
    }

    static void PayRankGift(Turn turn, WorldBossState state)
    {
        if (state.UnpaidRank == 0)
            return;
        turn.Toast($"世界首领周排名第{state.UnpaidRank}，当前段位：{L_sjboss_dw.GetData(state.Tier)!.Dw}");
        turn.Grant(L_brenv_gift_s.GetGiftData(state.UnpaidGift)?.GetItemDict() ?? [], show: true);
        state.UnpaidRank = state.UnpaidGift = 0;
    }

    [Handles(3024)]
    static void Ask(Turn turn)
    {
        var state = turn.Get<WorldBossState>();
        if (!state.IsLoggingIn)
            PayRankGift(turn, state);
        state.IsLoggingIn = false;
        Tell(turn);
    }

    static void Tell(Turn turn)
    {
        var state = turn.Get<WorldBossState>();
        turn.Send(3024, new
        {
            duanwei = state.Tier,
            daytimes = state.TriesLeft,
            boss = WorldBossCalendar.Boss(turn.Now).Id,
            allhurt = BoardOf(turn).DamageOf(turn.Role.Id),
            nexttime = state.NextOpening,
            skilllist = WorldBossCalendar.Skills(turn.Now),
            todayhero = state.HeroesUsed,
        });
    }

    [Handles(3025)]
    static void TellRanking(Turn turn)
    {
        var (board, tier) = (BoardOf(turn), turn.Get<WorldBossState>().Tier);
        var names = turn.Server.AllRoles.ToDictionary(role => role.Id, role => role.Identity.Name);
        turn.Reply(new
        {
            my_rank = board.RankOf(turn.Role.Id, tier),
            list = board.Ranking(turn.Role.Id, tier)
                .Select((entry, index) => new { guid = entry.Role, rank = index + 1, name = names[entry.Role], hurt = entry.Damage }),
        });
    }
}
