/*
 * Reads the text of motion sets into tracks of keys and gives a track's value at a moment. Parse
 * keeps a current state while it goes through the lines: an unindented line names the state, and
 * the indented lines after it add tracks to it. Track.At then interpolates between the two keys
 * around a time.
 */
namespace Quillmoor.Engine.Drawing;

internal enum Channel { X, Y, Rotate, Scale, Sx, Sy, Alpha }

/// <summary>How one channel of one part changes over a clip, in time that runs from 0 to 1.</summary>
internal sealed record Track(string Part, Channel Channel, (float Time, float Value)[] Keys, bool IsLinear)
{
    public float At(float time)
    {
        int next = 0;
        // Keys must be in rising order of time, as Parse keeps them as written. Two keys at one
        // time make a jump: the first holds at that time, the second just after it.
        while (next < Keys.Length && Keys[next].Time < time)
            next++;
        // Outside the keys the nearest one's value holds.
        if (next == 0 || next == Keys.Length)
            return Keys[Math.Max(next - 1, 0)].Value;
        var (from, to) = (Keys[next - 1], Keys[next]);
        float t = (time - from.Time) / (to.Time - from.Time);
        // Eases in and out unless linear: a quarter of the way from 0 to 10 gives 1.56, not 2.5.
        return float.Lerp(from.Value, to.Value, IsLinear ? t : t * t * (3 - 2 * t));
    }
}

/// <summary>The tracks of one state of a figure.</summary>
internal sealed class Motion
{
    /// <summary>The length of a round where no animator gives the progress.</summary>
    public float Seconds { get; private set; } = 1;

    public List<Track> Tracks { get; } = [];

    /// <summary>Reads motion sets, by state; a later set's track replaces an earlier one's.</summary>
    public static Dictionary<string, Motion> Parse(IEnumerable<string> sets)
    {
        var states = new Dictionary<string, Motion>(StringComparer.OrdinalIgnoreCase);
        Motion? state = null;
        foreach (string line in sets.SelectMany(set => set.Split('\n')))
        {
            switch (line.Split('#')[0].Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
            {
                case []:
                    break;
                case [var name, .. var seconds] when line[0] != ' ':
                    // Naming a state again keeps its tracks, and its seconds too unless the line
                    // gives one new number.
                    state = states.GetValueOrDefault(name) ?? (states[name] = new Motion());
                    state.Seconds = seconds is [var text] ? SvgText.Number(text) : state.Seconds;
                    break;
                case [var part, var name, _, ..] words when state is not null && Enum.TryParse(name, true, out Channel channel):
                    var keys = words[2..].Where(word => word != "linear").Select(Key).ToArray();
                    // The whole track gives way; its keys are not merged with the new ones.
                    state.Tracks.RemoveAll(track => track.Part == part && track.Channel == channel);
                    state.Tracks.Add(new Track(part, channel, keys, words.Contains("linear")));
                    break;
                default:
                    throw new InvalidDataException($"'{line.Trim()}' is not a line of a motion set.");
            }
        }
        return states;
    }

    private static (float, float) Key(string word) => word.Split(':') is [var time, var value]
        ? (SvgText.Number(time), SvgText.Number(value))
        : throw new InvalidDataException($"'{word}' is not a time:value key.");
}
