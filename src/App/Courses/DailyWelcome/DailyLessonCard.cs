/*
 * Builds its nodes once and keeps those that vary, so that Show can refill the same card for each
 * greeting.
 */
namespace Core.Courses;

/// <summary>The day's lesson with its topic, over the server's greeting.</summary>
public sealed class DailyLessonCard : Component
{
    private readonly Node face;
    private readonly ImagePlayer lessonImage;
    private readonly Label lessonName;
    private readonly Label topicName;
    private readonly Label welcomeMessageText;

    public DailyLessonCard(Node node)
        : base(node) =>
        node.Holds(
            Column(
                Space.L,
                ListRow(
                        face = Stack(lessonImage = TileLook.Emblem(110))
                            .Filled(Tone.Primary, Radius.Card)
                            .Sized(180),
                        Column(Space.XS, lessonName = Heading().Plain(), topicName = Note().Plain())
                    )
                    .Padded(Space.L)
                    .Filled(Tone.PrimarySlight, Radius.Card),
                welcomeMessageText = Body().Plain().Centered()
            )
        );

    /// <summary>
    /// WelcomeSheet hides the card at each opening, so this has to activate it again.
    /// DailyLessonScreenController also reads that active state to tell whether a lesson was
    /// offered.
    /// </summary>
    public void Show(DailyWelcomeModel welcome)
    {
        Node.Active = true;
        face.Painted(TileLook.ColorOf(welcome.topic?.colorTheme));
        lessonImage.Load(welcome.lessonImageUrl);
        (lessonName.Text, welcomeMessageText.Text) = (welcome.lessonName, welcome.welcomeMessage);
        // A greeting without a topic clears the text, so that no earlier topic's name remains.
        topicName.Text = welcome.topic is { } topic ? i18n.Translate(Keys.quoted, topic.name) : "";
    }
}
