/*
 * Stores passed rounds, passed modules and placements, and builds a CoursePath from them. Nothing
 * about unlocking is saved: PathOf reads the learner's rows afresh and CoursePath works it out, so
 * a write shows in the next PathOf, not in a CoursePath already made.
 */
using Quorvel.LocalServer.Content;
using Quorvel.LocalServer.Storage;

namespace Quorvel.LocalServer.LearningPath;

/// <summary>What each learner has passed. Everything that is unlocked follows from it.</summary>
internal sealed class ProgressStore(Database database)
{
    public const string Schema = """
        CREATE TABLE passed_rounds (
            learner_id TEXT NOT NULL REFERENCES learners(id) ON DELETE CASCADE,
            lesson_id TEXT NOT NULL,
            round INTEGER NOT NULL,
            PRIMARY KEY (learner_id, lesson_id, round));
        CREATE TABLE passed_modules (
            learner_id TEXT NOT NULL REFERENCES learners(id) ON DELETE CASCADE,
            module_id TEXT NOT NULL,
            PRIMARY KEY (learner_id, module_id));
        CREATE TABLE placements (
            learner_id TEXT NOT NULL REFERENCES learners(id) ON DELETE CASCADE,
            module_id TEXT NOT NULL,
            PRIMARY KEY (learner_id, module_id))
        """;

    /// <summary>The learner's standing in a course; without a learner, that of a newcomer.</summary>
    public CoursePath PathOf(string? learnerId, Course course)
    {
        // A null learnerId matches no row, because a comparison with NULL is never true in SQL, so
        // the path comes out as a newcomer's.
        var learner = new { learnerId };
        // Only the highest round counts: round 3 of a three-round lesson completes it, even if
        // rounds 1 and 2 have no row.
        var rounds = database.Query<(string LessonId, int Round)>(
            "SELECT lesson_id, max(round) FROM passed_rounds WHERE learner_id = @learnerId GROUP BY lesson_id",
            learner
        );
        return new CoursePath(
            course,
            rounds.ToDictionary(),
            database
                .Query<string>("SELECT module_id FROM passed_modules WHERE learner_id = @learnerId", learner)
                .ToHashSet(),
            database
                .Query<string>("SELECT module_id FROM placements WHERE learner_id = @learnerId", learner)
                .ToHashSet()
        );
    }

    public void PassRound(string learnerId, Lesson lesson, int round) =>
        database.Execute(
            "INSERT OR IGNORE INTO passed_rounds VALUES (@learnerId, @Id, @round)",
            new
            {
                learnerId,
                lesson.Id,
                round,
            }
        );

    public void PassModule(string learnerId, Module module) =>
        database.Execute(
            "INSERT OR IGNORE INTO passed_modules VALUES (@learnerId, @Id)",
            new { learnerId, module.Id }
        );

    /// <summary>
    /// A placement skips the topics before the module, while PassModule skips the module's own as
    /// well. If the first module has 2 topics and the second 3, a placement in the second skips 2
    /// topics, and passing it skips 5.
    /// </summary>
    public void Place(string learnerId, Module module) =>
        database.Execute(
            "INSERT OR IGNORE INTO placements VALUES (@learnerId, @Id)",
            new { learnerId, module.Id }
        );
}
