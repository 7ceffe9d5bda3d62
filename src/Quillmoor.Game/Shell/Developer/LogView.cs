/*
 * Shows log entries as coloured lines in a scroll view, with an indented stack trace under those
 * that are not Info. Initialize empties the view and subscribes to Log.Written, after which each
 * entry passes through HandleLog until StopListening is called.
 */
namespace Quillmoor.Game.Shell;

/// <summary>The program's log, inside the game.</summary>
public sealed class LogView : Panel
{
    const int KeptLines = 500;
    const float TraceIndent = 30;

    static readonly Colour ErrorColour = Colour.Bytes(225, 66, 37), WarningColour = Colour.Bytes(235, 170, 78);

    readonly ScrollView content = new(gap: 2);

    public LogView() => this.Holding(Label.Heading("日志"), new Well { content.Grow() }.Grow());

    public void Initialize()
    {
        content.DestroyChildren();
        // Unsubscribing first keeps a repeated Initialize from showing each entry twice.
        StopListening();
        Log.Written += HandleLog;
    }

    public void StopListening() => Log.Written -= HandleLog;

    public void HandleLog(LogEntry entry) => HandleLog(entry.Text, entry.StackTrace, entry.Kind);

    public void HandleLog(string message, string stackTrace, LogKind type)
    {
        // Counts lines, not entries, and trims before adding: from 500 lines, an error with a
        // ten-line trace leaves 511 until the next entry.
        while (content.Children.Count > KeptLines)
            content.Children[0].DestroyNow();
        AddLine(message, type switch { LogKind.Error or LogKind.Exception => ErrorColour, LogKind.Warning => WarningColour, _ => Theme.Text });
        if (type == LogKind.Info)
            return;
        foreach (var line in LinesOf(stackTrace))
            AddLine(line, Colour.Grey).Padded((TraceIndent, 0, 0, 0));
    }

    /// <summary>
    /// Dropping empty pieces makes "\r\n" count as one break.
    /// </summary>
    internal static string[] LinesOf(string stackTrace) => stackTrace.Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries);

    /// <summary>Makes one line of the console.</summary>
    static Label log_text_pf(string text, Colour colour) => new(text, Theme.SmallSize, colour) { ReadsTags = false };

    Label AddLine(string text, Colour colour) => content.Add(log_text_pf(text, colour));
}
