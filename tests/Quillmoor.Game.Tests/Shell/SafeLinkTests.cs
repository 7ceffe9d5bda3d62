/*
 * Checks which links SafeLink passes on: http and https addresses are opened, even with spaces
 * around them, while other schemes, file paths, a bare 0 and an empty text are not.
 */
namespace Quillmoor.Game.Tests.Shell;

public class SafeLinkTests
{
    [Theory]
    [InlineData("https://example.com/a?b=1", true)]
    [InlineData(" http://example.com ", true)]
    [InlineData("0", false)]
    [InlineData("", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/usr/bin/xterm", false)]
    [InlineData("C:\\Windows\\System32\\calc.exe", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("ftp://example.com", false)]
    public void Only_web_addresses_are_opened(string link, bool opens)
    {
        var opened = new List<string>();
        var before = AppInfo.OpenUrl;
        // OpenUrl is shared by the whole process, so it is swapped for a recorder and put back in
        // finally even when Open throws.
        AppInfo.OpenUrl = opened.Add;
        try
        {
            SafeLink.Open(link);
        }
        finally
        {
            AppInfo.OpenUrl = before;
        }

        Assert.Equal(opens, opened.Count == 1);
    }
}
