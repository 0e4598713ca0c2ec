/*
 * Checks that mascots and asset keys lead to real pictures, and that confetti effects start, rest
 * and end as they should. The effects belong to the shared FxController, whose keepAliveTime sets
 * how far the tests step.
 */
namespace Core.Tests;

public class ArtTests : UiTest
{
    private static FxController Fx => FxController.instance;

    [Fact]
    public void EveryPoseHasItsDrawing() =>
        Assert.All(Enum.GetValues<Mascot>(), pose => Assert.Equal(new Vector2(400, 400), pose.Sprite().Size));

    [Fact]
    public void EveryAssetKeySpawnsAPicture()
    {
        foreach (var key in SpecificKeys.GameObjects.Concat(SpecificKeys.Avatars))
        {
            var pet = Show(Pet(key, 300));
            pet.Instantiate();
            // The picture may arrive some frames later, so the test waits for it. The check on the
            // log at the end also catches a key that shows something but reports an error.
            StepUntil(() => pet.Node.FindBelow<Picture>()?.Sprite is not null);
        }
        Assert.Empty(Logged(LogLevel.Error));
    }

    [Fact]
    public void ConfettiLetsThePointerThroughAndRestsWhenItHasFallen()
    {
        var clicks = 0;
        var button = Show(Button(Keys.done, () => clicks++));
        Fx.StartRoutine(Fx.showFxCoroutine(Fx.rainTop, 0));
        Tap(button);
        StepSeconds(1);
        Assert.Equal(1, clicks);
        Assert.True(Redraws());

        // Once the pieces have fallen nothing asks for new frames, although the effect's node
        // stays active until it is hidden.
        StepSeconds(Fx.keepAliveTime);
        Assert.False(Redraws());
        Assert.True(Fx.rainTop.Node.Active);

        Fx.hideAllFx();
        Assert.False(Fx.rainTop.Node.Active);
    }

    [Fact]
    public void ASecondShowingStartsAfreshAndOutlivesTheFirstOnesTime()
    {
        Fx.showFx(Fx.exposionCenter);
        StepSeconds(Fx.keepAliveTime - 1);
        Fx.showFx(Fx.exposionCenter);
        // The first showing's time ran out a second ago, so a timer left over from it would have
        // stopped the effect by now.
        StepSeconds(2);
        Assert.True(Fx.exposionCenter.IsPlaying);

        StepSeconds(Fx.keepAliveTime);
        Assert.False(Fx.exposionCenter.Node.Active);
    }

    /// <summary>
    /// Clears the flag and steps one frame, so a true result means that something on the stage
    /// asked to be drawn during that frame.
    /// </summary>
    private bool Redraws()
    {
        Stage.NeedsRedraw = false;
        Step();
        return Stage.NeedsRedraw;
    }
}
