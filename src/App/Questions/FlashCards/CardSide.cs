namespace Core.Questions;

/// <summary>One side of a flash card: a picture, a text or both, and perhaps a recording.</summary>
public sealed class CardSide : Component
{
    /// <summary>How long automatic play waits for a recording that has not arrived.</summary>
    private const float LongestLoad = 5;
    private const float TextSize = 88;
    private const float LeastTextSize = 36;
    private const float LargestPicture = 640;
    private const float SpeakerSize = 150;

    private readonly ImagePlayer image;
    private readonly FormulaLabel text;
    private readonly AudioClipPlayer audio;
    private Routine? audioStart;

    public CardSide(Node node, Tone face, Tone border)
        : base(node)
    {
        node.Holds(
                Column(
                        Space.XL,
                        image = WholePhoto(radius: Radius.Card)
                            .AtMost(height: LargestPicture)
                            .Grow()
                            .Hidden(),
                        text = Formula(TextSize, TextWeight.Bold).Hidden(),
                        audio = Speaker(SpeakerSize).Placed(Align.Center).Hidden()
                    )
                    .Aligned(y: Align.Center)
                    .Padded(Space.XXL)
            )
            .Filled(face, Radius.Dialog)
            .Outlined(border);
        node.Get<Box>()?.BaseDepth = 2 * Sizes.CardBase;
        text.Centered().Shrinking().MinFontSize = LeastTextSize;
    }

    public bool HasAudio => audio.Node.Active;

    /// <summary>The side that is turned away stays active, so that its picture and recording are ready in time.</summary>
    public bool IsUp
    {
        get => Node.TakesPointer;
        set => (Node.Alpha, Node.TakesPointer) = (value ? 1 : 0, value);
    }

    /// <summary>The recording has been asked for by <see cref="PlayAudio"/>; the speaker button does not count.</summary>
    public bool WasAudioStarted => audioStart is not null;

    public void Setup(string words, string translation, string? imageUrl, string? audioUrl)
    {
        if (!string.IsNullOrEmpty(imageUrl))
            image.Shown(true).Load(imageUrl);
        if (words != "")
            InteractableLinksTools.SetTextWithLinks(text.Shown(true), CardText.Of(words, translation));
        if (string.IsNullOrEmpty(audioUrl))
            return;
        audio.Shown(true).Restart();
        QuestionAudio.Download(this, audioUrl, audio.Setup);
    }

    /// <summary>Plays the recording as soon as it has arrived.</summary>
    public void PlayAudio()
    {
        audioStart?.Stop();
        if (HasAudio)
            audioStart = StartRoutine(PlayWhenLoaded());
    }

    public void StopAudio()
    {
        audioStart?.Stop();
        if (audio.isPlaying)
            audio.Stop();
    }

    /// <summary>Lasts until the recording has been heard once. It starts it if nothing has, and gives up on one that does not arrive.</summary>
    public IEnumerable<Wait> HearOut()
    {
        if (!WasAudioStarted)
            PlayAudio();
        var deadline = Time.Elapsed + LongestLoad;
        yield return Wait.While(() => audioStart is { IsDone: false } && Time.Elapsed < deadline);
        audioStart?.Stop();
        yield return Wait.While(() => audio.isPlaying);
    }

    private IEnumerable<Wait> PlayWhenLoaded()
    {
        yield return Wait.Until(() => audio.clip is not null);
        audio.Play(execute: true);
        yield return Wait.Until(() => audio.isPlaying);
    }
}
