using System.Globalization;
using System.Text.Json;

namespace Core.Questions;

/// <summary>
/// A question answered by moving word tokens from a pool into the answer and back. Each type says where in the answer
/// a token goes, and draws it.
/// </summary>
public abstract class TokenQuestionController : TypedQuestionScreenController<QuestionFillInModel>
{
    private const string EmptyGapId = "-1";
    private const float MarkInterval = 0.1f;

    private readonly ScrollView scroll;
    private readonly QuestionMascot mascot = new(new Node());
    private readonly Node tileLayer = Area().Named("Tiles");
    private readonly List<FillInItem> tokens = [];

    /// <param name="node">The screen.</param>
    /// <param name="frame">Dresses the answer's lines.</param>
    protected TokenQuestionController(Node node, Func<TileLines, IElement> frame)
        : base(node)
    {
        answerLines = new TileLines(new Node("Answer"), tileLayer);
        pool = new TileLines(new Node("Pool"), tileLayer, TextAlign.Center);
        node.Add(
            scroll = QuestionPage(
                Column(Space.L, bodyFormatter = QuestionBody(), mascot),
                Stack(Column(Space.XXL, frame(answerLines), pool), tileLayer)
            )
        );
    }

    protected GeneralQuestionBodyFormatter bodyFormatter { get; }

    protected TileLines answerLines { get; }

    protected TileLines pool { get; }

    /// <summary>The token in each place of the answer; none in an empty gap.</summary>
    protected List<FillInItem?> answerItems { get; } = [];

    protected abstract ITokenRule Rule { get; }

    /// <summary>The tokens that are in the pool.</summary>
    private IEnumerable<FillInItem> tokenItems => tokens.Where(token => !answerItems.Contains(token));

    private List<string?> PlacedWords => answerItems.ConvertAll(token => token?.text);

    public override void Setup(QuestionFillInModel question)
    {
        base.Setup(question);
        if (question.answers is [])
            Log.Warning($"Question {question.id} has no answers");
        SetupAnswers();
        mascot.Accompany(question, question.answers.Length, Mascot.Writing);
        SetupTokens();
        UpdateItems(atOnce: true);
        interactable = true;
        StartRoutine(ShowPool());
    }

    public override void SetupReview(QuestionFillInModel question, QuestionResultModel result)
    {
        base.SetupReview(question, result);
        Setup(question);
        SetInteractable(false);
        Restore(result.rawAnswer);
        DoFinalAnimation();
    }

    public override void Close()
    {
        Restart();
        base.Close();
    }

    public override object GetAnswer() => GetRawAnswer();

    public override void SetAnswer(object? answer)
    {
        Restore(answer as string);
        IsAnswered = Rule.IsComplete(PlacedWords);
    }

    public override void SetInteractable(bool value)
    {
        base.SetInteractable(value);
        tokens.ForEach(token => token.interactable = value);
    }

    public override bool AutoEvaluate() => Rule.IsCorrect(PlacedWords);

    public override string GetCorrectAnswer() => Rule.CorrectAnswer;

    public override string GetRawAnswer() =>
        Json.Write(
            answerItems.ConvertAll(token => new TokenAnswerModel
            {
                id = token?.id ?? EmptyGapId,
                text = token?.text ?? "",
            })
        );

    public override void OnCorrect(EvaluationModel evaluation) => ShowVerdict();

    public override void OnIncorrect(EvaluationModel evaluation) => ShowVerdict();

    /// <summary>Composes the body and prepares an answer with nothing in it.</summary>
    protected abstract void SetupAnswers();

    /// <summary>Lets a type say how a new token can be moved, besides by a tap.</summary>
    protected abstract void SetEvents(FillInItem token);

    /// <summary>The place of the answer that the next token takes; negative when there is none.</summary>
    protected abstract int NextPlace();

    /// <summary>Puts a token in a place of the answer, if there is such a place.</summary>
    protected abstract void Put(FillInItem token, int place);

    protected abstract void Vacate(int place);

    /// <summary>Writes the answer's lines for the tokens that are in it.</summary>
    protected abstract void UpdateAnswer();

