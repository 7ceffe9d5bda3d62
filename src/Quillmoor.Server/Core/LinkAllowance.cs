namespace Quillmoor.Server;

/// <summary>
/// What one link from outside may cost the server: requests a second, and lines in the log. A link beyond
/// them loses the excess, and the log hears of it once a while.
/// </summary>
/// <remarks>Measured on real time: a hand-driven game clock must not starve a link nor let one run free.</remarks>
public sealed class LinkAllowance(TimeProvider realTime)
{
    readonly Lock sync = new();
    double requests = Limits.RequestBurst;
    long refilledAt = realTime.GetTimestamp(), lastNoteAt;
    int notes, leftOut;

#pragma warning disable RS0030 // The server's own timing is the machine's.
    public LinkAllowance() : this(TimeProvider.System) { }
#pragma warning restore RS0030

    /// <summary>Whether one more request may be handled. A link past its burst gets them back at a steady rate.</summary>
    public bool TakeRequest()
    {
        lock (sync)
        {
            var now = realTime.GetTimestamp();
            requests = Math.Min(Limits.RequestBurst, requests + realTime.GetElapsedTime(refilledAt, now).TotalSeconds * Limits.RequestsPerSecond);
            refilledAt = now;
            if (requests < 1)
                return false;
            requests--;
            return true;
        }
    }

    /// <summary>Writes the line unless the link has written its share: then it is counted, and told of once a while.</summary>
    public void Note(string line, Action<string> write)
    {
        string? written;
        lock (sync)
        {
            var now = realTime.GetTimestamp();
            if (notes < Limits.NotesFreely)
            {
                (notes, lastNoteAt, written) = (notes + 1, now, line);
            }
            else if (realTime.GetElapsedTime(lastNoteAt, now) >= Limits.NoteInterval)
            {
                (written, leftOut, lastNoteAt) = ($"{line} (and {leftOut} more lines from this link left out)", 0, now);
            }
            else
            {
                leftOut++;
                written = null;
            }
        }
        if (written is not null)
            write(written);
    }

    /// <summary>Tells of the lines left out since the last one written, as the link closes.</summary>
    public void Close(Action<string> write)
    {
        int count;
        lock (sync)
            (count, leftOut) = (leftOut, 0);
        if (count > 0)
            write($"Left out {count} more lines from a link that has closed.");
    }
}
