namespace Quorvel.LocalServer.Wire;

/// <summary>
/// A path of literals and <c>{placeholders}</c>. The last may be <c>{optional?}</c>, or <c>{rest*}</c> to take
/// all the remaining segments.
/// </summary>
internal sealed class RouteTemplate
{
    // Sorts after every character of a literal.
    private const string PlaceholderMark = "~";

    private readonly string[] parts;

    public RouteTemplate(string text)
    {
        parts = text.Split('/', StringSplitOptions.RemoveEmptyEntries);
        Shape = string.Join(
            '/',
            parts.Select(part => IsPlaceholder(part) ? PlaceholderMark : part.ToLowerInvariant())
        );
    }

    /// <summary>The template without its placeholders' names.</summary>
    public string Shape { get; }

    public bool Precedes(RouteTemplate other) => string.CompareOrdinal(Shape, other.Shape) < 0;

    /// <summary>The placeholders' values, or null when the path does not fit.</summary>
    public Dictionary<string, string>? Match(string[] segments)
    {
        var takesRest = LastEndsWith("*}");
        var required = takesRest || LastEndsWith("?}") ? parts.Length - 1 : parts.Length;
        if (segments.Length < required || (segments.Length > parts.Length && !takesRest))
            return null;

        var values = new Dictionary<string, string>();
        foreach (var (index, part) in parts.Index())
        {
            var value = index < required ? segments[index] : string.Join('/', segments[required..]);
            if (IsPlaceholder(part))
                values[part.Trim('{', '}', '?', '*')] = value;
            else if (!part.Equals(value, StringComparison.OrdinalIgnoreCase))
                return null;
        }
        return values;
    }

    private bool LastEndsWith(string ending) =>
        parts is [.., var last] && last.EndsWith(ending, StringComparison.Ordinal);

    private static bool IsPlaceholder(string part) => part.StartsWith('{');
}
