namespace Core.Questions;

/// <summary>The sheet on which the learner writes a note about a question.</summary>
public sealed class QuestionNoteMakerScreenController : FormSheetScreen
{
    private readonly FormField titleInput;
    private readonly FormField descriptionInput;
    private string contentId = "";

    public QuestionNoteMakerScreenController(Node node)
        : base(node, Keys.make_a_note, Keys.send)
    {
        form.AddAll(
            titleInput = Field(Keys.title, Icons.NoteEdit, onSubmit: SendNote),
            descriptionInput = TextArea(Keys.description, lines: 4)
        );
        onFinish.Bind(ClearDraft);
    }

    /// <summary>Opens the editor on the question's draft: a stray tap that closed it loses nothing of a long note.</summary>
    public void Open(string contentId)
    {
        if (contentId != this.contentId)
            ClearDraft();
        this.contentId = contentId;
        Open();
    }

    /// <summary>Sinks the editor and forgets its draft, for the question has ended.</summary>
    public void Discard()
    {
        Hide();
        ClearDraft();
    }

    public void SendNote() => StartRoutine(Sending(PostNote));

    protected override void Send() => SendNote();

    private void ClearDraft() => titleInput.Text = descriptionInput.Text = "";

    private Wait PostNote() =>
        Repository.PostNote(
            this,
            DataManager.userId,
            contentId,
            titleInput.Text,
            descriptionInput.Text,
            ContentType.Question,
            RequestSettings.Foreground.SetOnGoBack(Hide)
        );
}
