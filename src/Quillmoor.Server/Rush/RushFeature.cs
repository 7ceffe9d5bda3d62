/*
 * Scores roles in timed rushes, pays their final places, and sells the rush packs and shop goods.
 * Places live in the RushBoard shared by the whole server, while points, targets and purchases
 * live in each role's RushState. Score and RecordLevels feed the board during a run; OnTime closes
 * ended runs there and then pays the current role through PayEnded. A pack is checked by
 * RequirePack and handed over by Take, whether it is bought in the game, earned by an advert or
 * delivered as a product. The client messages answer with a full picture built by Entrances,
 * Targets, Packs or Shop.
 */
using static Quillmoor.Server.RushRules;

namespace Quillmoor.Server;

/// <summary>
/// The rushes of <see cref="RushCalendar"/>: rankings by a level or by points earned in the run, targets in rounds and gift packs for
/// the point rushes, and the rush shop. An ended run is closed at the first request after its end, for every role at once.
/// </summary>
public sealed class RushFeature : Feature, IProductSeller
{
    const int EntrancePush = 7010, RankPush = 7011, TargetPush = 7012, PackPush = 7013, ShopPush = 7014, PointsPush = 7015;

    static RushBoard BoardOf(Turn turn) => turn.Server.Shared.Get<RushBoard>();

    static IReadOnlyList<RushRun> Running(Turn turn) => RushCalendar.Running(turn.Server.OpenedAt, turn.Now);

    static RushRun? RunOf(Turn turn, int entrance) => Running(turn).FirstOrDefault(run => (int)run.Entrance == entrance);

    static RushRun RequireRunning(Turn turn, int entrance) => RunOf(turn, entrance) ?? throw new Refusal("活动未开启");

    /// <summary>Points for what the role did, in every running point rush that counts it.</summary>
    public static void Score(Turn turn, InfinityRushEntranceType type, long amount)
    {
        if (amount <= 0 || Running(turn).FirstOrDefault(run => run.Entrance == type) is not { } run)
            return;
        // Points is the total for the run and ranks the role; Progress counts toward the current
        // round and is cut back when a round ends. The sum is made as a long and capped, so a huge
        // amount cannot wrap Progress round. EndsAt and Entrance are stored because PayEnded needs
        // them once the run is no longer listed.
        var state = turn.Get<RushState>().Of(run);
        (state.Points, state.Progress, state.EndsAt, state.Entrance) = (state.Points + amount, (int)Math.Min(int.MaxValue, state.Progress + amount), run.EndsAt, (int)type);
        BoardOf(turn).Record(run, turn.Role.Id, state.Points, turn.Now);
        turn.Send(PointsPush, new { eventId = (int)type, value = state.Progress });
    }

    /// <summary>The level a level rush ranks by; 0 is no score.</summary>
    public static long LevelScore(Role role, InfinityRushEntranceType type) => type switch
    {
        InfinityRushEntranceType.ChallengeRush => role.Progress.ChallengeLevelPass >= ChallengeStages && role.Progress.HighestEndlessLevel > 1
            ? EndlessScoreBase + role.Progress.HighestEndlessLevel - 1
            : role.Progress.ChallengeLevelPass,
        InfinityRushEntranceType.Endless => role.Progress.HighestEndlessLevel - 1,
        InfinityRushEntranceType.TreasureHouse => role.Get<TreasureHouseState>().Level - 1,
        _ => 0,
    };

    public override void OnTime(Turn turn)
    {
        var board = BoardOf(turn);
        // The keys are copied first, because Close removes them from Known while the loop runs.
        // Closing comes before PayEnded, so the role whose request closes a run is paid its place
        // in that same request.
        foreach (var key in board.Known.Where(pair => pair.Value.EndsAt <= turn.Now).Select(pair => pair.Key).ToList())
            board.Close(key);
        PayEnded(turn, board);
    }

    /// <summary>
    /// Puts the role's level into the running level rush. A battle's settlement calls it, so a role takes part by playing during the run,
    /// and the moment is when it got there.
    /// </summary>
    public static void RecordLevels(Turn turn)
    {
        // Scores of 0 or less are dropped by Record, and an equal or lower level keeps the earlier
        // time, so calling this after each battle does no harm.
        foreach (var run in Running(turn).Where(run => LevelRushes.Contains(run.Entrance)))
            BoardOf(turn).Record(run, turn.Role.Id, LevelScore(turn.Role, run.Entrance), turn.Now);
    }

