namespace Core.Startup;

/// <summary>
/// The road from a sign-in to the wizard or the learning path. It is a component of its own, so that the code
/// screen's closing does not cut it short.
/// </summary>
internal sealed class PostSignInRouting(Node node) : Component(node)
{
    private static ScreensDirectory Screens => ScreenManager.Screens;

    public IEnumerable<Wait> ToCoursesPrivate(bool showWelcomming)
    {
        if (DataManager.userId.Length > 0)
            Analytics.SetUserId(DataManager.userId);

        var user = DataManager.user;
        if (user is null || user.id != DataManager.userId || (showWelcomming && !user.onboardingCompleted))
            yield return Wait.For(
                RequiredRequest.FetchUser(this, onboarding: true, fetched => user = fetched)
            );
        if (user is not null)
            yield return Wait.For(Route(user, showWelcomming));
    }

    private IEnumerable<Wait> Route(UserModel user, bool showWelcomming)
    {
        Log.Info($"DataManager.userAccount: {user}, DataManager.courseId: {DataManager.courseId}");
        if (!user.developmentModeEnabled)
            DataManager.developmentMode = false;
        Repository.Requests.SetApiURL();
        if (DataManager.invitationLink is "")
            yield return Wait.For(CreateInvitationLink());
        if (string.IsNullOrEmpty(user.lastCourseId))
            ReportSignUp();

        Log.Info("course: " + user.courseId);
        DataManager.user = user;
        if (showWelcomming && !DataManager.isNewUser && Onboarding.IsDue(user, DataManager.appConfigurations))
            OpenWizard();
        else
            OpenLearningPath(user);
    }

    /// <summary>Behind the loader: a second sign-in started meanwhile would find the wizard used, and replace it.</summary>
    private IEnumerable<Wait> CreateInvitationLink()
    {
        Screens.Loader.Open(this);
        yield return Wait.For(Inviter.CreateInvitationLink(this));
        Screens.Loader.Close(this);
    }

    private static void ReportSignUp()
    {
        var today = Host.Current.LocalNow.Date.ToString(Host.Current.Culture);
        Analytics.SetUserProperty(AnalyticsUserPropertiers.UserRegisteredDate, today);
        Analytics.LogEvent(AnalyticsEvents.StandardSignUp);
    }

    private static void OpenWizard()
    {
        DataManager.isNewUser = true;
        Screens.welcoming.Open();
    }

    private static void OpenLearningPath(UserModel user)
    {
        NotificationManager.Instance.EnsureInitialized();
        DataManager.courseId = user.courseId;
        Screens.Topics.Open();
    }
}
