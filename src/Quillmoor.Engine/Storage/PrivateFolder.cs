using System.Runtime.InteropServices;
using System.Runtime.Versioning;

namespace Quillmoor.Engine.Storage;

/// <summary>
/// The player's data folder is for the player's eyes alone: the account id kept in it is all that a login asks for, and any user of
/// the machine could otherwise read it. Where the system has no modes this only makes the folder.
/// </summary>
public static partial class PrivateFolder
{
    const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
    const UnixFileMode GroupAndOthers = ~OwnerOnly & (UnixFileMode)0x1FF;

    /// <summary>The owner's bits are kept: the mask takes the others' away from whatever is made.</summary>
    const uint MaskGroupAndOthers = 0x3F;

    /// <summary>How far down a folder made before is mended: the folder, its files, and the files of its own folders.</summary>
    const int MendedDepth = 2;

    /// <summary>Makes the folder 0700, or mends one made before: it, and what it holds, lose every right of group and others.</summary>
    public static void Claim(string path)
    {
        if (OperatingSystem.IsWindows())
        {
            Directory.CreateDirectory(path);
            return;
        }
        Directory.CreateDirectory(path, OwnerOnly);
        Mend(new DirectoryInfo(path), MendedDepth);
    }

    /// <summary>Files and folders that this process makes from now on are its owner's alone, whoever makes them.</summary>
    public static void KeepNewFilesPrivate()
    {
        if (!OperatingSystem.IsWindows())
            umask(MaskGroupAndOthers);
    }

    [UnsupportedOSPlatform("windows")]
    static void Mend(FileSystemInfo entry, int depth)
    {
        // A link may point anywhere on the machine, and what it points to is not the folder's to change.
        if (entry.LinkTarget is not null)
            return;
        if ((entry.UnixFileMode & GroupAndOthers) != 0)
            entry.UnixFileMode &= ~GroupAndOthers;
        if (entry is DirectoryInfo folder && depth > 0)
        {
            foreach (var inner in folder.EnumerateFileSystemInfos())
                Mend(inner, depth - 1);
        }
    }

    [DllImport("libc", EntryPoint = "umask")]
    static extern uint umask(uint mask);
}
