/*
 * Shows a rate as a caption, a figure and a bar, and lets the text alone decide whether the rate
 * is known.
 */
namespace Core.Colleges;

/// <summary>A named percentage over its bar.</summary>
public sealed class RateMeter : Component
{
    private readonly Label percent;
    private readonly Slider bar;

    public RateMeter(Node node, string key, Tone tone)
        : base(node) =>
        node.Holds(Column(Space.S, Row(Space.M, Body(key).Share(), percent = Strong()), bar = Meter(tone)));

    public void Show(string text, float? rate)
    {
        var isKnown = text != CollegeInfo.Missing;
        percent.Text = isKnown ? text : i18n.Translate(Keys.unknown);
        // A null rate with a known text still shows the bar, at 0.
        bar.Shown(isKnown).SetSilently(rate ?? 0);
    }
}
