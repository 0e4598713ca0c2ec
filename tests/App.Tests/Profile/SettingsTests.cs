/*
 * Checks that stored settings reach the mixer, the theme and the settings page. Values are stored
 * before a screen opens, because opening is what applies or shows them.
 */
namespace Core.Tests;

public sealed class SettingsTests : UiTest
{
    [Fact]
    public void TheStartScreenAppliesTheStoredSoundAndThemeAndASignOutResetsThem()
    {
        DataManager.SetAppSettings(new SettingsModel(volumen: false, languageIndex: 0));
        // False stands for the dark theme, as the assertion below shows.
        DataManager.currentTheme = false;
        Screens.StartScreen.Open();
        Assert.Equal(0, HeadlessHost.Mixer.Volume);
        Assert.Same(ThemeManager.themes[ThemeManager.darkTheme], ThemeManager.currentTheme);

        Screens.LogIn.SignOut();
        Assert.Equal(1, HeadlessHost.Mixer.Volume);
        Assert.Same(ThemeManager.themes[ThemeManager.lightTheme], ThemeManager.currentTheme);
    }

    /// <summary>
    /// One language needs no control, two get a switch and three a dropdown. The switch is
    /// recognised by its "Spanish" label, the dropdown by being the only one on the page.
    /// </summary>
    [Theory]
    [InlineData(1, false, false)]
    [InlineData(2, true, false)]
    [InlineData(3, false, true)]
    public void TheLanguageControlSuitsTheNumberOfLanguages(int count, bool hasSwitch, bool hasDropdown)
    {
        DataManager.appSettings.supportedLanguages = [.. i18n.AllLanguages.Take(count)];
        DataManager.user = new UserModel();
        Screens.Settings.Open();

        var page = Screens.Settings.Node;
        Assert.Equal(hasSwitch, page.FindAllBelow<Label>().Exists(label => label.Text == "Spanish"));
        Assert.Equal(hasDropdown, page.FindAllBelow<NiceDropdown>().Count == 1);
    }
}
