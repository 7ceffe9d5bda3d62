namespace Quillmoor.Game.Link;

/// <summary>Where the program around the game hands over.</summary>
public static class GameEntry
{
    /// <summary>Makes the start scene ready to be opened. <see cref="Settings.Current"/> must name its hosts by then.</summary>
    public static void Attach(IHost host)
    {
        KvKitSender.Instance.kvaKit = host;
        Template.RegisterAll(typeof(GameEntry).Assembly);
    }
}
