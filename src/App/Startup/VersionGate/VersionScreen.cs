/*
 * Builds a page with a mascot, release notes and an update button, and runs its opening and
 * closing. Opening with a configuration fills the page first, then calls the parameterless Open,
 * then plays the animation. Close removes the mascot at once but leaves the base close until the
 * closing animation completes.
 */
namespace Core.Startup;

/// <summary>What the two version screens share: the release notes and the way to the store.</summary>
public abstract class VersionScreen : ScreenController
{
    private readonly Label bodyText;
    private readonly Node notes;
    private readonly AssetSpawner pivot;

    protected VersionScreen(Node node, string titleKey, Mascot pose, bool canPostpone)
        : base(node) =>
        node.Add(
            Page(
                PageBody(
                    Spacer(),
                    Halo(pivot = AxoSpawner(pose, 500)),
                    Title(titleKey).Centered().Margin(Insets.All(Space.M)),
                    notes = Card(Overline(Keys.update_news), bodyText = Body().Plain()),
                    Spacer()
                ),
                Footer(
                    Button(Keys.update, GoToStore),
                    TextButton(Keys.postpone_button, Close).Shown(canPostpone)
                )
            )
        );

    public void Open(AppVersionModel? appVersionConf)
    {
        if (appVersionConf is null)
            Log.Error("Error passing data to UpdateScreen");
        pivot.Instantiate();
        bodyText.Saying(appVersionConf?.releaseNotes);
        // Hides the whole card, its heading included, when there are no notes to read.
        notes.Shown(bodyText.Text.Length > 0);
        // A virtual call: VersionControlScreenController uses it to disable the layers below.
        Open();
        screenAnimator.PlayOpen(NoOtherScreen);
    }

    public override void Close()
    {
        pivot.Destroy();
        screenAnimator.PlayClose(NoOtherScreen).OnComplete(base.Close);
    }

    public void GoToStore() => Host.Current.OpenAddress(ServiceSettings.Current.StorePage);
}
