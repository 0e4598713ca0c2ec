using Microsoft.AspNetCore.Http;
using Quorvel.LocalServer.Controls;

namespace Quorvel.LocalServer.Hosting;

/// <summary>
/// Answers once the requests that a returning learner's app makes between its splash and the learning path, for a
/// sample learner who lives only inside a transaction that is rolled back. Each handler, with its queries, its JSON
/// and its route, is slow the first time it runs; run here while the app's splash plays, that time is not the
/// learner's. Nothing of it is kept, logged or sent: every record, the request log and the codes stay as they were.
/// </summary>
internal sealed class StartupRehearsal(ServerContext context, Dispatcher dispatcher, JourneyControls controls)
{
    private const string Learner = "{me}";
    private const string Course = "{course}";

    /// <summary>The app's requests from its configuration to the path, in its order, below the API's root.</summary>
    public static readonly IReadOnlyList<string> Road =
    [
        "configurations/app",
        $"accounts/{Learner}",
        $"accounts/{Learner}/streak",
        $"accounts/{Learner}/goalsummary",
        $"tutors/{Learner}/bookedsessionsnearby",
        $"courses/{Course}/review/{Learner}",
        $"courses/{Learner}",
        $"courses/{Course}/modules/{Learner}",
    ];

    /// <summary>Rehearses the road on another thread. A fault goes to the server's error handler, and harms nothing.</summary>
    public Task Begin(IReadOnlyList<string> road, CancellationToken stop) =>
        Task.Run(
            () =>
            {
                try
                {
                    context.Database.Rehearse(() => Answer(road, stop));
                }
                catch (OperationCanceledException) when (stop.IsCancellationRequested)
                {
                    // The server is stopping, and nobody is left to be quick for.
                }
                catch (Exception error)
                {
                    context.Options.OnError(error);
                }
            },
            CancellationToken.None
        );

    private bool Answer(IReadOnlyList<string> road, CancellationToken stop)
    {
        stop.ThrowIfCancellationRequested();
        var learner = controls.AddLearner(SampleLearner.HalfWay).Id;
        var course = context.Content.Settings.DefaultCourseId;
        var query = $"?lang={Wire.Language.English.Code}&userId={Uri.EscapeDataString(learner)}&timeZone=0";
        foreach (var step in road)
        {
            stop.ThrowIfCancellationRequested();
            var path = ServerRoots.ApiPath + step.Replace(Learner, learner).Replace(Course, course);
            var status = dispatcher.AnswerUnheard(path, query);
            if (status != StatusCodes.Status200OK)
                throw new InvalidOperationException(
                    $"Rehearsing the start, GET {step} was answered {status}."
                );
        }
        return true;
    }
}
