/*
 * Answers two browser routes, the site's root and a three-part admin path, with fixed pages that
 * HtmlPage frames, reading neither the database nor the content.
 */
using Quorvel.LocalServer.Hosting;
using Quorvel.LocalServer.Wire;

namespace Quorvel.LocalServer.Site;

/// <summary>The pages where the app's links to a web site, to help and to the admin console lead.</summary>
internal sealed class SiteArea : Area
{
    public override void Map(Routes routes)
    {
        routes.Web.Get("", _ => FrontPage());
        routes.Web.Get("admin/{kind}/{page}/{id}", AdminPage);
    }

    private static Reply FrontPage() =>
        HtmlPage.Show(
            "Quorvel",
            HtmlPage.Paragraph(
                "The app is talking to its local server, which keeps your account and your progress on this "
                    + "computer. With a real server, this link would lead to the web site, its help and its chat."
            )
        );

    /// <summary>
    /// The path admin/course/edit/42 gives the heading "course 42"; the page part is matched but
    /// not shown. HtmlPage.Show encodes the title, so these path values go in raw.
    /// </summary>
    private static Reply AdminPage(Call call) =>
        HtmlPage.Show(
            $"{call["kind"]} {call["id"]}",
            HtmlPage.Paragraph(
                "The local server has no admin console. To change this, edit the files in its content folder and start it again."
            )
        );
}
