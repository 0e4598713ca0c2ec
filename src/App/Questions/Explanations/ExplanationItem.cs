/*
 * Shows one explanation as a card whose text, picture and video each appear only when their value
 * is neither null nor empty. Init sets the visibility first and then loads what is present; the
 * picture comes through the repository and may still fail afterwards.
 */
namespace Core.Questions;

/// <summary>One explanation on a card: its text, and its picture and video when it has them.</summary>
public sealed class ExplanationItem : Component
{
    private const float TextSize = 48;
    private const float PictureHeight = 440;

    private readonly FormulaLabel body;
    private readonly ImagePlayer imagePlayer;
    private readonly NiceVideoPlayer videoPlayer;

    public ExplanationItem(Node node)
        : base(node) =>
        node.Holds(
            Card(
                    body = Formula(TextSize),
                    imagePlayer = WholePhoto().High(PictureHeight),
                    videoPlayer = Video()
                )
                .Padded(Space.XL)
        );

    public void Init(string? body, string? imageUrl, string? videoUrl, VideoProvider videoProvider)
    {
        imagePlayer.Shown(!string.IsNullOrEmpty(imageUrl));
        videoPlayer.Shown(!string.IsNullOrEmpty(videoUrl));
        if (!string.IsNullOrEmpty(imageUrl))
            LoadPicture(imageUrl);
        // Whether the video starts by itself follows the app-wide setting, not the explanation.
        if (!string.IsNullOrEmpty(videoUrl))
            videoPlayer.Setup(videoUrl, videoProvider, DataManager.autoPlayMode);
        this.body.Saying(body).Shown(!string.IsNullOrEmpty(body));
    }

    /// <summary>
    /// The picture's place is already shown while the request runs, so a failure hides it again
    /// rather than leaving an empty frame in the card.
    /// </summary>
    private void LoadPicture(string imageUrl) =>
        Repository.GetTexture(
            this,
            imageUrl,
            imagePlayer.Setup,
            RequestSettings.Foreground,
            useCache: true,
            onFail: () => imagePlayer.Hidden()
        );
}
