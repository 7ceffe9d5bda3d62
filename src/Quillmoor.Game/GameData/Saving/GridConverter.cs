/*
 * Lets the save hold two-dimensional arrays by turning them into nested JSON arrays and back.
 * SaveFormat registers it, and a JsonException raised here makes FromJson answer null for the
 * whole record.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quillmoor.Game.GameData;

/// <summary>Writes a grid of numbers as an array of rows; a short row leaves the rest of its places at 0.</summary>
internal sealed class GridConverter : JsonConverter<int[,]>
{
    public override int[,] Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        var rows = JsonSerializer.Deserialize<int[][]>(ref reader, options)
            ?? throw new JsonException("A grid must be an array of rows.");
        // The longest row sets the width, and a null row counts as empty: [[1,2],[3]] becomes 2 by
        // 2 with 0 at [1,1]. Max throws on an empty sequence, hence the separate case for no rows.
        var grid = new int[rows.Length, rows.Length == 0 ? 0 : rows.Max(row => row?.Length ?? 0)];
        for (int row = 0; row < rows.Length; row++)
        {
            for (int column = 0; column < (rows[row]?.Length ?? 0); column++)
                grid[row, column] = rows[row][column];
        }
        return grid;
    }

    public override void Write(Utf8JsonWriter writer, int[,] grid, JsonSerializerOptions options)
    {
        writer.WriteStartArray();
        for (int row = 0; row < grid.GetLength(0); row++)
        {
            writer.WriteStartArray();
            for (int column = 0; column < grid.GetLength(1); column++)
                writer.WriteNumberValue(grid[row, column]);
            writer.WriteEndArray();
        }
        writer.WriteEndArray();
    }
}
