namespace Quillmoor.Game.Link;

/// <summary>A server that the developer picker offers.</summary>
public sealed record GMServerInfo(string pf, string plat, string ip, int port, string serverName);

/// <summary>
/// The developer's server picker of the start scene. The game reaches one server only, the one its settings name, so that is the one
/// entry; choosing it changes nothing.
/// </summary>
public sealed class GMSelectServerCanvas : Popup
{
    readonly Column serverContent = new(gap: 12);
    readonly Label currentServerName = Label.Value().Centred();
    readonly List<GMServerInfo> serverList = [];
    int currentIndex;

    public GMSelectServerCanvas()
    {
        Frame("选择服务器", width: 900, new Column(gap: 24) { currentServerName, serverContent });
    }

    public override void Close() => Hide();

    protected override void OnStart()
    {
        var host = Uri.TryCreate(Settings.Current.configHost, UriKind.Absolute, out var uri) ? uri : null;
        serverList.Add(new GMServerInfo(Data.Pf, Data.Plat, host?.Host ?? "", host?.Port ?? 0, "本地服务器"));
        SetServerButtonList();
    }

    public void SetServerButtonList()
    {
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
        ApplyInfo();
    }

    public void ApplyInfo()
    {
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
