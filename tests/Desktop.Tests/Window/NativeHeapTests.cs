using System.Runtime.InteropServices;

namespace Quorvel.Desktop.Tests;

public class NativeHeapTests
{
    /// <summary>Larger than any block that the tests free before, which would raise the library's own threshold.</summary>
    private const int LargeBlock = 24 << 20;

    [Fact]
    public void A_large_block_comes_from_the_heap_and_not_from_a_fresh_mapping()
    {
        // Only the GNU C library says how much it has mapped.
        if (
            !OperatingSystem.IsLinux()
            || !NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallinfo2", out _)
        )
            return;
        NativeHeap.KeepFreedBlocks();

        var before = MallocInfo().Mapped;
        var block = Marshal.AllocHGlobal(LargeBlock);
        var during = MallocInfo().Mapped;
        Marshal.FreeHGlobal(block);

        Assert.Equal(before, during);
    }

    [DllImport("libc", EntryPoint = "mallinfo2")]
    private static extern Usage MallocInfo();

    [StructLayout(LayoutKind.Sequential)]
    private readonly struct Usage
    {
        private readonly nuint arena,
            ordinaryBlocks,
            smallBlocks,
            mappedBlocks;
        public readonly nuint Mapped;
        private readonly nuint usedSmall,
            freeSmall,
            used,
            free,
            releasable;
    }
}
