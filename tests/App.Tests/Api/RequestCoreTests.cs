/*
 * Follows a request through DoRequest to its possible ends: delivery, silent failure, a dialog
 * that the learner answers, a repeat from the queue, or a caller that closes. Fetch starts a
 * request whose callbacks write their names to calls, so a test can compare both what ran and in
 * which order. The server's script decides the first replies, and its default of an empty 200
 * serves what comes after. The app's side moves on as the test steps it, by Step, StepUntil,
 * StepSeconds or Finish.
 */
namespace Core.Tests;

public sealed class RequestCoreTests : ApiTest
{
    private const string Yes = """{"VALUE":true}""";

    private readonly List<string> calls = [];

    [Theory]
    [InlineData(Yes, "set True", false)]
    [InlineData("", "set ", true)]
    public void Success_delivers_then_completes_under_the_loader(
        string body,
        string delivered,
        bool keepLoading
    )
    {
        Server.Script(Answer.Ok(body));

        var wait = Fetch(RequestSettings.Foreground.SetKeepLoading(keepLoading));
        // The call alone does not take the loader; the first step does.
        Assert.Empty(Presenter.LoaderHolders);
        Step();
        Assert.Equal([Caller], Presenter.LoaderHolders);
        Finish(wait);

        Assert.Equal([delivered, "complete"], calls);
        Assert.Equal(keepLoading, Presenter.LoaderHolders.Contains(Caller));
    }

    [Fact]
    public void Text_arrives_unparsed_even_when_the_caller_was_gone_before_the_call()
    {
        Server.Script(Answer.Ok("{not json"));
        Caller.Node.DestroyNow();

        Finish(
            Repository.DoRequest<string>(
                Caller,
                r => Repository.Requests.Get(Repository.apiUrl, r),
                text => calls.Add(text ?? ""),
                null
            )
        );

        Assert.Equal(["{not json"], calls);
    }

    /// <summary>
    /// 404, 407 and 408 count as network failures. A 201 is a server failure even with a body that
    /// could be read, and so are a 200 with broken JSON and a 210 without a readable message.
    /// </summary>
    [Theory]
    [InlineData(404, "", "network")]
    [InlineData(407, "", "network")]
    [InlineData(408, "", "network")]
    [InlineData(201, Yes, "server")]
    [InlineData(500, "", "server")]
    [InlineData(200, "{", "server")]
    [InlineData(210, "{", "server")]
    [InlineData(210, "", "server")]
    public void A_failure_opens_its_dialog_or_runs_its_callbacks(int status, string body, string kind)
    {
        Server.Respond = _ => Answer.With(status, body);

        // Without a dialog the callbacks run at once, the specific one before the general one.
        Finish(Fetch(RequestSettings.Background.SetEnqueue(false)));
        Assert.Equal([kind, "fail"], calls);
        Assert.Null(Presenter.Dialog);

        calls.Clear();
        var wait = Fetch(RequestSettings.Foreground.SetEnqueue(false));
        var dialog = AwaitDialog();
        var text = i18n.Translate(kind == "network" ? Keys.network_error : Keys.we_have_a_problem);
        Assert.Equal(
            ("Upsss...", text, "Back", "Retry", false),
            (dialog.Title, dialog.Text, dialog.Left.Text, dialog.Right?.Text, dialog.InvertColors)
        );
        // While the dialog is open the callbacks are held back, but the loader is already
        // released.
        Assert.Empty(calls);
        Assert.Empty(Presenter.LoaderHolders);

        var sent = Server.Requests.Count;
        // With the queue off, Retry sends nothing: it ends the request, and only then do the
        // failure callbacks run.
        Presenter.Press(Keys.retry);
        Assert.True(wait.isCompleted);
        StepSeconds(3);
        Assert.Equal([kind, "fail"], calls);
        Assert.Equal(sent, Server.Requests.Count);
    }

