namespace Quillmoor.Server;

public sealed class AdvertLog
{
    /// <summary>The purpose of the advert that is playing, if one is.</summary>
    public string? Playing;

    /// <summary>Adverts that counted towards the advert track, in all and today.</summary>
    public int Counted, CountedToday;
}

/// <summary>Follows an advert from its start to its reward, which the feature marked with <see cref="AdvertAttribute"/> grants.</summary>
public sealed class AdvertFeature : Feature
{
    const int TrackTiers = 60;

    public override void OnNewDay(Turn turn) => turn.Get<AdvertLog>().CountedToday = 0;

    // Battle speed and automatic ultimates hang on the total, and the client asks for it only after an advert.
    public override void Describe(Role role, JsonObject detail) => detail["gg_watch_total"] = role.Get<AdvertLog>().Counted;

    [Handles(21667)]
    static void Start(Turn turn, Args args)
    {
        if (args.Text("extras_params").Split(';') is not [_, var roleId, var purpose] || roleId != turn.Role.Id.ToString())
            throw Refusal.Malformed("the advert is not this role's");

        var skipped = turn.Get<Purchases>().AdFree;
        turn.Get<AdvertLog>().Playing = skipped ? null : purpose;
        if (skipped)
            turn.RewardAdvert(purpose);
    }

    [Handles(21668)]
    static void Finish(Turn turn)
    {
        var log = turn.Get<AdvertLog>();
        turn.RewardAdvert(log.Playing ?? throw Refusal.Malformed("no advert is playing"));
        log.Playing = null;
        if (log.CountedToday < EventData.MaxValidAdTimeInDay)
            (log.Counted, log.CountedToday) = (log.Counted + 1, log.CountedToday + 1);
    }

    [Handles(21669)]
    static void Abort(Turn turn) => turn.Get<AdvertLog>().Playing = null;

    [Handles(7001)]
    static void TellTrack(Turn turn) =>
        turn.Reply(new { gg_watch_total = turn.Get<AdvertLog>().Counted, status = Wire.Numbered(new int[TrackTiers]) });
}
