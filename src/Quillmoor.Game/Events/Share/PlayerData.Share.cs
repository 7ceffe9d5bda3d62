namespace Quillmoor.Game.GameData;

// The share feature's records: rebuilt from the server after every login, so never saved.
public sealed partial class PlayerData
{
    private readonly ShareSysData shareData = new();
    private readonly WxCommunityData wxCommunityData = new();

    public ShareSysData ShareData => shareData;

    public WxCommunityData WxCommunityData => wxCommunityData;
}
