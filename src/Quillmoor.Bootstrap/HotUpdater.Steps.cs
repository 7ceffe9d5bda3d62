using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quillmoor.Bootstrap;

// The steps, in the order in which they run.
public sealed partial class HotUpdater
{
    const string ChannelFile = "config/plat.json", StartScene = "MainMenu";
    const float HotUrlTimeout = 5, FileTimeout = 60;
    const int FilesAtOnce = 10, FurtherAttempts = 3;

    void ReadChannelFile()
    {
        tip.Text = "读取配置文件";
        if (Content.ReadText(ChannelFile) is not { } text)
        {
            Stop("配置文件丢失");
        }
        else if (Read<CustomDefine.PlatModel>(text) is not { } channel)
        {
            Stop("配置文件格式不对");
        }
        else
        {
            CustomDefine.url = channel.url.StartsWith('/') ? options.LocalServer + channel.url : channel.url;
            CustomDefine.plat = channel.plat;
            Log.Info($"渠道标识：{channel.plat}");
            isHot = true;
            State = HotState.reqHotUrl;
        }
    }

    IEnumerable<Wait> RequestHotUrl()
    {
        var call = WebCall.Get(HotUrl, HotUrlTimeout);
        yield return call.Done;
        if (call.Error is not null || call.Text.Length == 0)
        {
            Retry(call.Error ?? "热更链接为空");
        }
        else if (Read<HotModel>(call.Text) is not { } reply)
        {
            Retry("热更链接解析失败");
        }
        else
        {
            (aot, assetsUrl, tarVer) = (reply.aot, reply.url, $"{Math.Max(CustomDefine.minVer, reply.version)}");
            State = HotState.initPackage;
        }
    }

    void InitPackage()
    {
        package = PackageManager.GetOrCreate(packageName);
        State = HotState.initMode;
    }

    void InitMode() => Await(
        package!.Initialise(builtIn: Content.Source, new RemoteServices(assetsUrl, assetsUrl), options.PublicKey),
        () => State = HotState.reqManifest);

    void RequestManifest() => Await(package!.UpdateManifest(tarVer, FileTimeout), () => State = HotState.createDownloader);

    void Download()
    {
        downloader = package!.CreateDownloader(FilesAtOnce, FurtherAttempts, FileTimeout);
        if (downloader.TotalCount == 0)
        {
            State = HotState.addMeta;
            return;
        }

        // Each lost file costs a retry, as a failed step does. The run is begun again once, after it has ended, so that two runs
        // never write the same files of the cache.
        var (lost, spent) = (0, false);
        downloader.FileFailed += (file, why) =>
        {
            lost++;
            spent = spent || !TakeRetry($"Failed to download file:{file} {why}");
        };
        downloader.Progressed += (current, total) => (barUI.Value, tip.Text) = ((float)current / total, $"更新数量   {current}/{total}");
        Await(downloader.Begin(), () => State = HotState.downloadOver, failed: why =>
        {
            if (lost == 0)
                Retry(why);
            else if (!spent)
                After(RetryDelay, ReStart);
        });
    }

    void ClearCache() => Await(package!.ClearUnusedFiles(), () => Await(package.ClearUnusedManifests(), () => State = HotState.addMeta));

    void AddMetadata()
    {
        if (aot is not { Length: > 0 })
            Stop("所有补充信息丢失");
        else if (aot.All(location => LoadCode(location, modules.LoadMetadata, ifMissing: "没有这个补充信息:" + location)))
            State = HotState.loadSrc;
    }

    void LoadModule()
    {
        if (LoadCode(PackageLayout.Module, modules.LoadModule, ifMissing: "没有逻辑文件"))
            State = HotState.done;
    }

    void EnterGame()
    {
        barUI.Value = 1;
        package!.MakeDefault();
        options.Attach(modules);
        sceneHandle = package.LoadScene(StartScene);
    }

    bool LoadCode(string location, Action<byte[]> load, string ifMissing)
    {
        var handle = package!.LoadFile(location);
        if (handle.AssetObject is not byte[] image)
        {
            Stop(ifMissing);
            return false;
        }
        load(image);
        handle.Release();
        return true;
    }

    /// <param name="failed">What a failure does in place of a retry.</param>
    void Await(PackageOperation operation, Action next, Action<string>? failed = null)
    {
        StartTask(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return Wait.Until(() => operation.IsDone);
            if (operation.Error is not { } why)
                next();
            else if (failed is not null)
                failed(why);
            else
                Retry(why);
        }
    }

    static T? Read<T>(string text) where T : class
    {
        try
        {
            return (Json.Parse(text) as JsonObject)?.To<T>();
        }
        catch (Exception failure) when (failure is JsonException or FormatException or OverflowException or ArgumentException)
        {
            return null;
        }
    }
}
