/*
 * Lets the learner put the words of a sentence in order, and judges the result. Setup makes the
 * tiles and fills answers, whose order is the sentence; dragging and the keyboard reorder that
 * list, and judging and saving read the words from it. A dragged tile is out of answers and kept
 * in moving, so code that must reach all tiles has to handle both. SetAnswer rebuilds the order
 * from a saved sentence, and Restart clears the tiles on Setup and on Close.
 */
namespace Core.Questions;

/// <summary>A question answered by dragging the words of a sentence into their order.</summary>
public sealed partial class ShuffleController : TypedQuestionScreenController<QuestionShuffleModel>
{
    private const float FinalInterval = 0.5f;

    /// <summary>The tiles in the order of the sentence, without the one that is being dragged.</summary>
    private readonly List<ShuffleItem> answers = [];

    public override bool IsIgnorable => false;

    private ShuffleRule Rule => new(question.answers);

    private List<string> Words => answers.ConvertAll(tile => tile.text);

    public override void Setup(QuestionShuffleModel question)
    {
        base.Setup(question);
        // Clears the previous question's tiles first, since the new ones are added to the same
        // list.
        Restart();
        body.Setup(
            question.definitions,
            body: null,
            question.imageUrl,
            question.audioUrl,
            slowAudioUrl: null,
            question.videoUrl,
            question.videoProvider
        );
        if (question.autoplay)
            body.PlayMainAudioAfterLoaded();
        definitions.Shown(!string.IsNullOrEmpty(question.body)).text.Saying(question.body);
        mascot.Accompany(question, question.answers.Length, Mascot.Thinking);

        // Every tile stands in the sentence, so with a distractor among them it could never be right.
        answers.AddRange(
            question.answers.Where(answer => answer.order != TileAnswers.Distractor).Select(MakeTile)
        );
        // Distractors were left out above, so five answers with one distractor give four tiles and
        // a warning.
        if (answers is [] || answers.Count < question.answers.Length)
            Log.Warning($"Question {question.id} has no answers, or some without a place");
        UpdateAnswer(atOnce: true);
        // Comes after the tiles are made, because it sets the state of those already in answers.
        SetInteractable(true);
    }

    public override void Close()
    {
        Restart();
        base.Close();
    }

    public override object GetAnswer() => GetRawAnswer();

    /// <summary>
    /// Anything but a string becomes null here, which Restore refuses, so the question then counts
    /// as unanswered.
    /// </summary>
    public override void SetAnswer(object? answer) => IsAnswered = Restore(answer as string);

    public override void SetInteractable(bool value)
    {
        base.SetInteractable(value);
        answers.ForEach(tile => tile.interactable = value);
        moving?.interactable = value;
        // Puts down a tile that the keyboard has taken up, so no half-finished move outlasts the
        // change.
        LetGo();
    }

    public override bool AutoEvaluate() => Rule.IsCorrect(Words);

    public override string GetCorrectAnswer() => Rule.CorrectAnswer;

    public override string GetRawAnswer() => ShuffleRule.SentenceOf(Words);

    public override void OnCorrect(EvaluationModel evaluation) => ShowVerdict(isRight: true);

    public override void OnIncorrect(EvaluationModel evaluation) => ShowVerdict(isRight: false);

    private void Restart()
    {
        answers.ForEach(tile => tile.Node.Destroy());
        answers.Clear();
        // PickUp took this tile out of answers, so the loop above has missed it. A tile held by
        // the keyboard is still in answers and only needs forgetting.
        moving?.Node.Destroy();
        (moving, index, held) = (null, SlotFinder.Nowhere, null);
    }

    private ShuffleItem MakeTile(ITileAnswer answer)
    {
        var tile = tileLayer.Add(new ShuffleItem(new Node()));
        tile.SetText(answer.body);
        QuestionAudio.Download(tile, answer.audioUrl, tile.SetAudio);
        SetEvents(tile);
        return tile;
    }

    private bool Restore(string? sentence)
    {
        // A sentence that yields no arrangement leaves the tiles as they stand.
        if (sentence is null || ShuffleRule.Arrange(Words, sentence) is not { } order)
            return false;
        // Each entry of order is a tile's present position: tiles b, c, a with order 2, 0, 1
        // become a, b, c. The new list must be complete before answers is cleared, as it reads
        // from it.
        var arranged = order.ConvertAll(position => answers[position]);
        answers.Clear();
        answers.AddRange(arranged);
        UpdateAnswer(atOnce: true);
        return true;
    }

    private void ShowVerdict(bool isRight)
    {
        tray.Mark(isRight);
        hint.Node.FadeTo(0, Motion.Entrance);
        PlayFinalAnimation(FinalInterval);
        scroll.KeepAboveRibbon(tray);
    }

    /// <summary>
    /// Hands each tile its own random share of the interval, so they do not all get the same value:
    /// a draw of 0.8 with an interval of 0.5 gives 0.4.
    /// </summary>
    private void PlayFinalAnimation(float interval) =>
        answers.ForEach(tile => tile.FinalAnimation(Host.Current.Random.NextSingle() * interval));
}
