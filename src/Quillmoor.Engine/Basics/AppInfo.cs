namespace Quillmoor.Engine.Basics;

/// <summary>What the program around the engine supplies. With no window, the hooks do nothing.</summary>
public static class AppInfo
{
    public static string Version { get; } = typeof(AppInfo).Assembly.GetName().Version!.ToString(3);

    /// <summary>Where the player's files lie.</summary>
    public static string DataFolder { get; set; } = "";

    /// <summary>True under <c>--dev</c>.</summary>
    public static bool IsDevelopment { get; set; }

    public static int TargetFrameRate { get; set; } = 60;

    public static bool QuitRequested { get; private set; }

    public static Action<string> OpenUrl { get; set; } = _ => { };

    public static Func<string> GetClipboard { get; set; } = () => "";

    public static Action<string> SetClipboard { get; set; } = _ => { };

    /// <summary>Raised once, on the thread of the first request to quit.</summary>
    public static event Action? QuitAsked;

    public static void Quit()
    {
        if (QuitRequested)
            return;
        QuitRequested = true;
        QuitAsked?.Invoke();
    }
}
