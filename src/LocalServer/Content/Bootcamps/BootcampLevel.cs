namespace Quorvel.LocalServer.Content;

/// <summary>A level of a bootcamp. Its name is also what a placement test reports, so it is never translated.</summary>
public sealed record BootcampLevel(string Name, Text Description, MediaFile Picture)
{
    internal static BootcampLevel Read(Entry entry) =>
        new(entry["name"].AsString(), entry["description"].AsText(), entry["picture"].AsMedia());
}
