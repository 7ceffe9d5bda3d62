/*
 * Runs the start-up as one coroutine: InitializeResources goes through six steps in order and
 * hands on their waits. A step reports failure through has_network_error, which ConnectError and
 * Fatal set, and the loop stops there. ConnectError also leads to a new run from the top, where
 * the clock, the unpacking and the server list are skipped if already held, while the server
 * choice and the login are done again. The order matters: ChooseServer searches serverList, and
 * the login needs the MainServer it sets.
 */
using System.IO.Compression;
using System.Text.Json;

namespace Quillmoor.Game.Link;

// The loading chain. A retry starts it from the top and skips what is already there.
public sealed partial class MainMenu
{
    const float WebTimeout = 5, PollInterval = 0.5f;

    /// <summary>
    /// Static, so a later menu in the same run skips both steps, while serverList belongs to one
    /// menu and is fetched again by the next.
    /// </summary>
    static bool date_time_initialized, config_initialized;

    JsonObject? serverList;

    public IEnumerable<Wait> InitializeResources()
    {
        BeginAttempt();
        foreach (var step in (Func<IEnumerable<Wait>>[])[SetClock, InitializeConfig, FetchServerList, FetchLastServer, ConnectAndLogIn, Preload])
        {
            foreach (var wait in step())
                yield return wait;
            if (has_network_error)
                yield break;
        }
        KVManager.PreloadAd();
        progress_bar.Value = 1;
        PlayGame();
    }

    /// <summary>One web step. An answer that <paramref name="read"/> cannot make sense of is the step's format error.</summary>
    IEnumerable<Wait> Fetch(string progress, string url, string errorTag, Action<string> read)
    {
        ShowProgress(progress);
        var call = WebCall.Get(url, WebTimeout);
        yield return call.Done;
        // The wait stays outside, since C# allows no yield return in a try with a catch.
        // Exceptions of other types pass through.
        try
        {
            if (call.Succeeded)
                read(ConfigKit.RemoveBom(call.Text));
            else
                ConnectError($"{errorTag}: 无法读取数据，点击此处重试");
        }
        catch (Exception failure) when (failure is JsonException or FormatException or OverflowException or ArgumentException)
        {
            ConnectError($"{errorTag}: 请求结果格式错误，点击此处重试");
        }
    }

    /// <summary>
    /// An array or a bare number parses but is no object, so the cast gives null and the throw
    /// lands in Fetch's catch.
    /// </summary>
    static JsonObject AsObject(string text) => Json.Parse(text) as JsonObject ?? throw new FormatException("The answer is no JSON object.");

    IEnumerable<Wait> SetClock() => date_time_initialized ? [] : Fetch("正在检查数据...", Url.ServerTime, "错误", text =>
    {
        // A text such as 12a throws here, before the flag is set, so the retry asks again.
        TQDateTimeUtil.Initialize(long.Parse(text));
        date_time_initialized = true;
    });

    IEnumerable<Wait> InitializeConfig()
    {
        SaveLoad.CreatePlayerDataInstance();
        if (config_initialized)
            yield break;

        ShowProgress("正在加载配置...");
        byte[]? archive;
        // Review mode clears OpenRemoteConfig, which leads to the bundled archive even when a
        // remote path is given.
        var isRemote = Data.OpenRemoteConfig && Data.RemoteConfig.Length > 0;
        if (isRemote)
        {
            var call = WebCall.Get(Url.BaseUrl + Data.RemoteConfig + Url.AddRandom(true));
            yield return call.Done;
            archive = call.Bytes;
            if (!call.Succeeded || archive.Length == 0)
            {
                ConnectError(call.Succeeded ? "错误: 获取远端配置表为空，点击此处重试" : "错误: 获取远端配置表失败，点击此处重试");
                yield break;
            }
        }
        else
            archive = ResourcesLoader.Get<byte[]>("Config/Xls/config");
        // Only the bundled archive can be null here, and its absence ends the start instead of
        // being retried.
        if (archive is null)
        {
            Fatal("错误", "没找到配置表");
            yield break;
        }

        Log.Info(isRemote ? "remote config" : "resources config");
        foreach (var wait in Unpack(archive))
            yield return wait;
    }

    IEnumerable<Wait> Unpack(byte[] archive)
    {
        List<ZipArchiveEntry> entries = [];
        var sound = Unzips(() => entries = [.. new ZipArchive(new MemoryStream(archive)).Entries]);
        foreach (var entry in entries)
        {
            // The &= does not short-circuit: with the second of three entries bad, the third is
            // still read, yet sound ends false and config_initialized with it.
            sound &= Unzips(() => ConfigKit.Add(entry));
            yield return Wait.NextFrame;
        }
        config_initialized = sound;
        if (!sound)
            Fatal("错误", "配置表解压失败");
    }

