/*
 * Turns a learner's answers into a stored, judged result and the JSON reply for the app. Finish
 * drives it all: it saves the answers, reopens the sitting to judge it, credits a known learner
 * through Credit, builds the reply with Results and stores that reply through Close. The stored
 * reply is what a later repeat gets back, so points and progress are not given again for it. Score
 * and path are read before Credit changes them, since the rewards and the reply compare before
 * with after.
 */
using System.Text.Json;
using Quorvel.LocalServer.Accounts;
using Quorvel.LocalServer.Catalogue;
using Quorvel.LocalServer.Content;
using Quorvel.LocalServer.Goals;
using Quorvel.LocalServer.Hosting;
using Quorvel.LocalServer.LearningPath;
using Quorvel.LocalServer.Ratings;
using Quorvel.LocalServer.Wire;

namespace Quorvel.LocalServer.Practices;

/// <summary>Finishes a practice: keeps its answers, judges it, and gives the points, progress and rewards that follow.</summary>
internal sealed class PracticeFinisher(ServerContext context, Moment now, Language language)
{
    /// <summary>
    /// Sent as resultsOptions. A failed lesson round gets 1, unless its lesson advances on failure,
    /// which gives 0.
    /// </summary>
    private const int ContinueOption = 0;
    private const int RetryOption = 1;

    private readonly PracticeStore store = new(context);
    private readonly Learners learners = new(context);
    private readonly PointsLedger ledger = new(context.Database);
    private readonly ProgressStore progress = new(context.Database);

    /// <summary>Returns the JSON of the results. A repeated finish changes nothing, and gets the same.</summary>
    /// <param name="bootcamp">For a placement test, the bootcamp whose level it finds instead of a place on the path.</param>
    public string Finish(Sitting started, IEnumerable<Answer> answers, Bootcamp? bootcamp = null)
    {
        // The app replays a failed flight under the same identifier.
        var isReplay = started is { IsFlight: true, Practice.Passed: false };
        // An unpassed flight that already has an outcome is judged afresh, and its new outcome
        // overwrites the old one. Once passed, it gets the stored reply like any other practice.
        if (started.Practice.Outcome is { } earlier && !isReplay)
            return earlier;

        store.SaveAnswers(started.Practice, answers);
        // Reopened because started still holds the answers from before the save, and the verdict
        // has to see the stored ones.
        var sitting = store.Open(started.Practice);
        var verdict = Verdict.Of(sitting);
        var isDiagnostic = sitting.Practice.Kind == PracticeKind.Diagnostic;
        // With a bootcamp the module stays null, so Credit places nobody on the path and only the
        // level's name is reported.
        var module = isDiagnostic && bootcamp is null ? PlacementIn(sitting.Course, verdict) : null;
        var placement = bootcamp is null
            ? module?.Name.In(language.Code)
            : verdict.StepReached(bootcamp.Levels)?.Name;

        // When no learner is found, as for the quiz before sign-in, the practice is still judged,
        // stored and replied to, but earns no points, progress or rewards.
        var learner = learners.Find(sitting.Practice.LearnerId);
        var scoreBefore = learner is null ? 0 : ledger.Score(learner.Id);
        var rewards = new Rewards(context, language);
        if (learner is not null)
        {
            rewards.AddForScore(scoreBefore, scoreBefore + verdict.Points, sitting.Course);
            // The path is read on both sides of Credit, so that the rewards can tell what this
            // practice changed.
            var before = progress.PathOf(learner.Id, sitting.Course);
            Credit(learner, sitting, verdict, module);
            rewards.AddForProgress(sitting, learner, before, progress.PathOf(learner.Id, sitting.Course));
        }

        var outcome = JsonSerializer.Serialize(
            Results(sitting, verdict, scoreBefore, placement, rewards),
            WireJson.Writing
        );
        Close(sitting.Practice with { Placement = placement, Outcome = outcome }, verdict);
        return outcome;
    }

    /// <summary>
    /// Modules without topics are left out, so a diagnostic can't place anybody where there is
    /// nothing to learn.
    /// </summary>
    private static Module? PlacementIn(Course course, Verdict verdict) =>
        verdict.StepReached([.. course.Modules.Where(module => module.Topics.Count > 0)]);

