/*
 * Drives the screens for flash cards, information cards, flashed items, typed answers and choices,
 * both live and in review. A live question goes through Open and is then played, tapped or typed
 * into; a review goes through Create, SetupReview and Open, with the learner's raw answer handed
 * in. Time passes only through the Step calls, so each check holds for a chosen moment.
 */
using static Core.Questions.FlashCardController;

namespace Core.Tests;

public sealed class CardQuestionTests : QuestionTest
{
    /// <summary>
    /// The markup is repeated on each line of a side, and a blank line parts the two languages.
    /// </summary>
    [Fact]
    public void ATranslatedSideHasItsLinesInColour_AndThenInTheLightFace() =>
        Assert.Equal(
            "\\color[#135FA8]One\n\\color[#135FA8]two\n\n\\grlight Uno\n\\grlight dos",
            CardText.Of("one\ntwo", "uno\ndos")
        );

    /// <summary>
    /// The durations build on the 1.8 seconds of a card without audio: the "lost" clip adds 5 and
    /// the ten-second clip adds 10. Completion has to fall between 0.2 seconds before and 0.3 after
    /// the given time, and happen once.
    /// </summary>
    [Theory]
    [InlineData(null, 1.8f)]
    [InlineData("lost", 6.8f)]
    [InlineData("ten-seconds.wav", 11.8f)]
    public void AutoPlayEnds_AlsoWithoutAutoplayOrAnAnswerSide(string? audio, float seconds)
    {
        var card = Open<FlashCardController>(Card(audio));
        var completed = 0;

        card.Play(() => completed++);
        StepSeconds(seconds - 0.2f);
        Assert.Equal((FlashCardState.OnAnswer, 0), (card.state, completed));
        StepSeconds(0.5f);

        Assert.Equal(1, completed);
    }

    [Fact]
    public void StoppedInMidTurn_TheCardFinishesTheTurnAndCanBeTurnedBack()
    {
        var card = Open<FlashCardController>(Card(audio: null));
        var completed = false;
        card.Play(() => completed = true);
        StepUntil(() => card.state == FlashCardState.FromQuestionToAnswer);

        card.Stop();
        // Three seconds outlast the whole 1.8 of an undisturbed play, so a completion that Stop
        // had failed to cancel would have come by now.
        StepSeconds(3);
        Assert.Equal((FlashCardState.OnAnswer, false), (card.state, completed));
        Tap(card);
        StepSeconds(0.5f);

        Assert.Equal(FlashCardState.OnQuestion, card.state);
    }

    /// <summary>
    /// The sound has to stop within the call to Close itself, as no time passes before the last
    /// check. The rows vary the definition and the slow recording, since the card must fall silent
    /// with or without them.
    /// </summary>
    [Theory]
    [InlineData("", null)]
    [InlineData("A word", null)]
    [InlineData("A word", "slow.wav")]
    public void AnInformationCardFallsSilentAsItLeaves(string definition, string? slow)
    {
        var card = Open<ECardController>(
            new QuestionECardModel
            {
                questionType = (int)QuestionModelType.ECard,
                definitions = definition,
                audioUrl = Media("a.wav"),
                slowAudioUrl = slow is null ? null : Media(slow),
                autoplay = true,
            }
        );
        Assert.True(AudioManager.instance.main.IsPlaying);

        card.Close(QuestionScreenController.CloseDirection.ToLeft);

        Assert.False(AudioManager.instance.main.IsPlaying);
    }

    [Theory]
    [InlineData("clip.mp4", null)]
    [InlineData(null, "a.png")]
    [InlineData(null, null)]
    public void AnInformationCardStartsUnderTheBar_WhereEveryQuestionStarts(string? video, string? picture)
    {
        var question = Open<MultipleChoicesController>(Blank(QuestionModelType.MultipleChoices));
        // The top edge of an ordinary question is the measure. It's read before the node is
        // destroyed, and the question is removed so that the card opens alone.
        var questionTop = question.top.CanvasRect.Top;
        question.Node.Destroy();

        var card = Open<ECardController>(
            new QuestionECardModel
            {
                questionType = (int)QuestionModelType.ECard,
                definitions = "Good to know",
                body = "A or an?",
                videoUrl = video is null ? null : Media(video),
                imageUrl = picture is null ? null : Media(picture),
            }
        );
        // The mascot is the first block where the card has one; otherwise it's the formatted body.
        var firstBlock =
            card.Node.FindBelow<QuestionMascot>()?.Node ?? card.Node.FindBelow<ECardsBodyFormatter>()?.Node;

        Assert.NotNull(firstBlock);
        Assert.Equal(questionTop, firstBlock.CanvasRect.Top, 1f);
    }

