namespace Pathwick.Contracts;

/// <summary>A routine that the router runs after every link, whether or not a template matched.</summary>
public delegate IEnumerable<Wait> RouterListener(
    IReadOnlyList<string> pathSegments,
    IReadOnlyDictionary<string, List<string>> queryParameters,
    bool wasSuccessful
);
