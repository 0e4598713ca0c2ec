using System.Security.Cryptography;
using System.Text;
using Microsoft.AspNetCore.Http;
using Quorvel.LocalServer.Accounts;
using Quorvel.LocalServer.Hosting;
using Quorvel.LocalServer.Wire;

namespace Quorvel.LocalServer.Reports;

/// <summary>What the app tells its makers: mistakes found in questions, and the log bot's messages.</summary>
internal sealed class ReportsArea(ServerContext context) : Area
{
    private const int KeptBotMessages = 200;

    /// <summary>The longest message that a chat bot may send.</summary>
    private const int MaxBotMessageLength = 4096;

    private enum MistakeReason
    {
        TooHard,
        WrongData,
        OtherThing,
    }

    public override string[] Schema =>
        [
            """
                CREATE TABLE mistake_reports (
                    learner_id TEXT REFERENCES learners(id) ON DELETE CASCADE,
                    question_id INTEGER NOT NULL,
                    reason TEXT NOT NULL,
                    message TEXT NOT NULL,
                    created_at TEXT NOT NULL);
                CREATE TABLE bot_messages (
                    id INTEGER PRIMARY KEY,
                    chat_id TEXT,
                    text TEXT NOT NULL,
                    created_at TEXT NOT NULL)
                """,
        ];

    public override void Map(Routes routes)
    {
        routes.Api.Post("questions/{questionId}/reportMistake", ReportMistake);
        routes.Web.Get("{bot}/sendmessage", ReceiveBotMessage);
        routes.Web.Post("{bot}/sendmessage", ReceiveBotMessage);
    }

    private Reply ReportMistake(Call call)
    {
        var body = call.Body<MistakeBody>();
        if (!Enum.IsDefined(body.Reason))
            throw new RefusalException("\"Reason\" must be 0, 1 or 2.");

        context.Database.Execute(
            "INSERT INTO mistake_reports VALUES (@learnerId, @questionId, @reason, @message, @Utc)",
            new
            {
                learnerId = new Learners(context)
                    .RequireUnlessEmpty(call.RequireCallerUnlessEmpty(body.UserId))
                    ?.Id,
                questionId = call.RouteInt("questionId"),
                reason = body.Reason.ToString(),
                message = body.Message ?? "",
                call.Now.Utc,
            }
        );
        return Reply.Ok;
    }

    /// <summary>
    /// Any page in a browser can reach the server, so the bot keeps only messages that carry its token, and those
    /// within a chat's length; it keeps the latest of them, so that the records stay small.
    /// </summary>
    private Reply ReceiveBotMessage(Call call)
    {
        if (!call["bot"].StartsWith("bot", StringComparison.Ordinal))
            return Reply.NotFound;
        if (!IsBotToken(call["bot"]["bot".Length..]))
            return BotRefusal(StatusCodes.Status401Unauthorized, "Unauthorized");
        var text = call.Query("text") ?? throw new RefusalException("\"text\" is missing.");
        if (text.Length > MaxBotMessageLength)
            return BotRefusal(StatusCodes.Status400BadRequest, "Bad Request: message is too long");

        context.Database.Execute(
            """
            INSERT INTO bot_messages (chat_id, text, created_at) VALUES (@chatId, @text, @Utc);
            DELETE FROM bot_messages WHERE id <= last_insert_rowid() - @KeptBotMessages
            """,
            new
            {
                chatId = call.Query("chat_id"),
                text,
                call.Now.Utc,
                KeptBotMessages,
            }
        );
        return Reply.Json(new { ok = true });
    }

    private bool IsBotToken(string token) =>
        context.Options.BotToken is { Length: > 0 } expected
        && CryptographicOperations.FixedTimeEquals(
            Encoding.UTF8.GetBytes(token),
            Encoding.UTF8.GetBytes(expected)
        );

    /// <summary>A refusal in the form of a bot service's, whose body the app's log sender writes to the log.</summary>
    private static Reply BotRefusal(int status, string description) =>
        Reply.Json(
            new
            {
                ok = false,
                error_code = status,
                description,
            },
            status
        );

    private sealed record MistakeBody(string? UserId, string? Message, MistakeReason Reason);
}
