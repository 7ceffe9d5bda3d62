namespace Quillmoor.Game.Link;

public enum LoginState { logining, success, fail, stop }

/// <summary>What the game login and the chat login share: the heartbeat, and the loop that reconnects and logs in again.</summary>
public abstract class LinkKeeper(IServerLink link, string logPrefix) : Service(link)
{
    // All in seconds of real time.
    protected const float Tick = 0.5f, LoginLimit = 10;
    const float ConnectingLimit = 5, ClosingLimit = 2, HeartbeatPeriod = 120;
    const int SilentChecksBeforeClosing = 3;

    float connectTime, loginTime;
    float lastCheckTime;
    LoginState state = LoginState.fail;
    Delay? reconnectIE;

    /// <summary>No login has succeeded yet.</summary>
    protected bool isFirst;

    /// <summary>Checks in a row that found the last send unanswered.</summary>
    protected int sendCount;

    /// <summary>Failing or stopping closes the link. A stop is final.</summary>
    public LoginState State
    {
        get => state;
        set
        {
            if (state == value || state == LoginState.stop)
                return;
            state = value;
            if (value == LoginState.stop)
                reconnectIE?.Cancel();
            if (value is LoginState.fail or LoginState.stop)
                Link.Close();
            OnStateChanged(value);
        }
    }

    public abstract void Req1300();

    public void Req1310() => Send(1310);

    /// <summary>The members of 1300 that both servers take.</summary>
    protected static JsonObject Credentials() => new()
    {
        ["accout"] = Info.MyAccount.memId,
        ["loginKey"] = "",
        ["version_id"] = Version.Get(),
        ["channelid"] = Data.Pf,
        ["clientqudao"] = Data.Plat,
    };

    protected virtual void OnStateChanged(LoginState state) { }

    /// <summary>Each tick that finds the link open and logged in.</summary>
    protected virtual void OnHealthy() { }

    /// <summary>Each tick that finds the link closed. False gives up for good.</summary>
    protected virtual bool MayReconnect() => true;

    /// <summary>Raises the login's general event, then the one for a first login or for a later one.</summary>
    protected void Succeed(EventName always, EventName first, EventName again)
    {
        var occasion = isFirst ? first : again;
        State = LoginState.success;
        isFirst = false;
        Raise(always, occasion);
    }

    protected void StartUpkeep() => reconnectIE = MoManager.Instance.StartTask(Upkeep());

    IEnumerable<Wait> Upkeep()
    {
        do
            yield return Wait.RealSeconds(Tick);
        while (State != LoginState.stop && Check());
    }

    bool Check()
    {
        switch (Link.state)
        {
            case SocketState.Open:
                connectTime = 0;
                CheckLogin();
                return true;
            case SocketState.Connecting:
                if (Exceeds(ref connectTime, ConnectingLimit))
                {
                    Log.Info(logPrefix + "connecting 状态太久，转为closing状态");
                    Link.Close();
                }
                return true;
            case SocketState.Closing when !Exceeds(ref connectTime, ClosingLimit):
                return true;
        }

        connectTime = 0;
        State = LoginState.fail;

        // Closing handled what was still queued, which may have been the server's last word.
        if (State == LoginState.stop || !MayReconnect())
            return false;
        Link.NewConnect();
        return true;
    }

    void CheckLogin()
    {
        switch (State)
        {
            case LoginState.fail:
                State = LoginState.logining;
                Req1300();
                break;
            case LoginState.logining when Exceeds(ref loginTime, LoginLimit):
                State = LoginState.fail;
                break;
            case LoginState.success:
                loginTime = 0;
                OnHealthy();
                Heartbeat();
                break;
        }
    }

    void Heartbeat()
    {
        if (Link.NeedCheckNet())
        {
            sendCount = (sendCount + 1) % SilentChecksBeforeClosing;
            if (sendCount == 0)
                Link.Close();
            else
                Req1310();
        }
        if (GameTime.Real - lastCheckTime > HeartbeatPeriod)
        {
            lastCheckTime = (float)GameTime.Real;
            Req1310();
        }
    }

    /// <summary>Adds a tick to a timer, which starts again once it has passed its limit.</summary>
    protected static bool Exceeds(ref float time, float limit)
    {
        time = time + Tick > limit ? 0 : time + Tick;
        return time == 0;
    }
}
