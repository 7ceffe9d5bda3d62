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
        identity.Name = DefaultName(turn);
        identity.RegisteredAt = turn.Now;
        identity.ServerOpenedAt = turn.Server.OpenedAt;
    }

    /// <summary>"守城者" and the role's id, or the first number after it whose name no role has renamed itself to.</summary>
    static string DefaultName(Turn turn)
    {
        var taken = turn.Server.AllRoles.Select(role => role.Identity.Name).ToHashSet();
        return Enumerable.Sequence((long)turn.Role.Id, long.MaxValue, 1).Select(number => $"守城者{number}").First(name => !taken.Contains(name));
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
