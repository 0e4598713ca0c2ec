/*
 * Sends the operations found by reflection to a loopback server and checks each one's address,
 * body and delivered result against its row in Catalogue. The rows hold templates: Sample gives a
 * text argument its own name plus Hostile, and Fill builds the expected text the same way, so an
 * argument that lands in the wrong place shows by its name. Send runs a request to its end and
 * returns the last one that the server saw. The other tests pin single cases, such as absent
 * values, repeats and lost replies.
 */
using System.Globalization;
using System.Reflection;
using System.Text.RegularExpressions;

namespace Core.Tests;

public partial class EndpointTests : ApiTest
{
    // Ends every text argument, so that each row also shows its values being escaped exactly once.
    private const string Hostile = "/&#+%41";
    /// <summary>
    /// Escaping once turns the % into %25, so %41 must arrive as %2541. Escaping twice would give
    /// %252541, and a stray decoding would give the letter A.
    /// </summary>
    private const string HostileEscaped = "%2F%26%23%2B%2541";

    private readonly List<object?> delivered = [];

    /// <summary>
    /// These settings are static and outlive a case, so they are set again before each one.
    /// </summary>
    public EndpointTests()
    {
        DataManager.userId = "me" + Hostile;
        DataManager.appConfigurations = new AppConfiguration
        {
            defaultCourseId = "defaultCourseId" + Hostile,
        };
        // Spanish writes 2.5 as 2,5, so a number that is formatted by the current culture differs
        // from one formatted invariantly.
        HeadlessHost.UserCulture = CultureInfo.CurrentCulture = new CultureInfo("es-ES");
    }

    private static RequestSettings Once => RequestSettings.Background.SetEnqueue(false);

    [Fact]
    public void TheCatalogueListsEveryOperation() =>
        Assert.Equal(Operations.BySignature.Keys.Order(), Catalogue.Select(row => (string)row[0]).Order());

    /// <summary>
    /// In a row's templates a name in angle brackets stands for that argument's sample, a leading *
    /// for a request that uses the cache and, in the body, a single quote for a double one.
    /// </summary>
    [Theory]
    [MemberData(nameof(Catalogue))]
    public void EachOperationMakesItsRequest(string operation, string request, string body)
    {
        var method = Operations.BySignature[operation];
        var result = method
            .GetParameters()
            .FirstOrDefault(p => p.Name == "setter")
            ?.ParameterType.GenericTypeArguments[0];
        // The operation writes useCache into the settings it gets, so the same object has to be
        // read after the call.
        var settings = Once;
        object?[] arguments = [.. method.GetParameters().Select(Value)];
        // An account is the one asked for only when it bears the identifier in its address.
        var userId = method.GetParameters().FirstOrDefault(p => p.Name == "userId") is { } asked
            ? arguments[asked.Position]
            : null;
        // The reply must be readable as the result's type: an int array needs a number where other
        // arrays take an empty object, and a user needs the identifier that was asked for, or it
        // is not delivered.
        Server.Script(
            Answer.Ok(
                result == typeof(int[]) ? "[1]"
                : result is { IsArray: true } ? "[{}]"
                : result == typeof(UserModel) ? Json.Write(new UserModel { id = userId as string ?? "" })
                : "{}"
            )
        );

        var seen = Send((WaitRequest)method.Invoke(null, arguments)!);

        Assert.Equal(
            Fill(request, HostileEscaped),
            $"{(settings.useCache ? "*" : "")}{seen.Method} {Address(seen)}"
        );
        Assert.Equal(Fill(body, Hostile).Replace('\'', '"'), seen.Body);
        Assert.Equal(result is null ? [] : [result], delivered.Select(value => value?.GetType()));

        // Places count from 1 and skip caller, setter and settings: for (userId, page, pageSize)
        // page gets 2 and pageSize 3, so swapped numbers show. One setter fits the different
        // record types because Action is contravariant for reference types.
        object? Value(ParameterInfo parameter) =>
            parameter.Name switch
            {
                "caller" => Caller,
                "settings" => settings,
                "setter" => (Action<object?>)delivered.Add,
                "link" => "~~~???ñ",
                "url" => $"{Server.Root}/api/parser?url=a%26b",
                _ => Sample(parameter, Array.IndexOf(Operations.Arguments(method), parameter) + 1),
            };
    }

    [Fact]
    public void ParametersWithoutAValueAreLeftOutOrEmpty()
    {
        const string Rest =
            "sort=0&onlyMyTutors=False&startPrice=&endPrice=&startHour=&endHour=&withFreeTrial=False";
        // A null name drops its parameter, while an empty one keeps it without a value.
        Assert.Equal($"tutors?page=1&pageSize=10&{Rest}", Address(Send(Tutors(null))));
        Assert.Equal($"tutors?page=1&pageSize=10&tutorName=&{Rest}", Address(Send(Tutors(""))));
        Assert.Equal("accounts/u1", Address(Send(Repository.GetUser(Caller, "u1", delivered.Add, Once))));
        Assert.Equal(
            "accounts//stats?courseId=",
            Address(Send(Repository.GetStats(Caller, null, "", delivered.Add, Once)))
        );
        Assert.Equal(
            "accounts/u1/achievements",
            Address(Send(Repository.GetAchievements(Caller, "u1", [], delivered.Add, Once)))
        );
    }

