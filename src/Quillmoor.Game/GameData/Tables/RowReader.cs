using System.Reflection;
using System.Text.Json;

namespace Quillmoor.Game.GameData;

/// <summary>Turns a JSON object into a table row: each member goes to the setter of the same name, case ignored, in text order.</summary>
sealed class RowReader<TRow> where TRow : class, new()
{
    readonly Dictionary<string, PropertyInfo> columns = typeof(TRow).GetProperties(BindingFlags.Public | BindingFlags.Instance)
        .Where(property => property.SetMethod is { IsPublic: true })
        .ToDictionary(property => property.Name, StringComparer.OrdinalIgnoreCase);

    /// <param name="afterSet">Runs after each column's setter, as a key column's setter would insert the row at once.</param>
    public (TRow Row, List<string> Unknown) Read(JsonElement json, Action<TRow, PropertyInfo> afterSet)
    {
        var (row, unknown) = (new TRow(), new List<string>());
        foreach (var cell in json.EnumerateObject())
        {
            if (!columns.TryGetValue(cell.Name, out var column))
            {
                unknown.Add(cell.Name);
                continue;
            }

            try
            {
                column.SetValue(row, ValueOf(cell.Value, column.PropertyType));
            }
            catch (Exception error)
            {
                throw new FormatException($"{cell.Name} = {cell.Value.GetRawText()}: {error.GetBaseException().Message}", error);
            }

            afterSet(row, column);
        }

        return (row, unknown);
    }

    // Spreadsheet exports quote numbers and leave lone numbers in text columns bare, so every cell is read through its text.
    // A null cell is a null text: a text column's setter decides what that means; a number column cannot take it.
    static object? ValueOf(JsonElement cell, Type type)
    {
        if (cell.ValueKind is JsonValueKind.Null && type == typeof(string))
            return null;
        if (cell.ValueKind is JsonValueKind.Object or JsonValueKind.Array)
            throw new FormatException("a cell holds a number, a truth value or a text");
        var text = cell.ToString();
        if (type.IsEnum)
            return Enum.Parse(type, text, ignoreCase: true);
        if (type == typeof(bool) && text is "0" or "1")
            return text == "1";
        return Convert.ChangeType(text, type);
    }
}
