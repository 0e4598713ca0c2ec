using System.Collections.Concurrent;
using System.Text.Json.Nodes;
using Quorvel.LocalServer.Accounts;
using Quorvel.LocalServer.Content;
using Quorvel.LocalServer.Devices;
using Quorvel.LocalServer.Hosting;
using Quorvel.LocalServer.Practices;
using Quorvel.LocalServer.Sessions;
using Quorvel.LocalServer.SignIn;
using Quorvel.LocalServer.Wire;

namespace Quorvel.LocalServer.Controls;

/// <summary>What a journey may do to the server and learn from it. None of this can be reached over HTTP.</summary>
public sealed class JourneyControls
{
    private readonly ServerContext context;
    private readonly IReadOnlyList<Area> areas;
    private readonly ConcurrentQueue<LoggedRequest> requests = new();
    private readonly List<Injection> injections = [];
    private readonly Lock injectionGate = new();

    internal JourneyControls(ServerContext context, IReadOnlyList<Area> areas)
    {
        this.context = context;
        this.areas = areas;
    }

    /// <summary>Every request so far, oldest first. Kept only under <see cref="LocalServerOptions.ForJourneys"/>.</summary>
    public IReadOnlyList<LoggedRequest> Requests => [.. requests];

    /// <summary>Every verification code so far, oldest first.</summary>
    public IReadOnlyList<IssuedCode> Codes => context.Outbox.Sent;

    /// <summary>
    /// What must never reach a log or a file of the app: the secret and the credential made from it, every code
    /// issued, the identifiers of payments, payment-page visits and their proofs, enrolment proofs, saved cards and push
    /// tokens.
    /// </summary>
    public IReadOnlyList<string> Confidential() =>
        context.Database.Transact(() =>
            (string[])
                [
                    context.Secret,
                    context.Credential["Bearer ".Length..],
                    .. context.Outbox.Sent.Select(code => code.Code),
                    .. context.Database.Query<string>(
                        """
                        SELECT id FROM payments
                        UNION SELECT substr(visit, instr(visit, '/') + 1) FROM payments WHERE visit IS NOT NULL
                        UNION SELECT id FROM saved_cards
                        UNION SELECT push_token FROM devices WHERE push_token IS NOT NULL
                        UNION SELECT proof FROM checkout_proofs
                        UNION SELECT proof FROM enrolment_proofs
                        """
                    ),
                ]
        );

    /// <summary>The courses that the server offers.</summary>
    public ContentLibrary Content => context.Content;

    /// <summary>Creates a learner with a history, whose days are those of the given time zone.</summary>
    public SampleAccount AddLearner(SampleLearner kind, int zoneHours = 0) =>
        context.Database.Transact(() =>
        {
            var learner = new SampleAccounts(context).Create(kind);
            foreach (var area in areas)
                area.Furnish(learner.Id, kind, new Moment(context.Clock.UtcNow, zoneHours));
            return new SampleAccount(learner.Id, learner.Email);
        });

    /// <summary>Has the learner play every round of a lesson now, without a mistake.</summary>
    public void PassLesson(string learnerId, string lessonId, int zoneHours = 0) =>
        context.Database.Transact(() =>
            new SampleHistory(context, learnerId).PassLesson(
                context.Content.RequireLesson(lessonId),
                new Moment(context.Clock.UtcNow, zoneHours)
            )
        );

    /// <summary>Pushes a message to the learner's devices. False when none of them has registered its token.</summary>
    public bool Push(string learnerId, Push push) =>
        context.Database.Transact(() => context.Push.Send(learnerId, push));

    /// <summary>The identifier of one of the learner's tutoring sessions in a state, such as "finished".</summary>
    public string SessionOf(string learnerId, string status) =>
        SessionsOf(learnerId, status).FirstOrDefault()
        ?? throw new InvalidOperationException($"The learner has no session that is {status}.");

    public bool HasSession(string learnerId, string status) => SessionsOf(learnerId, status).Count > 0;

    private List<string> SessionsOf(string learnerId, string status) =>
        context.Database.Transact(() =>
            new SessionStore(context)
                .Of(learnerId)
                .Where(session => session.Status == Enum.Parse<SessionStatus>(status, ignoreCase: true))
                .Select(session => session.Id)
                .ToList()
        );

    public void AdvanceClock(TimeSpan span) => context.Clock.Advance(span);

    public void Apply(ConfigurationVariant variant) => context.Switches.Variants[variant] = true;

    /// <summary>Switches one special feature, such as "Chat", on or off.</summary>
    public void SetFeature(string name, bool isOn) => context.Switches.Features[name] = isOn;

    /// <summary>Replaces one member of the app's configuration.</summary>
    public void Override(string key, JsonNode? value) => context.Switches.Overrides[key] = value;

    /// <summary>Makes the next requests whose path holds this text go wrong. The earliest injection that fits is used.</summary>
    public void Inject(string pathPart, Fault fault, int times = 1, string? method = null)
    {
        lock (injectionGate)
            injections.Add(new Injection(pathPart, method, fault) { Left = times });
    }

    public void ClearFaults()
    {
        lock (injectionGate)
            injections.Clear();
    }

    internal void Record(LoggedRequest request)
    {
        if (context.Options.ForJourneys)
            requests.Enqueue(request);
    }

    internal Fault? TakeFault(string method, string path, string query)
    {
        lock (injectionGate)
        {
            var injection = injections.Find(candidate => candidate.Fits(method, path, query));
            injection?.Left -= 1;
            return injection?.Fault;
        }
    }

    private sealed record Injection(string PathPart, string? Method, Fault Fault)
    {
        public int Left { get; set; }

        /// <summary>A part with a "?" is looked for in the query too, so that it can tell a list from its page.</summary>
        public bool Fits(string method, string path, string query) =>
            Left > 0
            && method.Equals(Method ?? method, StringComparison.OrdinalIgnoreCase)
            && (PathPart.Contains('?') ? path + query : path).Contains(
                PathPart,
                StringComparison.OrdinalIgnoreCase
            );
    }
}
