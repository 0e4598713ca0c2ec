using SkiaSharp;

namespace Quorvel.Desktop;

/// <summary>
/// Gives memory back while the picture stands still, when nobody can see the pause. Left to itself the collector
/// would wait far too long: it sees a few bytes where a picture or a typeset text holds many in native memory.
/// </summary>
internal sealed class MemoryTidier
{
    private const int StillFrames = Time.FramesPerSecond;
    private const long BytesBetweenTidyings = 4 << 20;

    private long allocatedAtLastTidying;
    private long lastMovingFrame;

    public void NoteMovement() => lastMovingFrame = Time.FrameCount;

    public void TidyIfDue()
    {
        if (Time.FrameCount - lastMovingFrame < StillFrames)
            return;
        var allocated = GC.GetTotalAllocatedBytes();
        if (allocated - allocatedAtLastTidying < BytesBetweenTidyings)
            return;
        allocatedAtLastTidying = allocated;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        _ = BackgroundWork.Run(ReleaseNativeMemory);
    }

    private static void ReleaseNativeMemory()
    {
        GC.WaitForPendingFinalizers();
        SKGraphics.PurgeResourceCache();
        NativeHeap.GiveBackFreed();
    }
}
