/*
 * Runs the game server login as a chain: each answer's handler sends the next request, until
 * Get1400 reports success. FirstLogin starts the chain under the eye of WatchFirstLogin. Its
 * success starts the upkeep loop of LinkKeeper, which walks the same chain again from Req1300
 * after a lost link. The flag isFirst tells the two cases apart and stays true until Succeed
 * clears it. Refusals and kicks end in ShowError, whose stop state no later assignment can undo.
 */
namespace Quillmoor.Game.Link;

public static partial class MainService
{
    public static LoginService Login => login;
}

/// <summary>Logs the role in on the game server: 1300 names the account, 1301 finds its role, 1304 enters it, 1400 describes it.</summary>
public sealed class LoginService() : LinkKeeper(MainSocket.Ins, "")
{
    const int MostReconnects = 15;

    Delay? firstIE;
    int reconnectCount;

    /// <summary>Ends with <see cref="LinkKeeper.State"/> at success, fail or stop.</summary>
    public void FirstLogin()
    {
        if (State == LoginState.logining)
            return;
        isFirst = true;
        State = LoginState.logining;
        firstIE = MoManager.Instance.StartTask(WatchFirstLogin());
        Req1300();
    }

    /// <summary>Ends the link for good, behind a box that can only quit.</summary>
    public void ShowError(string msg, string title = "错误")
    {
        State = LoginState.stop;
        MessageBox.UnclosableError(title, msg, KVManager.CloseApp);
        GameTime.Scale = 0;
    }

    public override void Req1300()
    {
        var data = Credentials();
        data["version_key"] = Data.Plat;
        data["version_id_2"] = Version.Get();
        Request(1300, data);
    }

    protected override void OnStateChanged(LoginState state)
    {
        // Any outcome ends the first login's watch, which would otherwise set a live link to fail
        // when its time ran out.
        if (state != LoginState.logining)
            firstIE?.Cancel();
        // Succeed changes the state before it clears isFirst, so this holds for the first success
        // and not for a reconnect, which would start a second loop.
        if (state == LoginState.success && isFirst)
            StartUpkeep();
        if (state == LoginState.stop)
            Raise(EventName.GameOver);
    }

    /// <summary>
    /// Only a logged-in tick clears the count; a link that opens but never completes a login still
    /// uses up its attempts.
    /// </summary>
    protected override void OnHealthy() => reconnectCount = 0;

    /// <summary>
    /// Attempts 1 to 15 return true; the 16th call shows the box and returns false, which ends the
    /// upkeep loop.
    /// </summary>
    protected override bool MayReconnect()
    {
        Log.Info($"正在进行第:{++reconnectCount}次重连...");
        if (reconnectCount > MostReconnects)
            MessageBox.UnclosableError("错误", "网络连接失败,请重启游戏", KVManager.CloseApp);
        return reconnectCount <= MostReconnects;
    }

    public void Req1301() => Request(1301, new { first = isFirst });

    public void Req1304() => Request(1304, new { uid = Info.RoleId });

    public void Req1400()
    {
        KVManager.GetInviteGUID();
        Request(1400, new { invited = Player.InvitedGUID, first = isFirst });
    }

    public void Get1300(JsonNode data)
    {
        Breadcrumb("get1300");
        var refusal = data.Int("result") switch
        {
            -4 => "当前版本不是最新的，请重启游戏",
            -3 => "客户端版本不是最新的，请重启游戏",
            -2 => "account非字符串类型",
            -1 => "缺少account",
            _ => null,
        };
        // Any result outside -4 to -1 counts as accepted.
        if (refusal is null)
            Req1301();
        else
            ShowError(refusal);
    }

    public void Get1301(JsonNode data)
    {
        Breadcrumb("get1301");
        switch (data.Int("error_result"))
        {
            case 3:
                ShowError($"游戏将于{DeviceClock.ToLocal(DateTimeOffset.FromUnixTimeMilliseconds(data.Long("time"))):yyyy-MM-dd HH:mm}开服", "开服提醒");
                break;
            case 2:
                ShowError("如有疑问，请联系客服", "已封号");
                break;
            case 1:
                ShowError(Data.MaintenanceNotice, "服务器正在维护");
                break;
            default:
                // The first role listed is the one entered; First throws on an empty list, and
                // then 1304 is not sent.
                Info.RoleId = data.Items("list").First().Int("roleid");
                Req1304();
                break;
        }
    }

    public void Get1304(JsonNode data)
    {
        Breadcrumb("get1304");
        // Without one the role's web calls are refused, but the login goes on.
        RoleToken.Current = data.Member("token") is JsonValue token ? token.ToText() : "";
        Req1400();
        Req1310();
    }

    public void Get1400(string data)
    {
        // Goes before Succeed, which clears isFirst and would silence the step.
        Breadcrumb("get1400");
        Succeed(EventName.ConnectMain, EventName.ConnectMainFirst, EventName.ConnectMainRe);
        Detail.Update(data);
    }

    public static void Get1401(string data) => Detail.Update(data);

    public void Get1307(JsonNode data)
    {
        if (data.Int("code") is (0 or 2) and var code)
            ShowError(code == 0 ? "你的账号在别处登录了" : "服务器维护了");
    }

    public void Get1310(JsonNode data)
    {
        // Any answer restarts the heartbeat's run of silent checks, the third of which closes the
        // link.
        sendCount = 0;
        TQDateTimeUtil.Initialize(data.Long("time", TQDateTimeUtil.Timestamp));
    }

    void Request(int id, object data)
    {
        Breadcrumb($"req{id}");
        Send(id, data);
    }

    // The start scene shows how far a failed first login got.
    void Breadcrumb(string step)
    {
        if (isFirst)
            MainSocket.Ins.Msg = step;
    }

    IEnumerable<Wait> WatchFirstLogin()
    {
        var time = 0f;
        while (true)
        {
            yield return Wait.RealSeconds(Tick);
            if (Link.state == SocketState.Closed)
                break;
            // Only ticks with the link open are counted: 20 of them bring the time to 10, and the
            // 21st passes the limit.
            if (Link.state == SocketState.Open && Exceeds(ref time, LoginLimit))
            {
                PopupMessageCanvas.Popup("服务器没回应");
                break;
            }
        }
        // Closes the link and, through OnStateChanged, cancels this very task, which has nothing
        // left to do.
        State = LoginState.fail;
    }
}
