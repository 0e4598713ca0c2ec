/*
 * Lists the learner's own points and streak achievements and opens a dialog for the one that is
 * tapped. ShowAchievements fetches them and lets the layout group build a row for each through
 * AddAchievement, which takes tiles from a shared pool and records them in achievementItems.
 * ClearAchievements uses that record to give the tiles back.
 */
namespace Core.Profile;

public sealed partial class ProfileScreenController
{
    /// <summary>
    /// Names the pool that tiles are taken from and returned to; both calls must use the same key.
    /// </summary>
    private const string achievmentItemKey = "profile_achievementItem";

    private readonly List<AchievementItem> achievementItems = [];

    private IEnumerable<Wait> ShowAchievements()
    {
        // A null reply becomes an empty array, so the layout is still built, with a count of 0.
        AchievementModel[] achievements = [];
        yield return Repository.GetAchievements(
            this,
            DataManager.userId,
            [AchievementModelCategory.Points, AchievementModelCategory.Streak],
            reply => achievements = reply ?? [],
            RequestSettings.Background
        );
        // The row callback is given no index, so the queue hands out the achievements in order. It
        // holds as many as the count passed to Build; one more call would throw on the empty
        // queue.
        var waiting = new Queue<AchievementModel>(achievements);
        achievementLayoutGroup.Build(
            MultiLayoutGroup.SortType.OnePerRow,
            row => AddAchievement(row, waiting.Dequeue()),
            achievements.Length,
            i18n.Translate(Keys.achievements)
        );
    }

    private AchievementItem AddAchievement(Node row, AchievementModel achievement)
    {
        var tile = ObjectPool_Utilities.Pool.Produce(achievmentItemKey, row, achievementTemplate);
        tile.Init(achievement.name, () => OpenAchievement(achievement));
        tile.Present(achievement);
        if (!achievement.active)
            tile.SetGray();
        achievementItems.Add(tile);
        return tile;
    }

    private void OpenAchievement(AchievementModel achievement)
    {
        // An earned achievement gets a share button and an ok button. One not yet earned gets a
        // single ok button, which needs no action, and a grey picture.
        var (earned, ok) = (achievement.active, i18n.Translate(Keys.ok));
        Screens.TwoOptionsWithImage.Open(
            RichText.Escape(achievement.name),
            RichText.Escape(achievement.description),
            earned ? i18n.Translate(Keys.share) : ok,
            earned ? () => ShareAchievement(achievement) : null,
            ok,
            // The dialog shows its right button only with an action, and closes by itself after either.
            earned ? () => { } : null,
            ignoreTouchOutside: true,
            imageUrl: achievement.imageUrl,
            grayImage: !earned
        );
    }

    private void ShareAchievement(AchievementModel achievement)
    {
        // An achievement with an external address is shared as that address; otherwise its name
        // goes out with the picture the open dialog holds.
        var picture = Screens.TwoOptionsWithImage.imagePlayer;
        if (!string.IsNullOrEmpty(achievement.externalUrl))
            Sharer.Sharer.ShareText(achievement.externalUrl);
        else
            // Until its picture has loaded, the dialog still holds the previous one.
            StartRoutine(
                Sharer.Sharer.ShareAchievement(
                    this,
                    achievement.name,
                    picture.loader.Active ? null : picture.texture
                )
            );
    }

    private void ClearAchievements()
    {
        // The pool must take the tiles before the list is emptied, since it reads them from that
        // list.
        ObjectPool_Utilities.Pool.Preserve(achievementItems, achievmentItemKey);
        achievementItems.Clear();
        achievementLayoutGroup.Clear();
        achievementsRect.ScrollToStart();
    }
}
