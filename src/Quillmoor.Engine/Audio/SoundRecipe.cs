/*
 * Turns the text of a sound recipe into settings and layers of notes. Parse takes the text line by
 * line, and Read chooses by a line's first word: a setting, a phrase to keep, or a waveform, whose
 * line ReadLayer turns into one layer. Phrases are looked up as a line is read, so a phrase must
 * stand above the lines that play it. Every number goes through Number, and mistakes surface as a
 * FormatException, to which Parse adds the line.
 */
using System.Globalization;

namespace Quillmoor.Engine.Audio;

/// <summary>A sound written as text: a few settings and a line for each instrument. docs/sound.md describes the form.</summary>
public sealed class SoundRecipe
{
    readonly Dictionary<string, string[]> phrases = [];
    readonly List<SoundLayer> layers = [];

    /// <summary>
    /// Private, so that recipes come only from Parse and hold at least one layer, each with at
    /// least one note. Synthesiser.Render takes a maximum over both, which throws on an empty list.
    /// </summary>
    SoundRecipe()
    {
    }

    public IReadOnlyList<SoundLayer> Layers => layers;

    /// <summary>The loudness of the sound's loudest tenth of a second, in decibels below full scale.</summary>
    public double Level { get; private set; } = -18;

    /// <summary>
    /// Seconds between repeats; 0 means no echo.
    /// </summary>
    public double EchoDelay { get; private set; }

    /// <summary>
    /// The share of its strength that each repeat keeps: at 0.5 the third repeat has an eighth.
    /// </summary>
    public double EchoFeedback { get; private set; }

    /// <summary>The length in seconds of music that repeats; 0 for a sound that plays once.</summary>
    public double Loop { get; private set; }

    /// <exception cref="FormatException">Names the line that is wrong.</exception>
    public static SoundRecipe Parse(string text)
    {
        var recipe = new SoundRecipe();
        foreach (var (index, line) in text.Split('\n').Index())
        {
            // A remark starts at a word that begins with '#', so the sharp in "C#4" is left alone.
            // Splitting on any white space also drops the '\r' of Windows line ends.
            var words = line.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries).TakeWhile(word => word[0] != '#').ToArray();
            try
            {
                recipe.Read(words);
            }
            catch (FormatException error)
            {
                throw new FormatException($"Line {index + 1}: {error.Message}", error);
            }
        }

