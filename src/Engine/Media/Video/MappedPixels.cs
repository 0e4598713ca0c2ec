using System.IO.MemoryMappedFiles;
using SkiaSharp;

namespace Quorvel.Engine;

/// <summary>
/// A film's frame in memory mapped for it alone, which goes back to the system the moment the frame is let go. From
/// the C library's heap, the frames that threads of the pool read ahead stayed held in the heaps of those threads
/// once freed: after a splash of two seconds, some 10 to 20 MB that nothing used again.
/// </summary>
internal sealed class MappedPixels
{
    private readonly MemoryMappedFile memory;
    private readonly MemoryMappedViewAccessor view;

    private MappedPixels(long length)
    {
        memory = MemoryMappedFile.CreateNew(null, length);
        view = memory.CreateViewAccessor(0, length);
        var added = false;
        view.SafeMemoryMappedViewHandle.DangerousAddRef(ref added);
    }

    /// <summary>A bitmap on pixels of its own mapping, which is undone when the bitmap and every image made of it are gone.</summary>
    public static SKBitmap Bitmap(SKImageInfo info)
    {
        var pixels = new MappedPixels(info.BytesSize64);
        var bitmap = new SKBitmap();
        var address =
            pixels.view.SafeMemoryMappedViewHandle.DangerousGetHandle() + (nint)pixels.view.PointerOffset;
        if (
            bitmap.InstallPixels(
                info,
                address,
                info.RowBytes,
                static (_, owner) => ((MappedPixels)owner).Release(),
                pixels
            )
        )
            return bitmap;
        bitmap.Dispose();
        pixels.Release();
        throw new InvalidOperationException($"A frame of {info.Width}x{info.Height} cannot be made.");
    }

    private void Release()
    {
        view.SafeMemoryMappedViewHandle.DangerousRelease();
        view.Dispose();
        memory.Dispose();
    }
}
