namespace Quillmoor.Game.Shop;

public enum TriggerPackDataEnum { islock, isopen, isbought }

/// <summary>The price types of the trigger packs, which number free and advert the other way round from the rest of the game.</summary>
public enum TriggerPackCurrencyType { coin = 1, diamon = 2, rmb = 3, free = 4, ad = 5 }

/// <summary>One opened group: until when it lasts, in Unix milliseconds; 0 is not open.</summary>
public sealed class TriggerPackTypeDataStruct
{
    public int id
    {
        get;
        set => (field, config) = (value, L_shop_cflb.GetShopCflbData(value));
    }

    public long time;
    public int num;
    public L_shop_cflb? config;
}

/// <summary>One pack: how often it was taken, and the state the client works out from that.</summary>
public sealed class TriggerPackDataStruct
{
    public int id
    {
        get;
        set => (field, config) = (value, L_shop_cflb_jl.GetShopCflbJlDataById(value));
    }

    public int num;
    public TriggerPackDataEnum state;
    public L_shop_cflb_jl? config;
}

/// <summary>The mirror of the opened groups and their packs. Records are replaced by id and never removed.</summary>
public sealed class TriggerPackData
{
    public readonly Dictionary<int, TriggerPackTypeDataStruct> triggerPackTypeDataByType = [];
    public readonly Dictionary<int, TriggerPackTypeDataStruct> triggerPackTypeData = [];
    public readonly Dictionary<int, TriggerPackDataStruct> triggerPackData = [];

    static long Now => TQDateTimeUtil.Timestamp;

    public TriggerPackTypeDataStruct? getTriggerPackTypeDataByType(int type) => triggerPackTypeDataByType.GetValueOrDefault(type);

    public TriggerPackTypeDataStruct? getTriggerPackTypeDataById(int id) => triggerPackTypeData.GetValueOrDefault(id);

    public TriggerPackDataStruct? getTriggerPackDataById(int id) => triggerPackData.GetValueOrDefault(id);

    public void setData() { }

    /// <summary>Whether a shown group is open now: the header bar's button.</summary>
    public bool isShow() => L_shop_cflb.GetAllShopCflbData()
        .Any(row => row.Open == 1 && triggerPackTypeData.GetValueOrDefault(row.ID) is { } group && group.time > Now);

    /// <summary>A free pack of this group can be taken; for 0, of any unexpired group.</summary>
    public bool isRed(int shopType) => shopType != 0
        ? GetShopRed(shopType)
        : triggerPackTypeData.Values.Any(group => group.time > Now && group.config is { } row && GetShopRed(row.Gifts_id));

    public bool GetShopRed(int shopType) => L_shop_cflb_jl.GetShopCflbJlData(shopType) is { } packs && packs.Any(pack =>
        triggerPackData.GetValueOrDefault(pack.ID) is { state: TriggerPackDataEnum.isopen } && pack.Price_type == (int)TriggerPackCurrencyType.free);
}
