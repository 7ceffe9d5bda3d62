/*
 * Finds the tables by reflection and walks their source rows, which is where a table that cannot
 * be built shows itself. CheckRow then looks at a row's columns and at the items they name. Last,
 * the names in the archive are compared with the tables' file names.
 */
using System.IO.Compression;
using System.Reflection;

namespace Quillmoor.Workbench.ContentChecks;

/// <summary>Builds every table, and looks for unknown columns, unknown items and files that no table reads.</summary>
sealed class TablesCheck : IContentCheck
{
    public void Run(ContentReport report)
    {
        var tables = AllTables().ToList();
        foreach (var table in tables)
        {
            // The try spans the whole walk: a TableException ends this table's remaining rows, but
            // the tables after it are still checked.
            try
            {
                foreach (var row in table.Source)
                    CheckRow(report, $"{table.FileName}, row {row.Name}", row);
            }
            catch (TableException error)
            {
                report.Fail("tables", error.Message);
            }
        }

        foreach (var name in ArchiveNames().Except(tables.Select(table => table.FileName)))
            report.Fail(name, "no table class reads this file");
    }

    // The names the archive stores its texts under, as the store takes them.
    static IEnumerable<string> ArchiveNames()
    {
        using var archive = new ZipArchive(new MemoryStream(Content.ReadBytes(FixedData.ArchivePath)!));
        // The list is filled before the archive is disposed. Folder entries have an empty Name and
        // are dropped, and a name is cut at its first dot.
        return [.. archive.Entries.Where(entry => entry.Name.Length > 0).Select(entry => entry.Name.Split('.')[0])];
    }

    /// <summary>
    /// Reflection cannot read a static field of an open generic type, so those types are filtered
    /// out first.
    /// </summary>
    static IEnumerable<ITable> AllTables() => typeof(ITable).Assembly.GetTypes()
        .Where(type => !type.ContainsGenericParameters)
        .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
        .Where(field => field.FieldType.IsAssignableTo(typeof(ITable)))
        .Select(field => (ITable)field.GetValue(null)!);

    static void CheckRow(ContentReport report, string place, SourceRow source)
    {
        foreach (var column in source.UnknownColumns)
            report.Fail(place, $"unknown column {column}");

        foreach (var column in source.Row.GetType().GetProperties().Where(column => column.IsDefined(typeof(NamesItemsAttribute))))
        {
            var cell = column.GetValue(source.Row);
            // An enum's plain text is its name, which would not parse as an id, so it is written
            // as digits.
            foreach (var parts in ListColumn.Entries(cell is Enum id ? id.ToString("D") : cell?.ToString()))
            {
                // An empty entry names no item; whether the table allows one is its own rule.
                if (parts is [""])
                    continue;
                // Only the first part is taken as the item: an entry of 215 and 3 looks up 215. An
                // id of 0 passes without a lookup.
                if (!int.TryParse(parts[0], out var item))
                    report.Fail(place, $"{column.Name}: \"{parts[0]}\" is no item id");
                else if (item != 0)
                    report.RequireItem($"{place}, {column.Name}", item);
            }
        }
    }
}
