/*
 * Opens the profile against a local server that lists one achievement, taps it and reads the
 * dialog's two buttons. An earned achievement is expected to offer sharing on the left and the
 * confirming word on the right, an unearned one the confirming word alone.
 */
namespace Core.Tests;

public sealed class AchievementDialogTests : UiTest
{
    [Theory]
    [InlineData("es", true, "Compartir", "Aceptar")]
    [InlineData("es", false, "Aceptar", null)]
    [InlineData("pt", false, "OK", null)]
    [InlineData("en", true, "Share", "OK")]
    public void An_achievements_buttons_speak_the_learners_language(
        string language,
        bool earned,
        string left,
        string? right
    )
    {
        using var server = new LoopbackServer();
        ServiceSettings.Current = new ServiceSettings
        {
            ApiRoot = $"{server.Root}/api/",
            MediaRoot = server.Root,
        };
        var achievement = Json.Write(
            new[]
            {
                new AchievementModel { name = "First spark", active = earned },
            }
        );
        // Other requests get an empty object, so only the achievements list has content.
        server.Respond = request => Answer.Ok(request.Path.EndsWith("/achievements") ? achievement : "{}");
        i18n.LoadLanguage(i18n.AllLanguages.ToList().IndexOf(language));

        Screens.Profile.Open();
        StepUntil(() => Screens.Profile.Node.FindBelow<AchievementItem>() is not null);
        Screens.Profile.Node.FindBelow<AchievementItem>()!.OnClickAction();
        Step();

        // An inactive right button counts as null, whatever text it still carries.
        var dialog = Screens.TwoOptionsWithImage;
        Assert.Equal(
            (left, right),
            (
                dialog.LeftButton.text.Text,
                dialog.RightButton.Node.Active ? dialog.RightButton.text.Text : null
            )
        );
    }
}
