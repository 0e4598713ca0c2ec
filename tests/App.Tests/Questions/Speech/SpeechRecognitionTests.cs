/*
 * Drives the speech manager and its platform providers against fake iPhone, Android and desktop
 * engines. A test hands its fake to HeadlessHost before it touches the provider, then plays engine
 * events by hand and steps the clock. What is checked is what reaches the callbacks, the
 * two-option dialog, the log and the opened addresses. Two tests go through whole question
 * screens, where the microphone and the audio players must not run together.
 */
namespace Core.Tests;

public sealed class SpeechRecognitionTests : QuestionTest
{
    private readonly FakePhoneSpeech phone = new();

    private static SpeechManager Speech => SpeechManager.speech;

    [Fact]
    public void AnUnknownLanguageKeepsTheLastOne()
    {
        // The rows run in order on one manager, so a row depends on the one before it: "French"
        // leaves the starting en-US, "German" sets de, and the empty and null names then keep de.
        HeadlessHost.Provide<IIosSpeech>(phone);
        foreach (
            var (name, code) in new[] { ("French", "en-US"), ("German", "de"), ("", "de"), (null, "de") }
        )
        {
            Speech.SetLanguage(name);
            Assert.Equal(code, phone.Language);
        }
    }

    [Fact]
    public void AnIPhoneIsLockedWhileItStartsAndStops()
    {
        HeadlessHost.Provide<IIosSpeech>(phone);
        var provider = Speech.provider;
        provider.StartRecording();
        // Brackets the lock after a start: still held at 1.4 seconds, gone by 1.6.
        StepSeconds(1.4f);
        Assert.False(provider.isReady);
        StepSeconds(0.2f);
        Assert.True(provider.isReady);

        // While the phone reports that it is still recording, the stop keeps the provider locked,
        // here for 2.5 seconds. It comes free within a second of the phone having really stopped.
        phone.IsSlowToStop = true;
        provider.StopRecording();
        StepSeconds(2.5f);
        Assert.False(provider.isReady);
        phone.IsRecording = phone.IsSlowToStop = false;
        StepSeconds(1);
        Assert.True(provider.isReady);

        provider.StartRecording();
        // A failure straight after the start must release the lock at once, with no time stepped,
        // and without opening the dialog.
        phone.Fail("not available");
        Assert.Equal((true, false, false), (provider.isReady, phone.IsRecording, Screens.TwoOptions.IsOpen));
    }

    [Fact]
    public void AnAndroidPhoneThatHasNoRecognizerOffersTheHelpPage()
    {
        const string HelpPage = "https://help.example/speech";
        ServiceSettings.Current = ServiceSettings.Current with { SpeechHelpPage = HelpPage };
        var (android, heard, ends) = (new FakeAndroidSpeech(), new List<string>(), 0);
        HeadlessHost.Provide<IAndroidSpeech>(android);
        (Speech.onResult, Speech.onEnd) = (heard.Add, () => ends++);

        Speech.provider.RequestAuthorization();
        android.Hear("hola");
        android.Fail("");
        android.Fail("Speech timeout");
        // Gives a dialog that opens a frame late the chance to appear; without the step the check
        // below could pass too early.
        Step();
        Assert.False(Screens.TwoOptions.IsOpen);
        android.Fail("Speech recognition is not available");
        Step();
        Screens.TwoOptions.OnRight();
        StepSeconds(1);

        Assert.Equal(["hola"], heard);
        Assert.Equal(1, ends);
        Assert.Equal(["android.permission.RECORD_AUDIO"], android.AskedFor);
        // Three failures came in, but two error lines are expected: the empty message leaves no
        // line that starts with "Speech".
        Assert.Equal(
            2,
            Logged(LogLevel.Error).Count(line => line.StartsWith("Speech", StringComparison.Ordinal))
        );
        Assert.Equal(HelpPage, Assert.Single(HeadlessHost.OpenedAddresses).OriginalString);
    }

