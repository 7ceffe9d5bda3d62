namespace Quillmoor.Server.Tests;

/// <summary>The bodies of a start request (3020) and of a result (3021), as the client writes them.</summary>
static class BattleRequests
{
    public static object Start(BattleUI.Mode mode, int level = 1, int team = 1, int multiple = 0) =>
        new { playId = (int)mode + 1, challenge_level = level, teamid = team, auto = 0, db = multiple };

    /// <param name="item">The result claims 99 of it.</param>
    public static object Result(
        BattleUI.Mode mode, int win = 1, int waves = 0, long damage = 0, long coins = 0, ItemID? item = null, int elites = 0) => new
        {
            playId = (int)mode + 1, win, longwang = waves, hurt = damage, getCoin = coins, getExp = 0, getshengwang = 0, bunny = false,
            elite = elites, getequiplist = new { },
            getitemlist = item is { } id ? new Dictionary<int, int> { [(int)id] = 99 } : [],
        };
}
