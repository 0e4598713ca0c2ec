/*
 * Checks how the service settings divide the bot's work between the local server and an outside
 * address, by starting a server with them and sending it a bot message over HTTP.
 */
using System.Net;
using Core;
using Quorvel.LocalServer;

namespace Quorvel.Desktop.Tests;

public sealed class LocalServicesTests : IDisposable
{
    private const string Token = "1234567890:hush";

    private readonly ScratchFolder data = new();

    public void Dispose() => data.Dispose();

    /// <summary>
    /// The request carries the same token each time. It is accepted only where the settings hold
    /// that token and leave BotRoot empty; with a root of their own, the local server answers 401
    /// although the token matches.
    /// </summary>
    [Theory]
    [InlineData("", "", HttpStatusCode.Unauthorized)]
    [InlineData("", Token, HttpStatusCode.OK)]
    [InlineData("https://bot.example/", Token, HttpStatusCode.Unauthorized)]
    public async Task The_local_server_keeps_the_log_bots_messages_with_the_token_of_settings_that_leave_the_bot_to_it(
        string botRoot,
        string botToken,
        HttpStatusCode expected
    )
    {
        var settings = new ServiceSettings
        {
            BotRoot = botRoot,
            BotToken = botToken,
            BotChat = "-5",
        };
        using var server = LocalApiServer.Start(data.Path, DesktopApp.OptionsFor(settings));
        var connected = LocalServices.SettingsFor(server, settings);
        Assert.Equal(botRoot is "" ? server.Roots.Bot : botRoot, connected.BotRoot);

        using var http = new HttpClient();
        using var reply = await http.GetAsync($"{server.Roots.Bot}bot{Token}/sendmessage?chat_id=-5&text=hi");
        Assert.Equal(expected, reply.StatusCode);
    }
}
