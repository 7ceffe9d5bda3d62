/*
 * Carries logged errors to the web service through a queue. OpenExceptionReporter subscribes to
 * the log and starts the Report task; OnWritten passes entries to HandleLog, which filters and
 * queues them, and Report posts the one at the head. An entry leaves the queue only after its post
 * succeeded.
 */
namespace Quillmoor.Game.Link;

/// <summary>Posts each different logged error to the web service, one a second, retrying for as long as it takes.</summary>
public sealed class ExceptionReporter
{
    const float Timeout = 5;

    sealed record ErrorMsg(string errInfo, string errTime);

    /// <summary>
    /// Guards the creation of the instance and nothing else.
    /// </summary>
    static readonly Lock locker = new();
    static ExceptionReporter? exceptionReporter;

    // Each different text is reported once a run, whatever its stack.
    readonly Dictionary<string, bool> exceptionDict = [];
    /// <summary>
    /// Filled once on opening and sent along with each report.
    /// </summary>
    readonly Dictionary<string, string> postData = [];
    readonly Queue<ErrorMsg> uploadList = new();
    bool inited;

    public static ExceptionReporter Instance
    {
        get
        {
            if (exceptionReporter is null)
            {
                // Two threads may both have seen null outside the lock; the ??= inside tests
                // again, so the second keeps the first one's instance.
                lock (locker)
                    exceptionReporter ??= new();
            }
            return exceptionReporter;
        }
    }

    /// <summary>Only the first call counts. Reports name the role that is logged in at that moment.</summary>
    public void OpenExceptionReporter()
    {
        // A second pass would start another Report task on the same queue.
        if (inited)
            return;
        inited = true;
        Log.Written -= OnWritten;
        Log.Written += OnWritten;
        var fields = new Dictionary<string, string>
        {
            ["id"] = PlayerData.Instance.guid,
            ["account"] = Info.MyAccount.memId ?? "",
            ["accountName"] = Info.Name,
            ["errType"] = "gameClient",
            ["platform"] = Data.Plat,
            ["appletPlatform"] = "",
            ["OS"] = Info.System.ToString(),
            ["version"] = Version.Get().ToString(),
            ["roleId"] = Info.RoleId.ToString(),
            ["channel"] = Data.Pf,
        };
        foreach (var (name, value) in fields)
            postData[name] = value;
        foreach (var unknown in (string[])["SDKType", "SDKVersion", "clientIp", "OSVersion", "device"])
            postData[unknown] = "";
        MoManager.Instance.StartTask(Report(postData));
    }

    void OnWritten(LogEntry entry) => HandleLog(entry.Text, entry.StackTrace, entry.Kind);

    /// <summary>Queues each error text once.</summary>
    public void HandleLog(string logString, string stackTrace, LogKind type)
    {
        // TryAdd comes last because it also remembers the text: entries of other kinds and empty
        // texts leave no trace. The same text with a second stack is dropped.
        if (type is not (LogKind.Error or LogKind.Exception) || logString.Length == 0 || !exceptionDict.TryAdd(logString, true))
            return;
        // The time is taken when the error is queued, so a late post still carries it.
        uploadList.Enqueue(new ErrorMsg($"{logString}\n{stackTrace}", TQDateTimeUtil.Timestamp.ToString()));
    }

    IEnumerable<Wait> Report(Dictionary<string, string> form)
    {
        while (true)
        {
            yield return Wait.Seconds(1);
            // Peeked rather than taken, so a failed post leaves the error at the head and later
            // ones wait behind it.
            if (!uploadList.TryPeek(out var error))
                continue;
            KeyValuePair<string, string>[] fields = [.. form, new("errTime", error.errTime), new("errInfo", error.errInfo)];
            var post = WebCall.Post(Url.ExceptionReportUrl, fields, Timeout);
            yield return post.Done;
            // Errors queued during the post went to the tail, so this removes the one just sent.
            if (post.Succeeded)
                uploadList.Dequeue();
        }
    }
}
