/*
 * Follows a spoken reply through the voice and conversation screens, from the tap on the
 * microphone to the judged answer. Listen opens a question, counts forced evaluations in a shared
 * field and starts recording; the test then speaks through the fake phone. Results are graded as
 * they arrive, and a Good one makes the screen ask for its evaluation by itself. The remaining
 * tests cover time-outs, closing, and what a conversation carries from one exchange to the next.
 */
namespace Core.Tests;

public sealed class SpokenQuestionTests : QuestionTest
{
    private const string Sentence = "the cat sat";

    private readonly FakePhoneSpeech phone = new();
    /// <summary>
    /// Counts how often a screen asked to be judged without waiting for the user. Screens opened
    /// through Listen in one test share it.
    /// </summary>
    private int forced;

    /// <summary>
    /// xUnit builds a new instance for each test case, so the phone is in place before a screen
    /// opens and the count starts at zero.
    /// </summary>
    public SpokenQuestionTests() => HeadlessHost.Provide<IIosSpeech>(phone);

    public static TheoryData<QuestionModelType> Types =>
        [QuestionModelType.Voice, QuestionModelType.Conversation];

    [Theory]
    [MemberData(nameof(Types))]
    public void ATimeOutStopsListeningAndLaterResultsCountForNothing(QuestionModelType type)
    {
        var screen = Listen(Question(type));
        // The verdict arrives with no answer given, as on a time-out. It must stop the phone, and
        // neither a perfect sentence nor a tap on the microphone may bring the question back to
        // life.
        screen.OnIncorrect(new EvaluationModel());
        screen.SetInteractable(false);
        phone.Say(Sentence);
        Tap(MicrophoneOf(screen).button);

        Assert.Equal(
            (false, false, 0, ""),
            (phone.IsRecording, screen.IsAnswered, forced, screen.GetRawAnswer())
        );
    }

    [Theory]
    [MemberData(nameof(Types))]
    public void AGoodResultIsFinal(QuestionModelType type)
    {
        var screen = Listen(Question(type));
        phone.Say("The cat sat down");
        phone.Say(Sentence);
        phone.Say("a dog");

        // Three results came in but one evaluation was forced, and the wrong "a dog" afterwards
        // does not take the answer away.
        Assert.Equal(
            (true, true, 1, Sentence),
            (screen.IsAnswered, screen.AutoEvaluate(), forced, screen.GetRawAnswer())
        );
    }

    [Theory]
    [MemberData(nameof(Types))]
    public void AnAlternativeThatIsHeardIsHandedInAsTheCorrectReply(QuestionModelType type)
    {
        var question = Question(type, alternative: "hello there");
        var screen = Listen(question);
        phone.Say("Hello there!");

        // The raw answer is the text of the correct reply, not the alternative that was heard.
        Assert.Equal((1, Sentence), (forced, screen.GetRawAnswer()));
    }

    [Fact]
    public void TheLastResultBeforeTheJudgementDecides()
    {
        var screen = Listen(Question(QuestionModelType.Voice));
        phone.Say("the cat");
        // "the cat" alone would grade as Understand; the later "a dog" replaces it, so the
        // judgement is false. The perfect sentence after the judgement then changes nothing and
        // forces nothing.
        phone.Say("a dog");
        Assert.False(screen.AutoEvaluate());
        phone.Say(Sentence);
        Assert.Equal((false, 0), (screen.AutoEvaluate(), forced));
    }

    [Fact]
    public void ClosingLetsGoOfTheRecogniserUnlessTheNextQuestionHasIt()
    {
        var first = Listen(Question(QuestionModelType.Voice));
        // The second screen takes over the recogniser while the first is still open, so closing
        // the first must leave the phone recording.
        var second = Listen(Question(QuestionModelType.Conversation));
        first.Close();
        Step();
        Assert.True(phone.IsRecording);

        second.Close();
        Assert.False(phone.IsRecording);
        // A callback left behind would keep sending results to a closed screen.
        Assert.Null(SpeechManager.speech.onResult);
    }

    [Fact]
    public void AnExchangeInheritsNeitherTheGradeNorTheMissingSlowAudioOfTheLast()
    {
        var screen = Listen(Question(QuestionModelType.Conversation));
        phone.Say(Sentence);
        screen.OnCorrect(new EvaluationModel());
        // The repeated verdict must not add to the chat: the list below has two items for each
        // exchange, four in total.
        screen.OnCorrect(new EvaluationModel());
        Assert.Empty(screen.Node.FindAllBelow<AudioClipPlayer>());

        // The first exchange had no slow audio and so showed no player. The new one has it, and
        // the player must come back.
        screen.Setup(Question(QuestionModelType.Conversation, slowAudioUrl: Media("slow.wav")));
        Assert.Single(screen.Node.FindAllBelow<AudioClipPlayer>());
        screen.OnIncorrect(new EvaluationModel());
        Assert.Equal(
            [SpeechEvaluation.None, SpeechEvaluation.Good, SpeechEvaluation.None, SpeechEvaluation.None],
            screen.Node.FindAllBelow<ConversationChatItem>().Select(item => item.Grade)
        );
    }

    [Theory]
    [MemberData(nameof(Types))]
    public void AQuestionWithoutAnswersIsNeverRight(QuestionModelType type)
    {
        QuestionModel empty =
            type == QuestionModelType.Voice ? new QuestionVoiceModel() : new QuestionConversationModel();
        empty.questionType = (int)type;
        var screen = Listen(empty);
        phone.Say(Sentence);
        Assert.False(screen.AutoEvaluate());
        // Skipping has no correct reply to show here; the test passes if the call does not throw.
        screen.OnSkip();
    }

    /// <summary>A question whose correct reply is <see cref="Sentence"/>, listed after an alternative when one is given.</summary>
    private static QuestionModel Question(
        QuestionModelType type,
        string? slowAudioUrl = null,
        string? alternative = null
    )
    {
        // Alternatives go first in the list, so a screen that took the first answer for the
        // correct one would be caught.
        var alternatives = alternative is null ? [] : new[] { alternative };
        return type == QuestionModelType.Voice
            ? new QuestionVoiceModel
            {
                questionType = (int)type,
                Answers =
                [
                    .. alternatives.Select(body => new QuestionVoiceModel.AnswerViewModel
                    {
                        body = body,
                        isAlternative = true,
                    }),
                    new() { body = Sentence, isCorrect = true },
                ],
            }
            : new QuestionConversationModel
            {
                questionType = (int)type,
                answers =
                [
                    .. alternatives.Select(body => new QuestionConversationModel.AnswerModel
                    {
                        body = body,
                        isAlternative = true,
                    }),
                    new()
                    {
                        body = Sentence,
                        isCorrect = true,
                        slowAudioUrl = slowAudioUrl,
                    },
                ],
            };
    }

    private static MicrophoneController MicrophoneOf(QuestionScreenController screen) =>
        Assert.Single(screen.Node.FindAllBelow<MicrophoneController>());

    /// <summary>
    /// Checks that the phone really records; otherwise tests that expect nothing to happen could
    /// pass without having listened.
    /// </summary>
    private QuestionScreenController Listen(QuestionModel question)
    {
        var screen = Open<QuestionScreenController>(question);
        screen.OnForceEvaluate = () => forced++;
        Tap(MicrophoneOf(screen).button);
        Assert.True(phone.IsRecording);
        return screen;
    }
}