    static bool Unzips(Action read)
    {
        try
        {
            read();
            return true;
        }
        catch (Exception failure) when (failure is InvalidDataException or IOException)
        {
            Log.Error("[ZipUtility.UnzipFile]: " + failure);
            return false;
        }
    }

    IEnumerable<Wait> FetchServerList() => serverList is not null ? [] : Fetch("正在获取服务器列表...", Url.ServerListUrl, "错误1",
        text => serverList = AsObject(text));

    IEnumerable<Wait> FetchLastServer()
    {
        // Cleared at the start of each pass, so a failed answer leaves no server from an earlier
        // one.
        Info.MyAccount.MainServer = null;
        return Fetch("正在获取最近服务器...", Url.LastServerUrl, "错误2", text => ChooseServer(AsObject(text)));
    }

    void ChooseServer(JsonObject answer)
    {
        // A missing server_min throws and is retried; a 0 means maintenance and ends the start.
        if ((answer["server_min"] ?? throw new FormatException("server_min is missing.")).ToInt() == 0)
        {
            Fatal("服务器维护中", Data.MaintenanceNotice);
            return;
        }

        // With last_server 0 and online_num holding the keys 3 and 7, one key is picked, say 7,
        // and the record whose serverid is 7 becomes MainServer. With no members id stays 0 and
        // the step fails.
        var id = answer.Int("last_server");
        if (id == 0 && answer.Members("online_num").ToList() is { Count: > 0 } open)
            id = int.Parse(Dice.Cosmetic.Pick(open).Key);
        if (id == 0)
            ConnectError("错误2: 服务器数据错误，请稍候再试");
        // Only the chosen record is read: a bad record of another server does not stop the start.
        else if ((Info.MyAccount.MainServer = serverList!.Items().FirstOrDefault(record => record.Int("serverid") == id)?.To<ServerInfo>()) is null)
            ConnectError("错误2: 服务器数据错误，点击此处重试");
    }

    IEnumerable<Wait> ConnectAndLogIn()
    {
        ShowProgress("正在连接服务器...");
        var (server, socket) = (Info.MyAccount.MainServer!, MainSocket.Ins);
        Log.Info($"连接服务器:{server.serverid}");
        Log.Info($"连接pf:{Data.Pf}");
        Log.Info($"连接plat:{Data.Plat}");
        if (Data.Log)
        {
            Log.Info($"连接ip:{server.ip}");
            Log.Info($"连接port:{server.port}");
            Log.Info($"连接wss:{server.wss}");
        }

        socket.Connect(server.ip, server.port, server.wss, Data.Log);
        // The state is first read half a second after Connect, and Closing counts as still under
        // way.
        do
            yield return Wait.RealSeconds(PollInterval);
        while (socket.state is SocketState.Connecting or SocketState.Closing);
        if (socket.state == SocketState.Closed)
        {
            ConnectError(socket.Msg + "\n错误3: 连接失败，点击此处重试");
            yield break;
        }

        MainService.Init();
        var login = MainService.Login;
        login.FirstLogin();
        StartTask(BuildGameSceneOnceIn(login));
        do
            yield return Wait.RealSeconds(PollInterval);
        while (login.State == LoginState.logining);

        // A stopped login has said why in a box of its own.
        has_network_error = login.State != LoginState.success;
        // A fail is retried through ConnectError; any other unsuccessful end leaves just the flag
        // set, so the chain stops without a retry.
        if (login.State == LoginState.success)
            PopupMessageCanvas.Popup("登录成功");
        else if (login.State == LoginState.fail)
            ConnectError(socket.Msg + "\n错误3: 登录失败, 点击此处重试");
    }

    /// <summary>The poll leaves the frames after the login idle; the game scene's tree is built in them rather than after the preload.</summary>
    static IEnumerable<Wait> BuildGameSceneOnceIn(LoginService login)
    {
        yield return Wait.Until(() => login.State != LoginState.logining);
        if (login.State == LoginState.success)
            ResourcesLoader.BuildScene("GameScene");
    }

    IEnumerable<Wait> Preload()
    {
        // The login has succeeded, so earlier failures no longer count towards the automatic
        // retries.
        reTry = 0;
        if (Data.UploadInfo)
            ExceptionReporter.Instance.OpenExceptionReporter();
        return ResourcesLoader.Load(message_text, progress_bar, start_button);
    }
}
