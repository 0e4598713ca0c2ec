/*
 * Builds a page of controls that keep a state: tabs, single and multiple choices, switches, a
 * two-sided button and a check box. Those with a handler report their new state at the foot of the
 * page; the choices and toggle chips have none. The choices sit inside OneOf, while the chips
 * stand in a plain grid.
 */
using Core.UI;
using static Core.UI.Ui;

namespace Quorvel.Driver;

/// <summary>Everything that stays selected or switched.</summary>
public static class ToggleSamples
{
    public static IEnumerable<IElement> Build(ToolkitPage page)
    {
        // Bound here because each side has its own button and its own report.
        var sides = EitherOr(Subheading().Saying("Slow"), Subheading().Saying("Fast"));
        sides.leftButton.Bind(page.Reporting("Going slow"));
        sides.rigthButton.Bind(page.Reporting("Going fast"));

        // The three nulls create three tabs without text, which Worded then fills in order. The
        // index counts from zero, so "Day" reports "Tab 1".
        return
        [
            Tabs(index => page.Report($"Tab {index + 1}"), null, null, null).Worded("Day", "Week", "Month"),
            Overline().Saying("One of these"),
            OneOf(
                Column(
                    Space.M,
                    Choice().Worded("Relaxed"),
                    Choice().Worded("Steady"),
                    Choice().Worded("Intense")
                )
            ),
            Overline().Saying("Any of these"),
            Grid(
                3,
                Space.M,
                ToggleChip().Worded("Words"),
                ToggleChip().Worded("Grammar"),
                ToggleChip().Worded("Listening")
            ),
            Card(
                SwitchRow(null, OnOff(page.ReportingState("Sounds")), Icons.Speaker2).Worded("Sounds"),
                SwitchRow(null, OnOff(page.ReportingState("Reminders")), Icons.Alert).Worded("Reminders"),
                Divider(),
                ListRow(null, Body().Saying("Pace"), sides),
                CheckBox(null, page.ReportingState("Summary")).Worded("Send me a weekly summary")
            ),
        ];
    }
}
