/*
 * Builds the page for the result of a daily goal and prepares two of its motions. The constructor
 * lays out the figures, the points, the answers and the goal card, and keeps the parts in fields
 * for the rest of the class to fill and move. The trophy and the words for a reached goal start
 * out of sight. PoseGoalReached sets four nodes from one clock, so that their changes stay in
 * step.
 */
using static Core.Practice.ResultWords;

namespace Core.Courses;

public sealed partial class DailyGoalResultController
{
    private const float LargestFigure = 560;
    private const float BatteryHeight = 150;
    private const float GoalAnimationTime = 0.6f;
    private const float StreakSwell = 0.35f;
    private const float HopTime = 0.5f;
    private const float HopDistance = 420;
    private const float HopHeight = 70;

    /// <summary>The mascot hops in from the left, with the trophy.</summary>
    private static readonly AnimationClip leftPetAnimation = new(
        HopTime,
        (figure, t) =>
        {
            // Fully opaque after a third of the hop, while the figure is still on its way.
            figure.Alpha = Maths.Clamp01(3 * t);
            // Moves the child and not the node that fades, so the node keeps its place in the
            // layout. The child starts 420 to the left; OutBack runs a little past its end, so the
            // child overshoots to the right before it settles at 0. The sine reaches 70 at half
            // time and is back at 0 on landing.
            figure.Children[0].AnchoredPosition = new Vector2(
                HopDistance * (Ease.OutBack(t) - 1),
                HopHeight * MathF.Sin(MathF.PI * t)
            );
        }
    );

    /// <summary>
    /// Belongs to the instance, unlike the hop, because its pose works on this screen's own nodes
    /// and ignores the node that it is given.
    /// </summary>
    private readonly AnimationClip goalAnimation;
    /// <summary>
    /// The stack around the pet. PoseGoalReached fades this stack, so the figure's own alpha is
    /// left alone.
    /// </summary>
    private readonly Node cheering;
    private readonly Node petPivot;
    private readonly Node avatarObj;
    private readonly ImagePlayer avatar;
    private readonly Label completeText;
    private readonly Label pointsText;
    private readonly Label userPointsText;
    private readonly MultipleSlider multipleSlider;
    private readonly Clickable detailsButton;
    private readonly Node goalCard;
    private readonly BatteryAnimationController battery;
    private readonly Label descriptionText;
    private readonly Label reachedText;
    private readonly Node streakCount;
    private readonly Label dayNumber;
    private readonly GoalStrip strip;
    private readonly NiceButton reviewButton;
    private readonly NiceButton shareButton;
    private readonly TutorialSceneClips tutorialClips;

    public DailyGoalResultController(Node node)
        : base(node)
    {
        // The first stack puts the cheering figure, the trophy and the avatar in one place, so
        // that one can give way to another without moving the rest of the page. In the goal card,
        // descriptionText and reachedText share a stack for the same reason.
        Content.AddAll(
            ResultBody(
                Stack(
                        cheering = Stack(pet = Figure(SpecificKeys.daily_goal_result_screen_avatar)),
                        petPivot = Area(new Picture(new Node("Trophy")) { Sprite = Mascot.Trophy.Sprite() })
                            .Hidden(),
                        avatarObj = AvatarDisc(avatar = WholePhoto())
                    )
                    .AtLeast(height: AvatarSize)
                    .AtMost(height: LargestFigure)
                    .Grow(),
                completeText = Display().Plain().Centered().Shrinking(lines: 2),
                Row(
                        Space.M,
                        StatTile(
                            Icons.Colored.Star,
                            pointsText = Title(),
                            Caption().Capitalized(Keys.points)
                        ),
                        // The star is the points' own, across the app; the diamond is the level's.
                        StatTile(Icons.Colored.Star, userPointsText = Title(), Caption(Keys.total_points))
                    )
                    .Into(out var points),
                AnswersCard(
                    Subheading(Keys.results),
                    multipleSlider = SplitMeter(),
                    detailsButton = TextButton(Keys.details, OpenReview)
                        .Margin(Insets.Symmetric(-Space.M, -Space.L))
                ),
                goalCard = Card(
                    Row(
                        Space.L,
                        battery = new BatteryAnimationController(new Node("Battery"), BatteryHeight),
                        Column(
                                Space.XS,
                                Strong(Keys.daily_goal),
                                Stack(
                                    descriptionText = Caption(Keys.daily_goal_phrase),
                                    reachedText = Subheading(Keys.daily_goal_reached).Tinted(Tone.GreenText)
                                )
                            )
                            .Share(),
                        streakCount = Column(
                            Row(
                                    Space.XS,
                                    Icon(Icons.Fire, Tone.Accent, Space.XXL),
                                    dayNumber = Display().Tinted(Tone.AccentText)
                                )
                                .Aligned(Align.Center),
                            Caption(Keys.daily_streak_battery).Centered()
                        )
                    ),
                    strip = new GoalStrip(new Node("Week"))
                )
            ),
            Footer(
                Row(
                    Space.M,
                    reviewButton = Button(Keys.review_result_button, GoToReviews, NiceButton.Style.Neutral)
                        .Share(),
                    shareButton = Button(Keys.share_lesson_finished, null, NiceButton.Style.Neutral).Share()
                ),
                Button(Keys.to_continue, Continue)
            )
        );
        // Made after the page, because its frames point at the points row and the goal card, which
        // exist only once the tree above is built.
        tutorialClips = new TutorialSceneClips(
            node,
            new Clip(
                ClipNames.DailyGoalResult,
                new TutorialFrame(Keys.tuto_win_result_c1f1, PetType.MainUp, points),
                new TutorialFrame(Keys.tuto_win_result_c1f2, PetType.MainUp, goalCard)
            )
        );
        // The words for a reached goal start as PoseGoalReached has them at t = 0, so nothing
        // jumps when the animation begins, and they stay unseen if it never plays.
        petPivot.Alpha = reachedText.Node.Alpha = 0;
        goalAnimation = new AnimationClip(GoalAnimationTime, (_, t) => PoseGoalReached(t));
    }

    /// <summary>The streak swells as it grows, the card says that the goal is met, and the mascot makes way.</summary>
    private void PoseGoalReached(float t)
    {
        // Half a sine wave: the scale is 1 at the start, 1.35 at half time and 1 again at the end,
        // so the streak returns to its own size.
        streakCount.Scale = new Vector2(1 + StreakSwell * MathF.Sin(MathF.PI * t));
        // Gone at half time, just when reachedText begins to appear, so the two texts never
        // overlap. At t = 0.25 this one is at 0.5 and the other at 0; at t = 0.75 it is the other
        // way round.
        descriptionText.Node.Alpha = Maths.Clamp01(1 - 2 * t);
        // Fades slowly at first and faster later: the figure is still at 0.75 at half time and
        // reaches 0 only at the end.
        cheering.Alpha = 1 - t * t;
        reachedText.Node.Alpha = Maths.Clamp01(2 * t - 1);
    }
}
