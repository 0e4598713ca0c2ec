namespace Core.Questions;

/// <summary>One card of a clip question: a video, and the phrase that is said in it.</summary>
public sealed class PrepClipItem : Component, IUpdatable
{
    // Where the card's left edge is, in world units, when it has faded out, and how long each fade is.
    private const float GoneLeft = -75;
    private const float LeftFade = 30;
    private const float GoneRight = 16;
    private const float RightFade = 9;

    private readonly VideoPlayerController videoPlayer;
    private readonly Label bodyPhrase;
    private QuestionPrepClipsModel question = new();
    private QuestionPrepClipsModel.PhraseModel phrase = new();

    public PrepClipItem(Node node)
        : base(node) =>
        node.Holds(
                Column(
                        Stack(videoPlayer = VideoClip()).Clipped(new Corners(Radius.Card - Sizes.Outline, 0)),
                        Stack(bodyPhrase = Ui.Body().AtSize(48).Centered().Shrinking())
                            .Padded(Space.L)
                            .Share()
                    )
                    .Padded(Sizes.Outline)
                    .OnCard()
            )
            .Padded(Space.Gutter, 0);

    public void Initilize(
        QuestionPrepClipsModel question,
        QuestionPrepClipsModel.PhraseModel phrase,
        VideoSurface texture
    )
    {
        (this.question, this.phrase) = (question, phrase);
        videoPlayer.RoundedBorders(false);
        videoPlayer.stayShowingLoading = true;
        videoPlayer.player.Target = texture;
        SetupPhrase();
    }

    public void SetupPhrase()
    {
        videoPlayer.Restart();
        videoPlayer.OnVideoFinish = ShowReload;
        // The theme's light primary on dark, and the full primary on light, where the light one is too faint to read.
        bodyPhrase.Text = ClipPhrase.Of(question, phrase, Tone.PrimaryText.Now());
    }

    public void PlayVideo() => videoPlayer.Play(phrase.videoUrl);

    /// <summary>A clip that failed has a notice of its own in that place.</summary>
    public void ShowReload() => videoPlayer.Reload.Active = !videoPlayer.player.HasFailed;

    public void Dispose() => videoPlayer.Restart();

    public void Update()
    {
        var x = Node.WorldPosition.X;
        Node.Alpha = Maths.Clamp01(x < 0 ? (x - GoneLeft) / LeftFade : (GoneRight - x) / RightFade);
    }
}
