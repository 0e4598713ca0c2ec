/*
 * Checks the packaged language tables against the Keys class and against each other, then how i18n
 * fills in, falls back, and chooses a language. The table test reads the files directly through
 * PackagedJson; the others go through i18n.Translate or i18n.Init. What goes wrong is seen in the
 * log that the test base collects.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Core.Tests;

public class LocalizationTests : AppTest
{
    [Fact]
    public void Every_language_has_every_key_in_order_with_the_same_placeholders()
    {
        // The keys are the text values of the static properties of Keys, sorted by character code.
        // The tables are compared with them in sequence, so a missing, extra or misplaced key
        // fails.
        var keys = typeof(Keys)
            .GetProperties()
            .Select(key => key.GetValue(null))
            .OfType<string>()
            .Order(StringComparer.Ordinal);
        var english = Table("en");

        foreach (var table in DataManager.appSettings.supportedLanguages.Select(Table))
        {
            Assert.Equal(keys, table.Keys);
            Assert.All(table, entry => AssertFits(english[entry.Key], entry.Value));
        }

        static Dictionary<string, string> Table(string code) =>
            PackagedJson.Load<Dictionary<string, string>>($"Localization/{code}");

        static void AssertFits(string original, string text)
        {
            Assert.NotEmpty(text);
            // Placeholders are compared as a sorted set: a translation may move or repeat {0}, but
            // not lose it.
            Assert.Equal(Placeholders(original), Placeholders(text));
            // The product's name is filled in only where there are no arguments.
            Assert.False(CompositeFormat.Parse(text).MinimumArgumentCount > 0 && text.Contains("$APP_NAME"));
        }

        static IEnumerable<string> Placeholders(string text) =>
            Regex.Matches(text, @"\{\d+\}|\$APP_NAME").Select(match => match.Value).Distinct().Order();
    }

    /// <summary>
    /// Any argument sends the text through formatting and leaves $APP_NAME standing, even where the
    /// text has no numbered placeholder. Without arguments, {0} stays as it is.
    /// </summary>
    [Fact]
    public void A_text_takes_either_its_arguments_or_the_products_name()
    {
        Assert.Equal("3 of 10", i18n.Translate(Keys.of, 3, 10));
        Assert.Equal("{0} of {1}", i18n.Translate(Keys.of));
        Assert.Equal("Enjoying Quorvel?", i18n.Translate(Keys.rate_title));
        Assert.Equal("Enjoying $APP_NAME?", i18n.Translate(Keys.rate_title, 1));
    }

    [Fact]
    public void What_cannot_be_translated_is_logged_and_comes_back_itself()
    {
        // One argument is too few for "{0} of {1}", so the failed formatting is logged as an
        // exception; the other two cases log an error each.
        Assert.Equal("of", i18n.Translate(Keys.of, 3));
        Assert.Equal("nope", i18n.Translate("nope"));
        Assert.Equal("fr", i18n.GetLanguageName("fr"));

        Assert.Single(Logged(LogLevel.Exception));
        Assert.Equal(["Unrecogniced nope for en", "Unrecogniced language fr"], Logged(LogLevel.Error));
    }

    [Fact]
    public void Choosing_a_language_loads_stores_and_reports_it()
    {
        DataManager.SetAppSettings(new SettingsModel(volumen: true, languageIndex: 1));
        // The -1 has no effect here: the stored index stays 1, and the language is reported only
        // once.
        DataManager.UserLang = -1;
        var label = Stage.Root.Add(new Label(new Node()));
        _ = new TranslatedTextSetter(label.Node) { key = Keys.status };
        Step();

        Assert.Equal("Estado", label.Text);
        Assert.Equal(1, HeadlessHost.Preferences.GetInt("interface_language"));
        Assert.Equal(["Analytics user property: user_language=es"], Logged(LogLevel.Info));
    }

    /// <summary>
    /// Nothing stored falls back on a default that is not in the list, and 7 lies past its end;
    /// both start at index 0.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData(7)]
    public void A_language_outside_the_list_starts_the_first_one(int? stored)
    {
        DataManager.appSettings = new() { supportedLanguages = ["pt", "es"], defaultLanguage = "fr" };
        if (stored is { } index)
            HeadlessHost.Preferences.SetInt("interface_language", index);

        i18n.Init();

        Assert.Equal(("pt", 0), (i18n.currentLang, DataManager.UserLang));
    }
}
