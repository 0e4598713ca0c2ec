/*
 * Builds the placement result screen, with a title bar, a body holding the pet, the level's badge,
 * the title and the answers, and a footer to accept the level or choose another. It also prepares
 * a tutorial of two frames that points at the title and then at the footer. Open hides the body
 * and the footer, and Show brings them back once the result is in.
 */
using static Core.Practice.ResultWords;

namespace Core.Practice;

public sealed partial class LevelResultScreenController
{
    private const float FigureSize = 440;
    private const float BadgeSize = 340;

    /// <summary>The tutorial rings the level with a pulsing frame, which must not reach the line under it.</summary>
    private static readonly Insets TitleRoom = new(0, 0, 0, Space.XL);

    private readonly SimpleTopBar topBar;
    /// <summary>
    /// Taken as the body's node because its Alpha is what Open sets to 0 and Show fades in.
    /// </summary>
    private readonly Node canvasG;
    /// <summary>
    /// Shown only when the result's target matches one of the selector's levels, as otherwise there
    /// is no picture to load.
    /// </summary>
    private readonly Node badge;
    private readonly ImagePlayer image;
    private readonly Label title;
    private readonly MultipleSlider multipleSlider;
    private readonly Node actions;
    private readonly TutorialSceneClips tutorial;

    public LevelResultScreenController(Node node)
        : base(node)
    {
        Content.Add(
            Page(
                    topBar = FadingTitleBar(GoBack),
                    canvasG = ResultBody(
                        Row(
                                Space.L,
                                pet = Pet(SpecificKeys.diagnostic_result_avatar, FigureSize),
                                badge = Stack(image = WholePhoto())
                                    .Padded(Space.XXL)
                                    .Filled(Tone.Primary, Radius.Round)
                                    .Sized(BadgeSize)
                            )
                            .Aligned(Align.Center),
                        Headline(
                            title = Display().Plain().Margin(TitleRoom),
                            Body(Keys.level_result_message).Tinted(Tone.SecondText)
                        ),
                        AnswersCard(Subheading(Keys.results), multipleSlider = SplitMeter())
                    ).Node,
                    actions = Footer(
                        Button(Keys.btn_continue, Continue),
                        TextButton(Keys.select_level, OpenLevels)
                    )
                )
                .Grow()
        );
        // Created after the tree, since its frames refer to title and actions. Show puts the
        // level's name into the arguments of the first frame of the first clip, so that frame must
        // stay in first place.
        tutorial = new TutorialSceneClips(
            node,
            new Clip(
                ClipNames.LevelResult,
                new TutorialFrame(Keys.tuto_level_result_c1f1, PetType.MainDown, title),
                new TutorialFrame(Keys.tuto_level_result_c1f2, PetType.MainUp, actions)
            )
        );
    }
}
