/*
 * Builds three top bars, each in a card-like frame, for one page of the catalogue. The two bars
 * made from bare nodes are configured first and shown with the page before they go into their
 * frames, while the third comes from TitleBar. Their handlers report to the foot of the page or
 * act on the bar's own parts.
 */
using Core.UI;
using static Core.UI.Ui;

namespace Quorvel.Driver;

/// <summary>The top bars. The learning path's bar and the tabs can be seen in the app, under the catalogue.</summary>
public static class BarSamples
{
    public static IEnumerable<IElement> Build(ToolkitPage page)
    {
        var steps = new TopBar(new Node("Steps"));
        steps.SetActiveBack(true);
        steps.SetActionBack(steps.SliderPreviousValue);
        steps.SetActiveSlider(true);
        // Set before Changed is bound, so the handler below does not report this starting value.
        steps.slider.Value = 2;
        steps.SetImageExtra(Icons.ArrowRight);
        steps.SetActiveExtra(true);
        steps.SetActionExtra(steps.SliderNextValue);
        steps.slider.Changed.Bind(value => page.Report($"Step {value:0}"));

        var share = IconButton(Icons.Share, page.Reporting("Shared")).Named("Share");
        var titled = new NormalTopBar(new Node("Titled"), page.Reporting("Went back"), share);
        titled.SetTitle("My words");
        titled.SetShowBack(true);
        titled.SetShowExtra(true);

        var unread = Badge();
        unread.SetCount(3);
        // The click handler captures the badge pinned to this same button, so a press takes its
        // count from 3 to 0.
        var news = IconButton(Icons.Alert, () => unread.SetCount(0)).Named("News").Holds(unread.Pinned(1, 1));

        steps.Show(page);
        titled.Show(page);
        return
        [
            Overline().Saying("Through steps"),
            Framed(steps),
            Overline().Saying("With an action"),
            Framed(titled),
            Overline().Saying("With a badge"),
            Framed(TitleBar(null, null, news).Worded("Messages")),
            EmptyState(Mascot.Sleeping).Worded("An empty list says so, like this."),
        ];
    }

    private static Node Framed(IElement bar) =>
        Area(bar.DockedTop()).High(Sizes.TopBar).Clipped(Radius.Card).OnCard(raised: false);
}
