/*
 * Runs each operation that Operations finds against the local server and demands that it succeeds
 * with a reply its record can take. LookUpSamples first asks the server for identifiers it knows
 * and files them by parameter name. Call then builds each argument through Argument, which takes a
 * sample, a plain value of the type or the outcome of another Call, such as a fresh code or
 * practice, so calls nest. The learner and the configuration must be set before the samples, and
 * the samples before the sweep.
 */
using System.Reflection;
using Quorvel.LocalServer.Controls;

namespace Core.Tests;

// The app and the server share no code, so only this holds the one's operations to the other's routes.
public sealed partial class LocalServerTests
{
    private const string Tutor = "emma-clarke";

    /// <summary>
    /// Keys are parameter names and differ by case, hence both email and Email. A null held here is
    /// passed on as null, while a missing name falls through to AnyOf.
    /// </summary>
    private readonly Dictionary<string, object?> samples = [];

    [Fact]
    public void Every_operation_succeeds_with_a_reply_that_its_record_takes()
    {
        DataManager.userId = server.Controls.AddLearner(SampleLearner.HalfWay).Id;
        DataManager.appConfigurations = Call("GetAppConfiguration()") as AppConfiguration;
        LookUpSamples();
        Call("PostAppleAccount(appleId, name, email)");

        // Turn tests for DeleteAccount first because that name also starts with Delete. The
        // account goes last, since the other calls act for its learner; sorting by key keeps the
        // order the same on each run.
        foreach (var signature in Operations.BySignature.Keys.OrderBy(Turn).ThenBy(key => key))
            Call(signature);

        // What removes something runs after all that needs it.
        static int Turn(string signature) =>
            signature.StartsWith("DeleteAccount") ? 2
            : signature.StartsWith("Delete") ? 1
            : 0;
    }

    /// <summary>Gives each argument's name something that the server knows.</summary>
    private void LookUpSamples()
    {
        Name(Me, "userId", "studentId", "learnerId", "invitedId");
        Name(DataManager.appConfigurations?.defaultCourseId, "courseId");
        Name(Tutor, "tutorId");
        Name("lee@example.org", "email", "Email", "userName");
        Name("+15550100123", "Phone", "newPhone");
        Name(null, "anonymousId", "inviterId", "tutorName", "subjectId", "InvitationCode");
        Name("1", "questionId");
        Name(1000, "amount");
        Name(server.Roots.LinkPrefix + "lesson", "link");
        Name($"{server.Roots.Web}/api/v1/raw_url?url=page", "url");

        // Order matters from here on: a lookup takes its own arguments from the samples named
        // above it, as GetLessons does with the topicId from the first module.
        var courses = List<CourseModel>("GetCourses()");
        var module = List<ModuleModel>("GetModules(courseId)")[0];
        Name(
            courses.First(course => course.CategoryName == "Bootcamps").BootcampId,
            "bootcampId",
            "productId"
        );
        Name(courses.First(course => course.CreatorId != "").CreatorId, "creatorId");
        Name(module.id, "moduleId");
        Name(module.topics?[0].id, "topicId");
        Name(List<LessonModel>("GetLessons(topicId)")[0].id, "lessonId");
        Name(List<LevelModel>("GetBootcampLevels(bootcampId)")[0].name, "level");
        Name(List<PurposeModel>("GetPurposes()")[0].id, "purposeId");
        Name(List<OriginModel>("GetSources()")[0].id, "sourceId");
        Name(List<AvatarImageModel>("GetAvatars()")[0].id, "id");
        // No sample is named page or pageSize, so AnyOf makes both 1 and a single note is asked
        // for.
        Name(List<NoteModel>("GetQuestionNotes(userId, page, pageSize)")[0].id, "noteId");
        Name(
            (Call("GetStripePaymentMethods(userId)") as StripePaymentMethodResponseObjectModel)?.data[0].id,
            "paymentMethodId"
        );
        Name(User().dailyGoal, "goal");
        Name(
            new UserReviewViewModel
            {
                studentId = Me,
                tutorId = Tutor,
                stars = 5,
            },
            "review"
        );

        void Name(object? value, params string[] names) =>
            Array.ForEach(names, name => samples[name] = value);
    }

