/*
 * Builds the level panel's tree and keeps references to the nodes that the rest of the class fills
 * in. The upper part holds the gauge with its level pill, the titles and the progress track, while
 * the lower part holds three alternatives for the last diagnostic: a spinner, a result and an
 * invitation to take the test. SetupLastDiagnostic switches between those three, so the
 * constructor only creates them. Texts made without a key get their content from SetupLevel and
 * ActivateLastDiagnostic.
 */
namespace Core.Practice;

public sealed partial class LevelScreenController
{
    /// <summary>
    /// The title picture takes half of this, 180 inside a gauge of 360, which leaves the ring
    /// around it free.
    /// </summary>
    private const float GaugeSize = 360;
    /// <summary>
    /// Shared by both pets and by the height of the spinner's stack, so the loading state takes as
    /// much height as the pet that replaces it.
    /// </summary>
    private const float PetSize = 280;

    /// <summary>
    /// Supplies two things to the tree: the gauge itself and its Track, which is placed in the row
    /// below. It must therefore be assigned in the first row before the second row reads it.
    /// </summary>
    private readonly LevelPercentController percent;
    /// <summary>
    /// Also serves as the store of the last shown number, which SetupLevel reads back out of the
    /// text.
    /// </summary>
    private readonly Label level;
    private readonly Label title;
    private readonly Label nextTitle;
    private readonly ImagePlayer titleImage;
    private readonly ImagePlayer nextTitleImage;
    /// <summary>
    /// Separates the level from the diagnostic part, and is hidden with that part when there is no
    /// course or no answer.
    /// </summary>
    private readonly Node divider;
    private readonly Node diagnosticLoaderContent;
    private readonly Node diagnosticContent;
    /// <summary>
    /// Only the spawner is created here. The pet appears when ActivateLastDiagnostic calls
    /// Instantiate.
    /// </summary>
    private readonly AssetSpawner diagnosticPet;
    private readonly Label diagnosticPlacement;
    private readonly Label diagnosticPointsTitle;
    private readonly Label diagnosticPoints;
    private readonly Label diagnosticCorrectTitle;
    private readonly Label diagnosticCorrect;
    private readonly Label diagnosticDateTitle;
    private readonly Label diagnosticDate;
    private readonly Node emptyDiagnosticContent;
    private readonly AssetSpawner emptyDiagnosticPet;

    public LevelScreenController(Node node)
        : base(node)
    {
        Holding(
            Row(
                Space.XL,
                Stack(
                        percent = new LevelPercentController(new Node("Gauge")),
                        titleImage = WholePhoto().Sized(GaugeSize / 2),
                        Stack(level = Subheading().Tinted(Tone.Contrast).Centered().Shrinking(lines: 1))
                            .Filled(Tone.PrimaryDark, Radius.Round)
                            .Sized(250, 84)
                            .Pinned(0.5f, 0, new Vector2(0, -Space.S))
                    )
                    .Sized(GaugeSize),
                Column(
                        Space.XS,
                        Note(Keys.level_your_title),
                        title = Title().Plain().Shrinking(lines: 2),
                        nextTitle = Note().Plain().Tinted(Tone.PrimaryText)
                    )
                    .Share()
            ),
            Row(
                Space.M,
                percent.Track.Share(),
                Stack(nextTitleImage = WholePhoto().Sized(96))
                    .Filled(Tone.PrimarySlight, Radius.Round)
                    .Sized(148)
            ),
            divider = Divider(),
            diagnosticLoaderContent = Stack(Spinner()).High(PetSize),
            diagnosticContent = Column(
                Space.M,
                Row(
                    Space.M,
                    diagnosticPet = AxoSpawner(Mascot.Graduate, PetSize),
                    Column(
                            Space.XS,
                            Heading(Keys.last_diagnostic_result_title),
                            diagnosticPlacement = Body().Plain().Tinted(Tone.PrimaryText)
                        )
                        .Share()
                ),
                Column(
                        Space.S,
                        Overline(Keys.details),
                        Detail(diagnosticPointsTitle = Note(), diagnosticPoints = Strong()),
                        Detail(diagnosticCorrectTitle = Note(), diagnosticCorrect = Strong()),
                        Detail(diagnosticDateTitle = Note(), diagnosticDate = Strong())
                    )
                    .Padded(Space.L)
                    .Filled(Tone.PrimarySlight, Radius.Card)
            ),
            emptyDiagnosticContent = Column(
                Space.M,
                Row(
                    Space.M,
                    emptyDiagnosticPet = AxoSpawner(Mascot.Searching, PetSize),
                    Column(
                            Space.XS,
                            Heading(Keys.empty_last_diagnostic_title),
                            Note(Keys.empty_last_diagnostic_description)
                        )
                        .Share()
                ),
                Button(Keys.start_now, TakeDiagnostic).MainAction()
            )
        );
        // Both pictures fall back on the same trophy.
        titleImage.StandIn = nextTitleImage.StandIn = Icons.Colored.Trophy;
        // Comes last because it writes to percent, which exists only once the tree above has been
        // built.
        InitPercentsValues();
    }

    /// <summary>
    /// The name takes the spare width, which pushes the value to the end of the row and keeps it on
    /// one line.
    /// </summary>
    private static Node Detail(Label name, Label value) => Row(Space.M, name.Share(), value.OneLine());
}
