using System.Net;

namespace Core.Questions;

/// <summary>The stack of blocks at the top of a question. Each operation appends one block and returns it.</summary>
public sealed partial class Body : Component
{
    /// <summary>The colour of the blocks' texts.</summary>
    public enum Style
    {
        Theme = 0,
        Primary = 1,
        Accent = 2,
        Red = 3,
        Green = 4,
        Yellow = 5,
        Gold = 6,

        /// <summary>Leaves each text as its template has it.</summary>
        Custom = 7,
    }

    public Style style { get; set; }

    /// <summary>The column that holds the blocks.</summary>
    public Node content { get; }

    /// <summary>The shades of each hue that running text can be read in; the strong ones are too light on a card.</summary>
    private Tone TextTone =>
        style switch
        {
            Style.Theme => Tone.Text,
            Style.Primary => Tone.PrimaryText,
            Style.Accent => Tone.AccentText,
            Style.Red => Tone.RedText,
            Style.Green => Tone.GreenText,
            Style.Yellow or Style.Gold => Tone.YellowText,
            _ => Tone.Custom,
        };

    /// <summary>The instruction line.</summary>
    public FormulaLabel GenerateDefinitionSimple(string? text) =>
        Colored(Saying(definitionSimple.Create(content), text));

    /// <summary>A small heading over the next block.</summary>
    public Label GenerateSmallDefinition(string? text) =>
        Colored(Saying(definitionSmall.Create(content), text));

    /// <summary>The question text on its card.</summary>
    public FormulaLabel GenerateBodySimple(string? text) => Saying(bodySimple.Create(content).text, text);

    /// <summary>An answer on its card, in the colours and with the badge of a right or a wrong one.</summary>
    public FormulaLabel GenerateMarkedBody(string? text, bool isRight)
    {
        var card = bodySimple.Create(content);
        card.Mark(isRight);
        return Saying(card.text, text);
    }

    public AudioBodyComponent GenerateMixedAudioBody(string? body, string? audioUrl)
    {
        var block = mixedAudioBody.Create(content);
        block.Init(body, audioUrl);
        Colored(block.bodyMixedAudioBody);
        return block;
    }

    public AudioSlowAudioBodyComponent GenerateMixedAudioSlowAudioBody(
        string? body,
        string? audioUrl,
        string? slowAudioUrl
    )
    {
        var block = mixedAudioSlowAudioBody.Create(content);
        block.Init(body, audioUrl, slowAudioUrl);
        Colored(block.bodyMixedAudioSlowAudioBody);
        return block;
    }

    public AudioYoutubeBodyComponent GenerateMixedAudioYoutubeBody(
        string? body,
        string? audioUrl,
        string? videoUrl,
        VideoProvider provider
    )
    {
        var block = mixedYoutubeAudioBody.Create(content);
        block.Init(body, audioUrl, videoUrl, provider);
        return block;
    }

    public YoutubeBodyComponent GenerateMixedYoutubeBody(
        string? body,
        string? videoUrl,
        VideoProvider provider
    )
    {
        var block = mixedYoutubeBody.Create(content);
        block.Init(body, videoUrl, provider);
        Colored(block.bodyMixedYoutubeBody);
        return block;
    }

    public AudioSlowAudioYoutubeComponent GenerateMixedAudioSlowAudioYoutube(
        string? audioUrl,
        string? slowAudioUrl,
        string? videoUrl,
        VideoProvider provider
    )
    {
        var block = mixedAudioSlowAudioYoutube.Create(content);
        block.Init(audioUrl, slowAudioUrl, videoUrl, provider);
        return block;
    }

    /// <summary>A picture, shown whole. A tap on it opens the zoom screen.</summary>
    public ImagePlayer GenerateImageSimple(string? imageUrl)
    {
        var picture = image.Create(content).Load(imageUrl);
        picture.OnClick(() => Zoom(picture));
        return picture;
    }

    public ImageCarouselComponent GenerateImageCarousel(IEnumerable<string?> imageUrls)
    {
        var block = imagesContainer.Create(content);
        block.Init(imageUrls);
        return block;
    }

    /// <summary>A video that starts at once.</summary>
    public NiceVideoPlayer GenerateNicePlayer(string videoUrl, VideoProvider provider)
    {
        var player = nicePlayer.Create(content);
        player.Setup(videoUrl, provider, startPlaying: true);
        return player;
    }

    public AudioSimpleComponent GenerateAudioSimple(string? audioUrl, string? slowAudioUrl = null)
    {
        var block = audioSimple.Create(content);
        block.Init(audioUrl, slowAudioUrl);
        return block;
    }

    /// <summary>A listing, from code that arrives with HTML character references and without line breaks after its statements.</summary>
    public CodeView GenerateCodeView(string code)
    {
        var block = codeView.Create(content);
        block.SetText(WebUtility.HtmlDecode(code).Replace(";", ";\n"));
        return block;
    }

    public void RebuildLayout() => content.InvalidateLayout();

    public Color GetTextColor() => TextTone.Now();

    private static T Saying<T>(T label, string? text)
        where T : Label
    {
        label.Saying(text);
        return label;
    }

    private static void Zoom(ImagePlayer picture)
    {
        if (picture.texture is { } texture)
            ScreenManager.Screens.zoomScreenController.Open(texture);
    }

    private T Colored<T>(T label)
        where T : Label => style == Style.Custom ? label : label.Tinted(TextTone);
}
