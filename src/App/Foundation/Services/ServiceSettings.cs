namespace Core;

/// <summary>
/// Where the app's services are and the secrets that they ask for (docs/settings.md). Every value is checked
/// and brought into one form as it is set; an empty one is not configured.
/// </summary>
public sealed partial record ServiceSettings
{
    /// <summary>The settings of this run. The host sets them before the app starts.</summary>
    public static ServiceSettings Current { get; set; } = new();

    /// <summary>Ends with "/".</summary>
    public string ApiRoot
    {
        get;
        init => field = SettingValue.Root(value, "/");
    } = "";

    /// <summary>Ends with "/". It is <see cref="ApiRoot"/> unless it is set.</summary>
    public string DevelopmentApiRoot
    {
        get => field is "" ? ApiRoot : field;
        init => field = SettingValue.Root(value, "/");
    } = "";

    /// <summary>Has no final "/": media paths begin with one.</summary>
    public string MediaRoot
    {
        get;
        init => field = SettingValue.Root(value, "");
    } = "";

    /// <summary>Ends with "/#/": the checkout pages take their route after the "#".</summary>
    public string PaymentsRoot
    {
        get;
        init => field = SettingValue.Root(value, "/#/");
    } = "";

    /// <summary>The card provider's API. Ends with "/".</summary>
    public string CardApiRoot
    {
        get;
        init => field = SettingValue.Root(value, "/");
    } = "";

    /// <summary>The web site, on which deep links are built too. Ends with "/".</summary>
    public string SiteRoot
    {
        get;
        init => field = SettingValue.Root(value, "/");
    } = "";

    /// <summary>The service that turns a video page into a stream address. Has no final "/".</summary>
    public string ParserRoot
    {
        get;
        init => field = SettingValue.Root(value, "");
    } = "";

    /// <summary>The content admin console. Ends with "/".</summary>
    public string AdminRoot
    {
        get;
        init => field = SettingValue.Root(value, "/");
    } = "";

    /// <summary>The chat-bot API of the remote log. Ends with "/".</summary>
    public string BotRoot
    {
        get;
        init => field = SettingValue.Root(value, "/");
    } = "";

    /// <summary>The messaging app's click-to-chat address, to which a phone number is added. Ends with "/".</summary>
    public string MessagingRoot
    {
        get;
        init => field = SettingValue.Root(value, "/");
    } = "";

    /// <summary>The hosted sign-in page for social accounts.</summary>
    public string SignInPage
    {
        get;
        init => field = SettingValue.Address(value);
    } = "";

    /// <summary>The page where the app is rated and updated.</summary>
    public string StorePage
    {
        get;
        init => field = SettingValue.Address(value);
    } = "";

    /// <summary>The help article about speech recognition.</summary>
    public string SpeechHelpPage
    {
        get;
        init => field = SettingValue.Address(value);
    } = "";

    public string SupportEmail
    {
        get;
        init => field = SettingValue.Email(value);
    } = "";

    /// <summary>The edition's secret, part of the credential of every request.</summary>
    public string Secret { get; init; } = "";

    public string BotToken
    {
        get;
        init => field = SettingValue.Token(value);
    } = "";

    /// <summary>The chat that receives the remote log, as a whole number in decimal.</summary>
    public string BotChat
    {
        get;
        init => field = SettingValue.WholeNumber(value);
    } = "";

    public bool HasRemoteLog => BotRoot is not "" && BotToken is not "" && BotChat is not "";

    /// <summary>Leaves out the members, which a record would print with the secrets among them.</summary>
    public override string ToString() => $"Services at {ApiRoot}";
}
