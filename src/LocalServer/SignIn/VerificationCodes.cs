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

    /// <summary>When each code was issued, which decides when another may be sent.</summary>
    public const string IssuedAtSchema = "ALTER TABLE pending_codes ADD COLUMN issued_at TEXT";

    private const int Length = 6;
    private const int Tries = 5;
    private static readonly TimeSpan Lifetime = TimeSpan.FromMinutes(15);

    /// <summary>How long a learner waits before a code is sent again, as the app's resend button does.</summary>
    private static readonly TimeSpan ResendPause = TimeSpan.FromSeconds(30);

    private readonly Database database = context.Database;

    /// <summary>
    /// Sends a new code, which replaces any earlier one. While that one lives, the new code has only the tries that
    /// are left of it: asking again and again gives no more guesses, and once they are spent no code is sent until
    /// it expires.
    /// </summary>
    public void Issue(
        string learnerId,
        CodeChannel channel,
        string recipient,
        Language language,
        string? guestId = null
    )
    {
        var now = context.Clock.UtcNow;
        var live = Find(learnerId) is { } earlier && earlier.ExpiresAt > now ? earlier : null;
        if (live is { TriesLeft: <= 0 })
            throw new RefusalException(TooManyWrong(language));
        var tries = live?.TriesLeft ?? Tries;

        var code = KernelRandom.Choose("0123456789", Length);
        database.Execute(
            """
            REPLACE INTO pending_codes (learner_id, channel, recipient, guest_id, hash, expires_at, tries_left, issued_at)
            VALUES (@learnerId, @channel, @recipient, @guestId, @hash, @expiresAt, @tries, @now)
            """,
            new
            {
                learnerId,
                channel,
                recipient,
                guestId,
                hash = Hash(code),
                expiresAt = now + Lifetime,
                tries,
                now,
            }
        );
        context.Outbox.Send(new IssuedCode(recipient, code));
    }

    /// <summary>Sends the pending code's successor, to the same place, once the pause since the last has passed.</summary>
    public void Resend(PendingCode pending, Language language)
    {
        if (pending.IssuedAt + ResendPause > context.Clock.UtcNow)
            throw new RefusalException(
                language.Pick(
                    "A code was sent less than half a minute ago. Wait a moment, and ask again.",
                    "Enviamos un código hace menos de medio minuto. Espera un momento y vuelve a pedirlo.",
                    "Enviamos um código há menos de meio minuto. Espere um momento e peça de novo."
                )
            );
        Issue(pending.LearnerId, pending.Channel, pending.Recipient, language, pending.GuestId);
    }

    public PendingCode? Find(string learnerId) =>
        database.First<PendingCode>(
            "SELECT * FROM pending_codes WHERE learner_id = @learnerId",
            new { learnerId }
        );

    /// <summary>Spends a try. Returns what to tell the learner, or null when the code is right and now used up.</summary>
    public string? Check(PendingCode pending, string code, Language language)
    {
        if (pending.ExpiresAt <= context.Clock.UtcNow)
            return NoLongerValid(language);
        if (pending.TriesLeft <= 0)
            return TooManyWrong(language);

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

    private static string TooManyWrong(Language language) =>
        language.Pick(
            "Too many wrong codes were typed. Wait a quarter of an hour, and ask for a new one.",
            "Se escribieron demasiados códigos incorrectos. Espera un cuarto de hora y pide uno nuevo.",
            "Foram digitados códigos errados demais. Espere um quarto de hora e peça um novo."
        );

    private string Hash(string code) =>
        Convert.ToHexString(
            HMACSHA256.HashData(Encoding.UTF8.GetBytes(context.Secret), Encoding.UTF8.GetBytes(code))
        );
}
