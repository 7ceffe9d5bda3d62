/*
 * Asks for the list of servers or for a move to another, and handles both replies. The base
 * Service binds Get1311 and Get1312 by the digits in their names, so a renamed handler no longer
 * hears its message.
 */
namespace Quillmoor.Game.Link;

public static partial class MainService
{
    public static SelectServerService SelectServer => selectServer;
}

/// <summary>Lists the servers, and moves the player to another.</summary>
public sealed class SelectServerService : Service
{
    public void Req1311() => Send(1311);

    public void Req1312(int serverID) => Send(1312, new { id = serverID });

    public static void Get1311(JsonNode data)
    {
        var servers = Player.AllServerData();
        servers.CurrentServerID = data.Int("serverid");
        servers.AllServerDict = data.Member("list")?.To<Dictionary<int, string>>() ?? [];
        servers.RecentServerDict = data.Member("relist")?.To<Dictionary<int, long>>() ?? [];
        // Raised last, so that listeners find the id and both maps already replaced.
        Raise(EventName.Refresh_ServerList);
    }

    public static void Get1312(JsonNode data)
    {
        if (data.Int("result") != 1)
        {
            PopupMessageCanvas.Popup("切换服务器失败, 请重试");
            return;
        }
        MessageBox.UnclosableError("切换服务器成功", "请重新启动游戏", KVManager.CloseApp);
        GameTime.Scale = 0;
    }
}
