namespace Quorvel.LocalServer.Ratings;

/// <summary>Someone's stars and words. It goes to the app as it is.</summary>
internal sealed class Rating
{
    public required string UserId { get; init; }
    public required string UserName { get; init; }
    public required string ContentId { get; init; }
    public int Rate { get; init; }
    public required string Notes { get; init; }
}
