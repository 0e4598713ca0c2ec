/*
 * Builds the page once, in the constructor, and keeps the nodes that later steps change: the
 * title, the two message lines and the two buttons. Each change of the code runs UpdateNextButton,
 * while Enter and the next button both end in SubmitCode. The message lines start hidden; a
 * refusal or a resent code fills the first, and a network error shows the second.
 */
namespace Core.Startup;

public abstract partial class CodeScreen
{
    private const float MessageIconSize = 48;

    private readonly AssetSpawner pivotSpawner;
    private readonly Label title;
    private readonly SixDigitCodeInputController codeInputController;
    private readonly Node message;
    /// <summary>
    /// Has no picture until ShowMessage sets its sprite and tone together with the text.
    /// </summary>
    private readonly Picture messageIcon;
    private readonly Label validationErrorText;
    private readonly Node internetErrorText;
    private readonly NiceButton nextButton;
    private readonly NiceButton resendButton;

    protected CodeScreen(Node node)
        : base(node)
    {
        node.Add(
            Page(
                TitleBar(Keys.code, onBack: GoBack),
                PageBody(
                    Spacer(),
                    Halo(pivotSpawner = Pet(SpecificKeys.verification_screen_avatar, 440)),
                    title = Title().Plain().Centered().Shrinking(lines: 3),
                    Note(Keys.secondary_title).Centered(),
                    codeInputController = new SixDigitCodeInputController(new Node("Code")),
                    message = MessageLine(
                        messageIcon = Icon(null, size: MessageIconSize),
                        validationErrorText = Note().Plain()
                    ),
                    internetErrorText = MessageLine(
                        Icon(Icons.WifiOff, Tone.RedText, MessageIconSize),
                        Note(Keys.no_internet_access).Tinted(Tone.RedText)
                    ),
                    Caption(Keys.review_spam_inbox).Tinted(Tone.RedText).Centered(),
                    Spacer(2)
                ),
                Footer(
                    resendButton = Button(Keys.resend, ResendCodeHandler, NiceButton.Style.Neutral),
                    nextButton = Button(Keys.start, SubmitCode)
                )
            )
        );
        // Bound once for the life of the screen: Setup, which runs at each Open, replaces the
        // listener on the text field and leaves these two signals alone.
        codeInputController.onValueChange.Bind(UpdateNextButton);
        codeInputController.onSubmit.Bind(SubmitCode);
    }

    private static Node MessageLine(Picture icon, Label text) =>
        Row(Space.S, icon, text.Centered()).Aligned(Align.Center).Hidden();
}
