/*
 * Stores one row for each learner and course, holding a bootcamp level and a group that are set at
 * different times. Set inserts the row or updates the existing one, where a null argument leaves
 * the stored value alone. Choosing a level and later enrolling therefore keeps both.
 */
using Quorvel.LocalServer.Storage;

namespace Quorvel.LocalServer.Bootcamps;

/// <summary>Each learner's level and group in a bootcamp. Having a group is being enrolled.</summary>
internal sealed class BootcampPlaces(Database database)
{
    public const string Schema = """
        CREATE TABLE bootcamp_places (
            learner_id TEXT NOT NULL REFERENCES learners(id) ON DELETE CASCADE,
            course_id TEXT NOT NULL,
            level TEXT,
            group_id TEXT,
            PRIMARY KEY (learner_id, course_id))
        """;

    /// <summary>
    /// Null means either no row or a row with only a level, and both count as not enrolled.
    /// </summary>
    public string? GroupOf(string? learnerId, string courseId) =>
        database.Scalar<string>(
            "SELECT group_id FROM bootcamp_places WHERE learner_id = @learnerId AND course_id = @courseId",
            new { learnerId, courseId }
        );

    /// <summary>Sets whichever of the two is given, and keeps the other.</summary>
    public void Set(string learnerId, string courseId, string? level = null, string? groupId = null) =>
        database.Execute(
            """
            INSERT INTO bootcamp_places VALUES (@learnerId, @courseId, @level, @groupId)
            ON CONFLICT DO UPDATE SET level = coalesce(@level, level), group_id = coalesce(@groupId, group_id)
            """,
            new
            {
                learnerId,
                courseId,
                level,
                groupId,
            }
        );
}
