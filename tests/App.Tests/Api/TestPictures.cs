/*
 * Draws single-colour pictures in memory, as a texture or, from that same texture, as the PNG body
 * of a 200 answer.
 */
using SkiaSharp;

namespace Core.Tests;

/// <summary>Plain pictures to show and to serve.</summary>
public static class TestPictures
{
    public static Texture Of(int width, int height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        surface.Canvas.Clear(SKColors.Teal);
        return new Texture(surface.Snapshot());
    }

    public static Answer Served(int width, int height) => new(200, Of(width, height).ToPng());
}
