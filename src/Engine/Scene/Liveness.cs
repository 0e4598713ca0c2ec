using System.Diagnostics.CodeAnalysis;

namespace Quorvel.Engine;

/// <summary>The one way to ask whether a node or component is still there.</summary>
public static class Liveness
{
    /// <summary>False for nothing at all and for what has been destroyed.</summary>
    public static bool IsAlive([NotNullWhen(true)] this IElement? element) =>
        element is { IsDestroyed: false };
}
