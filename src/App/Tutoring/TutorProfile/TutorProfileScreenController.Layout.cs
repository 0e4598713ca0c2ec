/*
 * Builds the profile screen's controls once, in the constructor, and keeps those that later change
 * in fields. Each opening reuses them: Clear empties and hides, Setup loads the tutor, and Show
 * fills them in. The scrolling body holds both the profile and the notice that replaces it when
 * loading fails, while the booking button sits in a footer outside the scroll.
 */
namespace Core.Tutoring;

public sealed partial class TutorProfileScreenController
{
    /// <summary>
    /// Number of lines that the short bio gets beside the portrait.
    /// </summary>
    private const int InfoLines = 3;

    /// <summary>
    /// Passes no click action, so subjects appear here as plain tags. ShowSubjects creates one for
    /// each subject, and Clear destroys them before the next tutor.
    /// </summary>
    private readonly ITemplate<SubjectItem> subjectTemplate = Template(tag => new SubjectItem(tag));
    /// <summary>
    /// ShowReviews creates one page from this for each review, inside the content of reviewsScroll.
    /// </summary>
    private readonly ITemplate<SmallTutorReviewItem> reviewTemplate = Template(
        page => new SmallTutorReviewItem(page)
    );
    /// <summary>
    /// Built without a title; Setup sets the translated one at each opening.
    /// </summary>
    private readonly SimpleTopBar topBar;
    private readonly Clickable shareButton;
    /// <summary>
    /// Clear scrolls it back to the start, since the position would otherwise carry over from the
    /// tutor shown before.
    /// </summary>
    private readonly ScrollView scroll;
    /// <summary>
    /// Everything about the tutor. It stays hidden while the profile loads, then Show fades it in.
    /// </summary>
    private readonly Node content;
    /// <summary>
    /// Shown by Setup in place of content when no profile arrives.
    /// </summary>
    private readonly EmptyItem unavailable;
    private readonly ImagePlayer image;
    private readonly CountryFlag flag;
    private readonly Label nameText;
    private readonly Label otherInfoText;
    /// <summary>
    /// Active only if the tutor offers a trial and the learner has not used theirs, as
    /// FreeTrial.Applies decides.
    /// </summary>
    private readonly Node freeTrialLabel;
    /// <summary>
    /// This and the next three show a dash in place of zero, through TutorFigures.
    /// </summary>
    private readonly ProfileFigure ratingValue;
    private readonly ProfileFigure priceValue;
    private readonly ProfileFigure lessonsValue;
    private readonly ProfileFigure reviewsValue;
    /// <summary>
    /// Hidden unless the tutor has a video link. Close restarts and hides it before the screen
    /// goes.
    /// </summary>
    private readonly NiceVideoPlayer video;
    /// <summary>
    /// Holds the heading as well as the tags, so switching it off for a tutor without subjects
    /// leaves no bare heading.
    /// </summary>
    private readonly Node subjectsSection;
    private readonly Node subjectsContainer;
    private readonly Label aboutMeBody;
    /// <summary>
    /// Switches between the short and the full bio, and is shown only when the bio was cut.
    /// </summary>
    private readonly Clickable introReadMore;
    private readonly Node languagesSection;
    private readonly Label languagesBody;
    private readonly Node reviewsSection;
    private readonly NiceScroll reviewsScroll;
    /// <summary>
    /// Page dots, shown only for two or more reviews.
    /// </summary>
    private readonly CarouselIndicator reviewsIndicator;
    private readonly NiceButton makeReviewButton;
    /// <summary>
    /// Can be pressed only when TutorContact can form an address from the tutor's email;
    /// phoneButton follows the same rule with the phone number.
    /// </summary>
    private readonly NiceButton emailButton;
    private readonly NiceButton phoneButton;
    /// <summary>
    /// Starts hidden, and Setup shows it where the chat service offers chats with tutors.
    /// </summary>
    private readonly NiceButton openChatButton;
    /// <summary>
    /// Disabled from Clear until Show, because there is no profile to book from in between.
    /// </summary>
    private readonly NiceButton bookLessonButton;

