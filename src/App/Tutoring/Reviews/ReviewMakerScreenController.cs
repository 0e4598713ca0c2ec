/*
 * Runs the review form from opening to closing. Open clears what the last use left, stores whom
 * the review is about and sets the texts. Send then starts SendReview, which either passes the
 * stars and the note to the caller's onSend or posts the review and raises Posted, and closes the
 * form after both. While isSending is set, neither Send nor GoBack does anything.
 */
namespace Core.Tutoring;

/// <summary>The form on which the learner rates a tutor. It posts the review, or hands it to whoever opened it.</summary>
public sealed partial class ReviewMakerScreenController : OverlayScreen
{
    /// <summary>
    /// Both the text area's limit and the start of the countdown: a note of 40 characters leaves
    /// 210.
    /// </summary>
    private const int noteLimit = 250;

    private UserReviewViewModel review = new();
    private Action<int, string>? onSend;
    private bool isSending;

    /// <summary>The server has taken a review from this form.</summary>
    public Signal Posted { get; } = new();

    /// <summary>With <paramref name="onSend"/>, that receives the stars and the note, and nothing is posted.</summary>
    public void Open(
        string studentId,
        string? studentName,
        string tutorName,
        string tutorId,
        string? sessionId = null,
        string? buttonText = null,
        Action<int, string>? onSend = null
    )
    {
        // Restart leaves onSend and review alone, so both are replaced here; otherwise a form
        // opened for posting could still call the last caller's action.
        Restart();
        this.onSend = onSend;
        review = new UserReviewViewModel
        {
            studentId = studentId,
            studentName = studentName ?? "",
            tutorId = tutorId,
            tutorName = tutorName,
            tutoringSessionId = sessionId,
        };
        sendButton.text.Text = string.IsNullOrEmpty(buttonText) ? i18n.Translate(Keys.send) : buttonText;
        to.Text = i18n.Translate(Keys.review_to, tutorName);
        topBar.Show(i18n.Translate(Keys.make_a_review));
        Open();
    }

    public override void GoBack()
    {
        if (!isSending)
            Close();
    }

    public void OnNoteValueChanged(string note) => limit.Text = $"{noteLimit - note.Length}";

    public void Send()
    {
        if (!isSending)
            StartRoutine(SendReview());
    }

    protected override void OnHidden() => Restart();

    private void Restart()
    {
        SetSending(false);
        notes.Text = "";
        // Called directly, so the counter is back at 250 whether or not clearing the text reports
        // a change.
        OnNoteValueChanged("");
        rateSlider.slider.Value = 0;
        rateSlider.InitStars();
        OnRateValueChanged(0);
    }

    private void OnRateValueChanged(int stars)
    {
        // Zero means that no star is chosen yet: the button stays disabled and the text shows a
        // dash.
        sendButton.SetInteractable(stars >= 1);
        rate.Text = i18n.Translate(Keys.review_rate, stars >= 1 ? $"{stars}" : "-");
    }

    private IEnumerable<Wait> SendReview()
    {
        SetSending(true);
        if (onSend is not null)
            onSend(rateSlider.Rate, notes.Text);
        else
        {
            (review.notes, review.stars, review.date) = (notes.Text, rateSlider.Rate, Host.Current.LocalNow);
            yield return Repository.PostSesionReview(this, review, Foreground);
            Posted.Raise();
        }
        // Sending stays locked here. Restart, called by OnHidden, unlocks the form.
        Close();
    }

    private void SetSending(bool value)
    {
        isSending = value;
        notes.inputField.Interactable =
            rateSlider.slider.Interactable =
            topBar.backButton.Interactable =
                !value;
    }
}
