namespace Quillmoor.Game.Heroes;

/// <summary>
/// Keeps an effect until a time that may move later, then lets it fade out and go. Blessings cast in a row then show one glow
/// that lasts as long as the latest, as the glows of each would have together, rather than a pile of them.
/// </summary>
public sealed class LastingGlow(double until) : Component
{
    private bool ending;

    /// <summary>False once it has begun to fade, when a new one has to be made.</summary>
    public bool Renew(double later)
    {
        if (ending)
            return false;
        until = Math.Max(until, later);
        return true;
    }

    protected override void OnFrame()
    {
        var fade = Get<SpriteRenderer>()?.FadeOut ?? 0;
        if (ending || GameTime.Now < until - fade)
            return;
        ending = true;
        Destroy((float)Math.Max(0, until - GameTime.Now));
    }
}
