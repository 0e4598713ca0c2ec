/*
 * Checks how PracticeHistory splits a practice's name into two lines, and how it orders finished
 * practices and writes their times.
 */
namespace Core.Tests;

public sealed class PracticeHistoryTests : AppTest
{
    /// <summary>
    /// The title keeps its colon but loses the space before it, and later colons stay in the body.
    /// An empty side gives two empty strings, whereas a name without a colon gives null.
    /// </summary>
    [Theory]
    [InlineData("Unit 2: Fractions", "Unit 2:", "Fractions")]
    [InlineData("A : B", "A:", "B")]
    [InlineData("Time:At 10:30", "Time:", "At 10:30")]
    [InlineData(": B", "", "")]
    [InlineData("A :", "", "")]
    [InlineData("Fractions", null, null)]
    [InlineData("I would like… : Round 1", "I would like…", "Round 1")] // no colon after a mark that ends the title
    [InlineData("Ready?: Test", "Ready?", "Test")]
    [InlineData("Eu gostaria... : Rodada 1", "Eu gostaria...", "Rodada 1")]
    public void SplitsANameAtItsFirstColon(string name, string? title, string? body)
    {
        var lines = PracticeHistory.Split(name);

        Assert.Equal((title, body), (lines?.Title, lines?.Body));
    }

    [Fact]
    public void ListsTheNewestFirstOnALocalTwelveHourClock()
    {
        HeadlessHost.Clock.Zone = TimeZoneInfo.CreateCustomTimeZone(
            "West",
            TimeSpan.FromHours(-5),
            null,
            null
        );
        // The time without a zone is read as UTC, so 18:07 becomes 1:07 pm five hours west. The
        // unreadable one sorts last and shows no time.
        string[] ends = ["2026-03-11T05:05:00Z", "soon", "2026-03-11T18:07:00", "2026-03-11T17:30:00Z"];

        var listed = PracticeHistory.NewestFirst(
            ends.Select(end => new PracticeReviewModel { endTime = end })
        );

        Assert.Equal(["1:07 pm", "12:30 pm", "12:05 am", ""], listed.Select(PracticeHistory.TimeOf));
    }
}