    /// <summary>
    /// Each step has its own condition: points count even when the practice failed, a module needs
    /// a pass, and a lesson needs MovesOn.
    /// </summary>
    private void Credit(Learner learner, Sitting sitting, Verdict verdict, Module? placement)
    {
        if (verdict.Points > 0)
            ledger.Award(learner, now.Day, verdict.Points);
        if (placement is not null)
            progress.Place(learner.Id, placement);
        if (sitting.Module is { } module && verdict.Passed)
            progress.PassModule(learner.Id, module);
        if (sitting.Lesson is not { } lesson || !MovesOn(sitting, verdict))
            return;

        progress.PassRound(learner.Id, lesson, sitting.Practice.Round);
        new Enrolments(context.Database).Add(learner.Id, sitting.Course);
        // A LastCourseId that is already set is kept; only a learner without one gets this course.
        learners.Save(learner with { LastCourseId = learner.LastCourseId ?? sitting.Course.Id });
    }

    private void Close(Practice practice, Verdict verdict) =>
        store.SaveOutcome(
            practice with
            {
                FinishedAt = now.Utc,
                Passed = verdict.Passed,
                Correct = verdict.Correct,
                Incorrect = verdict.Incorrect,
                Unanswered = verdict.Unanswered,
                Points = verdict.Points,
            }
        );

    /// <summary>
    /// The new score is worked out, not read again: with 120 points before and 15 earned,
    /// originalScore is 120 and score is 135. A practice without a lesson reports round 0 and
    /// offers neither tutoring nor ads.
    /// </summary>
    private object Results(
        Sitting sitting,
        Verdict verdict,
        int scoreBefore,
        string? placement,
        Rewards rewards
    ) =>
        new
        {
            passed = verdict.Passed,
            correct = verdict.Correct,
            incorrect = verdict.Incorrect,
            notanswer = verdict.Unanswered,
            skipped = verdict.Unanswered,
            prepPoints = verdict.Points,
            originalScore = scoreBefore,
            score = scoreBefore + verdict.Points,
            roundNumber = sitting.Lesson is null ? 0 : sitting.Practice.Round,
            isLastRound = sitting.IsLastRound,
            resultsOptions = MovesOn(sitting, verdict) || sitting.Practice.Kind == PracticeKind.Contest
                ? ContinueOption
                : RetryOption,
            header = Header(sitting, verdict),
            message = TestMessage(sitting, verdict),
            target = placement,
            avatarUrl = context.Url(
                sitting.Round is { IsConversation: true } ? sitting.Lesson?.Picture : null
            ),
            reviewEnabled = sitting.Items.Exists(item => Trainings.StandsAlone(item.Question)),
            tutoringHelpAvailable = !verdict.Passed && sitting.Lesson is not null,
            showAds = sitting.Lesson?.ShowsAds ?? false,
            showRateLesson = verdict.Passed && AwaitsRating(sitting),
            rewards = rewards.Earned,
        };

    /// <summary>
    /// Shared by Credit and Results, so that the continue option agrees with the progress that was
    /// kept.
    /// </summary>
    private static bool MovesOn(Sitting sitting, Verdict verdict) =>
        verdict.Passed || sitting.Lesson is { AdvancesOnFail: true };

    /// <summary>The learner is asked once a topic, at its end, so as not to be a nuisance.</summary>
    private bool AwaitsRating(Sitting sitting) =>
        sitting is { IsLastRound: true, Lesson: { } lesson, Practice.LearnerId: { } learnerId }
        && context.Content.TopicOf(lesson).Lessons[^1] == lesson
        && !new RatingStore(context.Database).HasRated(learnerId, lesson);

    /// <summary>
    /// The first arm that fits wins, so their order matters: a failed last round is encouraged, and
    /// a faultless last round hears that the lesson is complete, not that it had no mistakes.
    /// </summary>
    private string Header(Sitting sitting, Verdict verdict) =>
        verdict switch
        {
            { Passed: false } => language.Pick("You'll get there!", "¡Lo vas a lograr!", "Você chega lá!"),
            _ when sitting.IsLastRound => language.Pick(
                "Lesson complete!",
                "¡Lección completada!",
                "Lição concluída!"
            ),
            { Incorrect: 0, Unanswered: 0 } => language.Pick(
                "Not one mistake!",
                "¡Ni un solo error!",
                "Nenhum erro!"
            ),
            _ => language.Pick("Well done!", "¡Bien hecho!", "Muito bem!"),
        };

    private string? TestMessage(Sitting sitting, Verdict verdict) =>
        sitting.Module is not null && verdict.Share == 1
            ? language.Pick(
                "Every answer was right.",
                "Acertaste todas las respuestas.",
                "Você acertou todas as respostas."
            )
            : null;
}
