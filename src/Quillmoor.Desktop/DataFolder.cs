/*
 * Claims a folder for one running game, sends log entries to a file in it and opens the
 * preferences there. The constructor takes the lock before it touches the log, and only then
 * publishes the folder and subscribes to Log.Written. Dispose undoes this in reverse, giving up
 * the lock last.
 */
namespace Quillmoor.Desktop;

/// <summary>The player's folder, held for this run alone: it keeps the log, and the report of a crash.</summary>
internal sealed class DataFolder : IDisposable
{
    // A fault that repeats every frame must not fill the disk.
    const long LongestLog = 8 << 20;

    readonly string logs;
    readonly FileStream claim;
    readonly StreamWriter log;

    public DataFolder(string path)
    {
        logs = Path.Combine(path, "logs");
        string claimFile = Path.Combine(path, "game.lock"), logFile = Path.Combine(logs, "game.log");
        try
        {
            PrivateFolder.KeepNewFilesPrivate();
            PrivateFolder.Claim(path);
            Directory.CreateDirectory(logs);
            claim = Claim(claimFile);
            // Moved only once the claim holds, or a second game would take away the log that the
            // first is writing. One earlier log is kept.
            if (File.Exists(logFile))
                File.Move(logFile, Path.Combine(logs, "game-previous.log"), overwrite: true);
            log = new StreamWriter(logFile) { AutoFlush = true };
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new StartFailure($"Cannot write to the data folder {path} ({failure.Message}) Name another with --data-dir.");
        }

        AppInfo.DataFolder = path;
        Log.Written += Write;
        Preferences.Open(Path.Combine(path, "preferences.json"));
    }

    /// <returns>The report's path.</returns>
    public string ReportCrash(object failure)
    {
        var file = Path.Combine(logs, $"crash-{DateTime.Now:yyyy-MM-dd-HHmmss}.log");
        File.WriteAllText(file, $"Quillmoor {AppInfo.Version} on {Environment.OSVersion}\n\n{failure}\n");
        return file;
    }

    public void Dispose()
    {
        // Saved first, while the log still listens and the folder is still claimed.
        Log.Guard(Preferences.Save);
        Log.Written -= Write;
        log.Dispose();
        claim.Dispose();
    }

    static FileStream Claim(string file)
    {
        // FileShare.None makes a second open fail while the first is held. If the file does not
        // exist, the IOException passes to the constructor, which reports an unwritable folder
        // instead.
        try
        {
            return new FileStream(file, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException) when (File.Exists(file))
        {
            throw new StartFailure($"Quillmoor is already running on {Path.GetDirectoryName(file)}. Close it first, or name another folder with --data-dir.");
        }
    }

    void Write(LogEntry entry)
    {
        lock (log)
        {
            // The position is tested before writing, so the entry that crosses 8 << 20 = 8,388,608
            // bytes is still written and later ones are dropped.
            if (log.BaseStream.Position < LongestLog)
                log.WriteLine($"{DateTime.Now:HH:mm:ss.fff} {entry}");
        }
    }
}
