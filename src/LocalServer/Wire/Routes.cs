namespace Quorvel.LocalServer.Wire;

internal delegate Reply Handler(Call call);

/// <summary>All that the server answers.</summary>
internal sealed class Routes
{
    /// <summary>Routes below the API roots. They need the credential.</summary>
    public RouteTable Api { get; } = new();

    /// <summary>Media and pages, open to any program on this machine.</summary>
    public RouteTable Web { get; } = new();
}
