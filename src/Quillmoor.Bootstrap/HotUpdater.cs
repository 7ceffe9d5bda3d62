namespace Quillmoor.Bootstrap;

/// <summary>The launcher: it brings the content package up to date, loads the game from it and opens the start scene.</summary>
public sealed partial class HotUpdater : Widget
{
    public enum HotState : byte
    {
        none, reqHotUrl, initPackage, initMode, reqVersion, reqManifest, createDownloader, downloadOver, addMeta, loadSrc, done,
    }

    /// <summary>The answer of the hot URL.</summary>
    public sealed class HotModel
    {
        public string url = "";
        public string[]? aot;
        public int version;
    }

    readonly string packageName = PackageManager.DefaultName;
    readonly int retryMax = 5;
    const float RetryDelay = 2;

    /// <summary>True once the channel file has been read: the game was started through the launcher.</summary>
    public static bool isHot;

    public static ContentPackage? package;
    public static SceneHandle? sceneHandle;

    readonly LaunchOptions options;
    readonly ModuleLoader modules = new();
    string[]? aot;
    string assetsUrl = "", tarVer = "";
    Downloader? downloader;
    int retryNow;
    HotState state;

    public HotState State
    {
        get => state;
        set
        {
            if (state == value)
                return;
            state = value;
            tip.Text = Step.Tip ?? tip.Text;
            ReStart();
        }
    }

    /// <summary>Never the same twice, so that no cache on the way answers it.</summary>
    public static string HotUrl => $"{CustomDefine.url}?r={Dice.Cosmetic.Range(1, 100000)}";

    (string? Tip, Action? Run) Step => state switch
    {
        HotState.reqHotUrl => ("请求更新链接", () => StartTask(RequestHotUrl())),
        HotState.initPackage => ("初始化资源包", InitPackage),
        HotState.initMode => ("初始化模式", InitMode),
        HotState.reqVersion => ("请求版本", null),
        HotState.reqManifest => ("请求清单", RequestManifest),
        HotState.createDownloader => ("创建下载器", Download),
        HotState.downloadOver => ("下载完成", ClearCache),
        HotState.addMeta => ("补充信息", AddMetadata),
        HotState.loadSrc => ("加载资源", LoadModule),
        HotState.done => ("进入游戏", EnterGame),
        _ => (null, null),
    };

    /// <summary>Lets go of the start scene and of what the launcher held for it.</summary>
    public static void UnloadScene()
    {
        if (sceneHandle is not { IsValid: true })
            return;
        sceneHandle.Unload(completed: () =>
        {
            sceneHandle = null;
            package?.UnloadUnusedAssets();
            package = null;
        });
    }

    public void ReStart()
    {
        try
        {
            Step.Run?.Invoke();
        }
        catch (Exception failure)
        {
            // Code that has been half loaded cannot be loaded again.
            if (state >= HotState.addMeta)
                Stop(failure.Message);
            else
                Retry(failure.Message);
        }
    }

    protected override void OnStart() => ReadChannelFile();

    /// <summary>The retries are one budget for the whole update; a success gives none back.</summary>
    void Retry(string detail)
    {
        if (TakeRetry(detail))
            After(RetryDelay, ReStart);
    }

    /// <summary>Counts a failure against the budget; false once it is spent, and the update has stopped.</summary>
    bool TakeRetry(string detail)
    {
        if (retryNow >= retryMax)
        {
            Stop(detail);
            return false;
        }
        retryNow++;
        Log.Info($"{state}: {detail}");
        return true;
    }

    void Stop(string detail)
    {
        error.Text = $"更新异常，请切换网络稍候重试({state})\n{detail}";
        error.Show();
        Log.Warning(error.Text);
    }
}
