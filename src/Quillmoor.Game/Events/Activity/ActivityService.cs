namespace Quillmoor.Game.Events;

/// <summary>The daily check-in, the advert track, redeem codes and the reports of an advert's progress.</summary>
public sealed class ActivityService : Service
{
    /// <param name="type">"0" asks for the state, "1" checks in.</param>
    public void req7000(string type) => Send(7000, new { type });

    public void req7001() => Send(7001);

    /// <param name="id">The tier of the advert track to claim, counted from 1.</param>
    public void req7002(string id) => Send(7002, new { id });

    public void Req1442(string card) => Send(1442, new { card });

    public void Req21667(string extras_params) => Send(21667, new { extras_params });

    public void Req21668() => Send(21668);

    public void Req21669(int type) => Send(21669, new { type });

    static void Get7000(JsonNode data)
    {
        var days = data.Required("checked_in_days").ToInt();
        // On the game clock, since that is the date it will be compared with.
        var last = TQDateTimeUtil.FromTimestamp(data.Required("last_signed_in").ToLong() * 1000);
        Player.EventData().setInDays(days);
        Player.EventData().setlast_signed_in(last);
        Refresh(EventName.Refresh_DailyReward);
    }

    static void Get7001(JsonNode data)
    {
        var total = data.Required("gg_watch_total").ToInt();
        // Only a whole object is written, with the counter; "[]" keeps both as they were, and an empty object empties the flags.
        List<bool> claimed = [.. Flags(data.Required("status")).Select(tier => tier.ToBool())];
        Player.EventData().setValidWatchedAdTimes(total);
        Player.EventData().setWatchadstatus(claimed);
        Refresh(EventName.Refresh_WatchAdReward);
    }

    static void Get7002(JsonNode data)
    {
        Player.EventData().getWatchadstatus()[data.Required("id").ToInt() - 1] = true;
        Refresh(EventName.Refresh_WatchAdReward);
    }

    // Every value keeps its tier's place: a null one is an unclaimed tier, not a missing one.
    static IEnumerable<JsonNode?> Flags(JsonNode status) => status switch
    {
        JsonObject tiers => tiers.Select(tier => tier.Value),
        _ => throw new FormatException($"\"status\" is not an object: {status.ToText()}"),
    };

    static void Refresh(EventName name)
    {
        Raise(name);
        PlayerData.SetChanged();
    }
}
