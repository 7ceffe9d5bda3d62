namespace Quillmoor.Game.Shell;

/// <summary>Opens a web address from a table or a text in the browser, and nothing else: no file, no program.</summary>
public static class SafeLink
{
    public static bool IsWebAddress(string text) =>
        Uri.TryCreate(text.Trim(), UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps);

    public static void Open(string text)
    {
        if (IsWebAddress(text))
            AppInfo.OpenUrl(new Uri(text.Trim()).AbsoluteUri);
        else
            Log.Warning($"不是网页地址，不打开：{text}");
    }
}
