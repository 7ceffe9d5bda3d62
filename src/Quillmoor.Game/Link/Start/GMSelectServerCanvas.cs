/*
 * Lists fixed servers as buttons and hands the chosen one to Data.SetServer. OnStart fills
 * serverList and builds the buttons; a click then moves currentIndex and updates the label, the
 * highlight and Data in turn. Buttons and servers are matched by position, so both must keep the
 * same order.
 */
namespace Quillmoor.Game.Link;

/// <summary>A server that the developer picker offers.</summary>
public sealed record GMServerInfo(string pf, string plat, string ip, int port, string serverName);

/// <summary>The developer's server picker of the start scene: fixed entries, and choosing one changes nothing.</summary>
public sealed class GMSelectServerCanvas : Popup
{
    readonly Column serverContent = new(gap: 12);
    readonly Label currentServerName = Label.Value().Centred();
    readonly List<GMServerInfo> serverList = [];
    int currentIndex;

    public GMSelectServerCanvas()
    {
        Frame("", width: 900, new Column(gap: 24) { currentServerName, serverContent });
    }

    /// <summary>
    /// Only hides, so the buttons and the choice are still there when it is shown again.
    /// </summary>
    public override void Close() => Hide();

    static readonly (string Name, string Ip, int Port)[] DeveloperServers =
    [
        ("测试服务器", "", 0),
        ("本地服务器", "127.0.0.1", 8080),
        ("内网服务器1", "192.168.1.101", 8080),
        ("内网服务器2", "192.168.1.102", 8080),
        ("内网服务器3", "192.168.1.103", 8080),
    ];

    protected override void OnStart()
    {
        // Pf and Plat are copied into each entry here, so a later change to them does not reach
        // the list.
        serverList.AddRange(DeveloperServers.Select(server => new GMServerInfo(Data.Pf, Data.Plat, server.Ip, server.Port, server.Name)));
        SetServerButtonList();
    }

    public void SetServerButtonList()
    {
        // Old buttons go first, or RefreshSelect would count them and highlight the wrong row.
        serverContent.DestroyChildren();
        foreach (var (index, server) in serverList.Index())
        {
            var button = serverContent.Add(serverButtonPrefab().Named("Server"));
            button.ShowState(false);
            button.SetGMServerInfo(server.serverName, server.ip, index == currentIndex, () =>
            {
                currentIndex = index;
                SetCurrentServerName();
                RefreshSelect();
                ApplyInfo();
            });
        }

        SetCurrentServerName();
        RefreshSelect();
        // Runs without a click too: at start currentIndex is 0, so the first entry is applied as
        // soon as the list is built.
        ApplyInfo();
    }

    public void ApplyInfo()
    {
        // With an empty list, 0 < 0 fails and Data is left alone.
        if (currentIndex < serverList.Count)
            Data.SetServer(serverList[currentIndex].pf, serverList[currentIndex].plat, serverList[currentIndex].ip, serverList[currentIndex].port);
    }

    public void SetCurrentServerName()
    {
        if (serverList.Count == 0)
            currentServerName.Text = "当前服务器：无";
        else if (currentIndex < serverList.Count)
            currentServerName.Text = $"当前服务器：{serverList[currentIndex].serverName}";
    }

    public void RefreshSelect()
    {
        foreach (var (index, button) in serverContent.Children.OfType<ServerButton>().Index())
            button.SetSelectBg(index == currentIndex);
    }

    static ServerButton serverButtonPrefab() => new();
}
