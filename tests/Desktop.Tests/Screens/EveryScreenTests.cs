using System.Reflection;
using Core;
using Core.Startup;
using Core.UI;

namespace Quorvel.Desktop.Tests;

/// <summary>
/// Every screen of the directory, opened in turn over the learning path by a learner who has signed in: back
/// must lead somewhere, and every control on it must be bound to something.
/// </summary>
public sealed class EveryScreenTests : IDisposable
{
    private const string BackArrow = "Back";

    // The instructions of a method that does nothing, in a release build and in a debug one.
    private const byte NoOperation = 0x00;
    private const byte Return = 0x2A;

    /// <summary>
    /// Screens that back rightly leaves showing. On the first three it takes a step within them, and so stays on
    /// the first step: the pages of the carousel, the steps of the welcome, the sign-in page in the browser. The
    /// catalogue has nothing behind it, and the version gate must not be got past.
    /// </summary>
    private static readonly string[] BackStays =
    [
        nameof(ScreensDirectory.Carousel),
        nameof(ScreensDirectory.welcoming),
        nameof(ScreensDirectory.LogIn),
        nameof(ScreensDirectory.Courses),
        nameof(ScreensDirectory.InvalidAppVersion),
    ];

    /// <summary>
    /// Screens that are only ever opened with what they show, and bind their controls and their way back to it:
    /// a result to its practice, the tutorial to its clip, the splash to its film, which closes it.
    /// </summary>
    private static readonly string[] OnlyWithContent =
    [
        nameof(ScreensDirectory.PracticeResult),
        nameof(ScreensDirectory.ReviewPresentation),
        nameof(ScreensDirectory.Tutorial),
        nameof(ScreensDirectory.splashVideo),
    ];

    private readonly ScratchFolder data = new();
    private readonly Journey journey;
    private readonly List<string> faults = [];

    /// <summary>The learner's course, which a visit to the catalogue puts down.</summary>
    private readonly string? course;

    public EveryScreenTests()
    {
        journey = new Journey(data.Path, new Progress(new JourneyOptions("") { KeepsShots = false }));
        journey.Run("as half-way");
        journey.Launch();
        journey.Settle();
        course = DataManager.courseId;
    }

    private static ScreenManager Manager => ScreenManager.screenManager;

    private static ScreensDirectory Screens => ScreenManager.Screens;

    public void Dispose()
    {
        journey.Dispose();
        journey.Stage.Dispose();
        data.Dispose();
    }

    /// <summary>
    /// One walk for all, since the app keeps its state in static members and so runs once in a process. Escape and
    /// the back arrow must each lead somewhere sensible, and no control may be left without an action.
    /// </summary>
    [Fact]
    public void Every_screen_leads_back_somewhere_sensible_and_has_no_idle_control()
    {
        foreach (var name in InTurn())
        {
            Try(name, "its controls", screen => Unbound(screen).ForEach(faults.Add));
            Try(name, "Escape", PressEscape);
            Try(name, "the back arrow", TapBackArrow);
        }
        Assert.True(faults is [], string.Join("\n", faults));
    }

    /// <summary>
    /// The screens of signing in and starting up come last, since some of them end the session, as they should
    /// when a learner who has signed in is sent to them.
    /// </summary>
    private static IEnumerable<string> InTurn() =>
        Screens
            .Names.Except(OnlyWithContent)
            .OrderBy(name =>
                Screens.Find(name)?.GetType().Namespace == typeof(StartScreenController).Namespace
            )
            .ThenBy(name => name, StringComparer.Ordinal);

    private void Try(string name, string way, Func<ScreenController, bool> goBack) =>
        Try(
            name,
            way,
            screen =>
            {
                if (!goBack(screen))
                    return;
                journey.Settle();
                if (Judge(name, screen) is { } fault)
                    faults.Add($"{name}, {way}: {fault}");
            }
        );

    /// <summary>Opens a screen over the learning path, does something there, and notes what went wrong.</summary>
    private void Try(string name, string doing, Action<ScreenController> act)
    {
        try
        {
            if (OpenOverPath(name) is { } screen)
                act(screen);
        }
        catch (Exception exception)
        {
            var failure = exception as StepFailure ?? exception.InnerException as StepFailure;
            faults.Add($"{name}, {doing}: {failure?.Message ?? exception.ToString()}");
        }
    }

