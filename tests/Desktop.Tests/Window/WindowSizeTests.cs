/*
 * Checks Window.MinimumSize at several densities by resizing a headless stage to it and working
 * out the height of body text from the resulting scale.
 */
namespace Quorvel.Desktop.Tests;

public sealed class WindowSizeTests : IDisposable
{
    private const float BodyUnits = 44;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("quorvel-");
    private readonly Stage stage;

    public WindowSizeTests() => stage = new Stage(new HeadlessHost(folder.FullName));

    public void Dispose() => folder.Delete(recursive: true);

    [Theory]
    [InlineData(1)]
    [InlineData(1.25f)]
    [InlineData(1.5f)]
    [InlineData(2)]
    [InlineData(3)]
    public void The_smallest_window_keeps_body_text_twelve_pixels_high_and_a_point_less_would_not(
        float density
    )
    {
        var (width, height) = Window.MinimumSize(density);

        Assert.InRange(BodyPixels(width * density, height * density), 12, 13);
        // The width alone shrinks here, which shows that it has no slack.
        Assert.True(BodyPixels((width - 1) * density, height * density) < 12);
    }

    private float BodyPixels(float pixelWidth, float pixelHeight)
    {
        // The casts drop any fraction of a pixel that a density such as 1.25 leaves.
        stage.Resize((int)pixelWidth, (int)pixelHeight);
        return BodyUnits * stage.PixelsPerUnit;
    }
}
