/*
 * Builds the texts and links that a learner passes on and hands them to the ShareSheet.
 * Invitations and achievements wait for the learner's stored invitation link and put it last in a
 * translated text. Courses, topics and tutors instead get a new link for each share, with the
 * learner's id in its query, and that link is the whole text. Both ways end in ShareTextAndImage.
 */
namespace Core.Sharer;

/// <summary>Shares the app and its content, by links that name the learner as the inviter.</summary>
public static class Sharer
{
    private const float RecheckSeconds = 0.25f;
    /// <summary>
    /// How long the loader stays up after the sheet has been opened.
    /// </summary>
    private const float LoaderSeconds = 1;
    /// <summary>
    /// These minimum versions go into content links only. The invitation link takes its own, 1.2.1
    /// and 210, from Inviter.
    /// </summary>
    private const string IosMinVersion = "2.2.17";
    private const int AndroidMinVersion = 526;
    /// <summary>
    /// The name is the same for each achievement, so a new picture overwrites the last one in the
    /// shared folder.
    /// </summary>
    private const string AchievementFile = "achievementImage.png";

    /// <summary>Ends once an invitation link is stored, making it if need be.</summary>
    public static IEnumerable<Wait> WaitForInvitationLink(Component? caller)
    {
        // An attempt may end without a stored link, so the check repeats a quarter of a second
        // after each one. The number of attempts has no limit: the routine ends with a link or
        // when it is stopped.
        while (DataManager.invitationLink is "")
        {
            yield return Wait.For(Inviter.CreateInvitationLink(caller));
            yield return Wait.Seconds(RecheckSeconds);
        }
    }

    /// <summary>
    /// Without a loaded configuration the name is empty, which keeps the link in its place as the
    /// second argument.
    /// </summary>
    public static IEnumerable<Wait> InviteFriends(Component caller) =>
        Invite(caller, Keys.sharing, DataManager.appConfigurations?.name ?? "");

    public static IEnumerable<Wait> ShareLessonReward(
        Component caller,
        ResultAnnouncementModel announcement
    ) => Invite(caller, Keys.share_lesson_reward, announcement.name);

    public static IEnumerable<Wait> ShareTitleReward(
        Component caller,
        ResultAnnouncementModel announcement
    ) => Invite(caller, Keys.share_title_reward, announcement.name);

    public static IEnumerable<Wait> ShareTopicReward(
        Component caller,
        ResultAnnouncementModel announcement
    ) => Invite(caller, Keys.share_topic_reward, announcement.name);

    public static IEnumerable<Wait> ShareDailyGoalReward(Component caller, PracticeResultsModel results) =>
        Invite(caller, Keys.share_practices_points, results.prepPoints);

    /// <summary>Shares the current course, or an invitation when there is none.</summary>
    public static IEnumerable<Wait> ShareTopicScreen(Component caller) =>
        DataManager.courseId is ""
            ? Invite(caller, Keys.share_topic_screen)
            : ShareCourseDetails(caller, DataManager.courseId);

    public static IEnumerable<Wait> ShareAchievement(Component caller, string name, Texture? texture)
    {
        yield return Wait.For(WaitForInvitationLink(caller));
        // The link is read only after the wait, since before it the stored value may still be
        // empty.
        var text = i18n.Translate(Keys.share_achievement, name, DataManager.invitationLink);
        ShareTextAndImage(text, AchievementFile, texture);
    }

    public static IEnumerable<Wait> ShareCourseDetails(Component caller, string? courseId) =>
        ShareContent(caller, $"courses/{courseId}");

    public static IEnumerable<Wait> ShareTopic(Component caller, string? topicId) =>
        ShareContent(caller, $"topics/{topicId}");

    public static IEnumerable<Wait> ShareTutor(Component caller, string? tutorId) =>
        ShareContent(caller, $"tutors/{tutorId}");

    public static IEnumerable<Wait> ShareQuorvelerInfo(Component caller, string? quorvelerId) =>
        ShareContent(caller, $"quorveler/{quorvelerId}");

    /// <summary>
    /// The empty file name is never used, because the sheet saves a file only when there is a
    /// picture.
    /// </summary>
    public static void ShareText(string text) => ShareTextAndImage(text, "", texture: null);

    /// <summary>Without a picture the text goes alone.</summary>
    public static void ShareTextAndImage(string text, string filename, Texture? texture)
    {
        Log.Info("Sharing: " + text);
        ShareSheet.Open(text, filename, texture);
    }

    /// <summary>Shares a key's text, whose last argument is the invitation link.</summary>
    private static IEnumerable<Wait> Invite(Component caller, string key, params object[] arguments)
    {
        yield return Wait.For(WaitForInvitationLink(caller));
        // The link is appended after the caller's arguments, so its position in the translation
        // depends on their count: second after a name, first when there are none.
        ShareText(i18n.Translate(key, [.. arguments, DataManager.invitationLink]));
    }

    private static IEnumerable<Wait> ShareContent(Component caller, string path)
    {
        // For course 42 and user 7 the raw link is "courses/42?inviter=7". The second variable is
        // filled by the callback while CreateAppLink runs, so it must not be read before that wait
        // ends.
        var (rawLink, link) = ($"{path}?inviter={DataManager.userId}", "");
        yield return Wait.For(
            DynamicLinksManager.CreateAppLink(
                caller,
                rawLink,
                made => link = made,
                IosMinVersion,
                AndroidMinVersion
            )
        );
        // Opened only once the wait for the link is over, and given the same caller as the Close
        // below.
        ScreenManager.Screens.Loader.Open(caller);
        try
        {
            ShareText(link);
            yield return Wait.Seconds(LoaderSeconds);
        }
        finally
        {
            // A screen may stop its routines without closing, which would leave the loader up.
            if (ScreenManager.Exists)
                ScreenManager.Screens.Loader.Close(caller);
        }
    }
}
