namespace Quillmoor.Game.Link;

/// <summary>Where the program around the game hands over.</summary>
public static class GameEntry
{
    /// <summary>Opens the start scene at the next frame. <see cref="Settings.Current"/> must name its hosts by then.</summary>
    public static void Start(IHost host)
    {
        KvKitSender.Instance.kvaKit = host;
        Template.RegisterAll(typeof(GameEntry).Assembly);
        ResourcesLoader.LoadScene("MainMenu");
    }
}
