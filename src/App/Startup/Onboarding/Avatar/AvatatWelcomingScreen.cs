/*
 * Shows a grid of avatars over one button, which reads as skip until the grid calls
 * OfferToContinue and as continue from then on. Open resets the grid and button before it fetches
 * the avatars; Continue sends the choice and moves to the next step.
 */
namespace Core.Startup;

/// <summary>The step at which the learner picks an avatar, or goes on without one.</summary>
public sealed class AvatatWelcomingScreen : WelcomingStepScreen
{
    private readonly AvatarGrid items;
    private readonly NiceButton confirmButton;

    public AvatatWelcomingScreen(Node node)
        : base(node) =>
        node.Add(
            Page(
                PageBody(
                    Title(Keys.avatar_select),
                    Note(Keys.avatar_select_hint),
                    items = new AvatarGrid(new Node("Avatars"), OfferToContinue).Grow()
                ),
                Footer(confirmButton = Button(Keys.skip, Continue))
            )
        );

    public override void Open()
    {
        items.Clear();
        confirmButton.text.Translated(Keys.skip);
        // Continue leaves the button disabled, so a second visit has to enable it again.
        confirmButton.SetInteractable(true);
        base.Open();
        Repository.GetAvatars(this, items.Show, RequestSettings.Foreground);
    }

    public override void Continue()
    {
        confirmButton.SetInteractable(false);
        // Without a pick the id sent is null. The reply is not awaited.
        Repository.PutAvatarId(null, DataManager.userId, items.itemSelected?.id, RequestSettings.Background);
        base.Continue();
    }

    private void OfferToContinue()
    {
        confirmButton.text.Translated(Keys.to_continue);
        confirmButton.SetInteractable(true);
    }
}
