namespace Quorvel.LocalServer.Content;

/// <summary>A page outside the app that the services tab leads to.</summary>
public sealed record ExternalService(Text Name, MediaFile Picture, MediaFile Page)
{
    internal static ExternalService Read(Entry entry) =>
        new(entry["name"].AsText(), entry["picture"].AsMedia(), entry["page"].AsMedia());
}
