using System.Globalization;
using System.Text.Json;
using Microsoft.AspNetCore.Http;

namespace Quorvel.LocalServer.Wire;

/// <summary>One request as a handler sees it. Whatever cannot be read is refused with a clear message.</summary>
internal sealed class Call(
    IReadOnlyDictionary<string, string> routeValues,
    IQueryCollection query,
    string body,
    DateTime utcNow
)
{
    /// <summary>What a learner is told who tries to change what is another learner's.</summary>
    public const string NotTheCaller = "Only the learner themselves can change this.";

    private const int MaxZoneHours = 14;
    private const int MaxPageSize = 200;

    /// <summary>The value of a route's placeholder; empty for an optional one that was left out.</summary>
    public string this[string placeholder] => routeValues[placeholder];

    public string BodyText => body;

    /// <summary>The signed-in learner, whom the app names in every query; null before sign-in.</summary>
    public string? CallerId => Query("userId");

    /// <summary>The learner in whose name a write's body acts, who must be the one who asks.</summary>
    public string RequireCaller(string? learnerId) =>
        learnerId is not null && learnerId == CallerId ? learnerId : throw new RefusalException(NotTheCaller);

    /// <summary>
    /// As <see cref="RequireCaller"/>, for a body that may name nobody, as the app's requests before sign-in do;
    /// null when it names nobody.
    /// </summary>
    public string? RequireCallerUnlessEmpty(string? learnerId) =>
        string.IsNullOrEmpty(learnerId) ? null : RequireCaller(learnerId);

    public Language Language => Language.Parse(Query("lang"));

    public Moment Now => new(utcNow, Math.Clamp(QueryInt("timeZone") ?? 0, -MaxZoneHours, MaxZoneHours));

    /// <summary>The first value of a query parameter; null when it is absent or empty.</summary>
    public string? Query(string name) => QueryAll(name).FirstOrDefault();

    public IEnumerable<string> QueryAll(string name) =>
        query[name].OfType<string>().Where(value => value.Length > 0);

    public bool QueryFlag(string name) => bool.TryParse(Query(name), out var flag) && flag;

    public int? QueryInt(string name) => Query(name) is { } text ? WholeNumber(name, text) : null;

    public int RouteInt(string placeholder) => WholeNumber(placeholder, this[placeholder]);

    /// <summary>The page asked for, of a list whose pages are numbered from <paramref name="firstPage"/>.</summary>
    public Page Page(int firstPage, string sizeName = "pageSize", int defaultSize = 15)
    {
        var number = QueryInt("page") ?? firstPage;
        var size = QueryInt(sizeName) ?? defaultSize;
        if (number < firstPage)
            throw new RefusalException($"Pages start at {firstPage}.");
        if (size is < 1 or > MaxPageSize)
            throw new RefusalException($"\"{sizeName}\" must be between 1 and {MaxPageSize}.");

        return new Page(number, size, (int)Math.Min((long)(number - firstPage) * size, int.MaxValue));
    }

    /// <summary>Reads the JSON body, matching names in any case. A blank body counts as an empty object.</summary>
    public T Body<T>()
    {
        try
        {
            return JsonSerializer.Deserialize<T>(
                    string.IsNullOrWhiteSpace(body) ? "{}" : body,
                    WireJson.Reading
                ) ?? throw new RefusalException("The body must not be null.");
        }
        catch (JsonException error)
        {
            throw new RefusalException(
                $"The body is not the JSON that this endpoint takes (at {error.Path})."
            );
        }
    }

    /// <summary>Reads a body that is a JSON array of objects.</summary>
    public T[] BodyArray<T>()
        where T : class
    {
        var items = Body<T?[]>();
        return items.Contains(null)
            ? throw new RefusalException("The body's array must not hold null.")
            : [.. items.OfType<T>()];
    }

    private static int WholeNumber(string name, string text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw new RefusalException($"\"{name}\" must be a whole number.");
}
