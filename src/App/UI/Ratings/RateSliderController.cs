namespace Core.UI;

/// <summary>Five stars to rate with: a slider from 0 to 1 that lights every star whose picture its fill overlaps.</summary>
public sealed class RateSliderController : Component, IThemeListener
{
    public const int StarCount = 5;

    private const float StarMargin = Space.XS;

    private readonly Picture[] stars;
    private readonly IReadOnlyList<Rect> pictures;
    private readonly float starSize;
    private int lit;

    public RateSliderController(Node node, float starSize)
        : base(node)
    {
        this.starSize = starSize;
        pictures = StarFill.Pictures(StarCount, starSize, StarMargin);
        stars = [.. Enumerable.Range(0, StarCount).Select(_ => Illustration(Icons.Star, starSize))];
        slider = new Slider(Row(stars.Select(star => Stack(star).Padded(StarMargin))).Named("Stars"));
        node.Holds(slider.Placed(Align.Center));
        InitStars();
    }

    public Slider slider { get; }

    /// <summary>The number of stars that the slider lit last.</summary>
    public int Rate { get; private set; }

    /// <summary>Run after every move of the slider.</summary>
    public Action? onValueChangedEnd { get; set; }

    /// <summary>Puts the stars out, and drops the listeners that were added to the slider. <see cref="Rate"/> stays.</summary>
    public void InitStars()
    {
        slider.Changed.RemoveAll();
        slider.Changed.Add(ValueChanged);
        Light(0);
    }

    public void ValueChanged(float value)
    {
        Light(StarFill.Lit(StarFill.Fill(value, StarCount, starSize, StarMargin), pictures));
        if (lit != Rate)
            AudioManager.instance.PlayClick();
        Rate = lit;
        onValueChangedEnd?.Invoke();
    }

    public void Apply(AppTheme theme)
    {
        for (var i = 0; i < stars.Length; i++)
            stars[i].Color = i < lit ? Tone.Gold.In(theme) : theme.generalTheme.dividerColor.AsColor();
    }

    private void Light(int count)
    {
        lit = count;
        Themed(this);
    }
}
