using Quorvel.LocalServer.Hosting;
using Quorvel.LocalServer.Storage;

namespace Quorvel.LocalServer.Payments;

/// <summary>
/// The proofs that a payment page's address carries. The page is open to any program on this computer, so a payment
/// on it counts only with a proof that the app fetched, with the credential, for that learner and that visit. Each
/// proof pays once.
/// </summary>
internal sealed class CheckoutProofs(Database database)
{
    public const string Schema = """
        CREATE TABLE checkout_proofs (
            proof TEXT PRIMARY KEY,
            learner_id TEXT NOT NULL REFERENCES learners(id) ON DELETE CASCADE,
            visit TEXT NOT NULL,
            spent INTEGER NOT NULL DEFAULT 0)
        """;

    private const int ProofLength = 40;

    public string Issue(string learnerId, string visit)
    {
        var proof = KernelRandom.Hex(ProofLength);
        database.Execute(
            "INSERT INTO checkout_proofs (proof, learner_id, visit) VALUES (@proof, @learnerId, @visit)",
            new
            {
                proof,
                learnerId,
                visit,
            }
        );
        return proof;
    }

    /// <summary>Uses up the proof. False when it was never issued for this learner and visit, or is spent.</summary>
    public bool Spend(string learnerId, string visit, string? proof) =>
        proof is not null
        && database.Execute(
            """
            UPDATE checkout_proofs SET spent = 1
            WHERE proof = @proof AND learner_id = @learnerId AND visit = @visit AND NOT spent
            """,
            new
            {
                proof,
                learnerId,
                visit,
            }
        ) > 0;
}
