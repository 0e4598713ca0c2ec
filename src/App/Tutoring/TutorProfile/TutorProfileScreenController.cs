namespace Core.Tutoring;

/// <summary>One tutor: who they are, what learners say of them, and the ways to book or reach them.</summary>
public sealed partial class TutorProfileScreenController : ScreenController
{
    private const float FadeTime = 0.5f;

    private string? tutorId;
    private TutorProfileViewModel? tutorProfile;
    private Texture? tutorTexture;
    private Action? onBack;
    private Routine? setup;

    private bool imageSetted => tutorTexture is not null;

    /// <summary>Shows the same tutor again, with the picture that is at hand.</summary>
    public override void Open() => Open(tutorId, imageSetted);

    /// <param name="tutorId">Whom to show.</param>
    /// <param name="imageSetted">Keeps the picture of the last opening, unless another is given.</param>
    /// <param name="texture">The tutor's picture, if the caller has it.</param>
    /// <param name="onBack">Runs in place of going back to the list of tutors.</param>
    public void Open(
        string? tutorId,
        bool imageSetted = false,
        Texture? texture = null,
        Action? onBack = null
    )
    {
        setup?.Stop();
        (this.tutorId, this.onBack, tutorProfile) = (tutorId, onBack, null);
        tutorTexture = texture ?? (imageSetted ? tutorTexture : null);
        Clear();
        base.Open();
        setup = StartRoutine(Setup());
    }

    public override void Close()
    {
        video.Restart();
        video.Hidden();
        base.Close();
    }

    public override void GoBack() => Back();

    /// <summary>Hands over the tutor's picture, which is downloaded once however many screens show it.</summary>
    public void GetTutorAvatar(Component caller, Action<Texture> setter, Action? onMissing = null)
    {
        if (tutorTexture is not null)
            setter(tutorTexture);
        else if (tutorProfile is { tutorAvatarUrl: { Length: > 0 } address } tutor)
            Repository.GetTexture(
                caller,
                address,
                texture => Keep(tutor, texture),
                RequestSettings.Background,
                useCache: true,
                onMissing
            );
        else
            onMissing?.Invoke();

        void Keep(TutorProfileViewModel owner, Texture texture)
        {
            // Another tutor may have been opened while it was on its way.
            if (owner.id != tutorProfile?.id)
                return;
            tutorTexture = texture;
            setter(texture);
        }
    }

    /// <summary>Puts the tutor's picture into a portrait: its placeholder first, and its stand-in if there is none.</summary>
    public void ShowTutorAvatar(ImagePlayer portrait)
    {
        portrait.ActiveLoader(true);
        GetTutorAvatar(
            portrait.Node.FindAbove<ScreenController>() ?? this,
            portrait.Setup,
            portrait.ShowMissing
        );
    }

    public void ShareTutorr() => StartRoutine(Sharer.Sharer.ShareTutor(this, tutorId));

    public void ReviewsReadMore() => Screens.TutorReviews.Open(tutorId);

    public void MakeReview()
    {
        if (tutorProfile is not null)
            Screens.ReviewMaker.Open(
                DataManager.userId,
                DataManager.user?.fullName,
                tutorProfile.fullName,
                tutorProfile.id
            );
    }

    public void BookLesson()
    {
        if (tutorProfile is not null)
            Screens.BookLesson.Open(tutorProfile, selectNextAvailable: true);
    }

    /// <summary>
    /// Connects as the tutor first, so that the chat knows their name and picture, then as the learner again. A
    /// refusal on the way ends connected as nobody rather than as the tutor, and a learner who has left the profile
    /// by the time the conversation is ready stays where they went.
    /// </summary>
    public void GoToChat()
    {
        if (tutorProfile is not { } tutor)
            return;
        var learnerId = DataManager.userId;
        ChatServiceManager.Connect(
            tutor.id,
            tutor.fullName,
            tutor.tutorAvatarUrl,
            ConnectAsLearner,
            ChatServiceManager.ReturnToLearner
        );

        void ConnectAsLearner() =>
            ChatServiceManager.Connect(
                learnerId,
                DataManager.user?.fullName,
                null,
                OpenConversation,
                ChatServiceManager.ReturnToLearner
            );

        void OpenConversation() =>
            ChatServiceManager.CreateGroupChannel(learnerId, tutor.id, OpenIfStillWanted);

        void OpenIfStillWanted(IChatChannel channel)
        {
            if (IsCurrent && tutorProfile == tutor && DataManager.userId == learnerId)
                Screens.ChatScreen.Open(channel);
        }
    }

    /// <summary>Whether the learner is still here: a closing profile stays open until its transition ends.</summary>
    private bool IsCurrent => IsOpen && ScreenManager.screenManager.currentScreen == this;

    public void Back() => (onBack ?? Screens.TutorsScreen.Open)();

    public void EmailButton() => Host.Current.OpenAddress(TutorContact.Mail(tutorProfile?.email));

    public void PhoneButton() => Host.Current.OpenAddress(TutorContact.Messaging(tutorProfile?.phoneNumber));

    private IEnumerable<Wait> Setup()
    {
        topBar.Show(i18n.Translate(Keys.profile));
        Chrome.HideBars(this);
        openChatButton.Shown(ChatServiceManager.OffersTutorsChat);

        TutorProfileViewModel? tutor = null;
        yield return Repository.GetTutorProfile(
            this,
            tutorId,
            reply => tutor = reply,
            RequestSettings.Foreground
        );
        if (tutor is null)
        {
            unavailable.Shown(true);
            yield break;
        }

        QuickInfo? learner = null;
        if (tutor.offerFreeTrial)
            yield return Repository.GetQuickInfo(
                this,
                DataManager.userId,
                reply => learner = reply,
                RequestSettings.Background
            );

        tutorProfile = tutor;
        freeTrialLabel.Active = FreeTrial.Applies(tutor.offerFreeTrial, learner ?? new());
        Show(tutor);
    }
}
