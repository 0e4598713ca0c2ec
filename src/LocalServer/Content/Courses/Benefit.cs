namespace Quorvel.LocalServer.Content;

/// <summary>One line of what a course promises.</summary>
public sealed record Benefit(MediaFile Picture, Text Text)
{
    internal static Benefit Read(Entry entry) => new(entry["picture"].AsMedia(), entry["text"].AsText());
}
