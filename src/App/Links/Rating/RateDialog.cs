namespace Core.Links;

/// <summary>The app's own request for a rating. It is a screen only so that the back key puts it away.</summary>
public sealed class RateDialog : ScreenController
{
    private readonly AlertDialogAdapter adapter;

    public RateDialog(Node node)
        : base(node) => adapter = node.Add(new AlertDialogAdapter(new Node()) { onDismiss = Close });

    public void Open(Action onRate, Action onPostpone, Action onReject)
    {
        Node.BringToFront();
        Open();
        adapter.Show(
            new Alert(
                i18n.Translate(Keys.rate_title),
                i18n.Translate(Keys.rate_message),
                new AlertButton(i18n.Translate(Keys.rate_button), onRate),
                new AlertButton(i18n.Translate(Keys.postpone_button), onPostpone),
                new AlertButton(i18n.Translate(Keys.reject_button), onReject)
            )
        );
    }

    public override bool TakeBackKey()
    {
        adapter.Dismiss();
        return true;
    }
}
