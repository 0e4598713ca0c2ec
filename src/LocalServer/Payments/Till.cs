using Quorvel.LocalServer.Hosting;
using Quorvel.LocalServer.Storage;
using Quorvel.LocalServer.Tutors;
using Quorvel.LocalServer.Wire;

namespace Quorvel.LocalServer.Payments;

/// <summary>
/// The payments that learners made. Each turns into credits exactly once: when the app redeems it, or, should the
/// app never get to that, when the learner next looks at their balance.
/// </summary>
internal sealed class Till(ServerContext context)
{
    public const string Schema = """
        CREATE TABLE payments (
            id TEXT PRIMARY KEY,
            learner_id TEXT NOT NULL REFERENCES learners(id) ON DELETE CASCADE,
            visit TEXT,
            cents INTEGER NOT NULL,
            credits INTEGER NOT NULL,
            paid_at TEXT NOT NULL,
            redeemed INTEGER NOT NULL DEFAULT 0)
        """;

    /// <summary>How long the app has to redeem a payment, or to ask again for one whose reply was lost.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly Database database = context.Database;
    private readonly CreditLedger ledger = new(context);

    /// <summary>
    /// Charges a saved card. While a charge of that amount is unredeemed, its reply never reached the app: this is
    /// the learner trying again, and gets the same transaction.
    /// </summary>
    public string Charge(string learnerId, int cents, DateTime now) =>
        database.Scalar<string>(
            "SELECT id FROM payments WHERE learner_id = @learnerId AND cents = @cents AND visit IS NULL AND NOT redeemed",
            new { learnerId, cents }
        ) ?? Take(learnerId, null, cents, now);

    /// <summary>The transaction of a visit to a payment page; null while it is unpaid.</summary>
    public string? OfVisit(string learnerId, string visit) =>
        database.Scalar<string>(
            "SELECT id FROM payments WHERE learner_id = @learnerId AND visit = @visit",
            new { learnerId, visit }
        );

    public string Take(string learnerId, string? visit, int cents, DateTime now)
    {
        var id = Database.NewId();
        database.Execute(
            "INSERT INTO payments VALUES (@id, @learnerId, @visit, @cents, @credits, @now, 0)",
            new
            {
                id,
                learnerId,
                visit,
                cents,
                credits = Prices.CreditsFor(cents),
                now,
            }
        );
        return id;
    }

    /// <summary>Credits what was paid. A repeat adds nothing and succeeds, since its first reply may have been lost.</summary>
    public void Redeem(string learnerId, string? id)
    {
        var credits =
            database.Scalar<int?>(
                "SELECT credits FROM payments WHERE id = @id AND learner_id = @learnerId",
                new { id, learnerId }
            ) ?? throw ContentLookup.Unknown("transaction");
        if (
            database.Execute("UPDATE payments SET redeemed = 1 WHERE id = @id AND NOT redeemed", new { id })
            > 0
        )
            ledger.Add(learnerId, credits);
    }

    public void RedeemAbandoned(string learnerId, DateTime now) =>
        database
            .Query<string>(
                "SELECT id FROM payments WHERE learner_id = @learnerId AND NOT redeemed AND paid_at <= @before",
                new { learnerId, before = now - Patience }
            )
            .ForEach(id => Redeem(learnerId, id));
}
