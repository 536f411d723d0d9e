using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Pobo.Engine;

/// <summary>Forces data onto the disk. The standard library's own flush keeps quiet on Linux when that fails.</summary>
internal static class DiskSync
{
    private const int ReadOnly = 0;

    public static void Flush(SafeFileHandle file)
    {
        if (OperatingSystem.IsWindows())
            RandomAccess.FlushToDisk(file);
        else if (fsync((int)file.DangerousGetHandle()) != 0)
            throw new IOException($"The data did not reach the disk: {Marshal.GetLastPInvokeErrorMessage()}");
    }

    /// <summary>Makes a rename last. Not every file system can, and the file is whole either way.</summary>
    public static void FlushFolder(string folder)
    {
        if (OperatingSystem.IsWindows() || open(folder, ReadOnly) is not (>= 0 and var descriptor))
            return;
        using var closer = new SafeFileHandle(descriptor, ownsHandle: true);
        _ = fsync(descriptor);
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int fsync(int descriptor);

    [DllImport("libc")]
    private static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);
}
