/*
 * Checks how the stage picks its scale and canvas height for windows of different shapes, while
 * the canvas width stays the same.
 */
namespace Quorvel.Engine.Tests;

public sealed class CanvasFitTests : StageTest
{
    /// <summary>
    /// The canvas height is the window's height divided by the scale: 600 / 0.4 = 1500 in the third
    /// row.
    /// </summary>
    [Theory]
    [InlineData(540, 1080, 0.5f, 2160)]
    [InlineData(1200, 900, 0.46875f, 1920)]
    [InlineData(540, 600, 0.4f, 1500)]
    [InlineData(300, 600, 0.2777f, 2160)]
    public void A_short_window_keeps_the_text_readable_and_gets_a_shorter_canvas(
        int width,
        int height,
        float pixelsPerUnit,
        float canvasHeight
    )
    {
        Stage.Resize(width, height);

        Assert.Equal(pixelsPerUnit, Stage.PixelsPerUnit, 0.001f);
        Assert.Equal(Stage.CanvasWidth, Stage.Root.Size.X);
        Assert.Equal(canvasHeight, Stage.Root.Size.Y, 1f);
    }
}
