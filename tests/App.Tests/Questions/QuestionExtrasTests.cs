/*
 * Checks the small parts shown around a question: the quick message, review bubbles, the info
 * sign, explanations and the level bars of a recording. Each test is independent and shows its
 * part on its own, then steps time to compare states during and after an animation.
 */
namespace Core.Tests;

public sealed class QuestionExtrasTests : QuestionTest
{
    [Fact]
    public void AQuickMessageStaysForItsTime_AndHideTurnsItBackFromWhereItIs()
    {
        var banner = Home.Node.Add(new QuestionQuickMessageController(new Node()));
        banner.Show("Five in a row", 3);
        // The slide takes time on top of the three seconds, so at 3.6 the banner is still in place
        // and by 4.1 it is gone.
        StepSeconds(3.6f);
        Assert.Equal(banner.finalPos, banner.rect.AnchoredPosition);
        StepSeconds(0.5f);
        Assert.False(banner.rect.IsDrawn);

        banner.Show("Ten in a row", 3);
        Step(9);
        // Hiding begins while the banner is still moving in. Two steps later it must lie between
        // its start and the point reached, which rules out a jump to the final position.
        var reached = banner.rect.AnchoredPosition.Y;
        banner.Hide();
        Step(2);
        Assert.InRange(banner.rect.AnchoredPosition.Y, banner.initialPos.Y + 1, reached);
        StepSeconds(0.5f);
        Assert.False(banner.rect.IsDrawn);
    }

    /// <summary>
    /// Numbers start at one and are padded to two digits, so index 0 reads "01" and 9 reads "10".
    /// An unanswered question is yellow even if it is flagged as correct.
    /// </summary>
    [Theory]
    [InlineData(true, true, 0, "01", Tone.Green)]
    [InlineData(false, true, 8, "09", Tone.Red)]
    [InlineData(true, false, 9, "10", Tone.Yellow)]
    public void AReviewBubbleShowsItsNumberAndOutcome(
        bool isCorrect,
        bool answered,
        int index,
        string number,
        Tone tone
    )
    {
        var (bubble, clicks) = (Show(new QuestionReviewItem(new Node())), 0);
        // The second Init must replace the first click handler: one tap then counts 1, where
        // keeping both would give 11.
        bubble.Init(false, false, 0, () => clicks += 10);
        bubble.Init(isCorrect, answered, index, () => clicks++);
        Tap(bubble);

        Assert.Equal((number, tone.Now(), 1), (bubble.button.text.Text, bubble.button.frontColor, clicks));
    }

    [Fact]
    public void AnInfoSignChangesItsStateOnlyAtTheEndOfAnAnimation()
    {
        var sign = Home.Node.Add(new InfoSign(new Node()));
        sign.Init("gato", initInHide: true);
        sign.Show();
        // IsHide stays true while the sign is appearing and turns false once the animation has
        // ended.
        StepSeconds(0.25f);
        Assert.True(sign.IsHide);
        StepSeconds(0.15f);
        Assert.Equal((false, Vector2.One), (sign.IsHide, sign.Node.Scale));

        sign.Hide();
        StepSeconds(0.4f);
        Assert.Equal((true, false), (sign.IsHide, sign.Node.Active));
        sign.Show();
        StepSeconds(0.4f);
        Assert.Equal((false, true), (sign.IsHide, sign.Node.IsDrawn));
    }

    [Fact]
    public void ExplanationsKeepTheirListOrder_AndReplaceTheEarlierOnes()
    {
        Screens.Explanations.Open([new() { body = "Old" }]);
        // Neither orderForDisplay nor the null entry matters here: the texts keep their place in
        // the list, and "Old" is gone.
        Screens.Explanations.Open([
            new() { body = "First", orderForDisplay = 2 },
            null,
            new() { body = "Second", orderForDisplay = 1 },
        ]);
        Step();

        Assert.Equal(
            ["First", "Second"],
            Screens.Explanations.Node.FindAllBelow<FormulaLabel>().Select(label => label.Text)
        );
    }

    [Fact]
    public void LevelBarsMoveInTurn_AndStartingThemLeavesOtherTweensAlone()
    {
        // Started before the bars, this tween shows that they do not stop animations other than
        // their own.
        var other = Tween.After(5, () => { });
        var player = Show(new AudioWavePlayer(new Node()));
        player.Init(() => 1);
        StepSeconds(0.25f);

        Assert.True(other.IsPlaying);
        // The bars start one after another, so after a quarter of a second the first is at its
        // widest while the last has not grown yet.
        Assert.Equal((player.max, player.min), (player.waves[0].Width, player.waves[^1].Width));
    }

    [Fact]
    public void MadeUpLevelsFallSilentWhenTheirTimeIsUsedUp()
    {
        // Each reading uses up 0.25 of the one second, so four readings have a level and the fifth
        // falls below 0.1.
        var generator = new WaveGenerator { updateTime = 0.25f };
        generator.SetSeconds(1);
        Assert.Equal(
            [true, true, true, true, false],
            Enumerable.Range(0, 5).Select(_ => generator.GetCurrent() >= 0.1f)
        );
    }
}
