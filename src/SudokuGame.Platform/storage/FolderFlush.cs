using System.Runtime.InteropServices;

namespace SudokuGame.Platform.Storage;

/// <summary>
/// Flushes a folder's own entries to the disk, so that a file renamed into it is still there after a power loss. Only Linux
/// offers this (a folder opened and synced like a file); elsewhere, and where the file system refuses, nothing happens.
/// </summary>
internal static class FolderFlush
{
    private const int ReadOnly = 0;
    private const int CloseOnExec = 0x80000;

    /// <summary>True when the folder's entries were synced.</summary>
    public static bool Flush(string folder)
    {
        if (!OperatingSystem.IsLinux()) return false;
        try
        {
            int descriptor = Open(folder, ReadOnly | CloseOnExec);
            if (descriptor < 0) return false;
            try
            {
                return Sync(descriptor) == 0;
            }
            finally
            {
                Close(descriptor);
            }
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }

    [DllImport("libc", EntryPoint = "open")]
    private static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", EntryPoint = "fsync")]
    private static extern int Sync(int descriptor);

    [DllImport("libc", EntryPoint = "close")]
    private static extern int Close(int descriptor);
}
