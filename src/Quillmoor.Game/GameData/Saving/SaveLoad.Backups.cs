/*
 * Keeps a short history of the save and can put its newest copy back. SaveToFile calls
 * MakeRollingBackup once the new save is in place, so a copy holds the state just written.
 * RestoreBackup only replaces the file; Load must follow for the record to change.
 */
namespace Quillmoor.Game.GameData;

// Numbered copies of the save, at most one every five minutes of the device's clock.
public static partial class SaveLoad
{
    private const int BackupsKept = 20;
    private static readonly TimeSpan BackupInterval = TimeSpan.FromMinutes(5);

    /// <summary>
    /// Starts at the class's initialization, so the first backup needs a save more than five
    /// minutes after that.
    /// </summary>
    private static DateTime last_save_dt = DeviceClock.LocalNow;

    /// <summary>Copies the newest backup over the save.</summary>
    public static void RestoreBackup()
    {
        Log.Info("RestoreBackup start");
        if (BackupsOldestFirst() is not [.., var newest])
        {
            Log.Info("RestoreBackup: no backup file");
            return;
        }
        SafeFile.Write(SaveFileName(), File.ReadAllBytes(newest.FullName));
        Log.Info($"RestoreBackup done: {newest.FullName} to {SaveFileName()}");
    }

    private static void MakeRollingBackup(string filename)
    {
        var now = DeviceClock.LocalNow;
        if (now - last_save_dt <= BackupInterval)
            return;
        last_save_dt = now;

        var backups = BackupsOldestFirst();
        // Pruning comes before the copy: with backups 1 to 21, number 1 is deleted and the new one
        // becomes 22. Append(0) gives Max a value in an empty folder, so numbering starts at 1.
        foreach (var old in backups.SkipLast(BackupsKept))
            old.Delete();
        int number = backups.TakeLast(BackupsKept).Select(NumberOf).Append(0).Max() + 1;
        File.Copy(filename, Path.Combine(BackupFolder().FullName, $"save.data.{number}"));
    }

    private static DirectoryInfo BackupFolder() => Directory.CreateDirectory(InDataFolder("backup"));

    // A stray file is neither restored nor deleted.
    private static List<FileInfo> BackupsOldestFirst() =>
        [.. BackupFolder().GetFiles().Where(file => NumberOf(file) > 0).OrderBy(file => file.CreationTimeUtc).ThenBy(NumberOf)];

    /// <summary>
    /// "save.data.7" gives 7; an extension that is no number gives 0, which marks a stray file.
    /// </summary>
    private static int NumberOf(FileInfo file) => int.TryParse(file.Extension.TrimStart('.'), out int number) ? number : 0;
}
