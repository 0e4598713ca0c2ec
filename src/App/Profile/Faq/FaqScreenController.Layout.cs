namespace Core.Profile;

public sealed partial class FaqScreenController
{
    private readonly Node lead;
    private readonly FaqList content;
    private readonly EmptyItem empty;

    public FaqScreenController(Node node)
        : base(node) =>
        node.Add(
            Page(
                TitleBar(Keys.faq_title, onBack: Close),
                PageBody(
                    lead = Row(Space.L, Axo(Mascot.Thinking, 260), Title(Keys.faq_lead).Share()),
                    content = new FaqList(new Node("Questions")),
                    empty = EmptyState(Mascot.Sad, Keys.empty_case).Hidden()
                )
            )
        );
}
