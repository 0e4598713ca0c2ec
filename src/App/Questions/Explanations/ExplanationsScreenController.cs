/*
 * Lists explanations as cards on an overlay that can be opened repeatedly. Open clears the old
 * rows, creates one row per explanation from the template, scrolls to the start and then shows the
 * screen; hiding it clears the rows again.
 */
namespace Core.Questions;

/// <summary>The explanations of a question, in the order in which they were sent.</summary>
public sealed class ExplanationsScreenController : OverlayScreen
{
    private readonly ITemplate<ExplanationItem> explanationTemplate = Template(node => new ExplanationItem(
        node
    ));
    private readonly PageHeader header;
    private readonly ScrollView scroll;
    private readonly Node explanationContent;

    public ExplanationsScreenController(Node node)
        : base(node) =>
        node.Add(
            Page(
                header = TitleBar(onBack: CloseBtnHandler),
                scroll = PageBody(
                    Row(Space.L, Axo(Mascot.Idea, 260), Title(Keys.explanations_lead).Share()),
                    explanationContent = Column(Space.L)
                ),
                Footer(Button(Keys.got_it, CloseBtnHandler))
            )
        );

    public void Open(IEnumerable<ExplanationModel?> explanations)
    {
        ClearRows();
        header.Title.SetTranslate(Keys.explanations, StringUtil.Capitalize);
        // OfType skips null entries, so a list of three with one null gives two rows.
        foreach (var each in explanations.OfType<ExplanationModel>())
            explanationTemplate
                .Create(explanationContent)
                .Init(each.body, each.imageUrl, each.VideoUrl, each.VideoProvider);
        // The scroll view outlives its rows, so without this a new list could open at the position
        // where the last one was left.
        scroll.ScrollToStart();
        Open();
    }

    public void CloseBtnHandler() => Close();

    protected override void OnHidden() => ClearRows();

    private void ClearRows()
    {
        // Routines started on this screen are stopped before the rows go, so that none of them
        // runs on against a destroyed row.
        StopAllRoutines();
        explanationContent.DestroyChildren();
    }
}