    [Fact]
    public void TheDesktopReportsOnlyWhileRecordingAndFallsBackToTyping()
    {
        var (engine, heard) = (new FakeDesktopSpeech(), new List<string>());
        HeadlessHost.Provide<IDesktopSpeech>(engine);
        Speech.onResult = heard.Add;
        var desktop = Assert.IsType<DesktopRecognizer>(Speech.provider);

        // A start adds a new entry to Recordings. Results count while their own recording is the
        // open one, so words sent through entry 0 are dropped after the stop and also during the
        // second recording.
        desktop.StartRecording();
        engine.Recordings[0].Heard("first");
        desktop.StopRecording();
        engine.Recordings[0].Heard("after the stop");
        desktop.StartRecording();
        engine.Recordings[0].Heard("from the last recording");
        // A failed engine leaves the recording open for typing: " typed " is trimmed and reported,
        // while text typed after the stop is ignored.
        engine.Recordings[1].Failed("No model.");
        desktop.Type(" typed ");
        desktop.StopRecording();
        desktop.Type("too late");

        Assert.Equal(["first", "typed"], heard);
    }

    [Theory]
    [InlineData(QuestionModelType.Voice)]
    [InlineData(QuestionModelType.Conversation)]
    public void NoRecordingCanBePlayedIntoADesktopsOpenMicrophone(QuestionModelType type)
    {
        var engine = new FakeDesktopSpeech();
        HeadlessHost.Provide<IDesktopSpeech>(engine);
        QuestionModel question =
            type == QuestionModelType.Voice
                ? new QuestionVoiceModel { audioUrl = Media("a.wav"), slowAudioUrl = Media("b.wav") }
                : new QuestionConversationModel { audioUrl = Media("a.wav"), slowAudioUrl = Media("b.wav") };
        question.questionType = (int)type;
        var screen = Open<QuestionScreenController>(question);
        var players = screen.Node.FindAllBelow<AudioClipPlayer>();
        players.ForEach(player => player.Setup(null));
        var button = Assert.Single(screen.Node.FindAllBelow<MicrophoneController>()).button;

        Tap(button);
        engine.Recordings[0].Heard("a dog");
        engine.Recordings[0].Ended();
        // The engine has already reported its end, yet both players are still locked. They are
        // expected back after the second tap on the button.
        Assert.Equal([false, false], players.Select(player => player.Interactable));
        StepSeconds(1);
        Tap(button);
        Assert.Equal([true, true], players.Select(player => player.Interactable));
    }

    [Theory]
    [InlineData(QuestionModelType.Voice)]
    [InlineData(QuestionModelType.Conversation)]
    public void ARecordingThatLandsWhileListeningWaitsForTheStop(QuestionModelType type)
    {
        HeadlessHost.Provide<IDesktopSpeech>(new FakeDesktopSpeech());
        QuestionModel question =
            type == QuestionModelType.Voice
                ? new QuestionVoiceModel { audioUrl = Media("a.wav") }
                : new QuestionConversationModel { audioUrl = Media("a.wav") };
        question.questionType = (int)type;
        var screen = Open<QuestionScreenController>(question);
        var button = Assert.Single(screen.Node.FindAllBelow<MicrophoneController>()).button;
        // One address was given, so the player that holds a clip is picked out rather than the
        // first one found.
        var player = screen.Node.FindAllBelow<AudioClipPlayer>().First(player => player.clip is not null);
        var clip = player.clip;

        player.Restart();
        Tap(button);
        // Setting a clip would normally make the player usable; while the microphone is open it
        // must stay locked until the tap that stops listening.
        player.Setup(clip);
        Assert.False(player.Interactable);
        Tap(button);
        Assert.True(player.Interactable);
    }

    [Fact]
    public void AnErrorReportIsEscapedAndKeptOutOfTheLog()
    {
        DataManager.user = new UserModel { email = "ana@example.com" };
        DataManager.appConfigurations = new AppConfiguration { supportEmail = "help@example.com" };
        // The "&" and "=" must arrive as %26 and %3D. Left bare, they would end the body and add a
        // bcc field to the mail address.
        Speech.ShowError("broke&bcc=x");
        Screens.TwoOptions.OnRight();
        StepSeconds(1);

        var address = Assert.Single(HeadlessHost.OpenedAddresses).OriginalString;
        Assert.StartsWith(
            "mailto:help@example.com?subject=Error%20on%20Speech%20Recognition&body=broke%26bcc%3Dx%0A",
            address
        );
        Assert.Contains("ana%40example.com", address);
        // Covers both the user's address and the support address, since they share this domain.
        Assert.DoesNotContain(
            Logged(LogLevel.Info).Concat(Logged(LogLevel.Error)),
            line => line.Contains("example.com")
        );
    }
}
