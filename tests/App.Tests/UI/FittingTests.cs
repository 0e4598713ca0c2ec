/*
 * Checks how content is sized to a box: the pure fitting rule first, then the image components
 * that apply it to nodes. The component tests put a node of known size on the stage, add the image
 * under it and read the resulting size or scale. Expected numbers follow from the 2:1 shape of the
 * content.
 */
namespace Core.Tests;

public sealed class FittingTests : AppTest
{
    /// <summary>
    /// The columns are the box, the part of the content used, and the size it takes. Cover in
    /// 200x200 scales by the larger of 2 and 4, so only 200 / 4 = 50 of the width is used. With
    /// fitWidth the scale is 2 and the used height is 200 / 2 = 100, more than the content's 50. A
    /// box with a zero side gives zero for both sizes.
    /// </summary>
    [Theory]
    [InlineData(BoxFit.contain, 200, 200, 100, 50, 200, 100)]
    [InlineData(BoxFit.contain, 400, 100, 100, 50, 200, 100)]
    [InlineData(BoxFit.cover, 200, 200, 50, 50, 200, 200)]
    [InlineData(BoxFit.cover, 400, 100, 100, 25, 400, 100)]
    [InlineData(BoxFit.fill, 200, 200, 100, 50, 200, 200)]
    [InlineData(BoxFit.fitWidth, 200, 200, 100, 100, 200, 200)]
    [InlineData(BoxFit.fitHeight, 400, 100, 200, 50, 400, 100)]
    [InlineData(BoxFit.none, 80, 200, 80, 50, 80, 50)]
    [InlineData(BoxFit.fill, 0, 200, 0, 0, 0, 0)]
    public void Content_of_100_by_50_is_fitted_by_the_rule(
        BoxFit fit,
        float boxWidth,
        float boxHeight,
        float sourceWidth,
        float sourceHeight,
        float width,
        float height
    ) =>
        Assert.Equal(
            new FittedSizes(new Size(sourceWidth, sourceHeight), new Size(width, height)),
            FitHelp.ApplyBoxFit(fit, new Size(100, 50), new Size(boxWidth, boxHeight))
        );

    /// <summary>
    /// Padding of 0.1 leaves 270x540 of the parent's 300x600. Upright, the width limits the picture
    /// to 270x135. Turned by 90 degrees, its width runs along the 540 side, giving 540x270.
    /// </summary>
    [Theory]
    [InlineData(0, 270, 135)]
    [InlineData(-90, 540, 270)]
    public void A_picture_fits_its_parent_less_the_padding(float rotation, float width, float height)
    {
        var picture = Frame(300, 600)
            .Add(new Picture(new Node { Rotation = rotation }) { Sprite = TestPictures.Of(200, 100) });

        ImagePlayer.SizeToParent(picture, padding: 0.1f);

        Assert.Equal(width, picture.Node.Width, 0.01);
        Assert.Equal(height, picture.Node.Height, 0.01);
    }

    /// <summary>
    /// Upright, 2:1 in 300x400 gives 300x150. Turned, the sides swap to 400x300 and give 400x200.
    /// </summary>
    [Theory]
    [InlineData(false, 300, 150)]
    [InlineData(true, 400, 200)]
    public void A_video_picture_fits_upright_or_turned_and_ignores_an_empty_frame(
        bool rotated,
        float width,
        float height
    )
    {
        var filler = Frame(300, 400).Add(new TextureRatioAspectFiller(new Node()) { rotated = rotated });

        filler.UpdateSize(200, 100);
        // A frame of 0x0 has no ratio, so the size from the previous call must stay.
        filler.UpdateSize(0, 0);

        Assert.Equal(new Vector2(width, height), filler.Node.Size);
    }

    [Fact]
    public void A_fitted_box_follows_its_parent()
    {
        var frame = Frame(400, 400);
        var image = frame.Add(new NetworkImage(new Node()) { fit = BoxFit.contain });

        image.Setup(TestPictures.Of(200, 100));
        Assert.Equal((new Vector2(200, 100), new Vector2(2)), (image.Node.Size, image.Node.Scale));

        // The node keeps the picture's own 200x100 and only its scale follows the parent: 400 /
        // 200 = 2, then 100 / 200 = 0.5 after a frame.
        frame.Width = 100;
        Step();
        Assert.Equal((new Vector2(200, 100), new Vector2(0.5f)), (image.Node.Size, image.Node.Scale));
    }

    private Node Frame(float width, float height) => Stage.Root.Add(new Node().Sized(width, height));
}
