namespace Core.Questions;

/// <summary>Spoken words in a bubble, which shows their grade by its colour and by an icon.</summary>
public sealed class SpeechBubble : Component
{
    /// <summary>What a bubble says until something has been heard.</summary>
    public const string Silence = "...";

    private readonly Label translation;
    private readonly Picture mark;

    public SpeechBubble(Node node, params IEnumerable<IElement?> trailing)
        : base(node)
    {
        mark = Icon(null).Hidden();
        var words = Column(Space.XS, label = Strong().Plain(), translation = Note().Plain().Hidden());
        node.Holds(Row(Space.M, [mark, words.Grow(), .. trailing]).Padded(Space.L, Space.M))
            .AtLeast(height: Sizes.Button)
            .Filled(Tone.Card, Radius.Card)
            .Outlined(Tone.Outline);
    }

    public Label label { get; }

    public SpeechEvaluation Grade { get; private set; }

    /// <summary>Gives the bubble the outline of the app's strong colour, while its recording plays.</summary>
    public bool IsHighlighted
    {
        get;
        set
        {
            field = value;
            ShowGrade(Grade);
        }
    }

    public void Say(string? words, string? meaning = null)
    {
        label.Saying(words);
        translation.Saying(meaning).Shown(!string.IsNullOrEmpty(meaning));
    }

    public void ShowGrade(SpeechEvaluation grade)
    {
        Grade = grade;
        var (fill, edge, ink, icon) = grade switch
        {
            SpeechEvaluation.Good => (Tone.GreenSlight, Tone.Green, Tone.GreenText, Icons.CheckmarkCircle),
            SpeechEvaluation.Understand => (Tone.YellowSlight, Tone.Yellow, Tone.YellowText, Icons.ThumbLike),
            SpeechEvaluation.Wrong => (Tone.RedSlight, Tone.Red, Tone.RedText, Icons.DismissCircle),
            _ => (Tone.Card, Tone.Outline, Tone.Text, (Sprite?)null),
        };
        Node.Tinted(fill).Outlined(IsHighlighted ? Tone.Primary : edge);
        label.Tinted(ink);
        mark.Tinted(edge).Named($"{grade}").Shown(icon is not null).Sprite = icon;
    }
}