    [Fact]
    public void ARepeatGoesToTheAddressThatItsSettingsHoldThen()
    {
        Server.Script(Answer.With(400), Answer.Ok("""{"id":"u1"}"""));
        var settings = RequestSettings.Background;

        var wait = Repository.GetUser(Caller, "u1", delivered.Add, settings);
        Assert.Equal((Repository.apiUrl + "accounts/u1", true), (settings.url, settings.useCache));
        // The first request must have arrived before the address changes, or both would go to u2.
        StepUntil(() => Server.Requests.Count == 1);
        settings.url = Repository.apiUrl + "accounts/u2";
        Finish(wait);

        Assert.Equal(["accounts/u1", "accounts/u2"], Server.Requests.Select(Address));
    }

    [Fact]
    public void BodiesFollowTheirArguments()
    {
        Assert.Equal("""{"deviceId":"d1"}""", Send(Repository.PostDevice(Caller, "d1", "", Once)).Body);
        Assert.StartsWith(
            """{"UserName":"ana@example.org","InviterId":null,""",
            Send(Repository.PostSignIn(Caller, " Ana@Example.org ", null, false, null, Once)).Body
        );
    }

    /// <summary>
    /// Day 0 and 29 February 2005 are no dates, so null is sent; 2004 was a leap year.
    /// </summary>
    [Theory]
    [InlineData(2004, 5, 0, "null")]
    [InlineData(2005, 2, 29, "null")]
    [InlineData(2004, 2, 29, "\"2004-02-29T00:00:00\"")]
    public void OnlyARealDateIsSentAsABirthday(int year, int month, int day, string birthday)
    {
        var seen = Send(
            Repository.PutInfoUser(Caller, "u1", null, null, null, null, null, year, month, day, null, Once)
        );

        Assert.EndsWith($"\"TCPAApproved\":null,\"Birthday\":{birthday}}}", seen.Body);
    }

    [Theory]
    [InlineData("""{"id":"u1","country":"MX"}""", "MX", true)]
    [InlineData("""{"id":"u1","country":"mx"}""", "ES", true)]
    [InlineData("""{"id":"u2","country":"MX"}""", "ES", false)]
    [InlineData("""{"country":"MX"}""", "ES", false)]
    [InlineData("", "ES", false)]
    public void AFetchedUserSetsTheStoredCountryOnlyWhenItIsTheLearnersOwn(
        string reply,
        string stored,
        bool isDelivered
    )
    {
        DataManager.userCountry = new Country { code = "ES" };
        Server.Script(Answer.Ok(reply));

        // The setter notes the country at the moment of delivery. It reads ES even in the first
        // row, where MX is stored in the end, so the setter runs before the country is stored.
        Send(Repository.GetUser(Caller, "u1", _ => delivered.Add(DataManager.userCountry?.code), Once));

        Assert.Equal(isDelivered ? ["ES"] : [], delivered);
        Assert.Equal(stored, DataManager.userCountry?.code);
    }

    [Fact]
    public void PayingAndBookingAreNotResentWhenTheReplyIsLost()
    {
        // These settings leave the queue on, so only the operations themselves can keep a lost
        // request from being repeated within the five seconds.
        Server.Respond = _ => Answer.HangUp;

        Repository.PostStripeCharge(Caller, "u1", 499, "card", delivered.Add, RequestSettings.Background);
        Repository.PostBuyTutorCredits(Caller, new(), RequestSettings.Background);
        Repository.PostBookingSession(Caller, new(), delivered.Add, RequestSettings.Background);
        StepSeconds(5);

        Assert.Equal(
            ["/api/customer/u1/Charge", "/api/tutors/buyCredits", "/api/tutors/sessions"],
            Server.Requests.Select(request => request.Path).Order()
        );
    }

    private static object? Sample(ParameterInfo parameter, int place)
    {
        // Unwrapping first lets int? take the sample of int and lets IsEnum recognise a nullable
        // enum.
        var type = Nullable.GetUnderlyingType(parameter.ParameterType) ?? parameter.ParameterType;
        object[] samples =
        [
            parameter.Name + Hostile,
            place,
            place + 0.5f,
            true,
            new[] { "b", "a" },
            new List<DayOfWeek> { DayOfWeek.Monday, DayOfWeek.Wednesday },
            new List<AchievementModelCategory>
            {
                AchievementModelCategory.Points,
                AchievementModelCategory.Streak,
            },
            new[] { new QuestionResultModel() },
            new[]
            {
                new PresentationWordModel { body = "dog", bodySpanish = "perro" },
            },
            new CollegeFilter { name = "A&M", isPublic = true },
        ];
        // An enum gets 2 rather than the default 0, so a value that was dropped on the way shows.
        if (type.IsEnum)
            return Enum.ToObject(type, 2);
        return samples.FirstOrDefault(type.IsInstanceOfType) ?? Activator.CreateInstance(type);
    }

    private static string Fill(string template, string ending) =>
        Regex.Replace(template, @"<(\w+)>", match => match.Groups[1] + ending);

    /// <summary>The address under the API root, without the parameters that every request carries.</summary>
    private static string Address(SeenRequest request) =>
        Regex.Replace(request.Target, "^/api/|[?&]lang=.*", "");

    private WaitRequest Tutors(string? name) =>
        Repository.GetTutors(
            Caller,
            1,
            10,
            name,
            0,
            "",
            null,
            null,
            null,
            null,
            [],
            null,
            false,
            false,
            delivered.Add,
            Once
        );

    private SeenRequest Send(WaitRequest wait)
    {
        Finish(wait);
        return Server.Requests[^1];
    }
}
