/*
 * Builds the college page once, in the constructor, and keeps the nodes that change from college
 * to college in fields. From top to bottom it holds the picture with the name, a grid of four
 * facts, two rate meters and two pie charts. ShowInfo in the other part of the class fills these
 * fields each time a college is opened, so the tree itself is reused.
 */
namespace Core.Colleges;

public sealed partial class CollegeDetailsScreenController
{
    private const float PictureSize = 220;
    private const float PetSize = 260;

    /// <summary>
    /// Kept so that opening another college can return to the top of the reused page.
    /// </summary>
    private readonly ScrollView scroll;
    private readonly ImagePlayer picture;
    private readonly Label nameText;
    private readonly Label cityAndState;
    /// <summary>
    /// Receives a bare figure such as "4" or "&lt; 2"; the fixed caption below it supplies the
    /// word.
    /// </summary>
    private readonly Label years;
    private readonly Label ownership;
    private readonly Label location;
    private readonly Label students;
    /// <summary>
    /// Each meter fixes its label and colour here and gets its text and rate later.
    /// </summary>
    private readonly RateMeter admission;
    private readonly RateMeter graduation;
    /// <summary>
    /// Takes turns with noDiversity: ShowInfo activates one and deactivates the other.
    /// </summary>
    private readonly Node diversity;
    /// <summary>
    /// Starts hidden, and appears in place of the charts when neither pie is active.
    /// </summary>
    private readonly Node noDiversity;
    /// <summary>
    /// The slices have a fixed order: Asian, Black, White, Hispanic. ShowInfo passes bare numbers
    /// in that order, so a change here alone would put shares under the wrong label.
    /// </summary>
    private readonly StudentPie ethnicPie;
    /// <summary>
    /// Male comes first, then female, and ShowInfo must pass the shares the same way.
    /// </summary>
    private readonly StudentPie genderPie;

    public CollegeDetailsScreenController(Node node)
        : base(node) =>
        node.Add(
            Page(
                TitleBar(Keys.colleges, onBack: OpenColleges),
                scroll = PageBody(
                    Row(
                        Space.L,
                        picture = CollegeItem.Emblem(PictureSize),
                        Column(Space.XS, nameText = Title().Plain(), cityAndState = Note().Plain()).Share()
                    ),
                    Grid(
                        2,
                        Space.M,
                        Fact(Icons.Colored.Clock, Keys.years, out years),
                        Fact(Icons.Colored.Building, Keys.ownership, out ownership),
                        Fact(Icons.Colored.Pin, Keys.location, out location),
                        Fact(Icons.Colored.PeopleTeam, Keys.students, out students)
                    ),
                    Heading(Keys.stats_button),
                    Column(
                            Space.L,
                            admission = new RateMeter(
                                new Node("Admission"),
                                Keys.admission_rate,
                                Tone.Primary
                            ),
                            graduation = new RateMeter(
                                new Node("Graduation"),
                                Keys.graduation_rate,
                                Tone.Green
                            )
                        )
                        .Padded(Space.L)
                        .OnCard(raised: false),
                    diversity = Column(
                        Space.L,
                        Heading(Keys.student_diversity),
                        ethnicPie = new StudentPie(
                            new Node("Groups"),
                            (Keys.asian, Tone.Primary),
                            (Keys.black, Tone.Green),
                            (Keys.white, Tone.Blue),
                            (Keys.hispanic, Tone.Accent)
                        ),
                        genderPie = new StudentPie(
                            new Node("Genders"),
                            (Keys.male, Tone.Gold),
                            (Keys.female, Tone.Primary)
                        )
                    ),
                    noDiversity = PetSaying(
                            Axo(Mascot.Searching, PetSize),
                            Body(Keys.college_no_diversity).Tinted(Tone.SecondText)
                        )
                        .Hidden()
                )
            )
        );

    /// <summary>
    /// Builds one card and hands its value label back through the out parameter, so that the
    /// constructor can store it in a readonly field while it lays out the grid. The label stays
    /// empty until ShowInfo writes to it; the caption comes from the key.
    /// </summary>
    private static Node Fact(Sprite icon, string key, out Label value) =>
        Row(Space.M, Illustration(icon, 84), Column(value = Strong().Plain(), Caption(key)).Share())
            .Padded(Space.L)
            .OnCard(raised: false);
}
