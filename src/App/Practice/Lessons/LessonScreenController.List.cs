/*
 * Builds, scrolls and empties the list of lessons, and answers taps on its tiles. BuildList adds
 * one row per lesson, and in testing mode the rounds of that lesson below it, then glides to the
 * current lesson. It counts on ClearList having run before, since it finds a tile in lessonItems
 * by the index of its lesson. Restart stops the routines and tweens before it calls ClearList, so
 * that none of them goes on with a destroyed tile.
 */
using static Core.UI.MultiLayoutGroup;

namespace Core.Practice;

public sealed partial class LessonScreenController
{
    private const float ScrollTime = 0.5f;

    private readonly List<LessonItem> lessonItems = [];

    /// <summary>The rounds that each tile folds out for a tester.</summary>
    private readonly Dictionary<LessonItem, List<RoundItem>> lessonRounds = [];

    public static bool RectOverlaps(Node a, Node b) =>
        new Rect(a.LocalPosition, a.Size).Overlaps(new Rect(b.LocalPosition, b.Size));

    /// <summary>Glides from the top until a lesson that lies below the view is in its middle.</summary>
    public IEnumerable<Wait> CalculateScrollPosition(Node currentLesson)
    {
        // An offset of 0 here means that the lesson shows without scrolling. The glide then runs
        // from 0 to 0 and the list stays at the top.
        var isInView = scrollRect.OffsetOf(currentLesson, alignment: 1) == 0;
        var offset = isInView ? 0 : scrollRect.OffsetOf(currentLesson);
        Log.Info(nameof(CalculateScrollPosition));
        Log.Info($"{RectOverlaps(topicHeader, scrollRect.Node)}");
        Log.Info($"Total Height: {scrollRect.Content.Height}");
        Log.Info($"Lesson Pos: {offset}");
        Log.Info($"Normalized Position: {Maths.InverseLerp(0, scrollRect.Range, offset)}");
        // Calling Stop on each update keeps the view's own movement from working against the
        // glide.
        yield return Tween
            .Value(0, offset, ScrollTime, now => scrollRect.Offset = now)
            .OnUpdate(scrollRect.Stop)
            .Tagged(this);
    }

    private void ClearList()
    {
        layoutGroup.Clear();
        // The watcher lets go of the triggers before their tiles are destroyed.
        rectTriggerHandler.ClearTriggers();
        // The rounds are reached through lessonRounds, so both collections are cleared only after
        // this loop.
        foreach (var item in lessonItems.Concat<Component>(lessonRounds.Values.SelectMany(rounds => rounds)))
            item.Node.Destroy();
        lessonItems.Clear();
        lessonRounds.Clear();
        empty.Node.Active = encouragement.Active = false;
        scrollRect.ScrollToStart();
    }

    private void BuildList(LessonModel[] lessons, Color color)
    {
        empty.Shown(lessons.Length == 0);
        if (lessons.Length > 0)
            Encourage(isDone: LessonPlan.PercentOf(lessons) >= 100);
        foreach (var (index, lesson) in lessons.Index())
        {
            // Each lesson gets a build of its own with a count of 1, so that a tester's rounds
            // land right below their tile and not after the whole list.
            layoutGroup.Build(
                SortType.OnePerRow,
                row => AddTile(row, lesson, index, color),
                1,
                LessonItem.Height
            );
            // AddTile has just appended this lesson's tile, so it sits at the same index as the
            // lesson.
            if (DataManager.testingMode)
                lessonRounds[lessonItems[index]] = AddRounds(lesson, index);
        }
        scrollRect.ScrollToStart();
        // The last lesson marked current wins: with marks at 1 and 3 the list glides to 3. Without
        // a mark the index is -1, and the list stays at the top.
        if (Array.FindLastIndex(lessons, lesson => lesson.current) is not (var current and >= 0))
            return;
        Log.Info(lessons[current].name);
        StartRoutine(CalculateScrollPosition(lessonItems[current].Node));
    }

    private void Encourage(bool isDone)
    {
        mascot.Sprite = (isDone ? Mascot.Medal : Mascot.Reading).Sprite();
        mascotWords.Translated(isDone ? Keys.lessons_all_done : Keys.lessons_keep_going);
        encouragement.Active = true;
        // Setting the clip to its start first keeps the mascot from flashing up before it fades
        // in.
        Clips.Fade.Show.ToStart(encouragement);
        Clips.Fade.Show.DoAnimation(encouragement);
    }

    private LessonItem AddTile(Node row, LessonModel lesson, int index, Color color)
    {
        var tile = lessonItemTemplate.Create(row);
        tile.Init(
            lesson.name.ConvertToName(),
            lesson.isFeatured,
            lesson.unlock,
            () => OnLessonTapped(tile, lesson, index),
            color,
            lesson.stars,
            lesson.reviewCount,
            LessonPlan.ProgressOf(lesson),
            isCompleted: lessonCompleted == lesson.id
        );
        // The words depend on unlocked and progress, which Init has set. Registering also has to
        // follow Init, which resets the trigger.
        tile.ShowRounds(lesson);
        tile.ShowWhenSeen(rectTriggerHandler, lesson);
        lessonItems.Add(tile);
        return tile;
    }

    private List<RoundItem> AddRounds(LessonModel lesson, int index)
    {
        List<RoundItem> rounds = [];
        // A lesson without rounds still gets an empty list, so a tester's tap on its tile finds an
        // entry and unfolds nothing.
        if (lesson.totalRounds > 0)
            layoutGroup.Build(SortType.OnePerRow, AddRound, lesson.totalRounds, RoundItem.Height);
        return rounds;

        RoundItem AddRound(Node row)
        {
            // The number comes from the rounds added so far, so three rows get 1, 2 and 3. It is a
            // new local on each call, so each button starts its own round. The row is hidden until
            // the tile is tapped.
            var (item, round) = (roundItemTemplate.Create(row.Hidden()), rounds.Count + 1);
            item.Setup(
                i18n.Translate(Keys.round_number, round),
                () => LessonPlan.StartAsTester(lesson, index, round)
            );
            rounds.Add(item);
            return item;
        }
    }

    private void OnLessonTapped(LessonItem tile, LessonModel lesson, int index)
    {
        // Only testing mode fills lessonRounds. There a tap folds the rounds out or in, even for a
        // locked lesson, and does not start the lesson itself.
        if (lessonRounds.TryGetValue(tile, out var rounds))
        {
            foreach (var row in rounds.Select(round => round.Node.Parent))
                row?.Active = !row.Active;
        }
        else if (lesson.unlock)
        {
            AudioManager.instance.PlayClick();
            LessonPlan.Start(lesson, index, fromSpeaks);
        }
        else
            tile.Shake();
    }
}
