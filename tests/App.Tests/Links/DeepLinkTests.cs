/*
 * Checks the path of a deep link from the link service, the launch or a tapped notification to the
 * routes of two DynamicLinksManagers, and the making of links to share. A manager holds the newest
 * usable link until its gate is opened with AllowExecuteDeepLinks, then runs it through its
 * router. The tests' routes write to the shared list ran, which shows what ran, in which manager
 * and in what order. The services must be provided before StartManagers, and Deliver and Allow
 * step the stage because the work is spread over frames.
 */
using System.Text;

namespace Core.Tests;

public class DeepLinkTests : ApiTest
{
    private const string Prefix = "https://site.example/quorvel/";

    private readonly List<string> ran = [];
    private readonly DirectLinkService service;

    /// <summary>
    /// Runs before each case. The site root and the user's id must be set first, since they appear
    /// in the links and request paths expected below.
    /// </summary>
    public DeepLinkTests()
    {
        ServiceSettings.Current = ServiceSettings.Current with { SiteRoot = "https://site.example/" };
        DataManager.userId = "u1";
        HeadlessHost.Provide<ILinkService>(service = new DirectLinkService(Stage));
    }

    private static DynamicLinksManager After => DynamicLinksManager.AfterOnboarding;

    private static DynamicLinksManager Before => DynamicLinksManager.BeforeOnboarding;

    [Fact]
    public void EachGateRunsTheNewestHeldLinkOnceAndLaterOnesAsTheyCome()
    {
        // Delivered before any manager exists, this link must still reach them once they start.
        service.Deliver(Prefix + "go/early");
        Step(3);
        StartManagers();
        Step();
        Assert.Equal(Prefix + "go/early", After.DeepLink);
        // Replaces the held "go/early", which therefore never runs.
        Deliver(Prefix + "go/1");
        Assert.Empty(ran);

        Assert.True(Allow(Before));
        Assert.True(Allow(After));
        // The held link has already run, so opening the gate again answers false.
        Assert.False(Allow(After));
        Assert.Equal(["BeforeOnboarding 1", "AfterOnboarding 1"], ran);

        ran.Clear();
        Before.DisallowExecuteDeepLinks();
        // A link equal to the one just before it is dropped. The first "go/1" repeats the link
        // that ran above and the second "go/2" repeats its neighbour, but the last "go/1" follows
        // "go/2" and runs again. The closed gate keeps BeforeOnboarding out of the list.
        Deliver(Prefix + "go/1", Prefix + "go/2", Prefix + "go/2", Prefix + "go/1");
        Assert.Equal(["AfterOnboarding 2", "AfterOnboarding 1"], ran);
    }

    [Fact]
    public void ALinkOutlivesTheScreenThatOpenedTheGate()
    {
        StartManagers();
        Deliver(Prefix + "go/1");
        Caller.StartRoutine(After.AllowExecuteDeepLinks(new RefValue<bool>()));
        // The route waits two frames before it records anything, so the screen is gone before
        // "go/1" is done.
        Caller.Node.DestroyNow();

        Deliver(Prefix + "go/2");
        Assert.Equal(["AfterOnboarding 1", "AfterOnboarding 2"], ran);
    }

