/*
 * Checks what the pointer can reach when the log console, its tab and a dialog overlap, stepping
 * after each change so that the stage catches up.
 */
using Core.Scene;

namespace Core.Tests;

public class LogConsoleTests : UiTest
{
    [Fact]
    public void A_dialogs_dim_covers_the_consoles_tab_and_the_open_console_stays_above_the_dialog()
    {
        var console = Chrome.LogConsole;
        // The tab is not drawn yet, so inactive nodes must be searched too.
        var tab = Stage.Root.Subtree(includeInactive: true).First(node => node.Name == "LogTab");
        Assert.False(tab.IsDrawn);

        console.Shown(true);
        Step();
        Assert.True(Stage.Pointer.Reaches(tab));

        Screens.TwoOptions.Open("Leaving?", null, "Stay");
        StepSeconds(0.5);
        Assert.False(Stage.Pointer.Reaches(tab));

        console.Open();
        Step();
        Assert.True(Stage.Pointer.Reaches(console.Node.FindAllBelow<Clickable>()[0].Node));

        console.Shown(false);
        Step();
        Assert.False(tab.IsDrawn);
    }
}
