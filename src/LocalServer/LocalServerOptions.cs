using Quorvel.LocalServer.Content;

namespace Quorvel.LocalServer;

/// <summary>What a host may choose when it starts the local server. Every member has a sound default.</summary>
public sealed record LocalServerOptions
{
    /// <summary>The edition's name as the app sends it in its credential.</summary>
    public string EditionName { get; init; } = "Quorvel";

    /// <summary>The web site under which the app's links stand, ending in "/". Null is the server itself.</summary>
    public string? SiteRoot { get; init; }

    /// <summary>The folder of courses and media.</summary>
    public string ContentFolder { get; init; } = ContentLibrary.DefaultFolder;

    /// <summary>The port to listen on. Null takes the last run's port, or any free one if that is taken.</summary>
    public int? Port { get; init; }

    /// <summary>
    /// The access token of the log bot that the server stands in for. The bot takes messages with this token alone,
    /// and with none it takes no message at all.
    /// </summary>
    public string? BotToken { get; init; }

    /// <summary>Loads the course of odd cases too, and keeps a log of requests.</summary>
    public bool ForJourneys { get; init; }

    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>Told of every request that failed through a fault of the server's own, and of what the start can do without.</summary>
    public Action<Exception> OnError { get; init; } = Console.Error.WriteLine;

    /// <summary>
    /// Told once, on a thread of the server, when another program's lock on the records holds up the start, which
    /// waits a few seconds for it before it fails as busy.
    /// </summary>
    public Action? OnWaitingForRecords { get; init; }
}
