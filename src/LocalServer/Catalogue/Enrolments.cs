/*
 * Stores who has taken up which course as one row per pair, written by learner and read back by
 * course.
 */
using Quorvel.LocalServer.Content;
using Quorvel.LocalServer.Storage;

namespace Quorvel.LocalServer.Catalogue;

/// <summary>The courses that each learner has taken up.</summary>
internal sealed class Enrolments(Database database)
{
    public const string Schema = """
        CREATE TABLE enrolments (
            learner_id TEXT NOT NULL REFERENCES learners(id) ON DELETE CASCADE,
            course_id TEXT NOT NULL,
            PRIMARY KEY (learner_id, course_id))
        """;

    /// <summary>
    /// The primary key makes a second enrolment in the same course a conflict, and OR IGNORE then
    /// keeps the existing row without an error.
    /// </summary>
    public void Add(string learnerId, Course course) =>
        database.Execute(
            "INSERT OR IGNORE INTO enrolments VALUES (@learnerId, @Id)",
            new { learnerId, course.Id }
        );

    public List<string> LearnersOf(Course course) =>
        database.Query<string>("SELECT learner_id FROM enrolments WHERE course_id = @Id", new { course.Id });
}
