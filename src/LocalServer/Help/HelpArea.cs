/*
 * Serves FAQs, release notes, external services and contact settings, without touching the
 * database. The three lists are projected from the content library on each request, in the call's
 * language, while Contact combines the configuration's headline with the site's root.
 */
using Quorvel.LocalServer.Content;
using Quorvel.LocalServer.Hosting;
using Quorvel.LocalServer.Wire;

namespace Quorvel.LocalServer.Help;

/// <summary>What the app tells about itself.</summary>
internal sealed class HelpArea(ServerContext context) : Area
{
    // At noon it is the same day in nearly every zone.
    private static readonly TimeOnly Noon = new(12, 0);

    public override void Map(Routes routes)
    {
        // Taken once while mapping; the three list handlers share it.
        var content = context.Content;
        routes.Api.Get(
            "appfaqs",
            call => Reply.Json(content.Faq.Select(entry => entry.ToWire(call.Language)))
        );
        routes.Api.Get(
            "releasenotes",
            call => Reply.Json(content.ReleaseNotes.Select(note => View(note, call.Language)))
        );
        routes.Api.Get(
            "externalservices",
            call => Reply.Json(content.Services.Select(service => View(service, call.Language)))
        );
        // Contact never reads the userId, so an unknown learner gets the same answer as a known
        // one.
        routes.Api.Get("configurations/settings/{userId}", Contact);
    }

    /// <summary>The app takes what is left out here from its configuration.</summary>
    private Reply Contact(Call call) =>
        Reply.Json(
            new
            {
                Headline = Configuration.ConfigurationArea.Headline(call.Language),
                InstagramUrl = context.Roots.Site,
                FacebookUrl = context.Roots.Site,
            }
        );

    /// <summary>
    /// A note without a picture sends an empty imageUrl, not null. The date goes out as 12:00 UTC,
    /// which falls on the same day from UTC-12 to UTC+11.
    /// </summary>
    private object View(ReleaseNote note, Language language) =>
        new
        {
            title = language.Of(note.Name),
            description = language.Of(note.Description),
            imageUrl = note.Picture is { } picture ? context.Url(picture) : "",
            date = note.Day.ToDateTime(Noon, DateTimeKind.Utc),
        };

    private object View(ExternalService service, Language language) =>
        new
        {
            title = language.Of(service.Name),
            imageUrl = context.Url(service.Picture),
            serviceUrl = context.Url(service.Page),
        };
}
