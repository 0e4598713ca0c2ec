using System.Runtime.InteropServices;

namespace Quorvel.Desktop;

/// <summary>The GNU C library's heap, which keeps what is freed unless it is asked. Elsewhere this does nothing.</summary>
public static unsafe class NativeHeap
{
    private const int ArenaLimitOption = -8;

    /// <summary>
    /// Stops each new thread from getting a heap of its own. Those cannot be trimmed at their ends, and each would
    /// stay as large as the largest picture that its thread ever decoded.
    /// </summary>
    public static void ShareAmongThreads()
    {
        if (Find("mallopt") is { } option)
            ((delegate* unmanaged<int, int, int>)option)(ArenaLimitOption, 1);
    }

    /// <summary>Gives the free pages back to the system.</summary>
    public static void Trim()
    {
        if (Find("malloc_trim") is { } trim)
            ((delegate* unmanaged<nuint, int>)trim)(0);
    }

    private static nint? Find(string function) =>
        NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), function, out var address)
            ? address
            : null;
}