    [Fact]
    public void FlashedItemsTakeTheirTime_AndShieldTheAnswersMeanwhile()
    {
        var screen = Open<FlashController>(
            new QuestionFlashModel
            {
                questionType = (int)QuestionModelType.Flash,
                body = "1,2,3",
                flashInterval = 800,
                answers =
                [
                    new() { id = 1 },
                    new()
                    {
                        id = 2,
                        body = "1,2",
                        isCorrect = true,
                    },
                ],
            }
        );
        // The answer with id 1 has no body and gets no choice, so the only view belongs to id 2.
        // That is also why the raw answer below is "2".
        var answer = Assert.Single(screen.choices.answers);

        screen.flashItemsController.Begin();
        // The first tap falls at 4.5 seconds, reckoned as 0.3 to start and 1.4 for each of three
        // items, and must still be ignored. At 6 seconds the same tap counts.
        StepSeconds(0.3f + 3 * 1.4f);
        Tap(answer);
        Assert.False(screen.IsAnswered);
        StepSeconds(1.5f);
        Tap(answer);

        Assert.Equal((true, "2"), (screen.AutoEvaluate(), screen.GetRawAnswer()));
        Assert.Contains("1 2", TextsOf(screen));
    }

    /// <summary>
    /// The row without arguments gives an empty list: the heading for the correct answer still
    /// shows, but nothing follows it and GetCorrectAnswer returns an empty string. The question
    /// asks for autoplay, yet a review stays silent.
    /// </summary>
    [Theory]
    [InlineData("first", "second")]
    [InlineData]
    public void ATypedAnswerIsReviewedBesideTheFirstAcceptedOne(params string[] accepted)
    {
        var question = new QuestionGridInModel
        {
            answers = [.. accepted.Select(body => new QuestionGridInModel.AnswerModel { body = body })],
            audioUrl = Media("a.wav"),
            autoplay = true,
        };

        var screen = Review(question, "mine");

        Assert.Equal(["Your answer:", "mine", "Correct answer:", .. accepted.Take(1)], TextsOf(screen));
        Assert.Equal(accepted.FirstOrDefault() ?? "", screen.GetCorrectAnswer());
        Assert.False(AudioManager.instance.main.IsPlaying);
    }

    [Fact]
    public void DictationGoesBehindTheTypedWords_EachResultReplacingTheLast_UntilJudged()
    {
        var screen = Open<GridInController>(
            new QuestionGridInModel
            {
                questionType = (int)QuestionModelType.GridIn,
                answers = [new() { body = "I went to the shop" }],
            }
        );
        var input = Assert.IsType<TextField>(screen.Node.FindBelow<TextField>());
        input.Text = "I went";

        screen.OnStartRecording();
        screen.OnResults("to");
        screen.OnResults("...");
        screen.OnResults("to the shop");
        Assert.Equal(("I went to the shop", true), (input.Text, screen.AutoEvaluate()));
        // A result may still arrive after the field is locked and must not change the judged
        // answer.
        screen.SetInteractable(false);
        screen.OnResults("to the sea");

        Assert.Equal("I went to the shop", screen.GetRawAnswer());
    }

    /// <summary>
    /// However long the question and however far the ribbon reaches, a judged field rises to stand a little above
    /// the ribbon's edge, not flush on it.
    /// </summary>
    [Fact]
    public void AJudgedFieldRisesWithRoomAboveTheRibbon()
    {
        foreach (var lines in new[] { 2, 6, 12, 30 })
        foreach (var cover in new[] { 250f, 350, 450 })
        {
            var screen = Open<GridInController>(
                new QuestionGridInModel
                {
                    questionType = (int)QuestionModelType.GridIn,
                    body = string.Join(' ', Enumerable.Repeat("A line of the question's own text.", lines)),
                    answers = [new() { body = "4", isCorrect = true }],
                }
            );
            screen.Node.FindBelow<TextField>()!.Text = "4";
            // The cover has to be set before OnCorrect, which makes the field rise by it.
            screen.ribbonCover = cover;
            screen.OnCorrect(new EvaluationModel());
            StepSeconds(1);

            // Heights grow upwards here, so the ribbon's edge is the bottom of the scroll view
            // plus the cover. The check below allows one unit of rounding.
            var edge = screen.Node.FindBelow<ScrollView>()!.Node.CanvasRect.Bottom + cover;
            var field = screen.Node.FindBelow<AnswerField>()!.Node.CanvasRect;
            Assert.True(
                field.Bottom >= edge + Space.S - 1,
                $"{lines} lines under {cover}: the field stands {field.Bottom - edge} over the ribbon"
            );
        }
    }