    public override void OnNewDay(Turn turn)
    {
        // Packs, the count for the whole run, is left alone, so only packs with a daily limit
        // become available again.
        foreach (var run in turn.Get<RushState>().Runs.Values)
            run.PacksToday.Clear();
        var shop = turn.Get<RushState>().ShopBought;
        foreach (var row in L_wxcc_shop.All.Where(row => row.GetBuyLimitType() == DailyShop))
            shop.Remove(row.Id);
        turn.Send(EntrancePush, Entrances(turn));
        turn.Send(TargetPush, Targets(turn));
        turn.Send(PackPush, Packs(turn));
        turn.Send(ShopPush, Shop(turn));
    }

    public override void OnNewWeek(Turn turn)
    {
        var shop = turn.Get<RushState>().ShopBought;
        foreach (var row in L_wxcc_shop.All.Where(row => row.GetBuyLimitType() == WeeklyShop))
            shop.Remove(row.Id);
    }

    /// <summary>Pays each closed run's place and whatever of its targets was reached and not claimed, once.</summary>
    static void PayEnded(Turn turn, RushBoard board)
    {
        var state = turn.Get<RushState>();
        // Taking the list off the board is what prevents a second payment from it.
        if (board.Unpaid.Remove(turn.Role.Id, out var places))
        {
            // Paid.Add works as the filter: it gives false for a run key already paid, so that
            // place is skipped even if it is listed again.
            foreach (var place in places.Where(place => state.Paid.Add(place.Key)))
            {
                // Both ends of a band count, so a band from 4 to 10 covers place 10. A place
                // outside the bands still gets its message, with an empty grant.
                var band = RushTables.RankRewards((InfinityRushEntranceType)place.Entrance)
                    .FirstOrDefault(band => place.Place >= band.GetMinRank() && place.Place <= band.GetMaxRank());
                turn.Toast($"{L_wxcc.GetWxccData(place.Entrance)?.Name}结束，排名第{place.Place}");
                turn.Grant(band?.GetItemDict() ?? new Dictionary<int, int>(), show: true);
            }
        }
        // States with no end time recorded are skipped. The selection is copied because each state
        // is removed after its payment, which also stops its targets from being paid again.
        foreach (var (key, run) in state.Runs.Where(pair => pair.Value.EndsAt > 0 && pair.Value.EndsAt <= turn.Now).ToList())
        {
            PayDue(turn, (InfinityRushEntranceType)run.Entrance, run);
            state.Runs.Remove(key);
        }
    }

    [Handles(EntrancePush)]
    static void TellEntrances(Turn turn) => turn.Reply(Entrances(turn));

    [Handles(RankPush)]
    static void TellRanking(Turn turn, Args args)
    {
        var entrance = args.Int("eventId");
        var run = RequireRunning(turn, entrance);
        var ranking = BoardOf(turn).Ranking(run.Key);
        var names = turn.Server.AllRoles.ToDictionary(role => role.Id, role => role.Identity.Name);
        // The index counts from 0 and is sent as it is: the leader gets 0, and a role not on the
        // board gets -1 and its CurrentScore instead of a ranked one.
        var place = ranking.FindIndex(entry => entry.Role == turn.Role.Id);
        turn.Reply(new
        {
            eventId = entrance,
            ranklist = ranking.Take(RankListLength).Select(entry => new { guid = entry.Role, name = names.GetValueOrDefault(entry.Role, ""), value = entry.Score }),
            myrank = new
            {
                guid = turn.Role.Id, name = turn.Role.Identity.Name, rank = place,
                value = place >= 0 ? ranking[place].Score : CurrentScore(turn, run),
            },
        });
    }

    /// <summary>
    /// Reads the state without creating one, so looking at a ranking leaves nothing behind in
    /// RushState.
    /// </summary>
    static long CurrentScore(Turn turn, RushRun run) => LevelRushes.Contains(run.Entrance)
        ? LevelScore(turn.Role, run.Entrance)
        : turn.Get<RushState>().Runs.GetValueOrDefault(run.Key)?.Points ?? 0;

    [Handles(TargetPush)]
    static void TellTargets(Turn turn, Args args)
    {
        var entrance = args.Int("eventId");
        // Only the claim type pays anything; other types just read the targets.
        if (args.Int("type", min: InfinityRushService.ClaimTargets) == InfinityRushService.ClaimTargets)
        {
            var run = RequireRunning(turn, entrance);
            Refuse.Unless(PointRushes.Contains(run.Entrance), "该活动没有冲刺目标");
            // The end time and entrance are stamped here too, so a state first touched by a claim
            // can still be settled and removed by PayEnded.
            var state = turn.Get<RushState>().Of(run);
            (state.EndsAt, state.Entrance) = (run.EndsAt, entrance);
            Refuse.Unless(PayDue(turn, run.Entrance, state), "没有可领取的奖励");
        }
        turn.Reply(Targets(turn));
    }

