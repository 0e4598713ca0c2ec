namespace Quorvel.LocalServer.Controls;

/// <summary>A request as it arrived. The path starts with "/", and the query, if there is one, with "?".</summary>
public sealed record LoggedRequest(string Method, string Path, string Query, string Body);
