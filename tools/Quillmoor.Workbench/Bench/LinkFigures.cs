using System.Diagnostics;
using System.Text;

namespace Quillmoor.Workbench.Bench;

/// <summary>
/// How long the game link takes to read one reply of many frames on the frame thread. Four times the frames should take about
/// four times as long: a reader that copied the rest of the message for each frame grew with the square of it.
/// </summary>
static class LinkFigures
{
    const int Frames = 16_000, Runs = 3;

    public static double[] ManyFrames()
    {
        World.Begin(seed: 1);
        var errors = 0;
        Log.Written += entry => errors += entry.IsError ? 1 : 0;
        var socket = new MainSocket();

        // The first reads only let the compiler finish its work.
        ReadTime(socket, Reply(Frames));
        var (small, large) = (ReadTime(socket, Reply(Frames)), ReadTime(socket, Reply(4 * Frames)));
        if (errors > 0)
            throw new InvalidOperationException($"reading the replies logged {errors} errors");
        return [small, large, large / small];
    }

    /// <summary>The best of a few reads, in milliseconds, after checking that every frame was queued.</summary>
    static double ReadTime(MainSocket socket, (string Text, int Frames) reply)
    {
        var best = double.MaxValue;
        for (var run = 0; run < Runs; run++)
        {
            var start = Stopwatch.GetTimestamp();
            socket.GetMsgStr(reply.Text);
            best = Math.Min(best, Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            if (socket.Backlog != reply.Frames)
                throw new InvalidOperationException($"{socket.Backlog} of {reply.Frames} frames were queued");
            socket.Close();
        }
        return best;
    }

    /// <summary>Frames like a server's answer: an id and a small object each, as the server counts them.</summary>
    static (string, int) Reply(int frames)
    {
        var text = new StringBuilder();
        for (var frame = 0; frame < frames; frame++)
        {
            var payload = $$$"""{"cmdid":1400,"data":{"id":{{{frame}}},"name":"勇者{{{frame}}}","count":3}}""";
            text.Append(payload.Length).Append(Framing.Separator).Append(payload);
        }
        return (text.ToString(), frames);
    }
}
