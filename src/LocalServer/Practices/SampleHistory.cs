/*
 * Builds a sample learner's past by starting, answering and finishing practices with the same
 * classes that serve real ones, instead of writing results directly. PassLesson plays one lesson
 * at a single moment and PassOverDays spreads many over past days; both hand each round to Play,
 * in order and oldest first, since every finish builds on the records that earlier ones left.
 */
using Quorvel.LocalServer.Content;
using Quorvel.LocalServer.Hosting;
using Quorvel.LocalServer.Wire;

namespace Quorvel.LocalServer.Practices;

/// <summary>Plays rounds for a sample learner by the ordinary rules, so that their points, streak and path agree.</summary>
internal sealed class SampleHistory(ServerContext context, string learnerId)
{
    private const int RoundsPerDay = 5;
    /// <summary>
    /// With four graded questions, one slip leaves a share of 0.75, which is above the 0.6 that
    /// Verdict asks of a lesson round.
    /// </summary>
    private const int FewestQuestionsForSlip = 4;

    public void PassLesson(Lesson lesson, Moment now)
    {
        for (var round = 1; round <= lesson.Rounds.Count; round++)
            Play(lesson, round, now, slips: false);
    }

    /// <summary>Spreads the lessons over the days up to yesterday, with a slip in every other round.</summary>
    public void PassOverDays(IEnumerable<Lesson> lessons, Moment now)
    {
        var rounds = lessons
            .SelectMany(lesson => lesson.Rounds.Select((_, index) => (Lesson: lesson, Number: index + 1)))
            .ToList();
        foreach (var (index, round) in rounds.Index())
        {
            // Counting from the end fills the latest days first. Of 12 rounds, the first two fall
            // three days ago, the next five two days ago and the last five yesterday.
            var roundsLeft = rounds.Count - 1 - index;
            Play(
                round.Lesson,
                round.Number,
                now.DaysAgo(1 + roundsLeft / RoundsPerDay),
                slips: index % 2 == 1
            );
        }
    }

    private void Play(Lesson lesson, int round, Moment when, bool slips)
    {
        var sitting = new PracticeStore(context).Open(
            new PracticeStarter(context).StartRound(learnerId, lesson, round)
        );
        var graded = sitting
            .Items.Select(item => item.Question)
            .Where(question => question.IsGraded)
            .ToList();
        // Verdict fails a study round once the lost lives reach Lives, so a round with a single
        // life gets no slip. When slip is null, every item below counts as right.
        var slip = slips && sitting.Lives > 1 && graded.Count >= FewestQuestionsForSlip ? graded[^1] : null;
        var answers = sitting.Items.Select(item =>
            item.Answer with
            {
                Answered = true,
                Result = item.Question != slip,
                RawAnswer = SampleAnswers.RawAnswerTo(item.Question, isRight: item.Question != slip),
            }
        );
        new PracticeFinisher(context, when, Language.English).Finish(sitting, answers);
    }
}
