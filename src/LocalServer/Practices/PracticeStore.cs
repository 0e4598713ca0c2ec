/*
 * Keeps practices and their answers in two tables. Add writes a practice with one blank answer row
 * for each question, SaveAnswers fills those rows in, and SaveOutcome marks the practice finished,
 * so they have to run in that order. Require and Open turn a stored practice back into a Sitting.
 * FailedQuestions numbers each question's answered rows from the latest back and keeps those whose
 * first is wrong: wrong and later right drops out, while wrong and later skipped stays in, because
 * unanswered rows don't count.
 */
using Quorvel.LocalServer.Content;
using Quorvel.LocalServer.Hosting;
using Quorvel.LocalServer.Storage;
using Quorvel.LocalServer.Wire;

namespace Quorvel.LocalServer.Practices;

/// <summary>The practices that were started, with their questions and answers.</summary>
internal sealed class PracticeStore(ServerContext context)
{
    /// <summary>
    /// A null finished_at means that the practice is still open, and a null learner_id that it
    /// belongs to nobody. The key of answers lets a practice hold a question only once, and
    /// position keeps the order of play, since question ids say nothing about it.
    /// </summary>
    public const string Schema = """
        CREATE TABLE practices (
            id TEXT PRIMARY KEY,
            learner_id TEXT REFERENCES learners(id) ON DELETE CASCADE,
            kind INTEGER NOT NULL,
            course_id TEXT NOT NULL,
            module_id TEXT,
            lesson_id TEXT,
            round INTEGER NOT NULL,
            finished_at TEXT,
            passed INTEGER NOT NULL DEFAULT 0,
            correct INTEGER NOT NULL DEFAULT 0,
            incorrect INTEGER NOT NULL DEFAULT 0,
            unanswered INTEGER NOT NULL DEFAULT 0,
            points INTEGER NOT NULL DEFAULT 0,
            placement TEXT,
            outcome TEXT);
        CREATE INDEX practices_by_learner ON practices (learner_id, finished_at);
        CREATE TABLE answers (
            practice_id TEXT NOT NULL REFERENCES practices(id) ON DELETE CASCADE,
            question_id INTEGER NOT NULL,
            position INTEGER NOT NULL,
            answered INTEGER NOT NULL DEFAULT 0,
            result INTEGER NOT NULL DEFAULT 0,
            raw_answer TEXT,
            selected_answer_id TEXT,
            date_started TEXT,
            date_finished TEXT,
            PRIMARY KEY (practice_id, question_id))
        """;

    private readonly Database database = context.Database;

    /// <summary>
    /// Writes only what is known at the start; the result columns take their defaults, whatever the
    /// given practice holds in them. The practice goes in first because the answer rows refer to
    /// it.
    /// </summary>
    public Practice Add(Practice practice, IEnumerable<Question> questions)
    {
        database.Execute(
            """
            INSERT INTO practices (id, learner_id, kind, course_id, module_id, lesson_id, round)
            VALUES (@Id, @LearnerId, @Kind, @CourseId, @ModuleId, @LessonId, @Round)
            """,
            practice
        );
        // Positions count from 0 in the order given, so the caller's order is the one in which the
        // questions are later shown.
        foreach (var (position, question) in questions.Index())
        {
            database.Execute(
                "INSERT INTO answers (practice_id, question_id, position) VALUES (@practiceId, @Id, @position)",
                new
                {
                    practiceId = practice.Id,
                    question.Id,
                    position,
                }
            );
        }
        return practice;
    }

    /// <summary>The practice that a request's path names, which must be the caller's or nobody's.</summary>
    public Sitting Require(Call call)
    {
        var practice = database.First<Practice>(
            "SELECT * FROM practices WHERE id = @id",
            new { id = call["practiceId"] }
        );
        // A practice of another learner gets the same error as one that doesn't exist, so the
        // reply doesn't tell the two apart.
        return practice is not null && (practice.LearnerId is null || practice.LearnerId == call.CallerId)
            ? Open(practice)
            : throw ContentLookup.Unknown("practice");
    }

    /// <summary>
    /// Reads the answers from the table on each call, so a sitting opened before SaveAnswers
    /// doesn't show what that saved; open it again afterwards.
    /// </summary>
    public Sitting Open(Practice practice) =>
        new(
            practice,
            database.Query<Answer>(
                "SELECT * FROM answers WHERE practice_id = @Id ORDER BY position",
                new { practice.Id }
            ),
            context.Content
        );

    /// <summary>Keeps the answers. One to a question that the practice does not hold changes nothing.</summary>
    public void SaveAnswers(Practice practice, IEnumerable<Answer> answers)
    {
        foreach (var answer in answers)
        {
            // An update, not an insert, since Add already made the rows. Saving again overwrites
            // the earlier answer, and a question missing from the batch keeps what its row held.
            database.Execute(
                """
                UPDATE answers SET answered = @Answered, result = @Result, raw_answer = @RawAnswer,
                    selected_answer_id = @SelectedAnswerId, date_started = @DateStarted, date_finished = @DateFinished
                WHERE practice_id = @Id AND question_id = @QuestionId
                """,
                new
                {
                    practice.Id,
                    answer.QuestionId,
                    answer.Answered,
                    answer.Result,
                    answer.RawAnswer,
                    answer.SelectedAnswerId,
                    answer.DateStarted,
                    answer.DateFinished,
                }
            );
        }
    }

    /// <summary>
    /// Touches only the results. Learner, kind, course, lesson and round stay as Add wrote them,
    /// and a second call for the same practice replaces the first outcome.
    /// </summary>
    public void SaveOutcome(Practice practice) =>
        database.Execute(
            """
            UPDATE practices SET finished_at = @FinishedAt, passed = @Passed, correct = @Correct, incorrect = @Incorrect,
                unanswered = @Unanswered, points = @Points, placement = @Placement, outcome = @Outcome
            WHERE id = @Id
            """,
            practice
        );

    /// <summary>The learner's finished practices, latest first.</summary>
    public List<Practice> Finished(string learnerId, int limit) =>
        database.Query<Practice>(
            """
            SELECT * FROM practices WHERE learner_id = @learnerId AND finished_at IS NOT NULL
            ORDER BY finished_at DESC, rowid DESC LIMIT @limit
            """,
            new { learnerId, limit }
        );

    /// <summary>
    /// Open diagnostics are passed over, and the result is null when none was finished. When two
    /// finished at the same time, rowid puts the one added later first.
    /// </summary>
    public Practice? LastDiagnostic(string learnerId, Course course) =>
        database.First<Practice>(
            """
            SELECT * FROM practices
            WHERE learner_id = @learnerId AND course_id = @Id AND kind = @kind AND finished_at IS NOT NULL
            ORDER BY finished_at DESC, rowid DESC
            """,
            new
            {
                learnerId,
                course.Id,
                kind = PracticeKind.Diagnostic,
            }
        );

    /// <summary>The questions whose latest answer by this learner was wrong.</summary>
    public HashSet<int> FailedQuestions(string learnerId) =>
        [
            .. database.Query<int>(
                """
                SELECT question_id FROM (
                    SELECT question_id, result,
                        row_number() OVER (PARTITION BY question_id ORDER BY finished_at DESC, practices.rowid DESC) AS age
                    FROM answers JOIN practices ON practices.id = practice_id
                    WHERE learner_id = @learnerId AND answered)
                WHERE age = 1 AND NOT result
                """,
                new { learnerId }
            ),
        ];
}
