/*
 * Creates practices and picks their questions. Each public method builds a Practice with New, or
 * copies one, chooses questions from the content or from the learner's progress, and hands both to
 * PracticeStore.Add, which writes them at once. Rounds of lessons go through AddRound, which also
 * records the lesson and the round number. Nothing is judged here; that waits until the practice
 * is finished.
 */
using Quorvel.LocalServer.Content;
using Quorvel.LocalServer.Hosting;
using Quorvel.LocalServer.LearningPath;
using Quorvel.LocalServer.Storage;
using Quorvel.LocalServer.Wire;

namespace Quorvel.LocalServer.Practices;

/// <summary>Starts each kind of practice. A locked lesson can be started too, since links lead straight to lessons.</summary>
internal sealed class PracticeStarter(ServerContext context)
{
    private readonly ContentLibrary content = context.Content;
    private readonly PracticeStore store = new(context);

    /// <summary>The round after the last is how the app asks to play a finished lesson again.</summary>
    public Practice StartRound(string learnerId, Lesson lesson, int round)
    {
        // For a lesson of 3 rounds, 1 to 3 are played as asked, 4 starts round 1 again, and 0 or 5
        // is refused.
        if (round < 1 || round > lesson.Rounds.Count + 1)
            throw ContentLookup.Unknown("round");

        var practice = New(learnerId, PracticeKind.Lesson, content.CourseOf(lesson));
        return AddRound(practice, lesson, round > lesson.Rounds.Count ? 1 : round);
    }

    public Practice StartModuleTest(string learnerId, Module module) =>
        store.Add(
            New(learnerId, PracticeKind.ModuleTest, content.CourseOf(module)) with
            {
                ModuleId = module.Id,
            },
            module.Test
        );

    public Practice StartDiagnostic(string? learnerId, Course course) =>
        store.Add(New(learnerId, PracticeKind.Diagnostic, course), course.Diagnostic);

    public Practice StartTraining(string learnerId, Course course, Training training)
    {
        var trainings = new Trainings(new ProgressStore(context.Database).PathOf(learnerId, course));
        // The value may be a number cast straight from a query, so one outside the enum can get
        // here and ends in the last arm.
        return training switch
        {
            Training.General => Add(PracticeKind.Training, trainings.General()),
            Training.PrepClip => Borrow(round => round.Clip is not null),
            Training.Conversation => Borrow(round => round.IsConversation),
            Training.Challenge => Add(PracticeKind.Challenge, trainings.Challenge()),
            Training.FailedQuestions => Add(
                PracticeKind.FailedQuestions,
                trainings.Failed(store.FailedQuestions(learnerId))
            ),
            Training.VocabularyGames => Add(PracticeKind.Contest, trainings.Games()),
            _ => throw ContentLookup.Unknown("training"),
        };

        Practice Add(PracticeKind kind, List<Question> questions) =>
            store.Add(New(learnerId, kind, course), questions);

        // The pattern matches only when a round was found. Otherwise an empty training is stored,
        // so the caller still gets a practice to load. The practice is filed under the requested
        // course, whichever lesson the round comes from.
        Practice Borrow(Func<Round, bool> fits) =>
            trainings.PickRound(fits, content.RequireCourse(content.Settings.SpeakCourseId))
                is var (lesson, number)
                ? AddRound(New(learnerId, PracticeKind.Training, course), lesson, number)
                : Add(PracticeKind.Training, []);
    }

    /// <summary>A practice that stands in for another, with as many questions of the same lesson, unseen ones first.</summary>
    public Practice StartInstead(Sitting sitting)
    {
        var seen = sitting.Items.ConvertAll(item => item.Question);
        // The copy still carries any results of the old practice in memory, but Add doesn't write
        // those columns, so the new row starts unfinished.
        var practice = sitting.Practice with { Id = Database.NewId() };
        if (sitting.Lesson is null || !seen.Exists(Trainings.StandsAlone))
            return store.Add(practice, seen);

        var pool = sitting.Lesson.Rounds.SelectMany(round => round.Questions).Where(Trainings.StandsAlone);
        // False sorts before true and the sort is stable, so unseen questions come first and each
        // group stays shuffled. With 5 seen and only 3 unseen in the pool, the learner gets those
        // 3 and 2 familiar ones.
        return store.Add(practice, pool.Shuffle().OrderBy(seen.Contains).Take(seen.Count));
    }

    /// <summary>
    /// Rounds count from 1 and the list from 0. Callers must pass a number that the lesson has.
    /// </summary>
    private Practice AddRound(Practice practice, Lesson lesson, int number) =>
        store.Add(
            practice with
            {
                LessonId = lesson.Id,
                Round = number,
            },
            lesson.Rounds[number - 1].Questions
        );

    private static Practice New(string? learnerId, PracticeKind kind, Course course) =>
        new()
        {
            Id = Database.NewId(),
            LearnerId = learnerId,
            Kind = kind,
            CourseId = course.Id,
        };
}