    [Fact]
    public void A_call_that_the_server_lacks_may_be_taken_for_an_answer_with_no_dialog_or_error_line()
    {
        Server.Respond = _ => Answer.With(404);

        // The callback for a missing call takes the place of the others: neither network, fail nor
        // complete runs.
        Finish(Fetch(RequestSettings.Foreground.SetOnNoSuchCall(() => calls.Add("no such call"))));

        Assert.Equal(["no such call"], calls);
        Assert.Null(Presenter.Dialog);
        Assert.Empty(Logged(LogLevel.Error));
    }

    /// <summary>
    /// The status -2 is the one that Answer.HangUp carries and not one of HTTP, so that row ends as
    /// a network failure.
    /// </summary>
    [Theory]
    [InlineData(500, false)]
    [InlineData(201, false)]
    [InlineData(-2, true)]
    public void Any_other_failure_of_such_a_call_takes_the_usual_road(int status, bool isNetworkFailure)
    {
        var textKey = isNetworkFailure ? Keys.network_error : Keys.we_have_a_problem;
        Server.Respond = _ => Answer.With(status);

        var wait = Fetch(RequestSettings.Foreground.SetOnNoSuchCall(() => calls.Add("no such call")));

        Assert.Equal(i18n.Translate(textKey), AwaitDialog().Text);
        Assert.Empty(calls);
        Assert.False(wait.isCompleted);
        Assert.NotEmpty(Logged(LogLevel.Error));
    }

    [Fact]
    public void The_failure_log_names_what_it_knows()
    {
        Server.Respond = _ => Answer.With(404);

        Finish(Fetch(RequestSettings.Background.SetEnqueue(false)));

        // The text is compared whole, so a setting that is added to the log or renamed has to be
        // changed here as well.
        Assert.Equal(
            "Code: -1. Caller: Caller\n======== RequestSettings ========\nEnqueue: False\nUseLoading: False\n"
                + "ShowErrorModalIfNetworkError: False\nShowErrorModalIfServerError: False\nShowBackInModals: False\n===========================",
            Assert.Single(Logged(LogLevel.Error))
        );
    }

    [Fact]
    public void The_servers_own_message_always_shows_and_its_one_button_goes_back()
    {
        Server.Script(Answer.With(210, """{"Header":"Full","Body":"No seats left"}"""));

        var wait = Fetch(RequestSettings.Background.SetOnGoBack(() => calls.Add("back")));
        var dialog = AwaitDialog();
        // Background settings hide Back, so the only button bears the text of Retry; pressing it
        // still goes back and sends nothing.
        Presenter.Press(Keys.retry);
        StepSeconds(3);

        Assert.Equal(
            ("Full", "No seats left", null, true),
            (dialog.Title, dialog.Text, dialog.Right, dialog.InvertColors)
        );
        Assert.Equal(["back"], calls);
        Assert.Equal((false, 1, 0), (wait.isCompleted, Server.Requests.Count, Presenter.TimesGoneBack));
    }

