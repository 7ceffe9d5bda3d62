namespace Quillmoor.Workbench.Faults;

/// <summary>Overhears the game link through the client's own log of it, which the "log" switch turns on.</summary>
static class LinkTap
{
    /// <summary>Call it before the game starts. Both listeners get a frame's JSON.</summary>
    public static void Listen(GameDriver game, Action<string> sent, Action<string>? received = null)
    {
        game.Switches["log"] = 1;
        Log.Written += entry =>
        {
            if (entry.Text.Split(':', 2) is ["send", var frame] && Framing.TryReadPrefix(frame, out _, out var prefix))
                sent(frame[prefix..]);
            else if (entry.Text.Split(':', 2) is ["receive", var payload])
                received?.Invoke(payload);
        };
    }

    /// <summary>A payload as the client frames it.</summary>
    public static string Request(string payload) => MainSocket.GetLen(payload) + Framing.Separator + payload;

    /// <summary>A payload as the server frames it.</summary>
    public static string Answer(string payload) => payload.Length + Framing.Separator + payload;
}
