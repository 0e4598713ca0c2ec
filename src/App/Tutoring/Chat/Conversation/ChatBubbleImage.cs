/*
 * Shows one picture message with its time and, on the tutor's side, a button that saves the
 * picture to the device. Init must come first, as it loads the picture and sets the identifier and
 * extension that make up the saved file's name. DownloadImage asks for consent, Save hands the
 * loaded texture to the photo library, and OnSaved takes the outcome.
 */
namespace Core.Tutoring;

/// <summary>A picture. One that the tutor sent can be saved.</summary>
public sealed class ChatBubbleImage : ChatBubble
{
    private const float PictureWidth = 520;
    private const float PictureHeight = 360;

    private readonly ImagePlayer imagePlayer;
    private readonly NiceButton downloadButton;
    /// <summary>
    /// Without its dot: message 42 with "png" is saved as "42.png".
    /// </summary>
    private string messageExtension = "";

    public ChatBubbleImage(Node node, bool right)
        : base(node, right) =>
        node.Holds(
            Row(
                    Space.M,
                    Balloon(imagePlayer = WholePhoto().Sized(PictureWidth, PictureHeight)),
                    downloadButton = SquareButton(
                            Icons.ArrowDownload,
                            DownloadImage,
                            NiceButton.Style.Neutral,
                            Sizes.Target
                        )
                        .Shown(!right)
                )
                .Aligned(right ? Align.End : Align.Start)
        );

    public void Init(long fileId, string imageUrl, long createdAt, string fileExtension)
    {
        Stamp(fileId, createdAt);
        messageExtension = fileExtension;
        imagePlayer.Load(imageUrl);
    }

    public void DownloadImage() =>
        ScreenManager.Screens.TwoOptions.Open(
            i18n.Translate(Keys.download_image).Capitalize(),
            i18n.Translate(Keys.download_image_question),
            i18n.Translate(Keys.ok),
            Save,
            i18n.Translate(Keys.cancel),
            () => { }
        );

    private void Save()
    {
        // A picture that has not loaded, or a device without a library, ends as a failed save, and
        // the button stays for another try.
        if (imagePlayer.texture is { } picture && Host.Current.Service<IPhotoLibrary>() is { } library)
            library.Save(
                picture,
                DataManager.appConfigurations?.name ?? "",
                $"{MessageId}.{messageExtension}",
                OnSaved
            );
        else
            OnSaved(null);
    }

    private void OnSaved(string? path)
    {
        Log.Info($"download success: {path is not null} in {path}");
        // The answer may come after another conversation has replaced this one and destroyed the
        // bubble.
        if (path is not null && !IsDestroyed)
            downloadButton.Hidden();
    }
}