    /// <summary>
    /// Each type must open without answers, but only those that can't do without them leave a
    /// warning in the log.
    /// </summary>
    [Theory]
    [InlineData(QuestionModelType.MultipleChoices, true)]
    [InlineData(QuestionModelType.GridIn, true)]
    [InlineData(QuestionModelType.FlashCard, true)]
    [InlineData(QuestionModelType.OpenGridIn, false)]
    [InlineData(QuestionModelType.Flash, false)]
    public void AQuestionWithoutAnswersOpens_AndIsLoggedIfItNeedsThem(QuestionModelType type, bool isLogged)
    {
        Open<QuestionScreenController>(Blank(type));

        Assert.Equal(isLogged, Logged(LogLevel.Warning).Length > 0);
    }

    [Fact]
    public void AnOpenChoiceIsReviewedFromItsRawAnswer()
    {
        var question = new QuestionMultipleChoicesModel
        {
            questionType = (int)QuestionModelType.OpenMultipleChoices,
            answers =
            [
                new()
                {
                    id = 1,
                    body = "pear",
                    isCorrect = true,
                },
                new() { id = 2, body = "chair" },
            ],
        };

        // Create chooses the controller by the question's type, so asking for the base class
        // yields this one. The raw answer "2" is the id of "chair", which is marked wrong, while
        // "pear" is shown as right but not chosen.
        var screen = Assert.IsType<OpenMultipleChoicesController>(Review(question, "2"));

        Assert.Equal(
            [MC_Answer.Evaluation.CorrectButUnmarked, MC_Answer.Evaluation.Wrong],
            screen.choices.answers.Select(view => view.Mark)
        );
    }

    /// <summary>
    /// A typed answer's review marks the learner's answer with its verdict and the correct one as right; an answer
    /// left empty is said to be so, with no verdict on it.
    /// </summary>
    [Theory]
    [InlineData("41", false, "Wrong Correct")]
    [InlineData("42", true, "Correct Correct")]
    [InlineData(" ", false, "Correct")]
    public void ATypedAnswersReviewMarksTheAnswerAndTheCorrectOne(string rawAnswer, bool right, string badges)
    {
        var question = new QuestionGridInModel
        {
            questionType = (int)QuestionModelType.GridIn,
            body = "What is 6 x 7?",
            answers = [new() { body = "42", isCorrect = true }],
        };
        var screen = Create<GridInController>(question);
        // The verdict is handed in here, which the Review helper doesn't do. A blank answer gets
        // no badge even though its result is false, so only the correct answer's remains.
        screen.SetupReview(question, new QuestionResultModel { rawAnswer = rawAnswer, result = right });
        screen.Open(QuestionScreenController.OpenDirection.FromRight);
        StepSeconds(0.5f);

        // The badges in the order of the cards that carry them, down the page.
        var marked = screen
            .Node.FindAllBelow<BodyCard>()
            .SelectMany(card => card.Node.Children.Where(child => child.Name is "Correct" or "Wrong"))
            .Select(badge => badge.Name);
        Assert.Equal(badges, string.Join(' ', marked));
    }

    /// <summary>
    /// The screen still has to count as answered and locked, or a review would wait for input that
    /// can't come.
    /// </summary>
    [Theory]
    [InlineData(QuestionModelType.ECard)]
    [InlineData(QuestionModelType.Flash)]
    [InlineData(QuestionModelType.FlashCard)]
    [InlineData(QuestionModelType.WordSoup)]
    public void TypesWithNothingToReviewShowNothing(QuestionModelType type)
    {
        var screen = Review(Blank(type), "");

        Assert.Equal((true, false), (screen.IsAnswered, screen.interactable));
        Assert.Empty(TextsOf(screen));
    }

    /// <summary>
    /// Empty labels are left out, so an expected list names only what can be read.
    /// </summary>
    private static string[] TextsOf(Component screen) =>
        [.. screen.Node.FindAllBelow<Label>().Select(label => label.PlainText).Where(text => text != "")];

    /// <summary>
    /// SetupReview has to come before Open. The result carries only the raw answer, so its verdict
    /// keeps the default value.
    /// </summary>
    private QuestionScreenController Review(QuestionModel question, string rawAnswer)
    {
        var screen = Create<QuestionScreenController>(question);
        screen.SetupReview(question, new QuestionResultModel { rawAnswer = rawAnswer });
        screen.Open(QuestionScreenController.OpenDirection.FromRight);
        StepSeconds(0.5f);
        return screen;
    }

    /// <summary>
    /// Leaves autoplay and the answer side unset, which the playback tests rely on.
    /// </summary>
    private QuestionFlashCardModel Card(string? audio) =>
        new()
        {
            questionType = (int)QuestionModelType.FlashCard,
            Text = "cat",
            AudioUrl = audio is null ? null : Media(audio),
        };
}
