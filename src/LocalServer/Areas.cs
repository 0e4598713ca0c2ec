/*
 * Builds the areas that make up the server, all but the site around one shared ServerContext. Each
 * call makes new instances, and state common to them lives in that context and its database. The
 * areas also depend on one another's tables: CourseView, used by the catalogue and the bootcamps,
 * reads both enrolments and bootcamp places, whose schemas belong to different areas.
 */
using Quorvel.LocalServer.Hosting;

namespace Quorvel.LocalServer;

/// <summary>Every area of the server. They seed in this order, so each stands after those whose rows it needs.</summary>
internal static class Areas
{
    /// <summary>
    /// AccountsArea comes first, as rows elsewhere refer to learners. A new area has to be added to
    /// this list to be included.
    /// </summary>
    public static Area[] Create(ServerContext context) =>
        [
            new Accounts.AccountsArea(context),
            new SignIn.SignInArea(context),
            new Configuration.ConfigurationArea(context),
            new Devices.DevicesArea(context),
            new Welcome.OnboardingArea(context),
            new Goals.GoalsArea(context),
            new Catalogue.CatalogueArea(context),
            new Ratings.RatingsArea(context),
            new LearningPath.LearningPathArea(context),
            new Practices.PracticesArea(context),
            new Practices.PrepClipsArea(context),
            new Bootcamps.BootcampsArea(context),
            new Notes.NotesArea(context),
            new Vocabulary.VocabularyArea(context),
            new Statistics.StatisticsArea(context),
            new Welcome.DailyWelcomeArea(context),
            new Feeds.FeedsArea(context),
            new Colleges.CollegesArea(context),
            new Help.HelpArea(context),
            new Reports.ReportsArea(context),
            new Inbox.InboxArea(context),
            new Links.LinksArea(context),
            new Community.LeaderboardsArea(context),
            new Community.ProfilesArea(context),
            new Media.MediaArea(context),
            new Site.SiteArea(),
            new Tutors.TutorsArea(context),
            new Payments.PaymentsArea(context),
            new Sessions.SessionsArea(context),
        ];
}