    /// <summary>What can be used only once is made anew for each operation.</summary>
    private object? Argument(string operation, ParameterInfo parameter) =>
        (operation, parameter.Name) switch
        {
            (nameof(Repository.GetBootcamp) or nameof(Repository.PutUserBootcampLevel), "courseId") =>
                samples["bootcampId"],
            (nameof(Repository.PostAppleAccount), "email") => "platform@example.org",
            (nameof(Repository.PostChangeEmail), _) => $"{Guid.NewGuid():N}@example.org",
            (nameof(Repository.ResendCode), _) => After("PostChangeEmail(newEmail)", AfterResendPause),
            (nameof(Repository.SendSmsVerificationCode), _) => After("PostChangePhone(newPhone)", LastCode),
            (nameof(Repository.PostCheckoutProof), "route") => "stripe",
            (nameof(Repository.PostCheckoutProof), "token") => Guid.NewGuid().ToString(),
            (_, "code") => After("PostChangeEmail(newEmail)", LastCode),
            (_, "practiceId" or "currentPracticeId") => Call("PostPracticeId(lessonId, roundId)"),
            (_, "notificationId") => List<NotificationModel>("GetNotifications(userId)")[0].id,
            (nameof(Repository.PutConfirmSession), "sessionId") => Session(TutoringSessionStatus.Finished).id,
            (_, "sessionId") => Session(TutoringSessionStatus.Booked).id,
            (_, "claim") => new SessionClaimModel { sessionId = Session(TutoringSessionStatus.Finished).id },
            (_, "bookingSession") => RepeatOf(Session(TutoringSessionStatus.Booked)),
            (_, "unboundTutoringCredits") => new UnboundTutoringCreditsViewModel
            {
                studentId = Me,
                PaymentToken = Call("PostStripeCharge(userId, amount, paymentMethodId)") as string,
            },
            (_, { } name) when samples.TryGetValue(name, out var sample) => sample,
            _ => AnyOf(parameter.ParameterType),
        };

    /// <summary>
    /// Collections come out empty; for a generic interface, an array of its type argument is made.
    /// Other classes must have a constructor without parameters, and a nullable value becomes null.
    /// </summary>
    private static object? AnyOf(Type type) =>
        type == typeof(string) ? "sample"
        : type == typeof(int) ? 1
        : type.IsArray || type.IsInterface
            ? Array.CreateInstance(type.GetElementType() ?? type.GenericTypeArguments[0], 0)
        : Activator.CreateInstance(type);

    /// <summary>The server answers a repeated booking with its session, so no free hour has to be found.</summary>
    private BookingSessionViewModel RepeatOf(TutoringSessionModel session) =>
        new()
        {
            studentId = Me,
            tutorId = session.tutorId,
            subjectId = List<SubjectViewModel>("GetSubjects()")
                .First(subject => subject.name == session.subjectName)
                .id,
            startDate = session.startDate,
            endDate = session.endDate,
        };

    /// <summary>
    /// Asked anew each time, because an earlier operation in the sweep may have changed a session's
    /// status. First throws if none has the status.
    /// </summary>
    private TutoringSessionModel Session(TutoringSessionStatus status) =>
        List<TutoringSessionModel>("GetStudentSessions(studentId)")
            .First(session => session.status == status);

    /// <summary>
    /// Must be read after the call that issues a code, or it gives the one before; After takes it
    /// as a function for that reason.
    /// </summary>
    private string LastCode() => server.Controls.Codes[^1].Code;

    /// <summary>The app waits half a minute before it offers to send a code again, and so does the server.</summary>
    private string AfterResendPause()
    {
        // Moving the server's clock spares the test the real wait. The learner's identifier is
        // returned because it is what ResendCode is given.
        server.Controls.AdvanceClock(TimeSpan.FromSeconds(30));
        return Me;
    }

    private string After(string signature, Func<string> read)
    {
        Call(signature);
        return read();
    }

    /// <summary>
    /// IsType also rejects null and wants the exact array type, so a reply that delivered nothing
    /// fails here.
    /// </summary>
    private T[] List<T>(string signature) => Assert.IsType<T[]>(Call(signature));

    /// <summary>Runs an operation to its success, and returns what its setter was given.</summary>
    private object? Call(string signature)
    {
        var method = Operations.BySignature[signature];
        object? result = null;
        string? failure = null;
        // With the queue off, a failure is final, and its status and text go into the message
        // below.
        var settings = RequestSettings
            .Background.SetEnqueue(false)
            .SetOnFail(response => failure = $"{response.statusCode} {response.text}");
        // Select is lazy: the arguments are made when they are spread into the invocation, so the
        // calls they need run to their end just before this one starts. Walking the sequence twice
        // would run those calls twice.
        var arguments = method
            .GetParameters()
            .Select(parameter =>
                parameter.Name switch
                {
                    "caller" => caller,
                    "settings" => settings,
                    "setter" => (Action<object?>)(value => result = value),
                    _ => Argument(method.Name, parameter),
                }
            );

        var wait = Assert.IsType<WaitRequest>(method.Invoke(null, [.. arguments]));
        // A message from the server opens a dialog even for background settings and leaves the
        // wait open, so completion alone would not end this loop.
        StepUntil(() => wait.isCompleted || presenter.IsShowingFailure);

        if ((failure ?? presenter.Dialog?.Text) is { } reason)
            Assert.Fail($"{signature} was answered with {reason}");
        return result;
    }
}
