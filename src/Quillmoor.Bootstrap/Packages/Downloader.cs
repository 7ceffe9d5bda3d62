namespace Quillmoor.Bootstrap.Packages;

/// <summary>
/// Fetches the files that a package lacks, several at once. Each is checked and stored as it arrives. After one has failed for good no
/// more are begun, and the run ends when those under way have.
/// </summary>
public sealed class Downloader(
    IReadOnlyCollection<PackageFile> files, RemoteServices remote, Action<PackageFile, byte[]> store,
    int atOnce, int furtherAttempts, float timeout) : PackageOperation
{
    readonly Queue<PackageFile> waiting = new(files);
    int running, finished;
    string? firstFailure;

    /// <summary>The file's name and what went wrong.</summary>
    public event Action<string, string>? FileFailed;

    /// <summary>The files finished, and all of them.</summary>
    public event Action<int, int>? Progressed;

    public int TotalCount => files.Count;

    public Downloader Begin()
    {
        Progressed?.Invoke(0, TotalCount);
        FillSlots();
        return this;
    }

    void FillSlots()
    {
        for (; firstFailure is null && running < atOnce && waiting.TryDequeue(out var file); running++)
            Fetch(file, attempt: 0);
        if (running == 0)
            Finish(firstFailure);
    }

    void Fetch(PackageFile file, int attempt)
    {
        var url = attempt % 2 == 0 ? remote.GetRemoteMainURL(file.Sha256) : remote.GetRemoteFallbackURL(file.Sha256);
        WebCall.Get(url, timeout).Completed += call =>
        {
            var why = call.Error ?? (file.Matches(call.Bytes) ? Attempt(() => store(file, call.Bytes)) : "文件校验失败");
            if (why is not null && attempt < furtherAttempts)
                Fetch(file, attempt + 1);
            else
                End(file, why);
        };
    }

    void End(PackageFile file, string? why)
    {
        running--;
        if (why is null)
        {
            Progressed?.Invoke(++finished, TotalCount);
        }
        else
        {
            firstFailure ??= $"Failed to download file:{file.File} {why}";
            FileFailed?.Invoke(file.File, why);
        }
        FillSlots();
    }
}
