/*
 * Shows the app's name, headline, icon and contact buttons, preferring the settings the server
 * sends for the user over the app configuration. Refresh drives it: it stops the request under
 * way, draws what is already held, then starts SetupScreen, which stores the reply in
 * _settingViewModel and draws again. Show decides which buttons are visible from the same address
 * properties that the click handlers open. Setting a user id drops the settings held, so one
 * user's details do not carry over to the next.
 */
namespace Core.Profile;

/// <summary>The part of the settings that says whose app this is and how to reach them.</summary>
public sealed class AboutScreenController : Component
{
    private const float IconSize = 168;

    private readonly Node iconGo;
    private readonly ImagePlayer iconImagePlayer;
    private readonly Label text;
    /// <summary>
    /// Each address is a function because the constructor runs before any settings arrive; Show
    /// calls it again at each drawing.
    /// </summary>
    private readonly (NiceButton Button, Func<string?> Address)[] links;
    /// <summary>
    /// Null until a reply is stored, and again once a user id is set. Texts and addresses then come
    /// from the configuration.
    /// </summary>
    private SettingViewModel? _settingViewModel;

    public AboutScreenController(Node node)
        : base(node)
    {
        links =
        [
            (Link(Keys.about_website, Icons.Globe, OpenLink), () => Website),
            (Link(Keys.email, Icons.Mail, OpenEmail), () => SupportEmail),
            (Link(Keys.about_instagram, Icons.Camera, OpenInstagram), () => Instagram),
            (Link(Keys.about_facebook, Icons.People, OpenFacebook), () => Facebook),
        ];
        node.Holds(
            Card(
                Row(
                    Space.L,
                    iconGo = Axo(Mascot.Heart, IconSize).Node,
                    iconImagePlayer = WholePhoto().Sized(IconSize).Hidden(),
                    (text = Body()).Share()
                ),
                Overline(Keys.contact_us).Margin(new Insets(Top: Space.S)),
                Grid(2, Space.M, links.Select(link => link.Button))
            )
        );
    }

    private static AppConfiguration? Configuration => DataManager.appConfigurations;

    /// <summary>
    /// Only null falls back. An empty string in the settings is kept, so it hides the button
    /// instead of bringing back the configured address.
    /// </summary>
    private string? Website => _settingViewModel?.WebsiteUrl ?? Configuration?.websiteUrl;

    private string? SupportEmail => _settingViewModel?.SupportEmail ?? Configuration?.supportEmail;

    private string? Instagram => _settingViewModel?.InstagramUrl ?? Configuration?.instagramUrl;

    private string? Facebook => _settingViewModel?.FacebookUrl ?? Configuration?.facebookUrl;

    /// <summary>Shows what is known, and asks the server again.</summary>
    public void Refresh()
    {
        Reset();
        Show();
        StartRoutine(SetupScreen());
    }

    public IEnumerable<Wait> SetupScreen()
    {
        yield return Repository.GetUserConfigurationSettings(
            this,
            DataManager.userId,
            reply => _settingViewModel = reply,
            RequestSettings.Foreground
        );
        Show();
    }

    public void Reset()
    {
        StopAllRoutines();
        Repository.Cancel(this);
    }

    public void OpenLink() => Host.Current.OpenAddress(Website);

    public void OpenEmail() => Host.Current.OpenAddress($"mailto:{SupportEmail}");

    public void OpenInstagram() => Host.Current.OpenAddress(Instagram);

    public void OpenFacebook() => Host.Current.OpenAddress(Facebook);

    protected override void OnStart() => DataManager.OnUserIdSet += Forget;

    /// <summary>
    /// The event refers to this component until the handler is removed here.
    /// </summary>
    protected override void OnDestroy() => DataManager.OnUserIdSet -= Forget;

    private static NiceButton Link(string key, Sprite icon, Action open) =>
        Button(key, open, NiceButton.Style.Neutral, icon);

    private void Forget() => _settingViewModel = null;

    private void Show()
    {
        // Both values are data placed inside rich text, so they are escaped to keep their
        // characters from being read as markup.
        text.SetTranslate(
            Keys.subtitle,
            RichText.Escape(_settingViewModel?.Name ?? Configuration?.name ?? ""),
            RichText.Escape(_settingViewModel?.Headline ?? Configuration?.headline ?? "")
        );
        foreach (var (button, address) in links)
            button.Shown(!string.IsNullOrWhiteSpace(address()));

        // The icon has no fallback in the configuration: without one in the settings, the mascot
        // takes its place.
        var hasIcon = !string.IsNullOrEmpty(_settingViewModel?.IconImageUrl);
        iconGo.Shown(!hasIcon);
        iconImagePlayer.Shown(hasIcon).Load(_settingViewModel?.IconImageUrl);
    }
}
