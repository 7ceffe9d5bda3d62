using System.Runtime.InteropServices;

namespace Quillmoor.Desktop;

/// <summary>The few calls to the C library that the runtime has no managed form of.</summary>
internal static partial class Posix
{
    /// <summary>
    /// Native libraries read the C library's environment, which <see cref="Environment.SetEnvironmentVariable(string, string)"/>
    /// leaves alone on Unix, so a variable meant for them is set in both.
    /// </summary>
    public static void SetForNativeCode(string name, string value)
    {
        Environment.SetEnvironmentVariable(name, value);
        if (!OperatingSystem.IsWindows() && setenv(name, value, overwrite: 1) != 0)
            throw new InvalidOperationException($"{name} could not be set: error {Marshal.GetLastPInvokeError()}.");
    }

    /// <summary>Ends the process at once: no handler runs, no thread is waited for, and the children see their pipes close.</summary>
    public static void ExitNow(int code)
    {
        if (!OperatingSystem.IsWindows())
            _exit(code);
        Environment.Exit(code);
    }

    /// <summary>
    /// Hands the pages that the C library's allocator holds free back to the system. It keeps what is freed for later use, and
    /// freeing the middle of a heap otherwise returns nothing; the pixels of pictures come and go in many megabytes.
    /// </summary>
    public static void GiveBackFreedMemory()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            malloc_trim(0);
        }
        catch (EntryPointNotFoundException)
        {
            // A C library other than GNU's has no such call.
        }
    }

    [LibraryImport("libc")]
    private static partial int malloc_trim(nuint pad);

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int setenv(string name, string value, int overwrite);

    [LibraryImport("libc")]
    private static partial void _exit(int code);
}
