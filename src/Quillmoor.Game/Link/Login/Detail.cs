using static Quillmoor.Game.Link.EventName;

namespace Quillmoor.Game.Link;

/// <summary>Applies the role detail, whole at login or any part of it later, to the player's record.</summary>
public static class Detail
{
    /// <param name="Check">Throws <see cref="OutOfBounds"/> for a value past what the client can use: the detail is refused whole.</param>
    sealed record Member(string Name, Action<JsonNode> Apply, EventName? Raises = null, Action<JsonNode>? Check = null);

    /// <summary>Whether a paid-ingot total has come in this run; the first is only stored.</summary>
    public static bool isPayIngotInit;

    /// <summary>In the order in which they are applied.</summary>
    static readonly Member[] members =
    [
        new("guid", value => Player.guid = value.ToText()),
        new("coin", value => Player.UpdateCoin(value.ToLong())),
        new("open_time", value => Player.open_time = value.ToLong()),
        new("time_reg", value => Player.time_reg = value.ToLong()),
        new("ingot", value => Player.UpdateDiamond(value.ToLong())),
        new("shuzi_huobi", ReplaceItems, Refresh_Item, items => ReadItems(items)),
        new("unlocked_mythical_attributes", value => Player.Backpack().SetMythicalAttribute(ReadList<AttributeType>(value))),
        new("unlocked_equipments_id", value => Player.Backpack().SetUnlockedEquipmentsID(ReadList<int>(value))),
        Int("bag_capacity_1", value => Player.Backpack().SetUnlockedCapacity(value), Refresh_BackpackEquip,
            most: BackpackData.MaxCapacity + BackpackData.PrivilegeUnlockCapacity + BackpackData.extraCapacity),
        .. Enumerable.Range(0, PlayerData.WarehouseCount).Select(index =>
            Int($"bag_capacity_{index + 2}", value => Player.Warehouse(index)!.SetUnlockedCapacity(value), Refresh_WareHouse,
                most: WarehouseData.MaxCapacity)),
        Int("tili", value => Player.SetEnergy(value)),
        Level("ChallengeLevel", value => Battle.ChallengeLevel = value),
        Int("ChallengeLevelPass", PassChallengeLevel),
        Level("TrialLevel", value => Battle.TrialLevel = value),
        Level("CoinInstanceLevel", value => Battle.CoinInstanceLevel = value),
        Level("GemStoneInstanceLevel", value => Battle.GemStoneInstanceLevel = value),
        Level("HighestEndlessLevel", value => Battle.HighestEndlessLevel = value),
        Level("LongwangLevel", value => Battle.TreasureHouseLevel = value),
        Level("PetcopyLevel", value => Battle.PetInstanceLevel = value),
        Int("Enhancement_increased_success_chance", value => Smith.increased_success_chance = value == 1, Refresh_EquipmentDetail),
        Int("Enhancement_increase_success_count_in_day", value => Smith.increase_success_count_in_day = value),
        Int("coin_instance_times_in_day", value => Battle.coin_instance_times_in_day = value),
        Int("coin_instance_show_ad", value => Battle.coinAdToday = value),
        Int("free_socketing_in_day", value => Smith.free_socketing_in_day = value),
        Int("free_mythical", value => Smith.free_mythical = value),
        Int("gem_instance_times_in_day", value => Battle.gem_instance_times_in_day = value),
        Int("gem_instance_show_ad", value => Battle.gemInstanceAdToday = value),
        Int("gg_watch_total", value => Player.EventData().setValidWatchedAdTimes(value)),
        Int("total_use_tili", value => Player.SetConsumedEnergy(value)),
        Int("gg_heroskill", value => Player.reset_hero_skill_count_in_day = value),
        Int("auto_battle_ad_count_in_day", value => Battle.auto_battle_ad_count_in_day = value),
        Int("auto_battle_count", value => Battle.auto_battle_count = value, Refresh_Count),
        // The chat server's two members go together, and are read before the player record exists too.
        new("chatip", _ => { }),
        Int("petCultivateLevel", value => Player.Pet().RaiseLevel = value, Refresh_PetRaiseLevel),
        Int("petCultivateExp", value => Player.Pet().RaiseExp = value, Refresh_PetRaiseExp),
        new("name", value => Player.name = value.ToText(), refresh_ChangeName),
        Int("change_name_free", value => Player.ChangeName().change_name_free = value, refresh_ChangeName),
        Int("change_name_cost", value => Player.ChangeName().change_name_cost = value, refresh_ChangeName),
        Int("cpkey_ggtimes_CoinKey", value => Battle.AdCoinEntranceCount = value),
        Int("cpkey_ggtimes_BaoshiKey", value => Battle.AdGemEntranceCount = value),
        Int("cpkey_ggtimes_PetKey", value => Battle.AdPetEntranceCount = value),
        Int("pay_ingot", PayIngot),
        Int("wenJuan_1", value => Player.ShareData().questionState = value, Refresh_QuestionsState),
        Int("shizhuang_title", value => Player.FashionData().currentTitle = value, Refresh_FashionTitle),
        Int("shizhuang_icon", value => Player.FashionData().currentHead = value, Refresh_FashionHead),
    ];

