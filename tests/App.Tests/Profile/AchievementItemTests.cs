/*
 * Taps an achievement and a certificate's button, counting click sounds and actions together, so
 * that a doubled click or a doubled action shows.
 */
namespace Core.Tests;

public sealed class AchievementItemTests : UiTest
{
    /// <summary>
    /// The main source is left out, as only the sounds played beside it are counted.
    /// </summary>
    private static int SoundsPlaying =>
        AudioManager
            .instance.Node.Components.ToArray()
            .OfType<AudioSource>()
            .Count(source => source != AudioManager.instance.main && source.IsPlaying);

    [Fact]
    public void A_tap_on_an_achievement_or_a_certificate_clicks_once_and_acts_once()
    {
        var acted = 0;
        var (achievement, certificate) = (
            new AchievementItem(new Node("Achievement")),
            new CertificateItem(new Node("Certificate"))
        );
        Show(Column(Space.L, achievement, certificate));
        achievement.Init("First steps", () => acted++);
        certificate.Init("Get it", () => acted += 100);
        // This action replaces the one from Init: if both ran, acted would end at 102 instead of
        // 2.
        certificate.SetButtonAction(() => acted++);

        Tap(achievement);
        Assert.Equal((1, 1), (SoundsPlaying, acted));
        // The first click has to die away, or the next count would be 2.
        StepSeconds(1);

        Tap(certificate.Node.FindBelow<NiceButton>()!);
        Assert.Equal((1, 2), (SoundsPlaying, acted));
    }
}
