using System.Runtime.InteropServices;

namespace Quorvel.Desktop;

/// <summary>
/// The C library's heap, which holds the pixels of pictures, layers and typeset text. Only the GNU C library's is
/// tuned: others have no such calls, and are left as they are.
/// </summary>
public static unsafe class NativeHeap
{
    // The parameters of mallopt.
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;
    private const int MostHeaps = -8;

    /// <summary>What the environment may set in place of <see cref="ShareOneHeap"/>, which then wins.</summary>
    private const string MostHeapsSetting = "MALLOC_ARENA_MAX";

    /// <summary>The largest block that the library will take from its heap rather than map from the system.</summary>
    private const int LargestHeapBlock = 32 << 20;

    /// <summary>How much may lie free at the heap's end before the library hands it back by itself.</summary>
    private const int MostFreeAtEnd = 64 << 20;

    /// <summary>
    /// Gives the threads that start from now on the heaps that are already there. By default each thread that
    /// allocates gets a heap of its own, up to eight for each core, which keeps what it held at its largest: a first
    /// start held 154 to 170 MB so, and 136 to 159 MB with the limit. It must come first in the program: the
    /// runtime's own threads have their heaps already, and keep them.
    /// </summary>
    public static void ShareOneHeap()
    {
        if (
            Environment.GetEnvironmentVariable(MostHeapsSetting) is not null
            || Export("mallopt") is not { } mallopt
        )
            return;
        _ = ((delegate* unmanaged<int, int, int>)mallopt)(MostHeaps, 1);
    }

    /// <summary>
    /// Keeps freed blocks, however large, for the next: a translucent layer or a scaled picture takes megabytes
    /// for a frame. Mapped afresh from the system each time, it made the frame that first painted into it wait for
    /// every one of its pages: here, a millisecond for each hundred or so.
    /// </summary>
    public static void KeepFreedBlocks()
    {
        if (Export("mallopt") is not { } mallopt)
            return;
        var set = (delegate* unmanaged<int, int, int>)mallopt;
        _ = set(MapThreshold, LargestHeapBlock);
        _ = set(TrimThreshold, MostFreeAtEnd);
    }

    /// <summary>Hands back to the system all that lies free, which only a pause can afford.</summary>
    public static void GiveBackFreed()
    {
        if (Export("malloc_trim") is { } trim)
            _ = ((delegate* unmanaged<nuint, int>)trim)(0);
    }

    private static nint? Export(string name) =>
        NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), name, out var address)
            ? address
            : null;
}
