/*
 * Builds the learner page's nodes once, in the constructor, and keeps those that Setup fills after
 * a learner's profile has arrived. Two containers start empty: courseSeat receives a card from
 * courseTemplate, and achievementsContent receives tiles from achievementTemplate. Restart empties
 * both again before the next learner is shown.
 */
namespace Core.Profile;

public sealed partial class LearnerDetailsScreenController
{
    private const float EmptyPetSize = 180;

    private readonly ITemplate<AchievementItem> achievementTemplate = Template(row => new AchievementItem(
        row
    ));
    private readonly ITemplate<CourseItem> courseTemplate = Template(card => new CourseItem(card));
    /// <summary>
    /// Holds everything below the title bar. Restart hides it until a profile arrives, while the
    /// title bar with its back button lies outside it and stays in view.
    /// </summary>
    private readonly Node content;
    private readonly ScrollView scroll;
    private readonly ImagePlayer avatarImage;
    private readonly Label learnerNameText;
    private readonly Label levelText;
    private readonly Label titleText;
    private readonly Label scoreText;
    /// <summary>
    /// Wraps the heading and the seat, so hiding this one node removes the whole section for a
    /// learner without a course link.
    /// </summary>
    private readonly Node lastCurseContent;
    private readonly Node courseSeat;
    private readonly Node achievementsContent;
    /// <summary>
    /// Starts hidden, and Setup shows it just when the profile has no achievements.
    /// </summary>
    private readonly Node noAchievements;

    public LearnerDetailsScreenController(Node node)
        : base(node) =>
        node.Add(
            Page(
                TitleBar(Keys.learner_profile, onBack: GoBack),
                scroll = PageBody(
                    content = Column(
                        Space.L,
                        avatarImage = Portrait(300).Placed(Align.Center),
                        learnerNameText = Display().Plain().Centered().Shrinking(lines: 2),
                        Heading(Keys.stats_button),
                        Card(
                            Figure(
                                Icons.Colored.Trophy,
                                Tone.YellowSlight,
                                Column(titleText = Strong().Plain(), levelText = Caption().Bold())
                            ),
                            Divider(),
                            Figure(Icons.Colored.Star, Tone.AccentSlight, scoreText = Strong())
                        ),
                        lastCurseContent = Column(Space.L, Heading(Keys.last_course), courseSeat = Column()),
                        Heading(Keys.achievements),
                        achievementsContent = Column(Space.S),
                        noAchievements = Row(
                                Space.L,
                                Axo(Mascot.Medal, EmptyPetSize),
                                Body(Keys.learner_no_achievements).Tinted(Tone.SecondText).Share()
                            )
                            .Padded(Space.L)
                            .OnCard()
                            .Hidden()
                    )
                )
            )
        );

    /// <summary>
    /// Takes any element as its words, so the trophy row can pass a column of title and level where
    /// the star row passes a single label.
    /// </summary>
    private static Node Figure(Sprite icon, Tone tone, IElement words) =>
        Row(Space.L, IconTile(icon, tone), words.Share());
}
