namespace Quillmoor.Server;

public sealed class LuckyStarState
{
    /// <summary>The start of the round that the score belongs to.</summary>
    public long Round;

    /// <summary>The round's score, and the milestones claimed (1 to this).</summary>
    public int Jifen, JifenId;
}

/// <summary>
/// The lucky star: spent energy gives lucky points (212), a spin costs points and wins score, and the score climbs the milestones. The
/// wheel never asks for its state, so every change of points or score is told with 7041.
/// </summary>
public sealed class LuckyStarFeature : Feature
{
    const int StateMessage = 7041, SpinMessage = 7042, ClaimMessage = 7043;

    public static void EnergySpent(Turn turn, long energy)
    {
        if (energy <= 0)
            return;
        turn.Grant(ItemID.LuckyPoint, energy * LotteryRules.PointsPerEnergy);
        turn.Push(StateMessage, State(turn));
    }

    /// <summary>
    /// A new round pays the milestones reached and not claimed, without the reward popup (the player may be anywhere), then starts the
    /// score over. Points stay.
    /// </summary>
    public override void OnTime(Turn turn)
    {
        var star = turn.Get<LuckyStarState>();
        var round = LotteryRules.RoundStart(turn.Now);
        if (star.Round == round)
            return;
        while (Next(star) is { } due && star.Jifen >= due.Number_z)
            Claim(turn, star, due, show: false);
        (star.Round, star.Jifen, star.JifenId) = (round, 0, 0);
        turn.Send(7040, new { list = LotteryRules.Windows(turn.Now) });
        turn.Send(StateMessage, State(turn));
    }

    [Handles(StateMessage)]
    static void Tell(Turn turn) => turn.Reply(State(turn));

    /// <summary>A refused spin is answered with the state alone, which ends the wheel's wait.</summary>
    [Handles(SpinMessage)]
    static void Spin(Turn turn, Args args) => turn.Answering(push => push.Send(StateMessage, State(push)), () =>
    {
        var beishu = Multiplier(args);
        turn.Spend(ItemID.LuckyPoint, (long)LotteryRules.SpinCostPerMultiplier * beishu);
        var sectors = L_huodong_xyx.Gethuodong_xyxDic().Values.ToList();
        List<int> got = [];
        for (var spins = 1; spins > 0 && got.Count < LotteryRules.MostSpinsAtOnce; spins--)
        {
            var sector = Roll(turn, sectors);
            got.Add(sector.Reward * beishu);
            spins += Math.Max(0, sector.Agian);
        }
        turn.Get<LuckyStarState>().Jifen += got.Sum();
        turn.Reply(new { beishu, get = got });
    });

    [Handles(ClaimMessage)]
    static void ClaimNext(Turn turn)
    {
        var star = turn.Get<LuckyStarState>();
        try
        {
            var due = Next(star) ?? throw new Refusal("奖励已全部领取");
            Refuse.If(star.Jifen < due.Number_z, "积分不足，无法领取");
            Claim(turn, star, due, show: true);
        }
        catch (Refusal refusal)
        {
            throw new Refusal(refusal.Message) { Reply = State(turn) };
        }
        turn.Reply(State(turn));
    }

    static void Claim(Turn turn, LuckyStarState star, L_huodong_xyxmb milestone, bool show)
    {
        foreach (var gift in milestone.Gifts_List)
            turn.Grant((ItemID)gift[0], gift[1], show);
        star.JifenId = milestone.Id;
    }

    static L_huodong_xyxmb? Next(LuckyStarState star) => L_huodong_xyxmb.Gethuodong_xyxmb_byid(star.JifenId + 1);

    /// <summary>Only a multiplier of the table; anything else is refused aloud, since the wheel waits for an answer.</summary>
    static int Multiplier(Args args)
    {
        int beishu;
        try
        {
            beishu = args.Int("beishu", int.MinValue);
        }
        catch (Refusal)
        {
            throw new Refusal("倍率无效");
        }
        Refuse.Unless(L_huodong_xyxbv.Gethuodong_xyxbvDic().Values.Any(row => row.Beilv == beishu && beishu > 0), "倍率无效");
        return beishu;
    }

    static L_huodong_xyx Roll(Turn turn, List<L_huodong_xyx> sectors)
    {
        var total = sectors.Sum(sector => Math.Max(0, sector.Per));
        if (total == 0)
            return turn.Dice.Pick(sectors);
        var roll = turn.Dice.Below(total);
        foreach (var sector in sectors)
        {
            if (roll < Math.Max(0, sector.Per))
                return sector;
            roll -= Math.Max(0, sector.Per);
        }
        throw new InvalidOperationException("unreachable");
    }

    static object State(Turn turn)
    {
        var star = turn.Get<LuckyStarState>();
        var points = turn.Role.Purse[ItemID.LuckyPoint];
        return new { dian = (int)Math.Min(points, int.MaxValue), jifen = star.Jifen, jifenId = star.JifenId };
    }
}
