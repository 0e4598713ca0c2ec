/*
 * Answers taps on topics and tests. An unlocked topic becomes the selected one in DataManager and
 * its tile's pictures fly into the lessons screen's header. A test passes up to three gates, which
 * are being enabled, a password if the module has one, and a confirming dialog, before the
 * practice screen opens.
 */
namespace Core.Practice;

public sealed partial class TopicsScreenController
{
    private const float FlightTime = 0.3f;

    private static void OnTopicTapped(TopicModel topic, HexItem tile)
    {
        // A locked topic leaves the selection in DataManager untouched.
        if (!topic.unlock)
        {
            AudioManager.instance.PlayOneShot(Sounds.Error);
            tile.Shake();
            return;
        }
        AudioManager.instance.PlayClick();
        (DataManager.topicId, DataManager.topic) = (topic.id, topic);

        var lessons = Screens.Lessons;
        var (face, icon) = (tile.backgroundHero, tile.iconHero);
        // The header takes the tile's own picture and colour before the flights towards it start.
        lessons.PrepareHeader(topic.id, icon.Sprite as Texture, face.Color);
        HeroAnimator.DoHeroImage(face, lessons.topicBackground, FlightTime, () => face.Enabled = true);
        HeroAnimator.DoHeroRawImage(icon, lessons.topicImage.rawImage, FlightTime, () => icon.Enabled = true);
        lessons.fromTopics = true;
        lessons.OpenAs(ScreenType.Secondary, fromSpeaks: false);
        Log.Info($"Click in topic with id: {topic.id}");
    }

    private static void OnTestTapped(CoursePath path, ModuleModel module)
    {
        if (!CoursePath.IsTestEnabled(module))
            return;
        if (module.passed)
            AudioManager.instance.PlayClick();
        if (string.IsNullOrEmpty(module.password))
            OfferTest(path, module);
        else
            AskPassword(module.password, () => OfferTest(path, module));
    }

    /// <summary>
    /// The parameter onRight runs after a correct password; the dialog's argument of the same name
    /// belongs to its cancel button and does nothing.
    /// </summary>
    private static void AskPassword(string password, Action onRight)
    {
        var dialog = Screens.TwoOptionsWithInput;
        dialog.Open(
            i18n.Translate(Keys.password),
            "",
            i18n.Translate(Keys.ok),
            Check,
            i18n.Translate(Keys.cancel),
            onRight: () => { },
            inputPlaceholder: i18n.Translate(Keys.password),
            contentType: InputContentType.Password
        );

        // A wrong password does not go on to the test.
        void Check()
        {
            if (dialog.IsValid(password))
                onRight();
        }
    }

    private static void OfferTest(CoursePath path, ModuleModel module)
    {
        DataManager.moduleId = module.id;
        // Counted from 1, so the path's first module gives 1. Both ids are set before the dialog
        // opens and stay set if the learner declines.
        DataManager.testId = Array.IndexOf(path.Modules, module) + 1;
        Log.Info($"Click in test with moduleId: {module.id}");
        Screens.TwoOptions.Open(
            RichText.Escape(module.name),
            i18n.Translate(path.TestInvitationOf(module)),
            i18n.Translate(module.passed ? Keys.repeat_test : Keys.start_test),
            () => Screens.Practice.Open(PracticeType.ModuleDiagnostic)
        );
    }
}
