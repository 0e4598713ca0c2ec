/*
 * Offers a field for an e-mail address between two practices. Open keeps the results of the
 * practice just done and has SetupScreen write the texts. Sending and skipping both end in
 * NextPracticeHandler, which uses those results and the practice type to choose what opens next.
 */
namespace Core.Startup;

/// <summary>Asks for an e-mail address after a practice, and then goes on to the next one.</summary>
public sealed class EmailRequestScreen : ScreenController
{
    private readonly FormField input;
    private readonly Label title;
    private readonly NiceButton skipButton;
    private readonly NiceButton sendButton;
    private PracticeResultsModel results = new();

    public EmailRequestScreen(Node node)
        : base(node) =>
        node.Add(
            Page(
                PageBody(
                    Spacer(),
                    Halo(Axo(Mascot.Mail, 460)),
                    Card(
                        title = Title().Centered(),
                        input = Field(Keys.your_email, Icons.Mail, InputContentType.Email, onSubmit: Send)
                    ),
                    Spacer()
                ),
                Footer(
                    skipButton = Button(null, NextPracticeHandler, NiceButton.Style.Neutral),
                    sendButton = Button(null, Send)
                )
            )
        );

    public Routine Open(PracticeResultsModel results)
    {
        Open();
        // Kept in the field because NextPracticeHandler needs them only later, when a button is
        // tapped.
        this.results = results;
        return StartRoutine(SetupScreen());
    }

    public void Send()
    {
        // The request runs in the background and is not awaited, so its outcome does not hold up
        // the next practice.
        Repository.PutEmail(null, input.Text, RequestSettings.Background);
        NextPracticeHandler();
    }

    public void NextPracticeHandler()
    {
        switch (Screens.Practice.PracticeType)
        {
            case PracticeType.Normal or PracticeType.Cls:
                // The next round is stored before anything opens, on both branches below. After a
                // last round the way leads to the next lesson; otherwise a Normal practice opens,
                // even if the one before was Cls.
                DataManager.roundId = Onward.RoundAfter(results);
                if (results.isLastRound)
                    StartRoutine(GoToNextLesson());
                else
                    Screens.Practice.Open(PracticeType.Normal);
                break;
            case PracticeType.Training:
                Screens.Practice.Open(PracticeType.Training);
                break;
        }
    }

    public IEnumerable<Wait> GoToNextLesson() => Onward.ToNextLesson(this);

    private IEnumerable<Wait> SetupScreen()
    {
        title.SetTranslate(Keys.email_request_title);
        skipButton.text.Text = i18n.Translate(Keys.email_request_skip).ToUpperInvariant();
        sendButton.text.Text = i18n.Translate(Keys.email_request_send).ToUpperInvariant();
        // Nothing is waited for; the statement makes the method an iterator, which StartRoutine
        // needs to give Open its Routine.
        yield break;
    }
}
