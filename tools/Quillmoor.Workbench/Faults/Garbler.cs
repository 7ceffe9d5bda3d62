using System.Text.Encodings.Web;
using System.Text.Json;

namespace Quillmoor.Workbench.Faults;

/// <summary>Makes bad messages out of recorded ones. Every id gets the same share, however rare it was: they are dealt in turn.</summary>
sealed class Garbler(IEnumerable<string> recorded, Dice dice)
{
    static readonly string[] oddValues =
    [
        "-1", "0", "1", "2", "7", "61", "1000", "-2147483648", "2147483647", "2147483648", "9223372036854775807", "-9223372036854775808",
        "1e30", "1e999", "0.5", "null", "true", "\"\"", "\"1\"", "\"-1\"", "\"守城^^^\"", "\"<color={0}\"", "[]", "{}", "[1,1]", "[null]",
        """{"1":-1}""", """{"-1":{}}""", $"\"{new string('9', 3000)}\"", new string('[', 40) + new string(']', 40),
    ];

    // Changes can nest a message deeper than the writer's usual limit, and the game must refuse such a message itself.
    static readonly JsonSerializerOptions Deep = new() { MaxDepth = 1024, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    readonly List<List<string>> byId = [.. recorded.GroupBy(IdOf).Select(same => same.Distinct().ToList())];
    readonly Queue<List<string>> deck = new();

    public int Ids => byId.Count;

    /// <summary>The id whose recording the last garbled message was made from.</summary>
    public int LastId { get; private set; }

    public static int IdOf(string payload) => Json.Parse(payload).Int("cmdid");

    public string Recorded() => dice.Pick(dice.Pick(byId));

    /// <summary>One recording of the next id in a shuffled round of them all.</summary>
    string Deal()
    {
        if (deck.Count == 0)
        {
            var round = byId.ToList();
            dice.Shuffle(round);
            round.ForEach(deck.Enqueue);
        }
        var message = dice.Pick(deck.Dequeue());
        LastId = IdOf(message);
        return message;
    }

    /// <summary>A whole message: mostly a sound frame with one to three bad values, else a broken frame.</summary>
    public string Garbled(Func<string, string> frame)
    {
        var message = Json.Parse(Deal());
        if (dice.Chance(0.1f))
            return dice.Chance(0.5f) ? Break(frame(Write(message))) : frame(Break(Write(message)));

        if (dice.Chance(0.05f))
            message["cmdid"] = IdOf(Recorded());
        for (var changes = dice.Chance(0.7f) ? 1 : 3; changes > 0; changes--)
            Change(message);
        return frame(Write(message));
    }

    static string Write(JsonNode message) => message.ToJsonString(Deep);

    static List<JsonNode> Nodes(JsonNode? node) =>
        node is null ? [] : [node, .. node is JsonValue ? [] : node.Items().SelectMany(Nodes)];

    void Change(JsonNode message)
    {
        // A step down at a time, so that the few outer members are hit as often as the many deep ones.
        var target = message["data"] ??= new JsonObject();
        while (target is not JsonValue && target.Items().ToList() is [_, ..] inner && dice.Chance(0.9f))
            target = dice.Pick(inner);

        switch (dice.Below(10), target.Parent)
        {
            case (0, JsonObject members):
                members.Remove(target.GetPropertyName());
                break;
            case (1, JsonObject members) when members != message:
                members[dice.Pick(["0", "-1", "6", "99999999999", "x"])] = target.DeepClone();
                break;
            case (0 or 1, JsonArray items):
                items.Add(target.DeepClone());
                break;
            case (2, _):
                target.ReplaceWith(dice.Pick(Nodes(Json.Parse(Recorded()))).DeepClone());
                break;
            case ( < 6, _) when target is JsonValue:
                target.ReplaceWith(JsonNode.Parse(Nudge(target)));
                break;
            default:
                target.ReplaceWith(JsonNode.Parse(dice.Pick(oddValues)));
                break;
        }
    }

    /// <summary>Moves one number of the value a little, also inside a text such as an advert's purpose.</summary>
    string Nudge(JsonNode value)
    {
        var text = Json.Write(value);
        var digits = Enumerable.Range(0, text.Length).Where(at => char.IsAsciiDigit(text[at]) && !text.Contains('\\')).ToList();
        if (long.TryParse(text, out var number))
            return $"{number + dice.Range(-3, 4)}";
        return digits.Count == 0 || text[0] != '"' || dice.Pick(digits) is not (> 0 and var at)
            ? "false"
            : $"{text[..at]}{dice.Below(10)}{text[(at + 1)..]}";
    }

    string Break(string text)
    {
        var at = dice.Below(text.Length);
        return dice.Below(3) switch
        {
            0 => text[..at],
            1 => text.Remove(at, 1),
            _ => text.Insert(at, dice.Pick(["9", "99999999999", "^^^", "\"", "\\ud800", "}", "\0", "守"])),
        };
    }
}
