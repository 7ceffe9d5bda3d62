/*
 * Sends the shop's requests and writes the server's replies into the player's data. A Req method
 * sends its message and returns nothing; the result arrives later in a Get method, which parses it
 * and stores what it finds. The handlers for purchases, goods and the pass end in Refresh, whose
 * event makes the open pages redraw. The other two store nothing: one hands an order id to the
 * host, the other queues a reward popup.
 */
using System.Globalization;

namespace Quillmoor.Game.Shop;

/// <summary>Order ids, the purchase and energy-pass state, and the reward pushes. Goods are only ever granted by the server.</summary>
public sealed class InAppPurchaseService : Service
{
    /// <summary>
    /// PurchaseOtherUI.Purchase tells the currencies from backpack items by these ids.
    /// </summary>
    public const int CoinID = 200, DiamondID = 201, EnergyID = 202;

    const int FreeVipGift = 504;

    /// <summary>Asks for an order id; the host names the product when it reports the order paid.</summary>
    public void Req1309() => Send(1309);

    public void Req4004(协议4004type type) => Send(4004, new { type });

    public void Req4005(InAppPurchaseData.累充ID index) => Send(4005, new { index });

    /// <summary>"0" asks for the goods' state; a goods page row's id buys it. The server takes the text as a number.</summary>
    public void Req4006(string index) => Send(4006, new { index = int.Parse(index, CultureInfo.InvariantCulture) });

    public void Req7003(int type) => Send(7003, new { type });

    public void Req7004(协议7004Type type, int id) => Send(7004, new { type, id });

    static void Get1309(string data)
    {
        var reply = Json.Parse(data);
        // A reply without an order id is dropped, and the host is told nothing.
        if (reply.Has("orderid"))
            KVManager.PostGetOrderID(reply.Text("orderid"));
    }

    static void Get1716(string data)
    {
        var reply = Json.Parse(data);
        // A missing type falls back to 1 and passes, so {"item_id": 201, "num": 5} is shown. A
        // type of 0, a missing id or count, or a running auto battle drops the push.
        if (reply.Int("type", fallback: 1) == 0 || !reply.Has("item_id") || !reply.Has("num") || AutoBattleCanvas.is_in_auto_battle)
            return;
        var (id, count) = (reply.Int("item_id"), reply.Int("num"));
        GameAssets.AddRewardFuncToQueue(() =>
        {
            AudioManager.PlayCoinsAudio();
            return AchieveRewardUI.CreateAwardUI().Also(popup => popup.AddItemBtn(id, count, collect: true));
        }, shared: true);
    }

    /// <summary>
    /// Applies the reply part by part and refreshes at the end. A part that throws stops the rest,
    /// so what was read before it is already stored and no refresh is raised.
    /// </summary>
    static void Get4004(string data)
    {
        var reply = Json.Parse(data);
        var purchases = Player.InAppPurchase;
        // Only members whose value is 1 count: {"100": 1, "101": 0} marks 100 and leaves 101
        // untouched.
        foreach (var (product, _) in Map(reply, "shouchong").Where(IsSet))
            purchases.AddDiamondPurchased(product);
        foreach (var package in reply.Required("libao").Items())
            NotePackage(purchases, package.To<InAppLibaoData>());
        foreach (var (tier, _) in Map(reply, "leichong").Where(IsSet))
        {
            // A tier number that the enum does not define is passed over; one that is not a number
            // throws.
            if ((InAppPurchaseData.累充ID)int.Parse(tier) is var id && Enum.IsDefined(id))
                purchases.SetAccumulatedReceived(id);
        }

        // The present value is the fallback, so a reply without the key leaves the days as they
        // are.
        purchases.SetMonthCardDays(reply.Int("vip", purchases.MonthCardDays()));
        // This flag is only ever switched on here; a 0 does not take the state back.
        if (reply.Required("vip2").ToInt() == 1)
            purchases.SetAdFree();
        purchases.SetNewAdDay(reply.Int("vip2_1", purchases.NewAdDays()));
        purchases.SetPrivilegeDays(reply.Int("vip3", purchases.PrivilegeDays()));
        if (reply.Required("vip4").ToInt() == 1)
            purchases.SetLifetimeCard();
        purchases.TotalRechargeCent = reply.Int("payingot", purchases.TotalRechargeCent);
        Refresh();

        static bool IsSet(KeyValuePair<string, JsonNode?> member) => member.Value.ToInt() == 1;

        // These two come as objects, {} when empty; anything else, "[]" too, stops the reply.
        static JsonObject Map(JsonNode reply, string key) =>
            reply.Required(key) as JsonObject ?? throw new FormatException($"\"{key}\" is not an object.");
    }

