/*
 * Checks how AppVersion is read from text and how two versions compare. Parsing fills what it
 * cannot read with zeros and logs that it did, and comparison goes by number, not by text.
 */
namespace Core.Tests;

public class AppVersionTests : AppTest
{
    [Theory]
    [InlineData("2.10.3", "2.10.3", false)]
    [InlineData("3", "3.0.0", true)]
    [InlineData("1.2", "1.2.0", true)]
    [InlineData("1.x.3", "1.0.0", true)]
    [InlineData("1.2.3.4", "1.2.3", false)]
    [InlineData("", "0.0.0", true)]
    public void ParsingKeepsWhatItCouldRead(string text, string expected, bool isReported)
    {
        // In "1.x.3" the 3 is lost along with the x, while a fourth part is dropped without a
        // report.
        Assert.Equal(expected, AppVersion.GetFromString(text).ToString());
        Assert.Equal(isReported, Logged(LogLevel.Info).Contains("Error parsing the app version"));
    }

    [Theory]
    [InlineData("2.0.0", -1)]
    [InlineData("1.10.5", -1)]
    [InlineData("1.10.4", 0)]
    [InlineData("1.9.99", 1)]
    public void TheServersVersionComparesNumberByNumber(string own, int order)
    {
        var server = Json.Read<AppVersion>("""{"major":1,"minor":10,"patch":4}""")!;
        var app = new AppVersion(own);

        // Against the server's 1.10.4, the version 1.9.99 is lower because 10 exceeds 9; compared
        // as text it would be higher.
        Assert.Equal(order, server.CompareTo(app));
        Assert.Equal(
            (order > 0, order >= 0, order == 0, order <= 0, order < 0),
            (server > app, server >= app, server.Equals(app), server <= app, server < app)
        );
        Assert.Equal(order == 0, server.GetHashCode() == app.GetHashCode());
    }
}
