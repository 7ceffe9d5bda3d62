namespace Quillmoor.Server;

public sealed class EnergyPass
{
    public bool Advanced;
    public SortedSet<int> FreeClaimed = [], AdvancedClaimed = [];

    /// <summary>Resets done so far.</summary>
    public int Times;

    /// <summary>A reset is offered once every reward has been claimed; the energy spent from then on counts towards it.</summary>
    public bool ResetOffered;

    public int ResetEnergyFrom;
}

/// <summary>
/// The energy pass: thirty levels reached by the energy spent, each with a free reward and one for the advanced pass, which is bought
/// once. When all sixty are claimed a reset is offered, which needs <see cref="EventData.MaxResetEnergy"/> more energy spent.
/// </summary>
public sealed class EnergyPassFeature : Feature, IProductSeller
{
    const int StatePush = 7003, Fetch = 0, Reset = 1;

    public bool Sells(int productId) => productId == PassRewards.ProductId;

    public void Deliver(Turn turn, L_payid product, int times)
    {
        var pass = turn.Get<EnergyPass>();
        Refuse.If(pass.Advanced, "高级通行证已生效");
        pass.Advanced = true;
        turn.Send(StatePush, State(turn));
    }

    [Handles(StatePush)]
    static void Tell(Turn turn, Args args)
    {
        // The arguments first: a malformed request must not leave a new role's pass behind.
        var reset = args.Int("type", Fetch, Reset) == Reset;
        var pass = turn.Get<EnergyPass>();
        if (reset)
        {
            try
            {
                Refuse.Unless(pass.ResetOffered, "通行证奖励尚未全部领取");
                Refuse.If(ResetEnergy(turn.Role) < EventData.MaxResetEnergy, "活力消耗不足" + EventData.MaxResetEnergy);
            }
            catch (Refusal refusal)
            {
                throw new Refusal(refusal.Message) { Reply = State(turn) };
            }

            pass.FreeClaimed.Clear();
            pass.AdvancedClaimed.Clear();
            turn.Role.Purse.PassEnergyFrom = turn.Role.Purse.EnergySpent;
            pass.Times++;
            pass.ResetOffered = false;
        }
        turn.Reply(State(turn));
    }

    [Handles(7004)]
    static void Claim(Turn turn, Args args)
    {
        var (track, id) = (args.Int("type"), args.Int("id"));
        var pass = turn.Get<EnergyPass>();
        var advanced = track == (int)协议7004Type.高级通行证;
        try
        {
            Refuse.Unless(track is 0 or 1 && id is >= 1 and <= PassRewards.Levels, "奖励不存在");
            Refuse.If(turn.Role.Purse.PassEnergy < PassRewards.Energy(id), "活力消耗不足");
            Refuse.If(advanced && !pass.Advanced, "尚未购买高级通行证");
            Refuse.If((advanced ? pass.AdvancedClaimed : pass.FreeClaimed).Contains(id), "奖励已领取");
        }
        catch (Refusal refusal)
        {
            // The page shows a claim as made before the answer comes, and the unlock popup has shown the hero as won.
            refusal.Correction = after =>
            {
                after.Send(StatePush, State(after));
                if (id == 1 && advanced && after.Get<EnergyPass>().Times == 0)
                    after.PushHeroes(after.Role.Heroes[HeroID.SilverBlade]);
            };
            throw;
        }

        (advanced ? pass.AdvancedClaimed : pass.FreeClaimed).Add(id);
        turn.Grant(advanced ? PassRewards.Advanced(id, pass.Times) : PassRewards.Free(id));
        if (pass.Advanced && pass.FreeClaimed.Count == PassRewards.Levels && pass.AdvancedClaimed.Count == PassRewards.Levels)
            (pass.ResetOffered, pass.ResetEnergyFrom) = (true, turn.Role.Purse.EnergySpent);
        turn.Reply(new { type = track, id });
    }

    static int ResetEnergy(Role role) => role.Get<EnergyPass>().ResetOffered ? role.Purse.EnergySpent - role.Get<EnergyPass>().ResetEnergyFrom : 0;

    static object State(Turn turn)
    {
        var pass = turn.Get<EnergyPass>();
        return new
        {
            total_use_tili = turn.Role.Purse.PassEnergy,
            advanced_actived = pass.Advanced ? 1 : 0,
            status = Enumerable.Range(1, PassRewards.Levels).ToDictionary(
                id => id, id => new[] { pass.FreeClaimed.Contains(id) ? 1 : 0, pass.AdvancedClaimed.Contains(id) ? 1 : 0 }),
            reset = pass.ResetOffered ? 1 : 0,
            times = pass.Times,
            resettili = ResetEnergy(turn.Role),
        };
    }
}
