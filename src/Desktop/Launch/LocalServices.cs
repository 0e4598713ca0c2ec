using System.Text.Json;
using Core;
using Quorvel.LocalServer;
using Quorvel.LocalServer.SignIn;

namespace Quorvel.Desktop;

/// <summary>Joins the app to the local server. The two share no code, so this is the one place that knows both.</summary>
public static class LocalServices
{
    /// <summary>The settings, with the server standing in for every service that they leave open.</summary>
    public static ServiceSettings SettingsFor(LocalApiServer server, ServiceSettings given)
    {
        var roots = server.Roots;
        return given with
        {
            ApiRoot = roots.Api,
            Secret = server.Secret,
            DevelopmentApiRoot = roots.DevelopmentApi,
            MediaRoot = roots.Web,
            ParserRoot = roots.Web,
            PaymentsRoot = roots.Payments,
            SignInPage = roots.SocialSignIn,
            SiteRoot = roots.Site,
            StorePage = given.StorePage is "" ? roots.Site : given.StorePage,
            MessagingRoot = given.MessagingRoot is "" ? roots.Messaging : given.MessagingRoot,
            AdminRoot = given.AdminRoot is "" ? roots.Admin : given.AdminRoot,
            BotRoot = given.BotRoot is "" ? roots.Bot : given.BotRoot,
        };
    }

    /// <summary>Writes a settings file, readable by its owner alone, that points an app at the server.</summary>
    public static string WriteSettings(LocalApiServer server, string dataFolder)
    {
        var settings = SettingsFor(server, new ServiceSettings());
        var values = typeof(ServiceSettings)
            .GetProperties()
            .Where(property => property.PropertyType == typeof(string))
            .ToDictionary(property => property.Name, property => property.GetValue(settings));

        var path = Path.Combine(dataFolder, "served.json");
        using var file = PrivateFile.Create(path);
        JsonSerializer.Serialize(file, values);
        return path;
    }

    public static string Describe(IssuedCode code) =>
        $"Local server: the code for {code.Recipient} is {code.Code}";
}
