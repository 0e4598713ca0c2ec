namespace Pathwick.Exceptions;

/// <summary>A template was given a second handler in a router that allows only one.</summary>
public sealed class HandlerOverridedException : Exception;
