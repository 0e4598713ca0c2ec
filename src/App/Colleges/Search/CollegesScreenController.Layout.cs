/*
 * Builds the list screen: a title bar, a search box with a filter button, and a body that holds
 * the rows, a spinner and two messages. The paged list ties them together, calling RequestPage for
 * data and AddRow for each college. OnPageLoaded and OnPageFailed then choose which of the spinner
 * and messages to show.
 */
namespace Core.Colleges;

public sealed partial class CollegesScreenController
{
    private readonly ITemplate<CollegeItem> rowTemplate = Template(row => new CollegeItem(row));
    private readonly SimpleTopBar topBar;
    private readonly SearchInput searchInput;
    private readonly Node content;
    private readonly Node waiting;
    private readonly EmptyItem empty;
    private readonly EmptyItem unreachable;
    private readonly PagedList<CollegeInfo> list;

    public CollegesScreenController(Node node)
        : base(node)
    {
        node.Add(
            Page(
                topBar = FadingTitleBar(GoToProfile),
                Row(
                        Space.M,
                        searchInput = SearchBox(_ => Search()).Share(),
                        SquareButton(Icons.Options, FilterButton).Named(nameof(FilterButton))
                    )
                    .Padded(new Insets(Space.Gutter, 0, Space.Gutter, Space.S)),
                PageBody(
                        content = Column(Space.M),
                        waiting = Stack(Spinner()).Grow(),
                        empty = EmptyState(Mascot.Searching, Keys.empty_colleges).Hidden(),
                        unreachable = EmptyState(Mascot.Sad, Keys.colleges_unreachable).Hidden()
                    )
                    .Into(out var scroll)
            )
        );
        searchInput.restsDisabled = true;
        // The list needs the scroll that the tree above yields through Into, so it can only be
        // made after the page.
        list = new PagedList<CollegeInfo>(this, scroll, RequestPage, AddRow);
        list.PageLoaded.Bind(_ => OnPageLoaded());
    }
}
