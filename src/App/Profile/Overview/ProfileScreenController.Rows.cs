namespace Core.Profile;

// The leaderboard's rows.
public sealed partial class ProfileScreenController
{
    private const string leaderboardItemKey = "profile_leaderboardItem";

    /// <summary>A learner below this row of their page is scrolled into view.</summary>
    private const int RowsInView = 4;
    private const float LowRowScroll = 0.2f;

    private readonly List<LeaderboardItem> leaderboardItems = [];
    private int headLeaderboardPosition = Unresolved;
    private int tailLeaderboardPosition = Unresolved;

    public void ClearLeaderboard()
    {
        ObjectPool_Utilities.Pool.Preserve(leaderboardItems, leaderboardItemKey);
        leaderboardItems.Clear();
        leaderboardLayoutGroup.Clear();
        leaderTrigger.ClearTriggers();
        leaderboardScrollRect.ScrollToStart();
        (leaderboardPage, leaderboardItemsEnded) = (0, false);
        leaderboardUserPosition = headLeaderboardPosition = tailLeaderboardPosition = Unresolved;
    }

    /// <summary>Whether the learner has just turned to their friends, and stands there alone.</summary>
    public bool FriendOptionEmpty(ProfileModel[] leaderboard, LeaderboardOption filter) =>
        filter == LeaderboardOption.Friends
        && leaderboard.Length <= 1
        && lastOption != LeaderboardOption.Friends;

    /// <summary>Adds a page below the list or on top of it. Rows without a name are left out.</summary>
    public void BuildProfileItems(ProfileModel[] leaderboard, LeaderboardOption option, bool addToEnd)
    {
        leaderboardItemsEnded |= addToEnd && leaderboard.Length == 0;
        loader.SetActive(false);
        ProfileModel[] rows = [.. leaderboard.Where(row => !string.IsNullOrWhiteSpace(row?.FullName))];
        if (leaderboardUserPosition != Unresolved)
            leaderboardUserPosition = Math.Max(
                0,
                leaderboardUserPosition - (leaderboard.Length - rows.Length)
            );

        var isFirstPage = leaderboardLayoutGroup.containersList.Count == 0;
        // Alone on a later page, the learner has friends above, whom the invitation would hide.
        if (isFirstPage || rows.Length > 0)
            AddRows(leaderboardPage == 0 && FriendOptionEmpty(rows, option) ? [] : rows, option, addToEnd);
        var rowOnPage = leaderboardUserPosition - leaderboardPage * LeaderboardPageSize;
        if (isFirstPage && rowOnPage is > RowsInView and <= LeaderboardPageSize)
            leaderboardScrollRect.Normalized = LowRowScroll;

        leaderTrigger.UpdateTriggers();
        lastOption = lastWaitingOption = option;
        waitingForLeaderboardData = false;
    }

    private void AddRows(ProfileModel[] rows, LeaderboardOption option, bool addToEnd)
    {
        // Rows take the place of the empty item.
        if (leaderboardItems.Count == 0)
            leaderboardLayoutGroup.Clear();
        // Counted from the page's own start, so that the leader is number 1 whatever was left out below.
        headLeaderboardPosition = leaderboardPage * LeaderboardPageSize + rows.Length;

        var heightBefore = leaderboardLayoutGroup.content.Height;
        var waiting = new Queue<ProfileModel>(addToEnd ? rows : Enumerable.Reverse(rows));
        leaderboardLayoutGroup.Build(
            MultiLayoutGroup.SortType.OnePerRow,
            container => AddRow(container, waiting.Dequeue(), addToEnd),
            rows.Length,
            i18n.Translate(Keys.leaderboard_invite_header),
            i18n.Translate(Keys.invite_button),
            option == LeaderboardOption.Friends ? InviteFriends : null
        );
        if (addToEnd)
            return;

        // What the learner was looking at stays where it is.
        var list = leaderboardScrollRect;
        list.Node.LayoutNow();
        list.Offset = Math.Min(
            list.Range,
            list.Offset + leaderboardLayoutGroup.content.Height - heightBefore
        );
    }

    private LeaderboardItem AddRow(Node container, ProfileModel profile, bool addToEnd)
    {
        var row = ObjectPool_Utilities.Pool.Produce(leaderboardItemKey, container, leaderboardTemplate);
        var number = addToEnd ? ++tailLeaderboardPosition : headLeaderboardPosition--;
        row.Init(
            profile.Id,
            profile.FullName,
            profile.VisualScore,
            profile.Score,
            number,
            isFirst: number == 1,
            isCurrentUser: profile.Id == DataManager.userId
        );
        leaderboardItems.Add(row);
        if (!addToEnd)
            container.SiblingIndex = 0;

        row.rectTrigger.onRectTriggerEnter.Add(() =>
        {
            leaderTrigger.UnRegister(row.rectTrigger);
            row.user_image.Load(profile.ImageUrl);
        });
        leaderTrigger.Register(row.rectTrigger);
        return row;
    }
}
