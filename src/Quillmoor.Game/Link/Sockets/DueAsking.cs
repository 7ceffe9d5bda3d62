namespace Quillmoor.Game.Link;

/// <summary>
/// A countdown that has run out asks the server again on every tick until an answer moves it on. Every send counts on the
/// link as fresh traffic, so asking without pause would keep a link that has died from ever being found silent: after asking
/// in vain for <see cref="AskFor"/> seconds it keeps quiet long enough for the link to check itself, then asks again.
/// </summary>
public sealed class DueAsking
{
    public const double AskFor = 5, QuietFor = 6;

    double since = -1;

    /// <summary>Whether to ask on this tick; the first call starts the run.</summary>
    public bool Ask()
    {
        var now = GameTime.Real;
        if (since < 0)
            since = now;
        return (now - since) % (AskFor + QuietFor) < AskFor;
    }

    /// <summary>The countdown has an answer again.</summary>
    public void Answered() => since = -1;
}
