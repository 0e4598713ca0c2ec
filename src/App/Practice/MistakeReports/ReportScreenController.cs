/*
 * Collects a report about one question, with an optional text and one of two reasons, and posts
 * it. The caller runs Restart to connect the reason buttons, SetQuestionId to name the question,
 * and Show to open a cleared sheet. A report leaves by two ways that meet in SendError: choosing a
 * reason, or the sheet's own send action.
 */
using System.Globalization;

namespace Core.Practice;

/// <summary>The sheet on which the learner reports a problem with a question. Choosing a reason sends it at once.</summary>
public sealed class ReportScreenController : FormSheetScreen
{
    private readonly FormField input;
    private readonly ToggleGroup toggleGroup;
    private readonly ReportType veryHardButton;
    private readonly ReportType contentErrorButton;
    /// <summary>
    /// Must be set through SetQuestionId before a report is sent, since PostReport reads whatever
    /// is held here.
    /// </summary>
    private int questionId;

    public ReportScreenController(Node node)
        : base(node, Keys.report_an_error, Keys.send_error) =>
        form.AddAll(
            toggleGroup = OneOf(
                Row(
                        Space.M,
                        veryHardButton = Reason(ReportBugReason.TooHard, Icons.Colored.Gauge, Keys.very_hard),
                        contentErrorButton = Reason(
                            ReportBugReason.WrongData,
                            Icons.Colored.Warning,
                            Keys.content_error
                        )
                    )
                    .Aligned(y: Align.Stretch)
            ),
            input = TextArea(Keys.report_error_place_holder)
        );

    private ReportType[] Reasons => [veryHardButton, contentErrorButton];

    public void Init() => Node.Active = true;

    public void Restart()
    {
        foreach (var button in Reasons)
        {
            // Removes the earlier handlers first. A second Restart would otherwise leave two on
            // each button, and one tap would send two reports.
            button.OnToggle.RemoveAll();
            button.OnToggle.Add(isOn => OnReason(button, isOn));
        }
        Hide();
    }

    public void SetQuestionId(int questionId)
    {
        this.questionId = questionId;
        input.Text = "";
    }

    public void Show()
    {
        // Clears the choice from the last report, which would otherwise still be what
        // GetReportBugReason finds.
        toggleGroup.currentSelectedItem?.Deselect();
        input.Text = "";
        Open();
    }

    public void SendError()
    {
        LogNotification.Log(
            $"Report Error: \nUserId: {DataManager.userId} \nQuestionId: {questionId} \nMessage: {input.Text}"
        );
        LogNotification.Log(input.Text);
        StartRoutine(Sending(PostReport));
    }

    /// <summary>
    /// With neither button selected, as when only a text is sent, the reason is OtherThing.
    /// </summary>
    public ReportBugReason GetReportBugReason() =>
        Array.Find(Reasons, button => button.Selected)?.reason ?? ReportBugReason.OtherThing;

    protected override void Send() => SendError();

    private static ReportType Reason(ReportBugReason reason, Sprite icon, string key) =>
        new ReportType(new Node(key), reason, icon, key).Share();

    private void OnReason(ReportType button, bool isOn)
    {
        button.SetOn(isOn);
        // A button that is switched off is only repainted. Sending then too would post a report
        // when the choice is cleared or moves on.
        if (isOn)
            SendError();
    }

    /// <summary>
    /// Reads the text and the reason when the request is made, so the text must be typed before a
    /// reason is tapped to go along with it.
    /// </summary>
    private Wait PostReport() =>
        Repository.PostReportError(
            this,
            DataManager.userId,
            questionId.ToString(CultureInfo.InvariantCulture),
            input.Text,
            GetReportBugReason(),
            RequestSettings.Foreground.SetOnGoBack(Finish)
        );
}
