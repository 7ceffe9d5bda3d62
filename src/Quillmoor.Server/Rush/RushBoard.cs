namespace Quillmoor.Server;

/// <summary>The scores of every run, and the places of ended runs until their roles come for them. It belongs to the whole server.</summary>
public sealed class RushBoard
{
    /// <summary>By run key: each role's best score and when it first had it.</summary>
    public SortedDictionary<string, List<Entry>> Runs = [];

    /// <summary>By run key: when it ends and its entrance.</summary>
    public SortedDictionary<string, RushRun> Known = [];

    /// <summary>The runs already closed, by key, so that a late score cannot reopen one.</summary>
    public SortedSet<string> Closed = [];

    /// <summary>By role: the places of closed runs not yet paid, as run key and place.</summary>
    public SortedDictionary<int, List<FinalPlace>> Unpaid = [];

    public void Record(RushRun run, int role, long score, long now)
    {
        if (score <= 0 || Closed.Contains(run.Key))
            return;
        Known[run.Key] = run;
        if (!Runs.TryGetValue(run.Key, out var entries))
            Runs[run.Key] = entries = [];
        var entry = entries.Find(entry => entry.Role == role);
        if (entry is null)
            entries.Add(new Entry { Role = role, Score = score, At = now });
        else if (score > entry.Score)
            (entry.Score, entry.At) = (score, now);
    }

    /// <summary>Best first; of two equals, who got there first.</summary>
    public List<Entry> Ranking(string key) =>
        [.. (Runs.GetValueOrDefault(key) ?? []).OrderByDescending(entry => entry.Score).ThenBy(entry => entry.At).ThenBy(entry => entry.Role)];

    /// <summary>Fixes the places of every role of a run that has ended.</summary>
    public void Close(string key)
    {
        var entrance = (int)Known[key].Entrance;
        if (!Closed.Add(key))
            return;
        var ranking = Ranking(key);
        for (var place = 0; place < ranking.Count; place++)
        {
            var role = ranking[place].Role;
            if (!Unpaid.TryGetValue(role, out var places))
                Unpaid[role] = places = [];
            places.Add(new FinalPlace(key, entrance, place + 1));
        }
        Runs.Remove(key);
        Known.Remove(key);
    }

    public sealed class Entry
    {
        public int Role;
        public long Score, At;
    }

    public sealed record FinalPlace(string Key, int Entrance, int Place);
}
