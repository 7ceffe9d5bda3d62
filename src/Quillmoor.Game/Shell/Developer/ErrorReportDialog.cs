namespace Quillmoor.Game.Shell;

/// <summary>Shows one error with its stack trace.</summary>
[Template(TemplatePath)]
public sealed class ErrorReportDialog : Popup
{
    const string TemplatePath = "GUI/ErrorReportDialog";

    readonly Label message_text = new();

    public ErrorReportDialog() => Frame("错误", width: 1500, new Well { new ScrollView { message_text } });

    public static void Report(string message, string stackTrace) =>
        ResourcesLoader.Get<Template>(TemplatePath)?.Create<ErrorReportDialog>().Setup(message, stackTrace);

    public void Setup(string message, string stackTrace)
    {
        message_text.Text = $"非常抱歉，程序似乎出现了一些错误。({AppInfo.Version})\n\n"
            + $"<color=#E14225>错误: {message}\n\n"
            + "<color=#808080>详细信息: \n<size=80%>"
            + string.Concat(LogView.LinesOf(stackTrace).Select(line => $"  {line}\n"));
        Show();
    }

    /// <summary>Would send the error to a collecting server; there is none, so the error stays on this machine.</summary>
    public static void SendToServer(string message, string stackTrace, string version) { }
}
