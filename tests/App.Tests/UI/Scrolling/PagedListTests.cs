namespace Core.Tests;

public class PagedListTests : UiTest
{
    private readonly List<int> asked = [];
    private readonly ScrollView scroll;
    private readonly PagedList<int> list;

    public PagedListTests()
    {
        var column = Column();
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
        Home.Close();
        Home.Open();

        list.GetNextPage();
        Step(10);

        Assert.Equal([1, 1], asked);
        Assert.Equal(15, list.Rows.Count);
    }

    private Wait Request(int page, Action<IReadOnlyList<int>?> reply)
    {
        asked.Add(page);
        return Tween.After(0.1f, () => reply([.. Enumerable.Range(0, 20).Skip((page - 1) * 15).Take(15)]));
    }
}
