/*
 * Checks that a note's UTC time is shown in the device's zone and in the user's language.
 */
using System.Globalization;

namespace Core.Tests;

public sealed class NotesTests : AppTest
{
    [Fact]
    public void TheDateLineFollowsTheDevicesClock()
    {
        // Two hours east of UTC, 23:30 on Wednesday becomes 01:30 on Thursday, so weekday and date
        // must move with the hour.
        HeadlessHost.Clock.Zone = TimeZoneInfo.CreateCustomTimeZone(
            "East",
            TimeSpan.FromHours(2),
            "East",
            "East"
        );
        HeadlessHost.UserCulture = CultureInfo.InvariantCulture;

        Assert.Equal(
            "Th, Mar 05, 01:30",
            QuestionNoteItem.DateLine(new DateTime(2026, 3, 4, 23, 30, 0, DateTimeKind.Utc))
        );

        DataManager.UserLang = 1;
        Assert.Equal(
            "Jue, 5 mar, 1:30",
            QuestionNoteItem.DateLine(new DateTime(2026, 3, 4, 23, 30, 0, DateTimeKind.Utc))
        );

        // 21:00 UTC becomes 23:00 on the same day, which shows that the date moves only when
        // midnight is passed.
        DataManager.UserLang = 2;
        Assert.Equal(
            ["Qua, 4 mar, 23:00", "Qui, 5 mar, 01:30"],
            [
                QuestionNoteItem.DateLine(new DateTime(2026, 3, 4, 21, 0, 0, DateTimeKind.Utc)),
                QuestionNoteItem.DateLine(new DateTime(2026, 3, 4, 23, 30, 0, DateTimeKind.Utc)),
            ]
        );
    }
}
