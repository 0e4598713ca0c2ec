namespace Core.Profile;

/// <summary>A question's row: a button that opens and closes the answer below it.</summary>
public sealed class FaqQuestion : Component
{
    private const float BadgeSize = 76;

    private readonly Label number;
    private readonly Label text;
    private readonly Picture arrow;
    private FaqAnswer? answer;
    private bool collapsed = true;

    public FaqQuestion(Node node)
        : base(node) =>
        node.Holds(
                Raised(
                    ListRow(
                            Stack(number = Subheading().Tinted(Tone.PrimaryText).Centered())
                                .Filled(Tone.PrimarySlight, Radius.Round)
                                .Sized(BadgeSize),
                            text = Strong().Plain(),
                            arrow = Icon(Icons.ChevronDown, Tone.Disabled)
                        )
                        .Padded(Space.L, Space.M),
                    OnClickHandler
                )
            )
            .Margin(new Insets(Bottom: Space.M));

    public void Setup(string number, string text, FaqAnswer answer)
    {
        (this.number.Text, this.text.Text, this.answer) = (number, text, answer);
        collapsed = true;
        Unfold(0);
        Clips.Fade.Show.DoAnimation(this);
        Clips.Fade.Show.ToStart(this);
    }

    public void OnClickHandler()
    {
        collapsed = !collapsed;
        Tween.KillAll(this);
        Tween.Value(collapsed ? 1 : 0, collapsed ? 0 : 1, Motion.Press, Unfold).Tagged(this);
    }

    private void Unfold(float share)
    {
        answer?.heightHandler.value = share;
        arrow.Node.Rotation = 180 * share;
    }
}
