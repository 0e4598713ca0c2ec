namespace Quorvel.LocalServer.Content;

/// <summary>Something to read, see or hear that all the questions of a round are about.</summary>
internal static class Passage
{
    public static WireObject Read(Entry entry)
    {
        var video = entry.Optional("video", Video.Read);
        return new WireObject
        {
            ["Header"] = entry.Optional("title")?.AsText(),
            ["Body"] = entry.Optional("text")?.AsText(),
            ["ImageUrls"] = entry.List("pictures", MediaFile.Read),
            ["AudioUrl"] = entry.Optional("say", say => say.Needs(new Speech(say.AsString()))),
            ["VideoUrl"] = video?.File,
            ["VideoProvider"] = video?.Provider,
        };
    }
}
