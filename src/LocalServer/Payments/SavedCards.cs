/*
 * Stores make-believe cards, of which only brand, last four digits and expiry year are kept.
 * PaymentsArea lists them through Of and looks there for the card to charge. AddSamples and
 * AddPageCard both go through Add, which draws on the fixed Samples and leaves a card that the
 * learner already has as it is.
 */
using Quorvel.LocalServer.Hosting;
using Quorvel.LocalServer.Storage;

namespace Quorvel.LocalServer.Payments;

/// <summary>What is kept of a make-believe card. No card number ever reaches the server.</summary>
internal sealed class SavedCard
{
    public required string Id { get; init; }
    public required string Brand { get; init; }
    public required string Last4 { get; init; }
    /// <summary>
    /// A calendar year, not a span of time; the month is supplied by PaymentsArea.
    /// </summary>
    public int ExpiresIn { get; init; }

    /// <summary>One sample card is always declined, so that a refusal can be tried.</summary>
    public bool IsDeclined => Last4 == SavedCards.DeclinedDigits;
}

/// <summary>The cards that learners saved.</summary>
internal sealed class SavedCards(ServerContext context)
{
    public const string DeclinedDigits = "0002";
    public const string Schema = """
        CREATE TABLE saved_cards (
            id TEXT PRIMARY KEY,
            learner_id TEXT NOT NULL REFERENCES learners(id) ON DELETE CASCADE,
            brand TEXT NOT NULL,
            last4 TEXT NOT NULL,
            expires_in INTEGER NOT NULL,
            UNIQUE (learner_id, last4))
        """;

    private const int YearsValid = 3;

    /// <summary>
    /// The first entry is also the card that AddPageCard saves, so it must stay one that is not
    /// declined. The last four digits must differ between entries, as the table takes each only
    /// once per learner.
    /// </summary>
    private static readonly (string Brand, string Last4)[] Samples =
    [
        ("visa", "1111"),
        ("mastercard", "5100"),
        ("amex", "0005"),
        ("discover", "1117"),
        ("unknown", DeclinedDigits),
    ];

    /// <summary>
    /// The order of rowid lists cards as they were saved.
    /// </summary>
    public List<SavedCard> Of(string learnerId) =>
        context.Database.Query<SavedCard>(
            "SELECT * FROM saved_cards WHERE learner_id = @learnerId ORDER BY rowid",
            new { learnerId }
        );

    /// <summary>Saves the card with which the payment page pays.</summary>
    public void AddPageCard(string learnerId) => Add(learnerId, Samples[0]);

    public void AddSamples(string learnerId) => Array.ForEach(Samples, card => Add(learnerId, card));

    /// <summary>
    /// UNIQUE (learner_id, last4) makes a repeated insert do nothing: the stored card keeps its id
    /// and year, and the new id is dropped. A card saved in 2030 expires in 2033. The values follow
    /// the table's column order.
    /// </summary>
    private void Add(string learnerId, (string Brand, string Last4) card) =>
        context.Database.Execute(
            "INSERT OR IGNORE INTO saved_cards VALUES (@id, @learnerId, @Brand, @Last4, @year)",
            new
            {
                id = Database.NewId(),
                learnerId,
                card.Brand,
                card.Last4,
                year = context.Clock.UtcNow.Year + YearsValid,
            }
        );
}
