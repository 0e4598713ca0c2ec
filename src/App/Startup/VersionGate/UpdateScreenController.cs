namespace Core.Startup;

/// <summary>Offers a newer version, which the learner may leave for later.</summary>
public sealed class UpdateScreenController(Node node)
    : VersionScreen(node, Keys.update_screen_title, Mascot.Gift, canPostpone: true)
{
    public override bool TakeBackKey()
    {
        Close();
        return true;
    }
}