    public TutorProfileScreenController(Node node)
        : base(node)
    {
        // The fields are assigned inside the expression, so the nesting below is also the layout
        // on screen. The negative side margins of the review pager cancel the page gutter and let
        // it reach the edges.
        node.Add(
            Page(
                topBar = FadingTitleBar(Back, shareButton = IconButton(Icons.ShareAndroid, ShareTutorr)),
                scroll = PageBody(
                    content = Column(
                        Space.XL,
                        Row(
                            Space.L,
                            image = Portrait(260),
                            Column(
                                    Space.S,
                                    Row(
                                        Space.S,
                                        nameText = Title().Plain().Shrinking(lines: 2),
                                        flag = new CountryFlag(Sizes.Icon)
                                    ),
                                    otherInfoText = Note().Plain().Lines(InfoLines),
                                    freeTrialLabel = Chip(
                                            Caption(Keys.tutor_offer_free_trial).Bold(),
                                            Tone.GreenSlight,
                                            Tone.GreenText,
                                            Icons.Gift
                                        )
                                        .Placed(Align.Start)
                                )
                                .Share()
                        ),
                        Row(
                                ratingValue = new ProfileFigure(Icons.Colored.Star, Keys.rating),
                                priceValue = new ProfileFigure(Icons.Colored.CoinMultiple, Keys.per_hour),
                                lessonsValue = new ProfileFigure(Icons.Colored.BookOpen, Keys.lessons),
                                reviewsValue = new ProfileFigure(Icons.Colored.CommentMultiple, Keys.reviews)
                            )
                            .Padded(Space.S, Space.L)
                            .OnCard(),
                        video = Video().Hidden(),
                        subjectsSection = Section(Keys.teaches, subjectsContainer = Flow(Space.S)),
                        Column(
                            Section(Keys.about_me, aboutMeBody = Body().Plain()),
                            introReadMore = TextButton(Keys.read_more, IntroReadMore)
                                .Placed(Align.Start)
                                .Margin(new Insets(Left: -Space.M, Bottom: -Space.L))
                        ),
                        languagesSection = Section(Keys.languages, languagesBody = Body().Plain()),
                        reviewsSection = Column(
                            Space.S,
                            Row(Heading(Keys.reviews).Share(), TextButton(Keys.read_more, ReviewsReadMore)),
                            reviewsScroll = Pager()
                                .Grow(0)
                                .High(SmallTutorReviewItem.Height)
                                .Margin(Insets.Symmetric(-Space.Gutter, 0)),
                            reviewsIndicator = PageDots()
                        ),
                        makeReviewButton = Button(
                            Keys.make_a_review,
                            MakeReview,
                            NiceButton.Style.Neutral,
                            Icons.Star
                        ),
                        Section(
                            Keys.contact,
                            Row(
                                Space.M,
                                emailButton = Button(
                                        Keys.email,
                                        EmailButton,
                                        NiceButton.Style.PrimaryOptional,
                                        Icons.Mail
                                    )
                                    .Share(),
                                phoneButton = Button(
                                        Keys.send_a_message,
                                        PhoneButton,
                                        NiceButton.Style.PrimaryOptional,
                                        Icons.Call
                                    )
                                    .Share(),
                                openChatButton = SquareButton(
                                        Icons.Chat,
                                        GoToChat,
                                        NiceButton.Style.PrimaryOptional
                                    )
                                    .Hidden()
                            )
                        )
                    ),
                    unavailable = EmptyState(Mascot.Sad, Keys.we_have_a_problem)
                ),
                Footer(bookLessonButton = Button(Keys.book_lesson, BookLesson))
            )
        );
        // Keeps the dots in step with the page the pager settles on. It has to follow the tree,
        // which creates both controls.
        reviewsScroll.OnEndReposition.Bind(reviewsIndicator.SetValue);
    }

    /// <summary>
    /// Puts a translated heading over its body and returns the column of both, so a caller can hide
    /// them together.
    /// </summary>
    private static Node Section(string key, IElement body) => Column(Space.M, Heading(key), body);
}
