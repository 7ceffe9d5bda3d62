/*
 * Merges the switches once, at construction, into JSON text and a string map for lookups.
 */
namespace Quillmoor.Server;

/// <summary>The start-up configuration that clients download: <c>content/switches.json</c> with the options' overrides.</summary>
public sealed class Switches
{
    readonly Dictionary<string, string> values;

    internal Switches(ServerOptions options)
    {
        var all = JsonNode.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "content", "switches.json")))!.AsObject();
        if (options.Dev)
            (all["gm"], all["cmd"]) = (1, 1);
        // Applied last, so overrides beat the developer flags; cloned because a JsonNode can have
        // only one parent.
        foreach (var (name, value) in options.Switches)
            all[name] = value?.DeepClone();
        Text = all.ToJsonString(Wire.Json);
        values = all.ToDictionary(member => member.Key, member => member.Value?.ToString() ?? "");
    }

    public string Text { get; }

    /// <summary>
    /// Both 1 and "1" count as on; true, null and unknown names are off.
    /// </summary>
    public bool IsOn(string name) => values.GetValueOrDefault(name) == "1";
}
