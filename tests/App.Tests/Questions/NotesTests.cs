using System.Globalization;

namespace Core.Tests;

public sealed class NotesTests : AppTest
{
    [Theory]
    [InlineData(20, 1, 1)]
    [InlineData(40, 2, 16)]
    [InlineData(17, 2, 3)]
    [InlineData(16, 1, 15)]
    public void DeletingBetweenPagesNeitherSkipsNorRepeatsANote(int count, int pagesBefore, int deletions)
    {
        var server = Enumerable.Range(0, count).Select(id => new NoteModel { id = $"{id}" }).ToList();
        var (pages, shown) = (new NotePages(), new List<NoteModel>());
        for (var page = 0; page < pagesBefore; page++)
            Fetch();

        foreach (var note in shown[..deletions])
        {
            server.Remove(note);
            shown.Remove(note);
            pages.Remove(note.id);
        }
        while (!pages.last)
            Fetch();

        Assert.Equal(server, shown);

        void Fetch() =>
            shown.AddRange(
                pages.Receive([
                    .. server.Skip((pages.page - 1) * NotePages.pageSize).Take(NotePages.pageSize),
                ])
            );
    }

    [Fact]
    public void TheDateLineFollowsTheDevicesClock()
    {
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
    }
}
