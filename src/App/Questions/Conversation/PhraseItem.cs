/*
 * Shows a phrase as a pressable row whose speaker icon fades through named animator states. A
 * press only runs the handler given to Init: the row itself plays no sound and leaves isPlay as it
 * is.
 */
namespace Core.Questions;

/// <summary>A row that shows one of a clip's example phrases, and can be pressed to play it.</summary>
public sealed class PhraseItem : Component
{
    private readonly Label nameText;
    private readonly Clickable button;

    public PhraseItem(Node node)
        : base(node)
    {
        var playing = Icon(Icons.Speaker2, Tone.PrimaryText);
        button = node.Holds(ListRow(null, nameText = Ui.Body().Plain(), playing).Padded(Space.L, 0))
            .OnCard()
            .OnClick(null)
            .TabStop(Radius.Card);
        animator = new Animator(node);
        animator.States["NoPlay"] = new(0, (_, _) => playing.Node.Alpha = 0);
        // Alpha follows t here and 1 - t in the reverse state: at t = 0.25 the icon is at 0.25
        // fading in and at 0.75 fading out.
        animator.States["NoPlay_Play"] = new(Motion.Press, (_, t) => playing.Node.Alpha = t);
        animator.States["Play_NoPlay"] = new(Motion.Press, (_, t) => playing.Node.Alpha = 1 - t);
        playing.Node.Alpha = 0;
    }

    public Animator animator { get; }

    public bool isPlay { get; set; }

    public QuestionPrepClipsModel.PhraseModel? phrase { get; private set; }

    public void Init(QuestionPrepClipsModel.PhraseModel phrase, Action onClick)
    {
        (this.phrase, isPlay, nameText.Text) = (phrase, false, phrase.body);
        // Without this, a second Init would leave the earlier handler in place and one press would
        // run both.
        button.Clicked.RemoveAll();
        button.Clicked.Add(onClick);
    }
}
