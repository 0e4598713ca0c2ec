/*
 * Builds its page once, in the constructor, and refills it for each group of questions. Opening
 * shows the overlay first, then Setup passes the group's text, pictures, sound and video to the
 * body formatter and starts the tutorial. Both the title bar and the footer button close it, and
 * hiding it restarts the body.
 */
namespace Core.Practice;

/// <summary>Shows the passage, pictures or recording that a group of questions is about, over the practice.</summary>
public sealed class SharedContentScreenController : OverlayScreen
{
    private readonly Label title;
    private readonly ScrollView page;
    private readonly GeneralQuestionBodyFormatter bodyWithCarousel;
    private readonly TutorialSceneClips tutorialClips;

    public SharedContentScreenController(Node node)
        : base(node)
    {
        // Fields and out variables are assigned while this tree is built, so the title and the
        // tutorial frames, which point at them, must come after it.
        node.Add(
            Page(
                TitleBar(onBack: Close).Into(out var header),
                page = PageBody(bodyWithCarousel = new GeneralQuestionBodyFormatter(new Node("Body"))),
                Footer(Button(Keys.back_to_question, Close).Into(out var backButton))
            )
        );
        title = header.Title;
        tutorialClips = new TutorialSceneClips(
            node,
            new Clip(
                ClipNames.SharedContent,
                new TutorialFrame(Keys.tuto_shared_content_c1f1, PetType.ColoredDown, page),
                new TutorialFrame(Keys.tuto_shared_content_c1f2, PetType.MainUp, backButton)
            )
        );
        screenAnimator.index = NoOtherScreen;
    }

    /// <summary>
    /// Turns false as soon as closing starts, not when the overlay has gone.
    /// </summary>
    public bool isOpened => IsOpen && !IsClosing;

    public void Open(QuestionGroupModel? questionGroupModel)
    {
        Open();
        // A missing group becomes an empty one, so Setup can read its properties without null
        // checks.
        Setup(questionGroupModel ?? new QuestionGroupModel());
    }

    public void Setup(QuestionGroupModel group)
    {
        title.SetTranslate(Keys.shared_content, Writing.Title);
        bodyWithCarousel.Setup(
            group.Header,
            group.Body,
            null,
            group.ImageUrls,
            group.AudioUrl,
            null,
            group.VideoUrl,
            group.VideoProvider
        );
        // The page is reused, so the last reader's scroll position would otherwise carry over.
        page.ScrollToStart();
        tutorialClips.StartTutorialClip(0);
    }

    protected override void OnHidden() => bodyWithCarousel.Restart();
}