    static void Get4006(string data)
    {
        var reply = Json.Parse(data);
        // Without a filled list the stored purchase times stay. They are what the goods page
        // compares with a row's limit.
        if (reply.HasFilled("list"))
            Player.InAppPurchase.SetPackagePurchaseTimes(reply.Required("list").To<Dictionary<int, int>>());
        Player.get_ad_coins_times_in_day = reply.Int("gg_coin", Player.get_ad_coins_times_in_day);
        // The goods page reads this counter for its advert row, and GetEnergyByAD checks it
        // against the daily limit.
        Player.add_energy_times_in_day = reply.Int("gg_tili", Player.add_energy_times_in_day);
        Refresh();
    }

    static void Get7003(string data)
    {
        var reply = Json.Parse(data);
        var events = Player.EventData();
        Player.SetConsumedEnergy(reply.Int("total_use_tili", Player.ConsumedEnergy()));
        if (reply.Has("advanced_actived"))
            events.AdvancedActived = reply.Int("advanced_actived") == 1;

        // Cleared first because the loop below only adds marks; a reward missing from the reply
        // thus ends up unclaimed.
        events.ClearPassClaimedState();
        // Anything but an object under "status", an empty array or a null too, ends the reply here, the lists already emptied.
        if (reply is JsonObject members && members.ContainsKey("status") && members["status"] is not JsonObject)
            return;
        foreach (var (reward, claimed) in reply.Members("status"))
        {
            // Only a pair of two whole numbers marks anything; any other entry is passed over, not the rest of the reply.
            if (!IsWhole(claimed, 0, out var free) || !IsWhole(claimed, 1, out var advanced) || claimed!.AsArray().Count != 2)
                continue;
            // The key is the reward's id and the pair is free, then advanced: "12": [1, 0] marks
            // reward 12 on the free track only.
            if (free == 1)
                events.SetFreePassRewardClaimed(int.Parse(reward));
            if (advanced == 1)
                events.SetAdvancedPassRewardClaimed(int.Parse(reward));
        }

        events.PassResetState = reply.Int("reset", events.PassResetState);
        events.PassResetTimes = reply.Int("times", events.PassResetTimes);
        events.PassResetEnergy = reply.Int("resettili", events.PassResetEnergy);
        Refresh();
    }

    /// <summary>
    /// Gives false, with a value of 0, for a node that is no array, an index past its end, or an
    /// element that is no whole number.
    /// </summary>
    static bool IsWhole(JsonNode? list, int index, out int value)
    {
        value = 0;
        return list is JsonArray items && index < items.Count && items[index] is JsonValue item && item.TryGetValue(out value);
    }

    static void Get7004(string data)
    {
        var reply = Json.Parse(data);
        // An incomplete reply marks nothing and raises no refresh, while an unknown track below
        // marks nothing but still refreshes.
        if (!reply.Has("type") || !reply.Has("id"))
            return;

        var track = (协议7004Type)reply.Int("type");
        if (track == 协议7004Type.高级通行证)
            Player.EventData().SetAdvancedPassRewardClaimed(reply.Int("id"));
        else if (track == 协议7004Type.免费通行证)
            Player.EventData().SetFreePassRewardClaimed(reply.Int("id"));
        Refresh();
    }

    static void NotePackage(InAppPurchaseData purchases, InAppLibaoData package)
    {
        purchases.SetPackagePurchaseTimes(package.id, package.times);
        purchases.SetPackageBuyTimeStamp(package.id, package.buytime);

        // The server also lists packages with a count of 0, which must not pass for a purchase.
        if (package.times > 0)
            purchases.NoteFirstPurchase(package.id);

        // Compared as a number, so every package id has to parse as one.
        if (int.Parse(package.id) == FreeVipGift)
            purchases.SetXinDong(package.times);
    }

    /// <summary>
    /// Called after a handler has stored its values, since listeners such as the shop pages read
    /// PlayerData as soon as the event reaches them.
    /// </summary>
    static void Refresh()
    {
        Raise(EventName.Refresh_InAppPurchase);
        PlayerData.SetChanged();
    }
}
