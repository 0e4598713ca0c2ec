namespace Core.UI;

/// <summary>A rating that is shown: five stars filled to an average, perhaps with that figure and the number of reviews.</summary>
public sealed class StatsBar : Component
{
    private const float StarGap = 4;

    private readonly Picture[] stars;
    private readonly Node row;

    public StatsBar(Node node, float starSize, bool withAverage, bool withCount)
        : base(node)
    {
        stars =
        [
            .. Enumerable
                .Range(0, RateSliderController.StarCount)
                .Select(_ => Icon(Icons.Star, Tone.Gold, starSize)),
        ];
        var seats = stars.Select(star => Stack(Icon(Icons.Star, Tone.Outline, starSize), star));
        averageText = withAverage ? Subheading() : null;
        totalOfReviewsText = withCount ? Caption().Hidden() : null;
        node.Holds(row = Row(Space.XS + StarGap, averageText, Row(StarGap, seats), totalOfReviewsText));
        SetStats(0);
    }

    public Label? averageText { get; }

    public Label? totalOfReviewsText { get; }

    /// <summary>Whether it stands in the middle of its room, and not at the left.</summary>
    public bool center
    {
        get;
        set => row.Aligned((field = value) ? Align.Center : Align.Start);
    }

    /// <summary>
    /// Shows a rating, at once or with its stars filling from nothing. The number of reviews is the server's at
    /// every frame: counted up, it read one fewer for half the fill, and a tile seen then looked as if it had lost a
    /// review.
    /// </summary>
    public void Setup(
        float average,
        int? totalOfReviews = null,
        bool useAnimation = false,
        float animationDuration = 1
    )
    {
        Tween.KillAll(this);
        if (!useAnimation)
        {
            SetStats(average, totalOfReviews);
            return;
        }
        Step(0);
        TweenUtilities
            .Do(Step, animationDuration)
            .OwnedBy(this)
            .OnComplete(() => SetStats(average, totalOfReviews));

        void Step(float t) => SetStats(t * average, totalOfReviews);
    }

    public void SetStats(float average, int? totalOfReviews = null)
    {
        for (var i = 0; i < stars.Length; i++)
            stars[i].FillAmount = average - i;
        averageText?.Text = average.ToString("F1", Writing.Culture);
        totalOfReviewsText?.Saying($"({totalOfReviews?.FormatPoints()})").Shown(totalOfReviews is not null);
    }
}
