/*
 * Lays out the server popup: two tabs, both pages in one stack, and a line for the current server.
 * ShowPage makes one page active at a time.
 */
namespace Quillmoor.Game.Shell;

public sealed partial class SelectServerCanvas
{
    // The recent tab is the recent page's own title.
    readonly ServerTitleButton recentServerButton;
    readonly ServerTitleButton allServerButton = new("全部服务器");
    readonly RecentServerPage recentServerPage = new();
    readonly ServerListPage serverListPage = new();
    readonly Label currentServerLabel = Label.Muted().Centred();

    public SelectServerCanvas()
    {
        // Must come before Frame, whose first row takes this button in.
        recentServerButton = recentServerPage.serverTitleButton;
        Frame("", width: 1400, new Column(gap: 20)
        {
            new Row(gap: 16, justify: Align.Centre) { recentServerButton, allServerButton },
            new Well { new Stack { recentServerPage, serverListPage }.Grow() }.Grow(),
            currentServerLabel,
        }, height: 900);
    }
}
