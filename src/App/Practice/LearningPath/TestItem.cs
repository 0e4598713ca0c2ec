/*
 * Shows a module's last row with one of two faces: a raised button that invites to the test, or a
 * gold trophy card once it is passed. The constructor builds both hidden, Init gives them their
 * texts and one shared tap action, and ShowTest then picks the face. Both ways end in Enter, which
 * swaps the faces and plays the entrance.
 */
namespace Core.Practice;

/// <summary>The row that ends a module: the button of its test, or the trophy for having passed it.</summary>
public sealed class TestItem : Component
{
    private const int Marks = 3;

    private static readonly AnimationClip entrance = Clips.Pop.Show;

    private readonly NiceButton button;
    private readonly Clickable completedButton;
    private readonly Label text;
    private readonly Label completeTextTitle;
    private readonly Label completedTextBody;
    private readonly Picture sign;

    public TestItem(Node node)
        : base(node)
    {
        // The stars are made as Row reads this lazy sequence, so reading it a second time would
        // make three more.
        var performance = Enumerable.Range(0, Marks).Select(_ => Icon(Icons.Star, Tone.Gold, 52));
        // Built before the button, because Raised below is handed the text and sign that are
        // assigned in here.
        var invitation = ListRow(
            Illustration(Icons.Colored.Certificate, 88),
            text = Subheading().Shrinking(lines: 1).Unthemed(),
            sign = Illustration(null, 52)
        );
        var trophy = ListRow(
            Illustration(Icons.Colored.Trophy, 88),
            Column(completeTextTitle = Strong().Plain(), completedTextBody = Note().Tinted(Tone.YellowText)),
            Row(performance)
        );
        node.Holds(
                button = Raised(
                        invitation.Padded(Space.XL, Space.L),
                        null,
                        NiceButton.Style.Neutral,
                        text,
                        sign
                    )
                    .Hidden(),
                completedButton = new Clickable(
                    trophy
                        .Padded(Space.XL, Space.L)
                        .Filled(Tone.YellowSlight, Radius.Card)
                        .Outlined(Tone.Gold)
                ).Hidden()
            )
            .Padded(new Insets(Top: Space.M, Bottom: Space.L));
    }

    public RectTrigger rectTrigger { get; } = new();

    /// <summary>The arrow at the row's side, which a floating button must leave free.</summary>
    public Node Control => sign.Node;

    /// <summary>The button of the test, or the trophy for having passed it.</summary>
    public Node Card => button.Node.Active ? button.Node : completedButton.Node;

    public void Init(string moduleName, Action onClick)
    {
        completeTextTitle.Text = moduleName;
        completedTextBody.Text = i18n.Translate(Keys.completed);
        text.Text = i18n.Translate(Keys.test_yourself).ToUpperInvariant();
        button.onClick.SetListener(onClick);
        completedButton.Clicked.SetListener(onClick);
        // Reset comes first, so that it cannot undo the node set on the next line.
        rectTrigger.Reset();
        rectTrigger.rectTransform = Node;
    }

    /// <summary>
    /// A passed test wins over the enabled flag: (false, true) shows the trophy, (true, false) the
    /// open button and (false, false) the button with a lock.
    /// </summary>
    public void ShowTest(bool enable, bool completed)
    {
        if (completed)
            OnComplete();
        else if (enable)
            OnEneable();
        else
            OnDefault();
    }

    public void OnComplete() => Enter(passed: true);

    public void OnEneable() => Invite(enabled: true);

    public void OnDefault() => Invite(enabled: false);

    private void Invite(bool enabled)
    {
        sign.Sprite = enabled ? Icons.ChevronRight : Icons.LockClosed;
        button.SetInteractable(enabled);
        Enter(passed: false);
    }

    /// <summary>
    /// One face is shown as the other is hidden; Card relies on this when it takes the button's
    /// active state to tell which face is up.
    /// </summary>
    private void Enter(bool passed)
    {
        completedButton.Shown(passed);
        button.Shown(!passed);
        entrance.DoAnimation(this);
    }
}
