/*
 * Offers a card of menu rows, each of which opens a dialog, runs the loader or starts the
 * confetti. Build makes one instance per page, and the rows call its methods, so the answers given
 * in a dialog are reported on the page that opened it. Dialogs come from the shared screens
 * directory, except the alert, which is created for each press and destroyed on dismissal. The
 * loader runs as a routine on the page, since it has to wait between opening and closing.
 */
using Core.UI;
using static Core.UI.Ui;

namespace Quorvel.Driver;

/// <summary>A row for each of the dialogs, and for the loader and the confetti.</summary>
public sealed class DialogSamples(ToolkitPage page)
{
    /// <summary>
    /// Seconds that the loader stays open, as passed to Wait.Seconds.
    /// </summary>
    private const float LoadingTime = 2;

    /// <summary>
    /// Serves both as the dropdown's options and as the lookup for the chosen index, so the two
    /// cannot get out of step.
    /// </summary>
    private static readonly string[] Occasions = ["At work", "On holiday"];

    /// <summary>
    /// Looked up on each use, not kept in a field.
    /// </summary>
    private static ScreensDirectory Screens => ScreenManager.Screens;

    public static IEnumerable<IElement> Build(ToolkitPage page)
    {
        // The method groups below are bound to this instance, which keeps it and its page
        // reachable for as long as the rows are.
        var samples = new DialogSamples(page);
        return
        [
            PetSaying(Axo(Mascot.Announcing, 300), Strong().Saying("When something needs an answer")),
            Card(
                MenuRow(Icons.QuestionCircle, null, samples.AskTwo).Worded("Two options"),
                MenuRow(Icons.TaskListLtr, null, samples.AskThree).Worded("Three options"),
                MenuRow(Icons.Camera, null, samples.AskWithPicture).Worded("With a picture"),
                MenuRow(Icons.Keyboard, null, samples.AskWithField).Worded("With a field"),
                MenuRow(Icons.Alert, null, samples.ShowAlert).Worded("Alert"),
                MenuRow(Icons.Clock, null, () => page.StartRoutine(samples.Load())).Worded("Loader"),
                MenuRow(
                        Icons.Sparkle,
                        null,
                        () => FxController.instance.showFx(FxController.instance.rainTop)
                    )
                    .Worded("Confetti")
            ),
        ];
    }

    private void AskTwo() =>
        Screens.TwoOptions.Open(
            "Leave this practice?",
            "The answers of this round will not be saved.",
            "Leave",
            page.Reporting("You left"),
            "Stay",
            page.Reporting("You stayed"),
            invertColors: true,
            showPet: true
        );

    private void AskThree() =>
        Screens.ThreeOptions.Open(
            "What next?",
            "You have finished today's lesson.",
            "Another lesson",
            page.Reporting("Learning on"),
            "Review my answers",
            page.Reporting("Reviewing"),
            "Rest",
            page.Reporting("Resting")
        );

    private void AskWithPicture() =>
        Screens.TwoOptionsWithImage.Open(
            "A slice of cake",
            "For seven days in a row.",
            "Take it",
            page.Reporting("Cake taken"),
            imageUrl: ToolkitPage.Media("things/cake.png")
        );

    private void AskWithField()
    {
        // The local occasion is shared by two handlers: the dropdown writes it and "Keep" reads
        // it. Choosing index 1 and typing "Verbs" thus reports "On holiday: Verbs". The input text
        // is read when "Keep" is pressed, not when the dialog opens.
        var (dialog, occasion) = (Screens.TwoOptionsWithInput, "");
        dialog.Open(
            "Name your list",
            "Where will you use these words?",
            "Keep",
            () => page.Report($"{occasion}: {dialog.InputText}"),
            "Discard",
            page.Reporting("Discarded"),
            inputPlaceholder: "Its name",
            onDropdownChangeValue: index => occasion = Occasions[index],
            dropdownOptions: Occasions
        );
    }

    private void ShowAlert()
    {
        var alert = Screens[Layer.Dialogs].Add(new AlertDialogAdapter(new Node("Alert")));
        // Set before Show, so that a dismissal finds it in place. Each press adds a new node to
        // the dialogs layer, and this removes it again.
        alert.onDismiss = alert.Node.Destroy;
        alert.Show(
            new Alert(
                "Time for a break?",
                "You have been learning for an hour.",
                new AlertButton("Good idea", page.Reporting("On a break")),
                new AlertButton("Not yet")
            )
        );
    }

    /// <summary>
    /// Nothing here runs until the routine is advanced; each press of the row makes a fresh
    /// sequence. The same page is passed to Open and Close, and the report comes only after
    /// closing.
    /// </summary>
    private IEnumerable<Wait> Load()
    {
        Screens.Loader.Open(page);
        yield return Wait.Seconds(LoadingTime);
        Screens.Loader.Close(page);
        page.Report("Loaded");
    }
}
