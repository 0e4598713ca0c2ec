namespace Core.Tests;

/// <summary>The base of tests of screens and controls: the app's scene, with a blank page in place of the start screen.</summary>
public abstract class UiTest : AppTest
{
    protected UiTest()
    {
        AppScene.Start();
        DataManager.tutos.clipsInfo = ClipNames.All.ToDictionary(
            name => name,
            _ => new ClipInfo { watched = true }
        );
        Manager.overrideStartScreen = Home = AddScreen(new BlankScreen(new Node("Home")), ScreenType.Primary);
        Step(30);
    }

    protected static ScreenManager Manager => ScreenManager.screenManager;

    protected static ScreensDirectory Screens => ScreenManager.Screens;

    protected BlankScreen Home { get; }

    protected static T AddScreen<T>(T screen, ScreenType type, int? index = null)
        where T : ScreenController
    {
        screen.screenType = type;
        if (index is { } place)
            screen.screenAnimator.index = place;
        return Screens[type == ScreenType.Primary ? Layer.Screens : Layer.Overlays].Add(screen);
    }

    /// <summary>Puts something in the middle of the open page, and lets it start.</summary>
    protected T Show<T>(T element)
        where T : IElement
    {
        Home.Node.Add(Column(element).Aligned(y: Align.Center).Padded(Space.Gutter));
        Step();
        return element;
    }

    /// <summary>Clicks the middle of something with the real pointer, whatever may cover it.</summary>
    protected void Tap(IElement target)
    {
        target.Node.LayoutNow();
        Stage.Pointer.Move(target.Node.CanvasRect.Center);
        Stage.Pointer.Press();
        Step();
        Stage.Pointer.Release();
        Step();
    }

    /// <summary>Drags from the middle of something at an even pace, and lets go unless told to hold.</summary>
    protected void Swipe(IElement target, Vector2 distance, int frames, bool hold = false)
    {
        target.Node.LayoutNow();
        var start = target.Node.CanvasRect.Center;
        Stage.Pointer.Move(start);
        Stage.Pointer.Press();
        for (var frame = 1; frame <= frames; frame++)
        {
            Stage.Pointer.Move(start + distance * frame / frames);
            Step();
        }
        if (!hold)
            Stage.Pointer.Release();
    }

    protected void PressBack()
    {
        Stage.Keyboard.Press(Key.Back);
        Step();
    }

    public override void Dispose()
    {
        var exceptions = Logged(LogLevel.Exception);
        base.Dispose();
        Assert.Empty(exceptions);
    }

    protected sealed class BlankScreen(Node node) : ScreenController(node)
    {
        public int Closings { get; private set; }

        public override void Close()
        {
            Closings++;
            base.Close();
        }
    }
}
