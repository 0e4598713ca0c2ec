/*
 * Checks small pure text helpers for tutors: hours, prices, ratings and contact links.
 */
namespace Core.Tests;

public sealed class TutorTextTests : AppTest
{
    /// <summary>
    /// Noon is 12 pm, and both 0 and 24 read as 12 am, so an interval may end at midnight.
    /// </summary>
    [Theory]
    [InlineData(0, "12 am")]
    [InlineData(11, "11 am")]
    [InlineData(12, "12 pm")]
    [InlineData(21, "9 pm")]
    [InlineData(24, "12 am")]
    public void HoursAreOnTheTwelveHourClock(int hour, string expected) =>
        Assert.Equal(expected, DayIntervalItem.FormatHour(hour));

    [Fact]
    public void HalvesRoundToEven()
    {
        // Both ends are halves and go to the even neighbour: 2.5 down to 2 and 149.5 up to 150. In
        // the same way 4.25, which a double holds exactly, becomes 4.2.
        Assert.Equal("$2 - $150", FilterTutorsScreenController.PriceRange(2.5f, 149.5f));
        Assert.Equal("4.2", TutorFigures.RoundedOrDash(4.25));
    }

    /// <summary>
    /// Reserved characters are escaped, so a "?" in the detail can't begin a query. Dots aren't
    /// escaped, so ".." alone would still act as a path step, and it gives no link, as does an
    /// empty detail.
    /// </summary>
    [Theory]
    [InlineData(
        "a@b.example?bcc=c",
        "mailto:a@b.example%3Fbcc%3Dc",
        "https://chat.example/a%40b.example%3Fbcc%3Dc"
    )]
    [InlineData("../1 2", "mailto:..%2F1%202", "https://chat.example/..%2F1%202")]
    [InlineData("..", null, null)]
    [InlineData("", null, null)]
    public void ContactDetailsAddNothingToAnAddress(string detail, string? mail, string? messaging)
    {
        ServiceSettings.Current = new() { MessagingRoot = "https://chat.example" };

        Assert.Equal((mail, messaging), (TutorContact.Mail(detail), TutorContact.Messaging(detail)));
    }
}
