/*
 * Asks the pointer what it can reach while a dialog and the inspector are open, which shows the
 * stacking order: the tab lies below the dialog, the opened inspector above it.
 */
using Core.Profile;
using Core.Scene;

namespace Core.Tests;

public class InspectorTests : UiTest
{
    [Fact]
    public void A_dialogs_dim_covers_the_inspectors_tab_and_the_open_inspector_stays_above_the_dialog()
    {
        var drawer = Chrome.Inspector.Shown(true);
        Step();
        var tab = Assert.IsType<Clickable>(drawer.Node.FindBelow<Clickable>());
        // Without this check the later False could come from a tab that was out of reach all
        // along.
        Assert.True(Stage.Pointer.Reaches(tab.Node));

        Screens.TwoOptions.Open("Leaving?", null, "Stay");
        StepSeconds(0.5);
        Assert.False(Stage.Pointer.Reaches(tab.Node));

        var inspector = Assert.IsType<InspectorScreen>(Screens[Layer.Effects].FindBelow<InspectorScreen>());
        inspector.Open();
        StepSeconds(0.5);
        Assert.True(Stage.Pointer.Reaches(inspector.Node));
    }
}
