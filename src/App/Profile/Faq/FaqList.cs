namespace Core.Profile;

/// <summary>Numbered questions, each above the answer that it opens and closes.</summary>
public sealed class FaqList(Node node) : ColumnLayout(node)
{
    private readonly ITemplate<FaqQuestion> questionTemplate = Template(row => new FaqQuestion(row));
    private readonly ITemplate<FaqAnswer> answerTemplate = Template(row => new FaqAnswer(row));

    public void Show(IEnumerable<FaqModel> faqs)
    {
        Clear();
        foreach (var (index, faq) in faqs.Index())
        {
            var question = questionTemplate.Create(Node);
            var answer = answerTemplate.Create(Node);
            answer.text.Text = faq.answer;
            question.Setup($"{index + 1}", faq.question, answer);
        }
    }

    public void Clear() => Node.DestroyChildren();
}
