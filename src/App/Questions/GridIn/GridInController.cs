/*
 * Collects a typed or dictated answer in one text field and judges it against the listed answers.
 * Both ways of input end in inputfield, whose Changed handler keeps IsAnswered in step with the
 * text. Dictation passes through OnStartRecording, which saves the text typed so far, then
 * OnResults for each result, and OnEndRecording. Locking the screen with SetInteractable also ends
 * any dictation. SetupReview takes the place of Setup when a past result is shown: it hides the
 * input and lists the given and the correct answer.
 */
namespace Core.Questions;

/// <summary>A question answered by typing or dictating a few words or a number.</summary>
public class GridInController : TypedQuestionScreenController<QuestionGridInModel>
{
    /// <summary>What a recogniser reports when it has heard nothing.</summary>
    private const string Silence = "...";
    private const float MicrophoneSize = 168;

    private readonly ScrollView page;
    private readonly GeneralQuestionBodyFormatter body;
    private readonly QuestionMascot mascot = new(new Node());
    private readonly Node answerArea;
    private readonly AnswerField border;
    private readonly TextField inputfield;
    private readonly MicrophoneController microphone = new(new Node("Microphone"), MicrophoneSize);
    /// <summary>
    /// What stood in the field when dictation began, with a space after it, or empty if the field
    /// was empty.
    /// </summary>
    private string m_cachedTextBeforeSTT = "";

    public GridInController(Node node)
        : base(node)
    {
        node.Add(
            page = QuestionPage(
                body = QuestionBody(),
                mascot,
                answerArea = Column(
                    Space.L,
                    Row(
                        Space.M,
                        border = new AnswerField(inputfield = TextBox(Keys.type_here)).Share(),
                        microphone
                    ),
                    microphone.typedSpeech
                )
            )
        );
        // Any text counts, even a single space. SetSilently bypasses this handler, so restoring or
        // clearing the text leaves IsAnswered alone.
        inputfield.Changed.Bind(text => IsAnswered = text != "");
        inputfield.Submitted.Bind(_ => Submit());
    }

    public override bool IsIgnorable => false;

    /// <summary>
    /// The answer shown as the correct one, though AutoEvaluate accepts the others as well; empty
    /// when the list is empty.
    /// </summary>
    private string FirstAnswer => question.answers.FirstOrDefault()?.body ?? "";

    public override void Setup(QuestionGridInModel question)
    {
        base.Setup(question);
        // With an empty list AutoEvaluate can only give false. The warning is kept to the GridIn
        // type; other types pass without it.
        if (question.answers is [] && question.type == (int)QuestionModelType.GridIn)
            Log.Warning($"Question {question.id} has no accepted answer");
        body.Setup(question);
        // The length is counted by splitting at spaces: "How many legs" gives 3, and a missing
        // body gives 1.
        mascot.Accompany(question, (question.body ?? "").Split(' ').Length, Mascot.Writing);
        microphone.Init(OnStartRecording, OnEndRecording, OnResults);
        body.PlayVideo();
    }

    public override void SetupReview(QuestionGridInModel question, QuestionResultModel result)
    {
        answerArea.Hidden();
        // Calls the base Setup and not the one above, so the microphone gets no callbacks and the
        // mascot is not brought in.
        base.Setup(question);
        body.Setup(
            question.definitions,
            question.body,
            question.imageUrl,
            question.audioUrl,
            question.slowAudioUrl,
            question.videoUrl,
            question.videoProvider
        );
        // An answer of nothing but spaces is treated like a missing one: the review says so in
        // words and passes null, so that no mark is drawn.
        var unanswered = string.IsNullOrWhiteSpace(result.rawAnswer);
        AppendToBody(
            Keys.your_answer,
            unanswered ? i18n.Translate(Keys.review_not_answered) : result.rawAnswer,
            unanswered ? null : result.result
        );
        AppendToBody(Keys.correct_answer, FirstAnswer, isRight: true);
        body.PlayVideo();
    }

    public override void Close()
    {
        // The saved prefix is emptied along with the field, or a later result could bring the old
        // text back.
        inputfield.SetSilently(m_cachedTextBeforeSTT = "");
        base.Close();
    }

    public override void SetInteractable(bool value)
    {
        base.SetInteractable(value);
        // Runs before the line below, which then locks the microphone as well; the field is
        // already locked by StopDictation.
        if (!value)
            StopDictation();
        inputfield.Interactable = microphone.Interactable = value;
    }

    /// <summary>Every listed answer is accepted, whether or not it is flagged as correct.</summary>
    public override bool AutoEvaluate() =>
        question.answers.Any(answer => TypedAnswer.Matches(inputfield.Text, answer.body));

    public override string GetRawAnswer() => inputfield.Text;

    public override string GetCorrectAnswer() => FirstAnswer;

    public override object GetAnswer() => inputfield.Text;

    /// <summary>The text comes back without counting as an answer, so that the first edit is reported as a new one.</summary>
    public override void SetAnswer(object? answer) => inputfield.SetSilently(answer as string ?? "");

    public override void OnCorrect(EvaluationModel evaluation) => ShowVerdict(correct: true);

    public override void OnIncorrect(EvaluationModel evaluation) => ShowVerdict(correct: false);

    public void OnStartRecording()
    {
        // The question's own recording cannot be started by a tap while the microphone listens.
        body.currentMainAudio?.Interactable = false;
        m_cachedTextBeforeSTT = inputfield.Text == "" ? "" : inputfield.Text + " ";
    }

    public void OnEndRecording() => body.currentMainAudio?.Interactable = true;

    /// <summary>Each result replaces the dictated part, behind whatever was typed before.</summary>
    public void OnResults(string value)
    {
        // With "red " saved, the results "ap" and "apple" give "red ap" and then "red apple", as
        // each starts again from the saved text. A silent result leaves the field as it is, and so
        // does one that arrives after the field was locked.
        if (value != Silence && inputfield.Interactable)
            inputfield.Text = m_cachedTextBeforeSTT + value;
    }

    private void Submit()
    {
        // Submitting an empty field does nothing.
        if (IsAnswered)
            OnForceEvaluate?.Invoke();
    }

    /// <summary>The field is locked first: a last result must not change an answer that has been judged.</summary>
    private void StopDictation()
    {
        inputfield.Blur();
        inputfield.Interactable = false;
        microphone.Restart();
        // Called directly, so the question's recording is released whether or not Restart reports
        // an end.
        OnEndRecording();
    }

    private void ShowVerdict(bool correct)
    {
        border.Mark(correct);
        page.KeepAboveRibbon(border);
    }

    /// <summary>A heading and a text under it; the text is marked when a verdict is given.</summary>
    private void AppendToBody(string headingKey, string? text, bool? isRight)
    {
        body.bodyGenerator.GenerateSmallDefinition(i18n.Translate(headingKey) + ":");
        // False still draws a mark, the one for a wrong answer; only null gives plain text.
        if (isRight is { } verdict)
            body.bodyGenerator.GenerateMarkedBody(text, verdict);
        else
            body.bodyGenerator.GenerateBodySimple(text);
    }
}
