namespace Quillmoor.Server;

public sealed class TriggerPackState
{
    /// <summary>The groups opened so far, by group number.</summary>
    public SortedDictionary<int, TriggerOpening> Groups = [];

    /// <summary>How often each pack was taken or bought.</summary>
    public SortedDictionary<int, int> Taken = [];
}

public sealed class TriggerOpening
{
    public int Times;
    public long OpenedAt, Until;
}

/// <summary>
/// The trigger packs of <see cref="L_shop_cflb"/>: a group opens by itself once its condition holds, for its hours, its number of times,
/// its pause apart, while a pack of it is left to take; each opening is pushed (7110, type 1). Packs (7111) are taken free or bought once.
/// </summary>
public sealed class TriggerPackFeature : Feature, IProductSeller
{
    const int GroupMessage = 7110, PackMessage = 7111;
    const int NewlyOpened = 1;
    const long Hour = 3_600_000;

    public override void OnTime(Turn turn)
    {
        // Switched off, no group opens, so none is pushed.
        if (!turn.Server.Switches.IsOn("triggerPack"))
            return;
        var state = turn.Get<TriggerPackState>();
        var facts = FundsFeature.Facts(turn);
        var opened = false;
        foreach (var group in L_shop_cflb.GetAllShopCflbData())
        {
            var opening = state.Groups.GetValueOrDefault(group.Gifts_id);
            if (!MayOpen(turn, state, group, opening, facts))
                continue;
            opening ??= state.Groups[group.Gifts_id] = new TriggerOpening();
            (opening.Times, opening.OpenedAt, opening.Until) = (opening.Times + 1, turn.Now, turn.Now + group.Time * Hour);
            opened = true;
        }

        if (opened)
            turn.Send(GroupMessage, new { type = NewlyOpened, list = Groups(state) });
    }

    public bool Sells(int productId) => L_shop_cflb_jl.All.Any(pack => pack.Payid == productId && pack.Price_type == (int)TriggerPackCurrencyType.rmb);

    public void Deliver(Turn turn, L_payid product, int times)
    {
        var pack = L_shop_cflb_jl.All.First(pack => pack.Payid == product.Id && pack.Price_type == (int)TriggerPackCurrencyType.rmb);
        Refuse.Unless(pack.Price == product.Money, "礼包价格有误");
        Take(turn, pack);
        turn.Send(PackMessage, Packs(turn.Get<TriggerPackState>()));
    }

    [Handles(GroupMessage)]
    static void Fetch(Turn turn) => turn.Reply(new { list = Groups(turn.Get<TriggerPackState>()) });

    [Handles(PackMessage)]
    static void TakeFree(Turn turn, Args args)
    {
        var id = args.Int("id");
        var state = turn.Get<TriggerPackState>();
        if (id != 0)
        {
            try
            {
                var pack = L_shop_cflb_jl.GetShopCflbJlDataById(id) ?? throw new Refusal("礼包不存在");
                Refuse.Unless(pack.Price == 0 || pack.Price_type == (int)TriggerPackCurrencyType.free, "该礼包需要充值购买");
                Take(turn, pack);
            }
            catch (Refusal refusal)
            {
                throw new Refusal(refusal.Message) { Reply = Packs(state) };
            }
        }

        turn.Reply(Packs(state));
    }

    /// <summary>Grants a pack of a live group once, its prerequisites held.</summary>
    static void Take(Turn turn, L_shop_cflb_jl pack)
    {
        var state = turn.Get<TriggerPackState>();
        Refuse.Unless(state.Groups.GetValueOrDefault(pack.Type) is { } opening && opening.Until > turn.Now, "礼包已过期");
        Refuse.If(state.Taken.GetValueOrDefault(pack.ID) > 0, "礼包已领取");
        var before = pack.Condition_j != 0 ? pack.Condition_j : pack.Condition_l;
        Refuse.If(before < 0 || (before > 0 && state.Taken.GetValueOrDefault(before) == 0), "请先领取前一个礼包");
        state.Taken[pack.ID] = state.Taken.GetValueOrDefault(pack.ID) + 1;
        foreach (var reward in pack.Rewards)
            turn.Grant((ItemID)reward["id"]!.GetValue<int>(), reward["num"]!.GetValue<int>(), show: true);
    }

    static bool MayOpen(Turn turn, TriggerPackState state, L_shop_cflb group, TriggerOpening? opening, FundFacts facts)
    {
        // A group without packs, or with a condition that cannot be read, never opens.
        if (group.Open != 1 || L_shop_cflb_jl.GetShopCflbJlData(group.Gifts_id) is not { Count: > 0 } packs || Condition(group) is not var (type, v))
            return false;
        if (!FundKinds.Holds(type, v, facts, earlierHeld: false) || packs.All(pack => state.Taken.GetValueOrDefault(pack.ID) > 0))
            return false;
        return opening is null
            || (opening.Times < group.Number && opening.Until <= turn.Now && turn.Now >= opening.OpenedAt + group.Time1 * Hour);
    }

    static (int Type, int Value)? Condition(L_shop_cflb group) =>
        ListColumn.Pairs(group.Condition, skipShortEntries: true) is [var first, ..] ? first : null;

    static object[] Groups(TriggerPackState state) =>
        [.. state.Groups.Select(group => new { id = group.Key, time = group.Value.Until, num = group.Value.Times })];

    // In table order, which puts each pack after the one it needs, as the client's states require.
    static object Packs(TriggerPackState state) => new
    {
        list = L_shop_cflb_jl.All.Where(pack => state.Groups.ContainsKey(pack.Type))
            .Select(pack => new { id = pack.ID, num = state.Taken.GetValueOrDefault(pack.ID) }),
    };
}
