/*
 * Shows a title bar, an explanation and a back button, and leads each way out through TopBack,
 * which runs the action given to Open and then closes the overlay.
 */
namespace Core.Practice;

/// <summary>Lies over a practice that turned out to have no questions.</summary>
public sealed class EmptyPracticeScreenController : OverlayScreen
{
    private readonly SimpleTopBar topBar;
    private readonly EmptyItem description;
    private Action? back;

    public EmptyPracticeScreenController(Node node)
        : base(node) =>
        node.Add(
            Page(
                topBar = FadingTitleBar(TopBack),
                description = EmptyState(Mascot.Searching, title: Keys.empty_practice_title),
                Footer(Button(Keys.back, TopBack))
            )
        );

    public void Open(Action? onBack)
    {
        back = onBack;
        topBar.Show("");
        description.Init(i18n.Translate(Keys.empty_practice));
        Open();
    }

    public void TopBack()
    {
        // A second press while the overlay is closing would otherwise run the back action again.
        if (IsClosing)
            return;
        // With no action given, leaving only closes the overlay.
        back?.Invoke();
        Close();
    }

    public override void GoBack() => TopBack();
}
