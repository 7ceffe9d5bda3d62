namespace Quillmoor.Server;

public sealed class AdvertLog
{
    /// <summary>The purpose of the advert that is playing, if one is.</summary>
    public string? Playing;

    /// <summary>Adverts that counted towards the advert track, in all and today.</summary>
    public int Counted, CountedToday;

    /// <summary>The tiers of the advert track that have been claimed, counted from 1.</summary>
    public SortedSet<int> ClaimedTiers = [];
}

/// <summary>
/// Follows an advert from its start to its reward, which the feature marked with <see cref="AdvertAttribute"/> grants, and keeps the
/// advert track. An advert that an ad-free role skips counts towards the track as a watched one does, within the same daily cap.
/// </summary>
public sealed class AdvertFeature : Feature
{
    const int TrackPush = 7001;

    public override void OnNewDay(Turn turn) => turn.Get<AdvertLog>().CountedToday = 0;

    // Battle speed and automatic ultimates hang on the total, and the client asks for it only after an advert.
    public override void Describe(Role role, JsonObject detail) => detail["gg_watch_total"] = role.Get<AdvertLog>().Counted;

    [Handles(21667)]
    static void Start(Turn turn, Args args)
    {
        if (args.Text("extras_params").Split(';') is not [_, var roleId, var purpose] || roleId != turn.Role.Id.ToString())
            throw Refusal.Malformed("the advert is not this role's");

        turn.CheckAdvert(purpose);
        var skipped = turn.Get<Purchases>().SkipsAdverts();
        turn.Get<AdvertLog>().Playing = skipped ? null : purpose;
        if (!skipped)
            return;
        turn.RewardAdvert(purpose);
        Count(turn, turn.Get<AdvertLog>());
    }

    [Handles(21668)]
    static void Finish(Turn turn)
    {
        var log = turn.Get<AdvertLog>();
        turn.RewardAdvert(log.Playing ?? throw Refusal.Malformed("no advert is playing"));
        log.Playing = null;
        Count(turn, log);
    }

    [Handles(21669)]
    static void Abort(Turn turn) => turn.Get<AdvertLog>().Playing = null;

    [Handles(TrackPush)]
    static void TellTrack(Turn turn) => turn.Reply(Track(turn.Get<AdvertLog>()));

    [Handles(7002)]
    static void ClaimTier(Turn turn, Args args)
    {
        var log = turn.Get<AdvertLog>();
        var tier = args.Has("id") && int.TryParse(args.Text("id", 8), out var id) && id is >= 1 and <= AdvertRewards.Tiers ? id : 0;
        try
        {
            Refuse.If(tier == 0, "奖励不存在");
            Refuse.If(log.ClaimedTiers.Contains(tier), "奖励已领取");
            Refuse.If(log.Counted < tier * AdvertRewards.WatchAdTimesPerReward, "观看广告次数不足");

            // The page asks for room only after its claim has gone out, and says so in its own dialog.
            if (AdvertRewards.Of(tier * AdvertRewards.WatchAdTimesPerReward).IsEquipment && turn.Role.RoomOn(Page.Backpack) <= 0)
                throw new Refusal("背包已满") { IsSilent = true };
        }
        catch (Refusal refusal)
        {
            // The page shows a claim as made before the answer comes, and the unlock popup has shown the hero as won.
            refusal.Correction = after =>
            {
                PushTrack(after);
                if (tier * AdvertRewards.WatchAdTimesPerReward == AdvertRewards.解锁血刺)
                    after.PushHeroes(after.Role.Heroes[HeroID.BloodAssassin]);
            };
            throw;
        }

        log.ClaimedTiers.Add(tier);
        turn.Grant(AdvertRewards.Of(tier * AdvertRewards.WatchAdTimesPerReward));
        turn.Reply(new { id = tier });
    }

    static void Count(Turn turn, AdvertLog log)
    {
        if (log.CountedToday >= EventData.MaxValidAdTimeInDay)
            return;
        (log.Counted, log.CountedToday) = (log.Counted + 1, log.CountedToday + 1);
        CarnivalFeature.Count(turn, TaskKind.AdvertsWatched);
    }

    static void PushTrack(Turn turn) => turn.Send(TrackPush, Track(turn.Get<AdvertLog>()));

    static object Track(AdvertLog log) => new
    {
        gg_watch_total = log.Counted,
        status = Wire.Numbered([.. Enumerable.Range(1, AdvertRewards.Tiers).Select(tier => log.ClaimedTiers.Contains(tier) ? 1 : 0)]),
    };
}
