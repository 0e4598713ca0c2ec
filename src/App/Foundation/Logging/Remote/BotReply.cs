using System.Text;
using System.Text.Json;

namespace Core.LogBot;

/// <summary>How one request to the chat bot ended. The status is 0 when no reply came.</summary>
public sealed record BotReply(int Status, string Body)
{
    private static readonly HttpClient client = new();

    /// <summary>The seconds that the bot asks to be left alone for; none when its reply does not say.</summary>
    public float? RetryAfter
    {
        get
        {
            try
            {
                return Json.Read<Refusal>(Body)?.parameters?.retry_after;
            }
            catch (JsonException)
            {
                return null;
            }
        }
    }

    /// <summary>Sends a GET. A connection error is a reply whose body says what went wrong.</summary>
    public static async Task<BotReply> Fetch(string address)
    {
        try
        {
            using var response = await client.GetAsync(address).ConfigureAwait(false);
            var body = await response.Content.ReadAsByteArrayAsync().ConfigureAwait(false);
            return new((int)response.StatusCode, Encoding.UTF8.GetString(body));
        }
        catch (Exception error) when (error is HttpRequestException or TaskCanceledException)
        {
            return new(0, error.Message);
        }
    }

    private sealed record Refusal(Advice? parameters);

    private sealed record Advice(float? retry_after);
}
