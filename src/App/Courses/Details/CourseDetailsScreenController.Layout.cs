/*
 * Builds the page once, in the constructor: a top bar over a column of scrolling sections and a
 * fixed footer. Nodes that change with the course are assigned to fields inside the nested calls,
 * and the filling methods later write to them. Sections are not rebuilt for another course; they
 * are shown or hidden, and their rows replaced.
 */
namespace Core.Courses;

public sealed partial class CourseDetailsScreenController
{
    private const float HeaderRatio = 2.2f;
    private const float ComingSoonMascotSize = 240;

    private readonly SimpleTopBar topBar;
    /// <summary>
    /// Holds the scroll and the footer but not the top bar. Setup makes it transparent and inert
    /// while details load, and the back button keeps working.
    /// </summary>
    private readonly Node content;
    private readonly ScrollView scroll;
    private readonly Node header;
    private readonly CoursePicture picture;
    private readonly Label titleText;
    private readonly Label descriptionText;
    private readonly StatsBar statsBar;
    private readonly Label languageText;
    private readonly Node videoSection;
    private readonly NiceVideoPlayer videoPlayer;
    /// <summary>
    /// The lists come in pairs: the section includes the heading and is shown or hidden, while the
    /// inner node holds just the rows and is emptied by Fill. Clearing the section instead would
    /// destroy its heading.
    /// </summary>
    private readonly Node benefitSection;
    private readonly Node benefits;
    private readonly Node creatorSection;
    private readonly ImagePlayer creatorImage;
    private readonly Label creatorName;
    private readonly Label creatorBio;
    private readonly Node reviewSection;
    private readonly ScrollView reviewStrip;
    private readonly Node reviews;
    private readonly Node rateSection;
    private readonly Node ratesList;
    private readonly NiceButton startButton;
    /// <summary>
    /// This label takes the start button's place in the footer, while the note sits among the
    /// scrolling sections. ShowSummary switches both by the same flag.
    /// </summary>
    private readonly Node comingSoon;
    private readonly Node comingSoonNote;

    public CourseDetailsScreenController(Node node)
        : base(node)
    {
        // Created ahead of the tree because the field needs the CoursePicture itself, for Load,
        // while the header only needs it as a child.
        picture = new CoursePicture(new Node("Picture")) { Corners = Radius.Card };
        // Built apart so that the whole row can be wrapped in one raised surface, which makes all
        // of it open the creator's page.
        var creator = Row(
            Space.L,
            creatorImage = Portrait(150),
            Column(Space.XS, creatorName = Strong().Plain(), creatorBio = Note().Plain()).Share(),
            Icon(Icons.ChevronRight, Tone.Disabled, 48)
        );
        // The arguments are in page order, so moving one moves its section. Each inner assignment
        // runs before the section around it is made.
        scroll = PageBody(
            header = Stack(picture).Filled(Tone.Primary, Radius.Card).Ratio(HeaderRatio),
            Column(Space.S, titleText = Title().Plain(), descriptionText = Note().Plain()),
            Row(
                Space.L,
                statsBar = Stars(withAverage: true, withCount: true),
                Chip(languageText = Caption().Plain().Bold(), icon: Icons.Globe)
            ),
            videoSection = Section(Keys.preview, videoPlayer = Video()),
            benefitSection = Section(Keys.course_benefits, benefits = Card()),
            creatorSection = Section(
                Keys.about_creator,
                Raised(creator.Padded(Space.L), GoToCreatorCourses).Named("Creator")
            ),
            reviewSection = Section(
                Keys.reviews,
                reviewStrip = PageStrip(reviews = Row(Space.M).Aligned(y: Align.Stretch))
            ),
            rateSection = Section(Keys.content_rates, ratesList = Card()),
            // Fills the room that a course still being written leaves below its few sections.
            comingSoonNote = Card(
                    Row(
                        Space.L,
                        Axo(Mascot.Fixing, ComingSoonMascotSize),
                        Note(Keys.coming_soon_note).Share()
                    )
                )
                .Margin(new Insets(Top: Space.M))
                .Hidden()
        );
        // Both children are always present, and ShowSummary decides between them for each course.
        var footer = Footer(
            startButton = Button(Keys.start_free, StartCourse),
            comingSoon = Row(
                    Space.S,
                    Icon(Icons.Clock, Tone.PrimaryText),
                    Strong(Keys.coming_soon).Tinted(Tone.PrimaryText)
                )
                .Aligned(Align.Center)
                .Filled(Tone.PrimarySlight, Radius.Control)
                .High(Sizes.Button)
        );
        // Comes last because the content column takes the scroll and footer made above.
        node.Add(
            Page(
                topBar = FadingTitleBar(
                    GoBack,
                    IconButton(Icons.Star, GoToRateCourse).Named("Rate"),
                    IconButton(Icons.Share, ShareCourse).Named("Share")
                ),
                content = Column(scroll, footer).Grow()
            )
        );
    }

    /// <summary>
    /// The heading, the body and the top margin belong to one node, so hiding it leaves neither a
    /// stray heading nor its gap.
    /// </summary>
    private static Node Section(string key, IElement body) =>
        Column(Space.M, Overline(key), body).Margin(new Insets(Top: Space.M));
}
