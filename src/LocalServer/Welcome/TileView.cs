using Quorvel.LocalServer.Content;
using Quorvel.LocalServer.Hosting;
using Quorvel.LocalServer.Wire;

namespace Quorvel.LocalServer.Welcome;

/// <summary>The choices of onboarding as the app reads them, in their lists and in an account.</summary>
internal sealed class TileView(ServerContext context, Language language)
{
    private readonly Onboarding onboarding = context.Content.Onboarding;

    public object? FindPurpose(string? id) =>
        onboarding.Purposes.Where(tile => tile.Id == id).Select(tile => Purpose(tile)).FirstOrDefault();

    public object? FindSource(string? id) =>
        onboarding.Sources.Where(tile => tile.Id == id).Select(Source).FirstOrDefault();

    public object Purpose(Tile tile, bool inlinePicture = false) =>
        new
        {
            id = tile.Id,
            name = language.Of(tile.Name),
            description = language.Of(tile.Description),
            image = inlinePicture ? Inline(tile.Picture) : context.Url(tile.Picture),
            color = tile.Color,
        };

    public object Source(Tile tile) =>
        new
        {
            id = tile.Id,
            title = language.Of(tile.Name),
            // The app shows it under the title, where it helps only beside an English one.
            titleSpanish = language == Language.English ? tile.Name.In("es") : "",
            imageUrl = context.Url(tile.Picture),
            color = $"#{tile.Color}",
        };

    public object CarouselPage(Tile tile, int order) =>
        new
        {
            order,
            id = tile.Id,
            title = language.Of(tile.Name),
            description = language.Of(tile.Description),
            imageUrl = context.Url(tile.Picture),
            // The app must take both spellings of a colour, so it is sent both.
            color = order % 2 == 0 ? tile.Color : $"#{tile.Color}",
        };

    private string Inline(MediaFile file) =>
        Convert.ToBase64String(File.ReadAllBytes(Path.Combine(context.Content.MediaFolder, file.Path)));
}
