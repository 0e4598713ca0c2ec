using Quorvel.LocalServer.Hosting;
using Quorvel.LocalServer.Wire;

namespace Quorvel.LocalServer.Tutoring;

/// <summary>Tutoring sessions. The bottom bar asks, each time it shows, whether one is about to begin.</summary>
internal sealed class TutoringArea : Area
{
    public override void Map(Routes routes) =>
        routes.Api.Get("tutors/{userId}/bookedsessionsnearby", _ => Reply.Json(new { value = false }));
}
