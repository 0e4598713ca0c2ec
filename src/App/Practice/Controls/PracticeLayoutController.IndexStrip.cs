namespace Core.Practice;

// The row of numbered bubbles with which a review jumps between its questions.
public sealed partial class PracticeLayoutController
{
    private const float StripTime = 1;

    private readonly List<IndexContainerItem> questionItems = [];
    private float indexShown;
    private Tween? indexSlide;
    private Tween? indexScroll;

    /// <summary>The strip has been built at least once.</summary>
    public bool opened { get; private set; }

    /// <summary>The bubbles fit the strip, which therefore does not scroll.</summary>
    public bool centeredItems { get; private set; }

    /// <summary>Builds a bubble for each result. <paramref name="onClick"/> is given a question's index.</summary>
    public void SetupReviewIndex(IEnumerable<QuestionResultModel> results, Action<int>? onClick)
    {
        ResetReviewIndex();
        HideReviewIndex(hard: true);
        showIndexButton.Active = true;
        scroll.ScrollToStart();
        foreach (var (index, result) in results.Index())
        {
            var bubble = indexContainerItem.Create(reviewIndexContent);
            bubble.Init(result.result, result.answered, index, () => onClick?.Invoke(index));
            questionItems.Add(bubble);
        }
        opened = true;
    }

    public void ResetReviewIndex()
    {
        reviewIndexContent.DestroyChildren();
        questionItems.Clear();
    }

    public void ShowReviewIndex(bool hard = false) => SlideIndex(1, hard);

    public void HideReviewIndex(bool hard = false) => SlideIndex(0, hard);

    /// <summary>Marks a bubble as the current one, and brings it as near the middle as the row allows.</summary>
    public void SetCurrentIndexQuestion(int index) => StartRoutine(SelectBubble(index));

    private IEnumerable<Wait> SelectBubble(int index)
    {
        if (opened)
            yield return Wait.For(Util.RebuildRectTransform(reviewIndexRect));
        centeredItems = scroll.Range == 0;
        scroll.Interactable = !centeredItems;
        foreach (var (position, bubble) in questionItems.Index())
            bubble.SetSelected(position == index);
        if (!centeredItems && questionItems.ElementAtOrDefault(index) is { } current)
            ScrollTo(current.Node);
    }

    private void ScrollTo(Node bubble)
    {
        var target = Math.Clamp(scroll.OffsetOf(bubble), 0, scroll.Range);
        Log.Info($"final pos {reviewIndexContent.AnchoredPosition}");
        Log.Info($"final pos {-target} ----- item pos {bubble.LocalPosition.X}");
        indexScroll?.Kill();
        indexScroll = Approach(t => scroll.Offset = Maths.Lerp(scroll.Offset, target, t));
    }

    private void SlideIndex(float target, bool hard)
    {
        indexSlide?.Kill();
        if (hard)
            PoseIndex(target);
        else
            indexSlide = Approach(t => PoseIndex(Maths.Lerp(indexShown, target, t)));
    }

    private Tween Approach(Action<float> step) => TweenUtilities.Do(step, StripTime).OwnedBy(this);

    /// <summary>
    /// The strip rises with its hide tab on top, while the show tab, which rests whole within the gutter, leaves by the
    /// right edge.
    /// </summary>
    private void PoseIndex(float shown)
    {
        indexShown = shown;
        reviewIndexRect.Active = shown > 0;
        reviewIndexRect.AnchoredPosition = new Vector2(0, Maths.Lerp(-StripHeight - Sizes.Target, 0, shown));
        hideIndexButton.AnchoredPosition = new Vector2(0, Sizes.Target + shown * Space.S);
        showIndexButton.AnchoredPosition = new Vector2(
            Maths.Lerp(-Space.Gutter, TabWidth + Space.Gutter, shown),
            FootHeight
        );
        showIndexButton.Alpha = 1 - shown;
    }
}
