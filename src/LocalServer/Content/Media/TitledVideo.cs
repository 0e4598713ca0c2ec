namespace Quorvel.LocalServer.Content;

/// <summary>A video with a heading: one of the live tab, or one shown before a round.</summary>
public sealed record TitledVideo(Text Name, Text Description, Video Video)
{
    internal static TitledVideo Read(Entry entry) =>
        new(entry["name"].AsText(), entry["description"].AsText(), Video.Read(entry["video"]));
}