    /// <summary>Sends a token from the pool into the answer, or back home.</summary>
    protected void Move(FillInItem token)
    {
        token.BringToFront();
        if (answerItems.IndexOf(token) is >= 0 and var place)
            SetToTokens(place);
        else if (NextPlace() is >= 0 and var free)
            SetToAnswers(token, free);
    }

    private static TokenAnswerModel?[] Read(string? rawAnswer)
    {
        try
        {
            return Json.Read<TokenAnswerModel?[]>(rawAnswer) ?? [];
        }
        catch (JsonException exception)
        {
            Log.Warning($"Cannot read a stored answer: {exception.Message}");
            return [];
        }
    }

    private void SetupTokens()
    {
        foreach (var answer in question.answers)
        {
            var token = tileLayer.Add(new FillInItem(new Node()));
            token.Init(answer.body, answer.id.ToString(CultureInfo.InvariantCulture));
            QuestionAudio.Download(token, answer.audioUrl, token.SetAudio);
            token.onClick.Bind(() => Move(token));
            SetEvents(token);
            tokens.Add(token);
        }
        pool.Write(tokens.ConvertAll(token => token.text));
        pool.Underlay(tokens.ConvertAll(_ => TileLines.Hollow()));
    }

    /// <summary>
    /// The learner must see the words that they are to tap: under a tall question the pool would open below the
    /// page's foot, so the page comes to rest scrolled as little as lifts all of it into view. This follows the
    /// mascot's routine, started before it, so it measures the page that the mascot has given way in.
    /// </summary>
    private IEnumerable<Wait> ShowPool()
    {
        yield return Wait.Frame;
        scroll.Node.LayoutNow();
        scroll.Reveal(pool.Node, marginBefore: Space.M, marginAfter: Space.XL);
        ClearCutText();
    }

    /// <summary>
    /// Moves a text that the top of the page cuts through either wholly into view, when the pool still fits below
    /// it, or wholly out of it.
    /// </summary>
    private void ClearCutText()
    {
        var view = scroll.Node.CanvasRect;
        var cut = bodyFormatter
            .Node.FindAllBelow<Label>()
            .Select(label => label.Node.CanvasRect)
            .FirstOrDefault(rect => rect.Top > view.Top && rect.Bottom < view.Top);
        if (cut.Height <= 0)
            return;
        var pooled = pool.Node.CanvasRect;
        var (back, room, onward) = (cut.Top - view.Top, pooled.Bottom - view.Bottom, view.Top - cut.Bottom);
        if (room >= back)
            scroll.Offset -= Math.Min(back + Space.M, room);
        else if (pooled.Top + onward <= view.Top && scroll.Offset + onward <= scroll.Range)
            scroll.Offset += onward;
    }

    private void Restart()
    {
        tokens.ForEach(token => token.Node.Destroy());
        tokens.Clear();
        answerItems.Clear();
    }

    private void SetToAnswers(FillInItem token, int place)
    {
        Put(token, place);
        AudioManager.instance.PlayAudio(token.AudioClip, execute: true);
        TileSounds.Put();
        FollowMove();
    }

    private void SetToTokens(int place)
    {
        Vacate(place);
        TileSounds.TakeBack();
        FollowMove();
    }

    private void FollowMove()
    {
        UpdateItems(atOnce: false);
        ReportAnswer(Rule.IsComplete(PlacedWords));
    }

    private void UpdateItems(bool atOnce)
    {
        UpdateAnswer();
        answerLines.Seat(answerItems, atOnce);
        pool.Seat(tokens.Select(token => answerItems.Contains(token) ? null : token), atOnce);
    }

    private void Restore(string? rawAnswer)
    {
        foreach (var (place, entry) in Read(rawAnswer).Index())
            if (tokenItems.FirstOrDefault(token => token.id == entry?.id) is { } token)
                Put(token, place);
        UpdateItems(atOnce: true);
    }

    private void ShowVerdict()
    {
        DoFinalAnimation();
        scroll.KeepAboveRibbon(answerLines);
    }

    private void DoFinalAnimation()
    {
        if (!Rule.IsComplete(PlacedWords))
            return;
        foreach (var (place, isRight) in Rule.Marks(PlacedWords).Index())
            answerItems[place]?.Mark(isRight, place * MarkInterval);
    }
}
