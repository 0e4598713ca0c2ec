/*
 * Shows the verdict on an answer, with the right answer below it and buttons for the explanations
 * and for a report. Setup takes its words from RibbonWording and its colours and sign from the
 * status, while SetExplanations separately decides whether the explanations button shows. The
 * owner raises and lowers the band through animator and gives reportButton its action.
 */
namespace Core.Practice;

/// <summary>The band that rises behind the main button with the verdict on an answer. It starts hidden.</summary>
public sealed class Ribbon : Component
{
    /// <summary>
    /// Also part of the body's left margin: 72 plus the row's gap of Space.S lines the answer up
    /// with the header beside the badge.
    /// </summary>
    private const float BadgeSize = 72;
    private const float HeaderSize = 48;
    private const float LabelSize = 30;
    private const float ActionIcon = 52;
    /// <summary>
    /// Limits the header and the body alike; the text shrinks to keep within it.
    /// </summary>
    private const int MostLines = 3;

    private readonly Picture badge;
    private readonly Label headerText;
    private readonly Label bodyText;
    private readonly Picture explanationIcon;
    private readonly Clickable explanationButton;
    private readonly Picture reportIcon;
    private readonly Label reportLabel;
    /// <summary>
    /// Never null, as SetExplanations turns null into an empty array, so a press before any were
    /// set does nothing.
    /// </summary>
    private ExplanationModel[] explanations = [];

    /// <param name="node">The band, which docks itself to the foot of its parent.</param>
    /// <param name="footHeight">The room left free under the words, for the main button.</param>
    public Ribbon(Node node, float footHeight)
        : base(node)
    {
        // footHeight becomes the bottom padding, so the ground reaches down behind the main button
        // while the words stay above it.
        node.Holds(
                Column(
                        Row(
                            Space.S,
                            badge = Icon(null, size: BadgeSize),
                            headerText = Formula(HeaderSize, TextWeight.Bold).Shrinking(MostLines).Share(),
                            explanationButton = Stack(explanationIcon = Icon(Icons.Lightbulb))
                                .Sized(Sizes.Target)
                                .Named("Explanations")
                                .OnClick(ShowExplanations)
                                .TabStop(Radius.Round),
                            reportButton = Column(
                                    reportIcon = Icon(Icons.Flag, size: ActionIcon).Placed(Align.Center),
                                    reportLabel = Caption().AtSize(LabelSize).Bold().Centered().OneLine()
                                )
                                .Aligned(y: Align.Center)
                                .AtLeast(Sizes.Target, Sizes.Target)
                                .Named("Report")
                                .OnClick(null)
                                .TabStop(Radius.Control)
                        ),
                        bodyText = Formula()
                            .Shrinking(MostLines)
                            .Named("RightAnswer")
                            .Margin(new Insets(Left: BadgeSize + Space.S, Bottom: Space.S))
                    )
                    .Padded(new Insets(Space.Gutter, Space.L, Space.Gutter, footHeight))
            )
            .Filled(Tone.GreenSlight, new Corners(Radius.Dialog, 0))
            .DockedBottom();
        animator = node.ShownBy(Clips.FromBottom);
    }

    public ShowHideAnimator animator { get; }

    /// <summary>For the owner to bind to its mistake report.</summary>
    public Clickable reportButton { get; }

    /// <summary>
    /// Explanations are not touched here, so the owner must call SetExplanations for each new
    /// question, or the button keeps those of the one before.
    /// </summary>
    public void Setup(RibbonStatus status, string? message, string? correctAnswer, bool timeEnd)
    {
        // Upper case by invariant rules comes out the same whatever the device's culture. The text
        // is translated anew on each call, not once at construction.
        reportLabel.Text = i18n.Translate(Keys.report_label).ToUpperInvariant();
        var wording = RibbonWording.For(status, message, correctAnswer, timeEnd);
        headerText.Text = wording.Header;
        // An empty body is hidden, so that it takes no room under the header.
        bodyText.Saying(wording.Body).Shown(wording.Body != "");

        // Running out of time changes the sign only for a wrong answer, though the wording is
        // given timeEnd for each status. A status other than these two gets the green dress.
        if (status == RibbonStatus.Wrong)
            Dress(timeEnd ? Icons.Timer : Icons.DismissCircle, Tone.Red, Tone.RedSlight, Tone.RedText);
        else if (status == RibbonStatus.SemiCorrect)
            Dress(Icons.CheckmarkCircle, Tone.Yellow, Tone.YellowSlight, Tone.YellowText);
        else
            Dress(Icons.CheckmarkCircle, Tone.Green, Tone.GreenSlight, Tone.GreenText);
    }

    public void SetExplanations(ExplanationModel[]? explanations)
    {
        this.explanations = explanations ?? [];
        // Hidden for an empty array and also when its first entry is null, the same test that Show
        // makes before it opens the screen.
        explanationButton.Shown(this.explanations.AreWorthShowing());
    }

    public void ShowExplanations() => explanations.Show();

    /// <summary>
    /// Three tones of one colour go to three layers: ground fills the band, strong colours the
    /// badge, and ink the words and the small icons. The band is reused between answers, so each
    /// part must be coloured again here, or it would keep the last verdict's tone.
    /// </summary>
    private void Dress(Sprite sign, Tone strong, Tone ground, Tone ink)
    {
        Node.Tinted(ground);
        badge.Tinted(strong).Sprite = sign;
        foreach (var inked in (Graphic[])[headerText, bodyText, explanationIcon, reportIcon, reportLabel])
            inked.Tinted(ink);
    }
}
