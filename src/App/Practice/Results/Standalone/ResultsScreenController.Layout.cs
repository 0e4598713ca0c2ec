/*
 * Lays out the one-page result and defines its animations. The constructor builds the page first,
 * because the animation states capture its nodes, and then fills two sets of animators: one for
 * the page as a whole and one for each star. The controller's other half plays these states by
 * name and writes into the labels kept here.
 */
using static Core.Practice.ResultWords;

namespace Core.Practice;

public sealed partial class ResultsScreenController
{
    private const string PassedState = "OnCorrect";
    private const string FailedState = "OnFail";
    private const string GoldStarState = "GoldStar";
    private const float StarSize = 140;
    private const float StarSwell = 0.4f;

    private readonly Picture[] stars =
    [
        .. Enumerable.Range(0, StarCount).Select(_ => Icon(Icons.Star, Tone.Disabled, StarSize)),
    ];
    /// <summary>
    /// Runs parallel to stars: the animator at an index moves the star at the same index, which is
    /// how the two are zipped.
    /// </summary>
    private readonly Animator[] starsAnimator;
    private readonly Animator states;
    private readonly Label scoreText;
    private readonly Label scoreTitle = Heading();
    private readonly Label correctText;
    private readonly Label prepPointsText;
    private readonly Label pointsText = Caption();
    private readonly Label successTitleText = Display();
    private readonly Label failedTitleText = Display();
    private readonly NiceButton continueButton;
    private readonly NiceButton tryAgainButton;

    public ResultsScreenController(Node node)
        : base(node)
    {
        // Both outcomes are stacked in the same place, so they must not be visible together. Only
        // their alpha tells them apart.
        var success = Outcome(Mascot.Cheer, successTitleText);
        var failure = Outcome(Mascot.Sad, failedTitleText);
        var page = node.Add(
            Page(
                TitleBar(Keys.results, onBack: LessonsHandler),
                ResultBody(
                    Stack(success, failure),
                    Row(Space.S, stars).Aligned(Align.Center).Padded(0, Space.M),
                    Row(Space.S, scoreTitle, scoreText = Heading()).Aligned(Align.Center),
                    Row(
                        Space.M,
                        StatTile(Icons.Colored.CheckmarkCircle, correctText = Title(), Caption(Keys.correct)),
                        StatTile(Icons.Colored.Star, prepPointsText = Title(), pointsText)
                    )
                ),
                Footer(
                    tryAgainButton = Button(null, TryAgainHandler, NiceButton.Style.Neutral),
                    continueButton = Button(null, ContinueHandler)
                )
            )
        );

        starsAnimator = [.. stars.Select(StarAnimator)];
        // The idle state lasts no time and undoes the other three: both outcomes become
        // transparent and the page returns to its place. Without it a reopened page would keep the
        // last verdict or stay slid out.
        states = new Animator(node);
        states.States[IdleAnimation] = new(
            0,
            (_, _) => (success.Alpha, failure.Alpha, page.AnchoredPosition) = (0, 0, Vector2.Zero)
        );
        states.States[PassedState] = new(Motion.Entrance, (_, t) => success.Alpha = t);
        states.States[FailedState] = new(Motion.Entrance, (_, t) => failure.Alpha = t);
        // Moves the page right by its own width, so halfway through it is shifted by half.
        states.States[KeyHash_OutRight] = new(
            Motion.Entrance,
            (_, t) => page.AnchoredPosition = new Vector2(page.Width * t, 0)
        );
    }

    private static Node Outcome(Mascot pose, Label title) =>
        Column(Axo(pose).Placed(Align.Center), Headline(title));

    /// <summary>
    /// The sine is 0 at both ends and 1 in the middle, so a star grows from 1 to 1.4 and returns to
    /// 1. The swell lasts StarPause, the same time that LightStars waits before the next star.
    /// </summary>
    private static Animator StarAnimator(Picture star) =>
        new(star.Node)
        {
            States =
            {
                [IdleAnimation] = new(0, (node, _) => node.Scale = Vector2.One),
                [GoldStarState] = new(
                    StarPause,
                    (node, t) => node.Scale = new Vector2(1 + StarSwell * MathF.Sin(MathF.PI * t))
                ),
            },
        };
}
