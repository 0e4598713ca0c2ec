using Quorvel.LocalServer.Hosting;
using Quorvel.LocalServer.Wire;

namespace Quorvel.LocalServer.Help;

/// <summary>What the app tells about itself.</summary>
internal sealed class HelpArea(ServerContext context) : Area
{
    public override void Map(Routes routes) =>
        routes.Api.Get(
            "appfaqs",
            call => Reply.Json(context.Content.Faq.Select(entry => entry.ToWire(call.Language)))
        );
}
