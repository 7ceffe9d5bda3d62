/*
 * A row in a server list, filled in one of two ways. SetServerInfo shows a real server, with its
 * last login and its load judged from its age, and sends a press to OnChangeServer, which asks the
 * player before it requests the move. SetGMServerInfo shows a given name and address and sends a
 * press to the caller's action. Both mark the current server through SetSelectBg.
 */
using System.Globalization;

namespace Quillmoor.Game.Shell;

/// <summary>One server of a list: its name, when the player was last there or how busy it is, and a press to move there.</summary>
public sealed class ServerButton : Button
{
    /// <summary>
    /// Days are compared with a strict greater-than, so a server exactly 14 days old still counts
    /// as busy.
    /// </summary>
    const int BusyAfterDays = 6, SmoothAfterDays = 14, JustNowMinutes = 6;

    readonly Label serverLabel = Label.Value().OneLine(), LastLabel = Label.Muted(size: Theme.SmallSize).OneLine();
    readonly Image ButtonBg = new() { Covers = true };
    readonly Image stateImage = new Image().Sized(40);
    readonly Label stateLabel = Label.Value(size: Theme.SmallSize).OneLine();
    readonly Row state;
    /// <summary>
    /// Stays -1 until SetServerInfo runs; SetGMServerInfo does not touch it.
    /// </summary>
    public int serverId = -1;
    Action? gmAction;

    public ServerButton()
    {
        // The picture stays inside the rounded edge of the row.
        (Padding, MinSize, Skin) = (8, new Vector2(0, 96), Skin.Well);
        this.Holding(new Stack
        {
            ButtonBg,
            new Row(gap: 16, padding: (16, 2))
            {
                new Column(gap: 4) { serverLabel, LastLabel }.Grow(),
                (state = new Row(gap: 8) { stateImage, stateLabel }),
            },
        }.Grow());
    }

    public static string GetServerName(int server_id) =>
        (L_fuwuqi.GetData(1) is { } row ? row.Name_dy : "") + server_id.ToString(CultureInfo.InvariantCulture) + "服";

    /// <summary>How long ago, from two Unix times, so that the device's time zone plays no part.</summary>
    public static string AgoText(long lastLogin, long now)
    {
        // Both times are in milliseconds. A login later than now, as when clocks disagree, counts
        // as zero and reads as just now.
        var span = TimeSpan.FromMilliseconds(Math.Max(0, now - lastLogin));
        // Only the largest unit is told: 25 hours give one day, and 5 minutes 59 seconds still
        // fall under just now.
        return span.Days > 0 ? $"{span.Days}天前"
            : span.Hours > 0 ? $"{span.Hours}小时前"
            : span.Minutes < JustNowMinutes ? "刚刚"
            : $"{span.Minutes}分钟前";
    }

    /// <summary>
    /// The cast drops the part day, so 6.9 days count as 6 and read as full, 7 to 14 as busy, 15
    /// and up as smooth.
    /// </summary>
    public static (string Sprite, string Text) StateOf(DateTime openTime, DateTime now) => (int)(now - openTime).TotalDays switch
    {
        > SmoothAfterDays => ("img_zt1", "顺畅"),
        > BusyAfterDays => ("img_zt2", "繁忙"),
        _ => ("img_zt3", "爆满"),
    };

    public void SetServerInfo(SelectServerInfo info)
    {
        serverId = info.serverID;
        serverLabel.Text = Name = GetServerName(info.serverID);
        LastLabel.Text = AgoText(info.lastLoginTime, TQDateTimeUtil.Timestamp);
        var (sprite, text) = StateOf(info.openTime, TQDateTimeUtil.Now);
        HeroUI.SetSprite(stateImage, "KV/SelectServer/" + sprite, sprite);
        stateLabel.Text = text;
        SetSelectBg(info.serverID == PlayerData.Instance.AllServerData().CurrentServerID);
        Clicked = OnChangeServer;
    }

    public void SetGMServerInfo(string name, string address, bool isCurrent, Action? action)
    {
        (serverLabel.Text, LastLabel.Text) = (name, address);
        SetSelectBg(isCurrent);
        gmAction = action;
        if (action is not null)
            Clicked = OnGMChangeServer;
    }

    public void ShowLastLoginTime(bool show) => LastLabel.Active = show;

    public void ShowState(bool show) => state.Active = show;

    public void SetSelectBg(bool isCurrent)
    {
        // If the picture cannot be loaded, the one already shown stays.
        var sprite = isCurrent ? "bg_m1" : "bg_m2";
        // Set as it stands: the picture covers the row whatever the row's width.
        ButtonBg.Sprite = ResourcesLoader.LoadSubSprite("KV/SelectServer/" + sprite, sprite) ?? ButtonBg.Sprite;
    }

    void OnChangeServer()
    {
        if (serverId == PlayerData.Instance.AllServerData().CurrentServerID)
        {
            PopupMessageCanvas.Popup("已在当前服务器");
            return;
        }

        // Copied so that the server asked for is the one named in the question, even if this row
        // is set up again before the player answers.
        var id = serverId;
        MessageBox.Question("切换服务器", $"切换服务器后需退出游戏重新启动\n确定要切换到<color=#70FF4F>{GetServerName(id)}</color>吗？",
            () => MainService.SelectServer.Req1312(id));
    }

    public void OnGMChangeServer() => gmAction?.Invoke();
}
