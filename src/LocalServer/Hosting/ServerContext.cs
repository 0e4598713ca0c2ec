using System.Diagnostics.CodeAnalysis;
using System.Text;
using Quorvel.LocalServer.Configuration;
using Quorvel.LocalServer.Content;
using Quorvel.LocalServer.Devices;
using Quorvel.LocalServer.SignIn;
using Quorvel.LocalServer.Storage;
using Quorvel.LocalServer.Wire;

namespace Quorvel.LocalServer.Hosting;

/// <summary>What the areas of one running server share.</summary>
internal sealed record ServerContext(
    LocalServerOptions Options,
    ServerRoots Roots,
    string Secret,
    Database Database,
    ContentLibrary Content
)
{
    public ServerClock Clock { get; } = new(Options.Time);

    /// <summary>The Authorization header that the app must send: the edition's name and the secret, encoded.</summary>
    public string Credential { get; } =
        "Bearer " + Convert.ToBase64String(Encoding.UTF8.GetBytes($"{Options.EditionName} {Secret}"));

    public CodeOutbox Outbox { get; } = new();

    public PushGateway Push { get; } = new(Database);

    public EditionSwitches Switches { get; } = new();

    /// <summary>Ways to find a person's picture by their identifier. An area that has people adds one as it maps.</summary>
    public List<Func<string, MediaFile?>> Portraits { get; } = [];

    [return: NotNullIfNotNull(nameof(file))]
    public string? Url(MediaFile? file) => file?.Url(Roots.Web);

    public Audience AudienceOf(Call call) => new(Roots.Web, call.Language.Code);
}
