using System.Runtime.InteropServices;

namespace Tolvane.Services;

/// <summary>Makes a folder's list of names durable, as flushing a file makes its content durable.</summary>
static class FolderSync
{
    const int ReadOnly = 0;

    // Linux and macOS agree on this one: the file system cannot sync a folder, and nothing more can be done.
    const int Unsupported = 22;

    // So that a program started meanwhile does not inherit the handle. The two systems number the flag apart.
    static int CloseOnExec => OperatingSystem.IsMacOS() ? 0x1000000 : 0x80000;

    /// <exception cref="IOException">The folder cannot be opened or synced.</exception>
    public static void Sync(string folder)
    {
        // Windows has no handle to a folder that could be flushed, and leaves a rename to its file system's journal.
        if (OperatingSystem.IsWindows()) return;

        int handle = open(folder, ReadOnly | CloseOnExec);
        if (handle < 0) throw Failure(folder, "opened");
        try
        {
            if (fsync(handle) != 0 && Marshal.GetLastPInvokeError() != Unsupported) throw Failure(folder, "synced");
        }
        finally
        {
            _ = close(handle);
        }
    }

    static IOException Failure(string folder, string what) =>
        new($"The folder {folder} could not be {what}: {Marshal.GetLastPInvokeErrorMessage()}");

    [DllImport("libc", SetLastError = true)]
    static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", SetLastError = true)]
    static extern int fsync(int handle);

    [DllImport("libc")]
    static extern int close(int handle);
}
