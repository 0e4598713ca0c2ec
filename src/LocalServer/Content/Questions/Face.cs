namespace Quorvel.LocalServer.Content;

/// <summary>What an option or one side of a card shows: a text, or any of "text", "picture" and "say".</summary>
internal sealed record Face(Text? Text, MediaFile? Picture = null, string? Spoken = null)
{
    public static Face Read(Entry entry)
    {
        if (!entry.IsObject || entry.Optional("en") is not null)
            return new Face(entry.AsText());

        var face = new Face(
            entry.Optional("text")?.AsText(),
            entry.Optional("picture")?.AsMedia(),
            entry.Optional("say")?.AsString()
        );
        entry.Require(face is not (null, null, null), "expected a \"text\", a \"picture\" or a \"say\"");
        return face;
    }
}
