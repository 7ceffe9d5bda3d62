namespace Quillmoor.Server;

/// <summary>The week's damage of every role that has dealt any. It belongs to the whole server.</summary>
public sealed class WorldBossBoard
{
    public const int GroupSize = 50;

    public int Week;

    /// <summary>In the order of their first challenges, which is how a tier's groups fill.</summary>
    public List<Entry> Entries = [];

    /// <summary>The ranks of closed weeks, by role, until their roles come for them.</summary>
    public Dictionary<int, int> FinalRanks = [];

    public long DamageOf(int role) => Find(role)?.Damage ?? 0;

    /// <summary>Adds to the role's week; the sum stops at the largest count rather than wrap round.</summary>
    public void Add(int role, int tier, long damage)
    {
        if (Find(role) is not { } entry)
            Entries.Add(entry = new Entry { Role = role, Tier = tier });
        entry.Damage += Math.Min(damage, long.MaxValue - entry.Damage);
    }

    /// <summary>The role's group, or else the one that it would join, best first. Of two equals the earlier comes first.</summary>
    public List<Entry> Ranking(int role, int tier)
    {
        var peers = Entries.FindAll(entry => entry.Tier == tier);
        var place = peers.FindIndex(entry => entry.Role == role) is >= 0 and var index ? index : peers.Count;
        return [.. peers.Skip(place / GroupSize * GroupSize).Take(GroupSize).OrderByDescending(entry => entry.Damage)];
    }

    /// <summary>0 for a role that is not on the board.</summary>
    public int RankOf(int role, int tier) => Ranking(role, tier).FindIndex(entry => entry.Role == role) + 1;

    /// <summary>Closes the old week for everyone at once, so that no rank depends on who logs in first.</summary>
    public void Open(int week)
    {
        foreach (var entry in Entries)
            FinalRanks[entry.Role] = RankOf(entry.Role, entry.Tier);
        (Week, Entries) = (week, []);
    }

    Entry? Find(int role) => Entries.Find(entry => entry.Role == role);

    public sealed class Entry
    {
        public int Role, Tier;
        public long Damage;
    }
}
