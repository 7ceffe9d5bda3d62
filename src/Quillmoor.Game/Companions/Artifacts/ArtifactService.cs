namespace Quillmoor.Game.Companions;

/// <summary>The artifacts' link to the server.</summary>
public sealed class ArtifactService : RegaliaService
{
    public int req3102Type;
    public int req3103Type;

    protected override int NormalRequestType { get => req3102Type; set => req3102Type = value; }

    protected override int AdvancedRequestType { get => req3103Type; set => req3103Type = value; }

    public static void CheckNormalRed() => ArtifactNormalView.HasRed = Player.Artifact().HasNormalRed() ?? ArtifactNormalView.HasRed;

    public static void CheckAdvancedRed() => ArtifactAdvancedView.HasRed = Player.Artifact().HasAdvancedRed();

    /// <summary>0 fetches the normal artifact, 1 feeds it one item, 2 all that the next star still needs.</summary>
    public void Req3102(int type) => RequestNormal(3102, type);

    /// <summary>By icon: 0 unlocks or raises (with the id 0, fetches), 1 wears, 2 takes off.</summary>
    public void Req3103(int id, int type) => RequestAdvanced(3103, id, type);

    protected override void OnConnectMain() => ConnectServer();

    public void ConnectServer()
    {
        if (!Data.Artifact)
            return;
        Req3102(0);
        Req3103(0, 0);
    }

    public void Get3102(JsonNode data) =>
        ReceiveNormal(data, Player.Artifact(), CheckNormalRed, EventName.Refresh_ArtifactLevelUpTips, EventName.Refresh_AritfactNormal);

    public void Get3103(JsonNode data) => ReceiveAdvanced<AdvancedArtifactData>(
        data, "shenqi", Player.Artifact(), Player.Artifact().UpdataAdvancedArtifactDataList, CheckAdvancedRed, EventName.Refresh_ArtifactAdvanced);
}
