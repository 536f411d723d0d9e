using System.Runtime.InteropServices;

namespace Pobo.Engine;

/// <summary>
/// The C library's heap, where Skia keeps pixels and drawing commands. On Linux it would otherwise keep what a scene
/// gave back: after it has freed one large block of pixels, it serves all blocks up to that size from its own heap,
/// and that heap returns its pages to the system only from its very end.
/// </summary>
internal static class NativeHeap
{
    private const int MmapThreshold = -3;

    /// <summary>Blocks from this size on are mapped on their own, and go back to the system as soon as they are freed.</summary>
    private const int OwnMappingFrom = 128 * 1024;

    private static int isSettled;

    /// <summary>
    /// Gives the system back the free pages anywhere in the heap, not only at its end. The first call also has large
    /// blocks mapped on their own from then on: not earlier, as mapping each block anew costs the start of the game
    /// time that it would rather spend on its first picture.
    /// </summary>
    public static void GiveBack()
    {
        if (!OperatingSystem.IsLinux())
            return;
        if (Interlocked.Exchange(ref isSettled, 1) == 0)
            Call(() => SetOption(MmapThreshold, OwnMappingFrom));
        Call(() => TrimFree(0));
    }

    /// <summary>What the C library's heap holds from the system, and what of it is in use, in bytes; zeros where unknown.</summary>
    public static (long Held, long InUse) Size()
    {
        if (!OperatingSystem.IsLinux())
            return (0, 0);
        try
        {
            var info = Info();
            return ((long)(info.Arena + info.Mapped), (long)(info.Allocated + info.Mapped));
        }
        catch (EntryPointNotFoundException)
        {
            return (0, 0);
        }
        catch (DllNotFoundException)
        {
            return (0, 0);
        }
    }

    // Other C libraries on Linux may lack either function; then the heap stays as it is.
    private static void Call(Func<int> call)
    {
        try
        {
            call();
        }
        catch (EntryPointNotFoundException) { }
        catch (DllNotFoundException) { }
    }

    [DllImport("libc.so.6", EntryPoint = "mallopt")]
    private static extern int SetOption(int option, int value);

    [DllImport("libc.so.6", EntryPoint = "malloc_trim")]
    private static extern int TrimFree(nuint padding);

    [DllImport("libc.so.6", EntryPoint = "mallinfo2")]
    private static extern HeapInfo Info();

    [StructLayout(LayoutKind.Sequential)]
    private readonly struct HeapInfo
    {
        public readonly nuint Arena;
        public readonly nuint FreeChunks;
        public readonly nuint FastChunks;
        public readonly nuint MappedBlocks;
        public readonly nuint Mapped;
        public readonly nuint MostUsed;
        public readonly nuint FastFree;
        public readonly nuint Allocated;
        public readonly nuint Free;
        public readonly nuint TopFree;
    }
}
