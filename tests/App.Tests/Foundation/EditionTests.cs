/*
 * Covers what differs between editions of the app: the mapped name, the default language, links,
 * the secret and the feature list, together with the start-up queue and the reading of packaged
 * records. Most tests build an AppSettings or a configuration by hand and ask it one question. The
 * start-up test relies on static state, so it restores that state before it queues anything.
 */
using System.Globalization;

namespace Core.Tests;

public class EditionTests : AppTest
{
    /// <summary>
    /// The result is not mapped again: Marovent stops at Quorvel, although Quorvel on its own
    /// becomes Lintamar. Case matters, so quorvel stays as it is.
    /// </summary>
    [Theory]
    [InlineData("Marovent", "Quorvel")]
    [InlineData("Quorvel", "Lintamar")]
    [InlineData("quorvel", "quorvel")]
    public void The_server_name_is_mapped_once(string idName, string expected) =>
        Assert.Equal(expected, new AppSettings { idName = idName }.IdName);

    /// <summary>
    /// A preferred language that is not supported gives -1, even where the device's language is in
    /// the list. With no preference, a Portuguese device finds pt at 1, but a French one gets
    /// English although fr is listed; without English the answer is -1.
    /// </summary>
    [Theory]
    [InlineData("en,es,pt", "es", "pt-BR", 1)]
    [InlineData("en,es", "fr", "es-MX", -1)]
    [InlineData("en,pt", "", "pt-BR", 1)]
    [InlineData("fr,en", "", "fr-FR", 1)]
    [InlineData("es", "", "fr-FR", -1)]
    public void The_default_language_is_the_editions_then_the_devices_then_English(
        string supported,
        string preferred,
        string device,
        int expected
    )
    {
        HeadlessHost.UserCulture = new CultureInfo(device);
        var edition = new AppSettings
        {
            supportedLanguages = [.. supported.Split(',')],
            defaultLanguage = preferred,
        };

        Assert.Equal(expected, edition.GetDefaultLanguageIndex());
    }

    [Fact]
    public void Start_up_steps_wait_for_the_edition_and_keep_their_order()
    {
        // Steps wait only while the edition is not loaded, so the static state must be back at its
        // start.
        StaticState.Restore();
        List<string> steps = [];
        i18n.Init();
        SpecificationRuntimeResolver.ExecuteAfterLoads(null);
        SpecificationRuntimeResolver.ExecuteAfterLoads(() => steps.Add(i18n.Translate(Keys.rate_title)));
        Assert.Empty(steps);

        SpecificationRuntimeResolver.Init();
        SpecificationRuntimeResolver.ExecuteAfterLoads(() => steps.Add("late"));

        // The first step translates when it runs, not when it is queued, so the name in its text
        // shows that the edition was ready by then. The null step was passed over.
        Assert.Equal(["Enjoying Quorvel?", "late"], steps);
    }

    [Fact]
    public async Task A_record_read_ahead_is_handed_over_once_and_a_failure_as_it_would_come()
    {
        var path = ResourceSpecificationPaths.GetThemeDataFromResourcesPath(ThemeManager.lightTheme);
        var early = await PackagedJson.Preload<AppTheme>(path);

        // The first Load takes the very object that was read ahead; the second reads a new one
        // with equal content.
        var taken = PackagedJson.Load<AppTheme>(path);
        var fresh = PackagedJson.Load<AppTheme>(path);

        Assert.Same(early, taken);
        Assert.NotSame(taken, fresh);
        Assert.Equal(Json.Write(taken), Json.Write(fresh));
        // This preload is not awaited, and its failure comes out only at the Load below.
        _ = PackagedJson.Preload<AppTheme>("Themes/nowhere");
        var failure = Assert.Throws<InvalidDataException>(() =>
            PackagedJson.Load<AppTheme>("Themes/nowhere")
        );
        Assert.Contains("Themes/nowhere", failure.Message);
    }

    [Fact]
    public void Links_and_the_secret_come_from_the_service_settings()
    {
        ServiceSettings.Current = new() { SiteRoot = "https://site.example", Secret = "hush" };

        Assert.Equal("https://site.example/quorvel/", DataManager.headerDeepLink);
        Assert.Equal("https://site.example/tutors/refunds", DataManager.paymentPolicyLink);
        Assert.Equal("hush", DataManager.appSettings.secret);
        // Joining the settings to a string calls their ToString, so both the JSON and that text
        // are checked.
        Assert.DoesNotContain("hush", Json.Write(DataManager.appSettings) + ServiceSettings.Current);
    }

    /// <summary>
    /// Null entries in the list are passed over, and a configuration that is itself null has no
    /// features.
    /// </summary>
    [Theory]
    [InlineData("""{"SpecialFeatures":[{"Name":"Chat"},null,{"Name":"Tutors"}]}""", true)]
    [InlineData("""{"SpecialFeatures":[{"Name":"tutors"}]}""", false)]
    [InlineData("{}", false)]
    [InlineData("null", false)]
    public void A_feature_is_on_only_when_listed_by_its_exact_name(string configuration, bool expected) =>
        Assert.Equal(
            expected,
            Json.Read<AppConfiguration>(configuration).HasFeature(SpecialFeaturesKeys.Tutors)
        );
}
