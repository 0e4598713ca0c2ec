/*
 * Shows a question and an answer on the two sides of one turning card. The constructor leaves it
 * transparent and untappable; Setup fills both sides and enables the toggle, and StartAnim fades
 * the card in. A tap reaches OnToggle, which tweens the card's angle through Pose, and Pose
 * decides which side is shown. Restart goes back to the question side without a tween.
 */
namespace Core.Questions;

/// <summary>A card of the vocabulary deck, which a tap turns over. It is blank until it has been set up.</summary>
public sealed class VCardItem : Component
{
    private const float CardHeight = 380;
    private const float HalfTurn = 180;
    private const float TurnTime = 0.3f;
    private const float EntranceTime = 1;
    private const float EntranceScale = 0.8f;

    private readonly Checkable toggle;
    private readonly Node card;
    private readonly VCardSide question;
    private readonly VCardSide answerObject;
    private Tween? turn;

    public VCardItem(Node node)
        : base(node)
    {
        node.High(CardHeight)
            .Add(
                card = Area(
                    question = new VCardSide(new Node("Question"), Tone.Card, Tone.Outline, textSize: 56),
                    answerObject = new VCardSide(
                        new Node("Answer") { TurnY = HalfTurn },
                        Tone.PrimarySlight,
                        Tone.PrimaryLight,
                        textSize: 48
                    )
                )
            );
        toggle = new Checkable(node) { Interactable = false };
        toggle.Changed.Bind(OnToggle);
        _ = KeyStop.For(toggle, Radius.Card);
        card.Alpha = 0;
        Restart();
    }

    public RectTrigger rectTrigger { get; } = new();

    public void Init()
    {
        rectTrigger.Reset();
        rectTrigger.rectTransform = Node;
    }

    public void Setup(VCardModel model)
    {
        Restart();
        question.Show(this, model.QuestionText, model.QuestionImageUrl, model.QuestionAudioUrl);
        answerObject.Show(this, model.AnswerText, model.AnswerImageUrl, model.AnswerAudioUrl);
        toggle.Interactable = true;
    }

    /// <summary>Empties both sides, and puts the question side up.</summary>
    public void Restart()
    {
        // A turn still running would go on calling Pose and undo the reset below.
        turn?.Kill();
        question.Restart();
        answerObject.Restart();
        // A change reported here would run OnToggle, with its turn and its sound.
        toggle.SetSilently(false);
        Pose(0);
    }

    public void OnToggle(bool value)
    {
        if (value)
            TurnToAnswer();
        else
            TurnToQuestion();
        AudioManager.instance.PlayWoosh();
    }

    public void TurnToAnswer() => TurnTo(HalfTurn);

    public void TurnToQuestion() => TurnTo(0);

    public void StartAnim() =>
        TweenUtilities
            .Do(
                t => (card.Alpha, card.Scale) = (t, new Vector2(Maths.Lerp(EntranceScale, 1, t))),
                EntranceTime
            )
            .OwnedBy(this);

    private void TurnTo(float angle)
    {
        turn?.Kill();
        // Starts from the present angle, so a tap in mid-turn reverses the card from where it is.
        // The time stays 0.3 seconds however little is left to turn.
        turn = Tween.Value(card.TurnY, angle, TurnTime, Pose).OwnedBy(this);
    }

    /// <summary>The sides change over when the card is seen edge on.</summary>
    private void Pose(float angle)
    {
        card.TurnY = angle;
        // At 89 degrees the question shows, at 90 the answer. The answer's node is itself turned
        // by 180, so it reads the right way round once the card has turned 180 too.
        answerObject.Shown(angle >= HalfTurn / 2);
        question.Shown(angle < HalfTurn / 2);
    }
}