    /// <summary>Pays the reached targets not taken and, once all are taken, the round reward, then starts the next round.</summary>
    static bool PayDue(Turn turn, InfinityRushEntranceType type, RushState.RunState state)
    {
        var tasks = RushTables.Tasks(type) ?? [];
        // A target is due when Progress has reached its number and its id is not in TakenTargets.
        // Targets taken by earlier calls still count for allTaken below.
        var due = tasks.Where(task => !state.TakenTargets.Contains(task.GetID()) && task.GetNumber() <= state.Progress).ToList();
        foreach (var task in due)
        {
            state.TakenTargets.Add(task.GetID());
            turn.Grant(task.GetItemDict(), show: true);
        }
        var allTaken = tasks.TrueForAll(task => state.TakenTargets.Contains(task.GetID()));
        // RoundRewardTaken stays true only in the last round, where no reset follows, so that
        // round's reward is paid once. The result tells TellTargets whether anything was paid.
        if (!allTaken || state.RoundRewardTaken)
            return due.Count > 0;

        turn.Grant(RushTables.Round(type, state.Round)?.GetItemDict() ?? new Dictionary<int, int>(), show: true);
        state.RoundRewardTaken = true;
        if (state.Round < RushTables.MaxRound(type))
        {
            // Progress beyond the highest target carries over: with targets 100, 200 and 500, a
            // Progress of 620 starts the next round at 120, and the first target is due on the
            // next call. Append(0) keeps Max from throwing when there are no targets.
            state.Progress -= tasks.Select(task => task.GetNumber()).Append(0).Max();
            (state.Round, state.RoundRewardTaken) = (state.Round + 1, false);
            state.TakenTargets.Clear();
        }
        return true;
    }

    [Handles(PackPush)]
    static void TellPacks(Turn turn, Args args)
    {
        var (entrance, id) = (args.Int("eventId"), args.Int("id"));
        if (id != 0)
        {
            var (run, pack) = RequirePack(turn, entrance, id);
            // Packs sold for money or adverts are turned away here; they come through Deliver and
            // PackForAdvert.
            Refuse.Unless(pack.GetPriceType() is Coins or Diamonds or Free, "该礼包不能这样购买");
            if (pack.GetPriceType() is Coins or Diamonds && pack.GetPrice() > 0)
                turn.Spend(pack.GetPriceType() == Coins ? ItemID.Coin : ItemID.Diamond, pack.GetPrice());
            Take(turn, run, pack);
        }
        turn.Reply(Packs(turn));
    }

    /// <summary>A pack of a running rush, within its limit; anything else is refused.</summary>
    public static (RushRun, IRushGiftPackDataProvider) RequirePack(Turn turn, int entrance, int id)
    {
        var run = RequireRunning(turn, entrance);
        var pack = RushTables.GiftPacks(run.Entrance).Find(pack => pack.GetID() == id) ?? throw new Refusal("礼包不存在");
        // This checks the limit but uses nothing up; the count rises only in Take, so callers must
        // charge or verify between the two.
        Refuse.If(Bought(turn.Get<RushState>().Of(run), pack) >= pack.GetBuyLimitCount(), "已售罄");
        return (run, pack);
    }

    /// <summary>
    /// With a daily limit of 2, two packs bought yesterday leave PacksToday at 0 and the pack is
    /// open again; under any other limit type Packs still says 2 and it is sold out.
    /// </summary>
    static int Bought(RushState.RunState state, IRushGiftPackDataProvider pack) =>
        (pack.GetBuyLimitType() == DailyPack ? state.PacksToday : state.Packs).GetValueOrDefault(pack.GetID());

    static void Take(Turn turn, RushRun run, IRushGiftPackDataProvider pack)
    {
        // Take neither charges nor checks. It raises both counts whatever the limit type, so
        // Bought finds the right one in either dictionary.
        var state = turn.Get<RushState>().Of(run);
        (state.EndsAt, state.Entrance) = (run.EndsAt, (int)run.Entrance);
        state.Packs[pack.GetID()] = state.Packs.GetValueOrDefault(pack.GetID()) + 1;
        state.PacksToday[pack.GetID()] = state.PacksToday.GetValueOrDefault(pack.GetID()) + 1;
        turn.Grant(pack.GetItemDict(), show: true);
    }

