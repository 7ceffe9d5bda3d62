namespace Quillmoor.Game.Link;

/// <summary>Where the program around the game hands over.</summary>
public static class GameEntry
{
    /// <summary>The host that the bridge talks to; the sender takes it when it is first used.</summary>
    public static IHost? currentActivity;

    /// <summary>Makes the start scene ready to be opened. <see cref="Settings.Current"/> must name its hosts by then.</summary>
    public static void Attach(IHost host)
    {
        currentActivity = host;
        Template.RegisterAll(typeof(GameEntry).Assembly);
    }
}
