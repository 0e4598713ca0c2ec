namespace Pathwick.Utils;

/// <summary>A parsed link.</summary>
/// <param name="Url">The prefix that it was parsed with.</param>
/// <param name="PathSegments">The path's segments, without the empty ones.</param>
/// <param name="QueryParams">Each key's values, with the keys in the order of their first appearance.</param>
public sealed record UrlParseResult(
    string Url,
    IReadOnlyList<string> PathSegments,
    IReadOnlyDictionary<string, List<string>> QueryParams
)
{
    public string Segments => string.Join('/', PathSegments);

    public string Query =>
        string.Join('&', QueryParams.SelectMany(pair => pair.Value.Select(value => $"{pair.Key}={value}")));

    /// <summary>The link in its canonical form, without the prefix.</summary>
    public string Path => Query is "" ? Segments : $"{Segments}?{Query}";

    public string FullPath => $"{Url}/{Path}".Trim('/');

    public override string ToString() =>
        $"Url: {Url}, Params: {Listed(PathSegments)}\nQuery:\n"
        + string.Join('\n', QueryParams.Select(pair => $"{pair.Key}: {Listed(pair.Value)}"));

    private static string Listed(IEnumerable<string> items) => $"[{string.Join(", ", items)}]";
}
