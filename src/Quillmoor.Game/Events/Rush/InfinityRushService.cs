/*
 * Sends the rush requests and turns their replies into the client's shared
 * InfinityRushActivityData. Each ReqN sends message N and the GetN of the same number handles what
 * comes back; 7015 has no request, as the server pushes it. A handler first stores the data, then
 * recomputes the red-dot flags it affects, and raises its refresh event last, so that listeners
 * find both up to date. The flags live in two places: a static hasRed on each page class and a
 * per-rush, per-page entry in the shared data.
 */
namespace Quillmoor.Game.Events;

/// <summary>The rushes: entrances (7010), a ranking (7011), targets (7012), packs (7013), the shop (7014) and points pushed (7015).</summary>
public sealed class InfinityRushService : Service
{
    public const int ClaimTargets = -2;

    static InfinityRushActivityData Rush => PlayerData.Instance.Activity().InfinityRush;

    public void Req7010() => Send(7010);

    public void Req7011(InfinityRushEntranceType eventId) => Send(7011, new { eventId = (int)eventId });

    public void Req7012(InfinityRushEntranceType eventId, int type) => Send(7012, new { eventId = (int)eventId, type });

    public void Req7013(InfinityRushEntranceType eventId, int id) => Send(7013, new { eventId = (int)eventId, id });

    public void Req7014(int id) => Send(7014, new { id });

    /// <summary>The four fetches of the hub and the header bar.</summary>
    public void AskAll()
    {
        Req7010();
        Req7012(InfinityRushEntranceType.None, 0);
        Req7013(InfinityRushEntranceType.None, 0);
        Req7014(0);
    }

    // The server writes an empty map as "[]": such a member leaves what is stored.
    static bool Filled(JsonNode data, string key) => data.Member(key) is JsonObject;

    /// <summary>
    /// Merges by rush: an entrance the reply leaves out stays stored, and IsOpen turns false by
    /// itself once its end moment passes.
    /// </summary>
    static void Get7010(JsonNode data)
    {
        if (Filled(data, "list"))
        {
            foreach (var (key, end) in data.Members("list"))
            {
                var entrance = new InfinityRushEntranceData { ID = (InfinityRushEntranceType)int.Parse(key), TimeLeft = end.ToLong() };
                // Comes after ID and TimeLeft are set, because Init works out IsOpen from both.
                entrance.Init();
                Rush.InfinityEntranceDataDict[entrance.ID] = entrance;
            }
        }
        Raise(EventName.Refresh_RushEntrance);
    }

    static void Get7011(JsonNode data)
    {
        // A late answer for another rush's screen must not fill this one's ranking.
        var rush = Rush;
        // The second test matters while no screen is open: an answer for event 0 would then equal
        // None and pass the first.
        if ((InfinityRushEntranceType)data.Int("eventId") != rush.ScreenEntrance || rush.ScreenEntrance == InfinityRushEntranceType.None)
            return;
        // Cleared before the list is looked at, so a reply without a ranklist array leaves an
        // empty ranking.
        rush.InfinityRushRankDatas.Clear();
        if (data.Member("ranklist") is JsonArray list)
        {
            foreach (var line in list.Items())
            {
                var entry = line.To<InfinityRushRankData>();
                // The rank is the line's place in the reply: the first line finds 0 entries and
                // gets 1.
                entry.Rank = rush.InfinityRushRankDatas.Count + 1;
                rush.InfinityRushRankDatas.Add(entry);
            }
        }
        if (data.Member("myrank") is JsonObject mine)
        {
            var entry = mine.To<InfinityRushRankData>();
            // The player's own rank is sent counted from 0, so 0 becomes 1. A missing rank becomes
            // -1 + 1 = 0, which no ranked player can have.
            entry.Rank = (mine.MemberAnyCase("rank")?.ToInt() ?? -1) + 1;
            rush.MyRankData = entry;
        }
        Raise(EventName.Refresh_RushRank);
    }

    static void Get7012(JsonNode data)
    {
        if (Filled(data, "list"))
            Rush.UpdateRushTargetDict(data.Members("list").ToDictionary(pair => int.Parse(pair.Key), pair => pair.Value!.To<InfinityRushTargetData>()));
        CheckRed7012();
        Raise(EventName.Refresh_RushTarget);
    }

    static void Get7013(JsonNode data)
    {
        if (Filled(data, "list"))
        {
            // A rush whose packs are not an object, such as an empty "[]", is passed over and
            // keeps the counts it had.
            var packs = data.Members("list").Where(pair => pair.Value is JsonObject)
                .ToDictionary(pair => int.Parse(pair.Key), pair => pair.Value.Members().ToDictionary(pack => int.Parse(pack.Key), pack => pack.Value.ToInt()));
            Rush.UpdateGiftPackDicts(packs);
        }
        CheckRed7013();
        Raise(EventName.Refresh_RushGiftPack);
    }

