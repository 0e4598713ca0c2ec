using Quorvel.LocalServer.Content;

namespace Quorvel.LocalServer.Accounts;

/// <summary>Where a score stands among the titles. Levels count from 1, and progress to the next is in percent.</summary>
internal sealed record Rank(int Level, Title Title, Title? Next, double Progress)
{
    public static Rank Of(int score, IReadOnlyList<Title> titles)
    {
        var level = titles.Count(title => title.Points <= score);
        var (held, next) = (titles[level - 1], titles.ElementAtOrDefault(level));
        var progress = next is null ? 100 : 100.0 * (score - held.Points) / (next.Points - held.Points);
        return new Rank(level, held, next, progress);
    }
}
