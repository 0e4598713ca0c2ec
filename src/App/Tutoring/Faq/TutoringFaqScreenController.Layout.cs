/*
 * Builds the page of the overlay: the video, the questions and the empty state between a title bar
 * that closes it and a footer whose two buttons hand over to the tutors screen. The video and the
 * empty state start hidden, because only Load knows which of them to show.
 */
namespace Core.Tutoring;

public sealed partial class TutoringFaqScreenController
{
    private readonly NiceVideoPlayer video;
    private readonly FaqList content;
    private readonly EmptyItem empty;

    public TutoringFaqScreenController(Node node)
        : base(node) =>
        node.Add(
            Page(
                TitleBar(Keys.tutoring_faq_title, onBack: Close),
                PageBody(
                    video = Video().Hidden(),
                    content = new FaqList(new Node("Questions")),
                    empty = EmptyState(Mascot.Sad, Keys.empty_case).Hidden()
                ),
                Footer(
                    Row(
                        Space.M,
                        Button(
                                Keys.more_answers,
                                () => Screens.TutorsScreen.GoToFaqForStudents(),
                                NiceButton.Style.Neutral
                            )
                            .Share(),
                        Button(Keys.write_to_us, () => Screens.TutorsScreen.GoToChatForStudents()).Share()
                    )
                )
            )
        );
}
