/*
 * Introduces a clip practice by listing its words before the learner starts. Open with a practice
 * id starts the Present routine, which spawns the mascot, waits for the words, fills the page and
 * only then calls the Open that shows the screen. Close stops that routine and its request, and
 * OnClose removes the mascot and the lines, which Present makes anew on each run.
 */
namespace Core.Questions;

/// <summary>Lists the words of a clip practice, with their translations, before it starts.</summary>
public sealed class PrepclipsPresentationScreenController : IntroductionScreen
{
    /// <summary>The word in blue, its translation smaller beneath, in shades that each theme can read.</summary>
    private const string wordFormat = "<color=#{2}>{0}</color>\n<size=35><color=#{3}>{1}</color></size>";

    private readonly Label title;
    private readonly AssetSpawner pivot;
    private readonly Node content;
    private readonly ITemplate<Label> wordTemplate = Template(_ => Title().Centered());
    private readonly ITemplate<Node> lineTemplate = Template(_ => Divider());

    public PrepclipsPresentationScreenController(Node node)
        : base(node)
    {
        node.Add(
            Page(
                Header(Heading(Keys.prepclips)),
                PageBody(
                    Spacer(),
                    Halo(pivot = AxoSpawner(Mascot.Reading)),
                    title = Display().Centered(),
                    content = Card().Padded(Space.XL),
                    Spacer()
                ),
                Footer(acceptButton = Button(null, null).Named(Keys.start_test))
            )
        );
    }

    /// <summary>Fetches the words, and opens once they are there.</summary>
    public Routine Open(string practiceId)
    {
        // Comes before Present fills the page, because an OnClose that ran afterwards would empty
        // it again.
        FinishClosing();
        return StartRoutine(Present(practiceId));
    }

    public override void Close()
    {
        // Close may be called while the words are still on their way. Stopping the routine keeps
        // Present from opening the screen after all.
        StopAllRoutines();
        Repository.Cancel(this);
        Screens.Loader.Close(this);
        base.Close();
    }

    protected override void OnClose()
    {
        pivot.Destroy();
        content.DestroyChildren();
    }

    private IEnumerable<Wait> Present(string practiceId)
    {
        pivot.Instantiate();
        // Stays an empty array if the callback never runs, so the lines after the wait need no
        // null check.
        PresentationWordModel[] words = [];
        yield return Repository.GetPrepclipsPresentation(
            this,
            practiceId,
            reply => words = reply ?? [],
            RequestSettings.Foreground.SetOnGoBack(Declined.Raise)
        );
        // Set even when no words came, so those of an earlier practice do not linger in the shared
        // state.
        DataManager.presentationwords = words;
        title.SetTranslate(Keys.presentation_title, words.Length);
        acceptButton?.text.Text = i18n.Translate(Keys.start_test).ToUpperInvariant();
        List(words);
        Open();
    }

    private void List(PresentationWordModel[] words)
    {
        // Without words the card is hidden, yet the screen still opens with its title and button.
        content.Shown(words.Length > 0);
        foreach (var (index, word) in words.Index())
        {
            // Dividers go only between words: three words get two.
            if (index > 0)
                lineTemplate.Create(content);
            // The words are escaped because the label reads markup, and a word's own signs must
            // not be taken for tags. The colours are fixed in the text as the line is built.
            wordTemplate.Create(content).Text = string.Format(
                Host.Current.Culture,
                wordFormat,
                RichText.Escape(word.body),
                RichText.Escape(word.bodySpanish),
                Tone.BlueText.Now().ToHex(),
                Tone.SecondText.Now().ToHex()
            );
        }
    }
}
