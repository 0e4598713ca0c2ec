using System.Security.Cryptography;
using System.Text;
using Quorvel.LocalServer.Hosting;
using Quorvel.LocalServer.Storage;
using Quorvel.LocalServer.Wire;

namespace Quorvel.LocalServer.SignIn;

/// <summary>The one code that each learner may have pending. Only its keyed hash is stored.</summary>
internal sealed class VerificationCodes(ServerContext context)
{
    public const string Schema = """
        CREATE TABLE pending_codes (
            learner_id TEXT PRIMARY KEY REFERENCES learners(id) ON DELETE CASCADE,
            channel INTEGER NOT NULL,
            recipient TEXT NOT NULL,
            guest_id TEXT,
            hash TEXT NOT NULL,
            expires_at TEXT NOT NULL,
            tries_left INTEGER NOT NULL)
        """;

    private const int Length = 6;
    private const int Tries = 5;
    private static readonly TimeSpan Lifetime = TimeSpan.FromMinutes(15);

    private readonly Database database = context.Database;

    /// <summary>Sends a new code, which replaces any earlier one.</summary>
    public void Issue(string learnerId, CodeChannel channel, string recipient, string? guestId = null)
    {
        var code = KernelRandom.Choose("0123456789", Length);
        database.Execute(
            "REPLACE INTO pending_codes VALUES (@learnerId, @channel, @recipient, @guestId, @hash, @expiresAt, @Tries)",
            new
            {
                learnerId,
                channel,
                recipient,
                guestId,
                hash = Hash(code),
                expiresAt = context.Clock.UtcNow + Lifetime,
                Tries,
            }
        );
        context.Outbox.Send(new IssuedCode(recipient, code));
    }

    public PendingCode? Find(string learnerId) =>
        database.First<PendingCode>(
            "SELECT * FROM pending_codes WHERE learner_id = @learnerId",
            new { learnerId }
        );

    /// <summary>Spends a try. Returns what to tell the learner, or null when the code is right and now used up.</summary>
    public string? Check(PendingCode pending, string code, Language language)
    {
        if (pending.TriesLeft <= 0 || pending.ExpiresAt <= context.Clock.UtcNow)
            return NoLongerValid(language);

        if (Hash(code.Trim()) == pending.Hash)
        {
            Withdraw(pending.LearnerId);
            return null;
        }

        database.Execute(
            "UPDATE pending_codes SET tries_left = tries_left - 1 WHERE learner_id = @LearnerId",
            pending
        );
        return language.Pick(
            "That code is not right.",
            "Ese código no es correcto.",
            "Esse código não está correto."
        );
    }

    public void Withdraw(string learnerId) =>
        database.Execute("DELETE FROM pending_codes WHERE learner_id = @learnerId", new { learnerId });

    public static string NoLongerValid(Language language) =>
        language.Pick(
            "That code is no longer valid. Ask for a new one.",
            "Ese código ya no es válido. Pide uno nuevo.",
            "Esse código já não é válido. Peça um novo."
        );

    private string Hash(string code) =>
        Convert.ToHexString(
            HMACSHA256.HashData(Encoding.UTF8.GetBytes(context.Secret), Encoding.UTF8.GetBytes(code))
        );
}
