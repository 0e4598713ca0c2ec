/*
 * Shows one note as a card and carries out its deletion. Init fills the labels and keeps the
 * note's id and a callback. The button leads through the dialog of RemoveNote to the Delete
 * routine, which sends the request and then calls back, so that the list's owner can take the row
 * out.
 */
namespace Core.Questions;

/// <summary>One note in the list, with the button that deletes it.</summary>
public sealed class QuestionNoteItem : Component
{
    private const int DayLetters = 2;

    private readonly Label title;
    private readonly Label description;
    private readonly Label date;
    private string id = "";
    private Action? onDeleteElement;

    public QuestionNoteItem(Node node)
        : base(node) =>
        node.Holds(
            Card(
                Row(
                    Space.M,
                    IconTile(Icons.Colored.Notebook),
                    Column(Space.XS, title = Strong().Plain(), date = Caption()).Share(),
                    IconButton(Icons.Delete, RemoveNote).Named("Delete").Margin(new Insets(Right: -Space.S))
                ),
                description = Ui.Body().Plain()
            )
        );

    /// <summary>A time in UTC as the device's clock shows it: "Mo, Mar 05, 3:07 PM", "Lun, 5 mar, 15:07".</summary>
    public static string DateLine(DateTime createdDate)
    {
        // Converts to local time first, so the day can change too: 23:30 UTC on Monday reads as
        // Tuesday on a device one hour ahead.
        return createdDate.ToLocal().WriteShortDateLine(DayLetters);
    }

    public void Init(NoteModel note, Action onDeleteElement)
    {
        (id, this.onDeleteElement) = (note.id, onDeleteElement);
        title.Text = note.title;
        // Sets the visibility along with the text, so an empty description hides its label and a
        // later Init with text shows it again.
        description.Saying(note.description).Shown(note.description != "");
        date.Text = DateLine(note.createdDate);
    }

    public void RemoveNote() =>
        ScreenManager.Screens.TwoOptions.Open(
            i18n.Translate(Keys.delete_note),
            i18n.Translate(Keys.delete_note_description),
            i18n.Translate(Keys.ok),
            () => StartRoutine(Delete()),
            i18n.Translate(Keys.cancel),
            onRight: () => { },
            ignoreTouchOutside: true
        );

    /// <summary>
    /// Requests are made with this item as their owner, so a deletion still under way is cancelled
    /// along with the row.
    /// </summary>
    protected override void OnDestroy() => Repository.Cancel(this);

    private IEnumerable<Wait> Delete()
    {
        yield return Repository.DeleteQuestionNote(this, id, RequestSettings.Foreground);
        onDeleteElement?.Invoke();
    }
}