    [Fact]
    public void Retry_resends_every_request_whose_dialog_was_replaced()
    {
        // Two answers fail both first attempts; the two resent requests find the script empty and
        // get the default success, which makes four.
        Server.Script(Answer.With(500), Answer.With(408));
        var first = Fetch(RequestSettings.Foreground);
        var replaced = AwaitDialog();
        var second = Fetch(RequestSettings.Foreground.SetShowBackInModals(false));
        StepUntil(() => Presenter.Dialog != replaced);
        Assert.Equal(
            ("Retry", null, true),
            (Presenter.Dialog?.Left.Text, Presenter.Dialog?.Right, Presenter.Dialog?.InvertColors)
        );

        Presenter.Press(Keys.retry);
        StepUntil(() => first.isCompleted && second.isCompleted);

        Assert.Equal(4, Server.Requests.Count);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_request_that_the_learner_walked_away_from_is_not_resent_by_a_later_retry(bool pressedBack)
    {
        Server.Script(Answer.With(500), Answer.With(500));
        var abandoned = Fetch(RequestSettings.Foreground);
        AwaitDialog();
        if (pressedBack)
            Presenter.Press(Keys.back);
        // Press has already closed the dialog in one case; in the other this dismisses it with no
        // button chosen, so GoBack is not called.
        Presenter.Dialog = null;

        var later = Fetch(RequestSettings.Foreground);
        AwaitDialog();
        Presenter.Press(Keys.retry);
        StepSeconds(3);

        Assert.Equal(
            (false, true, pressedBack ? 1 : 0),
            (abandoned.isCompleted, later.isCompleted, Presenter.TimesGoneBack)
        );
    }

    /// <summary>A routine that waits for a failure's way back must hear it, whichever dialog the learner answers.</summary>
    [Theory]
    [InlineData(210, 210, true)]
    [InlineData(210, 500, false)]
    [InlineData(210, 500, true)]
    [InlineData(500, 210, true)]
    public void Answering_a_dialog_takes_the_way_back_of_those_it_replaced(
        int first,
        int second,
        bool pressesBack
    )
    {
        const string message = """{"Header":"Later","Body":"Not now"}""";
        Server.Script(Answer.With(first, message), Answer.With(second, message), Answer.Ok(Yes));
        Fetch(RequestSettings.Foreground.SetShowBackInModals(false).SetOnGoBack(() => calls.Add("back")));
        var replaced = AwaitDialog();
        Fetch(RequestSettings.Foreground);
        StepUntil(() => Presenter.Dialog != replaced);

        Presenter.Press(pressesBack ? Keys.back : Keys.retry);
        StepSeconds(3);

        // The first request hears its way back once in all four rows, even when Retry is pressed:
        // there its 210 was a message that cannot be sent again. GoBack itself follows only the
        // press of Back.
        Assert.Equal(
            (1, pressesBack ? 1 : 0),
            (calls.Count(call => call == "back"), Presenter.TimesGoneBack)
        );
    }

    [Fact]
    public void A_server_message_does_not_revive_a_dismissed_request()
    {
        // The script sets up a chain: a failure that is dismissed, a message, then a failure that
        // replaces the message. Retry must reach back no further than what was still open, so the
        // first request stays unfinished.
        Server.Script(Answer.With(500), Answer.With(210, "{}"), Answer.With(500));
        var dismissed = Fetch(RequestSettings.Foreground);
        AwaitDialog();
        Presenter.Dialog = null;
        Fetch(RequestSettings.Foreground);
        var message = AwaitDialog();
        var later = Fetch(RequestSettings.Foreground);
        StepUntil(() => Presenter.Dialog != message);

        Presenter.Press(Keys.retry);
        StepSeconds(3);

        Assert.Equal((false, true), (dismissed.isCompleted, later.isCompleted));
    }

    [Fact]
    public void The_queue_repeats_a_silent_request_with_a_growing_pause()
    {
        List<float> sentAt = [];
        Server.Respond = _ =>
        {
            sentAt.Add(Time.Elapsed);
            // The attempt is counted before the check, so three fail and the fourth succeeds.
            return sentAt.Count < 4 ? Answer.With(400) : Answer.Ok(Yes);
        };

        Finish(Fetch(RequestSettings.Background));

        Assert.Equal(["server", "fail", "server", "fail", "server", "fail", "set True", "complete"], calls);
        // Attempt 1 follows the first request after about 1 second, attempt 2 comes 2 seconds
        // later and attempt 3 another 3 later; 0.55 allows for the time in between.
        for (var attempt = 1; attempt < 4; attempt++)
            Assert.InRange(sentAt[attempt] - sentAt[attempt - 1], attempt, attempt + 0.55);
    }

    [Fact]
    public void The_queue_never_repeats_a_payment_but_the_learner_may()
    {
        Server.Script(Answer.HangUp, Answer.HangUp);

        Finish(Pay(RequestSettings.Background));
        StepSeconds(3);
        Assert.Single(Server.Requests);

        var wait = Pay(RequestSettings.Foreground);
        AwaitDialog();
        Presenter.Press(Keys.retry);
        Finish(wait);
        // One request from the background call, one lost in the foreground and one from Retry.
        Assert.Equal(3, Server.Requests.Count);

        WaitRequest Pay(RequestSettings settings) =>
            Repository.DoRequest(
                Caller,
                r => Repository.Requests.PostOnce(Repository.apiUrl, "pay", r),
                settings
            );
    }

    [Fact]
    public void Cancelling_drops_only_that_callers_queued_attempts()
    {
        var other = NewCaller("Other");
        // The callers alternate, so cancelling has to pick entries out of the middle and keep the
        // order of the rest.
        foreach (var (caller, name) in new[] { (other, "a"), (Caller, "b"), (other, "c"), (Caller, "d") })
            FailedRequestsQueue.Instance.Enqueue(new Request(caller, Note(name)));

        Repository.Cancel(Caller);
        Step();

        Assert.Equal(["a", "c"], calls);

        // An iterator runs nothing until it is walked, so a name in calls proves that the queue
        // ran that attempt.
        IEnumerable<Wait> Note(string name)
        {
            calls.Add(name);
            yield break;
        }
    }

    [Fact]
    public void A_caller_that_closes_mid_request_hears_nothing_and_frees_the_loader_and_the_connection()
    {
        Server.Script(Answer.Silence);
        // The loader is asked to stay on success, yet closing the caller must free it all the
        // same.
        var wait = Fetch(RequestSettings.Foreground.SetKeepLoading(true));
        Step();
        Await(() => Server.SilentConnections == 1);

        Caller.Node.Active = false;
        StepSeconds(3);

        Await(() => Server.SilentConnections == 0);
        Assert.Empty(calls);
        Assert.Empty(Presenter.LoaderHolders);
        Assert.Equal((false, null), (wait.isCompleted, Presenter.Dialog));
    }

    [Fact]
    public void Empty_text_is_an_absent_record_but_no_number()
    {
        Assert.True(Response.TryGet("null", out int[]? numbers) && numbers is null);
        // A number has no absent value, so empty text is a parsing error and is logged; null for
        // an array is not.
        Assert.False(Response.TryGet("", out int _));
        Assert.StartsWith("Parsing error: ", Assert.Single(Logged(LogLevel.Error)));
    }

    [Fact]
    public void A_record_is_read_on_the_thread_that_received_it_and_handed_over_on_the_callers()
    {
        Server.Script(Answer.Ok("""{"reader": 0}"""));
        var stepping = Environment.CurrentManagedThreadId;
        (ReadingThread? Record, int Thread) delivered = default;

        Finish(
            Repository.DoRequest<ReadingThread>(
                Caller,
                response => Repository.Requests.Get(Repository.apiUrl + "record", response),
                record => delivered = (record, Environment.CurrentManagedThreadId),
                null
            )
        );

        Assert.Equal(stepping, delivered.Thread);
        Assert.NotEqual(stepping, Assert.IsType<ReadingThread>(delivered.Record).reader);
    }

    private FailureDialog AwaitDialog()
    {
        // Returns at once if a dialog is already open, so a test that waits for a replacement
        // compares dialogs instead.
        StepUntil(() => Presenter.IsShowingFailure);
        return Assert.IsType<FailureDialog>(Presenter.Dialog);
    }

    /// <summary>
    /// An empty reply gives a null flag, noted as "set " with nothing after it. The callbacks go
    /// onto the settings passed in; those for going back and for missing calls are left to the
    /// test.
    /// </summary>
    private WaitRequest Fetch(RequestSettings settings) =>
        Repository.DoRequest<BoolModel>(
            Caller,
            response => Repository.Requests.Get(Repository.apiUrl + "flag", response),
            flag => calls.Add($"set {flag?.value}"),
            settings
                .SetOnComplete(_ => calls.Add("complete"))
                .SetOnFail(_ => calls.Add("fail"))
                .SetOnNetworkError(_ => calls.Add("network"))
                .SetOnServerError(_ => calls.Add("server"))
        );

    /// <summary>A record that notes the thread which reads it.</summary>
    private sealed class ReadingThread
    {
        private int readOn;

        public int reader
        {
            get => readOn;
            // The reply sends 0, so what is stored is the plain identifier of the thread that runs
            // the setter, which is the one that parses.
            set => readOn = Environment.CurrentManagedThreadId + value;
        }
    }
}
