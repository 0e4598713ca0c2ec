namespace Quorvel.LocalServer.Content;

/// <summary>A number for a text that is the same in every run, unlike <see cref="string.GetHashCode()"/>.</summary>
internal static class StableHash
{
    private const uint FnvOffset = 2166136261;
    private const uint FnvPrime = 16777619;

    public static int Of(string text)
    {
        var hash = FnvOffset;
        foreach (var letter in text)
            hash = (hash ^ letter) * FnvPrime;
        return (int)(hash >> 1);
    }
}
