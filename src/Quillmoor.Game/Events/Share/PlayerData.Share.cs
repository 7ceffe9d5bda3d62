namespace Quillmoor.Game.GameData;

// The share feature's records, rebuilt from the server after every login.
public sealed partial class PlayerData
{
    public ShareSysData ShareData() => shareData;

    public WxCommunityData WxCommunityData() => wxCommunityData;
}