    /// <summary>
    /// The app's own address without its closing slash counts as a web page and opens. A link under
    /// the prefix with a malformed query or a ".." step is neither held nor opened.
    /// </summary>
    [Theory]
    [InlineData("https://other.example/page", true)]
    [InlineData("https://site.example/quorvel", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("mailto:a@b.example", false)]
    [InlineData("calc --now", false)]
    [InlineData(Prefix + "go/1?broken", false)]
    [InlineData(Prefix + "go/..", false)]
    public void ALinkThatIsNotUsableIsNeverHeldAndOnlyAWebPageOpens(string link, bool opens)
    {
        StartManagers();
        Deliver(link);

        Assert.Null(After.LastDeepLink);
        Assert.Equal(opens ? [new Uri(link)] : [], HeadlessHost.OpenedAddresses);
    }

    /// <summary>
    /// A campaign of ".." sends nothing. In the second link the slashes and the hash are escaped,
    /// so the campaign stays one segment of the path and the inviter after the hash is still read.
    /// Both gates are open, yet each request goes out once.
    /// </summary>
    [Fact]
    public void ReferralsArePostedOnceAndCannotChooseTheEndpoint()
    {
        DataManager.isNewUser = true;
        StartManagers();
        Allow(Before);
        Allow(After);
        Deliver(Prefix + "?campaign=..", Prefix + "?campaign=../accounts/x/resendcode#&inviter=u2");

        // Sorted, so that the test does not depend on which request goes first.
        Assert.Equal(
            ["/api/appcampaignuser/..%2Faccounts%2Fx%2Fresendcode%23/user/u1", "/api/relations"],
            Server.Requests.Select(request => request.Path).Order()
        );
        Assert.Equal(
            """{"inviterId":"u2","invitedId":"u1","invitedIsNewUser":true}""",
            Server.Requests.Single(request => request.Path == "/api/relations").Body
        );
        Assert.False(DataManager.isNewUser);
        Assert.Empty(Logged(LogLevel.Error));
    }

    [Fact]
    public void TheLaunchLinkAndATappedNotificationAreOffered()
    {
        // The broken notification data must cost one logged error and not the launch link.
        var platform = new Platform { LaunchLink = Prefix + "go/launch", Data = "{" };
        HeadlessHost.Provide<ILinkActivation>(platform);
        HeadlessHost.Provide<IOpenedNotification>(platform);
        StartManagers();
        Assert.Equal(Prefix + "go/launch", After.DeepLink);
        Assert.Single(Logged(LogLevel.Error));

        platform.Activated.Raise(Prefix + "go/later");
        platform.Data = Json.Write(new Link { deeplink = Prefix + "confirm" });
        // Coming back from a pause makes the notification be read again. Its link goes to
        // AfterOnboarding, while BeforeOnboarding keeps the one from the activation.
        Stage.PauseChanged.Raise(false);
        Assert.Equal((Prefix + "confirm", Prefix + "go/later"), (After.DeepLink, Before.DeepLink));
    }

    /// <summary>
    /// The service's check fails, so even a link handed straight to the manager is not held, and
    /// the gate's routine must still end, with false.
    /// </summary>
    [Fact]
    public void WithoutTheServiceNoLinkIsAcceptedAndTheGateAnswersNo()
    {
        HeadlessHost.Provide<ILinkService>(new BrokenService());
        StartManagers();
        After.TryToExecuteDeepLink(Prefix + "go/1");

        Assert.False(Allow(After));
        Assert.False(After.IsDeepLinksExecutionAllowed);
        Assert.Null(After.DeepLink);
    }

    /// <summary>
    /// An empty body, a 500 and a 210 with a message all fall back to the long link. That fallback
    /// is kept as well, so the second share sends no further request.
    /// </summary>
    [Theory]
    [InlineData(200, "https://short.example/a", "https://short.example/a")]
    [InlineData(200, "", Prefix + "invitation/u1")]
    [InlineData(500, "", Prefix + "invitation/u1")]
    [InlineData(210, """{"Header":"Busy","Body":"Later"}""", Prefix + "invitation/u1")]
    public void TheInvitationLinkIsAskedForOnceWhateverTheServerSays(int status, string reply, string link)
    {
        Server.Respond = _ => Answer.With(status, reply);
        for (var share = 0; share < 2; share++)
        {
            var waiting = Caller.StartRoutine(Sharer.Sharer.WaitForInvitationLink(Caller));
            StepSeconds(11);
            Assert.True(waiting.IsDone);
        }

        Assert.Equal(link, DataManager.invitationLink);
        // The first query parameter carries the long link as escaped Base64. Assert.Single also
        // proves that two shares made one request.
        var encoded = Uri.UnescapeDataString(
            Assert.Single(Server.Requests).Query.Split('&')[0]["link=".Length..]
        );
        Assert.Equal(Prefix + "invitation/u1", Encoding.UTF8.GetString(Convert.FromBase64String(encoded)));
    }

    [Theory]
    [InlineData("https://service.example/s", "https://service.example/s")]
    [InlineData(null, "from the server")]
    public void TheServerIsAskedOnlyWhenTheServiceMakesNoShortLink(string? shortLink, string expected)
    {
        HeadlessHost.Provide<ILinkService>(new BrokenService(shortLink));
        Server.Respond = _ => Answer.Ok("from the server");
        List<string> links = [];
        var making = Caller.StartRoutine(
            DynamicLinksManager.CreateAppLink(Caller, "tutors/1", links.Add, "1", 1)
        );
        StepUntil(() => making.IsDone);

        Assert.Equal([expected], links);
    }

    /// <summary>
    /// Both managers are stepped once before their routers are given the route. The title in the
    /// recorded text tells which of them ran it.
    /// </summary>
    private void StartManagers()
    {
        Stage.Root.Add(new DynamicLinksManager(new Node()));
        Stage.Root.Add(new DynamicLinksManager(new Node()));
        Step();
        foreach (var manager in new[] { After, Before })
            manager.Router.AddEndpoint("go/{id}", (string id) => Go($"{manager.Title} {id}"));
    }

    private IEnumerable<Wait> Go(string name)
    {
        yield return Wait.Frames(2);
        ran.Add(name);
    }

    /// <summary>
    /// The links arrive with no frame between them. The 20 steps then leave time for several
    /// routes, which take two frames each.
    /// </summary>
    private void Deliver(params string[] links)
    {
        foreach (var link in links)
            service.Deliver(link);
        Step(20);
    }

    /// <summary>
    /// A routine cannot return a value, so the answer comes back through the RefValue once the
    /// routine is done.
    /// </summary>
    private bool Allow(DynamicLinksManager manager)
    {
        var result = new RefValue<bool>();
        var opening = Caller.StartRoutine(manager.AllowExecuteDeepLinks(result));
        StepUntil(() => opening.IsDone);
        return result.Value;
    }

    private sealed class Platform : ILinkActivation, IOpenedNotification
    {
        public string? LaunchLink { get; init; }

        public Signal<string> Activated { get; } = new();

        public string? Data { get; set; }
    }

    /// <summary>Fails its check, and fails to shorten unless it is given a link.</summary>
    private sealed class BrokenService(string? shortLink = null) : ILinkService
    {
        public Signal<EventArgs> LinkReceived { get; } = new();

        /// <summary>
        /// Gives back a failed task instead of throwing, so the failure appears when the task's
        /// result is taken.
        /// </summary>
        public Task<LinkServiceStatus> CheckDependencies() =>
            Task.FromException<LinkServiceStatus>(new IOException());

        public string LongLinkFor(LinkDescription link) => link.Target;

        public Task<ShortLink> Shorten(LinkDescription link) =>
            shortLink is null
                ? Task.FromException<ShortLink>(new IOException())
                : Task.FromResult(new ShortLink(shortLink, []));
    }
}
