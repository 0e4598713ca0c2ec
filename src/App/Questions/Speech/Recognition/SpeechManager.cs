/*
 * Connects the app to one speech recogniser picked for the host. The first use of provider chooses
 * the adapter, runs its Init and points its callbacks at OnResult, OnError and OnEnd, which pass
 * reports on to the delegates held here. Those are plain properties, so an assignment replaces the
 * previous listener. Errors can also open a dialog that leads to a help page or an e-mail.
 */
using System.Diagnostics.CodeAnalysis;

namespace Core.Questions;

/// <summary>Keeps the platform's recogniser and its language, and passes what it hears to the microphone button set up last.</summary>
public sealed class SpeechManager(Node node) : Singleton<SpeechManager>(node)
{
    public const string DefaultLanguage = "en-US";

    private const string ReportSubject = "Error on Speech Recognition";

    public static SpeechManager speech => instance;

    /// <summary>The recognition code of each course language.</summary>
    public static Dictionary<string, string> LanguagesCode =>
        new()
        {
            ["Spanish"] = "es",
            ["English"] = DefaultLanguage,
            ["Portuguese"] = "pt",
            ["German"] = "de",
        };

    public string language { get; private set; } = DefaultLanguage;

    /// <summary>The adapter for whichever recogniser the host provides. It is chosen once, on first use.</summary>
    [field: MaybeNull]
    public SpeechRecognizerProvider provider => field ??= Connect(ChooseProvider());

    public Action<string>? onResult { get; set; }

    public Action<string>? onError { get; set; }

    public Action? onEnd { get; set; }

    private static string helpArticleUrl => ServiceSettings.Current.SpeechHelpPage;

    /// <summary>A language that is missing or unknown leaves the last one in force.</summary>
    public void SetLanguage(string? languageName)
    {
        // A null name becomes "", which is no key, so the current language comes back as the
        // default: after "German" has set "de", both null and "French" keep "de".
        language = LanguagesCode.GetValueOrDefault(languageName ?? "", language);
        provider.SetLanguage(language);
    }

    public void OnResult(string text)
    {
        onResult?.Invoke(text);
        Log.Info($"Partial result: {text}");
    }

    public void OnError(string? text)
    {
        if (string.IsNullOrEmpty(text))
            return;
        onError?.Invoke(text);
        Log.Error(text);
        // The match is case-sensitive: "not available" opens the help offer, "Available" alone
        // does not.
        if (provider is AndroidRecognizer && text.Contains("available", StringComparison.Ordinal))
            OfferToOpen(helpArticleUrl, Keys.microphoneErrorAndroid, Keys.no, Keys.yes);
    }

    public void OnEnd() => onEnd?.Invoke();

    /// <summary>Offers to report an error by e-mail. The address holds the learner's own, so it is never logged.</summary>
    public void ShowError(string errorMessage)
    {
        Log.Error(errorMessage);
        var device = Host.Current.Device;
        var details =
            $"Important Details \n\n usermail: {DataManager.user?.email} \nplatform: {PlatformName} "
            + $"\ndeviceModel: {device.Model} \noperativeSystem: {device.OperatingSystem}";
        // Subject and body are escaped because blanks, line breaks or an & in the error text would
        // otherwise break up the address's query.
        var address =
            $"mailto:{DataManager.appConfigurations?.supportEmail}?subject={Uri.EscapeDataString(ReportSubject)}"
            + $"&body={Uri.EscapeDataString($"{errorMessage}\n\n{details}")}";
        OfferToOpen(address, Keys.want_to_report_question, Keys.cancel, Keys.report_label);
    }

    private string PlatformName =>
        provider switch
        {
            AndroidRecognizer => "Android",
            IOSRecognizer => "iOS",
            _ => "Desktop",
        };

    private static SpeechRecognizerProvider ChooseProvider()
    {
        // The host's services decide: Android speech is looked for first, then iOS speech, and a
        // host with neither gets the desktop adapter, which can fall back on typing.
        if (Host.Current.Service<IAndroidSpeech>() is { } android)
            return new AndroidRecognizer(android);
        return Host.Current.Service<IIosSpeech>() is { } ios
            ? new IOSRecognizer(ios)
            : new DesktopRecognizer();
    }

    private static void OfferToOpen(
        string address,
        string questionKey,
        string declineKey,
        string acceptKey
    ) =>
        ScreenManager.Screens.TwoOptions.Open(
            i18n.Translate(Keys.error_report_title),
            i18n.Translate(questionKey),
            i18n.Translate(declineKey),
            rightOption: i18n.Translate(acceptKey),
            onRight: () => Host.Current.OpenAddress(address),
            ignoreTouchOutside: true
        );

    private SpeechRecognizerProvider Connect(SpeechRecognizerProvider adapter)
    {
        // The adapters read their callbacks only when an event arrives, so assigning them after
        // Init works; an event raised during Init itself would be dropped by their null checks.
        adapter.Init();
        (adapter.onEnd, adapter.onPartialResult, adapter.onError) = (OnEnd, OnResult, OnError);
        return adapter;
    }
}
