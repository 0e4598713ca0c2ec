/*
 * Checks the gestures of the zoom screen on a real picture. The constructor taps a thumbnail to
 * open the screen and keeps the enlarged picture's node for the tests. The test class is itself
 * the touch screen: Touch sets Fingers and runs a frame, in which the gesture takes effect.
 */
namespace Core.Tests;

public sealed class ZoomTests : QuestionTest, ITouchScreen
{
    private readonly Node picture;

    public ZoomTests()
    {
        Host.Current.Provide<ITouchScreen>(this);
        var thumbnail = Show(new Body(new Node())).GenerateImageSimple(Media("a.png"));
        Step(5);
        Tap(thumbnail);
        StepSeconds(0.5f);
        picture = Assert.Single(Screens.zoomScreenController.Node.FindAllBelow<ImagePlayer>()).Node;
    }

    public IReadOnlyList<Finger> Fingers { get; private set; } = [];

    [Fact]
    public void TheWheelZoomsAboutThePointer_ADragMoves_AndClosingResets()
    {
        // The pointer stands off centre, so zooming about the picture's middle would move the
        // point under it and fail the distance check below.
        var pointer = picture.CanvasRect.Center + new Vector2(200, 100);
        var under = picture.ToLocal(pointer);
        Stage.Pointer.Move(pointer);
        Stage.Pointer.Wheel(new Vector2(0, 100));
        Assert.Equal(10, picture.Scale.X);
        Assert.Equal(0, Vector2.Distance(under, picture.ToLocal(pointer)), 0.1f);

        // The drag is measured from here because zooming about an off-centre point may already
        // have moved the picture.
        var before = picture.LocalPosition;
        Stage.Pointer.Press();
        Stage.Pointer.Move(pointer + new Vector2(90, 0));
        Stage.Pointer.Release();
        Assert.Equal(before.X + 90, picture.LocalPosition.X, 0.1f);

        PressBack();
        StepSeconds(0.5f);
        Assert.Equal(
            (false, Vector2.One, Vector2.Zero),
            (Screens.zoomScreenController.IsOpen, picture.Scale, picture.LocalPosition)
        );
    }

    /// <summary>
    /// At 40 from the centre a finger must leave the picture still, while at 200 it must move it by
    /// 30 within the one frame that Touch runs.
    /// </summary>
    [Theory]
    [InlineData(40, 0)]
    [InlineData(200, 30)]
    public void OneFingerDrawsThePictureTowardsIt(float distance, float moved)
    {
        Touch(new Finger(picture.CanvasRect.Center + new Vector2(distance, 0), Vector2.One));
        Assert.Equal(moved, picture.LocalPosition.X, 0.01f);
    }

    [Theory]
    [InlineData(120, 0, 2, 0)]
    [InlineData(10, 0, 0.5f, 0)]
    [InlineData(100, 2, 1, 3.14f)]
    [InlineData(100, -2, 1, -3.14f)]
    public void TwoFingersPinchAndTwist(float distance, float degrees, float scale, float rotation)
    {
        // The moving finger starts at (-100, 0), an angle of 180 degrees seen from the other
        // finger at the origin. With degrees at 0 just the distance changes, so the pinch is
        // tested without a twist.
        var (sine, cosine) = MathF.SinCos(float.DegreesToRadians(180 + degrees));
        var now = new Vector2(cosine, sine) * distance;
        // The second argument is the way travelled, here the new place minus the old one.
        // Spreading from 100 to 120 must give a scale of 2, not the plain ratio of 1.2.
        Touch(default, new Finger(now, now - new Vector2(-100, 0)));

        Assert.Equal(scale, picture.Scale.X, 0.01f);
        Assert.Equal(rotation, picture.Rotation, 0.01f);
    }

    private void Touch(params Finger[] fingers)
    {
        Fingers = fingers;
        Step();
    }
}
