namespace Quillmoor.Game.Gear;

/// <summary>The black shop's one message: 4020 with 0 asks for the counts, with a row's id takes that row.</summary>
public sealed class BlackShopService : Service
{
    public void Req4020(int id) => Send(4020, new { id });

    public BlackShopService()
    {
        Eventer.Ins.Add(EventName.ConnectMain, () => Req4020(0));
        Eventer.Ins.Add(EventName.ConnectMain, () => MainService.Other.Req1313());
    }

    public static void Get4020(JsonNode data)
    {
        var shop = Player.BlackShopData();
        shop.blackTimesDic = data.Required("list").To<Dictionary<string, int>>() ?? [];
        shop.setupblackDic();
        shop.setupHintMark();
        shop.JudgeOpen();
        Raise(EventName.refresh_BlackShopData);
    }
}
