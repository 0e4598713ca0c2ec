/*
 * Chooses whether the splash and the tutorials play, and brings up screens that a script would not
 * otherwise meet. The two Keep steps set flags on the journey and must come before the launch.
 * ShowUnlistedStep and Ask let the app settle, build a screen by hand, add it to a layer and only
 * then open it. WatchTutorials carries no step mark, so scripts cannot call it.
 */
using Core;
using Core.Practice;
using Core.Startup;
using Core.UI;
using Quorvel.Engine;

namespace Quorvel.Driver;

/// <summary>The steps for the parts of start-up that a journey does not come by on its own.</summary>
public static class StartupSteps
{
    [Step("splash")]
    public static void KeepSplash(Journey journey, Arguments arguments)
    {
        journey.RequireNotLaunched();
        journey.PlaysSplash = true;
    }

    [Step("tutorials")]
    public static void KeepTutorials(Journey journey, Arguments arguments)
    {
        journey.RequireNotLaunched();
        journey.PlaysTutorials = true;
    }

    /// <summary>Marks every tutorial clip as watched, for this run.</summary>
    public static void WatchTutorials()
    {
        foreach (var name in ClipNames.All)
            DataManager.tutos.clipsInfo[name] = new ClipInfo { watched = true };
    }

    [Step("wizard-step", "course|diagnostic")]
    public static void ShowUnlistedStep(Journey journey, Arguments arguments)
    {
        journey.Settle();
        var (wizard, layer) = (ScreenManager.Screens.welcoming, ScreenManager.Screens[Layer.Overlays]);
        WelcomingStepScreen step =
            arguments.Take("course") ? wizard.courseScreen.Create(layer)
            : arguments.Take("diagnostic") ? wizard.diagnosticScreen.Create(layer)
            : throw arguments.Missing("course or diagnostic");
        // No wizard is running to lead on to a next step, so continuing just closes this one.
        step.onContinue = step.Close;
        // Without this the step would stay on top when another primary screen comes. It may have
        // been closed by then, hence the check.
        ScreenManager.screenManager.PrimaryReplaced.Add(() =>
        {
            if (step.IsAlive())
                step.Close();
        });
        step.Open();
    }

    [Step("ask", "sign-out|email LESSON_ID [last-round]")]
    public static void Ask(Journey journey, Arguments arguments)
    {
        journey.Settle();
        var screens = ScreenManager.Screens;
        if (arguments.Take("sign-out"))
        {
            var dialog = new LogoutConfirmController(new Node("Sign out"))
            {
                screenType = ScreenType.Secondary,
            };
            // Bound to the real sign-out, so confirming the dialog does sign the user out.
            dialog.onExit.Bind(screens.LogIn.SignOut);
            screens[Layer.Dialogs].Add(dialog).Open();
            return;
        }
        // What is not "sign-out" has to be "email", or the step fails.
        arguments.Expect("email");
        (DataManager.lessonId, DataManager.roundId) = (arguments.Text("a lesson's id"), 1);
        // The request opens over a settled practice of the same lesson, whose round 1 matches the
        // results made below.
        screens.Practice.Open(PracticeType.Normal);
        journey.Settle();
        var request = new EmailRequestScreen(new Node("Email request")) { screenType = ScreenType.Primary };
        var results = new PracticeResultsModel
        {
            roundNumber = 1,
            isLastRound = arguments.Take("last-round"),
        };
        screens[Layer.Screens].Add(request).Open(results);
    }
}