    static PlayerData Player => PlayerData.Instance;
    static BattleData Battle => Player.BattleData();
    static BlacksmithData Smith => Player.BlacksmithData();

    /// <param name="json">The role detail's JSON text, as a handler receives it.</param>
    /// <exception cref="FormatException">A member has the wrong shape. Those before it have been applied.</exception>
    /// <exception cref="OutOfBounds">A member is more than the client can use; nothing has been applied.</exception>
    public static void Update(string json) => Update(Json.Parse(json));

    static void Update(JsonNode detail)
    {
        foreach (var member in members.Where(member => member.Check is not null))
        {
            try
            {
                if (detail.Member(member.Name) is { } value)
                    member.Check!(value);
            }
            catch (FormatException badShape) when (badShape is not OutOfBounds)
            {
                // Its turn to fail comes when it is applied, after those before it.
            }
        }

        Info.Name = detail.Text("name", Info.Name);
        foreach (var member in members)
        {
            if (member.Name == "chatip")
                ChatServer(detail);
            else if (PlayerData.Instance is not null && detail.Member(member.Name) is { } value)
            {
                member.Apply(value);
                if (member.Raises is { } name)
                    Eventer.Ins.Run(name);
            }
        }
    }

    /// <summary>The first role detail that names a chat server starts the chat link; later ones change nothing.</summary>
    static void ChatServer(JsonNode detail)
    {
        if (Info.MyAccount.ChatServer is not null || !detail.Has("chatip") || !detail.Has("chatport"))
            return;
        Info.MyAccount.ChatServer = new ServerInfo { ip = detail.Text("chatip"), port = detail.Int("chatport") };
        ChatService.Init();
    }

    static void PassChallengeLevel(int level)
    {
        Battle.passChallengeLevel = level;
        if (HeaderBar.instance is { IsDestroyed: false } bar)
        {
            bar.CheckButtonShow();
            bar.CheckShareRed();
        }
    }

    // What the player paid since the last total is told to the host, in yuan; the first total of the run is only stored.
    static void PayIngot(int total)
    {
        if (isPayIngotInit && Player.PayIngot < total)
            KVManager.ReportPayment((total - Player.PayIngot) / 100.0);
        Player.PayIngot = total;
        isPayIngotInit = true;
    }

    static Member Int(string name, Action<int> apply, EventName? raises = null, long? most = null) =>
        new(name, value => apply(value.ToInt()), raises, most is { } bound ? value => MessageBounds.AtMost(value.ToLong(), bound, $"\"{name}\"") : null);

    static Member Level(string name, Action<int> apply) => Int(name, value => apply(Math.Max(value, 1)), most: MessageBounds.MostLevel);

    // An empty list may come as the text "[]".
    static List<T> ReadList<T>(JsonNode list) => list.ToText() == "[]" ? [] : list.To<List<T>>();

    // An empty map comes as "[]".
    static Dictionary<int, int> ReadItems(JsonNode items) => items.ToText() == "[]" ? [] :
        items.To<Dictionary<int, int>>().ToDictionary(pair => pair.Key, pair => MessageBounds.ItemCount(pair.Key, pair.Value));

    // Read in full first, so that a bad entry cannot leave the backpack emptied.
    static void ReplaceItems(JsonNode items)
    {
        var counts = ReadItems(items);
        Player.Backpack().ClearAllItems();
        foreach (var (id, count) in counts)
            Player.Backpack().UpdateItem((ItemID)id, count);
    }
}