    private ScreenController? OpenOverPath(string name)
    {
        Manager.currentDialog?.Close();
        foreach (var open in journey.Stage.Root.FindAllBelow<ScreenController>())
            if (open.IsOpen && open.screenType != ScreenType.Primary && open != Screens.Loader)
                open.Close();
        DataManager.courseId = course;
        Screens.Topics.Open();
        journey.Settle();
        var screen = Screens.Find(name);
        screen?.Open();
        journey.Settle();
        return screen;
    }

    /// <summary>Escape, once more if the first only left a field.</summary>
    private bool PressEscape(ScreenController screen)
    {
        var wasInField = journey.Stage.Keyboard.Focus is not null;
        journey.Run("key back");
        if (wasInField && Manager.currentScreen == screen)
            journey.Run("key back");
        return true;
    }

    /// <summary>The screen's own back arrow, or a shared bar's over a primary screen.</summary>
    private bool TapBackArrow(ScreenController screen)
    {
        var view = journey.Look();
        var arrow = view.All.FirstOrDefault(sighting =>
            sighting.Node.Name == BackArrow
            && IsPartOf(screen, sighting.Node)
            && view.FreePoint(sighting) is not null
        );
        if (arrow is null || view.FreePoint(arrow) is not { } point)
            return false;
        journey.Hand.Tap(point);
        return true;
    }

    private static string? Judge(string name, ScreenController screen)
    {
        var current = Manager.currentScreen;
        if (current is null || !current.IsOpen || !current.Node.IsDrawn)
            return "no primary screen shows";
        var primaries = Manager
            .root.FindAllBelow<ScreenController>()
            .Where(other => other.IsOpen && other.screenType == ScreenType.Primary && other.Node.IsDrawn)
            .Select(other => other.Node.Name)
            .ToList();
        if (primaries.Count > 1)
            return $"{string.Join(" and ", primaries)} both show";
        if (Manager.IsShowingDialog || BackStays.Contains(name))
            return null;
        if (screen.screenType != ScreenType.Primary)
            return screen.IsOpen && screen.Node.IsDrawn ? "it is still open" : null;
        if (current == screen)
            return screen == Screens.StartScreen && Host.Current.IsQuitting ? null : "it stays";
        // A screen that leads back somewhere of its own, such as a tutor's profile to the tutors, may do so,
        // unless the table fixes where back goes.
        return screen.previousScreen is { } fixedTarget && current != fixedTarget
            ? $"it led to {current.Node.Name}, not {fixedTarget.Node.Name}"
            : null;
    }

    /// <summary>In the screen, or in the bars that a primary screen shares with the others.</summary>
    private static bool IsPartOf(ScreenController screen, Node node) =>
        node.IsWithin(screen.Node)
        || screen.screenType == ScreenType.Primary && node.IsWithin(Screens[Layer.Bars]);

    /// <summary>The buttons, rows and toggles on screen that nothing listens to.</summary>
    private List<string> Unbound(ScreenController screen)
    {
        var view = journey.Look();
        return
        [
            .. view
                .All.Where(sighting =>
                    sighting.Presence is Presence.InView or Presence.Scrolled
                    && IsPartOf(screen, sighting.Node)
                    && IsUnbound(sighting.Node)
                )
                .Select(sighting => $"{screen.Node.Name}: {view.Describe(sighting.Node)} does nothing"),
        ];
    }

    /// <summary>
    /// A plain button or one of the app's whose listeners are none or do nothing, with no other handler of the
    /// pointer on it that would give it a job of its own.
    /// </summary>
    private static bool IsUnbound(Node node)
    {
        List<Component> handlers =
        [
            .. node.Components.ToArray().Where(component => component is IClickHandler or IPressHandler),
        ];
        return handlers switch
        {
            [Clickable button] => DoesNothing(button.Clicked),
            [NiceButton button] => DoesNothing(button.onClick),
            [Switch toggle] => DoesNothing(toggle.OnSwitchStateChange, toggle.leftOption, toggle.rightOption),
            _ => false,
        };
    }

    /// <summary>True when no listener is there, or each is a body that only returns, as "() => { }" is.</summary>
    private static bool DoesNothing(params object[] signals) =>
        signals
            .SelectMany(Listeners)
            .All(listener =>
                listener.Method.GetMethodBody()?.GetILAsByteArray() is [.. var skips, Return]
                && skips.All(code => code == NoOperation)
            );

    private static IEnumerable<Delegate> Listeners(object signal) =>
        signal
            .GetType()
            .BaseType?.GetFields(BindingFlags.Instance | BindingFlags.NonPublic)
            .SelectMany(field => field.GetValue(signal) as Delegate[] ?? [])
        ?? [];
}
