namespace Core.UI;

/// <summary>One button of an <see cref="Alert"/>.</summary>
public sealed record AlertButton(string? Title, Action? Handler = null);

/// <summary>A message with up to three answers.</summary>
public sealed record Alert(
    string? Title,
    string? Message,
    AlertButton? Positive = null,
    AlertButton? Neutral = null,
    AlertButton? Negative = null
);

/// <summary>Shows an alert in the app's own look. It is no screen, so it leaves an open dialog where it is.</summary>
public sealed class AlertDialogAdapter : Component
{
    private readonly Label titleText;
    private readonly Label messageText;
    private readonly NiceButton positiveButton;
    private readonly NiceButton neutralButton;
    private readonly NiceButton negativeButton;
    private readonly ShowHideAnimator entrance;

    public AlertDialogAdapter(Node node)
        : base(node)
    {
        var panel = Panel(
            titleText = Title().Centered(),
            messageText = Body().Tinted(Tone.SecondText).Centered(),
            Column(
                Space.M,
                positiveButton = Button(null, Dismiss).Named("Positive").MainAction(),
                neutralButton = Button(null, Dismiss, NiceButton.Style.Neutral).Named("Neutral"),
                negativeButton = Button(null, Dismiss, NiceButton.Style.Neutral).Named("Negative")
            )
        );
        entrance = node.Hidden().Add(Modal(Backdrop(Dismiss), panel)).ShownBy(Clips.Dialog);
    }

    /// <summary>Run at every dismissal, before the handler of the button that caused it.</summary>
    public Action? onDismiss { get; set; }

    public void Show(Alert alert)
    {
        Node.BringToFront();
        titleText.Saying(alert.Title).Shown(!string.IsNullOrEmpty(alert.Title));
        messageText.Saying(alert.Message).Shown(!string.IsNullOrEmpty(alert.Message));
        Offer(positiveButton, alert.Positive);
        Offer(neutralButton, alert.Neutral);
        Offer(negativeButton, alert.Negative);
        Node.Active = true;
        entrance.DoShow();
    }

    public void Dismiss()
    {
        Node.Active = false;
        onDismiss?.Invoke();
    }

    private static void Offer(NiceButton button, AlertButton? answer)
    {
        button.Shown(answer is not null).text.Saying(answer?.Title);
        button.onClick.RemoveAll();
        if (answer?.Handler is { } handler)
            button.onClick.Add(handler);
    }
}
