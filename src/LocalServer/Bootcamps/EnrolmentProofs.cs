using Quorvel.LocalServer.Hosting;
using Quorvel.LocalServer.Storage;

namespace Quorvel.LocalServer.Bootcamps;

/// <summary>
/// The proofs that enrolment links carry. The enrolment page is open to any program on this computer, so it enrols
/// only with the proof of the last link that the app was given for that learner and group, within a day and once.
/// </summary>
internal sealed class EnrolmentProofs(ServerContext context)
{
    public const string Schema = """
        CREATE TABLE enrolment_proofs (
            learner_id TEXT NOT NULL REFERENCES learners(id) ON DELETE CASCADE,
            course_id TEXT NOT NULL,
            group_id TEXT NOT NULL,
            proof TEXT NOT NULL,
            expires_at TEXT NOT NULL,
            spent INTEGER NOT NULL DEFAULT 0,
            PRIMARY KEY (learner_id, course_id, group_id))
        """;

    private const int ProofLength = 40;
    private static readonly TimeSpan Lifetime = TimeSpan.FromDays(1);

    private readonly Database database = context.Database;

    /// <summary>A new proof, in place of any earlier one for this learner and group.</summary>
    public string Issue(string learnerId, string courseId, string groupId)
    {
        var proof = KernelRandom.Hex(ProofLength);
        database.Execute(
            "REPLACE INTO enrolment_proofs VALUES (@learnerId, @courseId, @groupId, @proof, @expiresAt, 0)",
            new
            {
                learnerId,
                courseId,
                groupId,
                proof,
                expiresAt = context.Clock.UtcNow + Lifetime,
            }
        );
        return proof;
    }

    /// <summary>Uses up the proof. False when it is not the latest for this learner and group, has expired or is spent.</summary>
    public bool Spend(string learnerId, string courseId, string groupId, string? proof) =>
        proof is not null
        && database.Execute(
            """
            UPDATE enrolment_proofs SET spent = 1
            WHERE learner_id = @learnerId AND course_id = @courseId AND group_id = @groupId AND proof = @proof
                AND NOT spent AND expires_at > @now
            """,
            new
            {
                learnerId,
                courseId,
                groupId,
                proof,
                now = context.Clock.UtcNow,
            }
        ) > 0;
}
