/*
 * Draws a question's number on a round button, with a badge in the corner, and colours both by the
 * result. The constructor builds the parts once, and Init sets number, look and click, overwriting
 * what an earlier call had set.
 */
using System.Globalization;

namespace Core.Questions;

/// <summary>The numbered bubble that stands for one question of a finished practice: right, wrong or unanswered.</summary>
public sealed class QuestionReviewItem : Component
{
    private const float Side = 124;
    private const float BadgeSide = 46;

    private readonly Picture mark;

    public QuestionReviewItem(Node node)
        : base(node)
    {
        var number = Strong().Centered().OneLine().Unthemed();
        button = Raised(Stack(number), null, NiceButton.Style.Yellow, number);
        button.Corners = Radius.Round;
        var badge = Stack(mark = Icon(null, size: BadgeSide))
            .Filled(Tone.Card, Radius.Round)
            .Sized(BadgeSide);
        // Lets a press on the badge reach the button beneath it.
        badge.TakesPointer = false;
        node.Holds(button, badge.Pinned(1, 1)).Sized(Side, Side + button.animationHeight);
    }

    public NiceButton button { get; }

    /// <summary>Counted from 1.</summary>
    public int questionNumber { get; private set; }

    public void Init(bool isCorrect, bool answered, int index, Action? onClick)
    {
        questionNumber = index + 1;
        // Pads to two digits: index 0 shows "01", index 9 shows "10" and index 99 shows "100".
        button.text.Text = questionNumber.ToString("00", CultureInfo.InvariantCulture);
        // Tests answered first, so isCorrect has no effect on a question left unanswered.
        var (style, icon, tone) =
            !answered ? (NiceButton.Style.Yellow, Icons.SubtractCircle, Tone.YellowText)
            : isCorrect ? (NiceButton.Style.Green, Icons.CheckmarkCircle, Tone.GreenText)
            : (NiceButton.Style.Red, Icons.DismissCircle, Tone.RedText);
        button.style = style;
        Themed(button);
        mark.Tinted(tone).Sprite = icon;

        // Drops the earlier handler, or a second Init would make one click run both.
        button.onClick.RemoveAll();
        if (onClick is not null)
            button.onClick.Add(onClick);
    }
}
