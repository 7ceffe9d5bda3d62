/*
 * Shows the servers in two tabs that each redraw from PlayerData's server data on
 * Refresh_ServerList. SelectServerCanvas switches between the pages; RecentServerPage rebuilds a
 * plain list, and ServerListPage adds a column of page titles and shows the rows of the chosen
 * page.
 */
namespace Quillmoor.Game.Shell;

/// <summary>Moves the role to another server: those played on, newest first, or all of them in pages of fifty.</summary>
[Template("KV/Prefabs/MainMenu/SelectServerCanvas")]
public sealed partial class SelectServerCanvas : Popup
{
    protected override void OnCreated()
    {
        recentServerButton.OnClick(() => ShowPage(recentServerButton, recentServerPage));
        allServerButton.OnClick(() => ShowPage(allServerButton, serverListPage));
        Add(new Listen(RefreshCurrent, EventName.Refresh_ServerList));
        ShowPage(recentServerButton, recentServerPage);
    }

    protected override void OnHidden() => Destroy();

    /// <summary>
    /// Runs only on the event, so the line stays empty until the server list has been refreshed
    /// once.
    /// </summary>
    void RefreshCurrent() =>
        currentServerLabel.Text = $"当前服务器：{ServerButton.GetServerName(PlayerData.Instance.AllServerData().CurrentServerID)}";

    void ShowPage(ServerTitleButton tab, Widget page)
    {
        // Both pages are switched off first, so the order of clicks does not matter. The cast to
        // Widget gives the two tuples a common type.
        foreach (var (each, shown) in new[] { (recentServerButton, (Widget)recentServerPage), (allServerButton, serverListPage) })
        {
            shown.Active = false;
            each.SetHighlight(false);
        }

        tab.SetHighlight(true);
        page.Active = true;
    }
}

/// <summary>The servers that the player has played on, the last one first.</summary>
public sealed class RecentServerPage : Widget
{
    /// <summary>The page's own tab, which the switch popup shows above the pages.</summary>
    public readonly ServerTitleButton serverTitleButton = new("最近登录");
    readonly ScrollView serverScrollContent = new(gap: 10);
    List<SelectServerInfo> serverList = [];

    public RecentServerPage()
    {
        Flow = Flow.Column;
        serverTitleButton.SetHighlight(true);
        Add(serverScrollContent.Grow());
        Add(new Listen(Rebuild, EventName.Refresh_ServerList));
    }

    /// <summary>Makes one server's row.</summary>
    static ServerButton serverButtonPrefab() => new();

    void Rebuild()
    {
        serverList = PlayerData.Instance.AllServerData().GetSortedRecentServerList();
        serverScrollContent.DestroyChildren();
        foreach (var server in serverList)
        {
            var row = serverScrollContent.Add(serverButtonPrefab());
            row.SetServerInfo(server);
            row.ShowLastLoginTime(true);
            row.ShowState(false);
        }
    }
}

/// <summary>All servers in pages of fifty numbers, the highest page first.</summary>
public sealed class ServerListPage : Widget
{
    readonly Column serverTitleButtonParent = new(gap: 10);
    readonly ScrollView serverScrollContent = new(gap: 10);
    /// <summary>
    /// Counts from 0 at the lowest numbers; -1 means that none is chosen yet, and BuildTitles then
    /// takes the highest.
    /// </summary>
    int currentPageIndex = -1;
    List<SelectServerInfo> currentPageDatas = [];

    public ServerListPage()
    {
        (Flow, Gap) = (Flow.Row, Theme.Gap);
        this.Holding(new ScrollView { serverTitleButtonParent }.Wide(240), serverScrollContent.Grow());
        Add(new Listen(BuildTitles, EventName.Refresh_ServerList));
    }

    /// <summary>
    /// Rounds up: with 50 to a page, 120 servers give (120 + 49) / 50 = 3 pages, and none give 0.
    /// </summary>
    public int PageCount => (PlayerData.Instance.AllServerData().AllServerDict.Count + AllServerData.MaxServerPerPage - 1) / AllServerData.MaxServerPerPage;

    protected override void OnShown() => BuildTitles();

    protected override void OnHidden()
    {
        // Forgets the choice, so the next showing starts at the highest page again.
        currentPageIndex = -1;
        serverTitleButtonParent.DestroyChildren();
    }

    /// <summary>Makes one server's row.</summary>
    static ServerButton serverButtonPrefab() => new();

    /// <summary>Makes the title of one page.</summary>
    static ServerTitleButton titlePrefabs(string text) => new(text);

    /// <summary>
    /// Expects currentPageIndex to be set and the titles to be built, since it highlights by their
    /// position.
    /// </summary>
    public void SwitchToPage()
    {
        SelectTitles();
        BuildRows();
    }

    void BuildTitles()
    {
        serverTitleButtonParent.DestroyChildren();
        for (var page = PageCount - 1; page >= 0; page--)
        {
            // The click needs its own copy: the loop variable is shared by all the handlers and
            // would be -1 once the loop has ended.
            var chosen = page;
            // Page 2 with 50 to a page starts at 2 * 50 + 1 = 101 and is titled "101-150", even if
            // fewer servers exist.
            var first = page * AllServerData.MaxServerPerPage + 1;
            serverTitleButtonParent.Add(titlePrefabs($"{first}-{first + AllServerData.MaxServerPerPage - 1}"))
                .OnClick(() =>
                {
                    currentPageIndex = chosen;
                    SwitchToPage();
                });
            // True at most in the first round, which is the highest page. A refresh while a page
            // is chosen keeps that page.
            if (currentPageIndex == -1)
                currentPageIndex = page;
        }

        SwitchToPage();
    }

    void SelectTitles()
    {
        var titles = serverTitleButtonParent.Children.OfType<ServerTitleButton>().ToList();
        // Titles run from the highest page down, so the position is turned round: of three titles,
        // the one at 0 stands for page 3 - 1 - 0 = 2.
        for (var at = 0; at < titles.Count; at++)
            titles[at].SetHighlight(titles.Count - 1 - at == currentPageIndex);
    }

    void BuildRows()
    {
        // The index is still -1 when there are no servers, and the page is then empty.
        currentPageDatas = currentPageIndex < 0 ? [] : PlayerData.Instance.AllServerData().GetSortedServerListByPageIndex(currentPageIndex);
        var rows = serverScrollContent.Children.OfType<ServerButton>().ToList();
        // Rows are reused between pages: going from 50 servers to 20 destroys the last 30 rows and
        // refills the others.
        for (var extra = rows.Count - 1; extra >= currentPageDatas.Count; extra--)
            rows[extra].DestroyNow();
        for (var at = 0; at < currentPageDatas.Count; at++)
        {
            // A reused row still shows its former server, so everything on it is set again below.
            var row = at < rows.Count ? rows[at] : serverScrollContent.Add(serverButtonPrefab());
            row.SetServerInfo(currentPageDatas[at]);
            row.ShowLastLoginTime(false);
            row.ShowState(true);
        }
    }
}