        return recipe.layers.Count > 0 ? recipe : throw new FormatException("The recipe has no instrument.");
    }

    void Read(string[] words)
    {
        switch (words)
        {
            case []:
                break;
            case ["level", var decibels]:
                Level = Number(decibels);
                break;
            case ["loop", var seconds]:
                Loop = Positive(seconds);
                break;
            case ["echo", var delay, var feedback]:
                (EchoDelay, EchoFeedback) = (Positive(delay), Positive(feedback));
                // Synthesiser.Render works out how many repeats pass before the echo is inaudible,
                // and at 1 or more there is no such number.
                if (EchoFeedback >= 1)
                    throw new FormatException("An echo must die away: keep its feedback below 1.");
                break;
            case ["phrase", var name, .. var notes]:
                // Stored already expanded, so a phrase may use earlier ones and can't loop through
                // itself.
                phrases[name] = [.. notes.SelectMany(Expand)];
                break;
            case [var wave, .. var rest] when Enum.TryParse(wave, ignoreCase: true, out Waveform waveform):
                layers.Add(ReadLayer(waveform, rest));
                break;
            default:
                throw new FormatException($"\"{string.Join(' ', words)}\" is neither a setting nor an instrument.");
        }
    }

    SoundLayer ReadLayer(Waveform wave, string[] words)
    {
        var layer = new SoundLayer(wave);
        double time = 0, step = 0.1, transpose = 1;
        // Settings are read before any note, so they count for the whole line wherever they stand
        // in it.
        foreach (var setting in words.Where(word => word.Contains('=')))
        {
            switch (setting.Split('='))
            {
                case ["at", var value]: time = Positive(value); break;
                case ["step", var value]: step = Positive(value); break;
                case ["times", var value]: transpose = Positive(value); break;
                case ["gain", var value]: layer = layer with { Gain = Positive(value) }; break;
                case ["attack", var value]: layer = layer with { Attack = Positive(value) }; break;
                case ["decay", var value]: layer = layer with { Decay = Positive(value) }; break;
                case ["release", var value]: layer = layer with { Release = Positive(value) }; break;
                case ["vibrato", var value]: layer = layer with { Vibrato = Positive(value) }; break;
                case ["flutter", var value]: layer = layer with { Flutter = Positive(value) }; break;
                case ["low", var value]: layer = layer with { LowPass = Glide(value) }; break;
                case ["band", var value]: layer = layer with { BandPass = Glide(value) }; break;
                case ["high", var value]: layer = layer with { HighPass = Glide(value) }; break;
                default: throw new FormatException($"Unknown setting \"{setting}\".");
            }
        }

        var notes = new List<Note>();
        foreach (var word in words.Where(word => !word.Contains('=')).SelectMany(Expand))
        {
            var parts = word.Split(':', 2);
            // Lengths count in steps: with step=0.2, "C4:2 - E4" starts C4 at 0 for 0.4 seconds,
            // rests for 0.2 and starts E4 at 0.6.
            var length = step * (parts.Length > 1 ? Positive(parts[1]) : 1);
            // A rest only moves the time on. Notes joined by '+' share one start and length, so a
            // chord moves it once.
            if (parts[0] != "-")
                notes.AddRange(parts[0].Split('+').Select(pitch => new Note(Glide(pitch, transpose), time, length)));
            time += length;
        }

        return notes.Count > 0 ? layer with { Notes = notes } : throw new FormatException("The instrument has no note.");
    }

    /// <summary>Writes out a phrase's name and a "*count" as plain notes. Bar lines are only for the reader.</summary>
    IEnumerable<string> Expand(string word) => word.Split('*') switch
    {
        ["|"] => [],
        [var once] => phrases.GetValueOrDefault(once, [once]),
        [var repeated, var count] => Enumerable.Repeat(repeated, (int)Positive(count)).SelectMany(Expand),
        _ => throw new FormatException($"\"{word}\" is repeated twice."),
    };

    static Sweep Glide(string text, double transpose = 1)
    {
        var ends = text.Split('>');
        // Without a '>' both ends are the same word, and the sweep stays level.
        return new Sweep(Hertz(ends[0]) * transpose, Hertz(ends[^1]) * transpose);
    }

    static double Hertz(string text)
    {
        if (text is "x")
            return 1; // A hit of noise has no pitch.
        if (text is not [>= 'A' and <= 'G' and var letter, .. var accidental, >= '0' and <= '9' and var octave])
            return Positive(text);
        // A letter's place in the string is its semitones above C: D is 2, F is 5, A is 9.
        var semitone = "C D EF G A B".IndexOf(letter) + accidental switch
        {
            "" => 0,
            "#" => 1,
            "b" => -1,
            _ => throw new FormatException($"\"{text}\" is not a note."),
        };
        // Counted from A4 at 440 Hz, with octaves changing at C: C5 gives 1 - 9/12 = 0.25 octaves
        // up, about 523 Hz.
        return 440 * Math.Pow(2, octave - '4' + (semitone - 9) / 12.0);
    }

    /// <summary>
    /// A misspelt note or phrase also ends up here, hence the message. TryParse accepts "NaN" and
    /// "Infinity", so finiteness is checked as well.
    /// </summary>
    static double Number(string text) =>
        double.TryParse(text, CultureInfo.InvariantCulture, out var value) && double.IsFinite(value)
            ? value
            : throw new FormatException($"\"{text}\" is not a number, a note or a phrase.");

    /// <summary>
    /// Zero is refused because these values become divisors: Instrument divides by attack, decay,
    /// release and note length, and Sweep.At by its starting value.
    /// </summary>
    static double Positive(string text) =>
        Number(text) is > 0 and var value ? value : throw new FormatException($"\"{text}\" must be above 0.");
}
