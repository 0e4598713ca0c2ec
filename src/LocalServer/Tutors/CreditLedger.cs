using Quorvel.LocalServer.Hosting;

namespace Quorvel.LocalServer.Tutors;

/// <summary>The tutoring credits that learners gained and spent.</summary>
internal sealed class CreditLedger(ServerContext context)
{
    public const string Schema = """
        CREATE TABLE credit_entries (
            learner_id TEXT NOT NULL REFERENCES learners(id) ON DELETE CASCADE,
            amount INTEGER NOT NULL,
            is_trial INTEGER NOT NULL)
        """;

    public int Balance(string learnerId) =>
        context.Database.Scalar<int>(
            "SELECT COALESCE(SUM(amount), 0) FROM credit_entries WHERE learner_id = @learnerId",
            new { learnerId }
        );

    public bool HasUsedTrial(string learnerId) =>
        context.Database.Scalar<bool>(
            "SELECT EXISTS (SELECT 1 FROM credit_entries WHERE learner_id = @learnerId AND is_trial)",
            new { learnerId }
        );

    /// <summary>Gives the learner their trial back.</summary>
    public void RestoreTrial(string learnerId) =>
        context.Database.Execute(
            "UPDATE credit_entries SET is_trial = 0 WHERE learner_id = @learnerId",
            new { learnerId }
        );

    /// <summary>A negative amount is spent; spent on a trial, it uses up the learner's only one.</summary>
    public void Add(string learnerId, int amount, bool isTrial = false) =>
        context.Database.Execute(
            "INSERT INTO credit_entries VALUES (@learnerId, @amount, @isTrial)",
            new
            {
                learnerId,
                amount,
                isTrial,
            }
        );
}
