/*
 * Builds the flash card page and the clips that deal the card in and out. Both sides sit in
 * cardTransform, the answer side already turned by HalfTurn, so that it faces the learner the
 * right way round once the card itself has turned as far. cardTransform carries that turn, while
 * its parent cardPivotTransform carries the entrance, so neither movement overwrites the other. A
 * change of answerToggle runs through OnToggle to Toggle, which does the turning.
 */
namespace Core.Questions;

public sealed partial class FlashCardController
{
    private const float EntranceTime = 0.4f;
    private const float EntranceTilt = 14;
    private const float TallestCard = 1300;

    private readonly Label definitionText;
    private readonly Node cardPivotTransform;
    private readonly Node cardTransform;
    private readonly CardSide questionSide;
    private readonly CardSide answerSide;
    private readonly Checkable answerToggle;
    private readonly KeyStop cardStop;
    private readonly AnimationClip leftAnimation;
    private readonly AnimationClip rightAnimation;
    private readonly Node page;

    public FlashCardController(Node node)
        : base(node)
    {
        cardPivotTransform = Area(
            cardTransform = Area(
                questionSide = new CardSide(new Node("Front"), Tone.Card, Tone.Outline),
                answerSide = new CardSide(
                    new Node("Reverse") { TurnY = HalfTurn },
                    Tone.PrimarySlight,
                    Tone.PrimaryLight
                )
            )
        );
        // Hidden until Setup has a question to show.
        node.Add(
            page = Column(
                    Space.XL,
                    definitionText = Title(),
                    Area(cardPivotTransform).Named("Card").AtMost(height: TallestCard).Grow(),
                    Row(
                            Space.S,
                            Icon(Icons.ArrowCounterclockwise, size: Space.XL),
                            Note(Keys.flash_card_turn_hint)
                        )
                        .Aligned(Align.Center)
                )
                .Padded(Space.Gutter, Space.M)
                .Hidden()
        );
        answerToggle = new Checkable(cardPivotTransform);
        answerToggle.Changed.Bind(OnToggle);
        // Enter turns the card once, and then goes on as the main button; Space turns it back and forth.
        cardStop = KeyStop.For(answerToggle, Radius.Card);
        // Toggle sets IsAnswered, so the first turn of any kind, automatic play included, gives
        // Enter back to the main button.
        cardStop.LeavesEnter = () => IsAnswered;
        (leftAnimation, rightAnimation) = (Entrance(side: -1), Entrance(side: 1));
    }

    /// <summary>The card is dealt from one side, and the words around it fade in.</summary>
    private AnimationClip Entrance(float side) =>
        new(
            EntranceTime,
            (pivot, t) =>
            {
                page.Alpha = t;
                // For side 1 the card starts a full canvas width to the right, tilted by -14; at t
                // = 0.5 it is half a width away at -7, and at t = 1 it rests at zero. Close runs
                // the same clip backwards.
                pivot.AnchoredPosition = new Vector2(side * Stage.CanvasWidth * (1 - t), 0);
                pivot.Rotation = -side * EntranceTilt * (1 - t);
            }
        );
}
