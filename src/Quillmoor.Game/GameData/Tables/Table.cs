using System.Reflection;
using System.Text.Json;

namespace Quillmoor.Game.GameData;

/// <summary>What a table does with a row whose key an earlier row already has.</summary>
public enum RepeatedKey { Fails, Replaces, IsIgnored }

/// <summary>A row with the name it has in its file, and the members of it that match no column.</summary>
public sealed record SourceRow(string Name, object Row, IReadOnlyList<string> UnknownColumns);

/// <summary>A table seen without its row type, as the content check sees it.</summary>
public interface ITable
{
    string FileName { get; }
    IReadOnlyList<SourceRow> Source { get; }
}

/// <summary>A table could not be built. The message names the file and the row.</summary>
public sealed class TableException(string message, Exception cause) : Exception(message, cause);

/// <summary>
/// The rows of one file of <c>content/tables</c>, built on first use from the text in <see cref="ConfigKit"/>. The columns are the row
/// type's settable properties; see <see cref="L_dbtl_xh"/> for the pattern. A table never changes once built, so any thread may read
/// it. One that fails to build throws the same <see cref="TableException"/> at every use.
/// </summary>
public sealed class Table<TKey, TRow> : ITable where TKey : notnull where TRow : class, new()
{
    sealed record Built(Dictionary<TKey, TRow> ByKey, List<TRow> Rows, List<SourceRow> Source);

    readonly PropertyInfo key;
    readonly RepeatedKey repeatedKey;
    readonly List<Action<IReadOnlyList<TRow>>> derivations = [];
    readonly Lazy<Built> built;

    /// <param name="keyColumn">A column, or a public computed property. A row that lacks it, or where it is null, is not indexed.</param>
    public Table(string fileName, string keyColumn, RepeatedKey repeatedKey = RepeatedKey.Fails)
    {
        FileName = fileName;
        key = typeof(TRow).GetProperty(keyColumn) ?? throw new ArgumentException($"{typeof(TRow).Name} has no {keyColumn}.");
        this.repeatedKey = repeatedKey;
        built = new Lazy<Built>(Build);
    }

    public string FileName { get; }

    /// <summary>The indexed rows, in file order.</summary>
    public IReadOnlyList<TRow> Rows => built.Value.Rows;

    public IReadOnlyDictionary<TKey, TRow> ByKey => built.Value.ByKey;

    IReadOnlyList<SourceRow> ITable.Source => built.Value.Source;

    public TRow? Find(TKey id) => built.Value.ByKey.GetValueOrDefault(id);

    /// <summary>Declares a check run once over every row of the file, indexed or not, after the last one; it throws to fail the table.</summary>
    public void Check(Action<IReadOnlyList<TRow>> check) => derivations.Add(check);

    /// <summary>A second index that a column's setter fills; a repeated key fails the table, as in the main index.</summary>
    public GatheredIndex<TOther, TRow> Index<TOther>() where TOther : notnull => new(this);

    /// <summary>A map that a setter fills, such as pre-parsed lists under the row's id.</summary>
    public GatheredIndex<TOther, TValue> Map<TOther, TValue>(RepeatedKey repeatedKey) where TOther : notnull => new(this, repeatedKey);

    /// <summary>Row lists by a column, which that column's setter fills.</summary>
    public GatheredGroups<TGroup, TRow> Groups<TGroup>() where TGroup : notnull => new(this);

    /// <summary>The highest value of a column, which that column's setter raises.</summary>
    public GatheredMaximum Maximum(int start) => new(this, start);

    Built Build()
    {
        var place = FileName;
        var outer = Gathered.Enter(this);
        try
        {
            using var document = JsonDocument.Parse(ConfigKit.Get(FileName));
            var reader = new RowReader<TRow>();
            var table = new Built([], [], []);
            foreach (var member in document.RootElement.EnumerateObject())
            {
                place = $"{FileName}, row {member.Name}";
                var (row, unknown) = reader.Read(member.Value, (row, column) => Keyed(table.ByKey, row, column));
                table.Source.Add(new SourceRow(member.Name, row, unknown));
            }

            place = FileName;
            table.Rows.AddRange(table.ByKey.Values);
            List<TRow> everyRow = [.. table.Source.Select(source => (TRow)source.Row)];
            derivations.ForEach(check => check(everyRow));
            ConfigKit.Remove(FileName);
            return table;
        }
        catch (Exception cause)
        {
            throw new TableException($"{place}: {cause.Message}", cause);
        }
        finally
        {
            Gathered.Leave(outer);
        }
    }

    // The key column's setter indexes the row as soon as it runs, so a row without that member is never found. A computed key is
    // tried after every setter, once the columns it is made of give it a value.
    void Keyed(Dictionary<TKey, TRow> index, TRow row, PropertyInfo column)
    {
        if (key.CanWrite && column.Name != key.Name || key.GetValue(row) is not TKey id)
            return;
        if (key.CanWrite || !ReferenceEquals(index.GetValueOrDefault(id), row))
            Insert(index, id, row);
    }

    void Insert(Dictionary<TKey, TRow> index, TKey id, TRow row)
    {
        if (repeatedKey == RepeatedKey.Replaces)
            index[id] = row;
        else if (!index.TryAdd(id, row) && repeatedKey == RepeatedKey.Fails)
            throw new FormatException($"an earlier row also has {key.Name} {id}");
    }
}
