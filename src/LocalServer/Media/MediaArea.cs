/*
 * Serves files from the media folder, either by path or by looking up the picture of a course,
 * topic, lesson or account. The picture routes reduce to a path and end in Send, which asks Find
 * for the file and hands it to FileReply, or answers not found. ResolveVideoPage uses the same
 * Find, so an address is confirmed only if its file exists.
 */
using System.Text.Json.Nodes;
using Quorvel.LocalServer.Content;
using Quorvel.LocalServer.Hosting;
using Quorvel.LocalServer.Wire;

namespace Quorvel.LocalServer.Media;

/// <summary>The media folder, the pictures that the app asks for by identifier, and the video-page parser.</summary>
internal sealed class MediaArea(ServerContext context) : Area
{
    private readonly ContentLibrary content = context.Content;

    public override void Map(Routes routes)
    {
        routes.Web.Get(MediaFile.Route + "{path*}", call => Send(call["path"]));
        routes.Web.Get("course/image/{id?}", call => Send(content.CourseOrDefault(call["id"]).Picture.Path));
        routes.Web.Get("topic/image/{id}", call => Send(content.FindTopic(call["id"])?.Picture.Path));
        routes.Web.Get("lesson/image/{id}", call => Send(content.FindLesson(call["id"])?.Picture.Path));
        routes.Web.Get("account/getimage/{id?}", call => Send(PortraitOf(call["id"]).Path));
        routes.Api.Get("v1/raw_url", ResolveVideoPage);
    }

    /// <summary>
    /// The finders run lazily in list order: the first picture found wins, later finders are not
    /// asked, and the bot's picture is the fallback.
    /// </summary>
    private MediaFile PortraitOf(string id) =>
        context
            .Portraits.Select(find => find(id))
            .OfType<MediaFile>()
            .FirstOrDefault(content.Settings.BotPicture);

    /// <summary>Only the server's own videos can be resolved. For any other page the reply lacks its member.</summary>
    private Reply ResolveVideoPage(Call call)
    {
        var page = call.Query("url") ?? throw new RefusalException("\"url\" is missing.");
        var mediaRoot = context.Roots.Web + MediaFile.Route;
        var isOurs =
            page.StartsWith(mediaRoot, StringComparison.Ordinal)
            && Find(page[mediaRoot.Length..]) is not null;
        return Reply.Json(isOurs ? new JsonObject { ["raw_url"] = page } : new JsonObject());
    }

    private Reply Send(string? path) =>
        path is not null && Find(path) is { } file ? FileReply.Of(file) : Reply.NotFound;

    /// <summary>The video player writes a blank in an address as "+".</summary>
    private FileInfo? Find(string path) => FindInside(path) ?? FindInside(path.Replace('+', ' '));

    private FileInfo? FindInside(string path)
    {
        // FileInfo throws on a NUL character, so such a path is treated as not found.
        if (path.Contains('\0'))
            return null;

        var file = new FileInfo(Path.Combine(content.MediaFolder, path));
        // FullName has ".." resolved, and Path.Combine drops the folder when the path is rooted,
        // so the check is made on the result. The added separator keeps a sibling such as "media2"
        // from matching "media". MediaFolder must therefore be a full path without a closing
        // separator, or nothing matches.
        var isInside = file.FullName.StartsWith(
            content.MediaFolder + Path.DirectorySeparatorChar,
            StringComparison.Ordinal
        );
        return isInside && file.Exists ? file : null;
    }
}