    /// <summary>Refuses an advert for a pack before it plays, for what its reward would refuse.</summary>
    [AdvertCheck(WatchAdvertisementUI.ADType.冲刺礼包, "entrance", "pack")]
    static void CheckAdvertPack(Turn turn, Args args)
    {
        var (_, pack) = RequirePack(turn, args.Int("entrance"), args.Int("pack"));
        Refuse.Unless(pack.GetPriceType() == Advert, "该礼包不能看广告获得");
    }

    [Advert(WatchAdvertisementUI.ADType.冲刺礼包, "entrance", "pack")]
    static void PackForAdvert(Turn turn, Args args)
    {
        // The check is repeated after the advert, since the run may have ended or the limit been
        // reached while it played.
        CheckAdvertPack(turn, args);
        var (run, pack) = RequirePack(turn, args.Int("entrance"), args.Int("pack"));
        Take(turn, run, pack);
        turn.Send(PackPush, Packs(turn));
    }

    public bool Sells(int productId) => RushRules.PointRushes.Any(type => RushTables.GiftPacks(type).Exists(pack => pack.GetPriceType() == Money && pack.GetPayID() == productId));

    public void Deliver(Turn turn, L_payid product, int times)
    {
        // First throws when nothing matches, so the product must be one that Sells accepts. If
        // several rushes share a pay id, the earliest in PointRushes is used.
        var (type, pack) = PointRushes.SelectMany(type => RushTables.GiftPacks(type).Select(pack => (type, pack)))
            .First(pair => pair.pack.GetPriceType() == Money && pair.pack.GetPayID() == product.Id);
        var (run, _) = RequirePack(turn, (int)type, pack.GetID());
        Take(turn, run, pack);
        turn.Send(PackPush, Packs(turn));
    }

    [Handles(ShopPush)]
    static void TellShop(Turn turn, Args args)
    {
        var id = args.Int("id");
        if (id != 0)
        {
            var row = L_wxcc_shop.GetShopItemData(id) ?? throw new Refusal("商品信息错误");
            var bought = turn.Get<RushState>().ShopBought;
            // Purchases are counted for unlimited goods too, but not held against them. Daily rows
            // are cleared in OnNewDay and weekly ones in OnNewWeek.
            Refuse.If(row.GetBuyLimitType() != Unlimited && bought.GetValueOrDefault(id) >= row.GetBuyLimitCount(), "购买次数已达到上限");
            turn.Spend((ItemID)row.GetCostItemID(), row.GetCostItemCount());
            bought[id] = bought.GetValueOrDefault(id) + 1;
            turn.Grant((ItemID)row.GetItemID(), row.GetItemCount(), show: true);
        }
        turn.Reply(Shop(turn));
    }

    /// <summary>
    /// EndsAt is kept in the unit of turn.Now and sent divided by 1000, with the remainder dropped.
    /// </summary>
    static object Entrances(Turn turn) =>
        new { list = Running(turn).ToDictionary(run => ((int)run.Entrance).ToString(), run => run.EndsAt / 1000) };

    static object Targets(Turn turn)
    {
        var state = turn.Get<RushState>();
        return new
        {
            list = Running(turn).Where(run => PointRushes.Contains(run.Entrance)).ToDictionary(run => ((int)run.Entrance).ToString(), run =>
            {
                // A role without a state is shown a blank one that is not stored, so reading
                // creates no entry.
                var target = state.Runs.GetValueOrDefault(run.Key) ?? new RushState.RunState();
                return new
                {
                    ID = (int)run.Entrance, Round = target.Round, RoundReward = target.RoundRewardTaken ? 1 : 0, Value = target.Progress,
                    ValueReward = (RushTables.Tasks(run.Entrance) ?? []).ToDictionary(task => task.GetID().ToString(),
                        task => target.TakenTargets.Contains(task.GetID()) ? 1 : 0),
                };
            }),
        };
    }

    static object Packs(Turn turn)
    {
        var state = turn.Get<RushState>();
        return new
        {
            list = Running(turn).Where(run => PointRushes.Contains(run.Entrance)).ToDictionary(run => ((int)run.Entrance).ToString(), run =>
            {
                var target = state.Runs.GetValueOrDefault(run.Key) ?? new RushState.RunState();
                return RushTables.GiftPacks(run.Entrance).ToDictionary(pack => pack.GetID().ToString(), pack => Bought(target, pack));
            }),
        };
    }

    static object Shop(Turn turn)
    {
        var bought = turn.Get<RushState>().ShopBought;
        // Goods never bought are listed with 0, so the client gets a count for the whole shop.
        return new { list = L_wxcc_shop.All.OrderBy(row => row.Sort).ToDictionary(row => row.Id.ToString(), row => bought.GetValueOrDefault(row.Id)) };
    }
}
