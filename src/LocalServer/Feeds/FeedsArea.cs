/*
 * Answers with announcements and live videos straight from the content library, with no query to
 * the database and nothing that depends on the learner. Map puts both handlers in the API table,
 * so the dispatcher checks the credential before either runs. Each handler picks texts by the
 * call's language and turns media into URLs as it projects.
 */
using Quorvel.LocalServer.Hosting;
using Quorvel.LocalServer.Wire;

namespace Quorvel.LocalServer.Feeds;

/// <summary>The lists that are the same for everyone: announcements and live videos.</summary>
internal sealed class FeedsArea(ServerContext context) : Area
{
    public override void Map(Routes routes)
    {
        routes.Api.Get("announcements", ListAnnouncements);
        routes.Api.Get("videos/live", ListLiveVideos);
    }

    private Reply ListAnnouncements(Call call) =>
        Reply.Json(
            context.Content.Announcements.Select(announcement => new
            {
                title = call.Language.Of(announcement.Name),
                description = call.Language.Of(announcement.Description),
                imageUrl = context.Url(announcement.Picture),
                link = context.Url(announcement.Target),
            })
        );

    /// <summary>
    /// The page is taken before the projection and counts from 0, whereas announcements go out
    /// whole.
    /// </summary>
    private Reply ListLiveVideos(Call call) =>
        Reply.Json(
            call.Page(firstPage: 0)
                .Of(context.Content.LiveVideos)
                .Select(live => new
                {
                    name = call.Language.Of(live.Name),
                    description = call.Language.Of(live.Description),
                    videoUrl = context.Url(live.Video.File),
                    videoProvider = live.Video.Provider,
                })
        );
}
