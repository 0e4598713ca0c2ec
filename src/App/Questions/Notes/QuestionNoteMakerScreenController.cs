namespace Core.Questions;

/// <summary>The sheet on which the learner writes a note about a question.</summary>
public sealed class QuestionNoteMakerScreenController : FormSheetScreen
{
    private readonly FormField titleInput;
    private readonly FormField descriptionInput;
    private string contentId = "";

    public QuestionNoteMakerScreenController(Node node)
        : base(node, Keys.make_a_note, Keys.send) =>
        form.AddAll(
            titleInput = Field(Keys.title, Icons.NoteEdit, onSubmit: SendNote),
            descriptionInput = TextArea(Keys.description, lines: 4)
        );

    public void Open(string contentId)
    {
        this.contentId = contentId;
        titleInput.Text = descriptionInput.Text = "";
        Open();
    }

    public void SendNote() => StartRoutine(Sending(PostNote));

    protected override void Send() => SendNote();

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
