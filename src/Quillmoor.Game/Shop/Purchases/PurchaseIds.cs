namespace Quillmoor.Game.Shop;

public enum 协议4004type { 获取内购数据, 领取每日免费礼包, 领取心动卡 }

public enum 协议4006Index { 请求数据, 购买活力, 购买金币, 购买灵石, 购买潜能石, 购买赐福开孔器, 购买圣物碎片 }

public enum 协议7004Type { 免费通行证, 高级通行证 }

/// <summary>The product ids that the game knows by name.</summary>
public static class InAppPurchaseProductID
{
    public const string 钻石6元 = "100", 钻石30元 = "101", 钻石68元 = "102", 钻石128元 = "103", 钻石328元 = "104", 钻石648元 = "105";
    public const string 每日免费礼包 = "200", 每日灵石礼包1 = "201", 每日灵石礼包2 = "202", 每日活力礼包1 = "203", 每日活力礼包2 = "204";
    public const string 每日升级礼包1 = "205", 每日升级礼包2 = "206";
    public const string 每周活力礼包3 = "300", 每周灵石礼包3 = "301", 每周升级礼包3 = "302";
    public const string 首充礼包 = "400", 超值转生礼包1 = "405", 超值转生礼包2 = "401", 超值转生礼包3 = "402";
    public const string 月卡 = "500", 免广告卡 = "501", 特权卡 = "502", 终生卡 = "503";
    public const string 高级通行证 = "600";
}

/// <summary>How often a product was bought, and when last, in Unix milliseconds.</summary>
public sealed class InAppLibaoData
{
    public string id = "";
    public int times;
    public long buytime;
}
