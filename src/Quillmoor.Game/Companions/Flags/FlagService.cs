namespace Quillmoor.Game.Companions;

/// <summary>The flags' link to the server.</summary>
public sealed class FlagService : RegaliaService
{
    public int req3100Type;
    public int req3101Type;

    protected override int NormalRequestType { get => req3100Type; set => req3100Type = value; }

    protected override int AdvancedRequestType { get => req3101Type; set => req3101Type = value; }

    public static void CheckNormalRed() => FlagNormalView.HasRed = Player.Flag().HasNormalRed() ?? FlagNormalView.HasRed;

    public static void CheckAdvancedRed() => FlagAdvancedView.HasRed = Player.Flag().HasAdvancedRed();

    /// <summary>0 fetches the normal flag, 1 feeds it one item, 2 all that the next star still needs.</summary>
    public void Req3100(int type) => RequestNormal(3100, type);

    /// <summary>By icon: 0 unlocks or raises (with the id 0, fetches), 1 wears, 2 takes off.</summary>
    public void Req3101(int id, int type) => RequestAdvanced(3101, id, type);

    protected override void OnConnectMain() => ConnectServer();

    public void ConnectServer()
    {
        if (!Data.Flag)
            return;
        Req3100(0);
        Req3101(0, 0);
    }

    public void Get3100(JsonNode data) =>
        ReceiveNormal(data, Player.Flag(), CheckNormalRed, EventName.Refresh_FlagLevelUpTips, EventName.Refresh_FlagNormal);

    public void Get3101(JsonNode data) => ReceiveAdvanced<AdvancedFlagData>(
        data, "flag", Player.Flag(), Player.Flag().UpdataAdvancedFlagDataList, CheckAdvancedRed, EventName.Refresh_FlagAdvanced);
}
