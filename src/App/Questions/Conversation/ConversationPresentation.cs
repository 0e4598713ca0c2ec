/*
 * Introduces a conversation in a pop-up and reports through OnStart when the learner accepts it.
 * Open takes its texts and media from the first question, then shows either the video or, through
 * ShowPicture, the picture with a recording that is downloaded separately. Accepting pauses the
 * video, invokes OnStart and then closes the pop-up.
 */
namespace Core.Questions;

/// <summary>Sets the scene before a conversation, with a video, or else with a picture and perhaps a recording.</summary>
public sealed class ConversationPresentation : PopUpScreenController
{
    private readonly Label title;
    private readonly Label intro;
    private readonly NiceVideoPlayer niceVideo;
    private readonly ImagePlayer imagePlayer;
    private readonly AudioClipPlayer audio;
    private readonly TutorialSceneClips tutorialClips;

    public ConversationPresentation(Node node)
        : base(node)
    {
        node.Holds(
                Page(
                    PageBody(
                        niceVideo = Video().Hidden(),
                        imagePlayer = Photo(radius: Radius.Card).Ratio(4f / 3).Hidden(),
                        title = Display().Plain().Centered().Margin(new Insets(Top: Space.M)),
                        intro = Ui.Body().Plain().Centered(),
                        audio = Speaker().Placed(Align.Center).Hidden(),
                        Spacer(),
                        PetSaying(Axo(Mascot.Speaking, 260), Note(Keys.conversation_hint))
                    ),
                    Footer(acceptButton = Button(Keys.start_test, null))
                )
            )
            .Padded(new Insets(Top: Sizes.TopBar));
        tutorialClips = new TutorialSceneClips(
            node,
            new Clip(
                ClipNames.ConversationIntroduction,
                new TutorialFrame(Keys.tuto_conv_c1f1, PetType.MainUp, audio)
            )
        );
    }

    public new Action? OnStart { get; set; }

    /// <summary>The first of the questions describes the whole conversation.</summary>
    public void Open(QuestionConversationModel[] conversation)
    {
        Open();
        // An empty array falls back to a blank model, so the title and text become empty strings
        // instead of the call failing.
        var first = conversation.FirstOrDefault() ?? new();
        (title.Text, intro.Text) = (first.conversationTitle, first.conversationBody);
        // The same pop-up can be opened again for another conversation, so all three media start
        // hidden and the branch below shows just what this one has.
        audio.Hidden();
        imagePlayer.Hidden();
        niceVideo.Hidden();
        // The pattern needs a group and a video address of at least one character; a null group, a
        // null address and "" all lead to the picture.
        if (first.questionGroup is { VideoUrl: { Length: > 0 } videoUrl } group)
            niceVideo.Shown(true).Setup(videoUrl, group.VideoProvider, first.autoplay);
        else
            ShowPicture(first);
    }

    protected override void OnAccept()
    {
        niceVideo.Pause();
        OnStart?.Invoke();
        Close();
    }

    protected override void OnClose() => niceVideo.Restart();

    private void ShowPicture(QuestionConversationModel first)
    {
        imagePlayer.Shown(true).Load(first.conversationImageUrl);
        // The player appears as soon as there is an address, before its clip has arrived;
        // OfferRecording hands it the clip.
        audio.Shown(!string.IsNullOrEmpty(first.conversationAudioUrl)).Restart();
        QuestionAudio.Download(this, first.conversationAudioUrl, OfferRecording);
    }

    /// <summary>
    /// Called back by the download. The tutorial's frame is built around this player, so the
    /// tutorial starts only once the player has its clip.
    /// </summary>
    private void OfferRecording(AudioClip recording)
    {
        audio.Setup(recording);
        tutorialClips.StartTutorialClip(0);
    }
}
