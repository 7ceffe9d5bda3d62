namespace Quillmoor.Server;

/// <summary>Who the role is.</summary>
public sealed class Identity
{
    public string Name = "";
    public long RegisteredAt;
    public long ServerOpenedAt;
    public long LastLoginAt;
    public bool Banned;
}

/// <summary>Names a new role, and serves the list of servers, which has one entry.</summary>
public sealed class IdentityFeature : Feature
{
    public override void OnNewRole(Turn turn)
    {
        var identity = turn.Role.Identity;
        identity.Name = $"守城者{turn.Role.Id}";
        identity.RegisteredAt = turn.Now;
        identity.ServerOpenedAt = turn.Server.OpenedAt;
    }

    public override void OnLogin(Turn turn) => turn.Role.Identity.LastLoginAt = turn.Now;

    public override void Describe(Role role, JsonObject detail)
    {
        detail["name"] = role.Identity.Name;
        detail["guid"] = role.Id.ToString();
        detail["open_time"] = role.Identity.ServerOpenedAt;
        detail["time_reg"] = role.Identity.RegisteredAt;
    }

    [Handles(1311)]
    static void ListServers(Turn turn) => turn.Reply(new
    {
        serverid = GameServer.Id,
        list = Wire.Numbered([Calendar.WallClock(turn.Server.OpenedAt).ToString("yyyy-MM-dd HH:mm:ss")]),
        relist = Wire.Numbered([turn.Role.Identity.LastLoginAt]),
    });

    [Handles(1312)]
    static void SwitchServer(Turn turn) => turn.Reply(new { result = 0 });
}
