/*
 * Builds the session's screen once, in the constructor, and connects its controls to the handlers
 * in the rest of the class. The node tree comes first, since the clips, the challenge and the
 * flight controllers take parts of it as arguments. The bindings follow and stay for the
 * controller's life, while the start of an introduction is bound anew for each practice when it
 * opens.
 */
namespace Core.Practice;

public sealed partial class PracticeScreenController
{
    private readonly FlightTopBar top;
    private readonly PracticeLayoutController layout;
    private readonly ChallengeController challengeController;
    private readonly FlightController flightController;
    private readonly Node primaryScreensParent;
    private readonly EmptyItem unreadable;
    private readonly QuestionQuickMessageController quickMessage;
    private readonly ConversationPresentation conversationPresentation;
    private readonly SharedContentScreenController SharedContentScreen;
    private readonly PrepclipsPresentationScreenController PrepclipsPresentationScreen;
    private readonly IndicationsScreenController IndicationsScreen;
    private readonly ReportScreenController reportController;
    private readonly QuestionNoteMakerScreenController noteController;
    private readonly Clickable videoAction;
    private readonly TutorialSceneClips tutorialClips;

    public PracticeScreenController(Node node)
        : base(node)
    {
        // The fields are assigned inside the argument list, which C# evaluates from left to right.
        // The top bar therefore has to stay ahead of the flying pet, which receives it, and the
        // pet is in turn handed out for the flight controller below.
        node.AddAll(
            layout = new PracticeLayoutController(
                new Node("Layout"),
                top = new FlightTopBar(new Node("TopBar")),
                Area(
                    new FlyingPetController(new Node("Sky"), top).Hidden().Into(out var flyingPet),
                    unreadable = EmptyState(Mascot.Sad, Keys.we_have_a_problem, Keys.practice_unreadable)
                        .Hidden(),
                    primaryScreensParent = Area().Named("Questions"),
                    quickMessage = new QuestionQuickMessageController(new Node("QuickMessage"))
                    {
                        finalPos = new Vector2(0, Space.S),
                    }
                )
            ),
            conversationPresentation = new ConversationPresentation(new Node("ConversationPresentation")),
            SharedContentScreen = new SharedContentScreenController(new Node("SharedContent")),
            PrepclipsPresentationScreen = new PrepclipsPresentationScreenController(new Node("Words")),
            IndicationsScreen = new IndicationsScreenController(new Node("Indications")),
            reportController = new ReportScreenController(new Node("Report")),
            noteController = new QuestionNoteMakerScreenController(new Node("NoteMaker"))
        );
        // Points at the layout's left button, so it can be made only after the layout exists.
        tutorialClips = new TutorialSceneClips(
            node,
            new Clip(
                ClipNames.SharedContentButton,
                new TutorialFrame(Keys.tuto_shared_content_c2f1, PetType.MainUp, layout.LeftButton)
            )
        );
        challengeController = new ChallengeController(node, top.challengeTopBar);
        flightController = new FlightController(node, top.timer, flyingPet);
        layout.AddExtraAction(Icons.Flag, Keys.report_label, OpenReportScreen);
        layout.AddExtraAction(Icons.NoteEdit, Keys.note_action, OpenNoteScreen);
        videoAction = layout.AddExtraAction(Icons.Video, Keys.video_action, OpenYoutubeVideo);
        // A mistake can be reported from the ribbon as well as from the extra actions; both open
        // the same screen.
        layout.ribbon.reportButton.Clicked.Bind(OpenReportScreen);
        // Declining an introduction leaves the practice through Exit, so no results are sent.
        PrepclipsPresentationScreen.Declined.Bind(Exit);
        IndicationsScreen.Declined.Bind(Exit);
        layout.button.onClick.Bind(OnMainButton);
        // The handler for switching off comes first, then the one for switching on.
        layout.SetupAutoPlaySwitch(OffAutoPlay, OnAutoPlay);
        layout.OnCls.Bind(CLSButtonClick);
        top.timer.TimeEnd.Bind(OnTimeEnd);
    }
}
