namespace Core.UI;

public static partial class Ui
{
    /// <summary>Five stars that show an average, and perhaps that figure and the number of reviews.</summary>
    public static StatsBar Stars(float size = 40, bool withAverage = false, bool withCount = false) =>
        new(new Node(nameof(Stars)), size, withAverage, withCount);

    /// <summary>Five large stars to click or drag over, in the middle of their room.</summary>
    public static RateSliderController StarPicker(float size = 120) =>
        new(new Node(nameof(StarPicker)), size);
}
