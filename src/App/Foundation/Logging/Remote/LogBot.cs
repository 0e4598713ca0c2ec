using System.Net;
using System.Text;

namespace Core.LogBot;

/// <summary>
/// Sends chosen texts to the developers' group chat, in batches and one batch at a time. It is off, and drops
/// what it is given, until the bot's service settings are there.
/// </summary>
public static class LogBot
{
    private const int RETRY = 3;
    private const int MESSAGE_LIMIT = 3000;
    private const string DIVIDER = "\n\n=================================================\n\n";
    private const string URL = "bot{0}/sendmessage?chat_id={1}&text={2}";
    private const float PollSeconds = 0.05f;
    private const float RetrySeconds = 0.25f;
    private const float DefaultRetryAfterSeconds = 5;

    private static readonly Queue<(string Text, bool Encode)> queue = [];
    private static bool whileIsStarted;

    private static string TOKEN => ServiceSettings.Current.BotToken;
    private static string CHATID => ServiceSettings.Current.BotChat;

    /// <summary>Queues a text and returns at once. One too long for a batch is cut.</summary>
    /// <param name="encode">Have the text arrive escaped as a query value.</param>
    public static void SendMessage(string message, bool encode = false)
    {
        if (!ServiceSettings.Current.HasRemoteLog)
            return;

        queue.Enqueue((message, encode));
        if (whileIsStarted)
            return;

        whileIsStarted = true;
        CoroutineManager.RunCoroutine(SendForever());
    }

    public static bool ShouldRetry(BotReply reply) => reply.Status is -1 or 0 or (int)HttpStatusCode.NotFound;

    public static string EncodeMessage(string message) => Uri.EscapeDataString(message);

    private static IEnumerable<Wait> SendForever()
    {
        while (true)
        {
            yield return Wait.Seconds(PollSeconds);
            if (queue.Count > 0)
                yield return Wait.For(Send(TakeBatch()), onError: Log.Exception);
        }
    }

    private static string TakeBatch()
    {
        var longestText = MESSAGE_LIMIT - 1 - DIVIDER.Length;
        var batch = new StringBuilder();
        while (queue.TryPeek(out var next))
        {
            var text = next.Encode ? EncodeMessage(next.Text) : next.Text;
            var length = Math.Min(text.Length, longestText);
            if (batch.Length + length > longestText)
                break;

            batch.Append(DIVIDER).Append(text, 0, length);
            queue.Dequeue();
        }
        return batch.ToString();
    }

    private static IEnumerable<Wait> Send(string batch)
    {
        var address =
            ServiceSettings.Current.BotRoot + string.Format(URL, TOKEN, CHATID, EncodeMessage(batch));
        for (var attempt = 1; attempt <= RETRY; attempt++)
        {
            var request = BotReply.Fetch(address);
            yield return Wait.For(request);

            var reply = request.Result;
            if (reply.Status != (int)HttpStatusCode.OK)
                Log.Error(WithoutToken(reply.Body));
            if (SecondsBeforeRetry(reply, attempt) is not { } seconds)
                yield break;
            yield return Wait.Seconds(seconds);
        }
    }

    private static float? SecondsBeforeRetry(BotReply reply, int attempt)
    {
        if (reply.Status != (int)HttpStatusCode.TooManyRequests)
            return ShouldRetry(reply) ? RetrySeconds : null;

        var seconds = reply.RetryAfter ?? DefaultRetryAfterSeconds;
        Log.Error($"Retry {attempt} of {RETRY} after {seconds} seconds");
        return seconds;
    }

    // An error page may quote the address, which holds the token.
    private static string WithoutToken(string text) =>
        text.Replace(TOKEN, "***").Replace(EncodeMessage(TOKEN), "***");
}
