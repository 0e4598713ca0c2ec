namespace Quorvel.LocalServer.Content;

/// <summary>What a learner is called from a certain score on. Each title is one level.</summary>
public sealed record Title(Text Name, int Points, MediaFile Picture)
{
    internal static Title[] ReadAll(Entry file)
    {
        var titles = file.List(
            "titles",
            entry => new Title(entry["name"].AsText(), entry["points"].AsInt(), entry["picture"].AsMedia())
        );
        file.Require(
            titles is [{ Points: 0 }, ..]
                && titles.Zip(titles.Skip(1)).All(pair => pair.First.Points < pair.Second.Points),
            "expected \"titles\" whose points rise from 0"
        );
        return titles;
    }
}
