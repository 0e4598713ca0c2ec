namespace Quorvel.LocalServer.Content;

/// <summary>How one figure of the statistics screen is shown.</summary>
public sealed record Caption(Text Name, MediaFile Picture)
{
    internal static Caption Read(Entry entry) => new(entry["name"].AsText(), entry["picture"].AsMedia());
}
