/*
 * Builds a question's body from its texts and media and starts its recording or video. The Setup
 * overloads narrow down to the last one, which stores a BodyPlan, lets its flags choose the
 * blocks, and rebuilds the layout once they are all in place. The players that come back are kept
 * in fields, and the playback methods use the same plan to find the right one. Setup only adds
 * blocks, so Restart has to run first when an earlier body should go.
 */
namespace Core.Questions;

/// <summary>Composes a body from a question's texts and media, by fixed rules and in a fixed order.</summary>
public sealed class GeneralQuestionBodyFormatter(Node node) : Component(node)
{
    /// <summary>
    /// Until the first Setup this is the default struct with null strings, so its flags are false
    /// and the playback methods do nothing.
    /// </summary>
    private BodyPlan plan;
    private AudioSimpleComponent? audioSimple;
    private AudioBodyComponent? audioBody;
    private AudioYoutubeBodyComponent? youtubeAudioBody;
    private AudioSlowAudioYoutubeComponent? audioSlowAudioYoutube;
    private NiceVideoPlayer? generatedVideoPlayer;

    public Body bodyGenerator { get; } = new(node);

    /// <summary>The question text, when it stands on a card of its own.</summary>
    public FormulaLabel? bodySimple { get; private set; }

    /// <summary>The player of the recording at normal speed, if there is one.</summary>
    public AudioClipPlayer? currentMainAudio =>
        plan switch
        {
            { isMixedAudioBody: true } => audioBody?.audioMixedAudioBody,
            { isMixedYoutubeAudioBody: true } => youtubeAudioBody?.audioMixedYoutubeAudioBody,
            { isMixedAudioSlowAudioYoutube: true } => audioSlowAudioYoutube?.audioMixedAudioSlowAudioYoutube,
            _ => audioSimple?.audioSimple,
        };

    /// <summary>The usual body: the question's own instruction, text and media, with its recording played if it asks for that.</summary>
    public void Setup(QuestionWithBodyModel question) => Setup(question, question.definitions, question.body);

    /// <summary>Like the usual body, with other texts.</summary>
    public void Setup(
        QuestionWithBodyModel question,
        string? definition,
        string? body,
        string? codeBody = null
    )
    {
        Setup(
            definition,
            body,
            codeBody,
            question.imageUrl,
            question.audioUrl,
            question.slowAudioUrl,
            question.videoUrl,
            question.videoProvider
        );
        // Has to follow the Setup call above, because PlayMainAudioAfterLoaded asks the new plan
        // whether there is a recording.
        if (question.autoplay)
            PlayMainAudioAfterLoaded();
    }

    public void Setup(
        string? definition,
        string? body,
        string? imageUrl,
        string? audioUrl,
        string? slowAudioUrl,
        string? videoUrl,
        VideoProvider videoProvider
    ) => Setup(definition, body, null, imageUrl, audioUrl, slowAudioUrl, videoUrl, videoProvider);

    /// <summary>
    /// The brackets make a list of one, which selects the list overload instead of this one again.
    /// A null address becomes a list holding null, which the plan treats as no picture.
    /// </summary>
    public void Setup(
        string? definition,
        string? body,
        string? codeBody,
        string? imageUrl,
        string? audioUrl,
        string? slowAudioUrl,
        string? videoUrl,
        VideoProvider videoProvider
    ) => Setup(definition, body, codeBody, [imageUrl], audioUrl, slowAudioUrl, videoUrl, videoProvider);

    /// <summary>Appends the blocks that these texts and media call for. What is missing leaves its block out.</summary>
    public void Setup(
        string? definition,
        string? body,
        string? codeBody,
        IReadOnlyList<string?>? imageUrls,
        string? audioUrl,
        string? slowAudioUrl,
        string? videoUrl,
        VideoProvider videoProvider
    )
    {
        plan = new BodyPlan(
            definition,
            body,
            codeBody,
            imageUrls,
            audioUrl,
            slowAudioUrl,
            videoUrl,
            videoProvider
        );
        plan.WriteToLog();
        if (plan.isDefinition)
            bodyGenerator.GenerateDefinitionSimple(definition);
        GenerateTextAndAudio();
        GenerateIllustrations();
        // Runs once, after the last block has been added, so that the layout takes in all of them.
        bodyGenerator.RebuildLayout();
    }

    public void PlayMainAudioAfterLoaded()
    {
        // Without a recording no player would ever get a clip, and the routine would wait until it
        // was stopped.
        if (plan.hasAudio)
            StartRoutine(PlayMainAudio());
    }

    public void PlayVideo()
    {
        // Covers a video that has a block of its own. The players inside mixed blocks are not kept
        // here, so this does not start them.
        if (plan.isVideo)
            generatedVideoPlayer?.StartPlay();
    }

    /// <summary>Stops and removes every block.</summary>
    public void Restart()
    {
        // Routines stop first, so that a pending wait for a clip cannot start playback while the
        // blocks are going. The blocks are then closed while their nodes still exist, and
        // destroyed last.
        StopAllRoutines();
        foreach (var block in bodyGenerator.content.Children)
            block.Get<BodyComponent>()?.Close();
        bodyGenerator.content.DestroyChildren();
    }

    private void GenerateTextAndAudio()
    {
        // Deconstruction goes by position, and most of these values are strings, so reordering the
        // parameters of BodyPlan would swap them here without a compile error.
        var (_, body, _, _, audio, slowAudio, video, provider) = plan;
        // The order of these checks is the order of the blocks: with text and both recordings but
        // no video, the audio comes above the text.
        if (plan.isAudioSimple)
            audioSimple = bodyGenerator.GenerateAudioSimple(audio, plan.isSlowAudioSimple ? slowAudio : null);
        if (plan.isBodySimple)
            bodySimple = bodyGenerator.GenerateBodySimple(body);
        // At most one of the four mixes from here on applies, as they differ in whether slow
        // audio, a video or a normal recording is present.
        if (plan.isMixedAudioBody)
            audioBody = bodyGenerator.GenerateMixedAudioBody(body, audio);
        if (plan.isMixedYoutubeAudioBody)
            youtubeAudioBody = bodyGenerator.GenerateMixedAudioYoutubeBody(body, audio, video, provider);
        if (plan.isMixedYoutubeBody)
            bodyGenerator.GenerateMixedYoutubeBody(body, video, provider);
        if (plan.isMixedAudioSlowAudioYoutube)
            audioSlowAudioYoutube = bodyGenerator.GenerateMixedAudioSlowAudioYoutube(
                audio,
                slowAudio,
                video,
                provider
            );
    }

    private void GenerateIllustrations()
    {
        if (plan is { isImageSimple: true, ImageUrls: [var imageUrl] })
            bodyGenerator.GenerateImageSimple(imageUrl);
        if (plan is { isImageCarousel: true, ImageUrls: { } imageUrls })
            bodyGenerator.GenerateImageCarousel(imageUrls);
        // The flag already implies an address; the pattern also gives the compiler a non-null
        // variable to pass on.
        if (plan is { isVideo: true, VideoUrl: { } videoUrl })
            generatedVideoPlayer = bodyGenerator.GenerateNicePlayer(videoUrl, plan.VideoProvider);
        if (plan.isCodeView)
            bodyGenerator.GenerateCodeView(plan.Code);
    }

    private IEnumerable<Wait> PlayMainAudio()
    {
        // The player is looked up again at each check, and its clip arrives some time after the
        // block is built. A clip that never arrives keeps this waiting until Restart stops it.
        yield return Wait.Until(() => currentMainAudio?.clip is not null);
        currentMainAudio?.Play(execute: true);
    }
}
