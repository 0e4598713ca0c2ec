/*
 * Steps that prepare a learner on the local server or open a screen directly, without going
 * through the interface. "as" comes before the launch and fills DataManager with the new account;
 * "passed" then uses the user id kept there. "open" needs the running app's screen directory.
 */
using System.Reflection;
using Core;
using Core.UI;
using Quorvel.LocalServer.Controls;

namespace Quorvel.Driver;

/// <summary>The steps that reach into the app, past its screens.</summary>
public static class AppSteps
{
    [Step("as", "new|guest|onboarded|half-way|developer")]
    public static void SignIn(Journey journey, Arguments arguments)
    {
        // Comes first, so that a launched app is refused before an account is made or DataManager
        // changed.
        journey.RequireNotLaunched();
        var learner = arguments.Choice<SampleLearner>();
        var account = journey.Server.Controls.AddLearner(learner, ZoneOf(journey));
        DataManager.userId = account.Id;
        DataManager.userEmail = account.Email ?? "";
        DataManager.userKeepLogin = true;
        DataManager.IsAppLaunchingCarousel = false;
        DataManager.isAnonymous = learner == SampleLearner.Guest;
        DataManager.anonymousId = DataManager.isAnonymous ? account.Id : "";
    }

    [Step("passed", "LESSON_ID...")]
    public static void PassLessons(Journey journey, Arguments arguments)
    {
        // The body runs before the test, so a line without any id fails in Text instead of passing
        // silently.
        do journey.Server.Controls.PassLesson(
            DataManager.userId,
            arguments.Text("a lesson's id"),
            ZoneOf(journey)
        );
        while (!arguments.IsEmpty);
    }

    [Step("open", "DIRECTORY_FIELD")]
    public static void Open(Journey journey, Arguments arguments)
    {
        var name = arguments.Text("a field of the screen directory");
        var property = typeof(ScreensDirectory).GetProperty(
            name,
            BindingFlags.Public | BindingFlags.Instance | BindingFlags.IgnoreCase
        );
        journey.Settle();
        // An unknown name, an empty property and one that holds something other than a screen all
        // end in this failure.
        if (property?.GetValue(ScreenManager.Screens) is not ScreenController screen)
            throw new StepFailure($"The screen directory has no {name}.");
        screen.Open();
    }

    /// <summary>
    /// The zone's standard offset in whole hours, without daylight saving time.
    /// </summary>
    private static int ZoneOf(Journey journey) => journey.Host.Clock.Zone.BaseUtcOffset.Hours;
}
