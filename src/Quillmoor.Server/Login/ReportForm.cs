using System.Buffers;
using System.Runtime.InteropServices;
using System.Text;

namespace Quillmoor.Server;

/// <summary>
/// Reads the fields that an error report needs out of a url-encoded form as it streams in, keeping of each only a little more than
/// its length: a report can be far larger than what the server keeps of it, and is never refused for that.
/// </summary>
public sealed class ReportForm
{
    const int LongestName = 64;

    readonly Dictionary<string, int> wanted;
    readonly Dictionary<string, string> found = [];
    readonly List<byte> name = [], value = [];
    bool inValue;
    int room;

    // Within "%XY": how many of its digits have come, and the first of them.
    int digits = -1;
    byte firstDigit;

    ReportForm(Dictionary<string, int> wanted) => this.wanted = wanted;

    /// <summary>The start of the field's text, or "" when the form has none. It is longer than the field's length if the field was.</summary>
    public string this[string field] => found.GetValueOrDefault(field, "");

    /// <param name="fields">The fields to keep, each with the length that is kept of it. The rest are read past.</param>
    public static async Task<ReportForm> ReadAsync(Stream body, Dictionary<string, int> fields, CancellationToken cancel)
    {
        var form = new ReportForm(fields);
        var buffer = ArrayPool<byte>.Shared.Rent(64 * 1024);
        try
        {
            while (await body.ReadAsync(buffer, cancel) is var read and > 0)
            {
                foreach (var letter in buffer.AsSpan(0, read))
                    form.Take(letter);
            }
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(buffer);
        }
        form.EndField();
        return form;
    }

    void Take(byte letter)
    {
        if (digits >= 0 && HexDigit(letter) is var digit and >= 0)
        {
            if (digits++ == 0)
            {
                firstDigit = letter;
                return;
            }
            digits = -1;
            Keep((byte)(HexDigit(firstDigit) * 16 + digit));
            return;
        }
        // "%" not followed by two hexadecimal digits stands for itself.
        KeepBrokenEscape();
        switch (letter)
        {
            case (byte)'&':
                EndField();
                break;
            case (byte)'=' when !inValue:
                inValue = true;
                // A unit takes at most three bytes, so this many always hold a unit more than the length, and so show the cut.
                room = wanted.TryGetValue(Decode(name), out var length) ? 3 * length + 3 : -1;
                break;
            case (byte)'%':
                digits = 0;
                break;
            default:
                Keep(letter == '+' ? (byte)' ' : letter);
                break;
        }
    }

    void KeepBrokenEscape()
    {
        if (digits < 0)
            return;
        Keep((byte)'%');
        if (digits == 1)
            Keep(firstDigit);
        digits = -1;
    }

    void Keep(byte letter)
    {
        var into = inValue ? value : name;
        if (into.Count < (inValue ? room : LongestName + 1))
            into.Add(letter);
    }

    void EndField()
    {
        KeepBrokenEscape();
        if (inValue && room >= 0 && Decode(name) is var field && !found.ContainsKey(field))
            found[field] = Decode(value);
        name.Clear();
        value.Clear();
        inValue = false;
    }

    static string Decode(List<byte> bytes) => Encoding.UTF8.GetString(CollectionsMarshal.AsSpan(bytes));

    static int HexDigit(byte letter) => letter switch
    {
        >= (byte)'0' and <= (byte)'9' => letter - '0',
        >= (byte)'a' and <= (byte)'f' => letter - 'a' + 10,
        >= (byte)'A' and <= (byte)'F' => letter - 'A' + 10,
        _ => -1,
    };
}
