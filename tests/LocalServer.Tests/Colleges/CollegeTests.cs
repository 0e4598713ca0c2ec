/*
 * Checks the college search of the local server, by the ids each query finds and by comparing a
 * single college with its entry in the search results.
 */
namespace Quorvel.LocalServer.Tests;

public sealed class CollegeTests : ServerTest
{
    /// <summary>
    /// Kinds of college are alternatives, so private with public finds both 1 and 2, but different
    /// filters must all hold. The name ignores case and the leading space that %20 stands for.
    /// Pages count from zero: with two to a page, page 1 holds the third college.
    /// </summary>
    [Theory]
    [InlineData("private=False&public=False&small=False&minAveAnualCost=0&maxAveAnualCost=80", "1 2 3")]
    [InlineData("name=%20ASH", "2")]
    [InlineData("private=True&public=True", "1 2")]
    [InlineData("private=True&fourYears=True", "")]
    [InlineData("small=True", "2")]
    [InlineData("medium=True&large=True", "1")]
    [InlineData("region=8&region=1&states=CA&states=TX", "3")]
    [InlineData("mission=tribal&religion=30&loans=True&zip=970", "2")]
    [InlineData("major=computer&grants=True", "1")]
    [InlineData("minAveAnualCost=13&maxAveAnualCost=30", "2 3")]
    [InlineData("minSalaryAfterAttending=40&maxSalaryAfterAttending=89", "1 3")]
    [InlineData("page=1&pageSize=2", "3")]
    [InlineData("page=2&pageSize=2", "")]
    public async Task TheSearchFiltersAndPages(string query, string expected)
    {
        var found = await Get($"colleges/filter/someone?{query}");

        var ids = found["results"]?.AsArray().Select(college => college?["Id"]);
        Assert.Equal(expected, string.Join(' ', ids ?? []));
    }

    [Fact]
    public async Task OneCollegeIsSentAsTheSearchSendsIt()
    {
        var found = await Get("colleges/filter/someone?name=ash");

        var college = await Get("colleges/2/general");
        // Comparing the JSON text also covers the names and order of the fields.
        Assert.Equal(found["results"]?[0]?.ToJsonString(), college.ToJsonString());
    }
}
