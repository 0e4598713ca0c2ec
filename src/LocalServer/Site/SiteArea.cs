using Quorvel.LocalServer.Hosting;
using Quorvel.LocalServer.Wire;

namespace Quorvel.LocalServer.Site;

/// <summary>The front page, where the app's links to a web site and to help lead.</summary>
internal sealed class SiteArea : Area
{
    public override void Map(Routes routes) =>
        routes.Web.Get(
            "",
            _ =>
                HtmlPage.Show(
                    "Quorvel",
                    HtmlPage.Paragraph(
                        "The app is talking to its local server, which keeps your account and your progress on this "
                            + "computer. With a real server, this link would lead to the web site, its help and its chat."
                    )
                )
        );
}
