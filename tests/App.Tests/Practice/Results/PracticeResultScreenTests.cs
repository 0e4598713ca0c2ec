/*
 * Checks the screens that follow a practice: the points and daily goal, the tutorial, the queue of
 * announcements, and the confetti and glitter. Pass opens the result screen with given results, so
 * whatever a test needs in DataManager has to be set before it. The tests then step to a chosen
 * moment and look at the nodes, the shared effects or the stored goal.
 */
using SkiaSharp;

namespace Core.Tests;

public sealed class PracticeResultScreenTests : UiTest
{
    private static PracticeResultScreen Results => Screens.PracticeResult;

    [Fact]
    public void APassWithoutAStreakOrAnswersShowsWhatThereIs()
    {
        Pass(new() { prepPoints = 15 });
        StepSeconds(3);

        Assert.Contains(Results.Node.FindAllBelow<Label>(), label => label.Text == "+15");
        Assert.Null(Results.Node.FindBelow<BatteryAnimationController>());
        Assert.Empty(Results.Node.FindAllBelow<MultipleSliderFillItem>());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheGoalIsCelebratedUnlessTheLearnerLeavesDuringTheFill(bool leaves)
    {
        DataManager.streakData = new()
        {
            today = new() { goalPoints = 100, currentPoints = 90 },
        };
        // The last item stands for today. It must reach 140, from 90 + 50 points of 100, even if
        // the learner leaves, so the stored goal does not wait for the fill.
        DataManager.goalSummary = new() { items = [new(), new() { completionPercent = 90 }] };
        Pass(new() { prepPoints = 50 });

        // So late that the fill would end while the screen is still sliding away.
        StepSeconds(1.6f);
        if (leaves)
            Home.Open();
        StepSeconds(1);

        Assert.Equal(!leaves, FxController.instance.exposionCenter.Node.Active);
        Assert.Equal(140, DataManager.goalSummary.items[^1].completionPercent, 0.001f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheTutorialDoesNotPointAtAResultThatARewardHasReplaced(bool continues)
    {
        DataManager.tutos.clipsInfo.Clear();
        // Ten points of 100 do not reach the goal, so no celebration comes into play here.
        DataManager.streakData = new() { today = new() { goalPoints = 100 } };
        Pass(new() { prepPoints = 10, rewards = [new() { type = (int)RewardType.Title }] });

        if (continues)
            Results.resultScreen?.Continue();
        StepSeconds(3);

        // Left alone, the result gets its tutorial; after Continue the reward has taken its place
        // and nothing may play.
        Assert.Equal(continues, Screens.Tutorial.playing is null);
    }

    [Fact]
    public void ConfettiStaysAboveTheHeading()
    {
        var fx = FxController.instance;
        Pass(new() { header = "Well done" });
        StepSeconds(1);
        fx.showFx(fx.exposionCenter);
        fx.showFx(fx.coneExposionBottomLeft);
        StepSeconds(1.5f);

        var heading = Results.Node.FindAllBelow<Label>().Single(label => label.Text == "Well done");
        // Canvas y grows upwards and picture rows run downwards, so the heading's row is its
        // distance below the top of the effects.
        var headingRow = fx.Node.CanvasRect.Top - heading.Node.CanvasRect.Top;
        using var picture = SKBitmap.FromImage(Renderer.Capture(fx.Node).Image);
        // Pixels are stored row by row, so the last painted index divided by the width is the
        // lowest painted row. An empty picture gives -1, which divides to row 0 and fails the
        // lower bound of 1.
        var lastPainted = Array.FindLastIndex(picture.Pixels, pixel => pixel.Alpha > 0);

        Assert.InRange(lastPainted / picture.Width, 1, headingRow);
    }

    [Fact]
    public void EachAnnouncementMovesTheQueueOnOnce()
    {
        int[] types = [0, 2, -1, 1, 7, 3];
        Pass(new() { rewards = [.. types.Select(type => new ResultAnnouncementModel { type = type })] });
        Results.resultScreen?.Continue();
        var first = Assert.IsType<LessonAnnouncementScreen>(Results.currentScreen);

        first.Continue();
        // The second call comes from a screen that has already moved on, and it must not skip the
        // next announcement.
        first.Continue();
        StepSeconds(1);

        Assert.IsType<TopicAnnouncementScreen>(Results.currentScreen);
        Assert.True(first.IsDestroyed);
        Assert.True(Results.resultScreen.IsAlive());
    }

    [Fact]
    public void GlitterKeepsASteadyNumberTwinklingAndGivesEachItsTurn()
    {
        var glitter = Show(new GlitterSystem(new Node()) { count = 6, livingParticles = 2 });
        glitter.Init();
        glitter.StartParticles(useDelay: true);
        var particles = glitter.Node.FindAllBelow<Particle>();
        HashSet<Particle> seen = [];

        for (var frame = 0; frame < 600; frame++)
        {
            Step();
            var twinkling = particles.FindAll(particle => particle.running);
            // Holds on each frame, so a particle that ends has to be replaced within the same
            // step.
            Assert.Equal(2, twinkling.Count);
            seen.UnionWith(twinkling);
        }
        glitter.StopParticles();
        // Stopping lets running particles finish, so they get time before the last check.
        StepSeconds(3);

        Assert.Equal(6, seen.Count);
        Assert.DoesNotContain(particles, particle => particle.running);
    }

    private void Pass(PracticeResultsModel results)
    {
        Results.Open();
        Results.OpenDailyGoalScreen(results);
        Step();
    }
}
