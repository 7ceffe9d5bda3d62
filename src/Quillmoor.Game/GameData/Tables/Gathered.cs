namespace Quillmoor.Game.GameData;

/// <summary>
/// A lookup that the setters of a table's rows fill while the table is built: a second index, groups by a column, or a running
/// maximum. So a row counts where its columns say, whether or not it has a key of its own. A row made outside the build adds
/// nothing, and reading waits for the build.
/// </summary>
public abstract class Gathered(ITable table)
{
    // The table whose rows are being read on this thread. Not typed as a table, so that nothing takes it for one.
    [ThreadStatic] static object? building;

    /// <summary>Whether the setters that run now belong to a row of this lookup's table.</summary>
    protected bool Open => ReferenceEquals(building, table);

    protected void WaitForBuild() => _ = table.Source;

    internal static object? Enter(ITable table) => (building, building = table).Item1;

    internal static void Leave(object? before) => building = before;
}

/// <summary>A map that rows add to; a key already present fails the table, is replaced, or is kept, as its table's rule says.</summary>
public sealed class GatheredIndex<TKey, TValue>(ITable table, RepeatedKey repeatedKey = RepeatedKey.Fails) : Gathered(table)
    where TKey : notnull
{
    readonly OrderedDictionary<TKey, TValue> index = [];

    public void Add(TKey key, TValue value)
    {
        if (!Open)
            return;
        if (repeatedKey == RepeatedKey.Replaces)
            index[key] = value;
        else if (!index.TryAdd(key, value) && repeatedKey == RepeatedKey.Fails)
            throw new FormatException($"an earlier row also has {key}");
    }

    public TValue? Find(TKey key)
    {
        WaitForBuild();
        return index.GetValueOrDefault(key);
    }

    /// <summary>The values in the order the rows added them.</summary>
    public IReadOnlyList<TValue> Values
    {
        get
        {
            WaitForBuild();
            return index.Values;
        }
    }
}

/// <summary>Rows listed by a column, each list in file order.</summary>
public sealed class GatheredGroups<TGroup, TRow>(ITable table) : Gathered(table) where TGroup : notnull
{
    readonly Dictionary<TGroup, List<TRow>> groups = [];

    public void Add(TGroup group, TRow row)
    {
        if (!Open)
            return;
        if (!groups.TryGetValue(group, out var rows))
            groups.Add(group, rows = []);
        rows.Add(row);
    }

    /// <summary>The group's own list, or null when no row joined it.</summary>
    public List<TRow>? Find(TGroup group)
    {
        WaitForBuild();
        return groups.GetValueOrDefault(group);
    }
}

/// <summary>The highest value that any row set, or the start value.</summary>
public sealed class GatheredMaximum(ITable table, int start) : Gathered(table)
{
    int highest = start;

    public void Raise(int value)
    {
        if (Open && value > highest)
            highest = value;
    }

    public int Value
    {
        get
        {
            WaitForBuild();
            return highest;
        }
    }
}
