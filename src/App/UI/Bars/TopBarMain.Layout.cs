/*
 * Builds the learning path's bar: back button, course picture and categories button on the left,
 * and the three selectors pushed to the right by a spacer. The picture and the back button are
 * tied together, since showing or hiding the button also tweens its right margin, which moves the
 * picture beside it.
 */
namespace Core.UI;

public sealed partial class TopBarMain
{
    private const string UnknownFigure = "-";
    private const float PictureSide = 96;
    private const float SelectorIcon = 68;

    public TopBarMain(Node node)
        : base(node, Clips.FromTop)
    {
        streakText = Strong().Saying(UnknownFigure).OneLine();
        levelText = Strong().Saying(UnknownFigure).OneLine();
        // The lighting key comes before the unlighting one. The selector names its animator states
        // after them, and SelectStreak plays those states by the same keys, so swapping them would
        // reverse the light.
        streak = new(
            new Node("Streak"),
            Icon(Icons.Fire, Tone.Accent, SelectorIcon),
            streakText,
            KeySelectStreak,
            KeyUnselectStreak
        );
        level = new(
            new Node("Level"),
            Illustration(Icons.Colored.Premium, SelectorIcon),
            levelText,
            KeySelectLevel,
            KeyUnselectLevel
        );
        utility = new(
            new Node("Utility"),
            Illustration(Icons.Colored.Toolbox, SelectorIcon),
            null,
            KeySelectUtility,
            KeyUnselectUtility
        );
        image = Photo().Sized(PictureSide).Named("Course picture");
        image.StandIn = Icons.Colored.BookOpen;
        image.ShowMissing();

        node.Holds(
                Row(
                        Space.XS,
                        backButton = FoldingBackButton(),
                        image,
                        selectCategoriesButton = IconButton(Icons.Grid, SelectCategoriesAction.Raise)
                            .Named("Categories")
                            .Hidden(),
                        Spacer(),
                        streak,
                        level,
                        utility
                    )
                    .Padded(new Insets(Left: Space.M, Right: Space.L)),
                Divider().Placed(y: Align.End)
            )
            .Filled(Tone.Card)
            .High(Sizes.TopBar);
    }

    /// <summary>While the button is hidden, the picture slides over its place, up to the gutter.</summary>
    private ButtonControler FoldingBackButton()
    {
        // The button is Sizes.Target wide, so with this margin the two add up to Space.M. Between
        // folded and open, the picture therefore travels Sizes.Target - Space.M.
        const float Folded = Space.M - Sizes.Target;
        var back = new ButtonControler(new Node("Back"));
        back.Setup(new ButtonIconInfo(Icons.ChevronLeft, Color.White, Color.White), GoBack);
        // Has to follow Setup, which paints the icon in the white given above and would cover the
        // tone.
        back.icon.Tinted(Tone.SecondText);
        back.animator.OnShow.Bind(() => SlideTo(0));
        back.animator.OnHide.Bind(() => SlideTo(Folded));
        // Starts folded because a ButtonControler starts hidden. The margin then changes through
        // the show and hide signals.
        return back.Margin(new Insets(Right: Folded));

        void SlideTo(float margin)
        {
            // A quick hide after a show drops the first slide, and the next starts from the margin
            // reached so far.
            Tween.KillAll(back);
            Tween
                .Value(
                    back.Node.Layout.Margin.Right,
                    margin,
                    Motion.Entrance,
                    now => back.Margin(new Insets(Right: now))
                )
                .OwnedBy(back);
        }
    }
}
