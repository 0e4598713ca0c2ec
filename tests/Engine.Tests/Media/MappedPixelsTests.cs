/*
 * Checks that the memory behind a MappedPixels bitmap lasts as long as an image made from it, and
 * no longer. The bitmap is disposed first and the collector run, after which the image must still
 * show its pixels. On Linux, IsMapped also looks the address up in the process's own memory map.
 */
using System.Globalization;
using SkiaSharp;

namespace Quorvel.Engine.Tests;

public sealed class MappedPixelsTests
{
    [Fact]
    public void A_frame_keeps_its_pixels_while_its_image_lives_and_gives_them_back_with_it()
    {
        var info = new SKImageInfo(64, 32, SKColorType.Bgra8888, SKAlphaType.Opaque);
        SKImage image;
        nint address;
        using (var bitmap = MappedPixels.Bitmap(info))
        {
            address = bitmap.GetPixels();
            bitmap.Erase(SKColors.Red);
            // Skia lets an image share the pixels of an immutable bitmap but copies those of a
            // mutable one, and with a copy the address would say nothing about the image.
            bitmap.SetImmutable();
            image = SKImage.FromBitmap(bitmap);
        }
        GC.Collect();
        GC.WaitForPendingFinalizers();

        using (var copy = SKBitmap.FromImage(image))
            Assert.Equal(SKColors.Red, copy.GetPixel(63, 31));
        Assert.True(!OperatingSystem.IsLinux() || IsMapped(address));

        image.Dispose();
        Assert.False(OperatingSystem.IsLinux() && IsMapped(address));
    }

    private static bool IsMapped(nint address) =>
        File.ReadLines("/proc/self/maps")
            .Select(line => line.Split(' ')[0].Split('-'))
            .Any(range =>
                (ulong)address >= ulong.Parse(range[0], NumberStyles.HexNumber, CultureInfo.InvariantCulture)
                && (ulong)address
                    < ulong.Parse(range[1], NumberStyles.HexNumber, CultureInfo.InvariantCulture)
            );
}