    static void Get7014(JsonNode data)
    {
        // Replaces the whole shop map, unlike the targets and packs, which are merged rush by
        // rush.
        if (Filled(data, "list"))
            Rush.ShopData = data.Members("list").ToDictionary(pair => int.Parse(pair.Key), pair => pair.Value.ToInt());
        CheckRed7014();
        Raise(EventName.Refresh_RushShop);
    }

    static void Get7015(JsonNode data)
    {
        var type = (InfinityRushEntranceType)data.Int("eventId");
        // A push for a rush whose targets were never fetched is dropped, as there is no round or
        // target map to measure it against.
        if (Rush.GetRushTargetData(type) is not { } target)
            return;
        target.currentProgress = data.Int("value");
        CheckRed7015(type, target);
    }

    /// <summary>Lights the pushed rush's target dot; it clears nothing, which the next 7012 reply does.</summary>
    public static void CheckRed7015(InfinityRushEntranceType type, InfinityRushTargetData target) => CheckTargetRed(type, target);

    public static void CheckRed7012()
    {
        // CheckTargetRed only lights dots, so both the page's flag and each rush's own are cleared
        // first.
        RushTargetPage.hasRed = false;
        foreach (var (entrance, target) in Rush.TargetDict)
        {
            Rush.SetRedDict((InfinityRushEntranceType)entrance, InfinityRushPageType.TargetPage, false);
            CheckTargetRed((InfinityRushEntranceType)entrance, target);
        }
    }

    /// <summary>
    /// Lights the dot for a reached target not yet taken, or for a finished round whose reward is
    /// open. With targets at 10, 20 and 30 and progress 25, an untaken 20 lights it; with the first
    /// two taken it stays dark until 30 is reached.
    /// </summary>
    static void CheckTargetRed(InfinityRushEntranceType type, InfinityRushTargetData target)
    {
        if (!Rush.IsEntranceOpen(type))
            return;
        var reached = 0;
        var red = false;
        foreach (var (task, taken) in target.rewardDict)
        {
            if (RushTargetPage.GetTaskDataProvider(type, task) is not { } row || row.GetNumber() > target.currentProgress)
                continue;
            reached++;
            if (taken == 0)
            {
                red = true;
                break;
            }
        }
        // After an early break the count is incomplete, but red is already true then.
        red |= reached >= target.rewardDict.Count && target.isRoundRewardGet == 0;
        if (!red)
            return;
        RushTargetPage.hasRed = true;
        Rush.SetRedDict(type, InfinityRushPageType.TargetPage, true);
    }

    public static void CheckRed7013()
    {
        RushGiftPackPage.hasRed = false;
        foreach (var (entrance, bought) in Rush.GiftPackDict)
        {
            var type = (InfinityRushEntranceType)entrance;
            Rush.SetRedDict(type, InfinityRushPageType.GiftPackPage, false);
            if (!Rush.IsEntranceOpen(type))
                continue;
            // A pack lights the dot only if its price type is 4 or 5, the reply gave a count for
            // it, and that count is under the limit: 2 of 3 does, 3 of 3 does not.
            if (RushGiftPackPage.GetDataProvider(type).Any(pack => pack.GetPriceType() is 4 or 5
                && bought.TryGetValue(pack.GetID(), out var times) && times < pack.GetBuyLimitCount()))
            {
                RushGiftPackPage.hasRed = true;
                Rush.SetRedDict(type, InfinityRushPageType.GiftPackPage, true);
            }
        }
    }

    public static void CheckRed7014()
    {
        var backpack = PlayerData.Instance.Backpack();
        var (silver, gold) = (backpack.GetItemCount(ItemID.RushSilverCard), backpack.GetItemCount(ItemID.RushGoldCard));
        // One affordable item is enough. Limit type 0 ignores the times bought; an item that costs
        // anything but the two rush cards never lights the dot, nor does an id without a row.
        RushShopCanvas.hasRed = Rush.ShopData.Any(pair => L_wxcc_shop.GetShopItemData(pair.Key) is { } row
            && (row.GetBuyLimitType() == 0 || pair.Value < row.GetBuyLimitCount())
            && row.GetCostItemID() switch
            {
                (int)ItemID.RushSilverCard => silver >= row.GetCostItemCount(),
                (int)ItemID.RushGoldCard => gold >= row.GetCostItemCount(),
                _ => false,
            });
    }
}
