using System.Collections.Concurrent;
using Quorvel.LocalServer.Storage;

namespace Quorvel.LocalServer.Devices;

/// <summary>A push message. One with neither title nor body is for the app alone.</summary>
public sealed record Push(string? Title, string? Body, string? Link);

/// <summary>Stands where a push service would, for the devices in the server's own process.</summary>
public sealed class PushGateway
{
    private readonly ConcurrentDictionary<string, Action<Push>> receivers = [];
    private readonly Database database;

    internal PushGateway(Database database) => this.database = database;

    /// <summary>Issues a device's token. Nothing reaches it before the app has registered that token for a learner.</summary>
    /// <param name="deviceId">The device that is listening.</param>
    /// <param name="receive">Called on a thread of the server.</param>
    public string Connect(string deviceId, Action<Push> receive)
    {
        var token = $"local-{deviceId}";
        receivers[token] = receive;
        return token;
    }

    /// <summary>False when no device of the learner is listening.</summary>
    internal bool Send(string learnerId, Push push)
    {
        var tokens = database.Query<string>(
            "SELECT push_token FROM devices WHERE learner_id = @learnerId AND push_token IS NOT NULL",
            new { learnerId }
        );
        var listening = tokens.Select(receivers.GetValueOrDefault).OfType<Action<Push>>().ToList();
        listening.ForEach(receive => receive(push));
        return listening.Count > 0;
    }
}
