namespace Quorvel.LocalServer.Content;

/// <summary>Words in the app's three languages. A language that is left out falls back to English.</summary>
public sealed record Text(string English, string? Spanish = null, string? Portuguese = null)
{
    public static readonly Text Empty = new("");

    /// <summary>The words for a language code such as "es" or "pt-BR".</summary>
    public string In(string? language) => Choose(language, English, Spanish, Portuguese);

    /// <summary>What stands for a language code such as "es" or "pt-BR"; the English one where it has none.</summary>
    internal static T Choose<T>(string? language, T english, T? spanish, T? portuguese)
        where T : class
    {
        if (language?.StartsWith("es", StringComparison.OrdinalIgnoreCase) == true)
            return spanish ?? english;
        if (language?.StartsWith("pt", StringComparison.OrdinalIgnoreCase) == true)
            return portuguese ?? english;
        return english;
    }

    public override string ToString() => English;

    internal static Text Read(Entry entry) =>
        entry.IsObject
            ? new(entry["en"].AsString(), entry.Optional("es")?.AsString(), entry.Optional("pt")?.AsString())
            : new(entry.AsString());
}
