namespace Core.Links;

/// <summary>A link to be made: where it leads, and which apps may open it.</summary>
/// <param name="Target">The deep link, with the app's link prefix.</param>
/// <param name="DomainPrefix">The start of the short link.</param>
public sealed record LinkDescription(string Target, string DomainPrefix)
{
    public required string IosBundleId { get; init; }

    public required string IosMinVersion { get; init; }

    public required string IosStoreId { get; init; }

    public required string AndroidPackageName { get; init; }

    public required int AndroidMinVersion { get; init; }

    public required bool UnguessablePath { get; init; }
}
