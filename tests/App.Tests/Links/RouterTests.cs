/*
 * Exercises the link pipeline: Url parses a link behind a prefix, and Router matches its path
 * against templates and runs the handlers as coroutines. Handlers built by Call append their name
 * to the shared calls list, so its content and order show what ran. Execute steps the stage until
 * the router's coroutine ends and only then reads the result. The nested Shop class supplies
 * annotated endpoints for the discovery test.
 */
using Pathwick;
using Pathwick.Annotations;
using Pathwick.Exceptions;

namespace Core.Tests;

public class RouterTests : AppTest
{
    private readonly List<string> calls = [];

    /// <summary>
    /// Empty segments vanish and repeated keys are gathered at the first one's place, so
    /// k=1&amp;j=&amp;k=2 becomes k=1&amp;k=2&amp;j=. A value ends at a second equals sign and the
    /// query at a second question mark, while %20 and + stay encoded.
    /// </summary>
    [Theory]
    [InlineData("app/a//b/", "a/b")]
    [InlineData("app/", "")]
    [InlineData("app/a?", "a")]
    [InlineData("app/a?k=1&j=&k=2", "a?k=1&k=2&j=")]
    [InlineData("app/a%20b?k=v=w&=x+y", "a%20b?k=v&=x+y")]
    [InlineData("app/x?p=1?q=2", "x?p=1")]
    public void ALinkParsesToItsCanonicalPath(string link, string path) =>
        Assert.Equal(path, new Url("app/").Parse(link).Path);

    /// <summary>
    /// The prefix is matched by case, and each query pair needs an equals sign; a trailing &amp;
    /// leaves an empty pair, which is refused too.
    /// </summary>
    [Theory]
    [InlineData("", typeof(InvalidPrefixUrlException))]
    [InlineData("App/a", typeof(InvalidPrefixUrlException))]
    [InlineData("app/a?k", typeof(FormatException))]
    [InlineData("app/a?k=1&", typeof(FormatException))]
    public void AnUnusableLinkIsRefused(string link, Type error) =>
        Assert.Throws(error, () => new Url("app/").Parse(link));

    [Theory]
    [InlineData("a/{x", "The character } was not found")]
    [InlineData("a/x}", "The character { was not found")]
    [InlineData("a/{}", "id")]
    public void ABadTemplateIsRefused(string template, string message) =>
        Assert.Equal(
            message,
            Assert
                .Throws<ArgumentException>(() => new Router(true).AddEndpoint(template, () => Call("")))
                .Message
        );

    /// <summary>
    /// For a/1/d, {x} leads only to b, so {y} is tried next and matches. For a/fixed/d the static
    /// segment is taken and there is no return to {y}, so nothing runs.
    /// </summary>
    [Theory]
    [InlineData("courses", "list")]
    [InlineData("/courses/4%202/", "course 4%202")]
    [InlineData("courses/42/extra", null)]
    [InlineData("Courses", null)]
    [InlineData("a/1/d", "d 1")]
    [InlineData("a/fixed/d", null)]
    public void AStaticSegmentWinsAndParametersAreTriedInTurn(string link, string? call)
    {
        var router = new Router(true);
        router.AddEndpoint("courses", () => Call("list"));
        router.AddEndpoint("courses/{id}", (string id) => Call($"course {id}"));
        router.AddEndpoint("a/{x}/b", (string x) => Call($"b {x}"));
        router.AddEndpoint("a/{y}/d", (string y) => Call($"d {y}"));
        router.AddEndpoint("a/fixed", () => Call("fixed"));

        Assert.Equal(call is not null, Execute(router, link));
        // SingleOrDefault also fails the test if more than one handler ran.
        Assert.Equal(call, calls.SingleOrDefault());
    }

    [Fact]
    public void ArgumentsComeFromTheQueryThePathOrTheirDefaults()
    {
        var router = new Router(false);
        router.AddEndpoint(
            "find/{id}",
            (
                [FromQuery] string k,
                [FromQuery] string[] j,
                [FromQuery] List<string> m,
                string id,
                string? other,
                int count,
                string page = "first"
            ) => Call($"{k} {string.Concat(j)} {string.Concat(m)} {id} {other is null} {count} {page}")
        );

        // A single string takes the first k, while the array and the list take both of their
        // values. The path's 7 beats the query's id=8, and other stays null because it lacks
        // FromQuery.
        Execute(router, "find/7?k=a&k=b&j=c&j=d&m=e&m=f&id=8&other=x");
        Assert.Equal(["a cd ef 7 True 0 first"], calls);
    }

    [Fact]
    public void AFailingHandlerUndoesTheSuccessSkipsTheRestAndStillReachesTheListener()
    {
        // With true, one template may hold several handlers, which run in the order they were
        // added until one fails.
        var router = new Router(true);
        router.AddEndpoint("a", () => Call("first"));
        router.AddEndpoint("a", () => Call("second", fails: true));
        router.AddEndpoint("a", () => Call("third"));
        router.Listener += (path, query, succeeded) => Call($"heard {path[0]} {query["k"][0]} {succeeded}");

        Assert.False(Execute(router, "a?k=1"));
        Assert.Equal(["first", "second", "heard a 1 False"], calls);
    }

    [Fact]
    public void WithSingleHandlersTheFirstSuccessEndsTheMatch()
    {
        var router = new Router(false);
        router.AddEndpoint("{x}", () => Call("x", fails: true));
        router.AddEndpoint("{y}", () => Call("y"));
        router.AddEndpoint("{z}", () => Call("z"));
        // With false a second handler for the same template is refused, and the first one stays,
        // as the recorded "y" shows.
        Assert.Throws<HandlerOverridedException>(() => router.AddEndpoint("{y}", () => Call("again")));

        Assert.True(Execute(router, "a"));
        Assert.Equal(["x", "y"], calls);
    }

    [Fact]
    public void DiscoveryReplacesTheTreeWithTheEndpointsOfTheWantedType()
    {
        var router = new Router(true, typeof(RouterTests).Assembly);
        router.AddEndpoint("old", () => Call("old"));
        router.AutoDiscoverEndpoints([EndpointType.AfterOnboarding]);

        Assert.True(Execute(router, "shop/items/7"));
        Assert.Equal("7", DataManager.courseId);
        Assert.False(Execute(router, "shop/early"));
        Assert.False(Execute(router, "old"));
    }

    /// <summary>
    /// As an iterator it does nothing until it is stepped, and it records the name before throwing,
    /// so a failed handler still appears in calls.
    /// </summary>
    private IEnumerable<Wait> Call(string name, bool fails = false)
    {
        yield return Wait.Frame;
        calls.Add(name);
        if (fails)
            throw new InvalidOperationException(name);
    }

    /// <summary>
    /// The outcome arrives through the RefValue, which is meaningful only once the routine is done.
    /// </summary>
    private bool Execute(Router router, string link)
    {
        var result = new RefValue<bool>();
        var routine = CoroutineManager.RunCoroutine(router.Execute(link, result));
        StepUntil(() => routine.IsDone);
        return result.Value;
    }

    /// <summary>
    /// The group's name is put before each endpoint's template, so items/{id} answers to
    /// shop/items/7.
    /// </summary>
    [EndpointGroup("shop")]
    public static class Shop
    {
        [Endpoint("items/{id}", EndpointType.AfterOnboarding)]
        public static IEnumerable<Wait> Item(string id)
        {
            DataManager.courseId = id;
            yield break;
        }

        [Endpoint("early", EndpointType.BeforeOnboarding)]
        public static IEnumerable<Wait> Early() => [];
    }
}
