using Core;
using Core.UI;
using Quorvel.LocalServer.Content;

namespace Quorvel.Driver;

// Chance alone would keep to the few screens near the start, so the monkey is sent somewhere else now and then.
public sealed partial class Monkey
{
    private const int StepsPerOuting = 45;
    private const string EveryQuestionType = "question-types";
    private const string OddCases = "odd-cases";
    private const string PopUp =
        "pop-up \"/media/mascot/trophy.png\" \"A new record\" \"Your longest streak.\"";
    private const int UnlistedPercent = 15;

    /// <summary>Of a hundred runs, those below this start at a link, and those from there to the next in a lesson.</summary>
    private const int LinkStarts = 40;
    private const int LessonStarts = 55;

    private static readonly string[] Learners =
    [
        "as half-way",
        "as half-way",
        "as developer",
        "as onboarded",
        "as guest",
        "as new",
        "preference launchingCarousel 0",
        "preference launchingCarousel 1",
    ];

    private static readonly string[] Variants =
    [
        "fitness-layout",
        "one-category",
        "default-category",
        "update-available",
        "no-features",
        "automatic-lessons-access",
        "picture-welcome",
    ];

    private static readonly string[] PlainLinks =
    [
        "courses",
        "calendar",
        "confirm",
        "tutors",
        "tutors/tom-baker",
        "review/none",
        "externalstore",
        "externalservices",
        "notifications",
        "calculators",
        "releasenotes",
        "settings",
        "userprofile",
        "vocabulary",
        "lessons/none",
        "quorveler/none",
        "nowhere",
    ];

    /// <summary>For this outing it answers rightly and presses on, to get to what follows a practice.</summary>
    private bool isDiligent;

    private bool IsOutingDue => StepsTaken - run.LastOuting > StepsPerOuting * (IsOnPath ? 0.3 : 2);

    /// <summary>Only from here does the app itself start a lesson or change the course.</summary>
    private static bool IsOnPath =>
        Manager.currentScreen == ScreenManager.Screens.Topics
        && !ScreenManager.Screens.Loader.IsHeld
        && OpenScreens.Count() == 1;

    private IEnumerable<string> Opening()
    {
        yield return "blank-videos";
        run.HasChat = Chance(50);
        if (run.HasChat)
        {
            yield return "chat on";
            yield return "feature TutorsChat on";
        }
        yield return OneOf(Learners);
        if (Chance(30))
            yield return $"variant {OneOf(Variants)}";
        if (Chance(25))
            yield return "tutorials";
        if (Chance(10))
            yield return OneOf("splash", "microphone guarded", "microphone missing");
        foreach (var line in Start())
            yield return line;
    }

    /// <summary>After a restart, the app comes back by itself or at a link, with what was confirmed before.</summary>
    private IEnumerable<string> Reopening()
    {
        if (run.HasChat)
            yield return "chat on";
        if (Chance(30))
            yield return $"link \"{Link()}\"";
        yield return "wait";
    }

    /// <summary>
    /// Where the app is first seen: at its own start, at a link it was opened with, or in a lesson. The server
    /// may be failing already, but for a lesson, which the step itself must fetch.
    /// </summary>
    private IEnumerable<string> Start()
    {
        var start = random.Next(100);
        if (start is < LinkStarts or >= LessonStarts && Chance(25))
            yield return Fail();
        if (start < LinkStarts)
            yield return $"link \"{Link()}\"";
        else if (start < LessonStarts)
            yield return Practice(Courses());
        yield return "wait";
    }

    private IEnumerable<string> Outing()
    {
        (run.LastOuting, isDiligent) = (StepsTaken, Chance(30));
        if (Chance(UnlistedPercent))
        {
            yield return Unlisted();
            yield break;
        }
        if (!IsOnPath || Chance(25))
        {
            yield return $"link \"{Link()}\"";
            yield break;
        }
        yield return Recover();
        yield return "wait";
        if (IsOnPath)
            yield return Lesson();
    }

    /// <summary>One of the screens that nothing in the app leads to, or that only the outside world opens.</summary>
    private string Unlisted()
    {
        // An overlay, such as the zoom, may hide the answers that the score card wants.
        if (Manager.currentScreen == ScreenManager.Screens.Practice)
            return "if MC_Answer then score-card";
        var lesson = OneOf(OneOf(Courses()).Lessons).Id;
        return OneOf(
            "daily-lesson",
            "ask sign-out",
            $"ask email {lesson}{OneOf("", " last-round")}",
            "wizard-step course",
            "wizard-step diagnostic",
            "remind",
            PopUp,
            SessionLink() ?? "remind"
        );
    }

    /// <summary>A link to confirm or review one of the learner's sessions, if there is one in that state.</summary>
    private string? SessionLink()
    {
        var (path, status) = OneOf(("confirm", "finished"), ("review", "confirmed"), ("review", "finished"));
        return journey.Server.Controls.HasSession(DataManager.userId, status)
            ? $"link \"{path}/{{{status}}}\""
            : null;
    }

    private string Lesson()
    {
        var courses = Courses();
        return Chance(15) ? $"study {OneOf(courses).Id}" : Practice(courses);
    }

    private string Practice(List<Course> courses)
    {
        var id = isDiligent ? OddCases : EveryQuestionType;
        var course = Chance(70) ? courses.First(each => each.Id == id) : OneOf(courses);
        return $"practise {OneOf(course.Lessons).Id}{(Chance(25) ? " test" : "")}";
    }

    private List<Course> Courses() =>
        [.. journey.Server.Controls.Content.Courses.Where(each => each.Lessons is not [])];

    private string Link()
    {
        var course = OneOf(journey.Server.Controls.Content.Courses);
        if (course.Lessons is [] || Chance(50))
            return OneOf(PlainLinks);
        return OneOf(
            $"courses/{course.Id}",
            $"challenge/{course.Id}",
            $"training/{course.Id}/{random.Next(4)}",
            $"topics/{OneOf(course.Topics).Id}",
            $"lessons/{OneOf(course.Lessons).Id}"
        );
    }
}
