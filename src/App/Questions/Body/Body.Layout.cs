/*
 * Holds the templates from which a question's blocks are made, and the column that they are added
 * to. Each Generate method calls Create on one template with that column, then fills the new
 * block, so the blocks stand in the order of the calls.
 */
namespace Core.Questions;

public sealed partial class Body
{
    private const float DefinitionSize = 56;
    private const float PictureHeight = 440;

    /// <summary>
    /// Fixes only size, weight and name; the colour is added from the style when a line is
    /// generated, unless the style is Custom.
    /// </summary>
    private readonly ITemplate<FormulaLabel> definitionSimple = Template(_ =>
        Formula(DefinitionSize, TextWeight.Bold).Named("Definition")
    );
    private readonly ITemplate<Label> definitionSmall = Template(_ => Subheading());
    /// <summary>
    /// Serves both the plain question text and the marked answer, which is coloured after its card
    /// is created.
    /// </summary>
    private readonly ITemplate<BodyCard> bodySimple = Template(node => new BodyCard(node));
    private readonly ITemplate<AudioBodyComponent> mixedAudioBody = Template(node => new AudioBodyComponent(
        node
    ));
    private readonly ITemplate<AudioSlowAudioBodyComponent> mixedAudioSlowAudioBody = Template(
        node => new AudioSlowAudioBodyComponent(node)
    );
    private readonly ITemplate<AudioYoutubeBodyComponent> mixedYoutubeAudioBody = Template(
        node => new AudioYoutubeBodyComponent(node)
    );
    private readonly ITemplate<YoutubeBodyComponent> mixedYoutubeBody = Template(
        node => new YoutubeBodyComponent(node)
    );
    private readonly ITemplate<AudioSlowAudioYoutubeComponent> mixedAudioSlowAudioYoutube = Template(
        node => new AudioSlowAudioYoutubeComponent(node)
    );
    /// <summary>
    /// The height is fixed, so the picture takes the same room whatever its proportions.
    /// </summary>
    private readonly ITemplate<ImagePlayer> image = Template(_ =>
        WholePhoto(radius: Radius.Card).High(PictureHeight)
    );
    private readonly ITemplate<ImageCarouselComponent> imagesContainer = Template(
        node => new ImageCarouselComponent(node)
    );
    private readonly ITemplate<NiceVideoPlayer> nicePlayer = Template(_ => Video());
    private readonly ITemplate<AudioSimpleComponent> audioSimple = Template(node => new AudioSimpleComponent(
        node
    ));
    private readonly ITemplate<CodeView> codeView = Template(node => new CodeView(node));

    /// <summary>
    /// Field initialisers run before this body, so the templates are ready by the time the column
    /// exists.
    /// </summary>
    public Body(Node node)
        : base(node) => node.Holds(content = Column(Space.L));
}
