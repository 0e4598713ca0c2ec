/*
 * Checks how a list asks for pages, lays out their rows and decides that it is complete. Request
 * stands for the server: it notes the page in asked and replies 0.1 seconds later, so tests can
 * act while a reply is under way and must step past the delay to see rows. The lists made inside
 * tests share the scroll and column with the list from the constructor, and those that use Request
 * share asked as well.
 */
namespace Core.Tests;

public class PagedListTests : UiTest
{
    private readonly List<int> asked = [];
    private readonly Node column = Column();
    private readonly ScrollView scroll;
    private readonly PagedList<int> list;

    /// <summary>One list that follows the scroll. The other lists of a test lay their rows in the same column.</summary>
    public PagedListTests()
    {
        scroll = Show(Scroll(column).High(500));
        list = new(Home, scroll, Request, (entry, _) => column.Add(Blank(100).Named($"{entry}")))
        {
            FirstPage = 1,
        };
    }

    [Fact]
    public void PagesComeOneAtATimeNearTheEndUntilOneIsEmpty()
    {
        list.GetNextPage();
        Step(20);
        Assert.Equal([1], asked);

        // The offset alternates between the end and 1 short of it, so the list sees movement near
        // the end throughout, also while a reply is pending. Pages 2 and 3 must still be asked for
        // once.
        for (var frame = 0; frame < 60; frame++)
        {
            scroll.Offset = scroll.Range - frame % 2;
            Step();
        }

        Assert.Equal([1, 2, 3], asked);
        Assert.Equal(Enumerable.Range(0, 20).Select(entry => $"{entry}"), list.Rows.Select(row => row.Name));
        Assert.True(list.IsComplete);
    }

    [Fact]
    public void ARestartDropsTheRowsAndTheReplyUnderWay()
    {
        list.GetNextPage();
        Step(10);
        // Page 2 is now pending. The 20 frames after the restart outlast its delay, so a reply
        // that was not dropped would put rows in the empty column.
        list.GetNextPage();

        list.Restart();
        Step(20);
        Assert.Empty(scroll.Content.Children);

        list.GetNextPage();
        Step(10);
        Assert.Equal([1, 2, 1], asked);
        Assert.Equal(15, scroll.Content.Children.Count);
    }

    [Fact]
    public void APageCutShortByClosingIsAskedForAgain()
    {
        list.GetNextPage();
        // Closing comes before any reply, so page 1 has not been laid out and must not count as
        // fetched; the second call asks for 1 again, not 2.
        Home.Close();
        Home.Open();

        list.GetNextPage();
        Step(10);

        Assert.Equal([1, 1], asked);
        Assert.Equal(15, list.Rows.Count);
    }

    [Fact]
    public void AListThatDoesNotFollowTheScrollIsAskedByItsOwnerWhoLaysOutEachPage()
    {
        var laidOut = new List<(int Page, int Entries)>();
        var owned = new PagedList<int>(
            Home,
            scroll,
            Request,
            addPage: (entries, page) =>
            {
                laidOut.Add((page, entries.Count));
                return [.. entries.Select(entry => column.Add(Blank(100).Named($"{entry}")))];
            }
        )
        {
            FirstPage = 1,
            FollowsScroll = false,
        };

        owned.GetNextPage();
        Step(10);
        // Reaching the end asks for nothing here. The constructor's list does follow this scroll,
        // but it has not been asked for its first page.
        scroll.Offset = scroll.Range;
        Step(10);
        Assert.Equal([1], asked);

        // Once a page is laid out the list is no longer loading, so its own signal may ask for the next;
        // the wait for a page still ends with that page.
        owned.PageLoaded.Bind(_ => owned.GetNextPage());
        var second = owned.GetNextPage();
        // These frames must outlast one reply but not two: page 2 has arrived, and the page 3 that
        // its signal asked for is still pending.
        Step(10);
        Assert.True(second.IsDone);
        Assert.True(owned.IsLoading);
        Step(30);
        Assert.Equal([1, 2, 3], asked);
        // The empty third page is also passed to addPage, with 0 entries, before the list counts
        // as complete.
        Assert.Equal([(1, 15), (2, 5), (3, 0)], laidOut);
        Assert.Equal(20, owned.Rows.Count);
        Assert.True(owned.IsComplete);
    }

    /// <summary>
    /// With 20 entries and one page shown, removing entry 0 moves entry 15 into page 1. Going
    /// straight on to page 2 would start at 16 and miss it, while reading page 1 again without
    /// comparing keys would repeat 1 to 14. The other cases remove more than a page, remove after a
    /// short last page, and empty the list.
    /// </summary>
    [Theory]
    [InlineData(20, 1, 1)]
    [InlineData(40, 2, 16)]
    [InlineData(17, 2, 3)]
    [InlineData(16, 1, 15)]
    public void RemovingBetweenPagesNeitherSkipsNorRepeatsAnEntry(int count, int pagesBefore, int removals)
    {
        var server = Enumerable.Range(0, count).ToList();
        var shown = new List<(int Entry, Node Row)>();
        var keyed = new PagedList<int>(
            Home,
            scroll,
            (page, reply) => Tween.After(0.1f, () => reply([.. server.Skip((page - 1) * 15).Take(15)])),
            (entry, _) =>
            {
                var row = column.Add(Blank(100));
                shown.Add((entry, row));
                return row;
            }
        )
        {
            FirstPage = 1,
            FollowsScroll = false,
            Key = entry => entry,
            PageSize = 15,
        };
        for (var page = 0; page < pagesBefore; page++)
        {
            keyed.GetNextPage();
            Step(10);
        }

        // The range makes a copy, so shown can shrink inside the loop.
        foreach (var (entry, row) in shown[..removals])
        {
            server.Remove(entry);
            shown.Remove((entry, row));
            keyed.Remove(row, entry);
        }
        while (!keyed.IsComplete)
        {
            keyed.GetNextPage();
            Step(10);
        }

        Assert.Equal(server, shown.Select(pair => pair.Entry));
        Assert.Equal(server.Count, keyed.Rows.Count);
    }

    /// <summary>
    /// There are 20 entries in pages of 15, so page 1 has 15, page 2 has 5 and page 3 is empty.
    /// </summary>
    private Wait Request(int page, Action<IReadOnlyList<int>?> reply)
    {
        asked.Add(page);
        return Tween.After(0.1f, () => reply([.. Enumerable.Range(0, 20).Skip((page - 1) * 15).Take(15)]));
    }
}
