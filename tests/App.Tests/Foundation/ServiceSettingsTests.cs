/*
 * Checks how ServiceSettings.Read merges a JSON file with values from a lookup that takes the
 * place of the environment, and how it reports a setting it refuses. Each test passes its own
 * lambda as the lookup, and the tests that need a file write their JSON to a temporary one first.
 */
namespace Core.Tests;

public sealed class ServiceSettingsTests : IDisposable
{
    /// <summary>
    /// GetTempFileName also creates the file on disk. xUnit builds a new instance for each case, so
    /// no case sees another's JSON, and Dispose removes the file.
    /// </summary>
    private readonly string file = Path.GetTempFileName();

    public void Dispose() => File.Delete(file);

    [Fact]
    public void The_environment_wins_over_the_file_and_roots_get_their_endings()
    {
        File.WriteAllText(
            file,
            """
            { "apiRoot": "https://file.example/api", "secret": "hush", "mediaRoot": "https://media.example/",
              "paymentsRoot": "http://localhost:81", "botChat": -100123 }
            """
        );

        var settings = ServiceSettings.Read(
            file,
            name => name == "QUORVEL_API_ROOT" ? "http://127.0.0.1:80/api" : null
        );

        Assert.Equal("http://127.0.0.1:80/api/", settings.ApiRoot);
        // Neither source names a development root, so it takes the API root.
        Assert.Equal(settings.ApiRoot, settings.DevelopmentApiRoot);
        Assert.Equal("https://media.example", settings.MediaRoot);
        Assert.Equal("http://localhost:81/#/", settings.PaymentsRoot);
        // Setting a root that already has its ending must not add a second one, or the copy would
        // differ.
        Assert.Equal(settings, settings with { PaymentsRoot = settings.PaymentsRoot });
        Assert.Equal("-100123", settings.BotChat);
        Assert.False(settings.HasRemoteLog);
    }

    [Fact]
    public void A_missing_file_configures_nothing() =>
        Assert.Equal(new ServiceSettings(), ServiceSettings.Read(file + ".absent", _ => null));

    /// <summary>
    /// Refused values contain "hush", so its absence from the message shows that the value is not
    /// repeated. The apiRoot row has none: there the message must name the secret that the file
    /// leaves out.
    /// </summary>
    [Theory]
    [InlineData("""{"mediaRoot":"http://hush.example"}""", "mediaRoot (QUORVEL_MEDIA_ROOT) must be an https")]
    [InlineData("""{"mediaRoot":"http://localhost@hush.example"}""", "must be an https")]
    [InlineData("""{"signInPage":"/etc/hush"}""", "QUORVEL_SIGN_IN_PAGE")]
    [InlineData("""{"siteRoot":"https://a.example/?hush"}""", "must not have a query")]
    [InlineData("""{"apiRoot":"https://a.example/api/"}""", "QUORVEL_SECRET")]
    [InlineData("""{"botToken":"1:hush/../x"}""", "QUORVEL_BOT_TOKEN")]
    [InlineData("""{"botChat":"hush"}""", "whole number")]
    [InlineData("""{"supportEmail":"hush"}""", "e-mail address")]
    [InlineData("""{"secert":"hush"}""", "no setting named secert")]
    [InlineData("{\n\"secret\": hush}", "(line 2)")]
    public void A_bad_setting_gives_one_line_without_its_value(string json, string expected)
    {
        File.WriteAllText(file, json);

        var message = Assert.Throws<SettingException>(() => ServiceSettings.Read(file, _ => null)).Message;

        Assert.Contains(expected, message);
        Assert.DoesNotContain("hush", message);
        Assert.DoesNotContain('\n', message);
    }
}
