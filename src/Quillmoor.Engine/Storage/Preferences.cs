/*
 * Holds the settings as one JSON object in memory, which Open replaces and the getters read.
 * Setters, Delete and Clear alter only that object and the changed flag. The frame loop calls Save
 * at the end of each frame, and it writes the whole object if the flag is up and a path is set.
 */
using System.Globalization;
using System.Text;
using System.Text.Json.Nodes;

namespace Quillmoor.Engine.Storage;

/// <summary>Small local settings by key. Changes reach the file at the end of the frame; with no file open they stay in memory.</summary>
public static class Preferences
{
    static JsonObject values = [];
    static string? file;
    static bool changed;

    public static void Open(string? path)
    {
        (file, values, changed) = (path, [], false);
        if (!File.Exists(path))
            return;

        // Moving the unreadable file away keeps the next Save from overwriting it. Valid JSON that
        // is not an object, such as [1], is treated the same.
        if (Json.TryParse(File.ReadAllText(path)) is JsonObject stored)
            values = stored;
        else
            Log.Warning($"The preferences could not be read and were set aside as {SafeFile.SetAside(path)}");
    }

    public static bool Has(string key) => values.ContainsKey(key);

    /// <summary>
    /// An absent key reads as empty text, which does not parse and so gives the fallback; a stored
    /// 1.5 does too.
    /// </summary>
    public static int GetInt(string key, int fallback = 0) =>
        int.TryParse(values.Text(key), CultureInfo.InvariantCulture, out int value) ? value : fallback;

    public static float GetFloat(string key, float fallback = 0) =>
        float.TryParse(values.Text(key), CultureInfo.InvariantCulture, out float value) ? value : fallback;

    /// <summary>Stored as 1 or 0.</summary>
    public static bool GetBool(string key, bool fallback = false) => GetInt(key, fallback ? 1 : 0) == 1;

    public static string GetText(string key, string fallback = "") => values.Text(key, fallback);

    public static void Set(string key, int value) => Store(key, value);

    public static void Set(string key, float value) => Store(key, value);

    public static void Set(string key, bool value) => Store(key, value ? 1 : 0);

    public static void Set(string key, string value) => Store(key, value);

    public static void Delete(string key) => changed |= values.Remove(key);

    public static void Clear() => (values, changed) = ([], true);

    public static void Save()
    {
        if (!changed || file is null)
            return;

        // Lowered before the write, so that one that throws is repeated only after another change,
        // not every frame.
        changed = false;
        SafeFile.Write(file, Encoding.UTF8.GetBytes(Json.Write(values)));
    }

    static void Store(string key, JsonNode value)
    {
        // Compared before the old value is replaced: storing an equal one causes no write, and an
        // earlier unsaved change stays flagged.
        changed |= !JsonNode.DeepEquals(values[key], value);
        values[key] = value;
    }
}
