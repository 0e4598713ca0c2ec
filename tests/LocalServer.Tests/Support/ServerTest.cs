using System.Collections.Concurrent;
using System.Net;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Quorvel.LocalServer.Controls;

namespace Quorvel.LocalServer.Tests;

/// <summary>A server of its own for each test, at noon UTC, and a client that talks to it as the app does.</summary>
public abstract class ServerTest : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("quorvel-server-");
    private readonly ConcurrentQueue<Exception> errors = new();

    protected ServerTest(string? contentFolder = null)
    {
        Options = new LocalServerOptions
        {
            ContentFolder = contentFolder ?? SmallContent.WriteTo(Path.Combine(DataFolder, "content")),
            ForJourneys = true,
            Time = new StillTime(),
            OnError = errors.Enqueue,
        };
        Server = LocalApiServer.Start(DataFolder, Options);
    }

    /// <summary>What the server starts with; a change takes effect at the next <see cref="Restart"/>.</summary>
    protected LocalServerOptions Options { get; set; }
    protected LocalApiServer Server { get; private set; }
    protected HttpClient Http { get; } =
        new(new SocketsHttpHandler { AllowAutoRedirect = false, UseProxy = false });
    protected string DataFolder => folder.FullName;

    /// <summary>The learner whom requests name in their query, and in their path in place of "{me}".</summary>
    protected string Me { get; set; } = "";
    protected int ZoneHours { get; set; }
    protected string LastCode => Server.Controls.Codes[^1].Code;

    public void Dispose()
    {
        Http.Dispose();
        Server.Dispose();
        folder.Delete(recursive: true);
        GC.SuppressFinalize(this);
        Assert.Empty(errors);
    }

    /// <summary>The oldest error that the server has told of and no test has taken yet.</summary>
    protected Exception? TakeError() => errors.TryDequeue(out var error) ? error : null;

    protected void Restart(Action? whileStopped = null)
    {
        Server.Dispose();
        whileStopped?.Invoke();
        Server = LocalApiServer.Start(DataFolder, Options);
    }

    protected void Become(SampleLearner kind) => Me = Server.Controls.AddLearner(kind).Id;

    /// <summary>Sends a request such as "PUT accounts/{me}". A text body goes as it is, and none as one blank.</summary>
    protected async Task<(HttpStatusCode Status, string Body)> Send(string line, object? body = null)
    {
        var parts = line.Replace("{me}", Me).Split(' ', 2);
        var query = $"{(line.Contains('?') ? '&' : '?')}userId={Me}&timeZone={ZoneHours}";
        using var request = new HttpRequestMessage(
            new HttpMethod(parts[0]),
            Server.Roots.Api + parts[1] + query
        );
        request.Headers.Authorization = new("Bearer", Base64($"Quorvel {Server.Secret}"));
        if (parts[0] != "GET")
        {
            var text = body is null or string ? body as string ?? " " : JsonSerializer.Serialize(body);
            request.Content = new StringContent(text, Encoding.UTF8, "application/json");
        }

        using var response = await Http.SendAsync(request);
        return (response.StatusCode, await response.Content.ReadAsStringAsync());
    }

    protected Task<string> Ok(string line, object? body = null) => Expect(HttpStatusCode.OK, line, body);

    protected Task<string> Refused(string line, object? body = null) =>
        Expect(HttpStatusCode.BadRequest, line, body);

    protected async Task<JsonNode> Json(string line, object? body = null) => Parse(await Ok(line, body));

    protected Task<JsonNode> Get(string path) => Json($"GET {path}");

    protected async Task<JsonNode> Start(string path) =>
        await Get($"practices/{await Ok($"POST {path}")}?includeQuestions=true");

    /// <summary>Answers every question, the last few wrongly, and finishes the practice.</summary>
    protected Task<JsonNode> Finish(JsonNode practice, int wrong = 0, string suffix = "")
    {
        var results = practice.At("questionResults").Items;
        foreach (var (index, result) in results.Index())
        {
            result["answered"] = true;
            result["result"] = index < results.Count - wrong;
            result["rawAnswer"] = $"answer {index}";
        }
        return Json($"PUT practices/{practice.Text("id")}/finish{suffix}", results);
    }

    protected async Task<JsonNode> Play(string lessonId, int round = 1, int wrong = 0) =>
        await Finish(await Start($"lessons/{lessonId}/start/{{me}}?round={round}"), wrong);

    protected static JsonNode Parse(string json) => Assert.IsAssignableFrom<JsonNode>(JsonNode.Parse(json));

    protected static string Base64(string text) => Convert.ToBase64String(Encoding.UTF8.GetBytes(text));

    private async Task<string> Expect(HttpStatusCode expected, string line, object? body)
    {
        var (status, text) = await Send(line, body);
        Assert.True(status == expected, $"{line}: {status} {text} {errors.FirstOrDefault()}");
        return text;
    }

    private sealed class StillTime : TimeProvider
    {
        public override DateTimeOffset GetUtcNow() => new(2030, 5, 15, 12, 0, 0, TimeSpan.Zero);
    }
}
