using Pathwick.Exceptions;

namespace Pathwick.Utils;

/// <summary>Parses the links that begin with one prefix. Nothing is decoded or trimmed.</summary>
public sealed class Url(string prefix = "")
{
    public string Prefix => prefix;

    /// <exception cref="InvalidPrefixUrlException">The link is empty or does not begin with the prefix.</exception>
    /// <exception cref="FormatException">An item of the query has no "=".</exception>
    public UrlParseResult Parse(string? url)
    {
        if (string.IsNullOrEmpty(url) || !url.StartsWith(Prefix, StringComparison.Ordinal))
            throw new InvalidPrefixUrlException($"The url: {url} is invalid, it should starts with {Prefix}");

        var pieces = url[Prefix.Length..].Split('?');
        return new UrlParseResult(
            Prefix,
            pieces[0].Split('/', StringSplitOptions.RemoveEmptyEntries),
            ParseQuery(pieces.ElementAtOrDefault(1))
        );
    }

    private static OrderedDictionary<string, List<string>> ParseQuery(string? query)
    {
        OrderedDictionary<string, List<string>> parameters = [];
        if (string.IsNullOrEmpty(query))
            return parameters;

        foreach (var item in query.Split('&'))
        {
            if (item.Split('=') is not [var key, var value, ..])
                throw new FormatException($"The query item \"{item}\" has no value.");
            if (!parameters.TryAdd(key, [value]))
                parameters[key].Add(value);
        }
        return parameters;
    }
}
