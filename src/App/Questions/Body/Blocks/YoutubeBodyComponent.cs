/*
 * Places a video button before a text on a card; Init sets both. With no player inside, it keeps
 * the base's empty Close.
 */
namespace Core.Questions;

/// <summary>A text with a button that opens its video.</summary>
public sealed class YoutubeBodyComponent : BodyComponent
{
    public YoutubeBodyComponent(Node node)
        : base(node) => bodyMixedYoutubeBody = TextAfter(youtubeMixedYoutubeBody = VideoButton());

    public NiceButton youtubeMixedYoutubeBody { get; }

    public FormulaLabel bodyMixedYoutubeBody { get; }

    public void Init(string? body, string? videoUrl, VideoProvider provider)
    {
        bodyMixedYoutubeBody.Saying(body);
        BindVideo(youtubeMixedYoutubeBody, videoUrl, provider);
    }
}
