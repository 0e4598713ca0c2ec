namespace Core.Networking;

/// <summary>Appends the query parameters that an address cannot spell out, because they depend on its arguments.</summary>
internal static class OptionalQuery
{
    /// <summary>Appends a parameter, unless it has no value.</summary>
    public static ApiAddress With(this ApiAddress address, string key, object? value) =>
        value is null ? address : address.WithEvenEmpty(key, value);

    /// <summary>Appends a parameter for each pair, in order.</summary>
    public static ApiAddress With<T>(this ApiAddress address, IEnumerable<(string Key, T Value)> pairs) =>
        pairs.Aggregate(address, (longer, pair) => longer.With(pair.Key, pair.Value));

    /// <summary>Appends a parameter that is either "true" or left out.</summary>
    public static ApiAddress WithFlag(this ApiAddress address, string key, bool isOn) =>
        address.With(key, isOn ? "true" : null);

    /// <summary>Appends a parameter, with nothing after its "=" when it has no value.</summary>
    public static ApiAddress WithEvenEmpty(this ApiAddress address, string key, object? value)
    {
        var separator = address.ToString().Contains('?') ? '&' : '?';
        address.AppendLiteral($"{separator}{key}=");
        address.AppendFormatted(value);
        return address;
    }
}
