namespace Core.Practice;

public sealed partial class PracticeScreenController
{
    private readonly FlightTopBar top;
    private readonly PracticeLayoutController layout;
    private readonly ChallengeController challengeController;
    private readonly Node primaryScreensParent;
    private readonly EmptyItem unreadable;
    private readonly QuestionQuickMessageController quickMessage;
    private readonly ConversationPresentation conversationPresentation;
    private readonly SharedContentScreenController SharedContentScreen;

    public PracticeScreenController(Node node)
        : base(node)
    {
        node.AddAll(
            layout = new PracticeLayoutController(
                new Node("Layout"),
                top = new FlightTopBar(new Node("TopBar")),
                Area(
                    unreadable = EmptyState(Mascot.Sad, Keys.we_have_a_problem).Hidden(),
                    primaryScreensParent = Area().Named("Questions"),
                    quickMessage = new QuestionQuickMessageController(new Node("QuickMessage"))
                    {
                        finalPos = new Vector2(0, Space.S),
                    }
                )
            ),
            conversationPresentation = new ConversationPresentation(new Node("ConversationPresentation")),
            SharedContentScreen = new SharedContentScreenController(new Node("SharedContent"))
        );
        challengeController = new ChallengeController(node, top.challengeTopBar);
        layout.button.onClick.Bind(OnMainButton);
        layout.SetupAutoPlaySwitch(OffAutoPlay, OnAutoPlay);
        layout.OnCls.Bind(CLSButtonClick);
        top.timer.TimeEnd.Bind(OnTimeEnd);
    }
}
