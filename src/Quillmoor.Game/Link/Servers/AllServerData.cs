using System.Globalization;

namespace Quillmoor.Game.Link;

/// <summary>One row of a list of servers. A list fills the id and the time that it is sorted by; the screen fills the rest.</summary>
public record struct SelectServerInfo(
    int serverID, long lastLoginTime = 0, string serverName = "", DateTime openTime = default, int section = 0);

/// <summary>The servers that the player could move to, and those played on.</summary>
public sealed class AllServerData
{
    public const int MaxServerPerPage = 50;

    int currentServerID;
    Dictionary<int, string> allServerDict = [];
    Dictionary<int, long> recentServerDict = [];

    public int CurrentServerID { get => currentServerID; set => currentServerID = value; }

    /// <summary>Opening times, as text, by server id.</summary>
    public Dictionary<int, string> AllServerDict { get => allServerDict; set => allServerDict = value; }

    /// <summary>Last logins, in Unix milliseconds, by server id.</summary>
    public Dictionary<int, long> RecentServerDict { get => recentServerDict; set => recentServerDict = value; }

    public List<SelectServerInfo> GetSortedRecentServerList() =>
        [.. RecentServerDict.Select(server => new SelectServerInfo(server.Key, server.Value)).OrderByDescending(row => row.lastLoginTime)];

    /// <summary>Pages go by id, not by position: page 0 has the ids 1 to 50, newest first.</summary>
    public List<SelectServerInfo> GetSortedServerListByPageIndex(int page) =>
    [
        .. AllServerDict
            .Where(server => server.Key > 0 && (server.Key - 1) / MaxServerPerPage == page)
            .Select(server => new SelectServerInfo(server.Key, openTime: DateTime.Parse(server.Value, CultureInfo.InvariantCulture)))
            .OrderByDescending(row => row.openTime),
    ];
}
