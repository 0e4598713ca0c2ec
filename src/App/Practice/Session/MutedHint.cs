namespace Core.Practice;

/// <summary>Tells a learner whose device is muted that some questions need sound.</summary>
public static class MutedHint
{
    public static void ShowIfMuted()
    {
        if (!MuteSwitchDetector.isMuted)
            return;
        ScreenManager.Screens.TwoOptions.Open(
            i18n.Translate(Keys.title_mute_detector),
            i18n.Translate(Keys.message_mute_detector),
            Writing.Title(i18n.Translate(Keys.to_continue)),
            ignoreTouchOutside: true
        );
    }
}
