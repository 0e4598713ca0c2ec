namespace Core.Startup;

public sealed partial class LogInScreenController
{
    private const int NameSize = 88;

    private readonly Node form;
    private readonly ShowHideAnimator mask;
    private readonly AssetSpawner pivotSpawner;
    private readonly Label titleText;
    private readonly FormField emailOrPhone;
    private readonly NiceButton continueButton;
    private readonly Node externalLogin;
    private readonly NiceButton appleButton;
    private readonly NiceButton googleButton;
    private readonly NiceButton facebookButton;
    private readonly Clickable anonymousButton;
    private readonly Label anonymousText;

    public LogInScreenController(Node node)
        : base(node)
    {
        onSignInSucceeded.Bind(() => Screens.VerificationCode.OnSignedIn());
        node.AddAll(
            form = Page(
                PageBody(
                    Spacer(),
                    Halo(pivotSpawner = Pet(SpecificKeys.login_screen_avatar, 430)),
                    titleText = Body().Centered(),
                    Spacer(),
                    Column(
                        Space.M,
                        Note(Keys.login_text).Centered(),
                        emailOrPhone = Field(
                            Keys.your_email,
                            Icons.Mail,
                            InputContentType.Email,
                            onChange: _ => UpdateContinueButton(),
                            onSubmit: SignIn
                        ),
                        continueButton = Button(Keys.sign_in, SignIn).MainAction()
                    ),
                    externalLogin = Column(
                        Space.M,
                        Row(Space.L, Divider().Share(), Note(Keys.or), Divider().Share()),
                        appleButton = OtherAccount(Keys.apple_sign_in_text, Icons.PersonKey, SignInWithApple),
                        googleButton = OtherAccount(Keys.google_sign_in_text, Icons.Globe, SignInWithGoogle),
                        facebookButton = OtherAccount(
                            Keys.facebook_sign_in_text,
                            Icons.People,
                            SignInWithFacebook
                        ),
                        anonymousButton = Stack(anonymousText = Strong().Tinted(Tone.PrimaryText).Centered())
                            .AtLeast(height: Sizes.Target)
                            .OnClick(SignInAnonimous)
                            .TabStop(Radius.Control)
                    ),
                    Spacer(0.5f),
                    TermsAndPrivacy()
                )
            ),
            mask = Modal(
                    Backdrop(),
                    Panel(
                        Axo(Mascot.Searching, 340).Placed(Align.Center),
                        Title(Keys.browser_sign_in_title).Centered(),
                        Body(Keys.browser_sign_in_body).Tinted(Tone.SecondText).Centered(),
                        Button(Keys.cancel, CloseWebView, NiceButton.Style.Neutral)
                    )
                )
                .ShownBy(Clips.Dialog)
        );
    }

    private static NiceButton OtherAccount(string key, Sprite icon, Action onClick) =>
        Button(key, onClick, NiceButton.Style.Neutral, icon);

    private static TextLinkClickHandler TermsAndPrivacy() =>
        new(Caption(Keys.term_policy_sign_up).Centered())
        {
            linkEvents = [LinkTo(links => links.termsOfServiceUrl), LinkTo(links => links.privacyPolicyUrl)],
        };

    private static Signal LinkTo(Func<AppConfiguration, string?> address)
    {
        var clicked = new Signal();
        clicked.Bind(() =>
        {
            if (DataManager.appConfigurations is { } configuration)
                Host.Current.OpenAddress(address(configuration));
        });
        return clicked;
    }
}
